namespace Poker.Client.Core;

// The quick seat: joining a room and sitting down in one go.
public sealed partial class ApplicationManager
{
    const int AnyPlace = -1;

    decimal rate;

    /// <param name="rate">The buy-in.</param>
    public void PutInRoom(string roomId, decimal rate, string password, string type)
    {
        Log.Info("roomRate: " + rate.ToText());
        CancelQuickSeat();
        Hub.OnRoomLoad += PutInPlace;
        Connection.JoinRoomEvent += QuickSeatAnswered;
        this.rate = rate;
        Connection.GetJoinRoom(roomId, password, type);
    }

    /// <summary>Without this, a refused quick seat would sit the user down at the next table that he opens.</summary>
    void QuickSeatAnswered(RequestStatus status)
    {
        if (status == RequestStatus.Error)
            CancelQuickSeat();
    }

    void CancelQuickSeat()
    {
        Hub.OnRoomLoad -= PutInPlace;
        Connection.JoinRoomEvent -= QuickSeatAnswered;
    }

    void PutInPlace(object? sender, EventArgs arguments)
    {
        CancelQuickSeat();
        Connection.SitDown(rate, AnyPlace);
    }
}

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
        this.rate = rate;
        Connection.GetJoinRoom(roomId, password, type);
    }

    /// <summary>Ends the wait for a table that will not come, so that the user is not seated at the next one he opens.</summary>
    public void AbandonJoin()
    {
        CancelQuickSeat();
        SendSimpleLoader(false);
    }

    void CancelQuickSeat() => Hub.OnRoomLoad -= PutInPlace;

    void PutInPlace(object? sender, EventArgs arguments)
    {
        CancelQuickSeat();
        Connection.SitDown(rate, AnyPlace);
    }
}

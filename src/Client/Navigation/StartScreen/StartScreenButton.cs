/*
 * Carries out the start screen choice that initButton names; most cases open a lobby or a window
 * at once. Play-now takes two steps: AskForRooms shows the loader, subscribes GetRoomRequest and
 * requests the public rooms. When the answer arrives, GetRoomRequest puts the user in the room
 * that QuickSeat picks, or GiveUp removes the loader and says why.
 */
namespace Poker.Client.Navigation;

/// <summary>One of the start screen's choices.</summary>
public sealed class StartScreenButton : ClickHandler
{
    public required InitButton initButton;

    public enum InitButton { TexasHoldemTable, PlayNow, SitnGo, BuyChips, Leaderboard, OmahaHoldemTable, Jackpot }

    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public override void Click()
    {
        switch (initButton)
        {
            case InitButton.TexasHoldemTable:
                OpenLobby(CurrentRoom.Public, "texas");
                break;
            case InitButton.OmahaHoldemTable:
                OpenLobby(CurrentRoom.Public, "omaha");
                break;
            case InitButton.SitnGo:
                // Keeps to omaha if that was the user's poker type; anything else, null included,
                // becomes texas.
                OpenLobby(CurrentRoom.SitnGo, PlayerHolder.Instance.pokerType == "omaha" ? "omaha" : "texas");
                break;
            case InitButton.PlayNow:
                AskForRooms();
                break;
            case InitButton.BuyChips:
                Provider.Instance.InAppManager.OpenShop();
                break;
            case InitButton.Leaderboard:
                Application.SendLeaderBoard(true);
                break;
            case InitButton.Jackpot:
                PopupViewManager.Instance.OpenPopup(WindowType.Jackpot);
                break;
        }
    }

    /// <summary>Seats the user in one of the rooms that have just arrived.</summary>
    public void GetRoomRequest(RequestStatus status)
    {
        // Unsubscribes before anything else, so that a later room list, asked for by another
        // screen, does not seat the user.
        Connection.GetRoomsDataEvent -= GetRoomRequest;
        if (status != RequestStatus.Done)
            GiveUp(ConnectionManager.RoomListFailedMessage);
        else if (ChooseRoom() is { roomId: { } roomId } room)
            Application.PutInRoom(roomId, room.minBuyIn, "", "poker");
        else
            GiveUp("No table has a seat for you right now. Please try again, or look in the lobby.");
    }

    /// <summary>
    /// Covers a screen that goes away before the answer comes. Removing a handler that is not
    /// subscribed does nothing, so this also holds when play-now was not clicked.
    /// </summary>
    protected override void OnDestroy() => Connection.GetRoomsDataEvent -= GetRoomRequest;

    static void OpenLobby(CurrentRoom kind, string pokerType)
    {
        Application.currentRoom = kind;
        Application.SetLobby(pokerType);
    }

    static PocketRoom? ChooseRoom()
    {
        // No user, like a missing or unsuitable room list, ends as null, which GetRoomRequest
        // reports as no free seat.
        if (PlayerHolder.Instance.userInfo is not { } user)
            return null;
        var maxBet = ConfigurationData.Instance.Level(user.level).maxBet;
        return QuickSeat.Choose(DirectoryHolder.Instance.rooms.rooms ?? [], maxBet, user.balance, Runtime.Random);
    }

    static void GiveUp(string reason)
    {
        Application.SendSimpleLoader(false);
        PopupViewManager.Instance.ShowMessage(reason);
    }

    void AskForRooms()
    {
        Application.SendSimpleLoader(true);
        Application.currentRoom = CurrentRoom.Public;
        // Subscribed before the request, so that even an immediate answer is heard.
        Connection.GetRoomsDataEvent += GetRoomRequest;
        Connection.GetPublicRoomsData();
    }
}

namespace Poker.Client.Navigation;

/// <summary>Takes the user into a room of his own as soon as the server reports it.</summary>
public sealed class LobbyHandler : Singleton<LobbyHandler>
{
    /// <summary>By room name. They are kept here because the window that asked for a room may be closed before it is reported.</summary>
    readonly Dictionary<string, string> passwords = [];

    string latestPassword = "";

    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static PlayerHolder Player => PlayerHolder.Instance;

    public void ExpectRoom(string roomName, string password) => passwords[roomName.Trim()] = latestPassword = password;

    public void CreateRoomHandler(JsonTable data)
    {
        if (data.Record<RoomInfo>("roomInfo") is not { roomId: { } roomId } room || room.creatorId != Player.userInfo.id)
            return;

        // He has since gone to another table, which reads the stored room and ignores the answer to a join.
        if (Application.state == ApplicationState.Room)
            return;

        var password = "";
        if (Application.currentRoom != CurrentRoom.PvpAccept)
        {
            Application.currentRoom = CurrentRoom.Private;
            password = passwords.GetValueOrDefault((room.roomName ?? "").Trim(), latestPassword);
        }
        Player.roomInfo = room;
        Application.SendSimpleLoader(true);
        Provider.Instance.ConnectionManager.GetJoinRoom(roomId, password, "poker");
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.CreateRoom);
    }
}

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

    public void CreateRoomHandler(JsonTable data) => Run(NewRoomHandler(data));

    IEnumerable<Wait> NewRoomHandler(JsonTable data)
    {
        if (data.Record<RoomInfo>("roomInfo") is not { roomId: { } roomId } room || room.creatorId != Player.userInfo.id)
            yield break;

        var password = "";
        if (Application.currentRoom == CurrentRoom.PvpAccept)
        {
            while (Application.state != ApplicationState.Lobby)
                yield return Wait.EndOfFrame;
        }
        else if (Application.state == ApplicationState.Room)
        {
            // He has since gone to another table, which reads the stored room and ignores the answer to a join.
            yield break;
        }
        else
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

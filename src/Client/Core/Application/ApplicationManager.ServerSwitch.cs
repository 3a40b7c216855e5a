namespace Poker.Client.Core;

// Moving to a poker server of the user's choice.
public sealed partial class ApplicationManager
{
    /// <summary>The server of the last switch, which the reconnect button repeats.</summary>
    public int reconnectServerId;

    /// <param name="joinRoomId">The room to join once logged in there, or "" for the lobby.</param>
    public void ReconnectToServer(int serverId, string joinRoomId)
    {
        reconnectServerId = serverId;
        if (ConfigurationData.Instance.Server(serverId) is not { } server)
            return;

        ConstantData.UsePokerServer(server);
        RemoveSwitchMarker();
        Runtime.Stage.Add(new FakeReset { serverId = serverId }.OnNewObject());
        Replies.user?.serverId = serverId;
        DontDestroyManager.Instance.roomId = joinRoomId;
        SendLoader(true);
        Replies.pockerUser.authToken = "";
        Connection.portIndex = 0;
        Connection.Login_SocketReconnect(serverId);
    }

    void CompleteServerSwitch(FakeReset marker)
    {
        marker.Object.Destroy();

        // A table of the old server must go before the join: while one is shown, the answer is ignored.
        if (room.IsAlive() || DontDestroyManager.Instance.roomId == "")
            SetLobby(Player.pokerType);
        JoinRecordedRoom();
    }

    /// <summary>The new server put the user straight back at a table. A marker left behind would hide a forced log-out.</summary>
    static void AbandonServerSwitch()
    {
        RemoveSwitchMarker();
        DontDestroyManager.Existing?.roomId = "";
    }

    static void RemoveSwitchMarker() => Runtime.Stage.Find<FakeReset>()?.Object.Destroy();

    static void JoinRecordedRoom()
    {
        if (DontDestroyManager.Existing is not { roomId: not "" } recorded)
            return;
        Connection.GetJoinRoom(recorded.roomId, "", "poker");
        recorded.roomId = "";
    }
}

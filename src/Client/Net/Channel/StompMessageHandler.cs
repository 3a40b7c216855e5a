namespace Poker.Client.Net;

/// <summary>Turns each frame of the channel into one call on the service that owns its event. An unknown event is dropped.</summary>
public sealed partial class StompMessageHandler : Singleton<StompMessageHandler>
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static EventManager Hub => Provider.Instance.EventManager;

    public void LobbyMessage(PlayerMessageData frame)
    {
        var data = frame.data;
        switch (frame.eventType)
        {
            case "ServerEvent" when data.Text("type") == "shutdown":
                PopupViewManager.Instance.OpenPopup(WindowType.ServerReload);
                break;
            case "RoomRemovedEvent":
                RefreshLobby(Rooms.Public);
                break;
            case "RoomCreatedEvent":
                LobbyHandler.Instance.CreateRoomHandler(data);
                break;
            case "AnnouncementEvent":
                Hub.SendAnnouncementEvent(data.Text("message"));
                break;
            case "SitNGoStartedEvent":
                PlayerHandler.Instance.SNG_GameStarted();
                break;
            case "SitNGoWinnerEvent" when Application.state == ApplicationState.Room:
                SitNGoWinnerEventHandler(data);
                break;
            case "SitNGoWinnerEvent":
                RefreshLobby(Rooms.SitnGo);
                break;
            case "JackpotEvent" when Application.state == ApplicationState.Room:
                PlayerHandler.Instance.GetJackpot(data);
                break;
        }
    }

    public void PlayerMessage(PlayerMessageData frame)
    {
        var player = PlayerHandler.Instance;
        Action<JsonTable>? handle = frame.eventType switch
        {
            "ConnectedEvent" => _ => Provider.Instance.ConnectionManager.LoginToGameSocket(),
            "LoginEvent" => player.LoginPlayer,
            "LogoutEvent" => _ => LogoutEventHandler(frame.target),
            "JoinRoomEvent" => player.JoinRoom,
            "LeaveRoomEvent" => LeaveRoomEventHandler,
            "PocketCardsEvent" => player.PocketCards,
            "AchievementEvent" => player.GetAchievement,
            "XPEvent" => XPEventHandler,
            "NotificationEvent" => player.GetNotification,
            "PrivateMessageEvent" => player.GetPrivateMessage,
            "ErrorEvent" => player.ErrorPlayer,
            _ => null,
        };
        handle?.Invoke(frame.data);
    }

    static void RefreshLobby(Rooms tab)
    {
        if (Application.state == ApplicationState.Lobby && RoomButtonController.Instance?.GetCurrentRoom() == tab)
            RoomsViewManager.Instance?.RefrashRoom();
    }

    static void SitNGoWinnerEventHandler(JsonTable data)
    {
        if (data.Text("roomId") is not { } roomId || roomId != PlayerHolder.Instance.roomInfo.roomId
            || data.Text("amount") is not { } amount
            || data.Text("balance") is not { } balance
            || data.Text("playerId") is not { } playerId
            || data.Text("name") is not { } name
            || data.Text("gameId") is not { } gameId
            || data.Text("experience") is not { } experience)
            return;

        var place = data.Int("place") ?? 0;
        var result = new SitNGoWinner(amount, balance, playerId, name, gameId, roomId, experience, place, data.Text("photo") ?? "");
        PopupViewManager.Instance.SetSitNGoWinner(result);

        // The tournament is over. The screen stays for its result, but the frames that dismantle the table are dropped.
        if (place == 1)
            Application.state = ApplicationState.Lobby;
    }

    /// <summary>The user's own switch to another server logs the old session out, which is no reason for a window.</summary>
    static void LogoutEventHandler(string? target)
    {
        Log.Error("logout event");
        if (target != "player_" + DirectoryHolder.Instance.pockerUser.authToken || Runtime.Stage.Find<FakeReset>() is not null)
            return;
        Provider.Instance.SocketIOManager.CloseConnection();
        PopupViewManager.Instance.OpenPopup(WindowType.LogOut);
    }

    static void LeaveRoomEventHandler(JsonTable data)
    {
        if (data.Int("playerId") is { } playerId && data.Text("roomId") is { } roomId)
            RoomHandler.Instance.SetLeaveRoom(new LeaveRoomEventObject { playerId = playerId, roomId = roomId });
    }

    static void XPEventHandler(JsonTable data)
    {
        if (data.Int("level") is { } level && data.Int("xp") is { } xp)
            PlayerHolder.Instance.UpdateLevel(new GetXP(level, xp));
    }
}

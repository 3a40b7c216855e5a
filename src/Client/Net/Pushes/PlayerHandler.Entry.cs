namespace Poker.Client.Net;

// The pushes that take the user to the start screen or to a table.
public sealed partial class PlayerHandler
{
    public const string UnreadableUserMessage = "Your details could not be loaded, so some of them may be missing or out of date.";

    const double StartScreenDelay = 0.5;

    TimedTask? pocketCards;

    public void LoginPlayer(JsonTable data)
    {
        Log.Info("         LoginEvent  " + Secrets.Mask(data.Text("userInfo")));
        var hasTable = data.Text("gameInfo") is not null && data.Text("roomInfo") is not null;
        var table = ReadTable(data);
        var user = data.Record<UserInfo>("userInfo");
        if (user is null || (hasTable && table is null))
        {
            Log.Error("[PlayerHandler][LoginPlayer] The event is incomplete");
            if (Provider.Instance.SocketIOManager.FailEntry())
                EnterWithoutTable(user);
            return;
        }

        Provider.Instance.SocketIOManager.StopExpectingEntry();
        Application.currentState = CurrentState.Play;
        TakeUser(user);
        if (table is var (game, room))
            ReturnToTable(user, game, room);
        else if (Player.userState is UserState.None or UserState.StartScreen or UserState.Lobby)
            Application.LoadStartScreen();
        else
            Run(WaitAndLoadStartScrren());
    }

    public void JoinRoom(JsonTable data)
    {
        if (Application.state == ApplicationState.Room)
        {
            Server.EndJoin(hasTable: true);
            return;
        }
        if (ReadTable(data) is not var (game, room))
        {
            Log.Error("[PlayerHandler][JoinRoom] The event carries no table");
            Server.FailJoin();
            return;
        }

        Server.EndJoin(hasTable: true);
        TakeTable(game, room);
        if (room.vip)
            Application.currentRoom = CurrentRoom.Vip;
        else if (Player.gameType == "sitngo")
            Application.currentRoom = CurrentRoom.SitnGo;
        Application.SetApplicationState(ApplicationState.Room);
    }

    public IEnumerable<Wait> WaitInitPlace()
    {
        while (RoomGameManager.Instance is null)
            yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Of two entries in one frame, only the table of the second is left, and its seats are laid out once.
        if (RoomGameManager.Instance is not { roomIsInit: false } table)
            yield break;
        if (Player.roomInfo.freePlaces == 0)
            table.gameIsStarted = true;
        table.InitPlace(Player.roomInfo.maxPlaces);
    }

    public void PocketCards(JsonTable data)
    {
        if (data.Record<List<string>>("pocketCards") is not { } cards)
            return;
        pocketCards?.Stop();
        pocketCards = Run(InitCards(cards));
    }

    static (GameInfo Game, RoomInfo Room)? ReadTable(JsonTable data) =>
        data.Record<GameInfo>("gameInfo") is { } game && data.Record<RoomInfo>("roomInfo") is { } room ? (game, room) : null;

    static void TakeUser(UserInfo user)
    {
        user.userName = Provider.Instance.Helper.ConvertPlayerName(user.userName, 20);
        Player.userInfo = user;
    }

    /// <summary>
    /// The session stands, but the push did not say enough to enter it. The start screen leads anywhere, and a user whom the push
    /// left out keeps the record of an earlier login, if there was one.
    /// </summary>
    static void EnterWithoutTable(UserInfo? user)
    {
        Application.currentState = CurrentState.Play;
        if (user is not null)
            TakeUser(user);
        Application.LoadStartScreen();
        Windows.ShowMessage(user is null ? UnreadableUserMessage : ConnectionManager.JoinRefusedMessage);
    }

    static void TakeTable(GameInfo game, RoomInfo room)
    {
        if (game.round is "END_GAME" or "START_GAME")
            game.bankAmount = 0;
        Player.gameInfo = game;
        Player.roomInfo = room;
        Player.userState = UserState.Room;
        Player.gameType = room.gameType == ConnectionManager.ZR_POKER ? "poker" : "sitngo";
        if (room.roomType is "texas" or "omaha")
            Player.pokerType = room.roomType;

        // The kind of room still tells of the tab browsed before, and a cash table must not pass for a Sit'n'Go.
        if (Player.gameType == "poker" && Application.currentRoom == CurrentRoom.SitnGo)
            Application.currentRoom = CurrentRoom.Public;
    }

    static void ReturnToTable(UserInfo user, GameInfo game, RoomInfo room)
    {
        TakeTable(game, room);
        if (game.players?.Find(player => player.id == user.id) is { } seat)
        {
            Player.userState = seat.state?.status switch
            {
                "player" => UserState.Play,
                "no_money" => UserState.NoMoney,
                _ => UserState.SitIn,
            };
        }
        Application.currentRoom = room switch
        {
            { gameType: ConnectionManager.ZR_POKER_SITNGO } => CurrentRoom.SitnGo,
            { creatorId: -1 } => CurrentRoom.Public,
            { creatorId: >= 1 } => CurrentRoom.Private,
            { vip: true } => CurrentRoom.Vip,
            _ => Application.currentRoom,
        };
        Application.SetRoom();
    }

    static IEnumerable<Wait> WaitAndLoadStartScrren()
    {
        Application.SendLoader(true);
        yield return Wait.Seconds(StartScreenDelay);
        Application.LoadStartScreen();
    }

    /// <summary>Waits for the user's seat, and for the room frames ahead of it, whose deal would turn the cards over again.</summary>
    static IEnumerable<Wait> InitCards(List<string> cards)
    {
        var game = Player.gameInfo;
        while (Application.state == ApplicationState.Room && Player.gameInfo == game)
        {
            if (RoomGameManager.Instance?.playerController.Live() is { } seat && !StompMessageHandler.Instance.HasWaitingFrames)
            {
                seat.ShowPocketCards(cards);
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
    }
}

/*
 * Checks how the client treats its real-time channel when it is lost, closed normally, replaced or
 * fed with malformed frames. Tests act on the simulated world or push frames directly, let game
 * time pass, and judge the result by the front window and by ChannelUrl, which is null once the
 * channel is gone. An abnormal loss must open a window at once, while a normal close stays silent
 * until something needs the channel.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Net;

/// <summary>The life of the real-time channel, and what it does with frames that make no sense.</summary>
public sealed class ChannelTests
{
    /// <summary>
    /// Each way of losing the session has its own window and button, and the same check follows for
    /// all: the button must lead to a live channel.
    /// </summary>
    [Theory]
    [InlineData("dropped", "ConnectionError", "Try again")]
    [InlineData("closed", "Disconnect", "Reconnect")]
    [InlineData("shutdown", "ServerReload", "Reconnect")]
    [InlineData("logout", "LogOut", "Log in again")]
    public void A_lost_session_opens_a_window_that_leads_back_into_the_game(string how, string window, string button)
    {
        using var game = Driver.LoggedIn();
        var (world, user, oldChannel) = (game.World, game.World.User, game.Network.ChannelUrl);
        // The arms only pick an action, and nothing happens to the channel until lose() runs. The
        // last arm serves "logout".
        Action lose = how switch
        {
            "dropped" => () => world.DropChannel(user),
            "closed" => () => world.CloseChannel(user),
            "shutdown" => () => world.ShutDown(serverId: 1),
            _ => () => world.LogOut(user),
        };
        lose();
        // Long enough to show that the client does not reconnect by itself: the channel is still
        // null afterwards.
        game.Wait(5);

        Assert.Equal(window, game.FrontWindow);
        Assert.Null(game.Network.ChannelUrl);
        // The window cannot be dismissed, which would leave the player in a game without a
        // channel.
        Assert.False(game.CanClick("Close"));

        game.Click(button);
        game.WaitUntil(() => Provider.Instance.SocketIOManager.IsLive && game.FrontWindow is null, 2);
        // A different address proves that a new channel was opened.
        Assert.NotEqual(oldChannel, game.Network.ChannelUrl);
    }

    /// <summary>
    /// The first row has a readable user but a number for gameInfo, the second an array for the
    /// user. Each must give its own message without costing the channel.
    /// </summary>
    [Theory]
    [InlineData("""{"userInfo":{"id":5,"userName":"Ann"},"gameInfo":7,"roomInfo":{"roomId":"r1"}}""", ConnectionManager.JoinRefusedMessage)]
    [InlineData("""{"userInfo":[]}""", PlayerHandler.UnreadableUserMessage)]
    public void A_login_push_that_cannot_be_read_leads_to_the_start_screen_over_the_same_channel(string data, string message)
    {
        using var game = new Driver();
        // Lobby entry is accepted, but no login push follows, so the client stays on the loader
        // until the test pushes its own.
        game.Script("/lobby/enter", """{"result":true}""");
        game.LogIn();
        var channel = game.Network.ChannelUrl;
        Assert.Equal("Loader", game.FrontWindow);

        game.Push("player_x", "LoginEvent", data);

        Assert.Equal(ApplicationState.StartScreen, Provider.Instance.ApplicationManager.state);
        Assert.True(game.Shows(message));
        game.Click("OK");
        // Half a minute more of game time must bring neither a late window nor a new channel.
        game.Wait(31);
        Assert.Null(game.FrontWindow);
        Assert.Equal(channel, game.Network.ChannelUrl);
    }

    [Fact]
    public void A_channel_that_fails_to_open_after_a_restore_is_reported()
    {
        using var game = Driver.LoggedIn();
        game.Pause(true);
        // The fault is set during the pause, after the first channel was opened, so it hits only
        // the reopening.
        game.World.Faults.Unplug("/sockets");
        game.Pause(false);
        game.Wait(2);

        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_normal_close_is_silent_until_the_user_needs_the_channel(bool createsRoom)
    {
        using var game = Driver.LoggedIn();
        // Status 1000 is the normal closure of the WebSocket protocol, so no window may appear
        // yet.
        game.World.CloseChannel(game.World.User, status: 1000);
        game.Settle();
        Assert.Null(game.FrontWindow);

        // Creating and joining a room both need the channel, so either one must bring up the error
        // that the close kept back.
        if (createsRoom)
            Provider.Instance.ConnectionManager.CreateRoom("Mine", "20", "6", "20", "");
        else
            Provider.Instance.ConnectionManager.GetJoinRoom(game.World.Tables[0].Id, "", "poker");
        game.Settle();

        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    [Fact]
    public void A_normal_close_does_not_leave_a_table_standing_still()
    {
        using var game = Driver.LoggedIn().Watch(new RoomRules("Test", 6, 20) { Bots = 3 });
        // 1001 is a normal "going away" close, but a watched table needs the channel all the time,
        // so here the error comes without any action of the user.
        game.World.CloseChannel(game.World.User, status: 1001);
        game.Settle();

        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    [Fact]
    public void Leaving_a_table_whose_channel_is_lost_keeps_a_way_out()
    {
        using var game = Driver.LoggedIn().Watch(new RoomRules("Test", 6, 20) { Bots = 3 });
        game.World.DropChannel(game.World.User);
        game.Settle();
        // Leaving must not take the error window away with the table, since that window is the way
        // back to a connection.
        Provider.Instance.ConnectionManager.GetLeaveRoom();
        game.Settle();

        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    [Fact]
    public void A_log_out_for_another_session_is_ignored()
    {
        using var game = Driver.LoggedIn();
        // The target names another session than the current one, so neither a window nor the loss
        // of the channel may follow.
        game.Push("player_earlier", "LogoutEvent");

        Assert.Null(game.FrontWindow);
        Assert.NotNull(game.Network.ChannelUrl);
    }

    [Fact]
    public void One_keep_alive_goes_out_each_minute_however_often_the_channel_was_replaced()
    {
        using var game = Driver.LoggedIn();
        game.World.CloseChannel(game.World.User, status: 1000);
        game.Settle();
        // Opens a second channel after the close. A timer left over from the first would add
        // frames to the count below.
        Provider.Instance.ConnectionManager.Login_Socket();
        // Coarse frames keep the long wait short: 125 seconds take 250 frames. Keep-alives fall
        // due after 60 and 120 seconds, hence two.
        game.FrameSeconds = 0.5;
        game.Wait(125);

        Assert.Equal(2, game.Network.SentFrames.Count);
    }

    [Fact]
    public void Only_the_scheme_of_the_address_changes()
    {
        using var game = Driver.LoggedIn();
        // The host itself contains "http", so replacing that text everywhere would spoil the
        // address. The space and the ampersand in the token must be escaped, or the query would be
        // cut at "&".
        ConstantData.POCKER_PATH = "https://http.test:1";
        Provider.Instance.SocketIOManager.InitSocketManager("a b&c");

        Assert.Equal("wss://http.test:1/sockets?authToken=a%20b%26c", game.Network.ChannelUrl);
    }

    [Fact]
    public void Spoiled_frames_cost_only_themselves()
    {
        // Empty text, JSON that is not an object, a cut-off object, a frame without a target, and
        // escapes of half surrogate pairs, which are no valid text.
        string[] texts =
            ["", "null", "[]", "7", "{", """{"eventType":"XPEvent"}""", """{"target":"player\ud800","data":{"\ud800":"\udc00"}}"""];
        string[] events =
        [
            "LoginEvent", "JoinRoomEvent", "LeaveRoomEvent", "PocketCardsEvent", "AchievementEvent", "XPEvent", "NotificationEvent",
            "PrivateMessageEvent", "ErrorEvent", "ServerEvent", "RoomCreatedEvent", "SitNGoWinnerEvent", "JackpotEvent", "RoomEvent", "Odd",
        ];
        // All of these are well-formed JSON whose shape or values do not suit the events, so they
        // get past the parser and reach the handlers.
        string[] payloads =
        [
            "null", "[]", "{}",
            """{"userInfo":7,"gameInfo":"","roomInfo":[],"pocketCards":{},"code":"x","level":1e99,"xp":1,"message":"{","events":3}""",
            """{"type":"gift","details":"{}"}""",
            """{"type":"vip_update","details":{"buyer":null}}""",
            """{"type":"buddy_request","details":{"sender":{}}}""",
        ];
        using var game = Driver.LoggedIn();
        foreach (var text in texts)
            game.Network.Push(text);
        foreach (var target in (string[])["player_x", "lobby", "room_1"])
        {
            // Pairs every event with every payload: 15 x 7 = 105 frames for each of the three
            // targets, 315 in all.
            foreach (var (eventType, data) in events.SelectMany(_ => payloads, (eventType, data) => (eventType, data)))
                game.Network.Push($$"""{"target":"{{target}}","eventType":"{{eventType}}","data":{{data}}}""");
        }
        game.Settle();
        Assert.Equal((ApplicationState.StartScreen, null), (Provider.Instance.ApplicationManager.state, game.FrontWindow));

        // Read after the flood and compared as a difference, since a spoiled frame may itself have
        // changed the value. The valid push then proves that the channel still delivers.
        var xp = PlayerHolder.Instance.userInfo.xp;
        game.Push("lobby_player", "XPEvent", """{"level":"1","xp":20}""");
        Assert.Equal(xp + 20, PlayerHolder.Instance.userInfo.xp);
    }

    [Fact]
    public void No_secret_reaches_the_log()
    {
        using var game = new Driver();
        game.Preferences.Set(PreferenceKeys.FirebaseToken, "push-secret");
        game.LogInWithFacebook();
        var stores = DirectoryHolder.Instance;
        string[] secrets =
        [
            stores.user!.authToken!, stores.user.serverPass!, stores.pockerUser.authToken!, game.Device.Id,
            game.Preferences.GetText(PreferenceKeys.FacebookToken), "push-secret", "stale-secret", "nested-secret", "tablet-secret",
        ];

        // One secret sits in the target, the other in JSON text inside JSON, where masking by
        // member name at the outer level would miss it.
        game.Push("player_stale-secret", "LoginEvent", """{"userInfo":"{\"authToken\":\"nested-secret\"}"}""");
        // The reply echoes the real device id and token, so the error path has live secrets at
        // hand when it logs.
        game.Script("/users/details", $$"""{"devices":["phone","tablet-secret"],"echo":"{{game.Device.Id}} {{stores.user.authToken}}"}""");
        Provider.Instance.ConnectionManager.GetUserData();
        // Adds a failed connection, another path that may write to the log.
        game.World.Faults.Unplug("/ads/news");
        Provider.Instance.ConnectionManager.GetNews(_ => { });
        game.Settle();

        // Proves that the failing reply really was logged. Without it, the next check could pass
        // on an empty log.
        Assert.Contains(game.Log.Lines, line => line.StartsWith("UserInfoError:", StringComparison.Ordinal));
        Assert.All(secrets, secret => Assert.DoesNotContain(game.Log.Lines.Concat(game.Texts), line => line.Contains(secret)));
    }
}

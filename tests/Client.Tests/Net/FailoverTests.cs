/*
 * Checks which server ports the client tries, and in which order, when a login or a switch of
 * servers meets failures. Fail breaks parts of the network first, then the test logs in or goes
 * through SwitchToAmerica, and LoginPorts reads the attempts back from the recorded /lobby/login
 * requests. The remaining tests cover where the client ends up: on a working server, or in a
 * window whose buttons lead on.
 */
namespace Poker.Client.Tests.Net;

/// <summary>The failover and the user's own choice of server. Europe has ports 8441 and 8442, America 8443 and 8444.</summary>
public sealed class FailoverTests
{
    /// <summary>
    /// The three kinds of failure must all count as a reason to move on: no connection, a refusal
    /// in JSON, and a reply that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("unplugged")]
    [InlineData("refused")]
    [InlineData("garbled")]
    public void Failover_crosses_ports_and_servers_without_a_window(string failure)
    {
        using var game = new Driver();
        Fail(game, failure, ":8441/", ":8442/", ":8443/");
        game.LogIn();

        // 8441 appears twice: the login tries it once, then the failover goes through the ports in
        // order, beginning with 8441 again.
        Assert.Equal([8441, 8441, 8442, 8443, 8444], LoginPorts(game));
        Assert.StartsWith("wss://poker2.test:8444/sockets?authToken=", game.Network.ChannelUrl);
        Assert.Equal((ApplicationState.StartScreen, null), (Provider.Instance.ApplicationManager.state, game.FrontWindow));
    }

    [Fact]
    public void Failover_skips_inactive_servers_and_ends_in_one_window_that_leads_on()
    {
        using var game = new Driver();
        // Server 1 is inactive, so its port 1 must be missing from the attempts. 8080 is not in
        // this list: it is the address tried before the failover takes its ports from here.
        game.Script("poker.xml", """
            <config><urls/><money/><servers>
              <server id="1" active="0" host="a.test" sports="1"/>
              <server id="2" active="1" host="b.test" sports="2,3"/>
              <server id="3" active="1" host="c.test" sports="4"/>
            </servers></config>
            """);
        game.LogIn();

        Assert.Equal([8080, 2, 3, 4], LoginPorts(game));
        // Searches the whole stage, so a second error window hidden behind the first would be
        // found too.
        Assert.Single(game.Engine.Stage.Root.Tree(), member => member.Name == "ConnectionError");
        Assert.False(game.CanClick("Close"));

        game.Click("Try again");
        game.WaitUntil(() => game.FrontWindow is null && Provider.Instance.ApplicationManager.state == ApplicationState.StartScreen, 2);
    }

    [Fact]
    public void A_refresh_of_the_details_keeps_the_port_that_the_failover_found()
    {
        using var game = new Driver();
        // With 8441 dead, the login ends on 8442. The refresh reads the user's details again and
        // must not put the path back to the first port.
        Fail(game, "unplugged", ":8441/");
        game.LogIn();

        Provider.Instance.ConnectionManager.GetUserData();
        game.Settle();

        Assert.Equal("https://poker1.test:8442", ConstantData.POCKER_PATH);
    }

    [Fact]
    public void A_casino_that_keeps_refusing_is_asked_three_times_with_pauses()
    {
        using var game = new Driver();
        game.World.Faults.Refuse("/auth/guest");
        game.LogIn();
        // Only one request has gone out so far. The other two come during the wait, which shows
        // the pauses between them.
        Assert.Single(game.Network.To("/auth/guest"));

        game.Wait(30);

        Assert.Equal(3, game.Network.To("/auth/guest").Count);
        Assert.Equal("ConnectionError", game.FrontWindow);
        Assert.False(game.CanClick("Choose server"));
    }

    /// <summary>
    /// Each row spoils one step of the login, from the configuration to the channel. None may leave
    /// the player stuck on the loader.
    /// </summary>
    [Theory]
    [InlineData("/auth/guest", "null")]
    [InlineData("/auth/guest", "")]
    [InlineData("/users/details", "<html>")]
    [InlineData("/users/details", """{"success":false}""")]
    [InlineData("/lobby/enter", """{"result":true}""")]
    [InlineData("/sockets", "")]
    [InlineData("poker.xml", "<config><urls/><money/></config>")]
    public void A_login_that_stops_offers_a_way_out(string urlPart, string reply)
    {
        using var game = new Driver { FrameSeconds = 0.05 };
        game.Script(urlPart, reply);
        game.LogIn();
        game.Wait(30);

        // Some failures show a message above the error window, and it has to be closed before "Try
        // again" can be reached.
        if (game.FrontWindow == "ViewMessage")
            game.Click("OK");
        game.Click("Try again");
        game.WaitUntil(() => Provider.Instance.ApplicationManager.state == ApplicationState.StartScreen, 3);
    }

    [Fact]
    public void A_rejected_facebook_token_is_forgotten_and_the_user_can_go_on_as_a_guest()
    {
        using var game = new Driver();
        game.Script("/auth/facebook", """{"success":false,"code":500,"cause":"The token has expired"}""");
        game.LogInWithFacebook();

        Assert.True(game.Shows("The token has expired"));
        // If the token were kept, the next login would run into the same refusal.
        Assert.False(game.Preferences.Has(PreferenceKeys.FacebookToken));

        game.Click("Play as guest");
        game.WaitUntil(() => Provider.Instance.ApplicationManager.state == ApplicationState.StartScreen, 2);
    }

    /// <summary>
    /// The second row marks America inactive and picks it through the drop-down, so a choice made
    /// there must work for an inactive server too.
    /// </summary>
    [Theory]
    [InlineData("Server", 1)]
    [InlineData("DropDown", 0)]
    public void The_chooser_switches_to_the_picked_server_and_tries_its_second_port(string picker, int active)
    {
        using var game = Driver.LoggedIn();
        ConfigurationData.Instance.Server(2)!.active = active;
        Fail(game, "refused", ":8443/");
        SwitchToAmerica(game, picker);

        Assert.Equal([8443, 8444], LoginPorts(game));
        Assert.StartsWith("wss://poker2.test:8444/", game.Network.ChannelUrl);
        Assert.Equal(ApplicationState.Lobby, Provider.Instance.ApplicationManager.state);
    }

    [Fact]
    public void A_lobby_list_offers_the_other_active_servers_and_switches_at_a_click()
    {
        using var game = Driver.LoggedIn();
        // Asia is added without being set active, so the list checked below must not contain it.
        ConfigurationData.Instance.pokerConfiguration.servers.servers.Add(new() { id = 3, name = "Asia" });
        PopupViewManager.Instance.OpenPopup(WindowType.SelectServer);
        game.Settle();
        game.Find<ServersList>().isLobby = true;
        game.Click("Server");
        // The current server is switched on but locked, and the other one is off and can be
        // picked.
        Assert.Equal(
            [("Europe", true, false), ("America", false, true)],
            game.Visible<ServerField>().Select(row => (row.serverName.Value, row.controlToggle.IsOn, row.controlToggle.Interactable)));

        // Holds back the replies for a second, so the checks see the moment after the click: the
        // list is closed and the login request is out, without a click on "Connect".
        game.Network.Latency = _ => 1;
        game.Click("America");
        Assert.Empty(game.Visible<ServerField>());
        Assert.Equal(8443, LoginPorts(game).Last());
    }

    [Fact]
    public void A_switch_goes_on_when_the_old_server_closes_its_channel_first()
    {
        using var game = Driver.LoggedIn().Watch(Table.TestRooms.Empty);
        game.World.CloseChannel(game.World.User, status: 1000);
        // The slow login keeps the switch open at 0.5 seconds, when the close of the old channel
        // could wrongly bring up a connection error. Only the loader may be in front then.
        game.Network.Latency = request => request.Path == "/lobby/login" ? 1 : 0;
        Provider.Instance.ApplicationManager.ReconnectToServer(2, "");
        game.Wait(0.5);
        Assert.Equal("Loader", game.FrontWindow);

        game.Wait(2);
        Assert.Equal((ApplicationState.Lobby, null), (Provider.Instance.ApplicationManager.state, game.FrontWindow));
    }

    [Fact]
    public void A_switch_that_fails_only_after_a_restart_can_still_be_left()
    {
        using var game = Driver.LoggedIn();
        // The stalled login keeps the switch pending while the scene is loaded anew, and the
        // channel then fails once. The error window must still work after that restart.
        game.World.Faults.Stall("/lobby/login", times: 1);
        game.World.Faults.Unplug("/sockets", times: 1);
        Provider.Instance.ApplicationManager.ReconnectToServer(2, "");
        game.Engine.Scenes.Load(Game.MainScene);
        game.Wait(1);

        game.Click("Reconnect");
        game.WaitUntil(() => Provider.Instance.ApplicationManager.state == ApplicationState.StartScreen, 2);
    }

    [Fact]
    public void A_switch_from_a_table_leaves_that_table_behind()
    {
        using var game = Driver.LoggedIn();
        Provider.Instance.ConnectionManager.GetJoinRoom(game.World.Tables[0].Id, "", "poker");
        // The table has to be fully set up before the switch, or there would be nothing to leave
        // behind.
        game.WaitUntil(() => RoomGameManager.Instance is { roomIsInit: true }, 1);

        SwitchToAmerica(game);
        game.Wait(1);

        Assert.Equal((ApplicationState.Lobby, false), (Provider.Instance.ApplicationManager.state, game.Shows(WindowType.Room)));
    }

    /// <summary>
    /// A server that refuses, or whose channel does not open, is named in the text and offers
    /// "Reconnect". One that cannot be reached at all gives the general error with "Try again".
    /// </summary>
    [Theory]
    [InlineData("refused", "poker2.test", "Can't Login to America", "Reconnect")]
    [InlineData("unplugged", "/sockets", "Can't Login to America", "Reconnect")]
    [InlineData("unplugged", "poker2.test", "Connection error", "Try again")]
    public void A_switch_that_fails_says_so_and_can_be_repeated(string failure, string urlPart, string text, string button)
    {
        using var game = Driver.LoggedIn();
        Fail(game, failure, urlPart);
        SwitchToAmerica(game);
        Assert.True(game.Shows(text));
        Assert.Null(game.Engine.Stage.Find<FakeReset>());

        // Closing the chooser must return to the error window. Otherwise the player would be left
        // without a connection and without a window.
        game.Click("Choose server");
        Assert.Equal("SelectServer", game.FrontWindow);
        game.Click("Close");
        Assert.Equal("ConnectionError", game.FrontWindow);

        game.Click("Choose server");
        game.Click("Connect");
        // The failure lasts through the second "Connect" as well, so the button is tested after a
        // repeated failure and not only after the first.
        game.World.Faults.Clear();
        game.Click(button);
        game.WaitUntil(() => Provider.Instance.SocketIOManager.IsLive, 2);
    }

    /// <summary>
    /// Expects a client that is on Europe. The records are dropped just before "Connect", so
    /// LoginPorts afterwards holds only the attempts of this switch.
    /// </summary>
    static void SwitchToAmerica(Driver game, string picker = "Server")
    {
        PopupViewManager.Instance.OpenPopup(WindowType.SelectServer);
        game.Settle();
        Assert.True(game.Shows("Europe"));
        game.Click(picker);
        game.Click("America");
        game.Forget();
        game.Click("Connect");
        game.Settle();
    }

    /// <summary>
    /// Applies to each request whose address contains one of the parts, and must be called before
    /// the action it should disturb. Any failure other than "unplugged" and "refused" gives the
    /// HTML reply. The scripted replies repeat without end, so retries fail as well.
    /// </summary>
    static void Fail(Driver game, string failure, params string[] urlParts)
    {
        foreach (var urlPart in urlParts)
        {
            if (failure == "unplugged")
                game.World.Faults.Unplug(urlPart);
            else
                game.Script(urlPart, failure == "refused" ? """{"success":false}""" : "<html>", times: int.MaxValue);
        }
    }

    /// <summary>
    /// One port per request in sending order, repeats included, so a test can check the number of
    /// attempts along with their order.
    /// </summary>
    static IEnumerable<int> LoginPorts(Driver game) => game.Network.To("/lobby/login").Select(request => request.Url.Port);
}

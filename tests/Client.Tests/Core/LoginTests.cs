/*
 * Takes the client from its start to the start screen as a guest or a Facebook user, with good,
 * failing and malformed answers from the simulated servers. A Driver runs the game: the tests
 * click what the user would click, let game time pass with Wait, and then compare the application
 * state, the front window and the recorded requests. Faults, scripted replies and stored
 * preferences have to be in place before Start or LogIn, because the requests they affect go out
 * during those calls.
 */
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Core;

public sealed class LoginTests
{
    /// <summary>
    /// Looked up at each use, because a new start of the game can replace the Provider.
    /// </summary>
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    [Fact]
    public void A_first_start_waits_for_the_choice_and_then_takes_a_guest_to_the_start_screen()
    {
        using var game = new Driver().Start();
        Assert.Equal("LoginPanel", game.FrontWindow);
        // Nothing may be sent until the user has chosen how to log in.
        Assert.Empty(game.Network.Requests);

        game.Click("Play as guest");
        game.Wait(1);

        Assert.Equal((ApplicationState.StartScreen, CurrentState.Play), (Application.state, Application.currentState));
        Assert.Null(game.FrontWindow);
        Assert.Equal(LoginTypes.Guest, LoginTypes.Stored);
    }

    [Fact]
    public void The_push_service_is_still_heard_after_the_start_up_scene()
    {
        using var game = Driver.LoggedIn();
        game.PushService.SendToken("renewed");
        game.PushService.SendMessage("casino");
        game.Settle();

        // The token must reach the preferences, and the message must leave exactly one log line,
        // so a listener registered twice would fail here.
        Assert.Equal("renewed", game.Preferences.GetText(PreferenceKeys.FirebaseToken));
        Assert.Single(game.Log.Lines, "Received a new message from: casino");
    }

    [Fact]
    public void A_returning_guest_takes_the_whole_road_once_and_no_secret_reaches_the_log()
    {
        using var game = Driver.LoggedIn();

        // The last path segment of each request, in the order in which the login must send them.
        string[] road = ["poker.xml", "en.xml", "guest", "achievements", "details", "payments", "login", "subscribe", "enter"];
        // Uri keeps a trailing slash in its last segment, so "enter/" has to be trimmed to match.
        // Requests after the ninth are ignored here.
        Assert.Equal(road, game.Network.Requests.Select(request => request.Url.Segments[^1].TrimEnd('/')).Take(road.Length));
        // The comparison above stops after nine requests; this one covers the whole session, so a
        // later second login is caught.
        Assert.Single(game.Network.To("/lobby/login"));
        Assert.Equal("simulated-push-token", game.World.User.PushToken);
        var user = DirectoryHolder.Instance.user!;
        string?[] secrets = [game.Device.Id, user.authToken, user.serverPass, DirectoryHolder.Instance.pockerUser.authToken];
        // Each secret is searched for inside the lines, so a token within a logged address or body
        // counts too.
        Assert.All(secrets, secret => Assert.DoesNotContain(game.Log.Lines, line => line.Contains(secret!)));
    }

    [Fact]
    public void A_Facebook_user_is_asked_once_and_comes_back_with_the_stored_token()
    {
        using var game = new Driver().Start();
        game.Facebook.Answer = Answer.Confirm;

        game.Click("Log in with Facebook");
        game.Wait(1);
        Assert.Equal(ApplicationState.StartScreen, Application.state);
        // Acts as a second start of the app that still has the login type and token stored by the
        // first.
        Runtime.Scenes.Load(Game.StartUpScene);
        game.Wait(1);

        var token = game.Facebook.AccessToken!.Text;
        Assert.Equal(ApplicationState.StartScreen, Application.state);
        // Single demands that the Facebook login was opened just once, although the start-up ran
        // twice, and returns the permissions it asked for.
        Assert.Equal(["public_profile", "email"], Assert.Single(game.Facebook.Logins));
        // The same token is sent twice, once for each start.
        Assert.Equal([token, token], game.Network.To("/auth/facebook").Select(request => request["token"]));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(token));
    }

    /// <summary>
    /// In the first row Facebook is unavailable, so the confirming answer cannot rescue the login.
    /// </summary>
    [Theory]
    [InlineData(false, Answer.Confirm)]
    [InlineData(true, Answer.Cancel)]
    [InlineData(true, Answer.Fail)]
    public void A_failed_Facebook_login_leaves_the_way_open_to_play_as_a_guest(bool isAvailable, Answer answer)
    {
        using var game = new Driver().Start();
        (game.Facebook.IsAvailable, game.Facebook.Answer) = (isAvailable, answer);

        game.Click("Log in with Facebook");
        Assert.Equal("FbLoginError", game.FrontWindow);
        game.Click("Play as guest");
        game.Wait(1);

        Assert.Equal(ApplicationState.StartScreen, Application.state);
        Assert.Null(game.FrontWindow);
    }

    [Theory]
    [InlineData(""" "vip":0 """)]
    [InlineData(""" "vip":[] """)]
    [InlineData(""" "bonuses":{"luck_bonus":{"ids":[3,4]},"time_bonus":{"seconds":60}} """)]
    public void User_details_with_a_member_of_another_shape_still_log_in(string member)
    {
        using var game = new Driver();
        // With two dollar signs only the doubled braces are a placeholder; the single ones are
        // part of the JSON.
        game.Script("/users/details", $$"""{"success":true,"settings":{"volume":0},"country":"PT",{{member}}}""");

        game.LogIn();

        Assert.Equal((ApplicationState.StartScreen, null), (Application.state, game.FrontWindow));
        // The odd member must not cost the rest of the reply: country and volume have to be read
        // as well.
        Assert.Equal(("PT", 0), (DirectoryHolder.Instance.userData.country, DirectoryHolder.Instance.userData.settings!.volume));
    }

    /// <summary>
    /// A null reply unplugs the address. Any other text is sent as the server's answer, which tests
    /// replies that arrive but lack the expected data.
    /// </summary>
    [Theory]
    [InlineData("poker.xml", null)]
    [InlineData("/auth/guest", null)]
    [InlineData("/auth/guest", "null")]
    [InlineData("/api/v1/", null)]
    [InlineData("/users/details", null)]
    [InlineData("/users/details", """{"success":true,"echo":"from the server"}""")]
    public void Wherever_the_road_stops_one_window_offers_another_try(string urlPart, string? reply)
    {
        using var game = new Driver();
        if (reply is null)
            game.World.Faults.Unplug(urlPart);
        else
            game.Script(urlPart, reply);

        game.LogIn();
        Assert.Equal("ConnectionError", game.FrontWindow);
        // The window is open already; a second one waiting in the stack would appear again after
        // the retry.
        Assert.False(PopupViewManager.Instance.HasInStack(WindowType.ConnectionError));
        // The fault has to go before the click, or the new attempt would stop at the same place.
        game.World.Faults.Clear();
        game.Click("Try again");
        game.Wait(1);

        Assert.Equal(ApplicationState.StartScreen, Application.state);
        Assert.Null(game.FrontWindow);
    }

    /// <summary>
    /// The first table is not XML at all; the second is well-formed but holds the same key twice.
    /// </summary>
    [Theory]
    [InlineData("<not well-formed")]
    [InlineData("<t><e k='number-k'>thousand</e><e k='number-k'>grand</e></t>")]
    public void A_spoiled_text_table_does_not_stop_the_login(string table)
    {
        using var game = new Driver();
        game.Script("en.xml", table);

        game.LogIn();

        // The spoiled table must not be requested again.
        Assert.Single(game.Network.To("en.xml"));
        Assert.Equal(ApplicationState.StartScreen, Application.state);
    }

    [Fact]
    public void An_unknown_stored_login_type_leads_to_the_login_panel()
    {
        using var game = new Driver();
        // Stored before Start, which reads it to decide between a login and the panel.
        game.Preferences.Set(PreferenceKeys.LoginType, 7);

        Assert.Equal("LoginPanel", game.Start().FrontWindow);
    }
}

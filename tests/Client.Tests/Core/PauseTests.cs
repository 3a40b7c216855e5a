/*
 * Pauses and resumes the game and checks what becomes of its channel, its login and its windows. A
 * pause closes the channel, and the resume shows the loader and logs in again about a second
 * later, so the tests wait before they look. What counts for closePause is its value when the
 * pause begins. Forget drops the requests of the first login, so that later counts cover the
 * resume alone.
 */
namespace Poker.Client.Tests.Core;

public sealed class PauseTests
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    [Fact]
    public void A_pause_closes_the_channel_and_the_resume_logs_in_again_a_second_later()
    {
        using var game = Driver.LoggedIn();
        var firstChannel = game.Network.ChannelUrl;
        game.Forget();

        game.Pause(true);
        Assert.Null(game.Network.ChannelUrl);
        game.Pause(false);
        Assert.Equal("Loader", game.FrontWindow);
        // The loader is up at once, but the login is still held back.
        Assert.Empty(game.Network.Requests);
        game.Wait(1.5);

        Assert.Single(game.Network.To("poker.xml"));
        Assert.Equal(CurrentState.Play, Application.currentState);
        // With no channel open the fallback makes both sides equal and the check fails, so this
        // demands a channel that is both open and new.
        Assert.NotEqual(firstChannel, game.Network.ChannelUrl ?? firstChannel);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void Pausing_and_resuming_in_quick_succession_logs_in_once()
    {
        using var game = Driver.LoggedIn();
        game.Forget();

        // No game time passes between the rounds, so each new pause comes before the delayed login
        // of the resume before it.
        for (var i = 0; i < 3; i++)
        {
            game.Pause(true);
            game.Pause(false);
        }
        game.Wait(3);

        Assert.Single(game.Network.To("/lobby/login"));
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_purchase_keeps_the_session_through_a_pause()
    {
        using var game = Driver.LoggedIn();
        var channel = game.Network.ChannelUrl;

        Application.closePause = true;
        game.Pause(true);
        // Cleared before the resume, so the session has to have been kept by the flag's value at
        // the pause.
        Application.closePause = false;
        game.Pause(false);
        game.Wait(2);

        Assert.Equal(channel, game.Network.ChannelUrl);
    }

    [Fact]
    public void A_purchase_that_starts_just_after_a_pause_does_not_keep_the_game_asleep()
    {
        using var game = Driver.LoggedIn();

        game.Pause(true);
        // Set too late to keep the channel, and still set at the resume, which must reconnect all
        // the same.
        Application.closePause = true;
        game.Pause(false);
        game.Wait(2);

        Assert.NotNull(game.Network.ChannelUrl);
    }

    [Fact]
    public void A_pause_before_any_login_restarts_the_game()
    {
        using var game = new Driver().Start();
        // The login panel is in front before and after, so only the destroyed Provider proves a
        // restart.
        var before = Provider.Instance;

        game.Pause(true);
        game.Pause(false);

        Assert.True(before.IsDestroyed);
        Assert.Equal("LoginPanel", game.FrontWindow);
    }

    [Fact]
    public void A_restore_with_an_unknown_login_type_leads_to_the_login_panel()
    {
        using var game = Driver.LoggedIn();
        game.Preferences.Set(PreferenceKeys.LoginType, 7);

        game.Pause(true);
        game.Pause(false);
        game.Wait(2);

        Assert.Equal("LoginPanel", game.FrontWindow);
        // A loader left behind the panel would not show in FrontWindow, hence the separate check.
        Assert.False(game.Shows(WindowType.Loader));
        game.Click("Play as guest");
        game.Wait(2);
        Assert.Equal(ApplicationState.StartScreen, Application.state);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void Typing_an_r_keeps_the_connection()
    {
        using var game = Driver.LoggedIn();
        // The field takes the key press, so R has to count as typing and leave the channel open.
        Runtime.Stage.Add(Ui.Modal(Ui.Input("Name")));

        game.Click("Name");
        game.Press(Key.R);

        Assert.NotNull(game.Network.ChannelUrl);
    }
}

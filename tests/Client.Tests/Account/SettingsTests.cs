/*
 * Checks that settings made in the windows reach both the client and the server's record of the
 * user, and that they outlast a restart. The Restart helper reloads the first scene within the
 * same Driver, so the stored preferences and the World carry over while the windows are built
 * anew.
 */
namespace Poker.Client.Tests.Account;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_vibration_are_kept_over_a_restart()
    {
        using var game = Driver.LoggedIn();
        game.FromMenu("Settings");
        game.Click("Sound On");
        game.Click("Vibration On");
        Assert.Equal((AudioState.MuteAll, 0), (AudioManager.Instance.State, game.World.User.Volume));

        Restart(game);
        game.FromMenu("Settings");
        Assert.Contains("Vibration Off", game.Texts);
        // The button is labelled with the present state, so finding "Sound Off" already proves
        // that the mute was kept.
        game.Click("Sound Off");
        Assert.Equal((AudioState.PlayAll, 100), (AudioManager.Instance.State, game.World.User.Volume));
    }

    [Fact]
    public void The_tables_options_are_kept_over_a_restart()
    {
        using var game = Driver.LoggedIn();
        game.Click("PLAY NOW");
        game.WaitUntil(() => game.CanClick("Options"));
        game.Click("Options");
        foreach (var option in (string[])["Auto rebuy", "Block buddy requests", "Block table gifts", "Block chat"])
            game.Click(option);
        // Of the four options, these two are checked on the server as well.
        Assert.True(game.World.User is { BlocksGifts: true, BlocksRequests: true });

        Restart(game);
        // Nobody clicks PLAY NOW again: the client has to find its way back to the table by
        // itself.
        game.WaitUntil(() => game.CanClick("Options"));
        game.Click("Options");
        var boxes = game.Find<OptionsViewController>().Object.GetAllInChildren<Toggle>();
        Assert.Equal([true, true, true, true], boxes.Select(box => box.IsOn));
    }

    [Fact]
    public void A_sit_and_go_has_no_auto_rebuy()
    {
        using var game = Driver.LoggedIn();
        // The preference says on, yet the box must be off and locked at this kind of table.
        game.Preferences.Set(PreferenceKeys.AutoreBuy, 1);
        game.Watch(Table.TestRooms.Duel).Click("Options");

        Assert.True(game.Find<OptionsViewController>().autoRebuy is { IsOn: false, Interactable: false });
    }

    [Fact]
    public void The_Facebook_button_lets_a_Facebook_user_log_out()
    {
        using var game = new Driver().LogInWithFacebook();
        game.FromMenu("Settings");
        game.Click("Facebook account");
        Assert.Equal(nameof(WindowType.HelpFacebook), game.FrontWindow);
        game.Click("Log out");

        Assert.Equal(LoginTypes.None, LoginTypes.Stored);
    }

    [Fact]
    public void The_options_window_keeps_its_page_behind_a_message()
    {
        using var game = Driver.LoggedIn();
        game.FromMenu("Options", menu: "More");
        Assert.True(game.CanClick("Write to support"));
        game.Click("Settings");
        PopupViewManager.Instance.ShowMessage("Interruption");
        game.Settle();
        // Closes the message only; the window behind it must still be on Settings and not back on
        // its first page.
        game.Click("Close");

        Assert.True(game.CanClick("Sound On"));
    }

    static void Restart(Driver game)
    {
        Runtime.Scenes.Load(0);
        game.Wait(2);
    }
}

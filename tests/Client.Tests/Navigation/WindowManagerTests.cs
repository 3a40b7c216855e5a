/*
 * Runs the popup queue of a logged-in client and checks what a player would see in front. Tests
 * open windows through PopupViewManager, let the game settle so that the queue takes effect, then
 * read FrontWindow and click buttons by their caption. Closing or removing the front window has to
 * bring up the next waiting one, so many tests prove what was left in the queue by closing windows
 * until none remains.
 */
namespace Poker.Client.Tests.Navigation;

public sealed class WindowManagerTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn();

    /// <summary>
    /// The field initialiser has already logged in when this body runs, so what the login recorded
    /// is dropped and exact checks, such as the list of played sounds, start from here.
    /// </summary>
    public WindowManagerTests() => game.Forget();

    /// <summary>
    /// Read anew at each use, so a test does not hold on to an earlier instance.
    /// </summary>
    static PopupViewManager Windows => PopupViewManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_takes_over_while_other_windows_queue_and_the_newest_comes_back_first()
    {
        var announced = new List<bool>();
        Provider.Instance.EventManager.OnShowPopup += announced.Add;

        Windows.SaveLevelUp(7);
        Windows.OpenPopup(WindowType.Success, WindowState.Null, "");
        Windows.ShowMessage("Hello");
        // Opening only queues a window. Nothing is in front until the game has run.
        Assert.Null(game.FrontWindow);
        game.Settle();

        // The message was opened last but comes first. The other two follow in the order in which
        // they were opened.
        foreach (var expected in new[] { "ViewMessage", "LevelUp", "Success" })
        {
            Assert.Equal(expected, game.FrontWindow);
            // Checked before each click, so closing the first two windows must not announce false.
            // Only the third close may, and the check after the loop expects it.
            Assert.DoesNotContain(false, announced);
            game.Click("OK");
        }
        Assert.Null(game.FrontWindow);
        Assert.False(announced[^1]);
        Assert.Equal(["Alert", "Alert"], game.Audio.Played);
    }

    [Fact]
    public void The_last_close_is_announced_also_for_a_window_that_was_pushed_aside_twice()
    {
        var isShown = false;
        Provider.Instance.EventManager.OnShowPopup += shown => isShown = shown;
        Open(WindowType.Welcome);

        // Each round puts an error over Welcome and closes it again, so Welcome is displaced and
        // brought back twice before its own close.
        for (var i = 0; i < 2; i++)
        {
            Open(WindowType.SitDownError);
            game.Click("OK");
        }
        game.Click("Close");

        Assert.False(isShown);
    }

    [Fact]
    public void Removing_the_current_window_shows_the_next_and_removing_a_waiting_one_changes_nothing()
    {
        Open(WindowType.Welcome, WindowType.LevelUp, WindowType.Success);

        // Success is last in the queue. Taking it out must neither disturb Welcome nor bring
        // LevelUp forward early.
        Windows.RemovePopupFromStackFromType(WindowType.Success);
        Assert.Equal("Welcome", game.FrontWindow);
        Assert.False(game.Shows(WindowType.LevelUp));
        Windows.RemovePopupFromStackFromType(WindowType.Welcome);
        Assert.Equal("LevelUp", game.FrontWindow);
        // If Success were still queued, it would appear after this click instead of nothing.
        game.Click("OK");

        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_sleep_spares_the_windows_once_for_a_Facebook_login()
    {
        PopupViewManager.Instance.ShowMessage("Hello");
        game.Settle();
        // The flag covers one sleep. The first sleep and wake leave the message standing, and the
        // second sleep, with the flag not set again, clears it.
        Provider.Instance.ApplicationManager.loginAndPost = true;

        PopupViewManager.Instance.OnSleepHandler(true);
        PopupViewManager.Instance.OnSleepHandler(false);
        Assert.Equal("ViewMessage", game.FrontWindow);

        PopupViewManager.Instance.OnSleepHandler(true);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_buddy_request_is_withdrawn_by_its_sender()
    {
        // Both requests have the same window type and differ only in the sender's id and name, so
        // a removal has to go by the id.
        foreach (var (id, name) in new[] { ("11", "Ava"), ("12", "Noor") })
            Windows.OpenPopup(WindowType.Buddy_Request, WindowState.Null, "", "", id, "Me", name);
        game.Settle();

        // An id without a request must leave the front window alone.
        Windows.RemoveBuddyRequestPopup("99");
        Assert.True(game.Shows("Ava"));
        Windows.RemoveBuddyRequestPopup("11");

        Assert.True(game.Shows("Noor"));
    }

    [Fact]
    public void Going_back_and_forth_between_the_club_pages_leaves_one_window()
    {
        // Three pages are opened, but one close must empty the queue, so moving between pages may
        // not leave the earlier page waiting.
        Open(WindowType.ProClubManager_StartPage, WindowType.ProClubManager_FindClub, WindowType.ProClubManager_StartPage);

        Windows.ClosePopup();

        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_connection_error_does_not_wait_behind_a_hidden_window_and_is_never_hidden_itself()
    {
        Open(WindowType.LevelUp);
        // Hiding takes LevelUp from view but not from the queue: it returns at the end of the
        // test.
        Windows.HideGamePopup();
        Assert.Null(game.FrontWindow);

        // The error is opened twice, yet a single close reveals LevelUp, so the second opening may
        // not queue a duplicate.
        Open(WindowType.ConnectionError, WindowType.ConnectionError);
        Windows.HideGamePopup();
        Assert.Equal("ConnectionError", game.FrontWindow);
        Windows.ClosePopup();

        Assert.Equal("LevelUp", game.FrontWindow);
    }

    [Fact]
    public void A_server_reboot_replaces_every_window_with_the_disconnect_window()
    {
        Open(WindowType.Welcome, WindowType.LevelUp);

        game.World.CloseChannel(game.World.User);
        game.Settle();

        Assert.Equal("Disconnect", game.FrontWindow);
        // FrontWindow shows only the top, so the queue itself is asked whether the old windows are
        // gone.
        Assert.False(Windows.ContainPopup(WindowType.Welcome) || Windows.ContainPopup(WindowType.LevelUp));
    }

    [Fact]
    public void A_button_with_a_pressed_look_closes_one_window_however_often_it_is_clicked()
    {
        Open(WindowType.Welcome, WindowType.LevelUp);
        var button = game.Find<ClosePopUp_ChangeState>();

        // The close comes with a delay, so Welcome is still in front after the second click. Were
        // both clicks counted, LevelUp would be closed too.
        button.OnClick();
        game.Wait(0.1);
        button.OnClick();
        Assert.Equal("Welcome", game.FrontWindow);
        game.Wait(1);

        Assert.Equal("LevelUp", game.FrontWindow);
    }

    [Fact]
    public void A_server_s_text_is_shown_as_it_is_and_cannot_push_the_button_off_the_screen()
    {
        // About 20,000 characters. The unclosed colour tag must appear as plain text rather than
        // be taken as markup.
        Windows.ShowMessage("<color=red>" + string.Concat(Enumerable.Repeat("very long ", 2000)));
        game.Settle();

        Assert.True(game.Shows("<color=red>very long"));
        Assert.InRange(game.Find<CloseViewMessage>().Object.WorldPosition.Y, -330, 0);
    }

    [Fact]
    public void Only_a_higher_level_opens_the_level_up_window()
    {
        PlayerHolder.Instance.UpdateLevel(new GetXP(level: 1, xp: 30));
        game.Settle();
        Assert.Null(game.FrontWindow);
        PlayerHolder.Instance.UpdateLevel(new GetXP(level: 2, xp: 90));
        game.Settle();

        Assert.True(game.Shows("You reached level 2"));
        // The pushed amounts are added up: 30 + 90 = 120.
        Assert.Equal(120, PlayerHolder.Instance.userInfo.xp);
    }

    /// <summary>
    /// Settles once after all types are queued, so they compete for the front together. A test that
    /// wants one window to displace another calls this twice.
    /// </summary>
    void Open(params WindowType[] types)
    {
        foreach (var type in types)
            Windows.OpenPopup(type);
        game.Settle();
    }
}

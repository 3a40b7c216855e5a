/*
 * Checks the limits on inviting others, and the popups that tell a user about an answer or an
 * invitation. The limit tests ask AntiSpamManager directly and move time on with game.Wait, or
 * rewrite the stored time where a day would have to pass. The popup test opens a window through
 * PopupViewManager, reads the texts on screen and closes it by its button.
 */
namespace Poker.Client.Tests.Social;

public sealed class NotificationTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn();

    static AntiSpamManager Limits => Provider.Instance.AntiSpamManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_who_refused_cannot_be_invited_for_a_minute_after_the_last_refusal()
    {
        Limits.AddToMyPvpRequestList("7");
        game.Wait(30);
        // The second refusal restarts the minute. The check at line time 89 is 59 seconds after
        // it, so the block still holds, and 2 more seconds make 61 and lift it.
        Limits.AddToMyPvpRequestList("7");
        game.Wait(59);
        Assert.Equal((true, false, false), (Limits.BlockMyPvPAntispam("7"), Limits.BlockMyPvPAntispam("8"), Limits.BlockPvPAntispam("7")));

        game.Wait(2);
        Assert.False(Limits.BlockMyPvPAntispam("7"));
    }

    [Fact]
    public void Friends_can_be_invited_once_a_day()
    {
        Assert.True(Limits.InviteIsAvailable());
        var sentAt = game.Preferences.GetInt(PreferenceKeys.TimeSpam);
        game.Wait(5);
        Assert.False(Limits.InviteIsAvailable());
        game.Settle();
        Assert.True(game.Shows("PLEASE TRY AGAIN IN 24HRS"));
        // A refused attempt must leave the stored time alone, or repeated clicks would push the
        // next invitation further away.
        Assert.Equal(sentAt, game.Preferences.GetInt(PreferenceKeys.TimeSpam));

        game.Preferences.Set(PreferenceKeys.TimeSpam, sentAt - 86_400);
        Assert.True(Limits.InviteIsAvailable());
    }

    [Theory]
    [InlineData(WindowType.Notification, WindowState.Gift_Accepted, "Ann Lee||Rose|rose.png", "Ann|Ann Lee accepted your gift!", "OK")]
    [InlineData(WindowType.Notification, WindowState.Gift_Declined, "Ann||Rose|rose.png", "Ann refused your gift!|Rose", "OK")]
    [InlineData(WindowType.PlayInvite, WindowState.Null, "Ann|Omaha |Harbour||5", "Ann invites you to play|Omaha at|Harbour", "Ignore")]
    [InlineData(WindowType.Buddy_Notification, WindowState.PvpDeclined, "||pvp_declined", "PvP GAME REQUEST DECLINED", "OK")]
    public void A_window_shows_its_payload_and_closes(WindowType type, WindowState state, string payload, string texts, string button)
    {
        PopupViewManager.Instance.OpenPopup(type, state, payload.Split('|'));
        game.Settle();
        // Superset takes the expected subset first, so the window may show more texts than those
        // listed.
        Assert.Superset(texts.Split('|').ToHashSet(), game.Texts.ToHashSet());

        game.Click(button);
        Assert.Null(game.FrontWindow);
    }
}

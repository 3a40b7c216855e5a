/*
 * Opens windows through PopupViewManager at chosen moments of a hand and checks which one stands
 * in front. The moment matters: a level-up waits during the user's own turn and during a hand's
 * result, but comes up on a bot's turn. So each test plays on to the state it needs, and Settle or
 * Frames lets the windows move before FrontWindow is read.
 */
using Poker.Client.Tests.Table;

namespace Poker.Client.Tests.Navigation;

/// <summary>How windows give way to the play at a table.</summary>
public sealed class TableWindowTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn().SitAt(TestRooms.HeadsUp);

    static PopupViewManager Windows => PopupViewManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_opened_on_the_user_s_turn_appears_and_sounds_when_the_turn_is_over()
    {
        game.AwaitOwnTurn();
        game.Forget();

        Windows.SaveLevelUp(5);
        Windows.ShowMessage("Removed before it is seen");
        game.Settle();
        // Takes the message from the waiting windows, so that LevelUp is the one to appear after
        // the fold.
        Windows.RemovePopupFromStackFromType(WindowType.ViewMessage);
        Assert.Null(game.FrontWindow);
        Assert.DoesNotContain("Alert", game.Audio.Played);
        game.Click("Fold");

        game.WaitUntil(() => game.FrontWindow == "LevelUp", seconds: 10);
        game.Frames();
        Assert.Contains("Alert", game.Audio.Played);
    }

    [Fact]
    public void A_window_hidden_for_the_user_s_turn_stays_away_until_the_turn_is_over()
    {
        Windows.ShowMessage("Good luck");
        game.AwaitOwnTurn();
        game.Settle();
        Assert.Null(game.FrontWindow);

        // Closing the shop, which the user may open during his turn, does not bring the message back.
        Windows.OpenPopup(WindowType.BuyChips, WindowState.BuyChips);
        game.Settle();
        Assert.Equal("BuyChips", game.FrontWindow);
        game.Click("Close");
        Assert.Null(game.FrontWindow);

        // Nor does the end of the last hand's result show, which can fall in the next turn.
        Windows.UnHideGamePopup();
        // The raise controls must be usable, so the message may not have come back over them.
        game.Click("Raise");
        Assert.True(game.CanClick("Plus"));

        game.Click("Close");
        game.Click("Fold");
        game.WaitUntil(() => game.FrontWindow == "ViewMessage", seconds: 10);
    }

    [Fact]
    public void Only_the_cashier_opens_over_a_hand_s_result()
    {
        game.PlayUntil(() => game.Table.gameState == GameState.ViewResult);

        Windows.SaveLevelUp(5);
        Windows.OpenPopup(WindowType.SitIn);
        game.Frames(2);
        Assert.Equal("SitIn", game.FrontWindow);
        // The level-up is not even held as a popup yet, which tells waiting apart from being
        // covered by SitIn.
        Assert.False(Windows.ContainPopup(WindowType.LevelUp));

        game.WaitUntil(() => Windows.ContainPopup(WindowType.LevelUp), seconds: 10);
        Assert.NotEqual(GameState.ViewResult, game.Table.gameState);
    }

    [Fact]
    public void A_connection_lost_on_the_user_s_turn_is_reported_over_earlier_and_later_windows()
    {
        game.AwaitOwnTurn();
        Windows.SaveLevelUp(5);
        game.Settle();

        game.World.DropChannel(game.World.User);
        game.Settle();
        Windows.ShowMessage("A late reply");
        game.Settle();
        // The button can be reached only if neither the waiting LevelUp nor the later message
        // covers the report.
        game.Click("Choose server");

        Assert.Equal("SelectServer", game.FrontWindow);
    }

    [Fact]
    public void A_pause_removes_the_Sit_n_Go_results_and_nothing_else()
    {
        game.PlayUntil(() => game.Dealer.Turn?.Player.IsBot == true && !game.Table.userMove);
        // Stops play on the bot's turn; if the user's turn came, the windows would be held back
        // and none would be in front.
        game.Network.ServersStandStill = true;
        Windows.SetSitNGoWinner(new SitNGoWinner("700", "9000", "1", "Ava", "g", "r", "10", 2, ""));
        // LevelUp lies between two results, so the pause has to pick them out and not just clear
        // from the top.
        Windows.SaveLevelUp(5);
        Windows.SetSitNGoWinner(new SitNGoWinner("900", "9000", "2", "Bo", "g", "r", "20", 1, ""));
        game.Settle();
        Assert.Equal("SNG_Winner", game.FrontWindow);

        game.Pause(true);

        Assert.Equal("LevelUp", game.FrontWindow);
        Assert.False(Windows.HasWinnersInStack());
        Assert.Equal(0, PlayerHolder.Instance.WinnerCount);
    }
}

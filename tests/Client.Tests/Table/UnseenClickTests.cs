using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

/// <summary>Clicks that the player aimed at a control which gave way to another just before they landed.</summary>
public sealed class UnseenClickTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bet panel's confirm button stands where the row's "All in" stands. Each way to have the row come back under a click
    /// aimed at the panel: a quick click there does nothing, and one that comes after the while goes all in, as the player then sees.
    /// </summary>
    [Theory]
    [InlineData("a second click after ½ Pot")]
    [InlineData("the turn ran out while the panel was open")]
    [InlineData("the slider reached the stack")]
    public void A_click_aimed_at_the_bet_panel_goes_all_in_only_once_the_row_has_stood(string path)
    {
        game.SitAt(TestRooms.HeadsUp with { TurnSeconds = 5 }).PlayUntil(() => game.Dealer.Round == Round.Flop);
        game.AwaitOwnTurn();
        game.Click("Bet");
        var confirm = game.Visible<PlayUI>().Single(button => button.ident == PlayUI.Ident.Bet).Object.WorldPosition;
        switch (path)
        {
            case "a second click after ½ Pot":
                var halfPot = game.Visible<PlayUI>().Single(button => button.ident == PlayUI.Ident.HalfPot).Object.WorldPosition;
                game.WaitUntil(() => game.Engine.Input.Takes(halfPot));
                game.TapAt(halfPot);
                break;
            case "the turn ran out while the panel was open":
                game.WaitUntil(() => !game.IsOwnTurn);
                break;
            default:
                game.Slide(game.Visible<Slider>().Single(), 0.9f);
                game.Engine.Input.MovePointer(confirm);
                game.Wait(1);
                game.Slide(game.Visible<Slider>().Single(), 1);
                game.Engine.Input.MovePointer(confirm);
                break;
        }
        game.Forget();
        if (path == "the turn ran out while the panel was open")
            game.PlayOthersUntil(() => game.IsOwnTurn && game.Table.isGameUIActive());
        if (path != "a second click after ½ Pot")
            Assert.Contains(game.Visible<PlayUI>(), button => button.ident == PlayUI.Ident.AllIn && button.Object.Contains(confirm));

        game.TapAt(confirm);
        game.Settle();
        Assert.Empty(game.Network.To("/all_in"));
        Assert.Equal(CheckBoxState.None, CheckBoxController.Instance.checkBoxState);

        game.WaitUntil(() => game.Clickable().Any(control => control.Object.Contains(confirm)));
        game.ClickAt(confirm);
        Assert.True(game.Network.To("/all_in").Count == 1 || CheckBoxController.Instance.checkBoxState == CheckBoxState.AllIn);
    }

    [Fact]
    public void A_click_on_a_window_in_the_frame_that_hides_it_for_the_turn_reaches_nothing_on_the_table()
    {
        game.SitAt(TestRooms.HeadsUp).PlayUntil(() => game.Dealer is { Round: Round.Preflop, Turn.Player.IsBot: true, Turn.Bet: 10 });
        PopupViewManager.Instance.ShowMessage("Hello");
        game.Settle();
        var ok = game.Visible<Button>().Single(button => button.Object.Name == "OK").Object;

        // The window is moved so that its button lies where the turn brings the row's "Call" (which is "Check" this time).
        var window = ok;
        while (window.Parent != game.Engine.Stage.Root)
            window = window.Parent!;
        var place = game.Table.Check.WorldPosition;
        window.Position += place - ok.WorldPosition;
        game.Settle();
        game.MoveOther(Move.Call);

        game.WaitUntil(() => !ok.IsActive, what: "the window to hide for the turn");
        Assert.True(game.IsOwnTurn);
        game.Forget();
        game.TapAt(place);
        game.Settle();
        Assert.Empty(game.Network.Requests);
        Assert.Null(game.FrontWindow);

        // The window comes back once the user has acted.
        game.Click(game.CanClick("Check") ? "Check" : "Call");
        game.WaitUntil(() => ok.IsActive);
        game.ClickAt(place);
        Assert.False(ok.IsAlive());
    }
}

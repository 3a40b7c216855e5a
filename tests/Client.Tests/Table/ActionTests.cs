/*
 * Plays hands against the sandbox dealer and checks the action panel of the own turn, the bet
 * slider and the boxes that choose an action in advance. A test sits down at a TestRooms variant,
 * plays on to the turn it needs, clicks, and then compares the dealer's seats and pot, the
 * recorded requests or the client's controllers. The slider's amount lives in
 * SliderDataController.Instance and the ticked box in CheckBoxController.Instance, so both can be
 * read without the screen. In the usual room the blinds are 10 and 20, and a slider step is 10.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

public sealed class ActionTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn();

    Seat Own => game.World.User.Seat!;

    /// <summary>
    /// Single throws unless exactly one slider is visible, so this also checks that the panel is
    /// open.
    /// </summary>
    Slider OpenSlider => game.Visible<Slider>().Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_is_played_to_the_showdown_with_a_raise_a_bet_a_call_and_a_check(bool omaha)
    {
        game.SitAt(TestRooms.HeadsUp with { Omaha = omaha }).AwaitOwnTurn();
        game.Click("Raise");
        game.Click("Plus");
        // The first click on Raise opened the slider and this one confirms. The bet is 20 to match
        // the big blind, plus the least raise of 20 and one step of 10, which makes 50.
        game.Click("Raise");
        Assert.Equal(50, Own.Bet);

        game.AwaitOwnTurn();
        game.Click("Bet");
        game.Click("Bet");
        Assert.Equal((Round.Flop, 20), (game.Dealer.Round, Own.Bet));

        // The amount is what the opponent adds on top of the user's 20, so his bet is 120 and the
        // call costs 100.
        game.MoveOther(Move.Raise, 100);
        game.AwaitOwnTurn();
        Assert.True(game.Shows("Call 100") && !game.CanClick("Check"));
        game.Click("Call");
        game.PlayUntil(() => game.Dealer.Round == Round.Showdown);
        // Both players put in 50 before the flop and 120 on it: 2 × 170 = 340. The turn and the
        // river bring the two checks.
        Assert.Equal(340, game.Dealer.Pot);
        Assert.Equal(2, game.Network.To("/poker/game/check").Count);
    }

    [Fact]
    public void Fold_and_all_in_end_the_users_part_in_the_hand()
    {
        game.SitAt(TestRooms.HeadsUp).AwaitOwnTurn();
        game.Click("Fold");
        Assert.True(Own.Folded);
        Assert.False(game.CanClick("Fold"));

        game.AwaitOwnTurn();
        game.Click("All in");
        Assert.Equal(0, Own.Stack);
        // A user without a stack has nothing left to decide, so neither the button nor the box for
        // a later turn may appear.
        Assert.False(game.CanClick("All in") || game.CanClick("Preselect AllIn"));
    }

    [Fact]
    public void The_slider_steps_snaps_and_turns_into_all_in_at_its_end()
    {
        OpenBetSlider();
        // Already at the minimum of 20, Minus changes nothing; the two steps up then give 40.
        game.Click("Minus");
        game.Click("Plus");
        game.Click("Plus");
        Assert.Equal(40, SliderDataController.Instance.amount);

        // The range is 20 to 3,980, and the drag straight after a step counts.
        game.ClickAt(OpenSlider.Object.WorldPosition);
        Assert.Equal(2_000, SliderDataController.Instance.amount);
        // 20 + 0.37 × 3,960 is 1,485.2, which snaps to 1,480.
        game.Slide(OpenSlider, 0.37f);
        Assert.Equal(1_480, SliderDataController.Instance.amount);

        game.Slide(OpenSlider, 1);
        Assert.True(game.Shows("All In") && !game.CanClick("Bet"));
        game.Click("Minus");
        Assert.True(game.Shows("3.97K") && game.CanClick("Bet"));

        game.Slide(OpenSlider, 1);
        // Closing drops the chosen amount. The next Bet opens the slider afresh at its minimum,
        // and the second confirms 20.
        game.Click("Close");
        game.Click("Bet");
        game.Click("Bet");
        Assert.Equal(20, Own.Bet);
    }

    /// <summary>
    /// The pot on the flop is 40. With a buy-in of 50 only 30 is left after the big blind, so Pot
    /// bets those 30. These buttons bet at once, without a confirming click.
    /// </summary>
    [Theory]
    [InlineData("Pot", 4_000, 40)]
    [InlineData("½ Pot", 4_000, 20)]
    [InlineData("Pot", 50, 30)]
    public void The_pot_buttons_bet_a_share_of_the_pot_or_else_the_whole_stack(string button, long buyIn, long bet)
    {
        OpenBetSlider(TestRooms.HeadsUp with { MinBuyIn = buyIn, MaxBuyIn = buyIn });
        game.Click(button);
        Assert.Equal(bet, Own.Bet);
    }

    [Theory]
    [InlineData("25", "500", 0.001f, "25", false)] // the step below the minimum is not offered
    [InlineData("100", "100", 0.5f, "100", true)]
    [InlineData("100", "60", 0.5f, "60", true)]
    [InlineData("20", "900000000020", 0.5f, "450000000020", false)]
    public void The_amount_stays_within_any_range(string min, string max, float position, string amount, bool isAllIn)
    {
        game.SitAt(TestRooms.HeadsUp).AwaitOwnTurn();
        // The range is set after the turn has come and before the slider opens, so that the slider
        // starts from these values. They include a maximum below the minimum and one far beyond
        // the range of an int.
        var slider = SliderDataController.Instance;
        (slider.minAmount, slider.maxAmount) = (min.ToDecimal(), max.ToDecimal());
        game.Click("Raise");
        Assert.Equal(isAllIn, game.CanClick("All in"));

        OpenSlider.Value = position;
        Assert.Equal(amount.ToDecimal(), slider.amount);
        game.Click("Plus");
        game.Click("Minus");
        game.Click("Minus");
        // When the maximum is 60 and the minimum 100, the stack is the smaller bound. InRange
        // would fail for any amount if its lower bound were above the upper.
        Assert.InRange(slider.amount, Math.Min(slider.minAmount, slider.maxAmount), slider.maxAmount);
    }

    [Fact]
    public void A_raise_after_a_reconnect_starts_at_the_last_raise()
    {
        AwaitOthersTurn();
        game.MoveOther(Move.Raise, 200);
        Reconnect();
        Assert.True(game.CanClick("Stand up") && game.CanClick("ChatButton") && game.Shows("Call 200"));
        game.Click("Raise");
        game.Click("Plus");
        game.Click("Raise");
        // The amount sent is the part above the call: the last raise of 200 plus one step. The bet
        // becomes 220 to match, plus 210, which is 430.
        Assert.Equal("210", game.Network.To("/game/raise")[^1]["amount"]);
        Assert.Equal(430, Own.Bet);
    }

    /// <summary>
    /// A box is a rule applied to the turn that comes. ChkFd folds to a raise but checks when
    /// nothing is owed, Call becomes a check in that case, and Check sends nothing after a raise,
    /// leaving the choice to the user.
    /// </summary>
    [Theory]
    [InlineData("ChkFd", Move.Raise, "fold")]
    [InlineData("Call", Move.Raise, "call")]
    [InlineData("Check", Move.Raise, null)]
    [InlineData("AllIn", Move.Raise, "all_in")]
    [InlineData("ChkFd", Move.Call, "check")]
    [InlineData("Call", Move.Call, "check")]
    [InlineData("Fold", Move.Call, "fold")]
    public void A_preselected_action_is_sent_once_when_the_turn_comes(string box, Move othersMove, string? sent)
    {
        AwaitOthersTurn();
        game.WaitUntil(() => game.CanClick("Preselect " + box));
        game.Tap("Preselect " + box);
        // Clears the record, so that the comparison of the whole list below fails on a second or a
        // stray request.
        game.Forget();
        game.MoveOther(othersMove, 40);
        game.WaitUntil(() => !game.Preferences.Has("waitui"));
        game.Settle();

        Assert.Equal(sent is null ? [] : [$"/poker/game/{sent}"], game.Network.Requests.Select(request => request.Path));
        Assert.Equal(CheckBoxState.None, CheckBoxController.Instance.checkBoxState);
    }

    /// <summary>
    /// Ticking another box releases the first, and a second click on the same box unticks it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Fold", "AllIn" }, "AllIn")]
    [InlineData(new[] { "AllIn", "AllIn" }, null)]
    public void A_reconnect_restores_only_the_box_that_was_left_ticked(string[] clicks, string? ticked)
    {
        game.SitAt(TestRooms.HeadsUp with { Seats = 6, Bots = 5 });
        game.AwaitOwnTurn();
        game.Click("Raise");
        game.Click("Raise");
        game.WaitUntil(() => game.CanClick("Preselect AllIn"));
        foreach (var box in clicks)
            game.Click("Preselect " + box);
        Reconnect();

        var boxes = game.Visible<CheckBoxButton>();
        Assert.Equal(5, boxes.Count);
        // SingleOrDefault throws if two boxes are ticked, so this also proves that they exclude
        // one another.
        Assert.Equal(ticked, boxes.SingleOrDefault(box => box.toggleController.IsOn)?.state.ToString());
        Assert.Equal(ticked ?? "None", CheckBoxController.Instance.checkBoxState.ToString());
    }

    [Fact]
    public void A_double_click_on_the_raise_does_not_choose_all_in_for_the_next_turn()
    {
        game.SitAt(TestRooms.HeadsUp with { Seats = 6, Bots = 5 }).AwaitOwnTurn();
        game.Click("Raise");
        var confirm = game.Visible<PlayUI>().Single(button => button.ident == PlayUI.Ident.Raise).Object.WorldPosition;
        game.ClickAt(confirm);
        // The first click sends the raise and the boxes take the panel's place. This one lands
        // where the AllIn box now is, and must not count.
        game.ClickAt(confirm);
        Assert.Equal(CheckBoxState.None, CheckBoxController.Instance.checkBoxState);

        game.Wait(0.4);
        game.ClickAt(confirm);
        Assert.Equal(CheckBoxState.AllIn, CheckBoxController.Instance.checkBoxState);
    }

    [Theory]
    [InlineData("Raise", "Raise", CheckBoxState.AllIn)]
    [InlineData("Bet", "Bet", CheckBoxState.AllIn)]
    [InlineData("Bet", "½ Pot", CheckBoxState.AllIn)]
    [InlineData("Bet", "Pot", CheckBoxState.AllIn)]
    [InlineData(null, "Check", CheckBoxState.ChkFd)]
    public void No_box_takes_a_click_that_comes_just_after_the_bar_replaces_the_panel(string? slider, string button, CheckBoxState under)
    {
        // A raise needs the big blind to stand against, so it is tried before the flop; Bet and
        // Check need a round in which nobody has bet.
        game.SitAt(TestRooms.HeadsUp).PlayUntil(() => game.Dealer.Round == (button == "Raise" ? Round.Preflop : Round.Flop));
        game.AwaitOwnTurn();
        if (slider is not null)
            game.Click(slider);
        // The place is that of the main button, even in the cases that click a pot button, since a
        // box will appear there.
        var place = game.Visible<PlayUI>().First(play => play.ident is PlayUI.Ident.Raise or PlayUI.Ident.Bet or PlayUI.Ident.Check).Object.WorldPosition;
        game.Tap(button);
        game.WaitUntil(() => game.Table.isEnableWaitUI());

        // The others take longer than that to move, and a move of theirs would clear the box.
        game.Wait(0.45);
        game.TapAt(place);
        Assert.Equal(CheckBoxState.None, CheckBoxController.Instance.checkBoxState);
        // The guard ends between 0.45 and 0.5 seconds after the bar appears: the same tap is
        // ignored before and ticks the box after.
        game.Wait(0.05);
        game.TapAt(place);
        Assert.Equal(under, CheckBoxController.Instance.checkBoxState);
    }

    [Fact]
    public void An_all_in_room_offers_only_fold_and_all_in()
    {
        game.SitAt(TestRooms.HeadsUp with { Name = "Shove|allin", Seats = 4, Bots = 3 });
        game.WaitUntil(() => game.CanClick("Preselect Fold"), 120);
        Assert.Equal([CheckBoxState.Fold, CheckBoxState.AllIn], game.Visible<CheckBoxButton>().Select(box => box.state));

        game.AwaitOwnTurn();
        Assert.Equal(["Fold", "All in"], new[] { "Fold", "Check", "Call", "Bet", "Raise", "All in" }.Where(game.CanClick));
    }

    [Fact]
    public void The_menu_and_the_camera_are_blocked_during_the_own_turn()
    {
        game.SitAt(TestRooms.HeadsUp).AwaitOwnTurn();
        game.Settle();
        // Drops the sounds of the deal, so that the list below holds just those of the two clicks.
        game.Forget();
        game.Click("Menu");
        game.Click("Camera");
        Assert.Equal(["Zr_poker_Blocked", "Zr_poker_Blocked"], game.Audio.Played);
        Assert.True(game.CanClick("Fold"));
    }

    void OpenBetSlider(RoomRules? rules = null)
    {
        game.SitAt(rules ?? TestRooms.HeadsUp).PlayUntil(() => game.Dealer.Round == Round.Flop);
        game.AwaitOwnTurn();
        game.Click("Bet");
    }

    /// <summary>Plays on until the opponent, as the small blind, opens a hand.</summary>
    void AwaitOthersTurn()
    {
        // A bet of 10 on the bot's turn means he has posted only the small blind, so the user is
        // the big blind and owes nothing yet.
        game.SitAt(TestRooms.HeadsUp).PlayUntil(() => game.Dealer is { Round: Round.Preflop, Turn.Player.IsBot: true, Turn.Bet: 10 });
        game.Frames(3);
    }

    void Reconnect()
    {
        game.Pause(true);
        game.Pause(false);
        // The pattern also fails while there is no room at all, so this waits through the time in
        // which the room is rebuilt.
        game.WaitUntil(() => RoomGameManager.Instance is { roomIsInit: true });
        game.Settle();
    }
}

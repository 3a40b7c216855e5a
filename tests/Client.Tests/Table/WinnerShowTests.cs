/*
 * Plays a scripted hand up to the winner's announcement and checks what the table shows as game
 * time passes. Tests seat the user or let him watch, push room events, move the clock with
 * game.Wait, and read pot, bets, stacks, cards and windows. PlayToTheFlop brings the hand to a pot
 * of 40, and Result builds the winner event, whose pause of 7 seconds sets the times that the
 * waits straddle. Waits within a test add up, so changing one shifts the checks after it.
 */
namespace Poker.Client.Tests.Table;

public sealed class WinnerShowTests : ScriptedTable
{
    /// <summary>
    /// Ann wins 40 and gets 5 back, so 45 chips reach her seat although the caption speaks of 40.
    /// The checks fall at 1.9, 2.9, 4.2 and 5.1 seconds: the pot still stands, the chips lie before
    /// her, her stack has them, and the board is gone just after 7 - 2 = 5.
    /// </summary>
    [Fact]
    public void The_pot_flies_to_the_winner_and_the_table_clears_two_seconds_before_the_pause_ends()
    {
        Sit();
        PlayToTheFlop();
        game.PushRoomEvents(Result(Ann, amount: 40, returned: 5));
        Assert.Matches(@"Ann wins 40 +with One Pair \(A♠A♦\)", game.Find<DillerChat>().text.PlainValue);

        game.Wait(1.9);
        Assert.Equal(("40", GameState.ViewResult), (Pot, View.gameState));
        game.Wait(1);
        Assert.Equal(("", "45", GameState.EndGame), (Pot, BetOf(Ann), View.gameState));
        Assert.Contains(nameof(AudioClipName.Zr_poker_Looser), game.Audio.Played);
        Assert.Equal("Winner", TableReading.Label(SeatOf(Ann).movingText));
        game.Wait(1.3);
        Assert.Equal(("925", "As Kd 2c"), (StackOf(Ann), Board));
        game.Wait(0.9);
        Assert.Equal(("", "", ""), (Board, BetOf(Ann), TableReading.Cards(SeatOf(Bob))));
    }

    /// <summary>
    /// By the times of the test above, 0 is before the pot leaves, 2.4 is within the second in
    /// which it empties, and 4.5 is after the stack is paid but before the table clears at 5.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.4)]
    [InlineData(4.5)]
    public void A_hand_that_starts_during_the_show_is_untouched_by_it(double secondsIntoShow)
    {
        Sit();
        PlayToTheFlop();
        game.PushRoomEvents(Result(Ann, amount: 40));
        game.Wait(secondsIntoShow);
        Deal();
        Assert.False(SeatOf(Ann).winnerGlow.IsActive);

        // Six more seconds carry even the case of 0 past the clearing at 5, so a leftover step of
        // the old show would have wiped the new blind of 10 or changed the stack of 910.
        game.Wait(6);
        Assert.Equal(("", "10", "910", "## ##"), (Board, BetOf(Ann), StackOf(Ann), TableReading.Cards(SeatOf(Ann))));
        Assert.Equal((GameState.PlayGame, WinnerState.None), (View.gameState, View.winnerState));
        Assert.True(SeatOf(Ann).sbIcon.IsActive);
    }

    /// <summary>
    /// The combination is As Ad, so of the board As Kd 2c and Ann's Ad Qh the other three cards are
    /// dimmed, board first because of the Concat.
    /// </summary>
    [Theory]
    [InlineData(false, "Ann wins with One Pair", "Kd 2c Qh")]
    [InlineData(true, "Ann wins", "")]
    public void The_winning_hand_is_named_and_stands_out_unless_it_need_not_be_shown(bool auto, string caption, string dimmed)
    {
        Sit();
        PlayToTheFlop();
        game.PushRoomEvents(("ShowHandEvent", new { playerId = Ann, pocketCards = Codes("Ad Qh") }), Result(Ann, amount: 40, auto: auto));
        Assert.Equal((caption, dimmed), (TableReading.Label(View.winningHand.caption), Dimmed()));

        PlayToTheFlop();
        Assert.Equal(("", ""), (TableReading.Label(View.winningHand.caption), Dimmed()));

        string Dimmed() =>
            TableReading.Cards(View.communityCards.Concat(SeatOf(Ann).texasCards).Where(card => card.Object.Shade == Shade.Dim));
    }

    /// <summary>
    /// An amount of 0 gives no chip flight whose end could release the window. It must open by time
    /// alone, between 4.5 and 5.5 seconds.
    /// </summary>
    [Fact]
    public void A_window_held_by_the_result_opens_although_no_chips_flew()
    {
        Watch();
        game.PushRoomEvents(Result(Ann, amount: 0));
        PopupViewManager.Instance.ShowMessage("Held");
        game.Wait(4.5);
        Assert.False(game.Shows("Held"));
        game.Wait(1);
        Assert.True(game.Shows("Held"));
    }

    [Theory]
    [InlineData("RIVER", false, 1)]
    [InlineData("RIVER", true, 0)]
    [InlineData("SHOWDOWN", false, 0)]
    public void The_winner_at_the_river_sends_the_show_muck_request_unless_its_box_is_ticked(string round, bool ticked, int requests)
    {
        game.Preferences.Set(PreferenceKeys.ShowMuck, ticked ? 1 : 0);
        Sit();
        Deal();
        game.PushRoomEvents(Round(round), Result(Me, amount: 30));
        Assert.Equal(requests, game.Network.To("/game/show_muck").Count);
    }

    /// <summary>
    /// Bob's seat still shows him at 3 seconds. He leaves at 3 + 2.1 = 5.1, once the show is over,
    /// or at once when START_GAME cuts in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Sit_n_Go_player_who_is_out_stays_until_the_show_ends(bool nextHandCutsIn)
    {
        Sit(fee: 100);
        PlayToTheFlop();
        game.PushRoomEvents(Result(Ann, amount: 40), Move("StopPlaying", Bob));
        game.Wait(3);
        Assert.True(game.Shows("Bob"));

        if (nextHandCutsIn)
            game.PushRoomEvents(Round("START_GAME"));
        else
            game.Wait(2.1);
        Assert.False(game.Shows("Bob"));
    }

    [Fact]
    public void The_winning_hand_s_banner_hides_the_felt_from_its_first_frame_and_the_pot_s_chips_pass_under_it()
    {
        Sit();
        PlayToTheFlop();
        game.PushRoomEvents(Result(Ann, amount: 40));
        game.Frames(3);
        var banner = View.winningHand.Object;
        // Stage positions count from the centre with y upwards, bitmap pixels from the top left
        // with y downwards, hence the halves and the minus sign.
        using (var screen = SKBitmap.Decode(game.Engine.Renderer.Capture().EncodePng()))
        {
            // Above the caption's letters, on the plate that lies over the felt's own lettering.
            var plate = screen.GetPixel((int)(Stage.Width / 2 + banner.WorldPosition.X), (int)(Stage.Height / 2 - banner.WorldPosition.Y - 13));
            Assert.Equal(Theme.Ink, plate);
        }

        game.WaitUntil(() => View.movedFrombankList.Children.Any(chip => chip.IsActive));
        var drawn = game.Visible<Component>().Select(component => component.Object).ToList();
        var flying = View.movedFrombankList.Tree().Where(drawn.Contains).ToList();
        // Assert.All passes on an empty list, so without this check the order test below would
        // succeed with no chip in flight.
        Assert.NotEmpty(flying);
        Assert.All(flying, chip => Assert.True(drawn.IndexOf(chip) < drawn.IndexOf(View.winningHand.caption.Object)));
    }

    void PlayToTheFlop()
    {
        Deal();
        game.PushRoomEvents(Move("Call", Ann, 10), Round("FLOP", pot: 40, "As Kd 2c"));
        // This time passes before a result is pushed, so the tests' own waits count from the
        // result alone.
        game.Wait(2);
    }

    (string, object) Result(int playerId, decimal amount, decimal returned = 0, bool auto = false) => ("WinnerEvent", new
    {
        auto,
        pause = 7,
        winners = new[] { new { playerId, amount, description = "One Pair", comboCards = Codes("As Ad") } },
        rest = returned > 0 ? new[] { new { playerId, amount = returned } } : [],
        players = Players(playerId, won: amount + returned),
    });
}

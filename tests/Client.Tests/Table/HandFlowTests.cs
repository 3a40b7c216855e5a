/*
 * Follows the events of a hand into chips, cards, labels and sounds, with attention to when each
 * appears. The dealer of ScriptedTable stands still, so a test calls Watch or Sit, usually Deal,
 * and then pushes the events itself. Events in one push arrive together and test the order in
 * which the client works them off. A check straight after a push sees what shows at once, and one
 * after Wait sees what the animations have left behind.
 */
namespace Poker.Client.Tests.Table;

public sealed class HandFlowTests : ScriptedTable
{
    [Theory]
    [InlineData(1234, "1000 200 20 10 10")]
    [InlineData(75, "50 20 10")]
    [InlineData(50, "50")]
    [InlineData(0, "10")]
    public void A_pile_holds_the_largest_chips_first(int amount, string chips)
    {
        // GetChips returns indexes into these values. A remainder below 10 costs one more chip of
        // 10: 1234 gives 1000, 200, 20 and 10, and another 10 for the last 4. Even 0 gives one
        // chip.
        int[] values = [10, 20, 50, 100, 200, 500, 1000];
        Assert.Equal(chips, string.Join(' ', ChipPile.GetChips(amount).Select(chip => values[chip])));
    }

    [Fact]
    public void A_bet_is_announced_at_once_and_lies_before_the_seat_when_its_chips_have_landed()
    {
        Watch();
        Deal();
        Assert.True(SeatOf(Ann).sbIcon.IsActive && SeatOf(Bob).bBIcon.IsActive);
        game.Wait(2);
        // Drops the sounds of the deal, so that the list below can hold the bet's sound alone.
        game.Forget();

        game.PushRoomEvents(Move("Bet", Ann, 40));
        // At first the label says Bet, the stack reads empty and only the blind of 10 lies there.
        // After landing the bet is 10 + 40 = 50, and the stack is 900 - 50 = 850.
        Assert.Equal(("Bet", "", "10"), (TableReading.Label(SeatOf(Ann).movingText), StackOf(Ann), BetOf(Ann)));
        game.Wait(0.55);
        Assert.Equal("50", BetOf(Ann));
        game.Wait(1.2);
        Assert.Equal("850", StackOf(Ann));
        Assert.Equal([nameof(AudioClipName.Zr_poker_Bet)], game.Audio.Played);
        Assert.Contains("Ann Bet 40", game.Find<DillerChat>().text.PlainValue);
    }

    [Fact]
    public void An_ante_is_announced_and_leaves_stacks_and_pot_as_the_server_has_them()
    {
        Watch();
        // The stacks arrive with the ante already taken, 900 - 5 = 895. Each player then puts in
        // 20, which leaves 875, and the pot is 2 * 5 + 2 * 20 = 50. Taking the ante off again
        // would show 870.
        object[] players = [Player(Ann, 895, userName: "Ann"), Player(Bob, 895, userName: "Bob", placeId: 1)];
        game.PushRoomEvents(Round("START_GAME"), ("DealEvent", new { ante = 5, smallBet = 20, players }));
        game.PushRoomEvents(Move("Blind", Ann, 10), Move("Blind", Bob, 20), Round("PREFLOP"));
        game.PushRoomEvents(Move("Call", Ann, 10), Round("FLOP", pot: 50, "As Kd 2c"));
        game.Wait(2);
        Assert.Contains("New Game Started. Ante is 5", game.Find<DillerChat>().text.PlainValue);
        Assert.Equal(("875", "875", "50"), (StackOf(Ann), StackOf(Bob), Pot));
    }

    [Fact]
    public void Folded_bets_join_the_pot_once_even_when_the_round_ends_while_they_fly()
    {
        Sit();
        Deal();
        game.PushRoomEvents(Move("Fold", Ann));
        game.Wait(1.1);
        Assert.Equal(("10", "", ""), (Pot, BetOf(Ann), TableReading.Cards(SeatOf(Ann))));

        // Ann's 10 is in the pot already; 60 and Bob's blind of 20 make it 90, which the server
        // also reports. Counting a folded bet twice would exceed that. The board stays empty until
        // the chips are in.
        game.PushRoomEvents(Move("Raise", Me, 60), Move("Fold", Bob), Round("FLOP", pot: 90, "As Kd 2c"));
        Assert.Equal("", Board);
        game.Wait(2);
        Assert.Equal(("90", "", "As Kd 2c"), (Pot, BetOf(Me), Board));
    }

    [Fact]
    public void A_bet_of_the_next_round_is_not_swept_up_with_the_last_one()
    {
        Watch();
        Deal();
        // Bob's 100 arrives while the blinds are still to be gathered. Only 20 + 20 = 40 may go to
        // the pot.
        game.PushRoomEvents(Move("Call", Ann, 10), Round("FLOP", pot: 40, "As Kd 2c"), Move("Bet", Bob, 100));
        game.Wait(2);
        Assert.Equal(("40", "", "100"), (Pot, BetOf(Ann), BetOf(Bob)));
    }

    [Fact]
    public void A_hand_that_never_got_its_result_leaves_no_card_in_the_next_one()
    {
        Watch();
        Deal();
        game.PushRoomEvents(Move("AllIn", Ann, 890), Round("FLOP", pot: 920, "As Kd 2c"), Round("TURN", pot: 920, "7h"));
        // Starts the next hand with no END_GAME or winner before it, while the flop and turn have
        // had no time to appear.
        Deal();
        game.Wait(2);
        Assert.Equal(("", "", "10", "20"), (Board, Pot, BetOf(Ann), BetOf(Bob)));
    }

    [Fact]
    public void A_hand_that_never_got_beyond_its_blinds_leaves_no_bet_in_the_next_one()
    {
        Watch();
        // The blinds are posted the other way round from those in Deal, so a leftover would show:
        // Ann would have 20 + 10 = 30 instead of 10.
        game.PushRoomEvents(Move("Blind", Bob, 10), Move("Blind", Ann, 20));
        Deal();
        game.Wait(2);
        Assert.Equal(("10", "20"), (BetOf(Ann), BetOf(Bob)));
    }

    /// <summary>
    /// The warnings come with 10 and 5 seconds left of a 20-second turn. With 12 left on arrival,
    /// that is after 2 and 7 seconds.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 15)]
    [InlineData(12, 2, 7)]
    public void The_own_wheel_warns_at_half_time_and_five_seconds_from_the_end(int secondsLeft, double half, double last)
    {
        Sit();
        var start = Runtime.Clock.Time;
        Provider.Instance.EventManager.SendIncommingMessage(new MessageData(IncommingMessage.EnableWeel, Me, secondsLeft));
        Assert.Equal(secondsLeft / 20.0, SeatOf(Me).timer.Fill, 2);

        Assert.Equal(half, SecondsUntil(AudioClipName.Zr_poker_SecondsHalf), tolerance: 0.1);
        Assert.Equal(last, SecondsUntil(AudioClipName.Zr_poker_SecondsLeft), tolerance: 0.1);
        game.Wait(12);
        Assert.InRange(SeatOf(Me).timer.Fill, 0, 0.011);

        // Counts from the common start, not from the previous sound, so both results compare
        // directly with the test data.
        double SecondsUntil(AudioClipName clip)
        {
            game.WaitUntil(() => game.Audio.Played.Contains(clip.ToString()));
            return Runtime.Clock.Time - start;
        }
    }

    [Fact]
    public void A_frame_in_which_only_the_wheel_runs_allocates_next_to_nothing()
    {
        const int Frames = 100;
        Sit();
        Deal();
        game.PushRoomEvents(Move("NextPlayer", Me));
        // Lets the deal's animations run out, so that only the wheel still moves. The full repaint
        // and first draw below keep their one-time cost out of the measurement.
        game.Wait(3);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.Engine.Renderer.RepaintAll();
        game.Engine.Renderer.Draw(surface);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            game.Engine.Frame(0.01);
            game.Engine.Renderer.Draw(surface);
        }
        // Averages over the frames by whole-number division, and counts this thread's allocations
        // only.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
    }
}

/*
 * Plays hands at one table, with a stacked deck where the cards matter, and checks events, stacks,
 * choices and error codes. Deal opens the table, fills it with one visitor for each stack and
 * waits for the first turn; it sets the table and players that everything else uses, so it comes
 * first in each test. Play then makes moves in turn, and the world's clock carries the table from
 * one round or hand to the next.
 */
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Wire;

namespace Poker.Sandbox.Tests.Servers;

/// <summary>Set hands with blinds of 10 and 20. Place 0 has the first button, so cards go to places 1, 2, ... and last to 0.</summary>
public class DealerTests
{
    readonly World world = Visitor.QuietWorld();
    PokerTable table = null!;
    Visitor[] players = [];

    /// <summary>
    /// Chips behind, in seat order, without those already bet. A seat that has been left drops out
    /// of the array.
    /// </summary>
    long[] Stacks => [.. table.Seats.Select(seat => seat.Stack)];

    [Fact]
    public void A_hand_is_told_in_order()
    {
        // Pairs are dealt from place 1, so it holds the aces and place 0 the kings; the last five
        // cards are the board.
        Deal([1000, 1000], "As Ad Kh Kd 2c 7d 9h 3s Jc");
        // Joining and sitting down pushed events too, so the story starts at the first hand.
        var start = players[0].Events.FindIndex(pushed => pushed.Data.Text("round") == "START_GAME");
        Play("0 raise 40", "1 call", "1 check", "0 bet 50", "1 raise 100", "0 call", "1 check", "0 check", "1 check", "0 check");
        world.AdvanceUntil(() => players[0].Events[^1].Data.Text("round") == "END_GAME");

        // Round events are told by their round and the rest by their type without its ending.
        var told = players[0].Events.Skip(start).Select(pushed => pushed.Data["round"]?.ToString() ?? pushed.Type[..^"Event".Length]);
        Assert.Equal(
            "START_GAME Deal Blind Blind PocketCards PREFLOP NextPlayer Raise NextPlayer Call " +
            "FLOP NextPlayer Check NextPlayer Bet NextPlayer Raise NextPlayer Call TURN NextPlayer Check NextPlayer Check " +
            "RIVER NextPlayer Check NextPlayer Check SHOWDOWN ShowHand ShowHand Winner END_GAME",
            string.Join(' ', told));
        // Each row is the chips put in, the raise itself and the new bet. The first goes from the
        // small blind of 10 to 60, which takes 50, of which 40 is above the big blind.
        Assert.Equal(
            [(50, 40, 60), (150, 100, 150)],
            players[0].All("RaiseEvent").Select(e => (e.Number("amount"), e.Number("raisedAmount"), e.Number("currentBetAmount"))));
        // Skips START_GAME and PREFLOP, leaving flop to showdown. Only newly dealt cards are
        // listed; the bank is twice 60, then twice 150 more.
        Assert.Equal(
            [(3, 120), (1, 420), (1, 420), (0, 420)],
            players[0].All("RoundEvent")[2..6].Select(e => (e.List("communityCards").Count, e.Number("bankAmount"))));
        var winner = Assert.Single(players[0].Last("WinnerEvent").List("winners"));
        Assert.Equal(
            (players[1].Player.Id, 420, "1P"),
            (winner.Number("playerId"), winner.Number("amount"), winner.Text("shortDescription")));
    }

    [Theory]
    [InlineData(2, "dealer_SB BB", 0, "BB dealer_SB")]
    [InlineData(3, "dealer SB BB", 0, "BB dealer SB")]
    [InlineData(4, "dealer SB BB ", 3, " dealer SB BB")]
    public void The_button_moves_and_the_blinds_follow(int count, string positions, int firstToAct, string nextPositions)
    {
        Deal([.. Enumerable.Repeat(1000L, count)]);
        Assert.Equal((positions, firstToAct), (string.Join(' ', table.Seats.Select(seat => seat.Position)), table.Turn!.Place));

        // All but the big blind fold. With four places and place 3 first, that is 3, 0 and 1, the
        // remainder wrapping round the table.
        Play([.. Enumerable.Range(firstToAct, count - 1).Select(place => $"{place % count} fold")]);
        world.AdvanceUntil(() => table.Turn is not null);
        Assert.Equal(nextPositions, string.Join(' ', table.Seats.Select(seat => seat.Position)));
    }

    [Fact]
    public void Illegal_moves_are_refused_and_change_nothing()
    {
        Deal([1000, 1000, 1000]);
        Play("0 raise 60");

        Assert.Equal(ErrorCode.Illegal, players[2].TryMove("call"));
        // The last raise was 60, so 59 is too small. A bet or a check is out while there is a bet
        // to call.
        string[] illegal = ["check", "bet 100", "raise 59", "raise -80", "raise many"];
        Assert.All(illegal, move => Assert.Equal(ErrorCode.Illegal, players[1].TryMove(move)));
        // Place 1 has 990 left and needs 70 to call, so 920 is the highest raise he can pay.
        Assert.Equal(ErrorCode.NotEnoughMoney, players[1].TryMove("raise 921"));
        Assert.Equal([920, 990, 980], Stacks);

        Play("1 raise 920");
        Assert.Equal(990, players[0].Last("AllInEvent").Number("amount"));
    }

    [Theory]
    [InlineData(159, false)]
    [InlineData(180, true)]
    public void Only_a_full_raise_reopens_the_betting(long shortStack, bool reopened)
    {
        Deal([1000, shortStack, 1000]);
        Play("0 raise 80", "1 all_in");
        // The bet is 100 after a raise of 80. Place 2 has not acted yet, so he may raise whether
        // the all-in was full or not.
        Assert.Equal((true, 80), (table.Choices!.Raise, table.Choices.MinRaise));

        Play("2 call");
        // Back at place 0, who has already raised: 159 is only 59 more and leaves him a call,
        // while 180 is the full 80 more.
        Assert.Equal((true, reopened, reopened), (table.Choices.Call, table.Choices.Raise, table.Choices.AllIn));
        Assert.Equal(reopened, players[0].TryMove("all_in") == 0);
    }

    [Theory]
    [InlineData("Ks Kd Qs Qd 8s 8d As Ad", new long[] { 400, 600, 400, 400 })] // the shortest stacks hold the best hands
    [InlineData("Ks Kd Qs Qd As Ad 8s 8d", new long[] { 0, 0, 0, 1800 })]
    [InlineData("As Kd Ad Ks 8s 4d 8d 4s", new long[] { 0, 500, 900, 400 })] // two share the first two pots
    public void Side_pots_go_to_the_best_hand_that_paid_into_them(string pockets, long[] expected)
    {
        Deal([100, 300, 500, 900], $"{pockets} 2c 7h 9h 3c Jc");
        Play("3 all_in", "0 all_in", "1 all_in", "2 all_in");
        world.AdvanceUntil(() => table.HandsPlayed == 1);

        // The pots are 4 × 100, 3 × 200 and 2 × 200, and the last 400 of place 3 has no caller. In
        // the third row places 1 and 2 split 1,000, and place 2 takes the third pot alone.
        Assert.Equal(expected, Stacks);
        Assert.Equal(400, Assert.Single(players[0].Last("WinnerEvent").List("rest")).Number("amount"));
    }

    [Fact]
    public void The_odd_chip_goes_left_of_the_button()
    {
        Deal([1000, 1000, 1000], "2c 3d 2d 3h 2h 3c As Ks Qs Js Ts");
        Play("0 raise 21", "1 call", "2 call", "1 bet 20", "2 call", "0 fold", "1 check", "2 check", "1 check", "2 check");
        world.AdvanceUntil(() => table.HandsPlayed == 1);
        // The board is a royal flush, so places 1 and 2 tie for 3 × 41 + 2 × 20 = 163. Place 1,
        // next after the button, gets 82 and place 2 gets 81.
        Assert.Equal([959, 1021, 1020], Stacks);
    }

    [Fact]
    public void An_uncalled_bet_comes_back_and_the_cards_stay_hidden_unless_shown()
    {
        Deal([1000, 1000, 1000]);
        Play("0 raise 200", "1 fold", "2 fold");

        var result = players[1].Last("WinnerEvent");
        // The raise went to 220 against a big blind of 20, so 200 comes back and the pot is 10 +
        // 20 + 20.
        Assert.Equal((50, 200), (result.List("winners")[0].Number("amount"), result.List("rest")[0].Number("amount")));
        Assert.Equal("true", result.Text("auto"));
        // A folded player's request is accepted, but shows nothing to the others.
        players[1].Do("/poker/game/show_muck");
        Assert.Empty(players[2].All("ShowHandEvent"));
        players[0].Do("/poker/game/show_muck");
        Assert.Equal(players[0].Last("PocketCardsEvent").Text("pocketCards"), players[2].Last("ShowHandEvent").Text("pocketCards"));
    }

    [Fact]
    public void A_missed_turn_checks_or_folds_and_the_second_sits_out()
    {
        Deal([1000, 1000]);
        Play("0 call");
        world.Advance(19.5);
        Assert.Empty(players[0].All("CheckEvent"));
        // This completes the 20 seconds of a turn; with no bet to call, running out of time means
        // a check.
        world.Advance(0.5);
        Assert.Single(players[0].All("CheckEvent"));

        world.AdvanceUntil(() => table.Turn?.Place == 0);
        Play("0 bet 20");
        world.Advance(60);
        Assert.Equal((1, SeatStatus.SittingOut), (table.HandsPlayed, table.Seats[1].Status));
        // Place 0 wins the 20 that was called before the flop and gets his own bet back.
        Assert.Equal([1020, 980], Stacks);

        players[1].Do("/poker/game/sit_back");
        world.AdvanceUntil(() => table.IsHandRunning);
    }

    [Fact]
    public void A_broke_player_is_dealt_in_again_after_a_rebuy()
    {
        Deal([100, 1000], "As Ad Kh Kd 2c 7d 9h 3s Jc");
        Assert.Equal(ErrorCode.NoRebuy, players[0].Try("/poker/game/rebuy", "buyIn=500"));
        Play("0 all_in", "1 call");
        world.Advance(60);
        Assert.Equal((1, SeatStatus.NoMoney), (table.HandsPlayed, table.Seats[0].Status));

        Assert.Equal(ErrorCode.Illegal, players[0].Try("/poker/game/rebuy", "buyIn=4001"));
        players[0].Do("/poker/game/rebuy", "buyIn=4000");
        // 4,100 is the first buy-in of 100 and the rebuy of 4,000, the highest that is allowed.
        Assert.Equal(50_000 - 4_100, players[0].Last("BuyInEvent").Number("balance"));
        world.AdvanceUntil(() => table.IsHandRunning);
    }

    [Fact]
    public void Who_leaves_out_of_turn_loses_only_what_he_bet()
    {
        Deal([1000, 1000, 1000]);
        Play("0 raise 80");
        players[0].Do("/poker/leave_room");

        // He takes 900 from the table and leaves his 100 in the pot. The turn stays with place 1.
        Assert.Equal((49_900, 100, 1), (players[0].Player.Balance, table.Pot, table.Turn!.Place));
        Assert.Single(players[0].All("LeaveRoomEvent"));
        Play("1 fold");
        Assert.Equal([990, 1110], Stacks);
    }

    [Fact]
    public void An_all_in_room_knows_only_two_moves()
    {
        // The ending of the name is what makes this an all-in room.
        Deal([1000, 1000], name: "Shove|allin");
        Assert.All(["call", "raise 20"], move => Assert.Equal(ErrorCode.Illegal, players[0].TryMove(move)));
        Play("0 all_in", "1 all_in");
        world.AdvanceUntil(() => table.HandsPlayed == 1);
    }

    void Deal(long[] stacks, string deck = "", string name = "Test")
    {
        // As many seats as stacks, so the table is full once all sit. The low minimum lets in
        // short stacks such as 100.
        table = world.OpenTable(new RoomRules(name, stacks.Length, 20) { MinBuyIn = 20, BotsKeepCompany = false });
        table.StackDeck(deck);
        // The index in players equals the place, which Play relies on.
        players = [.. stacks.Select((stack, place) => new Visitor(world, $"device{place}").Sit(table, stack, place))];
        world.AdvanceUntil(() => table.Turn is not null);
    }

    /// <summary>Each step is a place and its move.</summary>
    void Play(params string[] steps)
    {
        foreach (var step in steps)
        {
            world.AdvanceUntil(() => table.Turn is not null);
            // The first character is the place, so it must be one digit, and the move starts at
            // index 2. The step stands on both sides so that a failure names it.
            Assert.Equal((step, 0), (step, players[step[0] - '0'].TryMove(step[2..])));
        }
    }
}

/*
 * Plays seeded poker worlds with random requests and checks that chips are neither made nor lost.
 * In each step Meddle sends some request for a random human, Move acts if a human has the turn,
 * and the clock goes on by up to three seconds. The cash game compares chips and the clients'
 * mirrors after every step, the sit-and-gos compare balances at the end. World and Random share
 * the seed, so a failing case can be played again.
 */
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Sandbox.Tests.Servers;

/// <summary>Humans who do anything at any time, legal or not, among bots.</summary>
public class RandomPlayTests
{
    [Theory]
    [InlineData(1, 2, 0, false)]
    [InlineData(2, 6, 3, false)]
    [InlineData(3, 9, 5, true)]
    [InlineData(4, 4, 0, true)]
    public void No_chip_is_made_or_lost_and_the_events_tell_the_truth(int seed, int seats, int bots, bool omaha)
    {
        var (world, random) = (Visitor.QuietWorld(seed), new Random(seed));
        var rules = new RoomRules("Test", seats, 20) { Omaha = omaha, Bots = bots, MinBuyIn = 20, BotsKeepCompany = false };
        var table = world.OpenTable(rules);
        // One human more than the free seats: 6 seats with 3 bots give 4 humans for 3 places.
        var humans = Enumerable.Range(0, seats - bots + 1).Select(i => new Visitor(world, $"device{i}")).ToList();
        var mirrors = humans.ConvertAll(human => new TableMirror(human));
        foreach (var human in humans)
        {
            // Must come before the chips are first counted, or this grant would itself look like
            // chips made.
            human.Player.Balance = 10_000_000;
            human.Received += pushed => AssertNoCardLeaks(pushed, human, table);
        }

        var chips = CountChips(world, table);
        for (var step = 0; table.HandsPlayed < 250; step++)
        {
            Assert.True(step < 100_000, "The table is stuck.");
            Meddle(humans[random.Next(humans.Count)], table, random);
            Move(humans, table, random);
            world.Advance(random.NextDouble() * 3);

            Assert.Equal(chips, CountChips(world, table));
            Assert.All(table.Seats, seat => Assert.True(seat.Stack >= 0));
            // A mirror is right only while its human is at the table; after that it is stale until
            // the next snapshot. Clearing Events does not disturb it, since it is fed by Received.
            foreach (var (human, mirror) in humans.Zip(mirrors).Where(pair => pair.First.Player.Table == table))
            {
                mirror.AssertEquals(table);
                human.Events.Clear();
            }
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    [InlineData(3, 9)]
    public void Sit_and_gos_pay_out_exactly_the_fees(int seed, int seats)
    {
        var (world, random) = (Visitor.QuietWorld(seed), new Random(seed));
        var table = world.OpenTable(new RoomRules("Test", seats, 50) { Fee = 333 });
        List<Visitor> humans = [new(world, "one"), new(world, "two")];
        long Balances() => world.Users.Concat(world.Bots).Sum(player => player.Balance);

        var chips = Balances();
        for (var step = 0; humans.Sum(human => human.Player.Stats.SitAndGos) < 25; step++)
        {
            Assert.True(step < 100_000, "The table is stuck.");
            Meddle(humans[random.Next(humans.Count)], table, random);
            Move(humans, table, random);
            world.Advance(random.NextDouble() * 3);
        }
        humans.ForEach(human => human.Try("/sitngo/leave_room"));
        world.Advance(600);

        // Whoever is seated now has paid a fee that no balance holds: three of them put the sum
        // 999 below the start.
        Assert.Equal(chips, Balances() + (333 * table.Seats.Count));
        Assert.All(table.Seats, seat => Assert.Equal(1500, seat.Stack));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        static List<string> Watch(int seed)
        {
            var world = Visitor.QuietWorld(seed);
            world.Options.SociableBots = true;
            var visitor = new Visitor(world);
            visitor.Join(world.Tables[0]);
            world.Advance(600);
            return visitor.Events.ConvertAll(pushed => pushed.Data.ToJsonString());
        }

        Assert.Equal(Watch(7), Watch(7));
        // Shows that the seed reaches the play, for output that never changed would pass the check
        // above too.
        Assert.NotEqual(Watch(7), Watch(8));
    }

    static void Meddle(Visitor human, PokerTable table, Random random)
    {
        var amount = random.Next(20, 600);
        // Arms are tried in order: a roll of 77 gets past 75 and 76 and takes the empty path,
        // which means a new login.
        var (path, fields) = random.Next(100) switch
        {
            < 20 => ("join_room", $"roomId={table.Id}"),
            < 40 => ("sit_in", $"buyIn={amount}&placeId={random.Next(-1, 10)}"),
            < 55 => ("game/rebuy", $"buyIn={amount}"),
            < 70 => ("game/sit_back", ""),
            < 73 => ("room/join_waiting_list", $"buyIn={amount}"),
            < 75 => ("game/sit_out", ""),
            75 => ("stop_playing", ""),
            76 => ("leave_room", ""),
            < 80 => ("", ""),
            _ => ("game/show_muck", ""),
        };
        if (path is "")
        {
            human.LogIn();
        }
        else
        {
            human.Try($"/poker/{path}", fields);
        }
    }

    static void Move(List<Visitor> humans, PokerTable table, Random random)
    {
        var amount = random.Next(200);
        string[] moves = ["fold", "check", "check", "call", "call", "call", "all_in", $"bet {amount}", $"raise {amount}"];
        // Nothing is sent when there is no turn or a bot has it, as Find then returns null.
        humans.Find(human => human.Player == table.Turn?.Player)?.TryMove(moves[random.Next(moves.Length)]);
    }

    /// <summary>
    /// Bets are not yet in the pot, so both are added: a bet of 40 moves 40 from Stack to Bet and
    /// leaves the sum alone.
    /// </summary>
    static long CountChips(World world, PokerTable table) =>
        world.Users.Concat(world.Bots).Sum(player => player.Balance) + table.Pot + table.Seats.Sum(seat => seat.Stack + seat.Bet);

    static void AssertNoCardLeaks(Pushed pushed, Visitor receiver, PokerTable table)
    {
        // Searching the whole text catches a card in whatever field it turns up.
        var text = pushed.Data.ToJsonString();
        var hidden = table.Seats.Where(seat => seat.Player != receiver.Player && !seat.Shown).SelectMany(seat => seat.Cards);
        Assert.DoesNotContain(hidden, card => text.Contains(card.Code, StringComparison.Ordinal));
    }
}

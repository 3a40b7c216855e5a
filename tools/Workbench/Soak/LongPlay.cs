using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>Hand after hand at changing tables, with reconnects, pauses and late replies. The screen must agree with the dealer.</summary>
sealed class LongPlay(Driver game, Random random)
{
    const int MostHandsPerVisit = 30;

    static readonly RoomRules[] Rooms =
    [
        new("Heads-up", 2, 20) { Bots = 1 },
        new("Six", 6, 100) { Bots = 5 },
        new("Nine", 9, 50) { Bots = 8 },
        new("Omaha heads-up", 2, 20) { Bots = 1, Omaha = true },
        new("Omaha six", 6, 100) { Bots = 4, Omaha = true },
        new("Omaha nine", 9, 50) { Bots = 8, Omaha = true },
        new("Sit'n'Go", 5, 20) { Fee = 500 },
        new("Omaha Sit'n'Go", 3, 20) { Fee = 500, Omaha = true },
    ];

    int hands;
    int comparisons;
    int reconnects;

    public string Run(int size)
    {
        game.LogIn(user => user.Balance = 1_000_000_000);
        var tables = Rooms.Select(rules => game.World.OpenTable(rules)).ToList();
        game.Network.Latency = _ => random.Next(10) == 0 ? random.NextDouble() * 3 : 0;

        // Once round the tables first, by when everything that is made on first use exists.
        tables.ForEach(Visit);
        Census first = TakeCensus(), last = first;
        while (hands < size)
        {
            Visit(random.Pick(tables));
            last = TakeCensus();
            last.AssertNoMoreThan(first);
        }
        return $"{hands} hands, {comparisons} comparisons with the dealer, {reconnects} reconnects; from {first} to {last}";
    }

    void Visit(PokerTable table)
    {
        game.SitAt(table);
        var (before, wanted) = (table.HandsPlayed, random.Next(1, MostHandsPerVisit));
        game.WaitUntil(() =>
        {
            if (game.World.User.Seat is null || table.HandsPlayed >= before + wanted)
                return true;
            Step();
            return false;
        }, seconds: 600 * wanted, "the hands to be played");
        hands += table.HandsPlayed - before;
        game.GoToStartScreen(random);
    }

    void Step()
    {
        var chance = random.Next(3000);
        if (chance < 10)
            Compare();
        else if (chance == 10)
            BeAway(seconds: random.Next(2) * random.Next(40));
        else if (chance < 100)
            game.FindWayOut(random);
        else
            game.PlayByClicks(random);
    }

    void Compare()
    {
        game.AssertTableMatchesDealer();
        comparisons++;
    }

    void BeAway(int seconds)
    {
        game.Pause(true);
        game.Wait(seconds);
        game.Pause(false);
        game.FindWayOut(random);
        reconnects++;
        if (game.World.User.Seat is not null)
            Compare();
    }

    Census TakeCensus()
    {
        game.Wait(10);
        game.GoToStartScreen(random);
        game.MovePointerAway();
        return Census.Take(game);
    }
}

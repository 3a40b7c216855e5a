using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>Spells of spoiled frames and replies. Nothing may fail or grow, and the next proper hand must be shown right.</summary>
sealed class BadServer(Driver game, Random random)
{
    const int SpoiledPerSpell = 150;
    const long Fortune = 1_000_000_000;

    static readonly RoomRules[] Rooms = [new("Six", 6, 100) { Bots = 5 }, new("Omaha", 9, 50) { Bots = 7, Omaha = true }];

    readonly Spoiler spoiler = new(random);
    readonly Monkey monkey = new(game, random);
    int properHands;

    public string Run(int size)
    {
        game.LogIn(user => user.Balance = Fortune);
        var tables = Rooms.SelectMany(rules => new[] { game.World.OpenTable(rules, 1), game.World.OpenTable(rules, 2) }).ToList();
        var memory = new MemoryWatch(game);
        while (spoiler.Count < size)
        {
            // An account that the random clicks logged out of may still hold a table's last seat.
            var free = tables.FindAll(table => table.ServerId == game.World.User.ServerId && table.Seats.Count < table.Rules.Seats);
            SpoilHands(random.Pick(free));
            SpoilEverything();
            memory.Check(spoiler.Count, size);
        }
        return $"{spoiler.Frames} frames and {spoiler.Replies} replies, {properHands} proper hands after them; {memory}";
    }

    /// <summary>The table has to find its way back by itself, without a new login.</summary>
    void SpoilHands(PokerTable table)
    {
        game.World.Options.TurnAllOff();
        game.Watch(table);
        game.WaitUntil(TrySitDown);
        game.Network.AlterFrame = frame => random.Next(2) == 0 ? spoiler.Spoil(frame) : frame;
        Spell(() =>
        {
            game.PlayByClicks(random);
            game.Frames();
        });

        // The hand under way is still a spoiled one.
        game.Network.AlterFrame = frame => frame;
        var spoiledHands = table.HandsPlayed + (table.IsHandRunning ? 1 : 0);
        game.WaitUntil(() => table.HandsPlayed >= spoiledHands && table is { IsHandRunning: true, Turn: not null }, seconds: 900);
        for (var hand = table.HandsPlayed; table.HandsPlayed == hand; game.Wait(4))
        {
            game.AssertTableMatchesDealer();
            game.PlayByClicks(random);
        }
        properHands++;
    }

    /// <summary>A purchase of the last spell may still end in a message, which covers the buy-in window.</summary>
    bool TrySitDown()
    {
        game.FindWayOut(random);
        if (game.ClickIfOffered("Play") && game.ClickIfOffered("Sit down"))
            game.Wait(2);
        return game.Table.playerController is not null;
    }

    void SpoilEverything()
    {
        (game.World.Options.SociableBots, game.World.Options.Rewards) = (true, true);
        game.Network.AlterFrame = frame => random.Next(3) == 0 ? spoiler.Spoil(frame) : frame;
        game.Network.AlterReply = body => random.Next(4) == 0 ? spoiler.Spoil(body) : body;
        Spell(monkey.Act);

        (game.Network.AlterFrame, game.Network.AlterReply) = (frame => frame, body => body);
        game.World.Faults.Clear();
        game.FindWayOut(random);
        game.World.User.Balance = Fortune;
        Array.ForEach([true, false], game.Pause);
        game.GoToStartScreen(random);
    }

    void Spell(Action step)
    {
        const int MostSteps = 20_000;
        var end = spoiler.Count + SpoiledPerSpell;
        for (var steps = 0; spoiler.Count < end && steps < MostSteps; steps++)
            step();
    }
}

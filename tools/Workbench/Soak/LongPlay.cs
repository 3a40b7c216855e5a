/*
 * Plays hands until the wanted number is reached, moving between tables that stay open for the
 * whole run. Run visits tables, Visit plays a random number of hands at one, and PlayHand repeats
 * Step until the dealer has finished a hand. Steps mostly play, but now and then pause the game,
 * lose the channel or compare the screen with the dealer. After every visit a census is held
 * against the one from the first round, so a leak or a wrong balance stops the run with an
 * exception.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>Hand after hand at changing tables, with reconnects, pauses and late replies. The screen must agree with the dealer.</summary>
sealed class LongPlay(Driver game, Random random)
{
    /// <summary>
    /// The upper bound of random.Next is excluded, so a visit aims at 1 to 29 hands.
    /// </summary>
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
    int pauses;
    int reconnects;
    int visits;

    /// <summary>
    /// Asks the server's world and not the screen, so it turns false as soon as the user has lost
    /// his seat, as at the end of a tournament.
    /// </summary>
    bool IsSeated => game.World.User.Seat is not null;

    public string Run(int size)
    {
        game.LogIn(user => user.Balance = 1_000_000_000);
        var tables = Rooms.Select(rules => game.World.OpenTable(rules)).ToList();
        // One call in ten is delayed, by up to three seconds, so that replies arrive late and out
        // of step.
        game.Network.Latency = _ => random.Next(10) == 0 ? random.NextDouble() * 3 : 0;

        // Once round the tables first, by when everything that is made on first use exists.
        tables.ForEach(Visit);
        Census first = TakeCensus(), last = first;
        while (hands < size)
        {
            Visit(random.Pick(tables));
            last = TakeCensus();
            // Compared with the first census and not the previous one, so that a small leak on
            // each visit adds up until it shows.
            last.AssertNoMoreThan(first);
        }
        return $"{hands} hands in {visits} visits, {pauses} pauses, {reconnects} lost channels, {comparisons} comparisons with the dealer; "
            + $"from {first} to {last}";
    }

    void Visit(PokerTable table)
    {
        game.SitAt(table);
        var (before, wanted) = (table.HandsPlayed, random.Next(1, MostHandsPerVisit));
        // A lost seat ends the visit early, which is why the hands are counted from the dealer's
        // own number and not from the wanted one.
        while (IsSeated && table.HandsPlayed < before + wanted)
            PlayHand(table);
        hands += table.HandsPlayed - before;
        visits++;
        game.GoToStartScreen(random);
    }

    /// <summary>Every hand is compared at its end, and most of them on the way too.</summary>
    void PlayHand(PokerTable table)
    {
        var played = table.HandsPlayed;
        // The condition does the playing: each time it is asked and the hand is not over, it takes
        // one step. It also ends when the seat is lost, as the user would then wait in vain.
        game.WaitUntil(() =>
        {
            if (!IsSeated || table.HandsPlayed > played)
                return true;
            Step();
            return false;
        }, seconds: 1200, "the hand to end");
        Compare();
    }

    void Step()
    {
        // Of 3000 draws one pauses, one loses the channel, 18 compare and 80 look for a way out.
        // Draws 100 to 199 return a user who sits out to the game, and otherwise play like the
        // rest.
        var chance = random.Next(3000);
        // The first factor is 0 or 1, so at least half of the absences last no time at all and the
        // others up to 39 seconds.
        if (chance == 0)
            BeAway(seconds: random.Next(2) * random.Next(40));
        else if (chance == 1)
            LoseChannel(seconds: random.Next(2) * random.Next(40));
        else if (chance < 20)
            Compare();
        else if (chance < 100)
            game.FindWayOut(random);
        else if (game.World.User.Seat is { Status: SeatStatus.SittingOut } && chance < 200)
            game.ClickIfOffered("Sit out");
        else
            game.PlayByClicks(random);
    }

    void Compare()
    {
        // Without a seat there is no table to compare, and the call is not counted.
        if (!IsSeated)
            return;
        game.AssertTableMatchesDealer();
        AssertOffersMatchDealer();
        comparisons++;
    }

    /// <summary>A user who is offered nothing merely misses his turns, which no picture of the table would give away.</summary>
    void AssertOffersMatchDealer()
    {
        // Off turn the choices are null and none of the patterns match, so all four buttons have
        // to be hidden. On a turn with check and all in allowed, the expected values are true,
        // true, false, true. Fold is expected on every turn of the user's own.
        var (table, choices) = (game.Table, game.IsOwnTurn ? game.Dealer.Choices : null);
        var shown = (fold: table.Fold.IsActive, check: table.Check.IsActive, call: table.Call.IsActive, allIn: table.AllIn.IsActive);
        var allowed = (choices is not null, choices is { Check: true }, choices is { Call: true }, choices is { AllIn: true });
        if (shown != allowed)
            throw new InvalidOperationException($"Of fold, check, call and all in, the table offers {shown} and the dealer {allowed}.");
    }

    void BeAway(int seconds)
    {
        game.Pause(true);
        game.Wait(seconds);
        game.Pause(false);
        game.FindWayOut(random);
        pauses++;
        Compare();
    }

    void LoseChannel(int seconds)
    {
        // Covers both ways of losing the channel, dropped and closed.
        if (random.Next(2) == 0)
            game.World.DropChannel(game.World.User);
        else
            game.World.CloseChannel(game.World.User);
        // At least one second passes, so that the client can notice the loss before a button is
        // looked for. Either button will do.
        game.Wait(1 + seconds);
        game.WaitUntil(() => game.ClickIfOffered("Try again") || game.ClickIfOffered("Reconnect"));
        game.FindWayOut(random);
        reconnects++;
        Compare();
    }

    Census TakeCensus()
    {
        // Longer than the longest delay of three seconds, so that late replies are in before
        // balances and objects are counted.
        game.Wait(10);
        game.GoToStartScreen(random);
        game.MovePointerAway();
        // The client's own balance has to agree with the server's once everything has arrived.
        if (PlayerHolder.Instance.Balance != game.World.User.Balance)
            throw new InvalidOperationException($"The balance is {PlayerHolder.Instance.Balance} and should be {game.World.User.Balance}.");
        return Census.Take(game);
    }
}

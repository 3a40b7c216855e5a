namespace Poker.Sandbox.Servers.Dealer;

/// <summary>What one player gets at the end of a hand. The rank is absent when nobody saw his cards.</summary>
sealed record Share(Seat Seat, long Amount, HandRank? Rank);

/// <summary>Who gets what from the pot.</summary>
sealed record Settlement(List<Seat> Players, List<Share> Winners, List<Share> Losers, Share? Uncalled)
{
    public bool Uncontested => Winners[0].Rank is null;

    public static Settlement Of(Hand hand)
    {
        var live = hand.Live;
        var ranks = live.ToDictionary(seat => seat, seat => live.Count > 1 ? HandRank.Best(seat.Cards, hand.Board) : null);
        var stakes = hand.Players.ToDictionary(seat => seat, seat => seat.Committed);

        var top = live.MaxBy(seat => seat.Committed)!;
        var uncalled = Math.Max(0, top.Committed - hand.Players.Where(seat => seat != top).Max(seat => seat.Committed));
        stakes[top] -= uncalled;

        var won = live.ToDictionary(seat => seat, _ => 0L);
        var levels = live.Select(seat => stakes[seat]).Distinct().Order().ToList();
        var paidOut = 0L;
        foreach (var level in levels)
        {
            // The last pot also takes whatever those who folded put in above it.
            var pot = stakes.Values.Sum(stake => level == levels[^1] ? stake : Math.Min(stake, level)) - paidOut;
            var contenders = live.FindAll(seat => stakes[seat] >= level);
            var best = contenders.Max(seat => ranks[seat]?.Score);
            Split(pot, contenders.FindAll(seat => ranks[seat]?.Score == best), won);
            paidOut += pot;
        }

        var shares = live.ConvertAll(seat => new Share(seat, won[seat], ranks[seat]));
        return new Settlement(
            hand.Players,
            shares.FindAll(share => share.Amount > 0),
            shares.FindAll(share => share.Amount == 0),
            uncalled > 0 ? new Share(top, uncalled, null) : null);
    }

    // Odd chips go to the first winners left of the button.
    static void Split(long pot, List<Seat> winners, Dictionary<Seat, long> won)
    {
        for (var i = 0; i < winners.Count; i++)
            won[winners[i]] += (pot / winners.Count) + (i < pot % winners.Count ? 1 : 0);
    }
}

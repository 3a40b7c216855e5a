namespace Poker.Sandbox.Servers.Dealer;

/// <summary>The words for a seat's status.</summary>
public static class SeatStatus
{
    public const string Waiting = "sitin";
    public const string Playing = "player";
    public const string LastHand = "sitout_next_round";
    public const string SittingOut = "sitout_now";
    public const string NoMoney = "no_money";
}

/// <summary>One player's stay at a table, and his part in the current hand.</summary>
public sealed class Seat
{
    internal Seat(Player player, int place, long stack) => (Player, Place, Stack) = (player, place, stack);

    public Player Player { get; }

    public int Place { get; }

    public long Stack { get; internal set; }

    /// <summary>The chips in front of him in this round. A fold sweeps them into the pot.</summary>
    public long Bet { get; internal set; }

    /// <summary>Empty when he was not dealt in.</summary>
    public IReadOnlyList<Card> Cards { get; internal set; } = [];

    public bool Folded { get; internal set; }

    /// <summary>Everybody has seen his cards.</summary>
    public bool Shown { get; internal set; }

    public bool IsLive => Cards.Count > 0 && !Folded;

    /// <summary>A <see cref="SeatStatus"/>.</summary>
    public string Status { get; internal set; } = SeatStatus.Waiting;

    /// <summary>"dealer", "dealer_SB", "SB", "BB" or empty.</summary>
    public string Position { get; internal set; } = "";

    /// <summary>All that he has put in during this hand.</summary>
    internal long Committed { get; set; }

    /// <summary>The round's highest bet as his last action left it; absent until he has acted in the round.</summary>
    internal long? ActedAt { get; set; }

    internal bool CanAct => IsLive && Stack > 0;

    internal List<string> Commands { get; } = [];

    internal int MissedTurns { get; set; }

    /// <summary>When he sat down or was last dealt in.</summary>
    internal DateTimeOffset LastActive { get; set; }

    internal ReceivedGift? Gift { get; set; }

    internal void ClearHand()
    {
        (Bet, Committed, ActedAt) = (0, 0, null);
        (Cards, Folded, Shown, Position) = ([], false, false, "");
        Commands.Clear();
    }
}

namespace Poker.Sandbox.Servers.Dealer;

/// <summary>What kind of room a table is. The small blind is half the big one.</summary>
public sealed record RoomRules(string Name, int Seats, long BigBlind)
{
    public bool Omaha { get; init; }

    public long MinBuyIn { get; init; } = 40 * BigBlind;

    public long MaxBuyIn { get; init; } = 200 * BigBlind;

    public int TurnSeconds { get; init; } = 20;

    /// <summary>An entry fee makes the room a Sit'n'Go.</summary>
    public long Fee { get; init; }

    public bool Vip { get; init; }

    public string Password { get; init; } = "";

    /// <summary>Who made it, if it is a private room.</summary>
    public Player? Creator { get; init; }

    /// <summary>The bots who sit there. One who leaves is replaced.</summary>
    public int Bots { get; init; }

    /// <summary>Whether bots join a human who sits down in a room that has none, or in a Sit'n'Go.</summary>
    public bool BotsKeepCompany { get; init; } = true;

    /// <summary>In a room with "allin" in its name one can only fold or go all-in.</summary>
    public bool AllInOnly => Name.Contains("allin", StringComparison.Ordinal);

    internal string Variant => Omaha ? "omaha" : "texas";

    internal string GameType => Fee > 0 ? "ZR_POKER_SITNGO" : "ZR_POKER";
}

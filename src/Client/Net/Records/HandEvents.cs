namespace Poker.Client.Net;

/// <summary>A new hand, and who is in it.</summary>
public sealed class DealEventObject
{
    public string? roomId;
    public int ante;
    public decimal smallBet;
    public RoomUser[]? players;
    public string? gameId;
}

/// <summary>A new round, with the board and the pot.</summary>
public sealed class RoundEventObject
{
    public string? roomId;
    public string? round;
    public string[]? communityCards;
    public decimal bankAmount;
    public string? gameId;
}

/// <summary>The board cards.</summary>
public sealed class CommunityCardsEventObject
{
    public string? roomId;
    public string[]? communityCards;
    public string? gameId;
}

/// <summary>A player showed his cards.</summary>
public sealed class ShowHandEventObject
{
    public string[]? pocketCards;
    public string[]? communityCards;
    public string? shortDescription;
    public int playerId;
    public string? description;
    public string? gameId;
}

/// <summary>The result of a hand, which stays on the table for the seconds of its pause.</summary>
public sealed class WinnerEventObject
{
    public bool auto;
    public Winner[]? winners;
    public Winner[]? loosers;
    public string? gameId;
    public RoomUser[]? players;
    public string? roomId;
    public Winner[]? rest;
    public int pause;
}

/// <summary>One player's part in a result.</summary>
public sealed class Winner
{
    public decimal amount;
    public int playerId;
    public string? userName;
    public string? shortDescription;
    public string? description;
    public string[]? comboCards;
}

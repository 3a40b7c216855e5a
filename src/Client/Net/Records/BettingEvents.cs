namespace Poker.Client.Net;

/// <summary>Whose turn it is, and what he may do.</summary>
public sealed class NextPlayerEventObject
{
    public string? roomId;
    public decimal lastRaiseAmount;
    public decimal currentBetAmount;
    public int playerId;
    public Actions? actions;
    public string? gameId;
}

/// <summary>A player posted a blind.</summary>
public sealed class BlindEventObject
{
    public decimal amount;
    public int playerId;
    public string? roomId;
    public string? gameId;
}

/// <summary>A player checked.</summary>
public sealed class CheckEventObject
{
    public decimal currentBetAmount;
    public int playerId;
    public string? roomId;
    public string? gameId;
}

/// <summary>A player called.</summary>
public sealed class CallEventObject
{
    public decimal amount;
    public string? roomId;
    public decimal currentBetAmount;
    public int playerId;
    public string? gameId;
}

/// <summary>A player bet or raised.</summary>
public sealed class RaiseEventObject
{
    public decimal amount;
    public string? roomId;
    public decimal currentBetAmount;
    public decimal raisedAmount;
    public int playerId;
    public string? gameId;
}

/// <summary>A player went all-in.</summary>
public sealed class AllInEventObject
{
    public decimal amount;
    public string? roomId;
    public decimal currentBetAmount;
    public int playerId;
    public string? gameId;
}

/// <summary>A player folded.</summary>
public sealed class FoldEventObject
{
    public string? gameId;
    public RoomUser? player;
    public int playerId;
    public string? roomId;
}

namespace Poker.Client.Net;

/// <summary>Something that happened at one seat. Every seat view hears it and compares the user id with its own.</summary>
public sealed class MessageData(IncommingMessage message, int userId, decimal amount = 0, decimal raiseAmount = 0)
{
    public readonly IncommingMessage message = message;
    public readonly int userId = userId;
    public readonly decimal amount = amount;
    public readonly string? text;
    public readonly decimal raiseAmount = raiseAmount;

    public MessageData(IncommingMessage message, int userId, string? text) : this(message, userId) => this.text = text;
}

/// <summary>What a <see cref="MessageData"/> reports.</summary>
public enum IncommingMessage
{
    StopPlaying,
    Raise,
    ShowHand,
    AllIn,
    Bet,
    Fold,
    Check,
    Call,
    NextPlayer,
    DisableWeel,
    BigBlind,
    SmallBlind,
    Diller,
    SitOut,
    SitBack,
    SitOutNow,
    SitIn,
    Winner,
    StartGame,
    NoMoney,
    EnableUser,
    EnableWeel,
    Gets,
    UpdateUserShape,
    SetUserShape,
    BigBlindIcon,
    SmallBlindIcon,
}

namespace Poker.Client.Account;

/// <summary>The chips that may be sent to a player now, and the transfers allowed and made today.</summary>
public sealed class ChipsLimit
{
    public bool success;
    public decimal amount;
    public string? limit;
    public string? send;
    public string? done;
}

/// <summary>One entry of a seat's inbox.</summary>
public sealed class InboxGift
{
    public string? type;
    public Gift? gift;
    public Sender? sender;

    /// <summary>The gift that stands at the seat.</summary>
    public sealed class Gift
    {
        public string? id;
        public string? name;
        public float w;
        public float h;
        public string? pic;
    }

    /// <summary>Who gave it.</summary>
    public sealed class Sender
    {
        public string? id;
        public string? name;
    }
}

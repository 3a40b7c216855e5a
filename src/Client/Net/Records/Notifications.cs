namespace Poker.Client.Net;

/// <summary>A player's balance changed.</summary>
public sealed class Notification_Chips
{
    public string? id;
    public decimal amount;
    public string? why;
    public Sender? sender;
    public decimal balance;
}

/// <summary>A gift was sent, accepted or refused.</summary>
public sealed class Notification_Gift
{
    public Gift? gift;
    public Sender? receiver;
    public Sender? sender;

    /// <summary>The gift; its id is sent back to accept or refuse it.</summary>
    public sealed class Gift
    {
        public int id;
        public string? gid;
        public string? name;
        public string? pic;
    }
}

/// <summary>A player bought a VIP package.</summary>
public sealed class Notification_GetVip
{
    public string? id;
    public string? vip;
    public string? vipLeft;
    public Buyer? buyer;

    /// <summary>Who bought it.</summary>
    public sealed class Buyer
    {
        public string? id;
        public string? name;
        public string? photo;
    }
}

/// <summary>A player wants to be the user's buddy.</summary>
public sealed class Notification_BuddyRequest
{
    public Sender? sender;
}

/// <summary>A player accepted, refused or ended being a buddy.</summary>
public sealed class Notification_BuddyRequest_Response
{
    public Sender? receiver;
}

/// <summary>The poker server refused an action.</summary>
public sealed class ErrorEventData
{
    public string? cause;
    public string? action;
    public int code;
}

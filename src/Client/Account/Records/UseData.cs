namespace Poker.Client.Account;

/// <summary>The user's details as the casino API gives them at login.</summary>
public sealed class UseData
{
    public bool success;
    public Settings? settings;
    public List<int> blist = [];
    public List<Ignored> ignored = [];
    public Bonuses? bonuses;
    public List<UserEvents> events = [];
    public Club? club;
    public Vip? vip;
    public List<string>? devices;
    public string? country;
    public string? supportId;
    public string? email;

    /// <summary>Sent by the server, with nothing that the client reads.</summary>
    public sealed class Vip;
}

/// <summary>The settings that the server keeps for the user; 0 is off.</summary>
public sealed class Settings
{
    public int volume;
    public int user_id;
    public int auto_muck;
    public int auto_rebuy;
    public int block_gifts;
    public int block_requests;
    public int hide_combo;
}

/// <summary>A player whose table chat the user blocks.</summary>
public sealed class Ignored
{
    public string? id;
    public string? name;
    public string? photo;
}

/// <summary>A buddy request, gift or chip transfer that waited while the user was away.</summary>
public sealed class UserEvents
{
    public string? id;
    public string? gift_id;
    public string? type;
    public decimal amount;
    public Sender? sender;
    public Gift? gift;
}

/// <summary>The other player in an event or a notification.</summary>
public sealed class Sender
{
    public string? id;
    public string? name;
    public string? photo;
    public bool online;
}

/// <summary>A received gift; its id is sent back to accept or refuse it.</summary>
public sealed class Gift
{
    public string? id;
    public string? gid;
    public string? name;
    public string? pic;
}

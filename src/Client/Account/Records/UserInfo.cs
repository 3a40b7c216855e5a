namespace Poker.Client.Account;

/// <summary>The logged-in player as the poker server describes him.</summary>
public sealed class UserInfo
{
    public string? userName;
    public int id;
    public string? authToken;
    public string? photo;
    public int vip;
    public bool canChat;
    public decimal balance;
    public string? role;
    public int xp;
    public int level;
}

/// <summary>The user's chip balance as shown.</summary>
public sealed class CurrentUserData
{
    public decimal balance;
}

/// <summary>An experience change: the level after it, and the experience gained.</summary>
public sealed record GetXP(int level, int xp);

/// <summary>A player as the casino API describes him.</summary>
public sealed class CurrentUserInfo
{
    public int id;
    public string? name;
    public string? photo;
    public int age;
    public string? gender;
    public int level;
    public int experience;
    public decimal balance;
    public decimal max_amount;
    public int createTime;
    public string? facebookId;
    public string? country;
    public int vip;
    public string? buddies;
}

/// <summary>The reply of the refresh that follows leaving a table.</summary>
public sealed class UpdateUsrInfoData
{
    public bool success;
    public CurrentUserInfo? player;
}

/// <summary>The users whose whereabouts a status request asks for.</summary>
public sealed class UserIdsData
{
    public List<string> userIds = [];
}

namespace Poker.Client.Net;

/// <summary>How a request ended.</summary>
public enum RequestStatus { Call, Done, Warning, Error }

/// <summary>The common head of casino replies.</summary>
public class BaseResponce
{
    public bool success;
    public string? cause;
    public int code;
}

/// <summary>The reply to creating, joining or leaving a club.</summary>
public sealed class SingleResponce
{
    public bool success;
}

/// <summary>The reply to joining or leaving a room.</summary>
public sealed class JoinResponse
{
    public bool result;
}

/// <summary>The reply of the balance refresh.</summary>
public sealed class GetUserInfoResponce
{
    public bool success;
    public CurrentUserInfo? info;
}

/// <summary>The reply to removing a buddy.</summary>
public sealed class ResponceDefaultData
{
    public int accepted;
    public bool success;
}

/// <summary>Where some buddies are playing.</summary>
public sealed class CheckBuddyResponce
{
    public bool success;
    public List<People>? people;

    /// <summary>One buddy, with his server and table.</summary>
    public sealed class People
    {
        public int id;
        public string? name;
        public string? photo;
        public bool online;
        public int serverId;
        public string? gameType;
        public string? gameInfo;
        public decimal balance;
    }
}

/// <summary>How the user and a friend compare.</summary>
public sealed class BragResponceObject
{
    public bool success;
    public BraUserData? my_data;
    public BraUserData? friend_data;

    /// <summary>One side of the comparison.</summary>
    public sealed class BraUserData
    {
        public string? id;
        public string? facebookId;
        public string? name;
        public string? photo;
        public int rank;
        public int level;
        public int experience;
    }
}

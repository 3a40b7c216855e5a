namespace Poker.Client.Net;

/// <summary>The casino login: its token, and the user's poker server with the credentials for it.</summary>
public sealed class User : BaseResponce
{
    public int userId;
    public string? authToken;
    public string? serverLogin;
    public string? serverPass;
    public int serverId;
}

/// <summary>The reply of the poker-server login.</summary>
public sealed class LoginSocket
{
    public string? gameType;
    public string? userId;
    public string? authToken;
    public string? roomId;
    public int serverId;
}

/// <summary>The poker-server login; its token is empty while a login is under way.</summary>
public sealed class PockerUser
{
    public int userId;
    public string? authToken;
}

/// <summary>The reply of the user-status request.</summary>
public sealed class UserLocation
{
    public string? time;
    public List<LocationData>? data;

    /// <summary>Where one user is.</summary>
    public sealed class LocationData
    {
        public string? updateTime;
        public string? roomId;
        public string? gameType;
        public string? userId;
        public string? serverId;
    }
}

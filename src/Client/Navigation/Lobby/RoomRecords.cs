namespace Poker.Client.Navigation;

/// <summary>The reply of a room-list request.</summary>
public sealed class CurrentRooms
{
    public List<PocketRoom> rooms = [];
}

/// <summary>One room of a room list.</summary>
public sealed class PocketRoom
{
    public string? roomId;
    public string? roomName;
    public int creatorId;
    public string? gameType;
    public string? path;
    public decimal autoFold;
    public decimal smallBet;
    public decimal minBuyIn;
    public decimal maxBuyIn;
    public int maxPlaces;
    public int takenPlaces;
    public int freePlaces;
    public int joinedUsersCount;
    public bool password;
    public int specialPlaces;
    public decimal payment;
    public decimal stack;
    public string? prizes;
    public bool vip;
}

/// <summary>The tabs of the lobby.</summary>
public enum Rooms { Public, Private, Vip, SitnGo, AllIn, Highroller }

namespace Poker.Client.Core;

/// <summary>The kinds of event that wait for a user who is away.</summary>
public static class UserEventTypes
{
    public const string BuddyRequest = "buddy_request";
    public const string Gift = "gift";
    public const string Chips = "chips_usd";
}

/// <summary>The latest replies of the casino and the poker server. Each starts empty and is replaced whole.</summary>
public sealed class DirectoryHolder : Singleton<DirectoryHolder>
{
    /// <summary>Null after a login reply that held no record.</summary>
    public User? user = new();

    public PockerUser pockerUser = new();
    public UseData userData = new();
    public Achievements achievements = new();
    public Clubs clubs = new();

    /// <summary>Null until the first reply.</summary>
    public List<Jackpot>? jackpot;

    /// <summary>The rooms of the lobby view being shown.</summary>
    public CurrentRooms rooms = new();

    public CurrentRooms allRooms = new();

    public Achievements.Achievement? GetAchievement(int id) => achievements.achievements?.Find(achievement => achievement.id == id);

    public void RemoveGift(string giftId) => RemoveFirstEvent(waiting => waiting.type == UserEventTypes.Gift && waiting.gift?.id == giftId);

    public void RemoveBuddyRequest(string senderId) =>
        RemoveFirstEvent(waiting => waiting.type == UserEventTypes.BuddyRequest && waiting.sender?.id == senderId);

    protected override void OnStart() => Provider.Instance.EventManager.OnBuddyStateUpdate += BuddyStateUpdate;

    protected override void OnDestroy() => Provider.Instance.EventManager.OnBuddyStateUpdate -= BuddyStateUpdate;

    void BuddyStateUpdate(string playerId, string targetId, bool add)
    {
        var buddy = targetId.ToInt();
        if (!add)
            userData.blist.Remove(buddy);
        else if (buddy != 0 && !userData.blist.Contains(buddy))
            userData.blist.Add(buddy);
    }

    void RemoveFirstEvent(Predicate<UserEvents> matches)
    {
        if (userData.events.Find(matches) is { } found)
            userData.events.Remove(found);
    }
}

namespace Poker.Client.Social;

/// <summary>The client's own limits on repeated buddy requests, 1x1 invitations and friend invitations.</summary>
public sealed class AntiSpamManager : Component
{
    const double RememberSeconds = 60;
    const long SecondsBetweenInvites = 24 * 60 * 60;

    readonly List<string> buddyRequestUserList = [];
    readonly List<string> pvpRequestUserList = [];
    readonly List<string> myPvpRequestUserList = [];

    /// <summary>Whether a buddy request is its sender's second within a minute; a first one starts that minute.</summary>
    public bool BlockBaddyAntispam(string userId)
    {
        if (buddyRequestUserList.Contains(userId))
            return true;
        BuddyAntiSpam(userId);
        return false;
    }

    /// <summary>Whether a player's 1x1 invitations are refused unasked.</summary>
    public bool BlockPvPAntispam(string userId) => pvpRequestUserList.Contains(userId);

    /// <summary>Has a player's 1x1 invitations refused unasked for a minute.</summary>
    public void PvPAntiSpam(string userId) => Remember(pvpRequestUserList, userId);

    /// <summary>Notes that a player refused the user's 1x1 invitation.</summary>
    public void AddToMyPvpRequestList(string userId) => MyPvPAntiSpam(userId);

    /// <summary>Whether a player refused the user's 1x1 invitation within the last minute.</summary>
    public bool BlockMyPvPAntispam(string userId) => myPvpRequestUserList.Contains(userId);

    /// <summary>Uses up the day's one friend invitation, or tells the user that it is gone.</summary>
    public bool InviteIsAvailable()
    {
        var preferences = Runtime.Preferences;
        var now = Runtime.Clock.UtcNow.ToUnixTimeSeconds();
        if (preferences.Has(PreferenceKeys.TimeSpam) && now - preferences.GetInt(PreferenceKeys.TimeSpam) < SecondsBetweenInvites)
        {
            PopupViewManager.Instance.ShowMessage("SORRY, INVITE ALREADY HAS BEEN SENT PLEASE TRY AGAIN IN 24HRS");
            return false;
        }
        preferences.Set(PreferenceKeys.TimeSpam, (int)now);
        return true;
    }

    void BuddyAntiSpam(string userId) => Remember(buddyRequestUserList, userId);

    void MyPvPAntiSpam(string userId) => Remember(myPvpRequestUserList, userId);

    void Remember(List<string> users, string userId)
    {
        users.Add(userId);
        After(RememberSeconds, () => users.Remove(userId));
    }
}

namespace Poker.Client.Social;

/// <summary>One feed story for the Facebook user <paramref name="feedToId"/>.</summary>
public sealed class FbPostObject(string feedToId)
{
    public string FeedToId = feedToId;
    public string FeedLink = "";
    public string FeedLinkName = "";
    public string FeedLinkCaption = "";
    public string FeedLinkDescription = "";
    public string FeedPicture = "";
    public string FeedMediaSource = "";
}

/// <summary>The kinds of story. With "-" for "_", a name is the kind's key word in the text table and the configuration.</summary>
public enum FbPost
{
    achievement,
    bonusgame,
    bonuslink,
    brag_equal,
    brag_higher,
    brag_lower,
    chips_receive,
    chips_send,
    club_create,
    club_invite,
    club_join,
    dailybonus,
    jackpot,
    luck,
    new_level,
    sitngo,
    slots_freespins,
    timebonus,
    vip,
    welcome,
    capture_screen,
    brag,
}

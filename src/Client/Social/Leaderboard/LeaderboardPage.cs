namespace Poker.Client.Social;

/// <summary>A page of cards, for a leaderboard that has a carousel in place of the strip.</summary>
public sealed class LeaderboardPage(LeaderboardFrame[] frame) : CarouselPage(step: 1600)
{
    protected internal override void Show(PageContent content)
    {
        if (content is SetPage<TopEntry> top)
            frame.Fill(top.frame, (card, entry) => card.Setup(entry, StateOf(top.type)));
        else if (content is SetPage<Buddies.Buddy> buddies)
            frame.Fill(buddies.frame, SetupBuddy);
    }

    static LeaderboardFrame.State StateOf(PageType type) => type switch
    {
        PageType.Friends => LeaderboardFrame.State.FriendActive,
        PageType.Country => LeaderboardFrame.State.CountryTop,
        PageType.Club => LeaderboardFrame.State.ClubTop,
        _ => LeaderboardFrame.State.WorldTop,
    };

    static void SetupBuddy(LeaderboardFrame card, Buddies.Buddy buddy)
    {
        var isOnlineTab = LeaderBoardController.Instance?.curTad == TabLeaderbordName.Online;
        card.Show(buddy.id ?? "", buddy.name, buddy.photo, buddy.balance, rank: null);
        card.ChangeState(isOnlineTab ? LeaderboardFrame.State.Buddy_Online : LeaderboardFrame.State.Buddy);
        card.DeactivateBragSendGift(true);
    }
}

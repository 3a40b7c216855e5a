/*
 * Fills the cards of one carousel page with a slice of a top list or of the buddy list. The
 * content's generic type and its page type choose the card state. Top entries then go through one
 * shared helper, while buddies, which carry no rank, are put on the card step by step.
 */
namespace Poker.Client.Social;

/// <summary>A page of cards, for a leaderboard that has a carousel in place of the strip.</summary>
public sealed class LeaderboardPage(LeaderboardFrame[] frame) : CarouselPage(step: 1600)
{
    protected internal override void Show(PageContent content)
    {
        switch (content)
        {
            case SetPage<TopEntry> { type: PageType.Friends } page:
                SetupFriendsFrames(page);
                break;
            case SetPage<TopEntry> { type: PageType.Country } page:
                SetupCountryFrames(page);
                break;
            case SetPage<TopEntry> { type: PageType.Club } page:
                SetupClubFrames(page);
                break;
            // Stays behind the typed cases because it would match their pages too. It takes the
            // world list and any page type not named above.
            case SetPage<TopEntry> page:
                SetupWorldFrames(page);
                break;
            case SetPage<Buddies.Buddy> page:
                SetupBuddiesFrame(page);
                break;
        }
    }

    void SetupFriendsFrames(SetPage<TopEntry> page) => Fill(page, LeaderboardFrame.State.FriendActive);

    void SetupCountryFrames(SetPage<TopEntry> page) => Fill(page, LeaderboardFrame.State.CountryTop);

    void SetupClubFrames(SetPage<TopEntry> page) => Fill(page, LeaderboardFrame.State.ClubTop);

    void SetupWorldFrames(SetPage<TopEntry> page) => Fill(page, LeaderboardFrame.State.WorldTop);

    void SetupBuddiesFrame(SetPage<Buddies.Buddy> page) => frame.Fill(page.frame, SetupBuddy);

    void Fill(SetPage<TopEntry> page, LeaderboardFrame.State state) => frame.Fill(page.frame, (card, entry) => card.Setup(entry, state));

    static void SetupBuddy(LeaderboardFrame card, Buddies.Buddy buddy)
    {
        // The state follows the open tab, not the buddy's own online flag. With no leaderboard
        // window the comparison is false and gives Buddy.
        var isOnlineTab = LeaderBoardController.Instance?.curTad == TabLeaderbordName.Online;
        // Show must precede ChangeState, which copies the card's id, name and photo to the gift
        // button. The null rank hides the medal.
        card.Show(buddy.id ?? "", buddy.name, buddy.photo, buddy.balance, rank: null);
        card.ChangeState(isOnlineTab ? LeaderboardFrame.State.Buddy_Online : LeaderboardFrame.State.Buddy);
        // True enables the buttons, despite the method's name.
        card.DeactivateBragSendGift(true);
    }
}

using State = Poker.Client.Social.LeaderboardFrame.State;

namespace Poker.Client.ZelmoPoker;

/// <summary>A page of the older top list. The rows that a friends page leaves over become invitation slots.</summary>
public sealed class LeaderboardPage(LeaderboardFrame[] frame) : CarouselPage<SetPage<TopEntry>>(step: 1520)
{
    protected override void Setup(SetPage<TopEntry> content)
    {
        var state = StateOf(content.type);
        frame.Fill(content.frame, (row, entry) =>
        {
            row.Show(entry);
            row.ChangeState(state);
        });
        if (content.type != PageType.Friends)
            return;
        foreach (var row in frame.Skip(content.frame.Length))
        {
            row.Object.SetActive(true);
            row.ChangeState(State.FriendInvite);
        }
    }

    static State StateOf(PageType type) => type switch
    {
        PageType.Friends => State.FriendActive,
        PageType.Country => State.CountryTop,
        PageType.Club => State.ClubTop,
        _ => State.WorldTop,
    };
}

/// <summary>A page of the older buddy list, where each buddy can be invited to a 1x1 game.</summary>
public sealed class LeaderboardBuddyPage(LeaderboardFrame[] frame) : CarouselPage<SetPage<Buddies.Buddy>>(step: 1520)
{
    protected override void Setup(SetPage<Buddies.Buddy> content) => frame.Fill(content.frame, static (row, buddy) =>
    {
        row.Show(buddy.id ?? "", buddy.name, buddy.photo);
        row.ChangeState(buddy.online ? State.Buddy_Online : State.Buddy);
    });
}

namespace Poker.Client.ZelmoPoker;

/// <summary>A page of the older top list. The rows that a friends page leaves over become invitation slots.</summary>
public sealed class LeaderboardPage(LeaderboardFrame[] frame) : CarouselPage<SetPage<TopEntry>>(step: 1520)
{
    protected override void Setup(SetPage<TopEntry> content)
    {
        if (content.type != PageType.Friends)
        {
            frame.Fill(content.frame, static (row, entry) => row.Show(entry.id.ToText(), entry.name, entry.photo));
            return;
        }
        frame.Fill(content.frame, static (row, friend) => row.SetupFriendsActive(friend));
        foreach (var row in frame.Skip(content.frame.Length))
            row.SetupFriendsInvite();
    }
}

/// <summary>A page of the older buddy list, where each buddy can be invited to a 1x1 game.</summary>
public sealed class LeaderboardBuddyPage(LeaderboardFrame[] frame) : CarouselPage<SetPage<Buddies.Buddy>>(step: 1520)
{
    protected override void Setup(SetPage<Buddies.Buddy> content) =>
        frame.Fill(content.frame, static (row, buddy) => row.Show(buddy.id ?? "", buddy.name, buddy.photo, LeaderboardFrame.Button.Invite));
}

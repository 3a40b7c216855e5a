namespace Poker.Client.Social;

/// <summary>The kinds of top list.</summary>
public enum PageType { Club, Friends, Country, World, Female, Male, Full, Buddies, Invited }

/// <summary>The tabs of the leaderboard window.</summary>
public enum TabLeaderbordName { ClubTop, FriendsTop, CountryTop, WorldTop, AllBuddies, Online, Invite }

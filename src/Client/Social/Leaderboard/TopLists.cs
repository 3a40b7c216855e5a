namespace Poker.Client.Social;

/// <summary>The kinds of top list.</summary>
public enum PageType { Club, Friends, Country, World, Female, Male, Full, Buddies, Invited }

/// <summary>The tabs of the leaderboard.</summary>
public enum TabLeaderbordName { ClubTop, FriendsTop, CountryTop, WorldTop, AllBuddies, Online, Invite }

/// <summary>What the entries of all top lists have in common.</summary>
public abstract class TopEntry
{
    public int id;
    public string? name;
    public string? login;
    public string? photo;
    public string? country;
    public string? level;
    public decimal balance;
    public string? experience;
    public string? rank;
}

/// <summary>What the replies of all top lists have in common.</summary>
public abstract class TopList
{
    public bool success;

    internal abstract TopEntry[]? Entries { get; }
}

public sealed class FriendsLeaderboard : TopList
{
    public Friend[]? top_chips_friends;

    internal override TopEntry[]? Entries => top_chips_friends;

    public sealed class Friend : TopEntry
    {
        /// <summary>"1" for a player with a Facebook login.</summary>
        public string? facebook;
    }
}

public sealed class CountryLeaderboard : TopList
{
    public Country[]? top_chips_country;

    internal override TopEntry[]? Entries => top_chips_country;

    public sealed class Country : TopEntry
    {
        public string? before;
    }
}

public sealed class WorldLeaderboard : TopList
{
    public World[]? top_chips_world;

    internal override TopEntry[]? Entries => top_chips_world;

    public sealed class World : TopEntry
    {
        public string? before;
    }
}

public sealed class ClubLeaderboard : TopList
{
    public Club[]? top_chips_club;

    internal override TopEntry[]? Entries => top_chips_club;

    public sealed class Club : TopEntry
    {
        public string? before;
    }
}

/// <summary>The friends who could be invited to the game.</summary>
public sealed class InvitedList
{
    public bool success;
    public Friend[]? friends;

    public sealed class Friend
    {
        public string? id;
        public string? name;
        public string? photo;
    }
}

namespace Poker.Client.Social;

/// <summary>A club as the casino API describes it.</summary>
public class Club
{
    public string? id;

    /// <summary>Who created the club.</summary>
    public string? user_id;

    public string? name;

    /// <summary>The member count.</summary>
    public string? users;

    public string? is_abstract;
    public string? create_time;
    public string? pic;
}

/// <summary>The user's club; absent when the user is in none.</summary>
public sealed class UserClub
{
    public bool success;
    public Club? club;
}

/// <summary>One page of the clubs that match a search.</summary>
public sealed class Clubs
{
    public bool success;
    public int total;
    public int page;
    public int perPage;
    public string? q;
    public Club[]? list;
}

/// <summary>A club's details.</summary>
public sealed class ClubInfo
{
    public bool success;
    public ClubInfoData? info;

    public sealed class ClubInfoData : Club
    {
        public string? bonus;
        public string? rank;
        public string? respect;
        public string? multiplier;
    }
}

/// <summary>One page of a club's members.</summary>
public sealed class ClubPeople
{
    public bool success;
    public People[]? people;
    public int total;
    public int page;
    public int perPage;
    public Leader? leader;

    public class Leader
    {
        public string? id;
        public string? name;
        public string? photo;
        public string? level;
        public string? experience;
        public decimal balance;
    }

    public sealed class People : Leader
    {
        public string? rank_chips;
        public string? rank_xp;
    }
}

/// <summary>The file names of the badges that a new club may take.</summary>
public sealed class ClubImages
{
    public bool success;
    public string[]? pics;
}

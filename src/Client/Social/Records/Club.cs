namespace Poker.Client.Social;

/// <summary>A club; the user id is that of its founder.</summary>
public sealed class Club
{
    public string? id;
    public string? user_id;
    public string? name;
    public string? users;
    public string? is_abstract;
    public string? create_time;
    public string? pic;
}

/// <summary>The reply of the club refresh; without a club the user is in none.</summary>
public sealed class UserClub
{
    public bool success;
    public Club? club;
}

/// <summary>One page of the club list.</summary>
public sealed class Clubs
{
    public bool success;
    public int total;
    public int page;
    public int perPage;
    public string? q;
    public Club[]? list;
}

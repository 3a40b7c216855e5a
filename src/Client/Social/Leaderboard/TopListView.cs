/*
 * Carries a top list request from the chosen tab to the view that displays it. LoadTabData picks a
 * getter, GetTop sends the request with the matching setter as its handler, and the setter parses
 * the reply into that list's own type. SetTop then hands the entries to ShowTop or calls
 * ShowFailure, which derived views fill in. One reply guard serves all four lists, so asking for
 * the world list drops a country reply still on its way.
 */
namespace Poker.Client.Social;

/// <summary>What the leaderboards share: they request one top list at a time, and hear only the latest request's reply.</summary>
public abstract class TopListView<T> : SingletonCustom<T> where T : TopListView<T>
{
    /// <summary>
    /// Open to derived views, so that one switching to content without a top list can ignore a
    /// pending reply.
    /// </summary>
    protected LatestReply Reply { get; } = new();

    public void GetFriendsTop() => GetTop(PageType.Friends, SetFriendsTop);

    public void GetCountryTop() => GetTop(PageType.Country, SetCountryTop);

    public void GetWorldTop() => GetTop(PageType.World, SetWorldTop);

    public void GetClubTop() => GetTop(PageType.Club, SetClubTop);

    public void SetFriendsTop(string response) => SetTop(PageType.Friends, Json.Parse<FriendsLeaderboard>(response));

    public void SetCountryTop(string response) => SetTop(PageType.Country, Json.Parse<CountryLeaderboard>(response));

    public void SetWorldTop(string response) => SetTop(PageType.World, Json.Parse<WorldLeaderboard>(response));

    public void SetClubTop(string response) => SetTop(PageType.Club, Json.Parse<ClubLeaderboard>(response));

    /// <summary>Requests the top list of a tab, if that has one.</summary>
    public virtual void LoadTabData(TabLeaderbordName name)
    {
        // A tab not listed here, such as Invite or Online, sends no request.
        switch (name)
        {
            case TabLeaderbordName.FriendsTop:
                GetFriendsTop();
                break;
            case TabLeaderbordName.CountryTop:
                GetCountryTop();
                break;
            case TabLeaderbordName.WorldTop:
                GetWorldTop();
                break;
            case TabLeaderbordName.ClubTop:
                GetClubTop();
                break;
        }
    }

    protected abstract void ShowTop(PageType type, TopEntry[] list);

    /// <summary>The reply was unreadable or reported no success.</summary>
    protected virtual void ShowFailure()
    {
    }

    /// <summary>
    /// The handler is paired with the type here, so the reply itself need not say which list it
    /// holds.
    /// </summary>
    void GetTop(PageType type, Action<string> handler) =>
        Provider.Instance.ConnectionManager.GetLeaderboard(Reply.For(this, handler), type, "all");

    void SetTop(PageType type, TopList? list)
    {
        // A null result fails this pattern just as a reported failure does. Success with null
        // entries is shown as an empty list, not as a failure.
        if (list is { success: true })
            ShowTop(type, list.Entries ?? []);
        else
            ShowFailure();
    }
}

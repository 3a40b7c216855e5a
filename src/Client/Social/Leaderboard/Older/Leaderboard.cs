namespace Poker.Client.ZelmoPoker;

/// <summary>The older leaderboard: a top list and the searchable buddy list, each on a carousel of its own.</summary>
public sealed class Leaderboard : SingletonCustom<Leaderboard>
{
    const double SearchDelay = 1;
    const int SearchResults = 8;

    public required ListPager topPages;
    public required ListPager buddyPages;
    public required SceneObject topEmptyNote;
    public required SceneObject buddyEmptyNote;
    public required TextInput search;

    readonly LatestReply topReply = new();
    readonly LatestReply buddyReply = new();
    TimedTask? searchTask;
    bool onlineSearch;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void LoadTabData(TabLeaderbordName name)
    {
        if (name is TabLeaderbordName.AllBuddies or TabLeaderbordName.Online)
        {
            onlineSearch = name == TabLeaderbordName.Online;
            GetBuddiesSearch();
        }
        else if (TopList.TypeOf(name) is { } type and not PageType.Club)
        {
            Connection.GetLeaderboard(topReply.For(this, response => SetTop(type, response)), type, "all");
        }
    }

    /// <summary>Shows a club's list, which this view never asks for itself.</summary>
    public void SetClubTop(string response) => SetTop(PageType.Club, response);

    /// <summary>Searches once the user has stopped typing.</summary>
    public void FindBuddies()
    {
        searchTask?.Stop();
        searchTask = After(SearchDelay, GetBuddiesSearch);
    }

    /// <summary>Fills the own card of the newer leaderboard, when that is open, with the balance in this view's format.</summary>
    public static void SetupPlayerFrame(TopEntry[] entries)
    {
        if (LeaderBoardController.Instance is { } window && window.SetupPlayerFrame(entries) is { } own)
            window.playerFrame.balance.Value = Provider.Instance.Helper.SmallMoney(own.balance.ToText(), 2, true);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            base.OnCreate();
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        search.Changed += _ => FindBuddies();
        LoadTabData(TabLeaderbordName.FriendsTop);
        Connection.GetBuddies(buddyReply.For(this, SetBuddies));
    }

    void SetTop(PageType type, string response)
    {
        if (TopList.Read(type, response) is not { } entries)
            return;
        topPages.Show(type, entries);
        topPages.SetArrowsState(entries.Length);

        // An empty friends list is a page of invitations.
        topEmptyNote.SetActive(entries.Length == 0 && type != PageType.Friends);
    }

    void GetBuddiesSearch()
    {
        searchTask?.Stop();
        Connection.SearchBuddies(buddyReply.For(this, SetBuddies), search.Value, "0", onlineSearch ? "1" : "0", "2", SearchResults);
    }

    void SetBuddies(string response)
    {
        if (Json.Parse<Buddies>(response) is not { success: true } list)
            return;
        var buddies = list.buddies ?? [];
        buddyPages.Show(PageType.Buddies, buddies);
        buddyPages.SetArrowsState(buddies.Length);
        buddyEmptyNote.SetActive(buddies.Length == 0);
    }
}

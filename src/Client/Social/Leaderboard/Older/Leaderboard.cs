/*
 * Runs a top list and a buddy list side by side, each with its own carousel, empty note and reply
 * guard. Top tabs go through the base class and come back in ShowTop. Buddy tabs and typed text
 * both end in GetBuddiesSearch, whose reply SetBuddies shows. Both lists are requested once at the
 * start, before any tab is chosen.
 */
namespace Poker.Client.ZelmoPoker;

/// <summary>The older leaderboard: a top list and the searchable buddy list, each on a carousel of its own.</summary>
public sealed class Leaderboard : TopListView<Leaderboard>
{
    const double SearchDelay = 1;
    const int SearchResults = 8;

    public required ListPager topPages;
    public required ListPager buddyPages;
    public required SceneObject topEmptyNote;
    public required SceneObject buddyEmptyNote;
    public required TextInput search;

    /// <summary>
    /// Separate from the inherited Reply, so that a top list request and a buddy search don't
    /// silence each other.
    /// </summary>
    readonly LatestReply buddyReply = new();
    TimedTask? searchTask;
    /// <summary>
    /// Remembers the last buddy tab, so that text typed later is searched with the same online
    /// filter.
    /// </summary>
    bool onlineSearch;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public override void LoadTabData(TabLeaderbordName name)
    {
        if (name is TabLeaderbordName.AllBuddies or TabLeaderbordName.Online)
        {
            onlineSearch = name == TabLeaderbordName.Online;
            GetBuddiesSearch();
        }
        else
        {
            base.LoadTabData(name);
        }
    }

    public void LeftClick() => topPages.LeftClick();

    public void RightClick() => topPages.RightClick();

    public void BuddyLeftClick() => buddyPages.LeftClick();

    public void BuddyRightClick() => buddyPages.RightClick();

    /// <summary>Searches once the user has stopped typing.</summary>
    public void FindBuddies()
    {
        // Each change restarts the wait: changes at 0 and 0.6 seconds lead to one search, at 1.6
        // seconds.
        searchTask?.Stop();
        searchTask = After(SearchDelay, GetBuddiesSearch);
    }

    /// <summary>Fills the own card of the newer leaderboard, when that is open, with the balance in this view's format.</summary>
    public static void SetupPlayerFrame(TopEntry[] entries)
    {
        // The window's own method writes the balance in its short format first, so this text has
        // to be set after it. A list without the user gives null and leaves the card alone.
        if (LeaderBoardController.Instance is { } window && window.SetupPlayerFrame(entries) is { } own)
            window.playerFrame.balance.Value = Provider.Instance.Helper.SmallMoney(own.balance.ToText(), 2, true);
    }

    protected override void OnCreate()
    {
        // Only the first leaderboard runs the base creation step; a further one destroys its
        // object instead.
        if (Instance is null)
            base.OnCreate();
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        topPages.Controls.Bind(LeftClick, RightClick);
        buddyPages.Controls.Bind(BuddyLeftClick, BuddyRightClick);
        search.Changed += _ => FindBuddies();
        GetFriendsTop();
        // Uses the same guard as the searches, so a search sent before this reply arrives takes
        // precedence over it.
        Connection.GetBuddies(buddyReply.For(this, SetBuddies));
    }

    protected override void ShowTop(PageType type, TopEntry[] list)
    {
        topPages.Show(type, list);
        topPages.SetArrowsState(list.Length);

        // An empty friends list is a page of invitations.
        topEmptyNote.SetActive(list.Length == 0 && type != PageType.Friends);
    }

    void GetBuddiesSearch()
    {
        // A tab choice can come while a typed search is still waiting. Without this stop, the
        // waiting one would send a second request.
        searchTask?.Stop();
        Connection.SearchBuddies(buddyReply.For(this, SetBuddies), search.Value, "0", onlineSearch ? "1" : "0", "2", SearchResults);
    }

    void SetBuddies(string response)
    {
        // A failed or unreadable reply leaves the former buddies and the note as they are.
        if (Json.Parse<Buddies>(response) is not { success: true } list)
            return;
        // A successful reply without a list counts as no buddies, which clears the pages and shows
        // the note.
        var buddies = list.buddies ?? [];
        buddyPages.Show(PageType.Buddies, buddies);
        buddyPages.SetArrowsState(buddies.Length);
        buddyEmptyNote.SetActive(buddies.Length == 0);
    }
}

/// <summary>Closes the older leaderboard.</summary>
public sealed class LeaderboardCloseButton : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.Leaderboard);
}

namespace Poker.Client.Social;

/// <summary>The leaderboard window: requests the top list of the chosen tab, and shows it on the strip and the own card.</summary>
public sealed partial class LeaderBoardController : TopListView<LeaderBoardController>
{
    /// <summary>The cards in view.</summary>
    public const int perPage = ListPager.perPage;

    /// <summary>The strip; absent from a window that has <see cref="pages"/>.</summary>
    public LeaderboardList? userList;

    public required LeaderboardFrame playerFrame;
    public required PageControls controls;
    public required SceneObject listPage;
    public required SceneObject invitePage;
    public required SceneObject emptyNote;
    public required SceneObject failureNote;

    /// <summary>A card's gift click waits for the store, which replays it on <see cref="tempOpenSendChips"/> once it is ready.</summary>
    public bool openBeforeInitInApp;

    public OpenSendChipsButton? tempOpenSendChips;

    TopEntry[] entries = [];
    bool showsLoader;

    /// <summary>The entry on the last card in view.</summary>
    int userIndex = -1;

    /// <summary>The tab whose content is shown or on its way.</summary>
    public TabLeaderbordName curTad { get; private set; }

    public override void LoadTabData(TabLeaderbordName name)
    {
        curTad = name;
        Reply.Ignore();
        ClearList();
        EnableInvitePage(name == TabLeaderbordName.Invite);
        if (name == TabLeaderbordName.Invite)
            ShowLoader(false);
        else if (IsOnBuddyTab)
            GetBuddies();
        else
            base.LoadTabData(name);
    }

    public void ReloadTab() => LoadTabData(curTad);

    /// <summary>Slides the next entry, or the next page, into view.</summary>
    public void RightClick()
    {
        pages?.RightClick();
        if (userList is not { isMoving: false } || userIndex + 1 >= entries.Length)
            return;
        userIndex++;
        Fill(userList.MoveRight(), entries[userIndex]);
        ShowPlace();
    }

    /// <summary>Slides the previous entry, or the previous page, into view.</summary>
    public void LeftClick()
    {
        pages?.LeftClick();
        if (userList is not { isMoving: false } || userIndex < perPage)
            return;
        userIndex--;
        Fill(userList.MoveLeft(), entries[userIndex - perPage + 1]);
        ShowPlace();
    }

    /// <summary>Fills the own card from the user's entry and returns that; a list without one leaves the card as it is.</summary>
    public TopEntry? SetupPlayerFrame(TopEntry[] list)
    {
        if (Array.Find(list, entry => entry.id == PlayerHolder.Instance.userInfo.id) is not { } own)
            return null;
        playerFrame.ActivateBlock(true);
        playerFrame.Show(own);
        return own;
    }

    protected override void OnStart()
    {
        controls.Bind(LeftClick, RightClick);
        ShowLoader(true);
    }

    protected override void OnFrame()
    {
        if (!listPage.ActiveSelf)
            return;
        if (Runtime.Input.WasPressed(Key.Left))
            LeftClick();
        else if (Runtime.Input.WasPressed(Key.Right))
            RightClick();
    }

    protected override void OnDestroy()
    {
        Provider.Instance.EventManager.OnBuddyResponce -= BuddiesChanged;
        ShowLoader(false);
    }

    protected override void ShowTop(PageType type, TopEntry[] list)
    {
        ShowList(type, list);
        SetupPlayerFrame(list);
        emptyNote.SetActive(list.Length == 0);
    }

    protected override void ShowFailure()
    {
        ShowList(PageType.World, []);
        failureNote.SetActive(true);
    }

    void ShowList(PageType type, TopEntry[] list)
    {
        entries = list;
        pages?.Show(type, list);
        if (userList is not null)
            FillStrip(userList);
        ShowLoader(false);
    }

    /// <summary>The last tab's entries must not slide in under the next one while its list is on the way.</summary>
    void ClearList()
    {
        entries = [];
        userIndex = -1;
        userList?.Clear();
        ShowPlace();
        emptyNote.SetActive(false);
        failureNote.SetActive(false);
    }

    void FillStrip(LeaderboardList strip)
    {
        userIndex = Math.Min(entries.Length, perPage) - 1;
        strip.ToStartPosition();
        for (var i = 0; i < perPage; i++)
            Fill(strip.frames[i], entries.ElementAtOrDefault(i));
        ShowPlace();
    }

    static void Fill(LeaderboardFrame card, TopEntry? entry)
    {
        card.ActivateBlock(entry is not null);
        if (entry is not null)
            card.Setup(entry, entry is FriendsLeaderboard.Friend ? LeaderboardFrame.State.FriendActive : LeaderboardFrame.State.WorldTop);
    }

    void ShowPlace()
    {
        var place = entries.Length > perPage ? $"{userIndex - perPage + 2} – {userIndex + 1} of {entries.Length}" : "";
        controls.Show(hasPrevious: userIndex >= perPage, hasNext: userIndex + 1 < entries.Length, place);
    }

    void EnableInvitePage(bool open)
    {
        invitePage.SetActive(open);
        listPage.SetActive(!open);
    }

    void ShowLoader(bool show)
    {
        if (showsLoader != show)
            PopupViewManager.Existing?.OpenRequestLoader(showsLoader = show);
    }
}

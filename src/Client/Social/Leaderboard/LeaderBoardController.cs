namespace Poker.Client.Social;

/// <summary>The leaderboard window: requests the top list of the chosen tab, and shows it on the strip and the own card.</summary>
public sealed partial class LeaderBoardController : SingletonCustom<LeaderBoardController>
{
    /// <summary>The cards in view.</summary>
    public const int perPage = 4;

    /// <summary>The strip; absent from a window that has <see cref="pages"/>.</summary>
    public LeaderboardList? userList;

    public required LeaderboardFrame playerFrame;
    public required PageControls controls;
    public required SceneObject listPage;
    public required SceneObject invitePage;
    public required SceneObject emptyNote;

    /// <summary>A card's gift click waits for the store, which replays it on <see cref="tempOpenSendChips"/> once it is ready.</summary>
    public bool openBeforeInitInApp;

    public OpenSendChipsButton? tempOpenSendChips;

    readonly LatestReply reply = new();
    TopEntry[] entries = [];
    bool showsLoader;

    /// <summary>The entry on the last card in view.</summary>
    int userIndex = -1;

    public void LoadTabData(TabLeaderbordName name)
    {
        if (TopList.TypeOf(name) is { } type)
        {
            GetTop(type);
        }
        else if (name == TabLeaderbordName.Invite)
        {
            reply.Ignore();
            EnableInvitePage(true);
            ShowLoader(false);
        }
        else if (pages is not null)
        {
            GetBuddies(name);
        }
    }

    /// <summary>Slides the next entry into view.</summary>
    public void RightClick()
    {
        if (userList is not { isMoving: false } || userIndex + 1 >= entries.Length)
            return;
        userIndex++;
        Fill(userList.MoveRight(), entries[userIndex]);
        ShowPlace();
    }

    /// <summary>Slides the previous entry into view.</summary>
    public void LeftClick()
    {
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

    protected override void OnDestroy() => ShowLoader(false);

    void GetTop(PageType type)
    {
        EnableInvitePage(false);
        Provider.Instance.ConnectionManager.GetLeaderboard(reply.For(this, response => SetTop(type, response)), type, "all");
    }

    void SetTop(PageType type, string response)
    {
        if (TopList.Read(type, response) is not { } list)
            return;
        entries = list;
        if (userList is not null)
            FillStrip(userList);
        pages?.Show(type, entries);
        SetupPlayerFrame(entries);
        emptyNote.SetActive(entries.Length == 0);
        ShowLoader(false);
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

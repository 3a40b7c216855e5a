namespace Poker.Client.Social;

/// <summary>The leaderboard window: requests the top list of the chosen tab, and shows it on the strip and the own card.</summary>
public sealed class LeaderBoardController : SingletonCustom<LeaderBoardController>
{
    /// <summary>The cards in view.</summary>
    public const int perPage = 4;

    public required LeaderboardList userList;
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
        switch (name)
        {
            case TabLeaderbordName.FriendsTop:
                GetTop<FriendsLeaderboard>(PageType.Friends);
                break;
            case TabLeaderbordName.CountryTop:
                GetTop<CountryLeaderboard>(PageType.Country);
                break;
            case TabLeaderbordName.WorldTop:
                GetTop<WorldLeaderboard>(PageType.World);
                break;
            case TabLeaderbordName.ClubTop:
                GetTop<ClubLeaderboard>(PageType.Club);
                break;
            case TabLeaderbordName.Invite:
                reply.Ignore();
                EnableInvitePage(true);
                ShowLoader(false);
                break;
        }
    }

    /// <summary>Slides the next entry into view.</summary>
    public void RightClick()
    {
        if (userList.isMoving || userIndex + 1 >= entries.Length)
            return;
        userIndex++;
        Fill(userList.MoveRight(), entries[userIndex]);
        ShowPlace();
    }

    /// <summary>Slides the previous entry into view.</summary>
    public void LeftClick()
    {
        if (userList.isMoving || userIndex < perPage)
            return;
        userIndex--;
        Fill(userList.MoveLeft(), entries[userIndex - perPage + 1]);
        ShowPlace();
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

    void GetTop<TList>(PageType type) where TList : TopList
    {
        EnableInvitePage(false);
        Provider.Instance.ConnectionManager.GetLeaderboard(reply.For(this, response => SetTop(Json.Parse<TList>(response))), type, "all");
    }

    void SetTop(TopList? list)
    {
        if (list is not { success: true })
            return;
        entries = list.Entries ?? [];
        userIndex = Math.Min(entries.Length, perPage) - 1;
        userList.ToStartPosition();
        for (var i = 0; i < perPage; i++)
            Fill(userList.frames[i], entries.ElementAtOrDefault(i));
        if (Array.Find(entries, entry => entry.id == PlayerHolder.Instance.userInfo.id) is { } own)
        {
            playerFrame.ActivateBlock(true);
            playerFrame.Show(own);
        }
        emptyNote.SetActive(entries.Length == 0);
        ShowPlace();
        ShowLoader(false);
    }

    static void Fill(LeaderboardFrame card, TopEntry? entry)
    {
        card.ActivateBlock(entry is not null);
        if (entry is null)
            return;
        var isOther = entry.id != PlayerHolder.Instance.userInfo.id;
        card.Show(entry);
        card.ChangeState(entry is FriendsLeaderboard.Friend ? LeaderboardFrame.State.FriendActive : LeaderboardFrame.State.WorldTop);
        card.DeactivateBragSendGift(isOther);
        if (isOther && entry is FriendsLeaderboard.Friend friend)
            card.DeactivetaBrag(friend.facebook == "1");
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

namespace Poker.Client.Social;

/// <summary>One tab of the leaderboard, on the object of its toggle.</summary>
public sealed class LeaderboardTabs(TabLeaderbordName name) : ClickHandler
{
    public TabLeaderbordName myName => name;

    public override void Click() => LeaderboardTopButtonController.Instance?.SendButton(myName);

    public void OnSelect(bool enable) => Object.Require<Toggle>().IsOn = enable;
}

/// <summary>The leaderboard's tab switcher.</summary>
public sealed class LeaderboardTopButtonController : SingletonCustom<LeaderboardTopButtonController>
{
    public required LeaderBoardController leaderboard;

    /// <summary>Catches the clicks on the tabs.</summary>
    public required SceneObject block;

    TabLeaderbordName? wantedTab;

    /// <summary>The tab whose content was last asked for; null before the first.</summary>
    public TabLeaderbordName? currentTab { get; private set; }

    /// <summary>Marks a tab, and opens its content when the frame ends unless that is open already.</summary>
    public void SendButton(TabLeaderbordName tab)
    {
        wantedTab = tab;
        Object.GetAllInChildren<LeaderboardTabs>().FirstOrDefault(button => button.myName == tab)?.OnSelect(true);
        Run(WaitAndSend());
    }

    public void SendButtonState(TabLeaderbordName tab) => currentTab = tab;

    public void EnableBlock(bool enable) => block.SetActive(enable);

    /// <summary>Goes back to the friends list and loads it anew.</summary>
    public void ResetToFriendsState()
    {
        currentTab = null;
        SendButton(TabLeaderbordName.FriendsTop);
    }

    /// <summary>Another start tab than the friends' serves one opening only.</summary>
    protected override void OnStart()
    {
        var windows = PopupViewManager.Instance;
        SendButton(windows.startLeaderboardPage);
        windows.startLeaderboardPage = TabLeaderbordName.FriendsTop;
    }

    /// <summary>A window that took over in the frame of a choice has ended the task that was to act on it.</summary>
    protected override void OnEnable() => Run(WaitAndSend());

    IEnumerable<Wait> WaitAndSend()
    {
        yield return Wait.EndOfFrame;
        if (wantedTab is not { } tab || tab == currentTab)
            yield break;
        leaderboard.LoadTabData(tab);
        SendButtonState(tab);
    }
}

/// <summary>Shows the club tab only while the user belongs to a club.</summary>
public sealed class DisableLeaderboardTab : Component
{
    public required SceneObject leaderboardTab;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    protected override void OnEnable()
    {
        Connection.OnJoinClub += ClubJoined;
        Connection.OnClubLeave += ClubLeft;
        leaderboardTab.SetActive(ClubWindows.OwnClub is not null);
    }

    protected override void OnDisable()
    {
        Connection.OnJoinClub -= ClubJoined;
        Connection.OnClubLeave -= ClubLeft;
    }

    void ClubJoined(object? sender, ConnectionManager.ClubResponse response)
    {
        if (response.success)
            leaderboardTab.SetActive(true);
    }

    void ClubLeft(object? sender, ConnectionManager.ClubResponse response)
    {
        if (!response.success)
            return;
        leaderboardTab.SetActive(false);
        LeaderboardTopButtonController.Instance?.ResetToFriendsState();
    }
}

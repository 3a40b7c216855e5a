namespace Poker.Client.Social;

// The leaderboard that shows its lists page by page, the buddies among them. The game's own window has the strip instead.
public sealed partial class LeaderBoardController
{
    public ListPager? pages;

    public event Action? OnStopFrameMove;

    /// <summary>True when the pages start to slide, false when they rest again.</summary>
    public event Action<bool>? OnMoveActionEvent;

    public bool isMoving => pages is { Carousel.isMoving: true };

    /// <summary>The tab whose buddies the pages were last given.</summary>
    public TabLeaderbordName curTad { get; private set; }

    public IEnumerable<Wait> WaitMoveEnd(Action<Toggle> method, Toggle toggle)
    {
        while (isMoving)
            yield return Wait.EndOfFrame;
        method(toggle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pages?.Carousel.OnMove += _ => OnMoveActionEvent?.Invoke(true);
        pages?.Carousel.OnMoveEnd += LeaderboardPage_OnMoveEnd;
    }

    void LeaderboardPage_OnMoveEnd()
    {
        OnStopFrameMove?.Invoke();
        OnMoveActionEvent?.Invoke(false);
    }

    void GetBuddies(TabLeaderbordName tab)
    {
        EnableInvitePage(false);
        Provider.Instance.ConnectionManager.GetBuddies(reply.For(this, response => SetBuddies(tab, Json.Parse<Buddies>(response))));
    }

    void SetBuddies(TabLeaderbordName tab, Buddies? list)
    {
        if (list is not { success: true })
            return;
        curTad = tab;
        var listed = Array.FindAll(list.buddies ?? [], buddy => buddy.online || tab == TabLeaderbordName.AllBuddies);
        pages?.Show(PageType.Buddies, listed);
        emptyNote.SetActive(listed.Length == 0);
        ShowLoader(false);
    }
}

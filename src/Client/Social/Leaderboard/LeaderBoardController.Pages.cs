namespace Poker.Client.Social;

// The leaderboard that shows its lists page by page, the buddies among them. The game's own window has the strip instead.
public sealed partial class LeaderBoardController
{
    public ListPager? pages;

    public event Action? OnStopFrameMove;

    /// <summary>True when the pages start to slide, false when they rest again.</summary>
    public event Action<bool>? OnMoveActionEvent;

    public bool isMoving => pages is { Carousel.isMoving: true };

    bool IsOnBuddyTab => curTad is TabLeaderbordName.AllBuddies or TabLeaderbordName.Online;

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
        Provider.Instance.EventManager.OnBuddyResponce += BuddiesChanged;
    }

    void LeaderboardPage_OnMoveEnd()
    {
        OnStopFrameMove?.Invoke();
        OnMoveActionEvent?.Invoke(false);
    }

    void BuddiesChanged(bool add)
    {
        if (!add && IsOnBuddyTab)
            GetBuddies();
    }

    void GetBuddies() => Provider.Instance.ConnectionManager.GetBuddies(Reply.For(this, SetBuddies));

    void SetBuddies(string response)
    {
        if (Json.Parse<Buddies>(response) is not { success: true } list)
        {
            ShowFailure();
            return;
        }
        var listed = Array.FindAll(list.buddies ?? [], buddy => buddy.online || curTad == TabLeaderbordName.AllBuddies);
        pages?.Show(PageType.Buddies, listed);
        emptyNote.SetActive(listed.Length == 0);
        ShowLoader(false);
    }
}

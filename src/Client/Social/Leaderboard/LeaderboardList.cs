namespace Poker.Client.Social;

/// <summary>The leaderboard's strip. It has one card more than are in view: a slide brings in the card that last went out.</summary>
public sealed class LeaderboardList : Component
{
    /// <summary>The seconds of one slide.</summary>
    const float timer = 0.2f;

    public required Func<LeaderboardFrame> frame;

    /// <summary>The parent of the cards, which moves behind the strip's view.</summary>
    public required SceneObject content;

    /// <summary>The distance from one card to the next.</summary>
    public required float pitch;

    /// <summary>These two catch the clicks on the tabs and on the cards while the strip slides.</summary>
    public required SceneObject tabsBlock;

    public required SceneObject profileBlock;

    TimedTask? slide;

    /// <summary>Where the strip rests or is heading: 0 with the spare card on the right, 1 with it on the left.</summary>
    int target;

    /// <summary>From left to right.</summary>
    public List<LeaderboardFrame> frames { get; private set; } = [];

    public bool isMoving => slide is { IsDone: false };

    /// <summary>Brings the first cards into view, ready for another list.</summary>
    public void ToStartPosition()
    {
        target = 0;
        EndSlide();
    }

    /// <summary>Empties the cards for a list that is still on its way, whose pictures then load with a spinner again.</summary>
    public void Clear()
    {
        ToStartPosition();
        foreach (var card in frames)
        {
            card.SetDefault();
            card.avatar.Object.Tag = "";
        }
    }

    /// <summary>Starts a slide to the next entry, and returns the card that comes into view.</summary>
    public LeaderboardFrame MoveRight()
    {
        if (target == 1)
            frames = [.. frames[1..], frames[0]];
        MoveElements(to: 1);
        return frames[^1];
    }

    /// <summary>Starts a slide to the previous entry, and returns the card that comes into view.</summary>
    public LeaderboardFrame MoveLeft()
    {
        if (target == 0)
            frames = [frames[^1], .. frames[..^1]];
        MoveElements(to: 0);
        return frames[0];
    }

    protected override void OnCreate() => CtreateList();

    protected override void OnDisable() => EndSlide();

    void CtreateList()
    {
        frames = [.. Enumerable.Range(0, LeaderBoardController.perPage + 1).Select(_ => frame())];
        content.Add(frames.Select(card => card.Object));
        PlaceCards();
    }

    void MoveElements(int to)
    {
        target = to;
        PlaceCards();
        foreach (var card in frames)
            card.avatar.Object.Tag = DataLoadManager.WithoutLoading;
        slide = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            Block(true);
            foreach (var step in Tween.Over(timer, progress => content.X = -pitch * float.Lerp(1 - to, to, progress), Ease.InOut))
                yield return step;
            Block(false);
        }
    }

    void EndSlide()
    {
        slide?.Stop();
        content.X = -pitch * target;
        Block(false);
    }

    void PlaceCards()
    {
        var inView = frames.Count - 1;
        for (var i = 0; i < frames.Count; i++)
            frames[i].Object.X = (i - (inView - 1) / 2f) * pitch;
    }

    void Block(bool blocked)
    {
        tabsBlock.SetActive(blocked);
        profileBlock.SetActive(blocked);
    }
}

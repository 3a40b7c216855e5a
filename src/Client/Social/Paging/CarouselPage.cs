namespace Poker.Client.Social;

/// <summary>One of the three pages of a <see cref="Carousel"/>; <paramref name="step"/> is the distance between its slots.</summary>
public abstract class CarouselPage(float step) : Component
{
    const float smoothTime = 0.2f;

    /// <summary>How near its end a slide snaps to it.</summary>
    const float delta = 0.8f;

    Slide? slide;

    public FramePosition curPosition { get; private set; }

    /// <summary>Puts the page into a slot without a slide.</summary>
    public void Place(FramePosition slot)
    {
        curPosition = slot;
        Object.X = ((int)slot - 1) * step;
    }

    protected internal abstract void Show(PageContent content);

    internal void Move(FrameMove move, Action ended)
    {
        slide = new Slide(move.moveLeft, ended);
        slide.Task = Run(MoveNow(Object.X + (move.moveLeft ? step : -step)));
        if (!Object.IsActive)
            FinishMove();
    }

    internal void FinishMove()
    {
        if (slide is not { } finished)
            return;
        slide = null;
        finished.Task?.Stop();
        ClarifyPosition(finished.MoveLeft);
        finished.Ended();
    }

    /// <summary>Hiding the window stops the slide's task, which must not leave the carousel locked between two pages.</summary>
    protected override void OnDisable() => FinishMove();

    IEnumerable<Wait> MoveNow(float end)
    {
        var velocity = 0f;
        while (Math.Abs(end - Object.X) > delta)
        {
            Object.X = Tween.Spring(Object.X, end, ref velocity, smoothTime, Runtime.Clock.DeltaTime);
            yield return Wait.EndOfFrame;
        }
        FinishMove();
    }

    /// <summary>The page that slid out beyond the edge takes the empty slot on the other side.</summary>
    void ClarifyPosition(bool moveLeft) => Place((FramePosition)(((int)curPosition + (moveLeft ? 1 : 2)) % 3));

    sealed record Slide(bool MoveLeft, Action Ended)
    {
        public TimedTask? Task { get; set; }
    }
}

/// <summary>A carousel page that shows one kind of content.</summary>
public abstract class CarouselPage<TContent>(float step) : CarouselPage(step) where TContent : PageContent
{
    protected abstract void Setup(TContent content);

    protected internal sealed override void Show(PageContent content) => Setup((TContent)content);
}

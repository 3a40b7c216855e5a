namespace Poker.Platform;

/// <summary>A window onto longer content, moved by the wheel, by dragging, or by its <see cref="ScrollBar"/>.</summary>
public sealed class ScrollView(SceneObject content, bool isHorizontal = false) : Control
{
    const float UnitsPerNotch = 90;
    const float GlideSeconds = 0.07f;
    const float FlingSeconds = 0.18f;

    float offset;
    float target;
    float glideSpeed;
    float flingSpeed;
    float offsetLastFrame;
    float grip;

    /// <summary>Raised for every movement.</summary>
    public event Action? Scrolled;

    public SceneObject Content { get; } = content;

    /// <summary>How far the content has moved from its start, in units.</summary>
    public float Offset
    {
        get => offset;
        set => MoveTo(target = Math.Clamp(value, 0, Range));
    }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Object.Size));

    /// <summary>0 at the start (top or left), 1 at the end.</summary>
    public float Progress { get => Range > 0 ? offset / Range : 0; set => Offset = value * Range; }

    /// <summary>1 at the top, 0 at the bottom; a value beyond either end means that end.</summary>
    public float VerticalPosition { get => 1 - Progress; set => Progress = 1 - value; }

    protected override bool ShowsPointer => false;

    /// <summary>Glides by a distance, as the wheel does.</summary>
    public void ScrollBy(float distance) => target = Math.Clamp(target + distance, 0, Range);

    protected override void OnCreate()
    {
        Object.ClipsChildren = true;
        Content.Anchor = isHorizontal ? Edge.Left : Edge.Top;
    }

    protected override void OnFrame()
    {
        var seconds = Runtime.Clock.RealDeltaTime;
        if (IsPressed && seconds > 0)
            flingSpeed = float.Lerp(flingSpeed, (offset - offsetLastFrame) / seconds, 0.5f);
        target = Math.Clamp(target, 0, Range);
        var next = Tween.Spring(offset, target, ref glideSpeed, GlideSeconds, seconds);
        MoveTo(Math.Abs(next - target) < 0.5f ? target : Math.Clamp(next, 0, Range));
        offsetLastFrame = offset;
    }

    protected internal override bool WantsDrag(Vector2 travel) => Range > 0 && Math.Abs(Along(travel)) > travel.Length() / 2;

    protected internal override void Press(Vector2 point)
    {
        base.Press(point);
        (target, flingSpeed, grip) = (offset, 0, offset - Pull(point));
    }

    protected internal override void Drag(Vector2 point) => Offset = grip + Pull(point);

    protected internal override void Release()
    {
        base.Release();
        ScrollBy(flingSpeed * FlingSeconds);
    }

    protected internal override bool Scroll(float notches)
    {
        ScrollBy(-notches * UnitsPerNotch);
        return Range > 0;
    }

    float Along(Vector2 vector) => isHorizontal ? vector.X : vector.Y;

    float Pull(Vector2 point) => isHorizontal ? -Object.ToLocal(point).X : Object.ToLocal(point).Y;

    void MoveTo(float next)
    {
        if (next == offset)
            return;
        offset = next;
        Content.Position = isHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        Scrolled?.Invoke();
    }
}

/// <summary>The track of a vertical <see cref="ScrollView"/>, with a thumb that shows only while there is something to scroll.</summary>
public sealed class ScrollBar(ScrollView view, SceneObject thumb) : Control
{
    const float ShortestThumb = 36;

    float Travel => Object.Size.Y - thumb.Size.Y;

    protected override void OnFrame()
    {
        Interactable = view.Range > 0;
        thumb.SetActive(Interactable);
        if (!Interactable)
            return;
        thumb.Size = thumb.Size with { Y = Math.Max(ShortestThumb, Object.Size.Y * view.Object.Size.Y / view.Content.Size.Y) };
        thumb.Y = (0.5f - view.Progress) * Travel;
    }

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void Drag(Vector2 point) => view.Progress = 0.5f - Object.ToLocal(point).Y / Math.Max(1, Travel);
}

namespace Poker.Platform;

/// <summary>Turns pointer events into the hover, press, drag, click and scroll of the controls under the pointer.</summary>
sealed class PointerRouter(Stage stage)
{
    const float DragThreshold = 10;

    /// <summary>How far what lies under a pointer at rest may drift, as a button that pulses does, before it counts as moved.</summary>
    const float DriftTolerance = 6;

    readonly List<SceneObject> hits = [];
    SceneObject? touched;
    Control? held;
    Vector2 pressPoint;
    bool isDragging;

    /// <summary>The frontmost hit area under the pointer when the hover was last found, and where in it the pointer was.</summary>
    (SceneObject? Member, Vector2 Local) under;

    public Control? Hovered { get; private set; }

    /// <summary>Finds the control under the pointer, and notes a hit area that came under it, or moved, while the pointer rested.</summary>
    public void Hover(Vector2 point, bool pointerMoved)
    {
        var front = Hit(point);
        FollowUnder(front, point, pointerMoved);
        var control = front?.Get<Control>() is { IsUsable: true } usable ? usable : null;
        if (control == Hovered)
            return;
        Hovered?.IsHovered = false;
        Hovered = control;
        Hovered?.IsHovered = true;
    }

    public void Press(Vector2 point)
    {
        (touched, pressPoint, isDragging) = (Hit(point), point, false);
        Hold(Hovered, point);
    }

    public void Move(Vector2 point)
    {
        if (touched is not null && !isDragging && Vector2.Distance(point, pressPoint) > DragThreshold)
            BeginDrag(point - pressPoint);
        if (held is { IsUsable: true })
            held.Drag(point);
    }

    public void Release(Vector2 point)
    {
        var released = held;
        (held, touched) = (null, null);
        released?.Release();
        if (released is { IsUsable: true } && Hit(point) == released.Object)
            released.Click();
    }

    /// <summary>The frontmost hit area under a point.</summary>
    public HitArea? Front(Vector2 point) => Hit(point)?.Get<HitArea>();

    public void Scroll(Vector2 point, float notches) => Nearest(Hit(point), control => control.Scroll(notches));

    /// <summary>A drag that starts on a button in a list belongs to the list, and the button is not clicked.</summary>
    void BeginDrag(Vector2 travel)
    {
        if (Nearest(touched, control => control.WantsDrag(travel)) is not { } dragged)
            return;
        isDragging = true;
        if (dragged != held)
            Hold(dragged, pressPoint);
    }

    void Hold(Control? control, Vector2 point)
    {
        held?.Release();
        held = control;
        held?.Press(point);
    }

    void FollowUnder(SceneObject? front, Vector2 point, bool pointerMoved)
    {
        var local = front?.ToLocal(point) ?? Vector2.Zero;
        var isNew = front != under.Member || Vector2.Distance(local, under.Local) > DriftTolerance;
        if (!isNew && !pointerMoved)
            return;
        if (!pointerMoved)
            front?.Get<HitArea>()?.NoteChanged();
        under = (front, local);
    }

    SceneObject? Hit(Vector2 point)
    {
        hits.Clear();
        HitTest.Collect(stage.Root, point, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    static Control? Nearest(SceneObject? start, Func<Control, bool> accepts)
    {
        for (var member = start; member is not null; member = member.Parent)
        {
            if (member.Get<Control>() is { IsUsable: true } control && accepts(control))
                return control;
        }
        return null;
    }
}

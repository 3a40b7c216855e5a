namespace Poker.Platform;

/// <summary>Turns pointer events into the hover, press, drag, click and scroll of the controls under the pointer.</summary>
sealed class PointerRouter(Stage stage)
{
    const float DragThreshold = 10;

    readonly List<SceneObject> hits = [];
    SceneObject? touched;
    Control? held;
    Vector2 pressPoint;
    bool isDragging;

    public Control? Hovered { get; private set; }

    public void Hover(Vector2 point)
    {
        var control = Hit(point)?.Get<Control>() is { IsUsable: true } usable ? usable : null;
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

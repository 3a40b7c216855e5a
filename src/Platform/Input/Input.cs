namespace Poker.Platform;

/// <summary>Queues the host's pointer and key events, hands them to the controls, and keeps this frame's state for polling.</summary>
public sealed class Input(Stage stage, Renderer renderer, Clock clock)
{
    readonly Queue<Action> events = [];
    readonly HashSet<Key> pressedKeys = [];
    readonly HashSet<Key> releasedKeys = [];
    readonly PointerRouter router = new(stage);
    readonly ClickGuard guard = new(stage, clock);
    Vector2 pointer = new(Stage.Width, Stage.Height);

    /// <summary>Whether the pointer moved since the hover was last found, which tells the player's moves from the stage's.</summary>
    bool pointerMoved;

    /// <summary>Where the pointer last moved to on the screen, and the screen's size then.</summary>
    (Vector2 Pixel, SKSizeI Screen)? onScreen;

    bool hadEvents;

    /// <summary>In world units. A pointer at rest stays where it is on the screen while the stage is drawn at another size under it.</summary>
    public Vector2 Pointer => onScreen is { } at && at.Screen != renderer.ScreenSize ? renderer.ToWorld(at.Pixel) : pointer;

    public TouchPhase Touch { get; private set; }

    /// <summary>The text input that takes the keyboard.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous == value)
                return;
            previous?.FocusChanged(false);
            value?.FocusChanged(true);
        }
    }

    /// <summary>The usable control under the pointer.</summary>
    public Control? Hovered => router.Hovered;

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public bool WasReleased(Key key) => releasedKeys.Contains(key);

    /// <summary>
    /// Whether a press here would act now: nothing under it came into view, moved under the pointer or began to do something else
    /// within <see cref="ClickGuard.Seconds"/>, and nothing went from there in that while. A press that would not does nothing at all.
    /// </summary>
    public bool Takes(Vector2 point) => guard.Takes(point, router.Front(point));

    /// <summary>Takes a point that the host has just mapped from the screen.</summary>
    public void MovePointer(Vector2 world)
    {
        var pixel = (renderer.ToScreen(world), renderer.ScreenSize);
        events.Enqueue(() =>
        {
            pointerMoved |= world != pointer;
            (pointer, onScreen) = (world, pixel);
            router.Move(world);
        });
    }

    /// <summary>The release that follows a press which was not taken finds nothing held, and clicks nothing.</summary>
    public void PressPointer() => events.Enqueue(() =>
    {
        // What changed under the pointer was seen at the end of the frame that changed it, so the press itself marks nothing.
        router.Hover(Pointer, pointerMoved: true);
        pointerMoved = false;
        if (!Takes(Pointer))
            return;
        Touch = TouchPhase.Began;
        Focus = router.Hovered as TextInput;
        router.Press(Pointer);
    });

    public void ReleasePointer() => events.Enqueue(() =>
    {
        Touch = Touch == TouchPhase.Held ? TouchPhase.Ended : TouchPhase.None;
        router.Release(Pointer);
    });

    /// <summary>In wheel notches, positive away from the user.</summary>
    public void Scroll(float notches) => events.Enqueue(() => router.Scroll(Pointer, notches));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => events.Enqueue(() =>
    {
        pressedKeys.Add(key);
        Focus?.Press(key, modifiers);
    });

    public void ReleaseKey(Key key) => events.Enqueue(() => releasedKeys.Add(key));

    public void Type(string text) => events.Enqueue(() => Focus?.Insert(text));

    /// <summary>Stops after a press or a release, so that components that poll see both ends of even the quickest click.</summary>
    internal void Dispatch()
    {
        pressedKeys.Clear();
        releasedKeys.Clear();
        Touch = Touch is TouchPhase.Began or TouchPhase.Held ? TouchPhase.Held : TouchPhase.None;

        hadEvents = events.Count > 0;
        while (Touch is TouchPhase.None or TouchPhase.Held && events.TryDequeue(out var next))
            Engine.Guard(next);
    }

    /// <summary>Runs last in a frame, since anything before it may have put another control under a pointer at rest.</summary>
    internal void RefreshHover()
    {
        if (stage.TakeMayMoveHits() | hadEvents)
        {
            router.Hover(Pointer, pointerMoved);
            pointerMoved = false;
        }
    }

    internal void NoteGone(HitArea area) => guard.NoteGone(area);

    internal void NoteAllShown() => guard.NoteAllShown();
}

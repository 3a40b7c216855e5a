namespace Poker.Platform;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>, with callbacks in the order in which they are declared here.</summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    List<TimedTask>? tasks;
    bool isCreated;
    bool isStarted;
    bool hasEnded;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool IsDestroyed => owner is { IsDestroyed: true };

    internal SceneObject? Owner => owner;

    internal bool IsEnabled { get; private set; }

    /// <summary>Cleared by the empty <see cref="OnFrame"/>, so that only components that override it stay in the per-frame list.</summary>
    internal bool WantsFrames { get; private set; } = true;

    internal bool IsListedForFrames { get; set; }

    /// <summary>Lets a template name a component wherever its object is meant.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Starts a timed task and takes its first step at once. A hidden object starts nothing.</summary>
    public TimedTask Run(IEnumerable<Wait> steps)
    {
        var task = new TimedTask(steps);
        if (owner is not { IsActive: true })
        {
            task.Stop();
            return task;
        }
        tasks ??= [];
        tasks.RemoveAll(static other => other.IsDone);
        tasks.Add(task);
        Engine.Current.Scheduler.Start(task);
        return task;
    }

    /// <summary>Starts a timed task of one wait and one step.</summary>
    public TimedTask After(Wait wait, Action step)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            step();
        }
    }

    public TimedTask After(double seconds, Action step) => After(Wait.Seconds(seconds), step);

    public void StopTasks()
    {
        tasks?.ForEach(static task => task.Stop());
        tasks?.Clear();
    }

    /// <summary>Once, when the object is first active. A whole template is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame and after a window has its payload. Work that reads other components belongs here.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while active. An override must not call this.</summary>
    protected virtual void OnFrame() => WantsFrames = false;

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sets a member that shows on screen, and says whether it changed.</summary>
    protected bool Change<T>(ref T member, T value) => SceneObject.Change(ref member, value, owner);

    protected void Repaint() => owner?.Repaint();

    /// <summary>
    /// Asks for a repaint of only this part of what the component paints, in the space that a graphic draws in: for a change that
    /// leaves every pixel outside the part as it was, and the extent, the object and its place as they were.
    /// </summary>
    protected void RepaintWithin(SKRect part) => owner?.RepaintWithin(part);

    /// <summary>Says that a member which bears on hits and shows nowhere changed, so the control under the pointer is found again.</summary>
    protected void NoteHitsMayMove()
    {
        if (owner is { IsActive: true })
            Runtime.Stage.NoteHitsMayMove();
    }

    /// <summary>Sets a member that bears on the object's size or on the places of its children.</summary>
    protected void Rearrange<T>(ref T member, T value)
    {
        if (Change(ref member, value))
            owner?.InvalidateLayout();
    }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"This {GetType().Name} is on '{owner}' already.");

    internal void Create()
    {
        if (isCreated || !Object.IsActive)
            return;
        isCreated = true;
        Engine.Guard(this, static component => component.OnCreate());
    }

    internal void Enable()
    {
        if (IsEnabled || !Object.IsActive)
            return;
        IsEnabled = true;
        Runtime.Stage.Enlist(this, needsStart: !isStarted);
        (this as HitArea)?.NoteChanged();
        Engine.Guard(this, static component => component.OnEnable());
    }

    internal void Start()
    {
        if (isStarted || !IsEnabled)
            return;
        isStarted = true;
        Engine.Guard(this, static component => component.OnStart());
    }

    internal void Update()
    {
        if (IsEnabled && isStarted)
            Engine.Guard(this, static component => component.OnFrame());
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void Disable()
    {
        if (Object.IsActive)
            return;
        StopTasks();
        if (!IsEnabled)
            return;
        IsEnabled = false;
        if (this is HitArea area)
            Runtime.Input.NoteGone(area);
        Engine.Guard(this, static component => component.OnDisable());
    }

    internal void End()
    {
        if (!isCreated || hasEnded)
            return;
        hasEnded = true;
        Engine.Guard(this, static component => component.OnDestroy());
    }
}

namespace Poker.Platform;

/// <summary>The root of the scene tree: 1280 by 720 units with the origin at the centre and y up.</summary>
public sealed class Stage
{
    public const float Width = 1280;
    public const float Height = 720;

    readonly Queue<Component> unstarted = [];
    readonly List<Component> updated = [];
    readonly List<SceneObject> changed = [];
    readonly List<(SceneObject Member, SKRect Part)> changedWithin = [];
    bool repaintsAll = true;

    /// <summary>How many of <see cref="changed"/> the last look for moved hits has seen, and whether anything since may move them.</summary>
    int hitsSeenUpTo;
    bool mayMoveHits = true;

    public SceneObject Root { get; } = SceneObject.CreateRoot(new Vector2(Width, Height));

    /// <summary>Something changed since the stage was last drawn.</summary>
    public bool IsDirty => repaintsAll || changed.Count > 0 || changedWithin.Count > 0;

    /// <summary>The objects whose part of the screen changed since the last frame, with their descendants.</summary>
    internal List<SceneObject> Changed => changed;

    /// <summary>
    /// Objects of which only a part of what one graphic paints changed since the last frame, each part in that graphic's space; an
    /// object may be listed among <see cref="Changed"/> as well.
    /// </summary>
    internal List<(SceneObject Member, SKRect Part)> ChangedWithin => changedWithin;

    /// <summary>Whether the next frame repaints the whole screen, whatever changed.</summary>
    internal bool RepaintsAll => repaintsAll;

    /// <summary>Puts a finished tree on the stage, which creates and enables its components.</summary>
    public SceneObject Add(SceneObject tree)
    {
        Root.Add(tree);
        return tree;
    }

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class => Root.FindActive<T>();

    /// <summary>Every such component on an active object.</summary>
    public List<T> FindAll<T>() where T : class =>
        [.. Root.Tree().Where(member => member.IsActive).SelectMany(member => member.Components).OfType<T>()];

    /// <summary>The objects with a <see cref="HitArea"/> under a point, front to back, as far as the first <see cref="Blocker"/>.</summary>
    public List<SceneObject> HitAll(Vector2 point)
    {
        var hits = new List<SceneObject>();
        HitTest.Collect(Root, point, hits);
        return hits;
    }

    internal void Repaint(SceneObject member)
    {
        if (member.IsChanged)
            return;
        member.IsChanged = true;
        changed.Add(member);
    }

    internal void RepaintWithin(SceneObject member, SKRect part)
    {
        if (!member.IsChanged)
            changedWithin.Add((member, part));
    }

    internal void RepaintAll() => repaintsAll = true;

    /// <summary>For a change that bears on hits but shows nowhere, such as a switch of a <see cref="Group"/>.</summary>
    internal void NoteHitsMayMove() => mayMoveHits = true;

    /// <summary>
    /// Whether anything since the last call may have put another hit area under a point at rest, and so another control under the
    /// pointer. Only a change to a tree that holds a hit area can: a turning glory, a filling ring or a text that counts down changes
    /// every frame, and testing the whole stage after each of them took more than some of those frames' painting.
    /// </summary>
    internal bool TakeMayMoveHits()
    {
        for (; hitsSeenUpTo < changed.Count && !mayMoveHits; hitsSeenUpTo++)
            mayMoveHits = HoldsHitArea(changed[hitsSeenUpTo]);
        var may = mayMoveHits || repaintsAll;
        (mayMoveHits, hitsSeenUpTo) = (false, changed.Count);
        return may;
    }

    /// <summary>Called once the renderer has taken in what changed.</summary>
    internal void ForgetChanges()
    {
        foreach (var member in changed)
            member.IsChanged = false;
        changed.Clear();
        changedWithin.Clear();
        repaintsAll = false;
        hitsSeenUpTo = 0;
    }

    /// <summary>
    /// Whether the object or any descendant has a hit area, shown or not: a tree that was just hidden or taken away had its hit areas
    /// where the pointer may be.
    /// </summary>
    static bool HoldsHitArea(SceneObject member)
    {
        var components = member.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is HitArea)
                return true;
        }
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (HoldsHitArea(children[i]))
                return true;
        }
        return false;
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        if (component.WantsFrames && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            updated.Add(component);
        }
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal void UpdateComponents()
    {
        for (var i = 0; i < updated.Count; i++)
            updated[i].Update();
        updated.RemoveAll(static component => !(component.IsListedForFrames = component.IsEnabled && component.WantsFrames));
    }

    internal void Broadcast(Action<Component> notify)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsEnabled))
            Engine.Guard(component, notify);
    }

    /// <summary>Repeats, because an object's last callback may put a new one on the stage.</summary>
    internal void Clear(bool keepSurvivors)
    {
        while (Root.Children.Where(root => !(keepSurvivors && root.SurvivesSceneLoads)).ToList() is [_, ..] doomed)
            SceneObject.Destroy(doomed);
    }
}

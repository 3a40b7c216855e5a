namespace Poker.Platform;

/// <summary>A named node of the scene tree. It runs no callbacks until its tree is put on the <see cref="Stage"/>.</summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActive"/> for whether it is really shown.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>For an object placed directly on the stage: loading a scene leaves it alone.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Makes the objects its last children, keeping their local placement. A destroyed object takes them with it.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> added)
    {
        if (isBeingDestroyed)
        {
            Destroy(added);
            return this;
        }
        var woken = new List<Component>();
        foreach (var child in added.ToArray())
            child.MoveUnder(this, woken);
        Notify(woken);
        return this;
    }

    /// <summary>Attaches components. On an active object they are created and enabled at once.</summary>
    public SceneObject With(params ReadOnlySpan<Component> attached)
    {
        foreach (var component in attached)
        {
            components.Add(component);
            component.AttachTo(this);
            if (component is IContentSizer contentSizer)
                sizer = contentSizer;
        }
        InvalidateLayout();
        if (IsActive)
            Notify([.. attached]);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        var wasActive = IsActive;
        ActiveSelf = active;
        Parent?.ItemsChanged();
        var affected = new List<Component>();
        RefreshActivity(affected);
        if (wasActive || IsActive)
            Runtime.Stage.Repaint(this);
        Notify(affected);
    }

    /// <summary>Destroys the object and its descendants at once. Safe to call twice, and from the object's own handlers.</summary>
    public void Destroy() => Destroy([this]);

    public void DestroyChildren() => Destroy([.. children]);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot(Vector2 size) => new("Stage") { Size = size, IsActive = true };

    /// <summary>All callbacks run before anything reads as destroyed, so objects that go together can still reach each other.</summary>
    internal static void Destroy(IEnumerable<SceneObject> doomed)
    {
        var roots = doomed.Where(root => !root.isBeingDestroyed).ToList();
        var objects = roots.SelectMany(root => root.Tree()).ToList();
        var ended = objects.SelectMany(member => member.components).ToList();
        foreach (var root in roots)
            root.Parent?.ItemsChanged();
        foreach (var member in objects)
            (member.isBeingDestroyed, member.IsActive) = (true, false);

        ended.ForEach(component => component.Disable());
        ended.ForEach(component => component.End());

        objects.ForEach(member => member.IsDestroyed = true);
        roots.ForEach(root => root.Detach());
    }

    static void Notify(List<Component> affected)
    {
        affected.ForEach(component => component.Disable());
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Enable());
    }

    void MoveUnder(SceneObject parent, List<Component> affected)
    {
        if (isBeingDestroyed)
            return;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        RefreshActivity(affected);
        IsReordered |= IsActive;
        Repaint();
    }

    /// <summary>
    /// Leaving a parent, even a hidden one, repaints where the object was: it is no longer among the descendants that a repaint of
    /// its old parent would find.
    /// </summary>
    void Detach()
    {
        if (Parent is not null)
        {
            IsReordered |= IsActive;
            Runtime.Stage.Repaint(this);
        }
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void RefreshActivity(List<Component> affected)
    {
        var active = ActiveSelf && !isBeingDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.RefreshActivity(affected);
    }
}

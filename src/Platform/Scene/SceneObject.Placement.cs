namespace Poker.Platform;

public sealed partial class SceneObject
{
    Vector2 position;
    Vector2 requestedSize;
    Vector2 size;
    IContentSizer? sizer;
    bool needsLayout;
    SceneObject[]? backToFront;

    /// <summary>The centre, relative to the parent's centre (or to the <see cref="Anchor"/>), y up.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.Arrange();
            return position;
        }
        set => Change(ref position, value);
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>For a text or a layout, a side set to 0 follows the content.</summary>
    public Vector2 Size
    {
        get
        {
            Arrange();
            return size;
        }
        set
        {
            if (Change(ref requestedSize, value))
                InvalidateLayout();
        }
    }

    /// <summary>Holds the object against an <see cref="Edge"/> of its parent, and takes it out of the parent's layout.</summary>
    public Vector2? Anchor
    {
        get;
        set
        {
            if (Change(ref field, value))
                InvalidateLayout();
        }
    }

    /// <summary>Among siblings the smaller depth is in front; at equal depth the later sibling is.</summary>
    public float Depth
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                IsReordered |= IsActive;
                Parent?.ChildrenChanged();
            }
        }
    }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Applies to the descendants too, as does <see cref="Shade"/>.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    public Shade Shade { get; set => Change(ref field, value); }

    /// <summary>Descendants are drawn and hit only inside this object's rectangle.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>
    /// Keeps a picture of what lies below the object on the screen, so that while only the object and what lies above it change, a
    /// repaint copies those pixels instead of painting them again. For a graphic that changes in place every frame, such as a turning
    /// glow, over a screen that is otherwise still.
    /// </summary>
    public bool KeepsUnderlay { get; set; }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>A control's hovered or pressed look, which shows while the object has no <see cref="Shade"/> of its own.</summary>
    internal Shade PointerShade { get; set => Change(ref field, value); }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position + AnchorOffset;
            return matrix;
        }
    }

    internal SceneObject[] BackToFront => backToFront ??= [.. children.OrderByDescending(child => child.Depth)];

    Vector2 AnchorOffset => Anchor is { } anchor && Parent is not null ? anchor * (Parent.Size - Size) / 2 : Vector2.Zero;

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        return Vector2.Transform(worldPoint, worldToLocal);
    }

    public bool Contains(Vector2 worldPoint)
    {
        var distance = Vector2.Abs(ToLocal(worldPoint));
        return distance.X <= Size.X / 2 && distance.Y <= Size.Y / 2;
    }

    /// <summary>Where on the screen the object's own graphics paint, as last measured, within its clip.</summary>
    internal SKRect Footprint { get; set; }

    /// <summary>
    /// At least what the object and its descendants covered when last drawn: a repaint of its own tree sets it exactly, one of a
    /// descendant's only widens it.
    /// </summary>
    internal SKRect TreeFootprint { get; set; }

    /// <summary>
    /// Took another place among its siblings, or another parent, on the stage since it was last repainted: it may have been below or
    /// above whatever it is now above or below.
    /// </summary>
    internal bool IsReordered { get; set; }

    /// <summary>Listed among the stage's changes for the next frame.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Asks for the object's part of the screen, and its descendants', to be repainted, if the object is on it.</summary>
    internal void Repaint()
    {
        if (IsActive)
            Runtime.Stage.Repaint(this);
    }

    /// <summary>Asks for only a part of what one of the object's graphics paints to be repainted, if the object is on the screen.</summary>
    internal void RepaintWithin(SKRect part)
    {
        if (IsActive)
            Runtime.Stage.RepaintWithin(this, part);
    }

    /// <summary>Layout is lazy: this only marks the object, and the layouts around it, to be arranged when next read.</summary>
    internal void InvalidateLayout()
    {
        needsLayout = true;
        if (Parent?.sizer is not null)
            Parent.InvalidateLayout();
        else
            Repaint();
    }

    /// <summary>A child came, went or changed its depth. The child repaints its own part; only a layout has more to do.</summary>
    void ChildrenChanged()
    {
        backToFront = null;
        ItemsChanged();
    }

    void ItemsChanged()
    {
        if (sizer is not null)
            InvalidateLayout();
    }

    void Arrange()
    {
        if (!needsLayout)
            return;
        needsLayout = false;
        size = sizer?.Arrange(requestedSize) ?? requestedSize;
    }

    bool Change<T>(ref T member, T value) => Change(ref member, value, this);

    /// <summary>
    /// Sets a member that shows on screen, of an object or of one of its components, and says whether it changed: an equal value
    /// repaints nothing.
    /// </summary>
    internal static bool Change<T>(ref T member, T value, SceneObject? shownBy)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;
        member = value;
        shownBy?.Repaint();
        return true;
    }
}

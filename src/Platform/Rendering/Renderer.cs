namespace Poker.Platform;

/// <summary>
/// Draws the stage on the CPU, scaled to fit its target and centred in it. A frame repaints only what changed since the last one,
/// onto the picture that the target kept from it: the screen area that each changed object, with its descendants, covered then and
/// covers now.
/// </summary>
public sealed class Renderer(Stage stage)
{
    readonly Painter painter = new();
    readonly Damage damage = new();
    readonly Damage wholeScreen = new();
    double drawnAt;

    /// <summary>Paints every frame a second time, whole, and compares; off unless a test or a check sets it.</summary>
    public static PaintCheck? Check { get; set; }

    /// <summary>The target's size in pixels.</summary>
    public SKSizeI ScreenSize
    {
        get;
        set
        {
            if (field != value)
                SpriteCache.Clear();
            field = value;
            RepaintAll();
        }
    } = new((int)Stage.Width, (int)Stage.Height);

    /// <summary>Shows where the stage is bare, and beside it in a window of other proportions.</summary>
    public SKColor Background
    {
        get;
        set
        {
            field = value;
            RepaintAll();
        }
    } = SKColors.Black;

    /// <summary>
    /// Whether the host should draw this frame: something changed, or a check is on and a second went by without a drawing, so that
    /// a change that nothing listed is caught on a still screen too.
    /// </summary>
    public bool NeedsDrawing => stage.IsDirty || (Check is not null && Runtime.Clock.RealTime - drawnAt >= 1);

    public float PixelsPerUnit => Math.Min(ScreenSize.Width / Stage.Width, ScreenSize.Height / Stage.Height);

    Matrix3x2 WorldToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.Width / 2f, ScreenSize.Height / 2f);

    /// <summary>What the stage itself hands down to its objects.</summary>
    Inherited Screen => new(WorldToScreen, 1, Shade.None, Bounds(stage.Root, WorldToScreen));

    public Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - ScreenSize.Width / 2f, ScreenSize.Height / 2f - pixel.Y) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    /// <summary>Makes the next frame repaint the whole screen, as after the target lost its picture.</summary>
    public void RepaintAll() => stage.RepaintAll();

    /// <summary>
    /// Repaints what changed onto the target, which must hold the last frame's picture, and says where. The host calls this only while
    /// it <see cref="NeedsDrawing"/>.
    /// </summary>
    public Damage Draw(SKSurface target)
    {
        drawnAt = Runtime.Clock.RealTime;
        FindDamage();
        Paint(target.Canvas, damage);

        // Whatever moved while it was painted is drawn where it went, but known to cover where it was.
        if (stage.IsDirty)
            stage.RepaintAll();
        Check?.Compare(target, this, damage);
        return damage;
    }

    /// <summary>What the screen shows now.</summary>
    public Screenshot Capture() => new(ScreenSize, PaintWholeScreen);

    internal void PaintWholeScreen(SKCanvas canvas)
    {
        wholeScreen.Start(ScreenSize);
        wholeScreen.AddWholeScreen();
        Paint(canvas, wholeScreen);
    }

    /// <summary>Takes in the stage's changes. Every object that a change reaches learns what it covers now.</summary>
    void FindDamage()
    {
        damage.Start(ScreenSize);
        if (stage.RepaintsAll)
        {
            damage.AddWholeScreen();
            Measure(stage.Root, Screen);
        }
        var changed = stage.Changed;

        // Measuring lays out what waits for it, which may move an object that was measured already: it is listed and measured again.
        for (var i = 0; i < changed.Count; i++)
        {
            changed[i].IsChanged = false;
            Measure(changed[i], Handed(changed[i].Parent, changed[i]));
        }
        stage.ForgetChanges();
    }

    /// <summary>What an object's parent hands down to it, or null when it is not drawn: hidden, clipped away or off the stage.</summary>
    Inherited? Handed(SceneObject? parent, SceneObject member)
    {
        if (parent is null)
            return member == stage.Root ? Screen : null;
        return Handed(parent.Parent, parent) is { } given && Own(parent, given, out var own, out _) ? own : null;
    }

    /// <summary>Marks what the object and its descendants covered before and cover now.</summary>
    void Measure(SceneObject member, Inherited? parent)
    {
        damage.Add(member.Covered);
        var own = default(Inherited);
        var cover = SKRect.Empty;
        var isDrawn = parent is { } given && Own(member, given, out own, out cover);
        member.Covered = cover;
        damage.Add(cover);
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
            Measure(children[i], isDrawn ? own : null);
    }

    /// <summary>Each area on its own, as a clip of several rectangles would blend images by another, slightly different route.</summary>
    void Paint(SKCanvas canvas, Damage area)
    {
        painter.Begin(canvas, PixelsPerUnit);
        for (var i = 0; i < area.Areas.Count; i++)
        {
            var damaged = area.Areas[i];
            var saved = canvas.Save();
            canvas.ClipRect(damaged);
            canvas.Clear(Background);
            canvas.ClipRect(Bounds(stage.Root, WorldToScreen));
            Paint(stage.Root, Screen, area.IsWholeScreen ? null : damaged);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Paints what touches the area, or everything without one.</summary>
    void Paint(SceneObject member, in Inherited parent, SKRect? area)
    {
        if (!Own(member, parent, out var own, out var cover))
            return;
        if (area is not { } within || within.IntersectsWith(cover))
        {
            for (var i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i] is Graphic graphic)
                    painter.Draw(graphic, own.ToScreen, own.Opacity, own.Shade);
            }
        }
        if (member.ClipsChildren)
        {
            if (area is { } clipped && !clipped.IntersectsWith(own.Clip))
                return;
            painter.PushClip(own.Clip);
        }
        foreach (var child in member.BackToFront)
            Paint(child, own, area);
        if (member.ClipsChildren)
            painter.PopClip();
    }

    /// <summary>What an object that is drawn hands down to its children, and the screen area of its own graphics.</summary>
    bool Own(SceneObject member, in Inherited parent, out Inherited own, out SKRect cover)
    {
        (own, cover) = (default, SKRect.Empty);
        if (!member.IsActive || member.Opacity <= 0)
            return false;
        var shade = member.Shade != Shade.None ? member.Shade : member.PointerShade != Shade.None ? member.PointerShade : parent.Shade;
        own = new Inherited(member.LocalToParent * parent.ToScreen, parent.Opacity * member.Opacity, shade, parent.Clip);
        var bounds = Bounds(member, own.ToScreen);
        if (IsClippedAway(member, bounds, parent.Clip))
            return false;
        cover = Cover(member, own.ToScreen, parent.Clip);
        if (member.ClipsChildren)
            own = own with { Clip = SKRect.Intersect(bounds, parent.Clip) };
        return true;
    }

    /// <summary>An object without a size only groups others, which may lie anywhere. The margin is for shadows and badges.</summary>
    bool IsClippedAway(SceneObject member, SKRect bounds, SKRect clip)
    {
        var margin = 24 * PixelsPerUnit;
        return member.Size is { X: > 0, Y: > 0 } && !SKRect.Inflate(clip, margin, margin).IntersectsWith(bounds);
    }

    static SKRect Cover(SceneObject member, in Matrix3x2 toScreen, SKRect clip)
    {
        var extent = SKRect.Empty;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Graphic graphic && ExtentOf(graphic) is { Width: > 0, Height: > 0 } reach)
                extent = extent.IsEmpty ? reach : SKRect.Union(extent, reach);
        }
        if (extent.IsEmpty)
            return SKRect.Empty;
        var covered = SKRect.Intersect(Painter.ToCanvas(toScreen).MapRect(extent), clip);
        return covered.Width > 0 && covered.Height > 0 ? covered : SKRect.Empty;
    }

    static SKRect ExtentOf(Graphic graphic)
    {
        try
        {
            return graphic.Extent;
        }
        catch (Exception failure)
        {
            Engine.Report(failure);
            return SKRect.Empty;
        }
    }

    static SKRect Bounds(SceneObject member, in Matrix3x2 toScreen)
    {
        var half = member.Size / 2;
        var x = Math.Abs(toScreen.M11) * half.X + Math.Abs(toScreen.M21) * half.Y;
        var y = Math.Abs(toScreen.M12) * half.X + Math.Abs(toScreen.M22) * half.Y;
        return new SKRect(toScreen.M31 - x, toScreen.M32 - y, toScreen.M31 + x, toScreen.M32 + y);
    }

    readonly record struct Inherited(Matrix3x2 ToScreen, float Opacity, Shade Shade, SKRect Clip);
}

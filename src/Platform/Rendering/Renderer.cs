namespace Poker.Platform;

/// <summary>Draws the stage on the CPU, scaled to fit its target and centred in it.</summary>
public sealed class Renderer(Stage stage)
{
    readonly Painter painter = new();

    /// <summary>The target's size in pixels.</summary>
    public SKSizeI ScreenSize
    {
        get;
        set
        {
            if (field != value)
                SpriteCache.Clear();
            field = value;
            stage.IsDirty = true;
        }
    } = new((int)Stage.Width, (int)Stage.Height);

    /// <summary>Shows where the stage is bare, and beside it in a window of other proportions.</summary>
    public SKColor Background { get; set; } = SKColors.Black;

    public float PixelsPerUnit => Math.Min(ScreenSize.Width / Stage.Width, ScreenSize.Height / Stage.Height);

    Matrix3x2 WorldToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.Width / 2f, ScreenSize.Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - ScreenSize.Width / 2f, ScreenSize.Height / 2f - pixel.Y) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    /// <summary>Draws a frame. The host calls this only while <see cref="Stage.IsDirty"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Paint(canvas);
        stage.IsDirty = false;
    }

    /// <summary>Makes the next frame repaint the whole screen.</summary>
    public void RepaintAll() => stage.IsDirty = true;

    /// <summary>What the screen shows now.</summary>
    public Screenshot Capture() => new(ScreenSize, Paint);

    void Paint(SKCanvas canvas)
    {
        var clip = Bounds(stage.Root, WorldToScreen);
        var saved = canvas.Save();
        canvas.Clear(Background);
        canvas.ClipRect(clip);
        painter.Begin(canvas, PixelsPerUnit);
        Paint(stage.Root, new Inherited(WorldToScreen, 1, Shade.None, clip));
        canvas.RestoreToCount(saved);
    }

    void Paint(SceneObject member, in Inherited parent)
    {
        if (!member.IsActive || member.Opacity <= 0)
            return;
        var shade = member.Shade != Shade.None ? member.Shade : member.PointerShade != Shade.None ? member.PointerShade : parent.Shade;
        var own = new Inherited(member.LocalToParent * parent.ToScreen, parent.Opacity * member.Opacity, shade, parent.Clip);
        var bounds = Bounds(member, own.ToScreen);
        if (IsClippedAway(member, bounds, parent.Clip))
            return;

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Graphic graphic)
                painter.Draw(graphic, own.ToScreen, own.Opacity, own.Shade);
        }

        if (member.ClipsChildren)
        {
            own = own with { Clip = SKRect.Intersect(bounds, parent.Clip) };
            painter.PushClip(own.Clip);
        }
        foreach (var child in member.BackToFront)
            Paint(child, own);
        if (member.ClipsChildren)
            painter.PopClip();
    }

    /// <summary>An object without a size only groups others, which may lie anywhere. The margin is for shadows and badges.</summary>
    bool IsClippedAway(SceneObject member, SKRect bounds, SKRect clip)
    {
        var margin = 24 * PixelsPerUnit;
        return member.Size is { X: > 0, Y: > 0 } && !SKRect.Inflate(clip, margin, margin).IntersectsWith(bounds);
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

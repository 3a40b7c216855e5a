namespace Poker.Platform;

/// <summary>Where objects lie on the screen: what each hands down to its children, where its graphics paint, and what a clip culls.</summary>
sealed class OnScreen(Stage stage, Renderer renderer)
{
    /// <summary>What the stage itself hands down to its objects.</summary>
    public Inherited FromStage
    {
        get
        {
            var toScreen = renderer.WorldToScreen;
            return new(toScreen, 1, Shade.None, BoundsOnScreen(stage.Root, toScreen));
        }
    }

    /// <summary>What an object's parent hands down to it, or null when it is not drawn: hidden, clipped away or off the stage.</summary>
    public Inherited? InheritedBy(SceneObject? parent, SceneObject member)
    {
        if (parent is null)
            return member == stage.Root ? FromStage : null;
        return InheritedBy(parent.Parent, parent) is { } given && HandsDown(parent, given, out var handed) ? handed : null;
    }

    /// <summary>What an object that is drawn hands down to its children, its footprint and which of its graphics paint.</summary>
    public bool HandsDown(SceneObject member, in Inherited parent, out Inherited handed, out SKRect footprint, out DrawnGraphics drawn)
    {
        (footprint, drawn) = (SKRect.Empty, default);
        if (!HandsDown(member, parent, out handed))
            return false;
        footprint = FootprintOf(member, handed.ToScreen, parent.Clip, out drawn);
        return true;
    }

    /// <summary>What an object that is drawn hands down to its children, without reading its graphics' extents.</summary>
    public bool HandsDown(SceneObject member, in Inherited parent, out Inherited handed)
    {
        handed = default;
        if (!member.IsActive || member.Opacity <= 0)
            return false;
        var shade = member.Shade != Shade.None ? member.Shade : member.PointerShade != Shade.None ? member.PointerShade : parent.Shade;
        handed = new Inherited(member.LocalToParent * parent.ToScreen, parent.Opacity * member.Opacity, shade, parent.Clip);
        var bounds = BoundsOnScreen(member, handed.ToScreen);
        if (IsClippedAway(member, handed.ToScreen, bounds, parent.Clip))
            return false;
        if (member.ClipsChildren)
            handed = handed with { Clip = SKRect.Intersect(bounds, parent.Clip) };
        return true;
    }

    /// <summary>
    /// Whether the clip cuts away all that an object and its descendants paint. An object without a size only groups others, which may
    /// lie anywhere. A sized one's descendants lie within a margin of its bounds, such as badges, and its own graphics within their
    /// extents, such as a shadow, which only far from the clip are read.
    /// </summary>
    bool IsClippedAway(SceneObject member, in Matrix3x2 toScreen, SKRect bounds, SKRect clip)
    {
        var margin = 24 * renderer.PixelsPerUnit;
        return member.Size is { X: > 0, Y: > 0 } && !SKRect.Inflate(clip, margin, margin).IntersectsWith(bounds)
            && !ReachOf(member, toScreen, out _).IntersectsWith(clip);
    }

    /// <summary>Where the object's graphics paint, within the clip, and which of them declare any pixels to paint.</summary>
    static SKRect FootprintOf(SceneObject member, in Matrix3x2 toScreen, SKRect clip, out DrawnGraphics drawn)
    {
        var footprint = SKRect.Intersect(ReachOf(member, toScreen, out drawn), clip);
        return footprint.Width > 0 && footprint.Height > 0 ? footprint : SKRect.Empty;
    }

    /// <summary>Where the object's graphics may paint on the screen, as their extents declare, and which of them declare any pixels.</summary>
    static SKRect ReachOf(SceneObject member, in Matrix3x2 toScreen, out DrawnGraphics drawn)
    {
        var matrix = Painter.ToCanvas(toScreen);
        var reach = SKRect.Empty;
        drawn = default;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is not Graphic graphic)
                continue;
            var extent = Declared.Extent(graphic);
            if (!DrawnGraphics.HoldsPixels(extent))
                continue;
            drawn = drawn.With(i);
            var mapped = graphic.IsRound ? MapEllipse(matrix, extent) : matrix.MapRect(extent);
            reach = reach.IsEmpty ? mapped : SKRect.Union(reach, mapped);
        }
        return reach;
    }

    /// <summary>The screen rectangle around the ellipse that fits a rectangle, which for a circle does not grow as it turns.</summary>
    static SKRect MapEllipse(in SKMatrix matrix, SKRect fitted)
    {
        var centre = matrix.MapPoint(fitted.MidX, fitted.MidY);
        var (a, b) = (fitted.Width / 2, fitted.Height / 2);
        var halfWidth = MathF.Sqrt(matrix.ScaleX * a * (matrix.ScaleX * a) + matrix.SkewX * b * (matrix.SkewX * b));
        var halfHeight = MathF.Sqrt(matrix.SkewY * a * (matrix.SkewY * a) + matrix.ScaleY * b * (matrix.ScaleY * b));
        return new SKRect(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }

    static SKRect BoundsOnScreen(SceneObject member, in Matrix3x2 toScreen)
    {
        var half = member.Size / 2;
        var x = Math.Abs(toScreen.M11) * half.X + Math.Abs(toScreen.M21) * half.Y;
        var y = Math.Abs(toScreen.M12) * half.X + Math.Abs(toScreen.M22) * half.Y;
        return new SKRect(toScreen.M31 - x, toScreen.M32 - y, toScreen.M31 + x, toScreen.M32 + y);
    }
}

/// <summary>What an object that is drawn hands down to its children: its matrix to the screen, its opacity, its shade and its clip.</summary>
readonly record struct Inherited(Matrix3x2 ToScreen, float Opacity, Shade Shade, SKRect Clip);

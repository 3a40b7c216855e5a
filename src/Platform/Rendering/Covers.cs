namespace Poker.Platform;

/// <summary>Keeps the whole pixels that objects' graphics cover with opaque paint, as last measured, such as a window's panel.</summary>
/// <remarks>
/// A change below one shows nowhere within it, and a repaint that lies within one may start from it, since nothing below it shows
/// there.
/// </remarks>
sealed class Covers
{
    /// <summary>A smaller cover hides too little to be worth the tests that every change makes of every cover.</summary>
    const long LeastPixels = 64 * 64;

    /// <summary>Pixels kept clear of a cover's edge, which a sprite drawn at another scale than its own smooths.</summary>
    const int EdgePixels = 2;

    readonly Dictionary<SceneObject, SKRectI> covered = [];

    /// <summary>Forgets every cover, before all of the stage is measured again.</summary>
    public void Clear() => covered.Clear();

    /// <summary>Drops the covers of objects that have gone for good.</summary>
    public void Prune()
    {
        foreach (var owner in covered.Keys)
        {
            if (owner.IsDestroyed)
                covered.Remove(owner);
        }
    }

    /// <summary>Takes in an object as it was just measured: what its opaque graphics cover in screen units, within a clip.</summary>
    public void Measured(SceneObject member, DrawnGraphics drawn, in SKMatrix toCanvas, float opacity, SKRect clip)
    {
        var pixels = opacity >= 1 && Orientation.IsUpright(toCanvas) ? Covered(member, drawn, toCanvas, clip) : SKRectI.Empty;
        if (Area(pixels) >= LeastPixels)
            covered[member] = pixels;
        else
            covered.Remove(member);
    }

    /// <summary>Takes in an object that is not drawn, and so covers nothing.</summary>
    public void NotDrawn(SceneObject member) => covered.Remove(member);

    /// <summary>The cover that hides most of a rectangle, among those that paint above a changed object and are no part of it.</summary>
    public (SceneObject Owner, SKRectI Pixels)? Over(SceneObject changed, SKRectI reached)
    {
        (SceneObject Owner, SKRectI Pixels)? best = null;
        var most = 0L;
        foreach (var (owner, pixels) in covered)
        {
            if (!pixels.IntersectsWith(reached))
                continue;
            var area = Area(SKRectI.Intersect(pixels, reached));
            if (area > most && !owner.IsWithin(changed) && Underlays.PaintsAbove(owner, changed))
                (best, most) = ((owner, pixels), area);
        }
        return best;
    }

    /// <summary>The object painted last of those that cover all of a rectangle, if any.</summary>
    public SceneObject? Containing(SKRectI rectangle)
    {
        SceneObject? top = null;
        foreach (var (owner, pixels) in covered)
        {
            if (pixels.Contains(rectangle) && (top is null || Underlays.PaintsAbove(owner, top)))
                top = owner;
        }
        return top;
    }

    /// <summary>The largest rectangle of whole pixels that one of the object's graphics paints opaquely, within the clip.</summary>
    static SKRectI Covered(SceneObject member, DrawnGraphics drawn, in SKMatrix toCanvas, SKRect clip)
    {
        var largest = SKRectI.Empty;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (!drawn.Holds(member.Components, i) || member.Components[i] is not Graphic graphic)
                continue;
            var opaque = Declared.Opaque(graphic);
            if (!(opaque.Width > 0 && opaque.Height > 0))
                continue;
            var onScreen = SKRect.Intersect(toCanvas.MapRect(opaque), clip);
            var pixels = new SKRectI(
                (int)MathF.Ceiling(onScreen.Left) + EdgePixels, (int)MathF.Ceiling(onScreen.Top) + EdgePixels,
                (int)MathF.Floor(onScreen.Right) - EdgePixels, (int)MathF.Floor(onScreen.Bottom) - EdgePixels);
            if (pixels.Width > 0 && pixels.Height > 0 && Area(pixels) > Area(largest))
                largest = pixels;
        }
        return largest;
    }

    static long Area(SKRectI pixels) => (long)pixels.Width * pixels.Height;
}

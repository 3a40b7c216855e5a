namespace Poker.Platform;

/// <summary>Paints a frame's damage, each rectangle on its own pass, and a new window over what the target shows.</summary>
/// <remarks>A pass starts from the picture of an underlay that holds it, from an opaque cover that holds it, or from the background.</remarks>
sealed class Passes(Walk walk, Painter painter, Underlays underlays, Covers covers, LaidUnderlay laidUnderlay, Renderer renderer)
{
    /// <summary>
    /// Paints each damage rectangle on its own, as a clip of several rectangles would blend images by another, slightly different
    /// route. With a target, a rectangle that lies within a kept underlay starts from its picture, and an underlay whose footprint is
    /// painted whole is kept anew.
    /// </summary>
    public void Paint(SKCanvas canvas, Damage damage, SKSurface? target)
    {
        Begin(canvas, keepsDrawings: target is not null && !damage.IsWholeScreen);
        for (var i = 0; i < damage.Rectangles.Count; i++)
            Paint(new Pass(damage.Rectangles[i], damage.IsWholeScreen, target, PaintsFrom: null));
    }

    /// <summary>
    /// Paints what changed beside a new window, over what the target shows: within the window's pixels as far as the window, which is
    /// painted next, and elsewhere all of it.
    /// </summary>
    public void PaintBeside(SKSurface target, Damage otherDamage, NewWindow window)
    {
        var isWholeScreen = otherDamage.IsWholeScreen;
        Begin(target.Canvas, keepsDrawings: !isWholeScreen);
        Span<SKRectI> outside = stackalloc SKRectI[4];
        foreach (var rectangle in otherDamage.Rectangles)
        {
            if (SKRectI.Intersect(rectangle, window.Pixels) is { IsEmpty: false } within)
                Paint(new Pass(within, isWholeScreen, target, PaintsFrom: null) { PaintsUpTo = window.Tree });
            foreach (var part in outside[..Damage.Outside(rectangle, window.Pixels, outside)])
                Paint(new Pass(part, isWholeScreen, target, PaintsFrom: null));
        }
    }

    /// <summary>
    /// Paints a new window and what lies above it over all of its pixels, onto what the target shows below it. A window's dimming
    /// reaches all of the screen, and all below it was painted again before.
    /// </summary>
    public void PaintNewWindow(SKSurface target, NewWindow window)
    {
        // The footprints of a new tree may not hold yet where it is painted: a new screen was always repainted whole before. So the
        // walk passes nothing by for its footprint, as a whole paint does.
        var canvas = target.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(window.Pixels);
        var over = new Pass(window.Pixels, IsWholeScreen: false, target, window.Tree) { PaintsAll = true };
        walk.FromRoot(ref over);
        canvas.RestoreToCount(saved);
    }

    void Begin(SKCanvas canvas, bool keepsDrawings) =>
        painter.Begin(canvas, renderer.PixelsPerUnit, renderer.ScreenSize, keepsDrawings);

    /// <summary>Paints one damage rectangle. With a target, what lies within a kept underlay starts from its picture.</summary>
    void Paint(in Pass pass)
    {
        var onUnderlay = pass.Target is null || pass.IsWholeScreen ? null : underlays.Overlapping(pass.Rectangle);
        if (onUnderlay is not var (owner, picture, underlayPixels))
        {
            PaintFromBackground(pass);
            return;
        }

        // What lies within the underlay starts from its picture, and the rest of the rectangle, such as a sparkle's edge, from the
        // background.
        var within = pass with { Rectangle = SKRectI.Intersect(pass.Rectangle, underlayPixels), PaintsFrom = owner };
        if (!TryPaintOnUnderlay(within, picture, underlayPixels))
            PaintFromBackground(within with { PaintsFrom = null });
        Span<SKRectI> outside = stackalloc SKRectI[4];
        foreach (var part in outside[..Damage.Outside(pass.Rectangle, underlayPixels, outside)])
            PaintFromBackground(pass with { Rectangle = part });
    }

    /// <summary>
    /// Paints a rectangle afresh. Within an opaque cover nothing below the cover shows, so the walk starts at it, unless it paints the
    /// whole screen, which proves the partial ones.
    /// </summary>
    void PaintFromBackground(Pass pass)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(pass.Rectangle);
        var cover = pass.Target is null || pass.IsWholeScreen ? null : covers.Containing(pass.Rectangle);
        var fromCover = pass with { PaintsFrom = cover };
        if (cover is not null)
            walk.FromRoot(ref fromCover);
        if (cover is null || fromCover.PaintsFrom is not null)
        {
            canvas.Clear(renderer.Background);
            walk.FromRoot(ref pass);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Starts from the picture of an underlay that holds the pass's rectangle, unless the walk never comes to its object.</summary>
    bool TryPaintOnUnderlay(Pass pass, SKImage picture, SKRectI underlayPixels)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(pass.Rectangle);
        laidUnderlay.Lay(picture, underlayPixels.Location);
        walk.FromRoot(ref pass);
        laidUnderlay.Draw(canvas);
        canvas.RestoreToCount(saved);
        return pass.PaintsFrom is null;
    }
}

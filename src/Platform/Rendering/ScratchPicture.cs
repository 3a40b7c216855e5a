namespace Poker.Platform;

/// <summary>
/// A picture off the screen on which geometry is drawn whole and then copied onto the screen at whole pixels, so that the clip of a
/// repaint never cuts the geometry itself.
/// </summary>
/// <remarks>
/// Skia chops a path that a clip cuts into other pieces than a whole one, which smooths its edge by another sum: under the clip of a
/// repaint a circle would differ from the same circle painted whole. On the scratch picture the path is cut only where the pixels
/// end, which depends on the geometry alone, and a copy at whole pixels is cut exactly.
/// </remarks>
sealed class ScratchPicture : IDisposable
{
    /// <summary>Enough for the few drawings above a turning glory, even on a large screen.</summary>
    const long MostKeptBytes = 16 << 20;

    readonly SKPaint copy = new();

    /// <summary>
    /// Drawings that came out alike in two frames running, as pictures: a rounded box above a turning glory is drawn again in every
    /// frame, and a copy of its pixels costs a fraction of drawing it. Those that a frame did not use are let go after it.
    /// </summary>
    readonly Dictionary<Drawing, Kept> kept = [];

    /// <summary>The drawings that this frame and the last made afresh; one made in both is kept.</summary>
    HashSet<Drawing> drawnNow = [], drawnBefore = [];

    long keptBytes;
    SKSurface? surface;
    SKCanvas? canvas;
    SKImage? image;
    SKSizeI size;
    SKRectI covered;

    /// <summary>What is being drawn, when it may be kept.</summary>
    Drawing? drawing;

    /// <summary>A drawing on the scratch picture, as a value: what it shows, and all else that its pixels depend on.</summary>
    internal readonly record struct Drawing(object Shown, SKRect Bounds, SKMatrix ToScreen, SKRectI Pixels, float Opacity, Shade Shade);

    sealed class Kept(SKImage picture, long bytes)
    {
        public SKImage Picture => picture;
        public long Bytes => bytes;
        public bool IsUsed { get; set; } = true;
    }

    /// <summary>The picture of a drawing that came out alike before, if one is kept.</summary>
    public SKImage? KeptPicture(in Drawing alike)
    {
        if (!kept.TryGetValue(alike, out var entry))
            return null;
        entry.IsUsed = true;
        return entry.Picture;
    }

    /// <summary>Clears the scratch picture for some screen pixels, and hands out a canvas that draws on it in the screen's space.</summary>
    public SKCanvas Begin(SKRectI pixels, in SKMatrix toScreen)
    {
        if (surface is null || size.Width < pixels.Width || size.Height < pixels.Height)
        {
            // It only grows, or pictures of other proportions in turn would each make it anew.
            var grown = new SKSizeI(Math.Max(pixels.Width, size.Width), Math.Max(pixels.Height, size.Height));
            DisposeSurface();
            size = grown;
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            canvas = surface.Canvas;

            // An image over the scratch pixels, as a snapshot of a surface that is drawn on again would copy all of them each time.
            image = SKImage.FromPixels(surface.PeekPixels());
        }
        canvas!.Save();
        canvas.ClipRect(SKRect.Create(pixels.Width, pixels.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(toScreen));
        (covered, drawing) = (pixels, null);
        return canvas;
    }

    /// <summary>
    /// The same for a drawing that may be kept: when the last frame drew it alike, <see cref="CopyOnto"/> keeps a picture of it for
    /// the next frames.
    /// </summary>
    public SKCanvas Begin(in Drawing mayBeKept)
    {
        var drawn = Begin(mayBeKept.Pixels, mayBeKept.ToScreen);
        drawing = mayBeKept;
        return drawn;
    }

    /// <summary>Copies what was drawn since <c>Begin</c> onto the target's canvas, at the screen pixels it was begun for.</summary>
    public void CopyOnto(SKCanvas target)
    {
        canvas!.Restore();
        target.Save();
        target.ResetMatrix();
        target.ClipRect(covered);
        target.DrawImage(image, covered.Left, covered.Top, SKSamplingOptions.Default, copy);
        target.Restore();
        if (drawing is { } drawn && drawnNow.Add(drawn) && drawnBefore.Contains(drawn))
            Keep(drawn);
    }

    /// <summary>After each frame: lets go of the kept drawings that it did not use.</summary>
    public void EndFrame()
    {
        foreach (var (drawn, entry) in kept)
        {
            if (!entry.IsUsed)
                Forget(drawn, entry);
            entry.IsUsed = false;
        }
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();
    }

    public void Dispose()
    {
        foreach (var (drawn, entry) in kept)
            Forget(drawn, entry);
        drawnNow.Clear();
        drawnBefore.Clear();
        DisposeSurface();
    }

    void Keep(in Drawing drawn)
    {
        var bytes = (long)covered.Width * covered.Height * 4;
        if (keptBytes + bytes > MostKeptBytes)
            return;

        // A copy of the pixels: a snapshot would make the surface copy its own before it is next drawn on, and the image made over
        // the old ones would no longer show what it draws.
        using var all = surface!.PeekPixels();
        using var pixels = all.ExtractSubset(SKRectI.Create(covered.Size));
        kept[drawn] = new Kept(SKImage.FromPixelCopy(pixels), bytes);
        keptBytes += bytes;
    }

    void Forget(in Drawing drawn, Kept entry)
    {
        kept.Remove(drawn);
        keptBytes -= entry.Bytes;
        entry.Picture.Dispose();
    }

    void DisposeSurface()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, canvas, size) = (null, null, null, default);
    }
}

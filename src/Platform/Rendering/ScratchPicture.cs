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
    readonly SKPaint copy = new();
    WrittenPicture? picture;
    SKSurface? surface;
    SKRectI covered;

    /// <summary>Clears the scratch picture for some screen pixels, and hands out a canvas that draws on it in the screen's space.</summary>
    public SKCanvas Begin(SKRectI pixels, in SKMatrix toScreen)
    {
        if (picture is not { Size: var size } || size.Width < pixels.Width || size.Height < pixels.Height)
        {
            // It only grows, or pictures of other proportions in turn would each make it anew.
            var grown = picture is null
                ? pixels.Size
                : new SKSizeI(Math.Max(pixels.Width, picture.Size.Width), Math.Max(pixels.Height, picture.Size.Height));
            Dispose();
            picture = new WrittenPicture(grown);
            surface = picture.NewSurface();
        }
        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.Width, pixels.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(toScreen));
        covered = pixels;
        return canvas;
    }

    /// <summary>Copies what was drawn since <see cref="Begin"/> onto the target's canvas, at the screen pixels it was begun for.</summary>
    public void CopyOnto(SKCanvas target)
    {
        surface!.Canvas.Restore();
        AtPixel.Draw(target, picture!.Image, covered.Location, copy, cutTo: covered);
    }

    /// <summary>
    /// A copy of what was drawn since <see cref="Begin"/>: a snapshot would make the surface copy its own pixels before it is next
    /// drawn on, and the image over them would no longer show what it draws.
    /// </summary>
    public SKImage CopyOfDrawn()
    {
        using var all = picture!.PeekPixels();
        using var pixels = all.ExtractSubset(SKRectI.Create(covered.Size));
        return SKImage.FromPixelCopy(pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        picture?.Dispose();
        (surface, picture) = (null, null);
    }
}

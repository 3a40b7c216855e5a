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
    SKSurface? surface;
    SKCanvas? canvas;
    SKImage? image;
    SKSizeI size;
    SKRectI covered;

    /// <summary>Clears the scratch picture for some screen pixels, and hands out a canvas that draws on it in the screen's space.</summary>
    public SKCanvas Begin(SKRectI pixels, in SKMatrix toScreen)
    {
        if (surface is null || size.Width < pixels.Width || size.Height < pixels.Height)
        {
            // It only grows, or pictures of other proportions in turn would each make it anew.
            var grown = new SKSizeI(Math.Max(pixels.Width, size.Width), Math.Max(pixels.Height, size.Height));
            Dispose();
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
        covered = pixels;
        return canvas;
    }

    /// <summary>Copies what was drawn since <see cref="Begin"/> onto the target's canvas, at the screen pixels it was begun for.</summary>
    public void CopyOnto(SKCanvas target)
    {
        canvas!.Restore();
        target.Save();
        target.ResetMatrix();
        target.ClipRect(covered);
        target.DrawImage(image, covered.Left, covered.Top, SKSamplingOptions.Default, copy);
        target.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, canvas, size) = (null, null, null, default);
    }
}

using static Poker.Platform.Premultiplied;

namespace Poker.Platform;

/// <summary>
/// Lays pictures straight over the screen's pixels within a canvas's clip, by Skia's own sums, where Skia's own route costs more than
/// the pixels do: a large sprite over a turning glory, and sparkles resampled every frame.
/// </summary>
sealed class LaidStraight(ScreenPixels screenPixels)
{
    readonly SKPixmap picturePixels = new();

    /// <summary>Forgets the last target's pixels, before a pass on another canvas.</summary>
    public void Forget() => screenPixels.Forget();

    /// <summary>
    /// The screen's pixels under a canvas whose clip is one rectangle and not empty, on a screen of the platform's format; otherwise
    /// false.
    /// </summary>
    public bool TryGetPixels(SKCanvas canvas, out Span<uint> pixels, out int pixelsPerRow)
    {
        if (!canvas.IsClipRect || canvas.IsClipEmpty)
        {
            pixels = default;
            pixelsPerRow = 0;
            return false;
        }
        return screenPixels.TryGet(canvas, out pixels, out pixelsPerRow);
    }

    /// <summary>Lays a picture with its top left corner on a pixel, as <see cref="AtPixel"/> draws it, if the pixels allow.</summary>
    public bool TryBlend(SKCanvas canvas, SKImage picture, SKPointI corner)
    {
        if (!TryGetPixels(canvas, out var pixels, out var pixelsPerRow) || !TryPeek(picture, out var source))
            return false;
        var covered = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Create(corner, picture.Info.Size));
        var perRow = picturePixels.RowBytes / 4;
        for (var y = covered.Top; y < covered.Bottom; y++)
        {
            Over(source.Slice((y - corner.Y) * perRow + covered.Left - corner.X, covered.Width),
                pixels.Slice(y * pixelsPerRow + covered.Left, covered.Width));
        }
        return true;
    }

    /// <summary>Resamples a picture over a rectangle of screen pixels, at a paint's alpha, as Skia's linear filter would, if the pixels allow.</summary>
    public bool TryResample(SKCanvas canvas, SKImage picture, SKRect screenRect, byte alpha)
    {
        if (!TryGetPixels(canvas, out var pixels, out var pixelsPerRow) || !TryPeek(picture, out var source))
            return false;
        Resampled.Over(source, picture.Info.Size, picturePixels.RowBytes / 4, pixels, pixelsPerRow, screenRect, canvas.DeviceClipBounds,
            alpha);
        return true;
    }

    bool TryPeek(SKImage picture, out ReadOnlySpan<uint> pixels)
    {
        var isLaid = picture.PeekPixels(picturePixels) && AreLaidStraight(picturePixels);
        pixels = isLaid ? picturePixels.GetPixelSpan<uint>() : default;
        return isLaid;
    }
}

namespace Poker.Platform;

/// <summary>
/// The target's own pixels during a pass, for a graphic that works out its pixels itself, each a premultiplied colour in the
/// platform's order. Looked up only when a graphic asks for them.
/// </summary>
sealed class ScreenPixels : IDisposable
{
    /// <summary>Peeked into again for each pass, so that a pass that asks for the pixels costs nothing to collect.</summary>
    readonly SKPixmap peeked = new();
    bool isPeeked;

    /// <summary>The pixels to a row, or 0 where a graphic cannot have them.</summary>
    int perRow;

    /// <summary>Forgets the last target's pixels, before a pass on another canvas.</summary>
    public void Forget() => isPeeked = false;

    /// <summary>The pixels under a canvas, if it draws onto pixels of 4 bytes in the platform's order.</summary>
    public bool TryGet(SKCanvas canvas, out Span<uint> pixels, out int pixelsPerRow)
    {
        if (!isPeeked)
        {
            isPeeked = true;
            var hasPixels = canvas.Surface?.PeekPixels(peeked) == true;
            perRow = hasPixels && peeked is { ColorType: var type, BytesPerPixel: 4 } && type == SKImageInfo.PlatformColorType
                ? peeked.RowBytes / 4
                : 0;
        }
        pixels = perRow == 0 ? default : peeked.GetPixelSpan<uint>();
        pixelsPerRow = perRow;
        return perRow != 0;
    }

    public void Dispose() => peeked.Dispose();
}

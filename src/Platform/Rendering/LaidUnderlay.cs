namespace Poker.Platform;

/// <summary>
/// The picture of an underlay that a pass starts from, laid under what is drawn next until it is drawn onto the screen, or until the
/// first graphic takes its pixels and sets the screen's from them itself.
/// </summary>
sealed class LaidUnderlay : IDisposable
{
    SKImage? picture;
    SKPointI corner;
    SKPixmap? taken;

    /// <summary>Lays a picture of screen pixels with its top left corner on a pixel.</summary>
    public void Lay(SKImage laid, SKPointI at) => (picture, corner) = (laid, at);

    public void Forget() => picture = null;

    /// <summary>Draws the picture, if it is laid and no graphic took it, as a plain copy at whole pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (picture is not { } laid)
            return;
        picture = null;
        AtPixel.Draw(canvas, laid, corner, paint: null);
    }

    /// <summary>Hands out the picture's pixels, and so takes it, when they are in the platform's order; otherwise draws it.</summary>
    public TakenUnderlay Take(SKCanvas canvas)
    {
        if (picture is not { } laid)
            return default;
        taken?.Dispose();
        if ((taken = laid.PeekPixels()) is not { ColorType: var type } || type != SKImageInfo.PlatformColorType)
        {
            Draw(canvas);
            return default;
        }
        picture = null;
        return new TakenUnderlay(taken.GetPixelSpan<uint>(), taken.RowBytes / 4, SKRectI.Create(corner, laid.Info.Size));
    }

    public void Dispose()
    {
        taken?.Dispose();
        (taken, picture) = (null, null);
    }
}

/// <summary>The pixels of the underlay's picture, once a graphic has taken them to set the screen's from, and where on the screen they lie; empty where there is none.</summary>
public readonly ref struct TakenUnderlay(ReadOnlySpan<uint> pixels, int pixelsPerRow, SKRectI at)
{
    public ReadOnlySpan<uint> Pixels { get; } = pixels;

    public int PixelsPerRow { get; } = pixelsPerRow;

    public SKRectI At { get; } = at;

    public bool IsEmpty => Pixels.IsEmpty;
}

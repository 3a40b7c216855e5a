namespace Poker.Platform;

/// <summary>A sprite's pixels at one size and scale, baked as it is made: on the calling thread, or in bands of rows on several.</summary>
public sealed class BakedSprite
{
    const int MaxSide = 8192;

    /// <summary>
    /// Skia smooths the edge of a turned image by another sum where a clip cuts it, which shows only where the image's own pixels are
    /// not clear. Two pixels keep the edge clear for a copy of up to twice the baked pixels.
    /// </summary>
    internal const int ClearMargin = 2;

    /// <summary>The rows that one thread paints of a sprite painted in bands: enough that a band's setup costs little beside its pixels.</summary>
    const int BandRows = 128;

    readonly Sprite sprite;
    readonly SKSize size;
    readonly SKImage? image;
    bool isEvicted;

    internal BakedSprite(Sprite sprite, SKSize size, float scale)
    {
        (this.sprite, this.size, Scale, Margin) = (sprite, size, scale, sprite.IsOpaque ? 0 : ClearMargin);
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKImageInfo.PlatformColorType,
            sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return;
        if (sprite.PaintsInBands && info.Height >= 2 * BandRows)
            PaintInBands(surface, info);
        else
            PaintScaled(surface.Canvas);
        image = surface.Snapshot();
        Bytes = info.BytesSize + sprite.Bytes;

        int Pixels(float side) => (int)Math.Clamp(MathF.Ceiling((side + 2 * sprite.Bleed) * scale - 0.01f), 0, MaxSide) + 2 * Margin;
    }

    /// <summary>
    /// Paints bands of rows on several threads at once, each through a canvas of its own over the same pixels, cut to its band. Each
    /// canvas maps the art as the whole one would, so the pixels are those of one paint.
    /// </summary>
    void PaintInBands(SKSurface surface, SKImageInfo info)
    {
        using var pixels = surface.PeekPixels();
        var (address, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, (info.Height + BandRows - 1) / BandRows, band =>
        {
            using var over = SKSurface.Create(info, address, rowBytes);
            over.Canvas.ClipRect(SKRect.Create(0, band * BandRows, info.Width, BandRows));
            PaintScaled(over.Canvas);
        });
    }

    /// <summary>Paints the art at the baked scale, inside the clear margin.</summary>
    void PaintScaled(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        canvas.Scale(Scale);
        canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(canvas, size);
    }

    internal float Scale { get; }

    /// <summary>The clear pixels around the art, in which the smoothed edge of a turned or scaled copy lies.</summary>
    internal int Margin { get; }
    internal int Bytes { get; }
    internal long LastUse { get; private set; }

    internal bool Shows(Sprite other, SKSize otherSize, float scale) =>
        !isEvicted && size == otherSize && Scale == scale && sprite == other;

    internal SKImage? Use()
    {
        LastUse = SpriteCache.NextUse();
        return image;
    }

    internal void Evict()
    {
        isEvicted = true;
        image?.Dispose();
    }
}

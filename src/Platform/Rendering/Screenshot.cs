using System.Runtime.InteropServices;

namespace Poker.Platform;

/// <summary>A captured screen. It keeps the bare pixels, since encoding is slow and most captures are only looked at.</summary>
public sealed record Screenshot : Sprite
{
    readonly SKImageInfo format;
    readonly byte[] pixels;

    internal Screenshot(SKImageInfo format, Action<SKCanvas> paint)
    {
        this.format = format;
        pixels = GC.AllocateUninitializedArray<byte>(format.BytesSize, pinned: true);
        using var surface = SKSurface.Create(format, Address);
        paint(surface.Canvas);
    }

    internal override int Bytes => pixels.Length;

    /// <summary>The captured pixels never change.</summary>
    public override bool PaintsOnAnyThread => true;

    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    public byte[] EncodePng()
    {
        using var pixmap = new SKPixmap(format, Address);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        GC.KeepAlive(pixels);
        return png.ToArray();
    }

    /// <summary>Shows the whole screen in its own proportions.</summary>
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var image = SKImage.FromPixels(format, Address);
        var fitted = SKRect.Create(size).AspectFit(format.Size);
        canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        GC.KeepAlive(pixels);
    }
}

using System.Runtime.InteropServices;

namespace Poker.Platform;

/// <summary>
/// A picture of premultiplied pixels in the platform's order that the renderer writes itself, with an image over them that shows them
/// as they are now: a snapshot would copy them all each time they change.
/// </summary>
sealed class WrittenPicture : IDisposable
{
    readonly SKBitmap bitmap;

    /// <summary>Pixels that start as they come, for a writer that sets each one it shows.</summary>
    public WrittenPicture(SKSizeI size)
    {
        bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        Image = SKImage.FromPixels(pixels);
    }

    public SKImage Image { get; }

    public SKSizeI Size => bitmap.Info.Size;

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>A canvas that draws onto the pixels, for Skia to draw into the picture.</summary>
    public SKSurface NewSurface() => SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);

    public SKPixmap PeekPixels() => bitmap.PeekPixels();

    public void Dispose()
    {
        Image.Dispose();
        bitmap.Dispose();
    }
}

using SkiaSharp;

namespace Poker.Desktop;

/// <summary>
/// A canvas over the window's pixels, kept while they stay where they are: a new one each frame would cost more than a small repaint
/// does.
/// </summary>
public sealed class WindowCanvas : IDisposable
{
    SKSurface? surface;
    (nint Pixels, SKImageInfo Format, int RowBytes) over;

    /// <summary>
    /// The canvas over the window's pixels as they are now. Pixels that have moved, with or without a new size, hold none of the last
    /// frame, so the renderer then repaints all of them.
    /// </summary>
    public SKSurface Over(nint pixels, SKImageInfo format, int rowBytes, Renderer renderer)
    {
        if (surface is not null && over == (pixels, format, rowBytes))
            return surface;
        surface?.Dispose();
        (surface, over) = (SKSurface.Create(format, pixels, rowBytes), (pixels, format, rowBytes));
        renderer.ScreenSize = format.Size;
        renderer.RepaintAll();
        return surface;
    }

    public void Dispose() => surface?.Dispose();
}

using System.Runtime.InteropServices;

namespace Poker.Desktop.Tests;

public sealed class WindowCanvasTests : DesktopTest
{
    /// <summary>
    /// The window's pixels start empty wherever they move to: to a larger size, or to another place at the same size. Either way the
    /// next frame must paint all of them, onto a canvas over the new ones.
    /// </summary>
    [Fact]
    public void A_frame_paints_all_of_the_window_s_pixels_wherever_they_have_moved()
    {
        Start();
        using var canvas = new WindowCanvas();
        var renderer = Runtime.Renderer;
        renderer.Background = SKColors.Red;
        SKSizeI[] sizes = [new(1280, 720), new(1920, 1080), new(1920, 1080)];
        var windows = sizes.Select(size => new uint[size.Width * size.Height])
            .Select(pixels => (Pixels: pixels, Pinned: GCHandle.Alloc(pixels, GCHandleType.Pinned)))
            .ToList();
        try
        {
            for (var i = 0; i < sizes.Length; i++)
            {
                var (pixels, pinned) = windows[i];
                var format = new SKImageInfo(sizes[i].Width, sizes[i].Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
                renderer.Draw(canvas.Over(pinned.AddrOfPinnedObject(), format, format.RowBytes, renderer));
                Assert.True(Array.TrueForAll(pixels, pixel => pixel == (uint)SKColors.Red), $"Not all of the pixels at {sizes[i]} are painted.");
            }
        }
        finally
        {
            windows.ForEach(window => window.Pinned.Free());
        }
    }
}

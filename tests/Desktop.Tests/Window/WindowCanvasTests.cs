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

    /// <summary>
    /// A window may hand the same address with fewer pixels, another pitch or another order of channels, or other pixels of the same
    /// shape: each time the canvas must be over the pixels as they are now, and a frame must paint all of them and nothing past them.
    /// </summary>
    [Fact]
    public void The_canvas_follows_the_window_s_pixels_whatever_of_them_changed()
    {
        Start();
        using var canvas = new WindowCanvas();
        var renderer = Runtime.Renderer;
        renderer.Background = new SKColor(90, 90, 90);
        var buffer = new uint[1280 * 720 + 64];
        var pinned = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            var start = pinned.AddrOfPinnedObject();
            (int Offset, int Width, int Height, int Pitch, SKColorType Order)[] windows =
            [
                (0, 1280, 720, 1280, SKColorType.Bgra8888),
                (0, 640, 360, 640, SKColorType.Bgra8888),
                (0, 640, 360, 700, SKColorType.Bgra8888),
                (16, 640, 360, 700, SKColorType.Bgra8888),
                (16, 640, 360, 700, SKColorType.Rgba8888),
            ];
            foreach (var (offset, width, height, pitch, order) in windows)
            {
                const uint Untouched = 0x12345678;
                Array.Fill(buffer, Untouched);
                var format = new SKImageInfo(width, height, order, SKAlphaType.Opaque);
                var surface = canvas.Over(start + offset * 4, format, pitch * 4, renderer);
                using (var over = surface.PeekPixels())
                    Assert.Equal((start + offset * 4, pitch * 4, format.Size), (over.GetPixels(), over.RowBytes, over.Info.Size));
                renderer.Draw(surface);
                var wrong = Enumerable.Range(0, buffer.Length).FirstOrDefault(i =>
                {
                    var (row, column) = Math.DivRem(i - offset, pitch);
                    return buffer[i] != (i >= offset && row < height && column < width ? 0xFF5A5A5A : Untouched);
                }, -1);
                Assert.True(wrong < 0, $"Pixel {wrong} of {(width, height, pitch, order)} is wrong.");
            }
        }
        finally
        {
            pinned.Free();
        }
    }
}

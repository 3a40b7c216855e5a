using System.Runtime.InteropServices;

namespace Poker.Platform;

/// <summary>
/// Proves the partial repaint: after each frame it paints the whole screen afresh and compares the two pictures pixel for pixel.
/// A difference saves both, and the repainted areas, in its folder and throws. It doubles a frame's cost, so players never run it.
/// </summary>
/// <remarks>
/// Skia smooths an edge that a clip cuts through by a slightly different sum, so a pixel on such an edge may be off, and it stays so
/// in the kept picture until it is repainted. Such pixels are few and lie apart; a change that went unnoticed, or an object left out,
/// spoils a patch.
/// </remarks>
public sealed class PaintCheck(string folder)
{
    /// <summary>How far a channel may be off anywhere; smoothing was seen to differ by up to 18 levels in long runs of pixels.</summary>
    public const int Rounding = 24;

    /// <summary>How many pixels may be off by more, each on its own; up to 9 were seen, by up to 46 levels.</summary>
    public const int StrayPixels = 16;

    byte[] shown = [];
    byte[] whole = [];
    SKSurface? wholeSurface;
    int failures;

    internal void Compare(SKSurface target, Renderer renderer, Damage damage)
    {
        var format = new SKImageInfo(renderer.ScreenSize.Width, renderer.ScreenSize.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        if (wholeSurface is null || shown.Length != format.BytesSize)
        {
            (shown, whole) = (Pinned(format), Pinned(format));
            wholeSurface?.Dispose();
            wholeSurface = SKSurface.Create(format, Address(whole), format.RowBytes);
        }
        if (!target.ReadPixels(format, Address(shown), format.RowBytes, 0, 0))
            throw new InvalidOperationException("The painted picture cannot be read back.");
        renderer.PaintWholeScreen(wholeSurface.Canvas);
        if (!shown.AsSpan().SequenceEqual(whole) && Differences(format) is { IsEmpty: false } differs)
            Fail(format, damage, differs);
    }

    static byte[] Pinned(SKImageInfo format) => GC.AllocateUninitializedArray<byte>(format.BytesSize, pinned: true);

    static nint Address(byte[] pixels) => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    /// <summary>The smallest rectangle that holds every pixel that differs by more than rounding, or nothing for a few strays.</summary>
    SKRectI Differences(SKImageInfo format)
    {
        var (left, top, right, bottom) = (format.Width, format.Height, 0, 0);
        var count = 0;
        for (var y = 0; y < format.Height; y++)
        {
            var row = y * format.RowBytes;
            if (shown.AsSpan(row, format.Width * 4).SequenceEqual(whole.AsSpan(row, format.Width * 4)))
                continue;
            for (var x = 0; x < format.Width; x++)
            {
                var at = row + x * 4;
                var most = 0;
                for (var channel = 0; channel < 4; channel++)
                    most = Math.Max(most, Math.Abs(shown[at + channel] - whole[at + channel]));
                if (most <= Rounding)
                    continue;
                count++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        return count > StrayPixels ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    void Fail(SKImageInfo format, Damage damage, SKRectI differs)
    {
        var name = Path.Combine(folder, $"repaint-{++failures}");
        Directory.CreateDirectory(folder);
        Save(format, shown, name + "-partial.png", damage: null);
        Save(format, whole, name + "-whole.png", damage: null);
        Save(format, whole, name + "-damage.png", damage);
        throw new InvalidOperationException(
            $"A partial repaint differs from a whole one within {differs}, with {string.Join(", ", damage.Areas)} repainted. " +
            $"The pictures are in {name}-*.png.");
    }

    static void Save(SKImageInfo format, byte[] pixels, string path, Damage? damage)
    {
        using var bitmap = new SKBitmap(format);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        if (damage is not null)
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = SKColors.Magenta, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var area in damage.Areas)
                canvas.DrawRect(area, paint);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}

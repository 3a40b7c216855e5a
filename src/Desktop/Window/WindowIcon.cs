using SkiaSharp;

namespace Poker.Desktop;

/// <summary>A gold chip with a spade. The spade is its own path, since the icon set is still loading when the window opens.</summary>
static class WindowIcon
{
    const int Side = 128;
    const string Spade =
        "M64 34C56 46 40 54 40 68C40 80 54 84 61 75C61 83 58 88 54 92H74C70 88 67 83 67 75C74 84 88 80 88 68C88 54 72 46 64 34Z";

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var gold = Paints.Fill(0xFFF2C14E);
        using var ink = Paints.Fill(0xFF0B1018);
        using var notch = Paints.Stroke(SKColors.White, 14);
        using var spade = SKPath.ParseSvgPathData(Spade);

        canvas.Clear();
        canvas.DrawCircle(Side / 2, Side / 2, 62, gold);
        for (var degrees = -10; degrees < 350; degrees += 45)
            canvas.DrawArc(new SKRect(9, 9, Side - 9, Side - 9), degrees, 20, useCenter: false, notch);
        canvas.DrawCircle(Side / 2, Side / 2, 44, ink);
        canvas.DrawPath(spade, gold);
        return bitmap;
    }
}

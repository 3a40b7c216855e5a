/*
 * Makes a new paint on each call from a colour, a blur or a gradient; both gradients pass their
 * shader to one helper that disposes it.
 */
namespace Poker.Platform;

/// <summary>Anti-aliased paints for baking art. The caller disposes them.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    public static SKPaint Blurred(SKColor color, float sigma)
    {
        // The paint keeps its own reference to the native filter, so the blur outlives this
        // wrapper.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return new SKPaint { Color = color, IsAntialias = true, MaskFilter = blur };
    }

    /// <summary>
    /// Equal colours need no shader and give a plain, undithered fill.
    /// </summary>
    public static SKPaint Vertical(SKRect filled, SKColor top, SKColor bottom) => top == bottom
        ? Fill(top)
        : Shaded(SKShader.CreateLinearGradient(new(0, filled.Top), new(0, filled.Bottom), [top, bottom], SKShaderTileMode.Clamp));

    /// <summary>Colours spread evenly from the centre of an ellipse to its edge.</summary>
    public static SKPaint Radial(SKRect ellipse, params SKColor[] colors)
    {
        // Stretches a unit circle at the origin over the ellipse: one 200 by 100 scales by 100 and
        // 50, then moves to its centre.
        var stretch = SKMatrix.CreateScaleTranslation(ellipse.Width / 2, ellipse.Height / 2, ellipse.MidX, ellipse.MidY);
        return Shaded(SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, stretch));
    }

    /// <summary>The colour that lies <paramref name="amount"/> of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));

        // Keep the amount within 0 to 1, or the result may not fit a byte; 0 to 255 at 0.5 gives
        // 127.5, rounded to 128.
        byte Blend(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
    }

    /// <summary>
    /// Takes over the shader: callers must not use it afterwards.
    /// </summary>
    static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }
}

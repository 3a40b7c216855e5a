namespace Poker.Platform;

/// <summary>A component that shows something.</summary>
public abstract class Graphic : Component
{
    /// <summary>The object's rectangle as the canvas has it while drawing: origin at the centre, y down.</summary>
    protected SKRect Area => new(-Object.Size.X / 2, -Object.Size.Y / 2, Object.Size.X / 2, Object.Size.Y / 2);

    /// <summary>Where the graphic may paint, in the space of <see cref="Area"/>: a shadow or a glow that reaches beyond it counts.</summary>
    protected internal virtual SKRect Extent => Area;

    /// <summary>Paints only inside the ellipse that fits <see cref="Extent"/>, which then covers the same whichever way it is turned.</summary>
    protected internal virtual bool IsRound => false;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>What a <see cref="Graphic"/> draws with: the canvas in its object's space, and paint with its opacity and shade.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    SKMatrix matrix;
    float opacity;
    Shade shade;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Screen pixels to a unit of the stage.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>
    /// How far, in radians clockwise on the screen, the graphic is turned, when it is only turned: neither scaled, skewed nor mirrored.
    /// </summary>
    public float? Turn
    {
        get
        {
            var isTurnOnly = matrix.ScaleX == matrix.ScaleY && matrix.SkewX == -matrix.SkewY && matrix.Persp2 == 1;
            var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
            return isTurnOnly && Math.Abs(scale - PixelsPerUnit) < 1e-4f * PixelsPerUnit ? MathF.Atan2(matrix.SkewY, matrix.ScaleX) : null;
        }
    }

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Min(opacity, 1)));
        paint.Style = SKPaintStyle.Fill;
        return paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(SKColor color, float width)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Draws a sprite from its baked pixels, which <paramref name="baked"/> remembers from frame to frame.</summary>
    public void DrawBaked(Sprite sprite, SKRect area, ref BakedSprite? baked)
    {
        if (Bake(sprite, area.Size, ref baked) is not { } image)
            return;
        var outer = SKRect.Inflate(area, sprite.Bleed, sprite.Bleed);
        var white = Fill(SKColors.White);
        if (matrix.SkewX == 0 && matrix.ScaleX == baked!.Scale && matrix.ScaleY == baked.Scale)
        {
            // Whole pixels make this a plain copy, which is both sharp and several times faster.
            var (x, y) = (outer.Left * baked.Scale + matrix.TransX, outer.Top * baked.Scale + matrix.TransY);
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(x), MathF.Round(y), SKSamplingOptions.Default, white);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            var covered = SKRect.Create(outer.Left, outer.Top, image.Width / baked!.Scale, image.Height / baked.Scale);
            Canvas.DrawImage(image, covered, Smooth, white);
        }
    }

    /// <summary>Draws a small sprite that changes its size and opacity every frame, from pixels baked at one size.</summary>
    public void DrawScaled(Sprite sprite, SKSize bakedSize, SKRect area, float alpha, ref BakedSprite? baked)
    {
        if (Bake(sprite, bakedSize, ref baked) is { } image)
            Canvas.DrawImage(image, area, Smooth, Fill(SKColors.White.WithAlpha((byte)(255 * alpha))));
    }

    /// <summary>
    /// Draws a picture of the screen's pixels centred on the middle of an area, at whole pixels, which makes it a plain copy: both sharp
    /// and several times faster than resampling.
    /// </summary>
    public void DrawAtWholePixels(SKBitmap picture, SKRect area)
    {
        var centre = matrix.MapPoint(area.MidX, area.MidY);
        using var pixels = picture.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(centre.X - picture.Width / 2f), MathF.Round(centre.Y - picture.Height / 2f),
            SKSamplingOptions.Default, Fill(SKColors.White));
        Canvas.SetMatrix(matrix);
    }

    internal void Begin(SKCanvas canvas, float scale) => (Canvas, PixelsPerUnit) = (canvas, scale);

    internal void Draw(Graphic graphic, in Matrix3x2 toScreen, float graphicOpacity, Shade graphicShade)
    {
        matrix = ToCanvas(toScreen);
        Canvas.SetMatrix(matrix);
        opacity = graphicOpacity;
        if (shade != graphicShade)
            paint.ColorFilter = Shades.Filter(shade = graphicShade);
        Engine.Guard((graphic, painter: this), static call => call.graphic.Draw(call.painter));
    }

    /// <summary>The scene has y up; graphics draw with y down, as Skia does.</summary>
    internal static SKMatrix ToCanvas(in Matrix3x2 toScreen) =>
        new(toScreen.M11, -toScreen.M21, toScreen.M31, toScreen.M12, -toScreen.M22, toScreen.M32, 0, 0, 1);

    internal void PushClip(SKRect screenArea)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(screenArea);
    }

    internal void PopClip() => Canvas.Restore();

    SKImage? Bake(Sprite sprite, SKSize size, ref BakedSprite? baked)
    {
        var scale = BakingScale();
        if (baked is null || !baked.Shows(sprite, size, scale))
            baked = SpriteCache.Get(sprite, size, scale);
        return baked.Use();
    }

    /// <summary>
    /// A zoom of whole tenths is taken to be at rest and gets its exact pixels. Any other enlarged object gets twice the pixels, or every
    /// frame of a zoom would be baked anew.
    /// </summary>
    float BakingScale()
    {
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() / PixelsPerUnit;
        var isUpright = matrix.SkewX == 0 && matrix.ScaleX == matrix.ScaleY;
        if (isUpright && zoom is > 0.45f and < 2 && Math.Abs(zoom - MathF.Round(zoom, 1)) < 1e-5f)
            return matrix.ScaleX;
        return zoom > 1.15f ? PixelsPerUnit * 2 : PixelsPerUnit;
    }
}

namespace Poker.Platform;

/// <summary>A component that shows something.</summary>
public abstract class Graphic : Component
{
    /// <summary>The object's rectangle as the canvas has it while drawing: origin at the centre, y down.</summary>
    protected SKRect Bounds => new(-Object.Size.X / 2, -Object.Size.Y / 2, Object.Size.X / 2, Object.Size.Y / 2);

    /// <summary>Where the graphic may paint, in the space of <see cref="Bounds"/>: a shadow or a glow that reaches beyond it counts.</summary>
    protected internal virtual SKRect Extent => Bounds;

    /// <summary>Paints only inside the ellipse that fits <see cref="Extent"/>, which then covers the same whichever way it is turned.</summary>
    protected internal virtual bool IsRound => false;

    /// <summary>
    /// Where the graphic sets every pixel to opaque paint, whatever lies below, in the space of <see cref="Bounds"/>: what lies below
    /// there shows nowhere. Empty unless the graphic knows it.
    /// </summary>
    protected internal virtual SKRect Opaque => SKRect.Empty;

    /// <summary>Whether <see cref="Extent"/> held any pixels when the renderer last measured it, as it does just before drawing.</summary>
    internal bool HasExtent { get; set; }

    protected internal abstract void Draw(Painter painter);
}

/// <summary>What a <see cref="Graphic"/> draws with: the canvas in its object's space, and paint with its opacity and shade.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint copy = new();
    SKMatrix matrix;
    SKRectI screen;
    SKSurface? scratch;
    SKCanvas? scratchCanvas;
    SKImage? scratchImage;
    SKSizeI scratchSize;
    SKRectI scratchArea;
    SKPixmap? screenPixels;
    bool isScreenPeeked;

    /// <summary>The screen's pixels to a row, or 0 where a graphic cannot have them.</summary>
    int screenPerRow;
    SKCanvas canvas = null!;
    SKImage? laidBelow;
    SKPointI laidAt;
    SKPixmap? belowPixels;
    readonly SKPixmap spritePixels = new();
    float opacity;
    Shade shade;

    /// <summary>What a graphic draws on, with the picture laid below it (<see cref="LayBelow"/>) drawn first.</summary>
    public SKCanvas Canvas
    {
        get
        {
            DrawBelow();
            return canvas;
        }
    }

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

    /// <summary>Whether the canvas draws without rotation or skew, so that a rectangle stays one of whole screen rows and columns.</summary>
    public bool IsUpright => Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 };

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
            DrawAtPixel(image, new SKPointI((int)MathF.Round(x) - baked.Margin, (int)MathF.Round(y) - baked.Margin), white);
        }
        else
        {
            var margin = baked!.Margin / baked.Scale;
            var covered = SKRect.Create(outer.Left - margin, outer.Top - margin, image.Width / baked.Scale, image.Height / baked.Scale);
            DrawResampled(image, covered, white);
        }
    }

    /// <summary>
    /// Resamples a picture over an area whole onto a scratch picture. Skia resamples a picture that a clip cuts by another route than
    /// a whole one, which can put a column of pixels a level or two apart, far from the cut; on a scratch picture of its own pixels
    /// nothing cuts it.
    /// </summary>
    void DrawResampled(SKImage image, SKRect area, SKPaint paint)
    {
        if (BeginExact(area) is not { } scratch)
            return;
        scratch.DrawImage(image, area, Smooth, paint);
        EndExact();
    }

    /// <summary>Draws a small sprite that changes its size and opacity every frame, from pixels baked at one size.</summary>
    public void DrawScaled(Sprite sprite, SKSize bakedSize, SKRect area, float alpha, ref BakedSprite? baked)
    {
        if (Bake(sprite, bakedSize, ref baked) is not { } image)
            return;
        var (inner, margin) = (new SKSize(image.Width - 2 * baked!.Margin, image.Height - 2 * baked.Margin), baked.Margin);
        var covered = SKRect.Inflate(area, margin * area.Width / inner.Width, margin * area.Height / inner.Height);
        var paintAlpha = (byte)(255 * Math.Clamp(alpha, 0, 1));
        if (matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp2: 1 })
        {
            // Whatever was laid below lies under the sprite, so it is drawn first.
            DrawBelow();
            if (TryGetScreenPixels(out var screen, out var pixelsPerRow, out var clip, out _) && image.PeekPixels(spritePixels)
                && spritePixels.ColorType == SKImageInfo.PlatformColorType)
            {
                Resampled.Over(spritePixels.GetPixelSpan<uint>(), image.Info.Size, spritePixels.RowBytes / 4, screen, pixelsPerRow,
                    matrix.MapRect(covered), clip, paintAlpha);
                return;
            }
        }
        DrawResampled(image, covered, Fill(SKColors.White.WithAlpha(paintAlpha)));
    }

    /// <summary>
    /// Draws a picture of the screen's pixels centred on the middle of an area, at whole pixels, which makes it a plain copy: both sharp
    /// and several times faster than resampling.
    /// </summary>
    public void DrawAtWholePixels(SKImage picture, SKRect area) =>
        DrawAtPixel(picture, CornerAtWholePixels(area, picture.Info.Size), Fill(SKColors.White));

    /// <summary>The screen pixel where a picture of this size centred on the middle of an area has its top left corner.</summary>
    public SKPointI CornerAtWholePixels(SKRect area, SKSizeI picture)
    {
        var centre = matrix.MapPoint(area.MidX, area.MidY);
        return new SKPointI((int)MathF.Round(centre.X - picture.Width / 2f), (int)MathF.Round(centre.Y - picture.Height / 2f));
    }

    /// <summary>
    /// The screen's own pixels, each a premultiplied colour in the platform's order, for a graphic that works out its pixels itself and
    /// lays them over these within the clip, instead of handing Skia a picture to blend. Only at full opacity, without a shade, and
    /// under a clip of whole pixels. Where a picture is laid below the graphic, it comes as <paramref name="below"/>, and every pixel
    /// of the clip that it covers must be set from it, with or without the graphic over it; otherwise it is empty.
    /// </summary>
    public bool TryGetScreenPixels(out Span<uint> pixels, out int pixelsPerRow, out SKRectI clip, out Below below)
    {
        (pixelsPerRow, clip) = (0, default);
        pixels = default;
        below = default;
        // Looked up only when asked for, since it costs a little garbage every frame.
        if (!isScreenPeeked)
        {
            (screenPixels, isScreenPeeked) = (canvas.Surface?.PeekPixels(), true);
            screenPerRow = screenPixels is { ColorType: var type, BytesPerPixel: 4 } && type == SKImageInfo.PlatformColorType
                ? screenPixels.RowBytes / 4
                : 0;
        }
        if (screenPerRow == 0 || opacity < 1 || shade != Shade.None || !canvas.IsClipRect || canvas.IsClipEmpty)
            return false;
        pixels = screenPixels!.GetPixelSpan<uint>();
        (pixelsPerRow, clip) = (screenPerRow, canvas.DeviceClipBounds);
        if (laidBelow is { } picture)
        {
            belowPixels?.Dispose();
            if ((belowPixels = picture.PeekPixels()) is { ColorType: var belowType } && belowType == SKImageInfo.PlatformColorType)
            {
                below = new Below(belowPixels.GetPixelSpan<uint>(), belowPixels.RowBytes / 4, SKRectI.Create(laidAt, picture.Info.Size));
                laidBelow = null;
            }
            else
            {
                DrawBelow();
            }
        }
        return true;
    }

    /// <summary>
    /// Lays a picture of screen pixels below what is drawn next, within the clip: the first graphic may set those pixels from it
    /// itself, and otherwise it is drawn before the first thing that touches the canvas, or at <see cref="DrawBelow"/>.
    /// </summary>
    internal void LayBelow(SKImage picture, SKPointI at) => (laidBelow, laidAt) = (picture, at);

    /// <summary>Draws the picture laid below, unless a graphic has taken it.</summary>
    internal void DrawBelow()
    {
        if (laidBelow is not { } picture)
            return;
        laidBelow = null;
        DrawAtPixel(picture, laidAt, paint: null);
    }

    /// <summary>Draws a picture of screen pixels with its top left corner on a pixel, which makes it a plain copy or blend.</summary>
    void DrawAtPixel(SKImage picture, SKPointI corner, SKPaint? paint)
    {
        DrawBelow();
        var saved = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        canvas.SetMatrix(saved);
    }


    /// <summary>Fills a rectangle of the graphic's space.</summary>
    public void FillRect(SKRect rect, SKPaint fill)
    {
        if (IsUpright)
        {
            FillScreenRect(Canvas.TotalMatrix.MapRect(rect), fill);
        }
        else if (BeginExact(rect) is { } canvas)
        {
            canvas.DrawRect(rect, fill);
            EndExact();
        }
    }

    /// <summary>Fills a rectangle given in screen pixels, smoothed alike under any clip.</summary>
    /// <remarks>
    /// Skia smooths the partial row or column of a rectangle by one level less when the rectangle is only one pixel high or wide there,
    /// which a clip that cuts it may make it. So the rectangle is filled as up to nine rectangles of whole pixels: the inner pixels,
    /// and the partial rows, columns and corners, each in the colour that its share of the pixels gives it.
    /// </remarks>
    public void FillScreenRect(SKRect screenRect, SKPaint fill)
    {
        if (!(screenRect.Width > 0 && screenRect.Height > 0))
            return;
        var (saved, color, smooth) = (Canvas.TotalMatrix, fill.Color, fill.IsAntialias);
        Canvas.ResetMatrix();
        fill.IsAntialias = false;
        Span<(int From, int To, float Share)> columns = stackalloc (int, int, float)[3], rows = stackalloc (int, int, float)[3];
        var (across, down) = (Pixels(screenRect.Left, screenRect.Right, columns), Pixels(screenRect.Top, screenRect.Bottom, rows));
        foreach (var (top, bottom, height) in rows[..down])
        {
            foreach (var (left, right, width) in columns[..across])
            {
                var alpha = (byte)MathF.Round(color.Alpha * width * height);
                if (alpha == 0)
                    continue;
                fill.Color = color.WithAlpha(alpha);
                Canvas.DrawRect(new SKRect(left, top, right, bottom), fill);
            }
        }
        (fill.Color, fill.IsAntialias) = (color, smooth);
        Canvas.SetMatrix(saved);
    }

    /// <summary>Splits a side into whole pixels, each run with the share of them that it covers; says how many runs there are.</summary>
    static int Pixels(float from, float to, Span<(int From, int To, float Share)> runs)
    {
        var (first, last) = ((int)MathF.Floor(from), (int)MathF.Ceiling(to));
        if (last - first == 1)
        {
            runs[0] = (first, last, to - from);
            return 1;
        }
        var count = 0;
        if (first < from)
            runs[count++] = (first, first + 1, first + 1 - from);
        var (inner, outer) = ((int)MathF.Ceiling(from), (int)MathF.Floor(to));
        if (inner < outer)
            runs[count++] = (inner, outer, 1);
        if (outer < to)
            runs[count++] = (outer, last, to - outer);
        return count;
    }

    /// <inheritdoc cref="BeginExact(SKRectI)"/>
    /// <param name="bounds">What the geometry covers, in the graphic's space; a pixel is added around it for smoothing.</param>
    public SKCanvas? BeginExact(SKRect bounds)
    {
        var covered = SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(bounds), outwards: true);
        return BeginExact(SKRectI.Intersect(screen, SKRectI.Inflate(covered, 1, 1)));
    }

    /// <summary>
    /// Starts to draw geometry onto a scratch picture of the given screen pixels, in the graphic's space; <see cref="EndExact"/> copies
    /// it onto the screen. Null when the pixels lie outside the clip, and nothing need be drawn.
    /// </summary>
    /// <remarks>
    /// Skia chops a path that a clip cuts into other pieces than a whole one, which smooths its edge by another sum: under the clip of a
    /// repaint a circle would differ from the same circle painted whole. On the scratch picture the path is cut only where the pixels
    /// end, which depends on the geometry alone, and a copy at whole pixels is cut exactly.
    /// </remarks>
    public SKCanvas? BeginExact(SKRectI area)
    {
        if (area.IsEmpty || !area.IntersectsWith(Canvas.DeviceClipBounds))
            return null;
        if (scratch is null || scratchSize.Width < area.Width || scratchSize.Height < area.Height)
        {
            scratchImage?.Dispose();
            scratch?.Dispose();
            scratchSize = new SKSizeI(Math.Max(area.Width, scratchSize.Width), Math.Max(area.Height, scratchSize.Height));
            scratch = SKSurface.Create(new SKImageInfo(scratchSize.Width, scratchSize.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            scratchCanvas = scratch.Canvas;

            // An image over the scratch pixels, as a snapshot of a surface that is drawn on again would copy all of them each time.
            scratchImage = SKImage.FromPixels(scratch.PeekPixels());
        }
        var canvas = scratchCanvas!;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(Canvas.TotalMatrix));
        scratchArea = area;
        return canvas;
    }

    internal void ReleaseScratch()
    {
        screenPixels?.Dispose();
        belowPixels?.Dispose();
        (screenPixels, belowPixels, isScreenPeeked) = (null, null, false);
        scratchImage?.Dispose();
        scratch?.Dispose();
        (scratchImage, scratch, scratchCanvas, scratchSize) = (null, null, null, default);
    }

    /// <summary>Copies what was drawn since <see cref="BeginExact(SKRectI)"/> onto the screen.</summary>
    public void EndExact()
    {
        scratchCanvas!.Restore();
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(scratchArea);
        Canvas.DrawImage(scratchImage, scratchArea.Left, scratchArea.Top, SKSamplingOptions.Default, copy);
        Canvas.Restore();
    }

    /// <summary>
    /// While set, a sprite that may be painted on any thread and is not baked yet is listed here and not drawn, so that all of them can
    /// then be baked side by side.
    /// </summary>
    internal List<(Sprite Sprite, SKSize Size, float Scale)>? Wanted { get; set; }

    internal void Begin(SKCanvas canvas, float scale, SKSizeI screenSize)
    {
        (this.canvas, PixelsPerUnit, screen, laidBelow) = (canvas, scale, SKRectI.Create(screenSize), null);
        screenPixels?.Dispose();
        (screenPixels, isScreenPeeked) = (null, false);
    }

    internal void Draw(Graphic graphic, in Matrix3x2 toScreen, float graphicOpacity, Shade graphicShade)
    {
        matrix = ToCanvas(toScreen);
        canvas.SetMatrix(matrix);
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
        {
            if (Wanted is not null && sprite.PaintsOnAnyThread && !SpriteCache.Holds(sprite, size, scale))
            {
                Wanted.Add((sprite, size, scale));
                return null;
            }
            baked = SpriteCache.Get(sprite, size, scale);
        }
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

/// <summary>The pixels of a picture laid below a graphic, and where on the screen they lie; empty where there is none.</summary>
public readonly ref struct Below(ReadOnlySpan<uint> pixels, int pixelsPerRow, SKRectI at)
{
    public ReadOnlySpan<uint> Pixels { get; } = pixels;

    public int PixelsPerRow { get; } = pixelsPerRow;

    public SKRectI At { get; } = at;

    public bool IsEmpty => Pixels.IsEmpty;
}

using static Poker.Platform.Orientation;

namespace Poker.Platform;

/// <summary>What a <see cref="Graphic"/> draws with: the canvas in its object's space, and paint with its opacity and shade.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly ScratchPicture scratch;
    readonly KeptDrawings keptDrawings;
    readonly LaidStraight laidStraight;
    readonly LaidUnderlay underlay;
    SKMatrix matrix;
    SKRectI screen;
    SKCanvas canvas = null!;
    float opacity;
    Shade shade;
    bool keepsDrawings;

    /// <summary>What is being drawn on the scratch picture, when it may be kept.</summary>
    KeptDrawings.Drawing? drawing;

    /// <summary>
    /// Serves the graphics of the renderer that owns the scratch picture and the drawings kept from it, the screen's pixels and the underlay
    /// laid under a pass.
    /// </summary>
    internal Painter(ScratchPicture scratch, KeptDrawings keptDrawings, ScreenPixels screenPixels, LaidUnderlay underlay) =>
        (this.scratch, this.keptDrawings, laidStraight, this.underlay) = (scratch, keptDrawings, new LaidStraight(screenPixels), underlay);

    /// <summary>What a graphic draws on.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>Screen pixels to a unit of the stage.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Whether the canvas draws without rotation or skew, so that a rectangle stays one of whole screen rows and columns.</summary>
    public bool IsUpright => Orientation.IsUpright(canvas.TotalMatrix);

    /// <summary>
    /// While set, a sprite that may be painted on any thread and is not baked yet is listed here and not drawn, so that all of them can
    /// then be baked side by side. Nothing is drawn onto a scratch picture then either, since the walk only lists.
    /// </summary>
    internal SpritesToBake? Listing { get; set; }

    /// <summary>Whether the graphic's paint leaves Skia's sums as they are, so that its pixels may be laid straight over the screen's.</summary>
    bool IsPlain => opacity >= 1 && shade == Shade.None;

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
    public void DrawBaked(Sprite sprite, SKRect bounds, ref BakedSprite? baked)
    {
        if (Bake(sprite, bounds.Size, ref baked) is not { } image)
            return;
        var outer = SKRect.Inflate(bounds, sprite.Bleed, sprite.Bleed);
        var white = Fill(SKColors.White);
        if (IsUpright(matrix) && matrix.ScaleX == baked!.Scale && matrix.ScaleY == baked.Scale)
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

    /// <summary>Draws a small sprite that changes its size and opacity every frame, from pixels baked at one size.</summary>
    /// <remarks>Skia spends more on setting up each small stretched image than on its pixels, so it is resampled straight over them.</remarks>
    internal void DrawScaled(Sprite sprite, SKSize bakedSize, SKRect shown, float alpha, ref BakedSprite? baked)
    {
        if (Bake(sprite, bakedSize, ref baked) is not { } image)
            return;
        var (inner, margin) = (new SKSize(image.Width - 2 * baked!.Margin, image.Height - 2 * baked.Margin), baked.Margin);
        var covered = SKRect.Inflate(shown, margin * shown.Width / inner.Width, margin * shown.Height / inner.Height);
        var paintAlpha = (byte)(255 * Math.Clamp(alpha, 0, 1));
        if (IsUprightForwards(matrix) && IsPlain && laidStraight.TryResample(canvas, image, matrix.MapRect(covered), paintAlpha))
            return;
        DrawResampled(image, covered, Fill(SKColors.White.WithAlpha(paintAlpha)));
    }

    /// <summary>
    /// Resamples a picture over a rectangle whole onto a scratch picture. Skia resamples a picture that a clip cuts by another route than
    /// a whole one, which can put a column of pixels a level or two apart, far from the cut; on a scratch picture of its own pixels
    /// nothing cuts it.
    /// </summary>
    void DrawResampled(SKImage image, SKRect covered, SKPaint paint)
    {
        if (BeginExact(covered) is not { } scratch)
            return;
        scratch.DrawImage(image, covered, Smooth, paint);
        EndExact();
    }

    /// <summary>
    /// The screen's own pixels, each a premultiplied colour in the platform's order, for a graphic that works out its pixels itself and
    /// lays them over these within the clip, instead of handing Skia a picture to blend. Only at full opacity, without a shade, under
    /// a clip that is one rectangle and not empty, and on a screen of that format; otherwise false, and the graphic must draw another
    /// way. A graphic that <see cref="Graphic.TakesUnderlay"/> then takes the underlay's picture with <see cref="TakeUnderlay"/>.
    /// </summary>
    public bool TryGetScreenPixels(out Span<uint> pixels, out int pixelsPerRow, out SKRectI clip)
    {
        clip = default;
        if (!IsPlain)
        {
            pixels = default;
            pixelsPerRow = 0;
            return false;
        }
        if (!laidStraight.TryGetPixels(canvas, out pixels, out pixelsPerRow))
            return false;
        clip = canvas.DeviceClipBounds;
        return true;
    }

    /// <summary>
    /// Takes the underlay's picture laid under the pass, for a graphic that <see cref="Graphic.TakesUnderlay"/> and was handed the screen's
    /// pixels: it must set every pixel of the clip that the picture covers from it, with or without the graphic over it. Empty where no
    /// picture is laid, or where its pixels are not in the platform's order, in which case it is drawn instead.
    /// </summary>
    public TakenUnderlay TakeUnderlay() => underlay.Take(canvas);

    /// <summary>Draws the underlay's picture, for a graphic that <see cref="Graphic.TakesUnderlay"/> but did not take it.</summary>
    public void DrawUnderlay() => underlay.Draw(canvas);

    /// <summary>Draws a picture of screen pixels with its top left corner on a pixel, which makes it a plain copy or blend.</summary>
    /// <remarks>
    /// It is laid straight over the screen's pixels where it can be: Skia's own blend of a large sprite over a turning glory took a
    /// sixth of such a frame.
    /// </remarks>
    internal void DrawAtPixel(SKImage picture, SKPointI corner, SKPaint? paint)
    {
        if (paint is null or { Color.Alpha: 255, ColorFilter: null } && IsPlain && laidStraight.TryBlend(canvas, picture, corner))
            return;
        AtPixel.Draw(canvas, picture, corner, paint);
    }

    /// <summary>Fills a rectangle of the graphic's space.</summary>
    public void FillRect(SKRect rect, SKPaint fill)
    {
        if (IsUpright)
        {
            FillScreenRect(canvas.TotalMatrix.MapRect(rect), fill);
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
        var (saved, color, smooth) = (canvas.TotalMatrix, fill.Color, fill.IsAntialias);
        canvas.ResetMatrix();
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
                canvas.DrawRect(new SKRect(left, top, right, bottom), fill);
            }
        }
        (fill.Color, fill.IsAntialias) = (color, smooth);
        canvas.SetMatrix(saved);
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
        var covered = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(bounds), outwards: true);
        return BeginExact(SKRectI.Intersect(screen, SKRectI.Inflate(covered, 1, 1)));
    }

    /// <summary>
    /// Starts to draw geometry onto a scratch picture of the given screen pixels, in the graphic's space; <see cref="EndExact"/> copies
    /// it onto the screen. Null when the pixels lie outside the clip, and nothing need be drawn. See <see cref="ScratchPicture"/> for
    /// why.
    /// </summary>
    public SKCanvas? BeginExact(SKRectI pixels)
    {
        if (!IsToBeDrawn(pixels))
            return null;
        drawing = null;
        return scratch.Begin(pixels, canvas.TotalMatrix);
    }

    /// <summary>
    /// Starts to draw geometry onto a scratch picture, as <see cref="BeginExact(SKRectI)"/> does, unless the same drawing came out
    /// alike in the frames before: then the picture kept of it is copied onto the screen, and null returned as when nothing need be
    /// drawn. Either way a null asks for no <see cref="EndExact"/>.
    /// </summary>
    /// <param name="pixels">The screen pixels that the geometry covers.</param>
    /// <param name="shown">
    /// What the geometry shows, as a value that equals another only where both draw the same within the same bounds, such as the sprite
    /// itself.
    /// </param>
    /// <param name="bounds">Where it is drawn, in the graphic's space.</param>
    public SKCanvas? BeginExact(SKRectI pixels, object shown, SKRect bounds)
    {
        if (!IsToBeDrawn(pixels))
            return null;
        drawing = null;
        if (!keepsDrawings)
            return scratch.Begin(pixels, canvas.TotalMatrix);
        var alike = new KeptDrawings.Drawing(shown, bounds, canvas.TotalMatrix, pixels, opacity, shade);
        if (keptDrawings.Picture(alike) is { } picture)
        {
            DrawAtPixel(picture, pixels.Location, paint: null);
            return null;
        }
        drawing = alike;
        return scratch.Begin(pixels, alike.ToScreen);
    }

    bool IsToBeDrawn(SKRectI pixels) => !pixels.IsEmpty && Listing is null && pixels.IntersectsWith(canvas.DeviceClipBounds);

    /// <summary>Copies what was drawn since <see cref="BeginExact(SKRectI)"/> onto the screen.</summary>
    public void EndExact()
    {
        scratch.CopyOnto(canvas);
        if (drawing is { } drawn)
            keptDrawings.Drawn(drawn, scratch);
        drawing = null;
    }

    /// <summary>
    /// Serves the graphics of a pass onto a canvas. Only a partial repaint of the target copies drawings kept from the frames before:
    /// a whole paint, which proves the partial ones, draws everything afresh.
    /// </summary>
    internal void Begin(SKCanvas canvas, float scale, SKSizeI screenSize, bool keepsDrawings)
    {
        (this.canvas, PixelsPerUnit, screen, this.keepsDrawings) = (canvas, scale, SKRectI.Create(screenSize), keepsDrawings);
        laidStraight.Forget();
        underlay.Forget();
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

    /// <summary>The sprite's pixels at the scale that the graphic's matrix asks for, baked now unless the walk only lists them.</summary>
    SKImage? Bake(Sprite sprite, SKSize size, ref BakedSprite? baked)
    {
        var scale = BakingScale.For(matrix, PixelsPerUnit);
        if (baked is null || !baked.Shows(sprite, size, scale))
        {
            if (Listing?.TryList(sprite, size, scale) == true)
                return null;
            baked = SpriteCache.Get(sprite, size, scale);
        }
        return baked.Use();
    }
}

namespace Poker.Platform;

/// <summary>
/// Proves the partial repaint: after each frame it paints the whole screen afresh and compares, pixel for pixel. The frame's picture
/// must equal the whole paint, and outside the damage rectangles the whole paint must equal the last frame's, which shows that the damage
/// held every change. A difference saves the pictures in its folder and throws. It doubles a frame's cost, so players never run it.
/// </summary>
/// <remarks>
/// The comparison is exact. Skia smooths a path that a clip cuts by another sum than a whole one, so everything that a repaint may cut
/// is drawn from pixels instead: baked images with clear margins, rectangles of screen pixels, and scratch pictures (see
/// <see cref="Painter.BeginExact(SKRectI)"/>). Both whole paints are unclipped, so they smooth alike.
/// </remarks>
public sealed class PaintCheck(string folder)
{
    /// <summary>The frame's picture, read in place.</summary>
    readonly SKPixmap shown = new();

    /// <summary>This frame's whole paint, and the last frame's; they swap after each frame.</summary>
    WholePaint? whole, last;

    /// <summary>The renderer whose frame <see cref="last"/> shows, or null when the next frame has nothing to compare with.</summary>
    Renderer? lastFrom;

    int failures;

    internal void Compare(SKSurface target, Renderer renderer, Damage damage)
    {
        if (!target.PeekPixels(shown))
            throw new InvalidOperationException("The painted picture cannot be read in place.");
        var size = renderer.ScreenSize;
        if (shown.Width < size.Width || shown.Height < size.Height)
            throw new InvalidOperationException($"The target is smaller than the screen of {size}.");
        var format = new SKImageInfo(size.Width, size.Height, shown.ColorType, shown.AlphaType);
        if (whole?.Format != format || last is null)
        {
            (whole, last) = (new WholePaint(format, whole), new WholePaint(format, last));
            lastFrom = null;
        }
        renderer.PaintWholeScreen(whole.Surface.Canvas);
        var (stale, unlisted) = Differences(new Rows(shown.GetPixelSpan(), shown.RowBytes, format), whole.Rows, last.Rows,
            lastFrom == renderer ? damage.Rectangles : null);
        if (!unlisted.IsEmpty)
            Fail(damage, $"The screen changed outside what was repainted, within {unlisted}");
        if (!stale.IsEmpty)
            Fail(damage, $"A partial repaint differs from a whole one within {stale}");
        (whole, last, lastFrom) = (last, whole, renderer);
    }

    /// <summary>
    /// In one pass over the rows, the smallest rectangles that hold every pixel in which the frame differs from its whole paint, and
    /// every pixel outside the damage rectangles in which that differs from the last whole paint, if there is one to compare with.
    /// </summary>
    static (SKRectI Stale, SKRectI Unlisted) Differences(in Rows frame, in Rows whole, in Rows last, IReadOnlyList<SKRectI>? damage)
    {
        var (stale, unlisted) = (SKRectI.Empty, SKRectI.Empty);
        var count = damage?.Count ?? 0;
        Span<(int Left, int Right)> skipped = count <= Damage.MostRectangles
            ? stackalloc (int, int)[Damage.MostRectangles]
            : new (int, int)[count];
        for (var y = 0; y < frame.Height; y++)
        {
            ReadOnlySpan<byte> shown = frame[y], painted = whole[y], before = last[y];
            if (!shown.SequenceEqual(painted) && Differences(shown, painted, 0, frame.Width) is var (left, right))
                stale = Union(stale, new SKRectI(left, y, right, y + 1));
            if (damage is null || painted.SequenceEqual(before))
                continue;
            var skips = Skipped(damage, y, skipped);
            var x = 0;
            for (var i = 0; i <= skips; i++)
            {
                var end = i < skips ? skipped[i].Left : frame.Width;
                if (x < end && Differences(painted, before, x, end) is var (from, to))
                    unlisted = Union(unlisted, new SKRectI(from, y, to, y + 1));
                x = i < skips ? Math.Max(x, skipped[i].Right) : x;
            }
        }
        return (stale, unlisted);
    }

    /// <summary>The columns of the damage rectangles that hold a row, from left to right.</summary>
    static int Skipped(IReadOnlyList<SKRectI> rectangles, int y, Span<(int Left, int Right)> skipped)
    {
        var count = 0;
        for (var i = 0; i < rectangles.Count; i++)
        {
            if (rectangles[i].Top <= y && y < rectangles[i].Bottom)
                skipped[count++] = (rectangles[i].Left, rectangles[i].Right);
        }
        skipped[..count].Sort();
        return count;
    }

    /// <summary>The first and past the last pixel that differ in a stretch of a row, or null if none does.</summary>
    static (int From, int To)? Differences(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int from, int to)
    {
        var (start, end) = (from * Rows.PixelBytes, to * Rows.PixelBytes);
        ReadOnlySpan<byte> first = one[start..end], second = other[start..end];
        var alike = first.CommonPrefixLength(second);
        if (alike == first.Length)
            return null;
        var last = first.Length - 1;
        while (first[last] == second[last])
            last--;
        return (from + alike / Rows.PixelBytes, from + last / Rows.PixelBytes + 1);
    }

    static SKRectI Union(SKRectI one, SKRectI other) => one.IsEmpty ? other : SKRectI.Union(one, other);

    void Fail(Damage damage, string what)
    {
        var name = NewName();
        Save(shown, name + "-partial.png", damage: null);
        Save(whole!.Pixmap, name + "-whole.png", damage: null);
        Save(whole.Pixmap, name + "-damage.png", damage);
        if (lastFrom is not null)
            Save(last!.Pixmap, name + "-last.png", damage: null);
        lastFrom = null;
        throw new InvalidOperationException(
            $"{what}, with {string.Join(", ", damage.Rectangles)} repainted. The pictures are in {name}-*.png.");
    }

    /// <summary>
    /// A name that no earlier failure took, of this process or of another that shares the folder. Taking it creates the first picture's
    /// file, and the other pictures of a failure share its name.
    /// </summary>
    string NewName()
    {
        Directory.CreateDirectory(folder);
        while (true)
        {
            var name = Path.Combine(folder, $"repaint-{Environment.ProcessId}-{++failures}");
            try
            {
                using (new FileStream(name + "-partial.png", FileMode.CreateNew))
                    return name;
            }
            catch (IOException) when (File.Exists(name + "-partial.png"))
            {
            }
        }
    }

    static void Save(SKPixmap pixels, string path, Damage? damage)
    {
        using var bitmap = new SKBitmap(pixels.Info);
        pixels.ReadPixels(bitmap.PeekPixels());
        if (damage is not null)
        {
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { Color = SKColors.Magenta, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var rectangle in damage.Rectangles)
                canvas.DrawRect(rectangle, paint);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>The rows of a picture's pixels, in place.</summary>
    readonly ref struct Rows(ReadOnlySpan<byte> pixels, int rowBytes, SKImageInfo format)
    {
        public const int PixelBytes = 4;

        readonly ReadOnlySpan<byte> pixels = pixels;

        public int Width => format.Width;
        public int Height => format.Height;

        public ReadOnlySpan<byte> this[int y] => pixels.Slice(y * rowBytes, format.Width * PixelBytes);
    }

    /// <summary>A whole paint's pixels, owned by Skia.</summary>
    sealed class WholePaint
    {
        /// <summary>Takes the place of an earlier one, for another screen.</summary>
        public WholePaint(SKImageInfo format, WholePaint? earlier)
        {
            earlier?.Pixmap.Dispose();
            earlier?.Surface.Dispose();
            if (format.BytesPerPixel != Rows.PixelBytes)
                throw new InvalidOperationException($"Pixels of {format.ColorType} cannot be compared.");
            Format = format;
            Surface = SKSurface.Create(format) ?? throw new InvalidOperationException($"No surface of {format.Size} can be made.");
            Pixmap = Surface.PeekPixels();
        }

        public SKImageInfo Format { get; }
        public SKSurface Surface { get; }
        public SKPixmap Pixmap { get; }

        public Rows Rows => new(Pixmap.GetPixelSpan(), Pixmap.RowBytes, Format);
    }
}

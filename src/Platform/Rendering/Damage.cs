namespace Poker.Platform;

/// <summary>The part of the screen that a frame repaints: a few rectangles of whole pixels, or all of it.</summary>
public sealed class Damage
{
    /// <summary>Each rectangle costs a pass over the tree's clip tests; beyond this few, merging is cheaper.</summary>
    public const int MostRectangles = 6;

    /// <summary>A repaint of more than this share of the screen might as well be all of it.</summary>
    const float MostOfScreen = 0.6f;

    /// <summary>What a separate rectangle costs over a merged one, in pixels.</summary>
    const long PixelsPerRectangle = 64 * 64;

    readonly List<SKRectI> rectangles = [];
    SKRectI screen;

    /// <summary>Apart and in whole pixels, within the screen.</summary>
    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    public bool IsWholeScreen { get; private set; }

    internal void Start(SKSizeI size)
    {
        screen = SKRectI.Create(size);
        rectangles.Clear();
        IsWholeScreen = false;
    }

    internal void AddWholeScreen()
    {
        rectangles.Clear();
        rectangles.Add(screen);
        IsWholeScreen = true;
    }

    /// <summary>Adds the pixels that a footprint, in screen units, touches.</summary>
    internal void Add(SKRect footprint) => Add(PixelsOf(footprint, screen));

    /// <summary>Adds some of the screen's pixels.</summary>
    internal void Add(SKRectI added)
    {
        if (IsWholeScreen || added.IsEmpty)
            return;
        Insert(added);
        while (rectangles.Count > MostRectangles)
            MergeClosestPair();
        if (DamagedPixels() > MostOfScreen * Pixels(screen))
            AddWholeScreen();
    }

    /// <summary>
    /// Keeps the rectangles apart: each pixel is repainted once, within one clip, since Skia may smooth an edge that a clip cuts by
    /// a slightly different sum, and a second pass would paint over the first with that.
    /// </summary>
    void Insert(SKRectI added)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!rectangles[i].IntersectsWith(added) && Waste(rectangles[i], added) > 0)
                continue;
            added = SKRectI.Union(rectangles[i], added);
            rectangles.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(added);
    }

    /// <summary>
    /// The pixels that a repaint of a rectangle covers: most of the screen is painted as all of it, as a damage would, so that its clip
    /// cuts a graphic nowhere that the screen's edge does not.
    /// </summary>
    internal static SKRectI AreaRepaintedFor(SKRectI pixels, SKRectI screen) => Pixels(pixels) > MostOfScreen * Pixels(screen) ? screen : pixels;

    /// <summary>The pixels of the screen that a screen rectangle touches, with one more on each side for smoothed edges.</summary>
    internal static SKRectI PixelsOf(SKRect onScreen, SKRectI screen) => onScreen.Width > 0 && onScreen.Height > 0
        ? SKRectI.Intersect(screen, new SKRectI(
            Pixel(MathF.Floor(onScreen.Left) - 1), Pixel(MathF.Floor(onScreen.Top) - 1),
            Pixel(MathF.Ceiling(onScreen.Right) + 1), Pixel(MathF.Ceiling(onScreen.Bottom) + 1)))
        : SKRectI.Empty;

    /// <summary>
    /// Whether a footprint meets a rectangle of pixels as <see cref="PixelsOf"/> counts it: with the pixel beyond each side, where a
    /// smoothed edge may still leave a level or two. A repaint that passed over a graphic whose footprint only ends beside it would
    /// show that pixel without the edge, where a whole paint has it.
    /// </summary>
    internal static bool Meets(SKRect footprint, SKRect pixels) =>
        footprint.Width > 0 && footprint.Height > 0 && SKRect.Inflate(footprint, 1, 1).IntersectsWith(pixels);

    /// <summary>
    /// Finds the parts of a rectangle that lie outside another: bands above and below it, and pieces to its sides. Says how many of
    /// the four places it filled; an animated frame asks every time, so nothing is allocated.
    /// </summary>
    internal static int Outside(SKRectI rectangle, SKRectI hole, Span<SKRectI> parts)
    {
        var (top, bottom) = (Math.Max(rectangle.Top, hole.Top), Math.Min(rectangle.Bottom, hole.Bottom));
        ReadOnlySpan<SKRectI> all =
        [
            new(rectangle.Left, rectangle.Top, rectangle.Right, top),
            new(rectangle.Left, bottom, rectangle.Right, rectangle.Bottom),
            new(rectangle.Left, top, Math.Min(rectangle.Right, hole.Left), bottom),
            new(Math.Max(rectangle.Left, hole.Right), top, rectangle.Right, bottom),
        ];
        var count = 0;
        foreach (var part in all)
        {
            if (part.Width > 0 && part.Height > 0)
                parts[count++] = part;
        }
        return count;
    }

    /// <summary>Screen positions far outside the screen, or not numbers at all, come from objects flung off it.</summary>
    static int Pixel(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(value, -1e6f, 1e6f);

    static long Pixels(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    /// <summary>How many pixels more one rectangle around two that lie apart would repaint, less what a second rectangle costs.</summary>
    static long Waste(SKRectI first, SKRectI second) =>
        Pixels(SKRectI.Union(first, second)) - Pixels(first) - Pixels(second) - PixelsPerRectangle;

    void MergeClosestPair()
    {
        var (best, bestWaste) = ((0, 1), long.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                if (Waste(rectangles[i], rectangles[j]) < bestWaste)
                    (best, bestWaste) = ((i, j), Waste(rectangles[i], rectangles[j]));
            }
        }
        var merged = SKRectI.Union(rectangles[best.Item1], rectangles[best.Item2]);
        rectangles.RemoveAt(best.Item2);
        rectangles.RemoveAt(best.Item1);
        Insert(merged);
    }

    long DamagedPixels()
    {
        var total = 0L;
        foreach (var rectangle in rectangles)
            total += Pixels(rectangle);
        return total;
    }
}

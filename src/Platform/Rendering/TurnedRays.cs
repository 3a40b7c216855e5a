using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Poker.Platform.Premultiplied;

namespace Poker.Platform;

/// <summary>
/// What a <see cref="Rays"/> of one size needs to show itself at any angle: for each pixel its angle, its distance from the centre and
/// the glow's opacity there, and the last angle's picture. A turn then costs a few sums a pixel, where resampling a turned picture would
/// cost many times more.
/// </summary>
sealed class TurnedRays : IDisposable
{
    /// <summary>
    /// The colour's byte 1, which beside bytes 0 and 2 (<see cref="Premultiplied.EvenBytes"/>) times an opacity of up to 255 keeps
    /// to its own 16 bits, so that one product premultiplies two channels.
    /// </summary>
    const uint Byte1 = 0x0000FF00;

    readonly Rays rays;
    readonly int side;
    readonly float radius;
    readonly NativeFloats periods;
    readonly NativeFloats pixelsPerPeriod;

    /// <summary>The glow's opacity in levels, with a half added so that cutting off the fraction rounds it.</summary>
    readonly NativeFloats lit;

    /// <summary>The levels that a ray adds to the glow's opacity where it covers a pixel whole: a ray is the glow laid over itself.</summary>
    readonly NativeFloats raised;

    /// <summary>For each row, the pixels from the first to past the last that the glow reaches; the others stay clear.</summary>
    readonly (int From, int To)[] rows;

    /// <summary>The last angle's picture, shown without a copy at each new angle.</summary>
    readonly WrittenPicture picture;
    readonly uint color;
    float? shownTurn;

    internal TurnedRays(Rays rays, int side, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(side, MostSide);
        (this.rays, this.side, this.radius) = (rays, side, radius);
        var pixels = side * side;
        (periods, pixelsPerPeriod, lit, raised) = (new(pixels), new(pixels), new(pixels), new(pixels));
        rows = new (int, int)[side];

        // Each row is worked out on its own, so rows go side by side: a table is made in the frame that first shows its glory.
        Parallel.For(0, side, FillRow);
        picture = new WrittenPicture(new SKSizeI(side, side));
        picture.Pixels.Clear();
        color = (uint)InPlatformOrder(rays.Color).WithAlpha(0);
    }

    void FillRow(int y)
    {
        var periodsPerRadian = rays.Count / MathF.Tau;
        var centre = side / 2f;
        Span<float> periods = this.periods.Span, pixelsPerPeriod = this.pixelsPerPeriod.Span, lit = this.lit.Span, raised = this.raised.Span;
        for (var x = 0; x < side; x++)
        {
            var (dx, dy) = (x + 0.5f - centre, y + 0.5f - centre);
            var distance = MathF.Sqrt(dx * dx + dy * dy);
            var at = y * side + x;
            periods[at] = MathF.Atan2(dy, dx) * periodsPerRadian;
            pixelsPerPeriod[at] = distance / periodsPerRadian;
            var glow = Rays.Glow(distance / radius);
            (lit[at], raised[at]) = (glow * 255 + 0.5f, glow * (1 - glow) * 255);
        }
        var row = raised.Slice(y * side, side);
        var from = row.IndexOfAnyExcept(0f);
        rows[y] = from < 0 ? (0, 0) : (from, row.LastIndexOfAnyExcept(0f) + 1);
    }

    /// <summary>
    /// The largest side of a table: each of its four numbers a pixel is held in one run, which an index in <see cref="int"/> must reach.
    /// </summary>
    internal const int MostSide = 11_585;

    /// <summary>The table's four numbers a pixel and the picture's pixels, which the sprite cache counts against its budget.</summary>
    internal long Bytes => BytesFor(side);

    /// <summary>What a table of this side would take, which may be too much for the cache's budget.</summary>
    internal static long BytesFor(int side) => (long)side * side * (4 * sizeof(float) + 4);

    internal long LastUse { get; set; }

    internal bool Shows(Rays other, int otherSide, float otherRadius) => rays == other && side == otherSide && radius == otherRadius;

    /// <summary>The picture turned clockwise by this many radians, y down as on the screen.</summary>
    public SKImage At(float turn)
    {
        if (shownTurn != turn)
        {
            var shown = picture.Pixels;
            var periodsTurned = turn * rays.Count / MathF.Tau;
            for (var y = 0; y < side; y++)
            {
                var (from, to) = (y * side + rows[y].From, y * side + rows[y].To);
                WorkOut(from, shown[from..to], under: [], periodsTurned);
            }
            shownTurn = turn;
        }
        return picture.Image;
    }

    /// <summary>
    /// Lays the rays turned clockwise by this many radians straight over the screen's pixels within a clip, with the picture's top
    /// left corner at a whole pixel, and over the pixels of an underlay's picture if there is one. It blends by Skia's own sums for a
    /// picture drawn over others, so either way gives the same pixels; this way saves writing the picture, and the copy of the underlay's,
    /// and reading them again.
    /// </summary>
    public void Compose(float turn, Span<uint> pixels, int pixelsPerRow, SKPointI corner, SKRectI clip, TakenUnderlay underlay)
    {
        var periodsTurned = turn * rays.Count / MathF.Tau;
        var square = SKRectI.Create(corner.X, corner.Y, side, side);
        var shown = SKRectI.Intersect(clip, underlay.IsEmpty ? square : underlay.At);
        for (var y = shown.Top; y < shown.Bottom; y++)
        {
            var row = pixels.Slice(y * pixelsPerRow + shown.Left, shown.Width);
            var under = underlay.IsEmpty
                ? row
                : underlay.Pixels.Slice((y - underlay.At.Top) * underlay.PixelsPerRow + shown.Left - underlay.At.Left, shown.Width);
            var (from, to) = y >= square.Top && y < square.Bottom ? rows[y - square.Top] : (0, 0);
            (from, to) = (Math.Max(from + square.Left, shown.Left) - shown.Left, Math.Min(to + square.Left, shown.Right) - shown.Left);
            if (from >= to)
            {
                (from, to) = (0, 0);
            }
            else
            {
                var at = (y - square.Top) * side + shown.Left + from - square.Left;
                WorkOut(at, row[from..to], under[from..to], periodsTurned);
            }
            if (!underlay.IsEmpty)
            {
                under[..from].CopyTo(row);
                under[to..].CopyTo(row[to..]);
            }
        }
    }

    public void Dispose()
    {
        picture.Dispose();
        foreach (var table in (NativeFloats[])[periods, pixelsPerPeriod, lit, raised])
            table.Dispose();
    }

    /// <summary>
    /// Works out pixels of the table from one place on: the glow, and over it a ray wherever the angle lies in the first half of its
    /// period. A ray's edge is smoothed by the distance of the pixel's centre from it, as a path's would be. They are written as they
    /// are, or laid over the pixels under them, which may be the same. It is optimised fully from its first call: left to warm up, it ran
    /// several times slower for the first seconds of a glory, while the runtime put off making it faster.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WorkOut(int at, Span<uint> shown, ReadOnlySpan<uint> under, float periodsTurned)
    {
        var (quarter, half, one) = (new Vector<float>(0.25f), new Vector<float>(0.5f), Vector<float>.One);
        var turned = new Vector<float>(periodsTurned + 0.25f);
        var even = Vector.AsVectorUInt16(new Vector<uint>(color & EvenBytes));
        var byte1 = Vector.AsVectorUInt16(new Vector<uint>(color >> 8 & 0xFF));
        ReadOnlySpan<float> periods = this.periods.Span, pixelsPerPeriod = this.pixelsPerPeriod.Span;
        ReadOnlySpan<float> lit = this.lit.Span, raised = this.raised.Span;
        var (over, i) = (!under.IsEmpty, 0);

        // The vectors are read and written without a check each, which took a good part of the time: the run is checked once here.
        if (at < 0 || at + shown.Length > periods.Length || (over && under.Length < shown.Length))
            throw new ArgumentOutOfRangeException(nameof(at));
        ref readonly var period = ref MemoryMarshal.GetReference(periods);
        ref readonly var perPeriod = ref MemoryMarshal.GetReference(pixelsPerPeriod);
        ref readonly var glow = ref MemoryMarshal.GetReference(lit);
        ref readonly var rayGlow = ref MemoryMarshal.GetReference(raised);
        ref readonly var below = ref MemoryMarshal.GetReference(under);
        ref var written = ref MemoryMarshal.GetReference(shown);
        for (; i <= shown.Length - Vector<float>.Count; i += Vector<float>.Count, at += Vector<float>.Count)
        {
            var phase = Vector.LoadUnsafe(in period, (nuint)at) - turned;
            var inside = quarter - Vector.Abs(phase - Vector.Floor(phase + half));
            var ray = Vector.ClampNative(half + inside * Vector.LoadUnsafe(in perPeriod, (nuint)at), Vector<float>.Zero, one);
            var opacity = Vector.AsVectorUInt32(Vector.ConvertToInt32Native(
                Vector.LoadUnsafe(in glow, (nuint)at) + ray * Vector.LoadUnsafe(in rayGlow, (nuint)at)));

            // Each channel times the opacity in a 16-bit lane of its own, rounded as in the sums for a single pixel below.
            var twice = Vector.AsVectorUInt16(opacity | Vector.ShiftLeft(opacity, 16));
            var rounding = new Vector<ushort>(0x80);
            var packed = Vector.AsVectorUInt32(Vector.ShiftRightLogical(even * twice + rounding, 8)
                | (byte1 * twice + rounding & new Vector<ushort>(0xFF00))) | Vector.ShiftLeft(opacity, 24);
            if (over)
                packed += Under(Vector.LoadUnsafe(in below, (nuint)i), Vector.AsVectorUInt16(new Vector<uint>(0x01000100)) - twice);
            packed.StoreUnsafe(ref written, (nuint)i);
        }
        for (; i < shown.Length; i++, at++)
        {
            // The same sums as above, in the same order, since where a clip cuts a row decides which of the two works out a pixel.
            var phase = periods[at] - (periodsTurned + 0.25f);
            var inside = 0.25f - Math.Abs(phase - MathF.Floor(phase + 0.5f));
            var ray = Math.Clamp(0.5f + inside * pixelsPerPeriod[at], 0, 1);
            var opacity = (uint)(int)(lit[at] + ray * raised[at]);
            var packed = (((color & EvenBytes) * opacity + 0x00800080) >> 8 & EvenBytes)
                | (((color & Byte1) * opacity + 0x00008000) >> 8 & Byte1) | opacity << 24;
            shown[i] = over ? packed + Under(under[i], 256 - opacity) : packed;
        }
    }
}

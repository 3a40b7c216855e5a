using System.Runtime.InteropServices;

namespace Poker.Platform;

/// <summary>
/// What a <see cref="Rays"/> of one size needs to show itself at any angle: for each pixel its angle, its distance from the centre and
/// the glow's opacity there, and the last angle's picture. A turn then costs a few sums a pixel, where resampling a turned picture would
/// cost many times more.
/// </summary>
sealed class TurnedRays : IDisposable
{
    /// <summary>
    /// Enough for every glory on one screen; each holds a table and a picture of its size. They outlive a change of scale, since a
    /// table is large and quick to look up but slow to make, and the oldest gives way to a new size.
    /// </summary>
    const int Kept = 4;

    /// <summary>
    /// The colour's outer two channels and its middle one, which times an opacity of up to 255 each keep to their own 16 bits, so that
    /// one product premultiplies two channels.
    /// </summary>
    const uint OuterChannels = 0x00FF00FF, InnerChannel = 0x0000FF00;

    static readonly List<TurnedRays> Cache = [];

    readonly Rays rays;
    readonly int side;
    readonly float radius;
    readonly float[] periods;
    readonly float[] pixelsPerPeriod;
    readonly float[] glow;

    /// <summary>What a ray adds to the glow's opacity where it covers a pixel whole: a ray is the glow laid over itself.</summary>
    readonly float[] raised;

    /// <summary>For each row, the pixels from the first to past the last that the glow reaches; the others stay clear.</summary>
    readonly (int From, int To)[] rows;

    readonly SKBitmap picture;

    /// <summary>Over the picture's pixels, so that it shows each new angle without a copy.</summary>
    readonly SKImage image;
    readonly uint color;
    float? shownTurn;

    TurnedRays(Rays rays, int side, float radius)
    {
        (this.rays, this.side, this.radius) = (rays, side, radius);
        var pixels = side * side;
        (periods, pixelsPerPeriod, glow, raised) = (new float[pixels], new float[pixels], new float[pixels], new float[pixels]);
        var periodsPerRadian = rays.Count / MathF.Tau;
        var centre = side / 2f;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var (dx, dy) = (x + 0.5f - centre, y + 0.5f - centre);
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                var at = y * side + x;
                periods[at] = MathF.Atan2(dy, dx) * periodsPerRadian;
                pixelsPerPeriod[at] = distance / periodsPerRadian;
                glow[at] = Rays.Glow(distance / radius);
                raised[at] = glow[at] * (1 - glow[at]);
            }
        }
        rows = new (int, int)[side];
        for (var y = 0; y < side; y++)
        {
            var row = glow.AsSpan(y * side, side);
            var from = row.IndexOfAnyExcept(0f);
            rows[y] = from < 0 ? (0, 0) : (from, row.LastIndexOfAnyExcept(0f) + 1);
        }
        picture = new SKBitmap(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        picture.Erase(SKColors.Transparent);
        using (var own = picture.PeekPixels())
            image = SKImage.FromPixels(own);
        var platform = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? rays.Color
            : new SKColor(rays.Color.Blue, rays.Color.Green, rays.Color.Red);
        color = (uint)platform.WithAlpha(0);
    }

    public static TurnedRays Get(Rays rays, int side, float radius)
    {
        TurnedRays? found = null;
        foreach (var entry in Cache)
        {
            if (entry.rays == rays && entry.side == side && entry.radius == radius)
                found = entry;
        }
        if (found is null)
        {
            if (Cache.Count == Kept)
            {
                Cache[0].Dispose();
                Cache.RemoveAt(0);
            }
            found = new TurnedRays(rays, side, radius);
        }
        Cache.Remove(found);
        Cache.Add(found);
        return found;
    }

    /// <summary>The picture turned clockwise by this many radians, y down as on the screen.</summary>
    public SKImage At(float turn)
    {
        if (shownTurn != turn)
        {
            Paint(turn * rays.Count / MathF.Tau);
            shownTurn = turn;
        }
        return image;
    }

    public void Dispose()
    {
        image.Dispose();
        picture.Dispose();
    }

    /// <summary>
    /// The glow, and over it a ray wherever the angle lies in the first half of its period. A ray's edge is smoothed by the distance of
    /// the pixel's centre from it, as a path's would be.
    /// </summary>
    void Paint(float turnedPeriods)
    {
        var shown = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (quarter, half, one, byteMax) = (new Vector<float>(0.25f), new Vector<float>(0.5f), Vector<float>.One, new Vector<float>(255));
        var offset = new Vector<float>(turnedPeriods + 0.25f);
        var (outer, inner) = (new Vector<int>((int)(color & OuterChannels)), new Vector<int>((int)(color & InnerChannel)));
        for (var y = 0; y < side; y++)
        {
            var (at, end) = (y * side + rows[y].From, y * side + rows[y].To);
            for (; at <= end - Vector<float>.Count; at += Vector<float>.Count)
            {
                var phase = new Vector<float>(periods, at) - offset;
                var inside = quarter - Vector.Abs(phase - Vector.Floor(phase + half));
                var ray = Vector.Min(one, Vector.Max(Vector<float>.Zero, half + inside * new Vector<float>(pixelsPerPeriod, at)));
                var opacity = Vector.ConvertToInt32((new Vector<float>(glow, at) + ray * new Vector<float>(raised, at)) * byteMax + half);
                var packed = (Vector.ShiftRightLogical(outer * opacity + new Vector<int>(0x00800080), 8) & new Vector<int>((int)OuterChannels))
                    | (Vector.ShiftRightLogical(inner * opacity + new Vector<int>(0x00008000), 8) & new Vector<int>((int)InnerChannel))
                    | Vector.ShiftLeft(opacity, 24);
                Vector.AsVectorUInt32(packed).CopyTo(shown[at..]);
            }
            for (; at < end; at++)
            {
                var phase = periods[at] - turnedPeriods - 0.25f;
                var inside = 0.25f - Math.Abs(phase - MathF.Floor(phase + 0.5f));
                var ray = Math.Clamp(0.5f + inside * pixelsPerPeriod[at], 0, 1);
                var opacity = (uint)((glow[at] + ray * raised[at]) * 255 + 0.5f);
                shown[at] = (((color & OuterChannels) * opacity + 0x00800080) >> 8 & OuterChannels)
                    | (((color & InnerChannel) * opacity + 0x00008000) >> 8 & InnerChannel) | opacity << 24;
            }
        }
    }
}

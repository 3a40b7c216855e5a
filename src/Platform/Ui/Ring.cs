using static Poker.Platform.Premultiplied;

namespace Poker.Platform;

/// <summary>A radial fill: an arc with round ends that runs clockwise from the top of its object's circle.</summary>
/// <remarks>
/// A turn wheel fills a little less every frame. Its pixels are worked out one by one from their distance to the arc, so that each
/// depends on the arc near it alone: a new fill changes only the pixels about the moving end, and only those are repainted.
/// </remarks>
public sealed class Ring(SKColor color, float thickness) : Graphic
{
    /// <summary>The ring's square of screen pixels, of which a pass works out and draws only the part within its clip.</summary>
    WrittenPicture? picture;

    public SKColor Color { get; set => Change(ref field, value); } = color;

    /// <summary>The part of the circle that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            if (field == value)
                return;
            var was = field;
            field = value;
            if (was is > 0 and < 1 && value is > 0 and < 1)
                RepaintWithin(Between(was, value));
            else
                Repaint();
        }
    } = 1;

    protected internal override SKRect Extent => Fill > 0 ? Bounds : SKRect.Empty;

    protected internal override bool IsRound => true;

    /// <summary>The radius of the line that the arc follows, in the graphic's space.</summary>
    float Radius => Math.Min(Bounds.Width, Bounds.Height) / 2 - thickness / 2;

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var toScreen = canvas.TotalMatrix;
        if (!(Fill > 0) || !toScreen.TryInvert(out var toRing))
            return;
        var square = SKRectI.Ceiling(toScreen.MapRect(Bounds), outwards: true);
        var shown = SKRectI.Intersect(square, canvas.DeviceClipBounds);
        if (shown.IsEmpty)
            return;
        if (picture is null || picture.Size != square.Size)
        {
            picture?.Dispose();
            picture = new WrittenPicture(square.Size);
        }
        WorkOut(picture.Pixels, square, shown, toScreen, toRing);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(shown);
        painter.DrawAtPixel(picture.Image, square.Location, painter.Fill(SKColors.White));
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>
    /// Works out the pixels of the square that lie within a part of it: each one's cover by the arc, smoothed over a pixel by its
    /// distance from the arc's edge, in the ring's colour.
    /// </summary>
    void WorkOut(Span<uint> pixels, SKRectI square, SKRectI shown, SKMatrix toScreen, SKMatrix toRing)
    {
        // The largest stretch of the matrix, so that the smoothing is at most a pixel wide in every direction.
        var (a, b, c, d) = (toScreen.ScaleX, toScreen.SkewX, toScreen.SkewY, toScreen.ScaleY);
        var sum = (a * a + b * b + c * c + d * d) / 2;
        var difference = MathF.Sqrt(Math.Max(0, sum * sum - (a * d - b * c) * (a * d - b * c)));
        var pixelsPerUnit = MathF.Sqrt(sum + difference);
        var leastPixelsPerUnit = MathF.Sqrt(Math.Max(0, sum - difference));
        var (radius, half) = (Radius, thickness / 2);
        var sweep = MathF.Tau * Math.Min(Fill, 1);
        var (start, end) = (new Vector2(0, -radius), AtAngle(sweep, radius));
        var isWhole = Fill >= 1;
        var platform = InPlatformOrder(Color);

        // Beyond these distances from the centre, in screen pixels, no pixel is touched.
        var centre = toScreen.MapPoint(0, 0);
        var (outer, inner) = ((radius + half) * pixelsPerUnit + 2, Math.Max(0, (radius - half) * leastPixelsPerUnit - 2));
        for (var y = shown.Top; y < shown.Bottom; y++)
        {
            var row = pixels.Slice((y - square.Top) * square.Width, square.Width);
            var down = (y + 0.5f - centre.Y) * (y + 0.5f - centre.Y);
            var across = outer * outer - down;
            var reach = across > 0 ? MathF.Sqrt(across) : 0;
            var from = Math.Clamp((int)MathF.Floor(centre.X - reach), shown.Left, shown.Right);
            var to = across > 0 ? Math.Clamp((int)MathF.Ceiling(centre.X + reach), from, shown.Right) : from;
            row[(shown.Left - square.Left)..(from - square.Left)].Clear();
            for (var x = from; x < to; x++)
            {
                if ((x + 0.5f - centre.X) * (x + 0.5f - centre.X) + down < inner * inner)
                {
                    row[x - square.Left] = 0;
                    continue;
                }
                // The pixel's centre in the ring's space, as the renderer's matrices have no perspective.
                var (fromLeft, fromTop) = (x + 0.5f, y + 0.5f);
                var at = new Vector2(toRing.ScaleX * fromLeft + toRing.SkewX * fromTop + toRing.TransX,
                    toRing.SkewY * fromLeft + toRing.ScaleY * fromTop + toRing.TransY);
                var distance = isWhole || IsSwept(at, sweep, end)
                    ? Math.Abs(at.Length() - radius)
                    : Math.Min(Vector2.Distance(at, start), Vector2.Distance(at, end));
                var cover = Math.Clamp(0.5f + (half - distance) * pixelsPerUnit, 0, 1);
                var alpha = (uint)(cover * platform.Alpha + 0.5f);
                row[x - square.Left] = alpha == 0 ? 0 : Pixel(platform, alpha);
            }
            row[(to - square.Left)..(shown.Right - square.Left)].Clear();
        }
    }

    /// <summary>
    /// Whether a point lies within the angle that the arc sweeps clockwise from the top, to its end. The right half lies within
    /// half a turn, the left beyond it, and within a half the side of the end's direction tells, without an angle worked out.
    /// </summary>
    static bool IsSwept(Vector2 point, float sweep, Vector2 end)
    {
        var isRight = point.X >= 0;
        var isBeforeEnd = end.X * point.Y - end.Y * point.X <= 0;
        return sweep <= MathF.PI ? isRight && isBeforeEnd : isRight || isBeforeEnd;
    }

    /// <summary>The point of a circle at an angle clockwise from its top, y down as on the screen.</summary>
    static Vector2 AtAngle(float angle, float radius) => new(radius * MathF.Sin(angle), -radius * MathF.Cos(angle));

    /// <summary>
    /// Around all that a fill between two others changes: the arc between their ends, and the round end at each, as wide as the line.
    /// The renderer adds the pixel of smoothing beyond it.
    /// </summary>
    SKRect Between(float first, float second)
    {
        var (radius, half) = (Radius, thickness / 2);
        var (from, to) = (MathF.Tau * Math.Min(first, second), MathF.Tau * Math.Max(first, second));
        var (one, other) = (AtAngle(from, radius), AtAngle(to, radius));
        var part = new SKRect(Math.Min(one.X, other.X), Math.Min(one.Y, other.Y), Math.Max(one.X, other.X), Math.Max(one.Y, other.Y));

        // Where the arc between them passes the right, bottom or left of the circle, it reaches furthest that way.
        for (var quarter = 1; quarter < 4; quarter++)
        {
            if (quarter * MathF.Tau / 4 is var angle && angle > from && angle < to)
            {
                var side = AtAngle(angle, radius);
                part = new SKRect(Math.Min(part.Left, side.X), Math.Min(part.Top, side.Y), Math.Max(part.Right, side.X),
                    Math.Max(part.Bottom, side.Y));
            }
        }
        return SKRect.Inflate(part, half, half);
    }
}

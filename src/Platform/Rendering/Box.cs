namespace Poker.Platform;

/// <summary>A rounded rectangle, with an optional gradient, border and shadow.</summary>
public sealed record Box(SKColor Color, float Radius = 0) : Sprite
{
    /// <summary>A radius that makes a pill, or of a square a circle.</summary>
    public const float Round = 10000;

    /// <summary>Makes the fill a gradient from <see cref="Color"/> at the top to this.</summary>
    public SKColor? Bottom { get; init; }

    public SKColor? Border { get; init; }
    public float BorderWidth { get; init; } = 1.25f;

    /// <summary>The blur of a shadow that falls downwards, or with <see cref="Glow"/> of a halo in that colour.</summary>
    public float Shadow { get; init; }

    public SKColor? Glow { get; init; }

    public override float Bleed => MathF.Ceiling(Shadow * 3);

    public override bool PaintsOnAnyThread => true;

    /// <summary>An opaque fill covers all but its corners: the rectangle whose corners lie on their arcs.</summary>
    public override SKRect OpaqueWithin(SKSize size)
    {
        if (Color.Alpha < 255 || Bottom is { Alpha: < 255 })
            return SKRect.Empty;
        var bounds = SKRect.Create(size);
        var inset = CornerRadius(bounds, 0) * (1 - MathF.Sqrt(0.5f));
        return SKRect.Inflate(bounds, -inset, -inset);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var bounds = SKRect.Create(size);
        if (Shadow > 0)
        {
            using var shadow = Paints.Blurred(Glow ?? SKColors.Black.WithAlpha(120), Shadow);
            DrawShape(canvas, SKRect.Create(new SKPoint(0, Glow is null ? Shadow / 2 : 0), size), 0, shadow);
        }
        using var fill = Paints.Vertical(bounds, Color, Bottom ?? Color);
        DrawShape(canvas, bounds, 0, fill);
        if (Border is { } color)
        {
            using var border = Paints.Stroke(color, BorderWidth);
            DrawShape(canvas, bounds, BorderWidth / 2, border);
        }
    }

    protected internal override void Draw(Painter painter, SKRect bounds, ref BakedSprite? baked)
    {
        // Large flat panels are quicker to fill than to copy, and bars that grow would be baked anew at every width.
        var isSmall = bounds.Width * bounds.Height < 40_000;
        if (Bottom is not null || Shadow > 0 || (Border is not null && isSmall) || !painter.IsUpright)
        {
            base.Draw(painter, bounds, ref baked);
            return;
        }

        // A clip that cuts a rounded path would smooth its edge by another sum than a whole paint does. So a rectangle is filled in
        // screen pixels, and a small rounded box drawn whole onto a scratch picture. Of a large one the straight parts are filled in
        // screen pixels, and only the corners drawn onto scratch pictures; the seams lie on whole pixels.
        var toScreen = painter.Canvas.TotalMatrix;
        var screenRect = toScreen.MapRect(bounds);
        var reach = Math.Max(CornerRadius(bounds, 0), Border is null ? 0 : BorderWidth);
        if (reach == 0)
        {
            painter.FillScreenRect(screenRect, painter.Fill(Color));
            return;
        }
        if (isSmall)
        {
            DrawOnScratch(painter, bounds, SKRectI.Ceiling(screenRect, outwards: true));
            return;
        }
        var line = new SKSize(BorderWidth * Math.Abs(toScreen.ScaleX), BorderWidth * Math.Abs(toScreen.ScaleY));
        Span<float> columns = [screenRect.Left, 0, 0, screenRect.Right];
        Span<float> rows = [screenRect.Top, 0, 0, screenRect.Bottom];
        Seams(columns, reach * Math.Abs(toScreen.ScaleX));
        Seams(rows, reach * Math.Abs(toScreen.ScaleY));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new SKRect(columns[column], rows[row], columns[column + 1], rows[row + 1]);
                if (!(cell.Width > 0 && cell.Height > 0))
                    continue;
                if (row == 1 || column == 1)
                    DrawStraight(painter, cell, screenRect, line, isAcross: row == 1);
                else
                    DrawOnScratch(painter, bounds, SKRectI.Ceiling(cell, outwards: true));
            }
        }
    }

    /// <summary>Splits a side into a rounded end, a straight middle and a rounded end, or into one rounded part if it is all curve.</summary>
    static void Seams(Span<float> side, float reach)
    {
        (side[1], side[2]) = (MathF.Ceiling(side[0] + reach), MathF.Floor(side[3] - reach));
        if (side[1] > side[2])
            (side[1], side[2]) = (side[3], side[3]);
    }

    /// <summary>A part where the box is a rectangle, with the border along those of its sides that are the box's.</summary>
    void DrawStraight(Painter painter, SKRect cell, SKRect screenRect, SKSize line, bool isAcross)
    {
        painter.FillScreenRect(cell, painter.Fill(Color));
        if (Border is not { } color)
            return;
        var border = painter.Fill(color);
        if (isAcross && cell.Left == screenRect.Left)
            painter.FillScreenRect(cell with { Right = cell.Left + line.Width }, border);
        if (isAcross && cell.Right == screenRect.Right)
            painter.FillScreenRect(cell with { Left = cell.Right - line.Width }, border);
        if (!isAcross && cell.Top == screenRect.Top)
            painter.FillScreenRect(cell with { Bottom = cell.Top + line.Height }, border);
        if (!isAcross && cell.Bottom == screenRect.Bottom)
            painter.FillScreenRect(cell with { Top = cell.Bottom - line.Height }, border);
    }

    /// <summary>Draws the part of the box that lies in some screen pixels.</summary>
    void DrawOnScratch(Painter painter, SKRect bounds, SKRectI pixels)
    {
        if (painter.BeginExact(pixels, this, bounds) is not { } canvas)
            return;
        DrawShape(canvas, bounds, 0, painter.Fill(Color));
        if (Border is { } color)
            DrawShape(canvas, bounds, BorderWidth / 2, painter.Stroke(color, BorderWidth));
        painter.EndExact();
    }

    float CornerRadius(SKRect bounds, float inset) => Math.Max(0, Math.Min(Radius, Math.Min(bounds.Width, bounds.Height) / 2) - inset);

    void DrawShape(SKCanvas canvas, SKRect bounds, float inset, SKPaint paint)
    {
        var radius = CornerRadius(bounds, inset);
        canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), radius, radius, paint);
    }
}

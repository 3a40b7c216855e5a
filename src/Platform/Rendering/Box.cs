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

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        if (Shadow > 0)
        {
            using var shadow = Paints.Blurred(Glow ?? SKColors.Black.WithAlpha(120), Shadow);
            DrawShape(canvas, SKRect.Create(new SKPoint(0, Glow is null ? Shadow / 2 : 0), size), 0, shadow);
        }
        using var fill = Paints.Vertical(area, Color, Bottom ?? Color);
        DrawShape(canvas, area, 0, fill);
        if (Border is { } color)
        {
            using var border = Paints.Stroke(color, BorderWidth);
            DrawShape(canvas, area, BorderWidth / 2, border);
        }
    }

    protected internal override void Draw(Painter painter, SKRect area, ref BakedSprite? baked)
    {
        // Large flat panels are quicker to fill than to copy, and bars that grow would be baked anew at every width.
        var isSmall = area.Width * area.Height < 40_000;
        if (Bottom is not null || Shadow > 0 || (Border is not null && isSmall))
        {
            base.Draw(painter, area, ref baked);
            return;
        }
        DrawShape(painter.Canvas, area, 0, painter.Fill(Color));
        if (Border is { } color)
            DrawShape(painter.Canvas, area, BorderWidth / 2, painter.Stroke(color, BorderWidth));
    }

    void DrawShape(SKCanvas canvas, SKRect area, float inset, SKPaint paint)
    {
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(area.Width, area.Height) / 2) - inset);
        canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius, radius, paint);
    }
}

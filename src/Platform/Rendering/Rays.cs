namespace Poker.Platform;

/// <summary>
/// A round glow with rays, both fading towards the rim. Turned at rest, it is worked out afresh for each angle from a table baked
/// once for its size, which costs a small part of resampling a turned picture.
/// </summary>
public sealed record Rays(SKColor Color, int Count = 12) : Sprite
{
    /// <summary>The glow's opacity at the centre and halfway to the rim; it fades to nothing at the rim.</summary>
    const byte Centre = 90, Halfway = 24;

    /// <summary>A pixel around the circle, for its smoothed edge and for a picture placed at whole pixels.</summary>
    public override float Bleed => 1;

    public override bool IsRound => true;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var bounds = SKRect.Create(size);
        using var glow = Paints.Radial(bounds, Color.WithAlpha(Centre), Color.WithAlpha(Halfway), Color.WithAlpha(0));
        canvas.DrawOval(bounds, glow);
        for (var ray = 0; ray < Count; ray++)
            canvas.DrawArc(bounds, ray * 360f / Count, 180f / Count, useCenter: true, glow);
    }

    /// <summary>Turned, it lays the underlay's picture onto the screen itself, setting each pixel from it with the rays over it.</summary>
    protected internal override bool TakesUnderlay => true;

    protected internal override void Draw(Painter painter, SKRect bounds, ref BakedSprite? baked)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var side = (int)Math.Min(MathF.Ceiling((bounds.Width + 2 * Bleed) * painter.PixelsPerUnit - 0.01f), 1 << 30);
        if (Orientation.TurnOf(matrix, painter.PixelsPerUnit) is not { } turn || bounds.Width != bounds.Height
            || SpriteCache.TurnedRays(this, side, bounds.Width / 2 * painter.PixelsPerUnit) is not { } turned)
        {
            painter.DrawUnderlay();
            base.Draw(painter, bounds, ref baked);
            return;
        }
        var outer = SKRect.Inflate(bounds, Bleed, Bleed);
        var corner = CornerAtWholePixels(matrix, outer, side);
        if (painter.TryGetScreenPixels(out var pixels, out var pixelsPerRow, out var clip))
        {
            turned.Compose(turn, pixels, pixelsPerRow, corner, clip, painter.TakeUnderlay());
        }
        else
        {
            // At whole pixels the picture is a plain copy: both sharp and several times faster than resampling.
            painter.DrawUnderlay();
            painter.DrawAtPixel(turned.At(turn), corner, painter.Fill(SKColors.White));
        }
    }

    /// <summary>The screen pixel where a square picture centred on the middle of a rectangle has its top left corner.</summary>
    static SKPointI CornerAtWholePixels(in SKMatrix matrix, SKRect bounds, int side)
    {
        var centre = matrix.MapPoint(bounds.MidX, bounds.MidY);
        return new SKPointI((int)MathF.Round(centre.X - side / 2f), (int)MathF.Round(centre.Y - side / 2f));
    }

    /// <summary>The opacity of the glow alone at a distance from the centre, as a share of the radius.</summary>
    internal static float Glow(float distance) =>
        distance < 0.5f ? (Centre + (Halfway - Centre) * distance * 2) / 255f : Math.Max(0, Halfway * (1 - distance) * 2 / 255f);
}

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

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        using var glow = Paints.Radial(area, Color.WithAlpha(Centre), Color.WithAlpha(Halfway), Color.WithAlpha(0));
        canvas.DrawOval(area, glow);
        for (var ray = 0; ray < Count; ray++)
            canvas.DrawArc(area, ray * 360f / Count, 180f / Count, useCenter: true, glow);
    }

    protected internal override void Draw(Painter painter, SKRect area, ref BakedSprite? baked)
    {
        if (painter.Turn is not { } turn || area.Width != area.Height)
        {
            base.Draw(painter, area, ref baked);
            return;
        }
        var (side, outer) = ((int)MathF.Ceiling((area.Width + 2 * Bleed) * painter.PixelsPerUnit - 0.01f), SKRect.Inflate(area, Bleed, Bleed));
        var turned = SpriteCache.TurnedRays(this, side, area.Width / 2 * painter.PixelsPerUnit);
        if (painter.TryGetScreenPixels(out var screen, out var pixelsPerRow, out var clip, out var below))
            turned.Compose(turn, screen, pixelsPerRow, painter.CornerAtWholePixels(outer, new SKSizeI(side, side)), clip, below);
        else
            painter.DrawAtWholePixels(turned.At(turn), outer);
    }

    /// <summary>The opacity of the glow alone at a distance from the centre, as a share of the radius.</summary>
    internal static float Glow(float distance) =>
        distance < 0.5f ? (Centre + (Halfway - Centre) * distance * 2) / 255f : Math.Max(0, Halfway * (1 - distance) * 2 / 255f);
}

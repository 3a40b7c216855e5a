namespace Poker.Platform;

/// <summary>Art that can be painted at any size. Sprites are values: equal ones share their baked pixels.</summary>
public abstract record Sprite
{
    /// <summary>How far the art (a shadow, a glow) reaches beyond its rectangle.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints only inside the ellipse that fits its rectangle with its bleed, so that turning it widens nothing it covers.</summary>
    public virtual bool IsRound => false;

    /// <summary>Covers its whole rectangle, which makes it cheaper to draw.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>
    /// Whether the painting shares nothing that it changes, so that several threads may paint at once: such sprites are baked side by
    /// side after a change of scale.
    /// </summary>
    public virtual bool PaintsOnAnyThread => PaintsInBands;

    /// <summary>
    /// Whether several threads may paint the sprite at once, each onto a canvas cut to rows of its own, where the pixels come out as
    /// those of one paint: so a sprite as large as the screen bakes in a fraction of the time after a resize.
    /// </summary>
    public virtual bool PaintsInBands => false;

    /// <summary>The part of the rectangle from (0, 0) to <paramref name="size"/> that the art covers with opaque paint, if any.</summary>
    public virtual SKRect OpaqueWithin(SKSize size) => IsOpaque ? SKRect.Create(size) : SKRect.Empty;

    /// <summary>The memory that the sprite itself takes, which the cache keeps alive as long as the baked pixels.</summary>
    internal virtual int Bytes => 0;

    /// <summary>Paints into the rectangle from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>Whether <see cref="Draw"/> may lay an underlay's picture onto the screen itself, as <see cref="Graphic.TakesUnderlay"/> says.</summary>
    protected internal virtual bool TakesUnderlay => false;

    /// <summary>Shows the sprite in a frame: from baked pixels, unless it has a cheaper way.</summary>
    protected internal virtual void Draw(Painter painter, SKRect bounds, ref BakedSprite? baked) =>
        painter.DrawBaked(this, bounds, ref baked);
}

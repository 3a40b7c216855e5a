namespace Poker.Platform;

/// <summary>Shows a sprite over its object's rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    BakedSprite? baked;
    Cropped? cropped;
    Tilted? tilted;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Cuts the sprite to rounded corners, or with <see cref="Box.Round"/> to a circle.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Degrees, anticlockwise. Unlike the object's rotation it is baked in, which is sharper and far cheaper to draw.</summary>
    public float Tilt { get; set => Change(ref field, value); }

    /// <summary>The part of the width that shows, from the left.</summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    protected internal override SKRect Extent
    {
        get
        {
            if (Sprite is not { } shown || Fill == 0)
                return SKRect.Empty;
            var reach = shown.Bleed + (Tilt == 0 ? 0 : Tilted.Swing(Tilt, Object.Size));
            return SKRect.Inflate(Bounds, reach, reach);
        }
    }

    /// <summary>A cut, a tilt or a part of the width would leave some of what the sprite covers bare.</summary>
    protected internal override SKRect Opaque
    {
        get
        {
            if (Sprite is not { } shown || Fill < 1 || Tilt != 0 || CornerRadius > 0)
                return SKRect.Empty;
            var within = shown.OpaqueWithin(Bounds.Size);
            within.Offset(Bounds.Left, Bounds.Top);
            return within;
        }
    }

    protected internal override bool IsRound => Sprite is { IsRound: true } && Tilt == 0 && Fill == 1;

    /// <summary>Only a sprite drawn as it is, uncut, may take an underlay's picture, since a cut would clip the picture too.</summary>
    protected internal override bool TakesUnderlay => Sprite is { TakesUnderlay: true } && CornerRadius == 0 && Tilt == 0 && Fill == 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown || Fill == 0)
            return;
        if (CornerRadius > 0)
            shown = cropped = cropped?.Content == shown ? cropped : new Cropped(shown, CornerRadius);
        if (Tilt != 0)
            shown = tilted = tilted?.Shows(shown, Tilt, Object.Size) == true ? tilted : new Tilted(shown, Tilt, Object.Size);

        var bounds = Bounds;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(bounds with { Right = bounds.Left + bounds.Width * Fill });
        }
        shown.Draw(painter, bounds, ref baked);
        if (Fill < 1)
            painter.Canvas.Restore();
    }
}

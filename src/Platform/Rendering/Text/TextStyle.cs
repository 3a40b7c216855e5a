namespace Poker.Platform;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <summary>Where content sits along an axis: left or top, centre, right or bottom.</summary>
public enum Align { Start, Centre, End }

/// <summary>How a text looks.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    public Align Align { get; init; } = Align.Centre;

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance from line to line as a multiple of the size, where the font's own is not wanted.</summary>
    public float? LineHeight { get; init; }

    /// <summary>Makes each line a gradient from <see cref="Color"/> at the top to this.</summary>
    public SKColor? Bottom { get; init; }

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };

    public TextStyle In(SKColor color) => this with { Color = color, Bottom = null };

    public TextStyle Sized(float size) => this with { Size = size };
}

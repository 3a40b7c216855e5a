/*
 * Joins the two colours of a face with a text colour that stays readable on it; Face makes a new
 * Box from the first two, and callers take Text for the caption.
 */
namespace Poker.Client.Resources;

/// <summary>The colours of a button or a tile.</summary>
public sealed record Tone(SKColor Top, SKColor Bottom, SKColor Text)
{
    public static readonly Tone Neutral = new(0xFF2B374D, 0xFF1A2232, Theme.Text);
    public static readonly Tone Green = new(0xFF2FC47B, 0xFF188A52, Theme.Text);
    public static readonly Tone Red = new(0xFFE85B65, 0xFFB22D39, Theme.Text);
    public static readonly Tone Blue = new(0xFF4E97F6, 0xFF2762BC, Theme.Text);
    public static readonly Tone Purple = new(0xFF8C5AD8, 0xFF4D2D90, Theme.Text);
    public static readonly Tone Gold = new(Theme.GoldLight, Theme.GoldDark, Theme.OnGold);

    /// <summary>
    /// The border is white at 40 of 255, so it lightens any tone alike. Box.Round as radius gives a
    /// pill or a circle.
    /// </summary>
    public Box Face(float radius = 12) => new(Top, radius) { Bottom = Bottom, Border = SKColors.White.WithAlpha(40), Shadow = 3 };
}

/*
 * Turns a shade into one of four colour matrices, each built once and shared by all callers, who
 * must therefore not dispose it.
 */
namespace Poker.Platform;

/// <summary>A colour change over an object and its descendants.</summary>
public enum Shade { None, Bright, Dark, Grey, Dim }

/// <summary>The colour filters behind <see cref="Shade"/>.</summary>
static class Shades
{
    static readonly SKColorFilter Bright = Levels(gain: 1.04f, lift: 0.055f);
    static readonly SKColorFilter Dark = Levels(gain: 0.78f, lift: 0);
    static readonly SKColorFilter Dim = Levels(gain: 0.58f, lift: 0);
    /// <summary>
    /// The three rows weigh the channels alike, so hue is lost; the rising lifts tint it faintly
    /// blue: white becomes 0.68, 0.69, 0.72.
    /// </summary>
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.2f, 0.38f, 0.08f, 0, 0.02f,
        0.2f, 0.38f, 0.08f, 0, 0.03f,
        0.2f, 0.38f, 0.08f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]);

    public static SKColorFilter? Filter(Shade shade) => shade switch
    {
        Shade.Bright => Bright,
        Shade.Dark => Dark,
        Shade.Grey => Grey,
        Shade.Dim => Dim,
        _ => null,
    };

    /// <summary>
    /// Each row makes one output channel, its last number added as a share of full; alpha passes
    /// unchanged.
    /// </summary>
    static SKColorFilter Levels(float gain, float lift) => SKColorFilter.CreateColorMatrix(
    [
        gain, 0, 0, 0, lift,
        0, gain, 0, 0, lift,
        0, 0, gain, 0, lift,
        0, 0, 0, 1, 0,
    ]);
}

namespace Poker.Platform;

/// <summary>
/// Premultiplied pixels in the platform's order, for the graphics that lay their own pixels over the screen: which pictures hold them,
/// a colour as one, and Skia's sums for laying them over others.
/// </summary>
static class Premultiplied
{
    /// <summary>
    /// A pixel's bytes 0 and 2, two of its channels. Each times a weight of up to 256 keeps to its own 16 bits, and so do bytes 1 and
    /// 3 shifted down by 8 bits, so that one product works on two channels.
    /// </summary>
    public const uint EvenBytes = 0x00FF00FF;

    /// <summary>
    /// Whether a picture's pixels are premultiplied colours in the platform's order, as these sums take them. A picture that says it is
    /// opaque is not among them: Skia takes its pixels to be opaque whatever their alpha says, which these sums would read.
    /// </summary>
    public static bool AreLaidStraight(SKPixmap pixels) =>
        pixels.ColorType == SKImageInfo.PlatformColorType && pixels.AlphaType == SKAlphaType.Premul;

    /// <summary>A colour with its channels in the platform's order, so that as a number it is the platform's pixel of that colour.</summary>
    public static SKColor InPlatformOrder(SKColor color) => SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? color
        : new SKColor(color.Blue, color.Green, color.Red, color.Alpha);

    /// <summary>The pixel of a colour given in the platform's order (<see cref="InPlatformOrder"/>) at an opacity of up to 255.</summary>
    public static uint Pixel(SKColor inPlatformOrder, uint alpha) =>
        Premultiply(inPlatformOrder.Red, alpha) << 16 | Premultiply(inPlatformOrder.Green, alpha) << 8
        | Premultiply(inPlatformOrder.Blue, alpha) | alpha << 24;

    /// <summary>A channel times an opacity, over 255 and rounded.</summary>
    static uint Premultiply(byte channel, uint alpha)
    {
        var product = channel * alpha + 128;
        return (product + (product >> 8)) >> 8;
    }

    /// <summary>
    /// What shows of pixels under others of a given opacity, as Skia works it out: each channel times 256 less the opacity, over 256,
    /// in a 16-bit lane of its own; the share is given in both lanes of each pixel.
    /// </summary>
    public static Vector<uint> Under(Vector<uint> pixels, Vector<ushort> share)
    {
        var outer = Vector.ShiftRightLogical(Vector.AsVectorUInt16(pixels & new Vector<uint>(EvenBytes)) * share, 8);
        var inner = Vector.AsVectorUInt16(Vector.ShiftRightLogical(pixels, 8) & new Vector<uint>(EvenBytes)) * share
            & new Vector<ushort>(0xFF00);
        return Vector.AsVectorUInt32(outer | inner);
    }

    /// <inheritdoc cref="Under(Vector{uint}, Vector{ushort})"/>
    public static uint Under(uint pixel, uint share) =>
        ((pixel & EvenBytes) * share >> 8 & EvenBytes) | ((pixel >> 8 & EvenBytes) * share & ~EvenBytes);

    /// <summary>Premultiplied pixels over others: each one, and what shows of the one below by its opacity.</summary>
    public static void Over(ReadOnlySpan<uint> above, Span<uint> below)
    {
        var i = 0;
        var (whole, opaque) = (new Vector<uint>(256), new Vector<uint>(0xFF000000));
        for (; i <= above.Length - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var pixel = new Vector<uint>(above[i..]);
            if (Vector.EqualsAll(pixel & opaque, opaque))
            {
                pixel.CopyTo(below[i..]);
            }
            else if (pixel != Vector<uint>.Zero)
            {
                var share = whole - Vector.ShiftRightLogical(pixel, 24);
                (pixel + Under(new Vector<uint>(below[i..]), Vector.AsVectorUInt16(share | Vector.ShiftLeft(share, 16)))).CopyTo(below[i..]);
            }
        }
        for (; i < above.Length; i++)
            below[i] = above[i] + Under(below[i], 256 - (above[i] >> 24));
    }
}

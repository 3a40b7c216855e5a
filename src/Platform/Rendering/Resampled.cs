using static Poker.Platform.Premultiplied;

namespace Poker.Platform;

/// <summary>
/// Lays a small premultiplied picture, stretched over a rectangle of the screen, straight over the screen's pixels: each pixel whose
/// centre lies in the rectangle weighs the picture's four pixels nearest to it. Skia spends several microseconds setting up every
/// resampled image, which for a handful of sparkles costs more than all their pixels; this costs only the pixels.
/// </summary>
/// <remarks>
/// A pixel depends on nothing but its place, so a clip that cuts the picture leaves the pixels within it as a whole paint has them.
/// At every opacity they are the pixels that Skia draws for the picture with that paint alpha, where Skia's draw starts at the
/// rectangle's first column: Skia steps along a row from where its clip begins, so a draw of Skia's that a clip cuts on the left
/// may, rarely, take a column's sample a sixteenth apart from this.
/// </remarks>
static class Resampled
{
    /// <summary>A sparkle spans a few dozen columns; a picture stretched wider than this takes its columns from the heap.</summary>
    const int MostColumnsOnStack = 512;

    /// <param name="alpha">The paint's alpha, 255 for opaque, which multiplies the picture's pixels.</param>
    public static void Over(ReadOnlySpan<uint> picture, SKSizeI size, int picturePerRow, Span<uint> pixels, int pixelsPerRow,
        SKRect screenRect, SKRectI clip, byte alpha)
    {
        if (size.Width <= 0 || size.Height <= 0 || alpha == 0)
            return;

        // An inverted rectangle holds no pixel, though SKRectI.IsEmpty holds only for a rectangle of zeros.
        var covered = SKRectI.Intersect(clip,
            new SKRectI(Centred(screenRect.Left), Centred(screenRect.Top), Centred(screenRect.Right), Centred(screenRect.Bottom)));
        if (covered.Width <= 0 || covered.Height <= 0)
            return;
        if (covered.Left < 0 || covered.Top < 0 || covered.Right > pixelsPerRow
            || (long)(covered.Bottom - 1) * pixelsPerRow + covered.Right > pixels.Length)
            throw new ArgumentOutOfRangeException(nameof(clip), clip, "The clip reaches past the screen's pixels.");

        // Skia places a pixel's sample by its inverted matrix, less half a pixel: along a row in steps of 32.32 fixed point from the
        // first column, and each row afresh in 16.16. The same sums give the same sixteenths.
        var (perPixelX, perPixelY) = (1 / (screenRect.Width / size.Width), 1 / (screenRect.Height / size.Height));
        var (fromX, fromY) = (-screenRect.Left * perPixelX, -screenRect.Top * perPixelY);
        var first = Centred(screenRect.Left);
        var (firstAt, step) = (ToFixed32((first + 0.5f) * perPixelX + fromX) - (1L << 31), ToFixed32(perPixelX));
        Span<(int Left, int Right, int Towards)> columns = covered.Width <= MostColumnsOnStack
            ? stackalloc (int, int, int)[covered.Width]
            : new (int, int, int)[covered.Width];
        for (var x = covered.Left; x < covered.Right; x++)
            columns[x - covered.Left] = Sample((int)(firstAt + (x - first) * step >> 16), size.Width);

        // Skia weighs the filtered pixels by the alpha in 256ths as one more than its byte, which takes 255 to 256.
        var scale = alpha + 1u;
        for (var y = covered.Top; y < covered.Bottom; y++)
        {
            var (top, bottom, down) = Sample((int)(((y + 0.5f) * perPixelY + fromY) * 65536) - (1 << 15), size.Height);
            var upper = picture.Slice(top * picturePerRow, size.Width);
            var lower = picture.Slice(bottom * picturePerRow, size.Width);
            var shown = pixels.Slice(y * pixelsPerRow + covered.Left, covered.Width);
            for (var i = 0; i < shown.Length; i++)
            {
                var (left, right, across) = columns[i];
                var (upperLeft, upperRight, lowerLeft, lowerRight) = (upper[left], upper[right], lower[left], lower[right]);

                // Most of a sparkle's square is clear.
                if ((upperLeft | upperRight | lowerLeft | lowerRight) == 0)
                    continue;

                // The four weights, in 256ths, as Skia weighs them: each channel's sum keeps to its own 16 bits.
                var both = (uint)(across * down);
                var (w00, w01, w10) = (256 - 16 * (uint)(across + down) + both, 16 * (uint)across - both, 16 * (uint)down - both);
                var outer = (upperLeft & EvenBytes) * w00 + (upperRight & EvenBytes) * w01 + (lowerLeft & EvenBytes) * w10
                    + (lowerRight & EvenBytes) * both;
                var inner = (upperLeft >> 8 & EvenBytes) * w00 + (upperRight >> 8 & EvenBytes) * w01
                    + (lowerLeft >> 8 & EvenBytes) * w10 + (lowerRight >> 8 & EvenBytes) * both;
                outer = (outer >> 8 & EvenBytes) * scale >> 8 & EvenBytes;
                inner = (inner >> 8 & EvenBytes) * scale >> 8 & EvenBytes;
                shown[i] = (outer | inner << 8) + Under(shown[i], 256 - (inner >> 16));
            }
        }
    }

    /// <summary>The first pixel whose centre lies at or past a position: a rectangle's pixels are those whose centres it holds.</summary>
    static int Centred(float position) => (int)MathF.Ceiling(Math.Clamp(position, -1e6f, 1e6f) - 0.5f);

    static long ToFixed32(float value) => (long)((double)value * (1L << 32));

    /// <summary>
    /// The picture's two pixels nearest to a position in 16.16 fixed point, and how far from the first towards the second it lies, in
    /// sixteenths as Skia weighs them, so that a sparkle gets the same pixels whichever of the two draws it.
    /// </summary>
    static (int From, int To, int Towards) Sample(int position, int pixels)
    {
        if (position <= 0)
            return (0, 0, 0);
        var pixel = position >> 16;
        return pixel >= pixels - 1 ? (pixels - 1, pixels - 1, 0) : (pixel, pixel + 1, position >> 12 & 0xF);
    }
}

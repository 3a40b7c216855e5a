namespace Poker.Platform;

/// <summary>Draws a picture of screen pixels with its top left corner on a pixel, whatever the canvas's matrix: a plain copy or blend.</summary>
static class AtPixel
{
    /// <param name="cutTo">Screen pixels beyond which nothing of it is drawn, for a picture larger than what it shows.</param>
    public static void Draw(SKCanvas canvas, SKImage picture, SKPointI corner, SKPaint? paint, SKRectI? cutTo = null)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        if (cutTo is { } pixels)
            canvas.ClipRect(pixels);
        canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        canvas.RestoreToCount(saved);
    }
}

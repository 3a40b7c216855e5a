namespace Poker.Platform;

/// <summary>The screen pixels to a unit at which a sprite is baked, for the matrix that it is drawn with.</summary>
static class BakingScale
{
    /// <summary>
    /// A zoom of whole tenths is taken to be at rest and gets its exact pixels. Any other enlarged object gets twice the pixels, or every
    /// frame of a zoom would be baked anew.
    /// </summary>
    public static float For(in SKMatrix matrix, float pixelsPerUnit)
    {
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() / pixelsPerUnit;
        var isUpright = Orientation.IsUpright(matrix) && matrix.ScaleX == matrix.ScaleY;
        if (isUpright && zoom is > 0.45f and < 2 && Math.Abs(zoom - MathF.Round(zoom, 1)) < 1e-5f)
            return matrix.ScaleX;
        return zoom > 1.15f ? pixelsPerUnit * 2 : pixelsPerUnit;
    }
}

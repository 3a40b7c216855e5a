namespace Poker.Platform;

/// <summary>How a matrix sets a graphic on the screen: upright, only turned, or otherwise.</summary>
static class Orientation
{
    /// <summary>
    /// Whether the matrix draws without rotation, skew or perspective, so that a rectangle stays one of whole screen rows and columns.
    /// It may still scale, unevenly, or mirror.
    /// </summary>
    public static bool IsUpright(in SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 };

    /// <summary>Whether the matrix is upright and neither mirrors nor flattens, so that a rectangle keeps its left and top.</summary>
    public static bool IsUprightForwards(in SKMatrix matrix) => IsUpright(matrix) && matrix is { ScaleX: > 0, ScaleY: > 0 };

    /// <summary>
    /// How far, in radians clockwise on the screen, a matrix turns the graphic, when it only turns it at the screen's scale: neither
    /// scales it further, skews nor mirrors it.
    /// </summary>
    public static float? TurnOf(in SKMatrix matrix, float pixelsPerUnit)
    {
        var isTurnOnly = matrix.ScaleX == matrix.ScaleY && matrix.SkewX == -matrix.SkewY && matrix.Persp2 == 1;
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        return isTurnOnly && Math.Abs(scale - pixelsPerUnit) < 1e-4f * pixelsPerUnit ? MathF.Atan2(matrix.SkewY, matrix.ScaleX) : null;
    }
}

/*
 * Draws on a Skia canvas from SVG path text. Oval and Circle write such text for round shapes, and
 * Fill and Stroke parse it and paint it with smooth edges.
 */
using SkiaSharp;

namespace Poker.Sandbox.Servers.Content;

/// <summary>Paints shapes that are given as SVG path data.</summary>
static class Brush
{
    /// <summary>
    /// Goes from the left end to the right and back in two half arcs, because one arc cannot end
    /// where it starts. Circle(50, 50, 10) starts at 40, moves 20 right and then 20 left.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>With a second colour the fill runs from top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, string shape, SKColor top, SKColor? bottom = null)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // The gradient spans the shape's own height, not the canvas, so both colours show fully at
        // any position. Without a second colour both ends are equal and the fill is flat.
        var bounds = path.TightBounds;
        SKColor[] colors = [top, bottom ?? top];
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string shape, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width };
        // Round caps reach half the width beyond the ends of an open line.
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Poker.Sandbox.Servers.Content;

/// <summary>Serves the pictures. Each is drawn when it is first asked for, on a square of 100 units, and kept for all worlds.</summary>
static class Pictures
{
    public static readonly string[] Folders = ["feeds", "gifts", "clubs", "achievements"];

    static readonly ConcurrentDictionary<string, Reply> Drawn = new();

    public static Reply Serve(string path) =>
        Find(path.Split('/')) is var (pixels, draw) && draw is not null ? Drawn.GetOrAdd(path, _ => Render(pixels, draw)) : Reply.Empty(404);

    static (int Pixels, Action<SKCanvas>? Draw) Find(string[] path) => path switch
    {
        ["avatars", var name] => (192, Portraits.Find(name)),
        ["feeds", var name] => (256, Story.All.FirstOrDefault(story => story.Pic == name) is { } story ? story.Emblem.DrawPoster : null),
        ["gifts", "160x160x3", var name] => (160, Gift.All.FirstOrDefault(gift => gift.Pic == name) is { } gift ? gift.Emblem.DrawToken : null),
        ["clubs", "120x120" or "256x256", var name] =>
            (path[1] == "120x120" ? 120 : 256, Badge.All.FirstOrDefault(badge => badge.Pic == name) is { } badge ? badge.Emblem.DrawShield : null),
        ["achievements", "200x200" or "256x256", var name] =>
            (path[1] == "200x200" ? 200 : 256, Achievement.All.FirstOrDefault(a => a.Pic == name) is { } found ? found.Emblem.DrawMedal : null),
        _ => (0, null),
    };

    static Reply Render(int pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels / 100f);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new Reply(200, "image/png", png.ToArray());
    }
}

/// <summary>Paints shapes that are given as SVG path data.</summary>
static class Brush
{
    public static string Oval(float x, float y, float rx, float ry) => $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>With a second colour the fill runs from top to bottom.</summary>
    public static void Fill(this SKCanvas canvas, string shape, SKColor top, SKColor? bottom = null)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [top, bottom ?? top], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string shape, SKColor color, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(path, paint);
    }
}

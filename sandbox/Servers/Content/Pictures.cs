/*
 * Turns a request path into a PNG reply. Serve asks Find for the size and the drawing method, and
 * on a miss in the cache has Render run that method.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Poker.Sandbox.Servers.Content;

/// <summary>Serves the pictures. Each is drawn when it is first asked for, on a square of 100 units, and kept for all worlds.</summary>
static class Pictures
{
    public static readonly string[] Folders = ["feeds", "gifts", "clubs", "achievements"];

    static readonly ConcurrentDictionary<string, Reply> Drawn = new();

    public static Reply Serve(string path)
    {
        var (pixels, draw) = Find(path.Split('/'));
        // Unknown paths get their 404 before the cache, so they take no room in it. Two
        // simultaneous first requests may both render, but one reply is kept.
        return draw is null ? Reply.Empty(404) : Drawn.GetOrAdd(path, _ => Render(pixels, draw));
    }

    /// <summary>
    /// The patterns fix the number of segments, so a missing size or an extra folder ends in the
    /// last arm.
    /// </summary>
    static (int Pixels, Action<SKCanvas>? Draw) Find(string[] path) => path switch
    {
        ["avatars", var name] => (192, Portraits.Find(name)),
        ["feeds", var name] when Story.All.FirstOrDefault(story => story.Pic == name) is { } story => (256, story.Emblem.DrawPoster),
        ["gifts", "160x160x3", var name] when Gift.All.FirstOrDefault(gift => gift.Pic == name) is { } gift => (160, gift.Emblem.DrawToken),
        ["clubs", "120x120" or "256x256", var name] when Badge.All.FirstOrDefault(badge => badge.Pic == name) is { } badge =>
            (path[1] == "120x120" ? 120 : 256, badge.Emblem.DrawShield),
        ["achievements", "200x200" or "256x256", var name] when Achievement.All.FirstOrDefault(a => a.Pic == name) is { } achievement =>
            (path[1] == "200x200" ? 200 : 256, achievement.Emblem.DrawMedal),
        _ => (0, null),
    };

    static Reply Render(int pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        surface.Canvas.Clear();
        // Set before drawing, so that 100 units fill the picture: 160 pixels give a scale of 1.6.
        surface.Canvas.Scale(pixels / 100f);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new Reply(200, "image/png", png.ToArray());
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>Presents through SDL's window surface, whose pixels keep the last frame and show the rectangles that it is told.</summary>
sealed unsafe class SurfacePresenter(SDL_Window* window) : IPresenter
{
    readonly WindowCanvas canvas = new();
    SKColor? background;

    /// <summary>
    /// Lets the renderer repaint what changed straight into the window's pixels, which keep the last frame, and shows those areas.
    /// </summary>
    public void Draw(Renderer renderer)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return;
        if (background != renderer.Background)
            X11Background.Set(window, (background = renderer.Background).Value);
        var format = new SKImageInfo(pixels->w, pixels->h, ColorType(pixels->format), SKAlphaType.Opaque);
        var damage = renderer.Draw(canvas.Over(pixels->pixels, format, pixels->pitch, renderer));
        if (damage.IsWholeScreen)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }
        var count = damage.Rectangles.Count;
        Span<SDL_Rect> areas = count <= Damage.MostRectangles ? stackalloc SDL_Rect[Damage.MostRectangles] : new SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            var area = damage.Rectangles[i];
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    /// <summary>Xlib ends the process itself, with its own message, when the X server goes.</summary>
    public void CheckDisplay() { }

    public void Dispose() => canvas.Dispose();

    static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartFailure($"The game cannot draw in this display's pixel format, {format}."),
    };
}

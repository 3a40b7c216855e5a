using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>The native window: its pixels, its mouse cursor and its text entry.</summary>
sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    readonly IPresenter presenter;

    /// <exception cref="StartFailure">There is no display.</exception>
    public GameWindow(string title, ILog log)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a quick tap counts twice under a window manager that holds each click back and replays it, as Openbox does.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Probing for a Wayland that is not there makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoWindow();

        // X11 takes pixels as they are; SDL would otherwise load a whole OpenGL driver just to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = FirstSize();
        window = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw NoWindow();
        SDL_SetWindowMinimumSize(window, size.Width / 2, size.Height / 2);
        ShowIcon();
        SDL_ShowWindow(window);
        presenter = (IPresenter?)WaylandPresenter.TryMake(window, log) ?? new SurfacePresenter(window);
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which mouse events come.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public SDL_SystemCursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(value);
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    /// <summary>Draws what changed, and shows it.</summary>
    /// <exception cref="DisplayLost">The display went away.</exception>
    public void Draw(Renderer renderer) => presenter.Draw(renderer);

    /// <exception cref="DisplayLost">The display went away, which ends SDL's events as closing the window does.</exception>
    public void CheckDisplay() => presenter.CheckDisplay();

    /// <summary>Starts to deliver typed text. An input method shows its candidates next to the field, given in pixels.</summary>
    public void StartTextEntry(Vector2 topLeft, Vector2 bottomRight)
    {
        var (corner, size) = (topLeft / Density, (bottomRight - topLeft) / Density);
        var field = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &field, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextEntry() => SDL_StopTextInput(window);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static StartFailure NoWindow() => new($"The game needs a display to open its window on: {SDL_GetError()}");

    /// <summary>The stage at the desktop's own magnification, or as much of that as the screen has room for.</summary>
    static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / Stage.Width, room.h / Stage.Height));
        return new SKSizeI((int)(Stage.Width * scale), (int)(Stage.Height * scale));
    }

    void ShowIcon()
    {
        using var bitmap = WindowIcon.Paint();
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

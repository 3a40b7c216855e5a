using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>
/// The colour that X fills a window with where it has grown and the game has not painted yet, white unless it is told. A window that
/// grows to fill a large screen waits for its first frame at the new size, so this is the colour around the stage instead.
/// </summary>
static unsafe partial class X11Background
{
    public static void Set(SDL_Window* window, SKColor color)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;

        // A pixel of a true-colour window holds red, green and blue from the high byte down, as the game's colours do.
        XSetWindowBackground(display, (nuint)id, (uint)color & 0xFFFFFF);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);
}

using System.Runtime.InteropServices;
using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>
/// Presents on Wayland as CPU-drawn programs do there: each frame goes into a buffer of shared memory, brought up to date first
/// from the frames that it missed, and the surface is told only the rectangles that changed. SDL stays the window and its input;
/// this draws on its surface. Without a buffer of its own, SDL would copy every frame through OpenGL.
/// </summary>
sealed unsafe partial class WaylandPresenter : IPresenter
{
    /// <summary>Every compositor must offer it, and it is the byte order of Skia's native colour type here.</summary>
    const uint Xrgb8888 = 1;

    /// <summary>Damage in the buffer's own pixels, which need no conversion at a scale.</summary>
    const uint DamageBufferSince = 4;

    static readonly nint RegistryListener = Listener(
        (nint)(delegate* unmanaged<nint, nint, uint, byte*, uint, void>)&OnGlobal,
        (nint)(delegate* unmanaged<nint, nint, uint, void>)&OnGlobalRemoved);

    static readonly nint FrameListener = Listener((nint)(delegate* unmanaged<nint, nint, uint, void>)&OnFrameDone);

    static readonly nint BufferListener = Listener((nint)(delegate* unmanaged<nint, nint, void>)&OnReleased);

    readonly SDL_Window* window;
    readonly nint display;
    readonly nint queue;
    readonly nint displayOnQueue;
    readonly nint surface;
    readonly nint registry;
    readonly FrameChain chain;
    GCHandle self;
    nint shm;
    nint frameCallback;
    bool compositorDecorates;
    bool isLost;

    WaylandPresenter(SDL_Window* window, nint display, nint sdlSurface)
    {
        this.window = window;
        this.display = display;
        self = GCHandle.Alloc(this);
        queue = Wl.wl_display_create_queue(display);

        // Wrappers send on SDL's objects, but the objects they make deliver their events to this queue, which SDL never dispatches.
        displayOnQueue = Wl.wl_proxy_create_wrapper(display);
        Wl.wl_proxy_set_queue(displayOnQueue, queue);
        surface = Wl.wl_proxy_create_wrapper(sdlSurface);
        Wl.wl_proxy_set_queue(surface, queue);
        registry = Wl.Request(displayOnQueue, 1, Wl.RegistryInterface, 0, 0);
        Wl.wl_proxy_add_listener(registry, RegistryListener, GCHandle.ToIntPtr(self));
        Wl.wl_display_roundtrip_queue(display, queue);
        chain = new FrameChain(format => WaylandPicture.Make(shm, format, Xrgb8888, BufferListener, Released));
    }

    /// <summary>
    /// A presenter on the window's Wayland surface, or none where the window is not on Wayland or the compositor lacks shared memory.
    /// Says in the log which way frames are shown, and how the window gets its title bar.
    /// </summary>
    public static WaylandPresenter? TryMake(SDL_Window* window, ILog log)
    {
        if (SDL_GetCurrentVideoDriver() != "wayland")
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        var surface = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (display == 0 || surface == 0)
        {
            log.Write(LogLevel.Info, "Wayland: SDL hands out no surface, so frames go through SDL's window surface, whole.");
            return null;
        }
        var presenter = new WaylandPresenter(window, display, surface);
        if (presenter.shm == 0)
        {
            presenter.Dispose();
            log.Write(LogLevel.Info, "Wayland: the compositor offers no shared memory, so frames go through SDL's window surface, whole.");
            return null;
        }
        var damage = Wl.wl_proxy_get_version(surface) >= DamageBufferSince ? "only the areas that changed" : "the whole surface, since the compositor takes no damage in buffer pixels";
        log.Write(LogLevel.Info, $"Wayland: frames go through shared memory, and each tells the compositor {damage}.");
        if (Decorations.Missing(presenter.compositorDecorates) is { } missing)
            log.Write(LogLevel.Info, missing);
        return presenter;
    }

    public void Draw(Renderer renderer)
    {
        Dispatch();

        // The compositor has not shown the last frame yet, or shows none while the window is hidden or minimised.
        if (frameCallback != 0)
            return;
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width <= 0 || height <= 0)
            return;
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        if (renderer.ScreenSize != format.Size)
            renderer.ScreenSize = format.Size;
        if (chain.Next(format, renderer) is not WaylandPicture picture)
            return;
        var damage = renderer.Draw(picture.Canvas);
        chain.Drawn(picture, damage);

        // A frame that changed no pixel leaves the picture as the one shown, and shows nothing.
        if (damage.Rectangles.Count > 0)
            Show(picture, damage);
    }

    public void CheckDisplay()
    {
        if (isLost || Wl.wl_display_get_error(display) != 0)
            throw Lost();
    }

    public void Dispose()
    {
        chain.Dispose();
        if (frameCallback != 0)
            Wl.wl_proxy_destroy(frameCallback);
        if (shm != 0)
            Wl.wl_proxy_destroy(shm);
        Wl.wl_proxy_destroy(registry);
        Wl.wl_proxy_wrapper_destroy(surface);
        Wl.wl_proxy_wrapper_destroy(displayOnQueue);
        Wl.wl_event_queue_destroy(queue);
        self.Free();
    }

    void Show(WaylandPicture picture, Damage damage)
    {
        picture.IsHeld = true;
        Wl.Request(surface, 1, 0, 0, picture.Buffer, 0, 0);
        if (Wl.wl_proxy_get_version(surface) < DamageBufferSince)
            Wl.Request(surface, 2, 0, 0, 0, 0, int.MaxValue, int.MaxValue);
        else if (damage.IsWholeScreen)
            Wl.Request(surface, 9, 0, 0, 0, 0, int.MaxValue, int.MaxValue);
        else
        {
            foreach (var area in damage.Rectangles)
                Wl.Request(surface, 9, 0, 0, area.Left, area.Top, area.Width, area.Height);
        }
        frameCallback = Wl.Request(surface, 3, Wl.CallbackInterface, 0, 0);
        Wl.wl_proxy_add_listener(frameCallback, FrameListener, GCHandle.ToIntPtr(self));
        Wl.Request(surface, 6, 0, 0);
        Wl.wl_display_flush(display);
    }

    /// <summary>
    /// Reads what the compositor sent, without waiting, and handles what came for this queue. SDL reads the same connection for its
    /// own queues as it pumps events; reading here too keeps releases and frame callbacks from waiting for that.
    /// </summary>
    void Dispatch()
    {
        CheckDisplay();
        while (Wl.wl_display_prepare_read_queue(display, queue) != 0)
        {
            if (Wl.wl_display_dispatch_queue_pending(display, queue) < 0)
                throw Lost();
        }
        Wl.wl_display_flush(display);
        var waiting = new PollDescriptor { Descriptor = Wl.wl_display_get_fd(display), Events = PollDescriptor.Readable };
        if (poll(&waiting, 1, 0) > 0 && (waiting.Returned & PollDescriptor.Readable) != 0)
        {
            if (Wl.wl_display_read_events(display) < 0)
                throw Lost();
        }
        else
        {
            Wl.wl_display_cancel_read(display);
        }
        if (Wl.wl_display_dispatch_queue_pending(display, queue) < 0)
            throw Lost();
    }

    void Released(FramePicture picture) => chain.Released(picture);

    DisplayLost Lost()
    {
        isLost = true;
        return new DisplayLost("The game lost its window: the Wayland compositor has gone away.");
    }

    static nint Listener(params ReadOnlySpan<nint> handlers)
    {
        var table = (nint*)NativeMemory.Alloc((nuint)handlers.Length, (nuint)sizeof(nint));
        handlers.CopyTo(new Span<nint>(table, handlers.Length));
        return (nint)table;
    }

    static WaylandPresenter Of(nint data) => (WaylandPresenter)GCHandle.FromIntPtr(data).Target!;

    [UnmanagedCallersOnly]
    static void OnGlobal(nint data, nint registry, uint name, byte* anInterface, uint version)
    {
        var presenter = Of(data);
        var what = Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(anInterface));
        if (what == "wl_shm" && presenter.shm == 0)
            presenter.shm = Wl.Request(registry, 0, Wl.ShmInterface, 0, (nint)name, Wl.NameOf(Wl.ShmInterface), 1, 0);
        else if (what == "zxdg_decoration_manager_v1")
            presenter.compositorDecorates = true;
    }

    [UnmanagedCallersOnly]
    static void OnGlobalRemoved(nint data, nint registry, uint name) { }

    [UnmanagedCallersOnly]
    static void OnFrameDone(nint data, nint callback, uint time)
    {
        var presenter = Of(data);
        Wl.wl_proxy_destroy(callback);
        if (presenter.frameCallback == callback)
            presenter.frameCallback = 0;
    }

    [UnmanagedCallersOnly]
    static void OnReleased(nint data, nint buffer)
    {
        if (WaylandPicture.Of(data) is { } picture)
            picture.Release();
    }

    [LibraryImport("libc")]
    private static partial int poll(PollDescriptor* descriptors, nuint count, int timeout);

    [StructLayout(LayoutKind.Sequential)]
    struct PollDescriptor
    {
        public const short Readable = 1;

        public int Descriptor;
        public short Events;
        public short Returned;
    }
}

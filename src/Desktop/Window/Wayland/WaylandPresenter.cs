using System.Runtime.InteropServices;
using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>
/// Presents on Wayland as CPU-drawn programs do there: each frame goes into a buffer of shared memory, brought up to date first
/// from the frames that it missed, and the compositor is told only the rectangles that changed. SDL stays the window and its
/// input; without a buffer of its own, it would copy every frame whole through OpenGL.
/// </summary>
/// <remarks>
/// SDL marks all of its own surface as damaged whenever that surface shows a frame, so the frames go to a surface of their own,
/// placed over SDL's as a subsurface that takes no input: SDL's surface then shows one pixel of the background, stretched, and
/// commits only when the window's size or that colour changes. A compositor without subsurfaces or viewports gets the frames on
/// SDL's surface, and repaints all of the window for each.
/// </remarks>
sealed unsafe partial class WaylandPresenter : IPresenter
{
    /// <summary>Every compositor must offer it, and it is the byte order of Skia's native colour type here.</summary>
    const uint Xrgb8888 = 1;

    /// <summary>Damage in the buffer's own pixels, which needs no conversion at a scale.</summary>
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
    readonly nint registry;

    /// <summary>SDL's surface, through a wrapper whose new objects deliver their events to this queue.</summary>
    readonly nint parent;
    readonly FrameChain chain;
    GCHandle self;
    nint shm, compositor, subcompositor, viewporter;
    uint compositorVersion;
    bool compositorDecorates;

    /// <summary>The surface that the frames go to: a subsurface of SDL's, or SDL's own.</summary>
    nint target;
    nint subsurface, viewport;
    WaylandPicture? backdrop;
    (int Width, int Height) shownSize, parentSize;
    SKColor? parentColor;
    nint frameCallback;
    bool isLost;

    WaylandPresenter(SDL_Window* window, nint display, nint sdlSurface)
    {
        this.window = window;
        this.display = display;
        self = GCHandle.Alloc(this);
        queue = Wl.wl_display_create_queue(display);

        // SDL dispatches its own queues; the objects made here deliver their events to this one, which only this dispatches.
        displayOnQueue = Wl.wl_proxy_create_wrapper(display);
        Wl.wl_proxy_set_queue(displayOnQueue, queue);
        parent = Wl.wl_proxy_create_wrapper(sdlSurface);
        Wl.wl_proxy_set_queue(parent, queue);
        registry = Wl.Request(displayOnQueue, 1, Wl.RegistryInterface, 0, 0);
        Wl.wl_proxy_add_listener(registry, RegistryListener, GCHandle.ToIntPtr(self));
        Wl.wl_display_roundtrip_queue(display, queue);
        chain = new FrameChain(format => WaylandPicture.Make(shm, format, Xrgb8888, BufferListener, Released));
        target = parent;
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
            log.Write(LogLevel.Info, "Wayland: SDL hands out no surface, so each frame goes whole through SDL's window surface.");
            return null;
        }
        var presenter = new WaylandPresenter(window, display, surface);
        if (presenter.shm == 0 || presenter.compositor == 0)
        {
            presenter.Dispose();
            log.Write(LogLevel.Info, "Wayland: the compositor offers no shared memory, so each frame goes whole through SDL's window surface.");
            return null;
        }
        log.Write(LogLevel.Info, presenter.PlaceFrames());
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
        int width, height, logicalWidth, logicalHeight;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        SDL_GetWindowSize(window, &logicalWidth, &logicalHeight);
        if (width <= 0 || height <= 0)
            return;
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        if (renderer.ScreenSize != format.Size)
            renderer.ScreenSize = format.Size;
        if (chain.Next(format, renderer) is not WaylandPicture picture)
            return;
        var damage = renderer.Draw(picture.Canvas);
        chain.Drawn(picture, damage);

        // A frame that changed no pixel shows nothing: the picture, now the newest, holds what the compositor shows already.
        if (damage.Rectangles.Count == 0)
            return;
        Show(picture, damage, (logicalWidth, logicalHeight));
        if (subsurface != 0)
            ShowParent((logicalWidth, logicalHeight), renderer.Background);
        Wl.wl_display_flush(display);
    }

    public void CheckDisplay()
    {
        if (isLost || Wl.wl_display_get_error(display) != 0)
            throw Lost();
    }

    public void Dispose()
    {
        chain.Dispose();
        backdrop?.Dispose();
        if (frameCallback != 0)
            Wl.wl_proxy_destroy(frameCallback);
        if (viewport != 0)
            Wl.Request(viewport, 0, 0, Wl.DestroyFlag);
        if (subsurface != 0)
            Wl.Request(subsurface, 0, 0, Wl.DestroyFlag);
        if (target != parent)
            Wl.Request(target, 0, 0, Wl.DestroyFlag);

        // The compositor and shared memory have no request that destroys them; the other two have.
        foreach (var global in (ReadOnlySpan<nint>)[subcompositor, viewporter])
        {
            if (global != 0)
                Wl.Request(global, 0, 0, Wl.DestroyFlag);
        }
        foreach (var global in (ReadOnlySpan<nint>)[shm, compositor])
        {
            if (global != 0)
                Wl.wl_proxy_destroy(global);
        }
        Wl.wl_proxy_destroy(registry);
        Wl.wl_proxy_wrapper_destroy(parent);
        Wl.wl_proxy_wrapper_destroy(displayOnQueue);
        Wl.wl_display_flush(display);
        Wl.wl_event_queue_destroy(queue);
        self.Free();
    }

    /// <summary>Makes the surface of the frames, and says which it is.</summary>
    string PlaceFrames()
    {
        var damage = compositorVersion >= DamageBufferSince ? "only the areas that changed" : "all of the window, since it takes no damage in a buffer's pixels";
        if (subcompositor == 0 || viewporter == 0)
            return $"Wayland: frames go through shared memory on SDL's surface, since the compositor lacks subsurfaces or viewports, and each repaints all of the window there.";
        target = Wl.Request(compositor, 0, Wl.SurfaceInterface, 0, 0);
        subsurface = Wl.Request(subcompositor, 1, Wl.SubsurfaceInterface, 0, 0, target, parent);
        Wl.Request(subsurface, 5, 0, 0);
        viewport = Wl.Request(viewporter, 1, Viewporter.ViewportInterface, 0, 0, target);

        // Clicks go through to SDL's surface below, whose input they are.
        var nowhere = Wl.Request(compositor, 1, Wl.RegionInterface, 0, 0);
        Wl.Request(target, 5, 0, 0, nowhere);
        Wl.Request(nowhere, 0, 0, Wl.DestroyFlag);
        return $"Wayland: frames go through shared memory on a surface of their own, and each tells the compositor {damage}.";
    }

    void Show(WaylandPicture picture, Damage damage, (int Width, int Height) size)
    {
        picture.IsHeld = true;
        if (viewport != 0 && size != shownSize)
        {
            Wl.Request(viewport, 2, 0, 0, size.Width, size.Height);
            var opaque = Wl.Request(compositor, 1, Wl.RegionInterface, 0, 0);
            Wl.Request(opaque, 1, 0, 0, 0, 0, size.Width, size.Height);
            Wl.Request(target, 4, 0, 0, opaque);
            Wl.Request(opaque, 0, 0, Wl.DestroyFlag);
        }
        shownSize = size;
        Wl.Request(target, 1, 0, 0, picture.Buffer, 0, 0);
        Damage(target, damage);
        frameCallback = Wl.Request(target, 3, Wl.CallbackInterface, 0, 0);
        Wl.wl_proxy_add_listener(frameCallback, FrameListener, GCHandle.ToIntPtr(self));
        Wl.Request(target, 6, 0, 0);
    }

    /// <summary>
    /// Shows the background on SDL's surface, under the frames, as one pixel that its viewport stretches over the window. It takes
    /// the window's new size, and shows where a frame has not reached yet as it grows.
    /// </summary>
    /// <remarks>
    /// The compositor may still read the pixel, or may have copied it and let the buffer go, so a new colour is a new buffer:
    /// writing the old one would change what it reads, and damage without a buffer attached shows nothing new where it copied.
    /// The old buffer may go while held, as its memory is never written again.
    /// </remarks>
    void ShowParent((int Width, int Height) size, SKColor color)
    {
        if (size == parentSize && color == parentColor)
            return;
        if (color != parentColor)
        {
            backdrop?.Dispose();
            backdrop = WaylandPicture.Make(shm, new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Opaque), Xrgb8888, BufferListener, _ => { });
            *(uint*)backdrop.Pixels = (uint)color | 0xFF000000;
            Wl.Request(parent, 1, 0, 0, backdrop.Buffer, 0, 0);
        }
        Damage(parent, null);
        Wl.Request(parent, 6, 0, 0);
        (parentSize, parentColor) = (size, color);
    }

    void Damage(nint surface, Damage? damage)
    {
        if (compositorVersion < DamageBufferSince)
            Wl.Request(surface, 2, 0, 0, 0, 0, int.MaxValue, int.MaxValue);
        else if (damage is null || damage.IsWholeScreen)
            Wl.Request(surface, 9, 0, 0, 0, 0, int.MaxValue, int.MaxValue);
        else
        {
            for (var i = 0; i < damage.Rectangles.Count; i++)
            {
                var area = damage.Rectangles[i];
                Wl.Request(surface, 9, 0, 0, area.Left, area.Top, area.Width, area.Height);
            }
        }
    }

    /// <summary>
    /// Reads what the compositor sent, without waiting, and handles what came for this queue. SDL reads the same connection as it
    /// pumps events; reading here too keeps releases and frame callbacks from waiting for that.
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

    void Bind(nint registry, uint name, string what, uint version)
    {
        nint Bound(nint anInterface, uint most) => Wl.Bind(registry, name, anInterface, Math.Min(version, most));

        switch (what)
        {
            case "wl_shm" when shm == 0:
                shm = Bound(Wl.ShmInterface, 1);
                break;
            case "wl_compositor" when compositor == 0:
                compositorVersion = Math.Min(version, DamageBufferSince);
                compositor = Bound(Wl.CompositorInterface, DamageBufferSince);
                break;
            case "wl_subcompositor" when subcompositor == 0:
                subcompositor = Bound(Wl.SubcompositorInterface, 1);
                break;
            case "wp_viewporter" when viewporter == 0:
                viewporter = Bound(Viewporter.Interface, 1);
                break;
            case "zxdg_decoration_manager_v1":
                compositorDecorates = true;
                break;
        }
    }

    static nint Listener(params ReadOnlySpan<nint> handlers)
    {
        var table = (nint*)NativeMemory.Alloc((nuint)handlers.Length, (nuint)sizeof(nint));
        handlers.CopyTo(new Span<nint>(table, handlers.Length));
        return (nint)table;
    }

    static WaylandPresenter Of(nint data) => (WaylandPresenter)GCHandle.FromIntPtr(data).Target!;

    [UnmanagedCallersOnly]
    static void OnGlobal(nint data, nint registry, uint name, byte* anInterface, uint version) =>
        Of(data).Bind(registry, name, Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(anInterface)), version);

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

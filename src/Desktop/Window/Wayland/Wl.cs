using System.Runtime.InteropServices;

namespace Poker.Desktop;

/// <summary>
/// The few calls of the Wayland client library that presenting needs. Requests go through the array form of marshalling, which
/// takes no variable arguments, so that each is one plain call.
/// </summary>
static unsafe partial class Wl
{
    const string Library = "libwayland-client.so.0";

    /// <summary>Destroys the proxy along with sending its destructor request.</summary>
    public const uint DestroyFlag = 1;

    static readonly nint Handle = NativeLibrary.Load(Library);

    public static readonly nint RegistryInterface = NativeLibrary.GetExport(Handle, "wl_registry_interface");
    public static readonly nint CallbackInterface = NativeLibrary.GetExport(Handle, "wl_callback_interface");
    public static readonly nint ShmInterface = NativeLibrary.GetExport(Handle, "wl_shm_interface");
    public static readonly nint ShmPoolInterface = NativeLibrary.GetExport(Handle, "wl_shm_pool_interface");
    public static readonly nint BufferInterface = NativeLibrary.GetExport(Handle, "wl_buffer_interface");
    public static readonly nint CompositorInterface = NativeLibrary.GetExport(Handle, "wl_compositor_interface");
    public static readonly nint SurfaceInterface = NativeLibrary.GetExport(Handle, "wl_surface_interface");
    public static readonly nint RegionInterface = NativeLibrary.GetExport(Handle, "wl_region_interface");
    public static readonly nint SubcompositorInterface = NativeLibrary.GetExport(Handle, "wl_subcompositor_interface");
    public static readonly nint SubsurfaceInterface = NativeLibrary.GetExport(Handle, "wl_subsurface_interface");

    /// <summary>Sends a request; for one that makes an object, the new proxy, on the queue of the one it was sent to.</summary>
    public static nint Request(nint proxy, uint opcode, nint madeInterface, uint flags, params ReadOnlySpan<nint> arguments) =>
        Marshal(proxy, opcode, madeInterface, wl_proxy_get_version(proxy), flags, arguments);

    /// <summary>Binds a global at the version asked for, which the new proxy takes instead of the registry's.</summary>
    public static nint Bind(nint registry, uint name, nint anInterface, uint version) =>
        Marshal(registry, 0, anInterface, version, 0, [(nint)name, NameOf(anInterface), (nint)version, 0]);

    static nint Marshal(nint proxy, uint opcode, nint madeInterface, uint version, uint flags, ReadOnlySpan<nint> arguments)
    {
        // Each argument is a union of eight bytes; integers take its low four, which a sign-extended nint sets on a little-endian
        // machine, and the Wayland library is only ever found on those here.
        Span<nint> union = stackalloc nint[Math.Max(arguments.Length, 1)];
        arguments.CopyTo(union);
        fixed (nint* first = union)
            return wl_proxy_marshal_array_flags(proxy, opcode, madeInterface, version, flags, first);
    }

    /// <summary>The name of an interface, as its description holds it.</summary>
    static nint NameOf(nint anInterface) => *(nint*)anInterface;

    [LibraryImport(Library)]
    private static partial nint wl_proxy_marshal_array_flags(nint proxy, uint opcode, nint anInterface, uint version, uint flags, nint* arguments);

    [LibraryImport(Library)]
    public static partial int wl_proxy_add_listener(nint proxy, nint implementation, nint data);

    [LibraryImport(Library)]
    public static partial uint wl_proxy_get_version(nint proxy);

    [LibraryImport(Library)]
    public static partial void wl_proxy_set_queue(nint proxy, nint queue);

    [LibraryImport(Library)]
    public static partial nint wl_proxy_create_wrapper(nint proxy);

    [LibraryImport(Library)]
    public static partial void wl_proxy_wrapper_destroy(nint wrapper);

    [LibraryImport(Library)]
    public static partial void wl_proxy_destroy(nint proxy);

    [LibraryImport(Library)]
    public static partial nint wl_display_create_queue(nint display);

    [LibraryImport(Library)]
    public static partial void wl_event_queue_destroy(nint queue);

    [LibraryImport(Library)]
    public static partial int wl_display_dispatch_queue_pending(nint display, nint queue);

    [LibraryImport(Library)]
    public static partial int wl_display_roundtrip_queue(nint display, nint queue);

    [LibraryImport(Library)]
    public static partial int wl_display_prepare_read_queue(nint display, nint queue);

    [LibraryImport(Library)]
    public static partial int wl_display_read_events(nint display);

    [LibraryImport(Library)]
    public static partial void wl_display_cancel_read(nint display);

    [LibraryImport(Library)]
    public static partial int wl_display_get_fd(nint display);

    [LibraryImport(Library)]
    public static partial int wl_display_flush(nint display);

    [LibraryImport(Library)]
    public static partial int wl_display_get_error(nint display);
}

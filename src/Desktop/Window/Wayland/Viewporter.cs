using System.Runtime.InteropServices;

namespace Poker.Desktop;

/// <summary>
/// The descriptions of wp_viewporter and wp_viewport, which the client library does not carry since they are an extension: what
/// the library needs to send their requests.
/// </summary>
static unsafe class Viewporter
{
    public static readonly nint Interface;
    public static readonly nint ViewportInterface;

    static Viewporter()
    {
        Interface = (nint)NativeMemory.AllocZeroed(InterfaceBytes);
        ViewportInterface = (nint)NativeMemory.AllocZeroed(InterfaceBytes);
        Describe(ViewportInterface, "wp_viewport", [("destroy", "", []), ("set_source", "ffff", [0, 0, 0, 0]), ("set_destination", "ii", [0, 0])]);
        Describe(Interface, "wp_viewporter", [("destroy", "", []), ("get_viewport", "no", [ViewportInterface, Wl.SurfaceInterface])]);
    }

    /// <summary>
    /// A wl_interface: its name; its version and the count of its requests, side by side in the room of one pointer; its requests;
    /// the count of its events, padded to the pointer that follows; its events. There is room to spare.
    /// </summary>
    static nuint InterfaceBytes => (nuint)(6 * sizeof(nint));

    static void Describe(nint at, string name, (string Name, string Signature, nint[] Types)[] requests)
    {
        var messages = (nint*)NativeMemory.AllocZeroed((nuint)(requests.Length * 3), (nuint)sizeof(nint));
        for (var i = 0; i < requests.Length; i++)
        {
            var (request, signature, types) = requests[i];
            var typeTable = (nint*)NativeMemory.AllocZeroed((nuint)Math.Max(types.Length, 1), (nuint)sizeof(nint));
            types.CopyTo(new Span<nint>(typeTable, types.Length));
            messages[(i * 3) + 0] = Marshal.StringToCoTaskMemUTF8(request);
            messages[(i * 3) + 1] = Marshal.StringToCoTaskMemUTF8(signature);
            messages[(i * 3) + 2] = (nint)typeTable;
        }
        var fields = (nint*)at;
        fields[0] = Marshal.StringToCoTaskMemUTF8(name);
        *(int*)&fields[1] = 1;
        *((int*)&fields[1] + 1) = requests.Length;
        fields[2] = (nint)messages;
    }
}

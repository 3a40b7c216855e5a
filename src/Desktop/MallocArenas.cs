using System.Runtime.InteropServices;

namespace Poker.Desktop;

/// <summary>
/// Caps the C library's heaps. On Linux it gives each thread that allocates a heap of its own and keeps what is freed there, so the
/// threads that bake sprites side by side after a resize held about 40 MB more at 3840×2160 than one thread baking them did.
/// </summary>
public static partial class MallocArenas
{
    /// <summary>The option that caps the number of heaps.</summary>
    const int ArenaMax = -8;

    public static void Cap()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(ArenaMax, 2);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}

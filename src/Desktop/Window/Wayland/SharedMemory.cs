using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Poker.Desktop;

/// <summary>Memory that a file descriptor names, so that another process can map the same pages.</summary>
sealed unsafe partial class SharedMemory : IDisposable
{
    const uint CloseOnExec = 1;
    const int ReadAndWrite = 3;
    const int Shared = 1;

    /// <exception cref="Win32Exception">The system has no memory to give.</exception>
    public SharedMemory(string name, long size)
    {
        Size = size;
        Descriptor = memfd_create(name, CloseOnExec);
        if (Descriptor < 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        if (ftruncate(Descriptor, size) != 0 || (Pixels = mmap(0, (nuint)size, ReadAndWrite, Shared, Descriptor, 0)) == -1)
        {
            var error = Marshal.GetLastPInvokeError();
            close(Descriptor);
            throw new Win32Exception(error);
        }
    }

    public int Descriptor { get; private set; }

    public nint Pixels { get; }

    public long Size { get; }

    /// <summary>Closes the descriptor, once the other side has its own copy; the mapping stays.</summary>
    public void CloseDescriptor()
    {
        if (Descriptor < 0)
            return;
        close(Descriptor);
        Descriptor = -1;
    }

    public void Dispose()
    {
        CloseDescriptor();
        munmap(Pixels, (nuint)Size);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int memfd_create(string name, uint flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int ftruncate(int descriptor, long length);

    [LibraryImport("libc", SetLastError = true)]
    private static partial nint mmap(nint address, nuint length, int protection, int flags, int descriptor, long offset);

    [LibraryImport("libc")]
    private static partial int munmap(nint address, nuint length);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}

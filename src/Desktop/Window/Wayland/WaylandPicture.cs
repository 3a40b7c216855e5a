using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poker.Desktop;

/// <summary>A picture in memory that the compositor maps too, and the buffer by which a frame hands it over.</summary>
sealed class WaylandPicture : FramePicture
{
    readonly SharedMemory memory;
    GCHandle self;
    Action<FramePicture> released = _ => { };

    WaylandPicture(SharedMemory memory, SKImageInfo format) : base(memory.Pixels, format, format.RowBytes) => this.memory = memory;

    /// <summary>The wl_buffer; its release event comes to the queue of the pool it was made from.</summary>
    public nint Buffer { get; private set; }

    /// <summary>Where the buffer's events find this picture.</summary>
    public nint Data => GCHandle.ToIntPtr(self);

    /// <exception cref="System.ComponentModel.Win32Exception">The system has no memory to give.</exception>
    public static WaylandPicture Make(nint shm, SKImageInfo format, uint pixelFormat, nint listener, Action<FramePicture> released)
    {
        var memory = new SharedMemory("poker-frame", format.BytesSize64);
        var picture = new WaylandPicture(memory, format);
        (picture.self, picture.released) = (GCHandle.Alloc(picture), released);
        var pool = Wl.Request(shm, 0, Wl.ShmPoolInterface, 0, 0, memory.Descriptor, (nint)memory.Size);
        picture.Buffer = Wl.Request(pool, 0, Wl.BufferInterface, 0, 0, 0, format.Width, format.Height, format.RowBytes, (nint)pixelFormat);
        Wl.Request(pool, 1, 0, Wl.DestroyFlag);

        // The library sent its own copy of the descriptor with the request.
        memory.CloseDescriptor();
        Wl.wl_proxy_add_listener(picture.Buffer, listener, picture.Data);
        return picture;
    }

    /// <summary>The compositor has done with the buffer.</summary>
    public void Release() => released(this);

    public static WaylandPicture? Of(nint data) => GCHandle.FromIntPtr(data).Target as WaylandPicture;

    public override void Dispose()
    {
        base.Dispose();
        if (Buffer != 0)
            Wl.Request(Buffer, 0, 0, Wl.DestroyFlag);
        Buffer = 0;
        memory.Dispose();
        if (self.IsAllocated)
            self.Free();
    }
}

using System.Runtime.InteropServices;

namespace Poker.Platform;

/// <summary>
/// Floats off the managed heap. A table of a glory's size would be a large object there, which the runtime collects only with
/// everything else, so a glory that comes up would soon bring on a full collection in the frame that opens its window; here the sprite
/// cache counts its bytes exactly, and frees them when it drops the table.
/// </summary>
sealed unsafe class NativeFloats(int length) : IDisposable
{
    float* start = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));

    public Span<float> Span => start is null ? [] : new(start, length);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}

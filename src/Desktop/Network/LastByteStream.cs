/*
 * Forwards reads, writes and flushes to the inner stream, and passes each read's result through
 * Note, which keeps the newest byte received. WebSocketChannel places it under its socket, and
 * CloseCode then looks at LastByte to tell a close frame without a status from a normal one.
 */
namespace Poker.Desktop;

/// <summary>Passes a connection through, and remembers the last byte that was read from it.</summary>
sealed class LastByteStream(Stream inner) : Stream
{
    public byte LastByte { get; private set; }

    public override bool CanRead => true;
    public override bool CanWrite => true;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    /// <summary>
    /// The slice starts at the offset because Note counts from the start of what was read.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) => Note(buffer.AsMemory(offset), inner.Read(buffer, offset, count));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
        Note(buffer, await inner.ReadAsync(buffer, cancel));

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) =>
        inner.WriteAsync(buffer, cancel);

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing) => inner.Dispose();

    int Note(Memory<byte> buffer, int count)
    {
        // A read of 3 bytes keeps the one at index 2; a read of 0, as at the end of the stream,
        // leaves the earlier byte in place.
        if (count > 0)
            LastByte = buffer.Span[count - 1];
        return count;
    }
}

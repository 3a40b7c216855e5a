using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Poker.Desktop;

/// <summary>Opens real WebSocket channels.</summary>
public sealed class WebSocketService(Connector connector, FrameQueue queue) : IWebSockets
{
    public IWebSocket Open(string url, IWebSocketListener listener)
    {
        var channel = new WebSocketChannel(connector, queue, listener);
        Task.Run(() => channel.Run(url));
        return channel;
    }
}

/// <summary>One channel, which lives on the thread pool and reports to the frame loop.</summary>
sealed class WebSocketChannel(Connector connector, FrameQueue queue, IWebSocketListener listener) : IWebSocket
{
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    readonly CancellationTokenSource deadline = new(connector.Timeout);
    readonly ClientWebSocket socket = new()
    {
        // Without pings, a connection that dies silently would look like a quiet table for ever.
        Options = { KeepAliveInterval = connector.Timeout, KeepAliveTimeout = connector.Timeout },
    };

    LastByteStream? wire;
    bool isClosed;

    public void Send(string text) => outbox.Writer.TryWrite(text);

    public void Close()
    {
        isClosed = true;
        outbox.Writer.TryComplete();
    }

    public async Task Run(string url)
    {
        using var handler = connector.CreateHandler();
        handler.PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(wire = new LastByteStream(context.PlaintextStream));
        try
        {
            await socket.ConnectAsync(new Uri(url), new HttpMessageInvoker(handler), deadline.Token);
            deadline.CancelAfter(Timeout.InfiniteTimeSpan);
            Report(listener.OnOpen);

            var sending = SendUntilClosed();
            while (await Receive() is { } text)
                Report(() => listener.OnMessageReceived(text));

            var (code, reason) = (CloseCode(), socket.CloseStatusDescription ?? "");
            Report(() => listener.OnClosed(code, reason));
            outbox.Writer.TryComplete();
            await sending;
        }
        catch (Exception failure)
        {
            Report(() => listener.OnError(failure.GetBaseException().Message));
        }
        finally
        {
            outbox.Writer.TryComplete();
            socket.Dispose();
        }
    }

    /// <summary>Null once the peer has sent its close frame.</summary>
    async Task<string?> Receive()
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(1024), deadline.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            message.Advance(part.Count);
            if (message.WrittenCount > connector.MaxBytes)
                throw new InvalidDataException($"A message is longer than {connector.MaxBytes} bytes.");
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(message.WrittenSpan);
        }
    }

    async Task SendUntilClosed()
    {
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync())
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, deadline.Token);
            deadline.CancelAfter(connector.Timeout);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, deadline.Token);
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The connection is gone, which the receiving side reports.
        }
    }

    /// <summary>
    /// .NET reads a close frame without a status as 1000, but to the game it means that the server went down. A close frame is the
    /// last thing that a peer sends, and one without a status ends in its length byte, 0.
    /// </summary>
    ushort CloseCode()
    {
        var looksNormal = socket is { CloseStatus: WebSocketCloseStatus.NormalClosure, CloseStatusDescription: null or "" };
        return looksNormal && wire!.LastByte == 0 ? (ushort)0 : (ushort)socket.CloseStatus!.Value;
    }

    void Report(Action tell) => queue.Post(() =>
    {
        if (!isClosed)
            tell();
    });
}

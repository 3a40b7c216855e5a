using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Poker.Sandbox.Servers;

namespace Poker.Sandbox;

/// <summary>
/// The server's end of a real WebSocket. It makes the handshake itself to keep hold of the connection, because .NET has no way to send
/// a close frame without a status.
/// </summary>
public sealed class SocketChannel : IChannel
{
    const string HandshakeSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    static readonly byte[] CloseFrameWithoutStatus = [0x88, 0];

    readonly Channel<Func<Peer, Task>> outbox = Channel.CreateUnbounded<Func<Peer, Task>>();

    /// <summary>Gives each text that the client sends.</summary>
    public event Action<string>? Received;

    public void Send(string text) =>
        outbox.Writer.TryWrite(peer => peer.Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default));

    public void Close(int? status) => End(peer => status is { } code
        ? peer.Socket.CloseOutputAsync((WebSocketCloseStatus)code, null, default)
        : peer.Connection.WriteAsync(CloseFrameWithoutStatus).AsTask());

    public void Drop() => End(peer => Task.Run(peer.Context.Abort));

    /// <summary>Accepts the handshake, and carries frames until either side ends the channel.</summary>
    public async Task Serve(HttpContext context)
    {
        var proof = SHA1.HashData(Encoding.ASCII.GetBytes(context.Request.Headers.SecWebSocketKey + HandshakeSuffix));
        context.Response.Headers.Upgrade = "websocket";
        context.Response.Headers.SecWebSocketAccept = Convert.ToBase64String(proof);
        var connection = await context.Features.GetRequiredFeature<IHttpUpgradeFeature>().UpgradeAsync();
        using var socket = WebSocket.CreateFromStream(connection, new WebSocketCreationOptions { IsServer = true });
        try
        {
            await Task.WhenAll(Listen(socket), SendQueued(new Peer(context, connection, socket)));
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException)
        {
            // A client that vanishes is no fault of the server's.
        }
    }

    async Task Listen(WebSocket socket)
    {
        try
        {
            var buffer = new byte[4096];
            while (await socket.ReceiveAsync(buffer, default) is { CloseStatus: null } part)
                Received?.Invoke(Encoding.UTF8.GetString(buffer, 0, part.Count));
            Close((int)WebSocketCloseStatus.NormalClosure);
        }
        finally
        {
            outbox.Writer.TryComplete();
        }
    }

    async Task SendQueued(Peer peer)
    {
        await foreach (var step in outbox.Reader.ReadAllAsync())
            await step(peer);
    }

    void End(Func<Peer, Task> lastStep)
    {
        outbox.Writer.TryWrite(lastStep);
        outbox.Writer.TryComplete();
    }

    sealed record Peer(HttpContext Context, Stream Connection, WebSocket Socket);
}

/*
 * Checks the desktop's WebSocket service over a real encrypted connection, with the test class
 * itself as the listener. Open connects to the loopback server, where peer speaks for the other
 * side; what peer sends before that waits until the connection stands. Listener calls are noted in
 * heard, in order, and End marks a close or an error as the last. Tests run frames until hasEnded
 * or another condition holds and then compare the whole list, so an extra or missing event fails
 * them.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography.X509Certificates;

namespace Poker.Desktop.Tests;

public sealed class WebSocketTests : DesktopTest, IAsyncLifetime, IWebSocketListener
{
    const int MaxBytes = 100_000;

    readonly X509Certificate2 certificate = LoopbackCertificate.Create();
    readonly SocketChannel peer = new();
    /// <summary>
    /// Completed when the server's handler has finished with the connection. SetResult throws on a
    /// second call, so peer may serve only one connection per test.
    /// </summary>
    readonly TaskCompletionSource served = new();
    readonly List<string> heard = [];
    LoopbackServer server = null!;
    bool hasEnded;

    public async Task InitializeAsync()
    {
        server = await LoopbackServer.Start(certificate);
        server.Serve = async context =>
        {
            await peer.Serve(context);
            served.SetResult();
        };
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Theory]
    [InlineData(null, "closed 0")]
    [InlineData(1000, "closed 1000")]
    [InlineData(4096, "closed 4096")]
    public void Messages_arrive_whole_and_in_order_and_then_the_close_with_its_status(int? status, string expected)
    {
        // 20,000 pairs of one byte and three bytes in UTF-8 make 80,000 bytes: long enough to come
        // in pieces that may split a character, yet below MaxBytes.
        var longText = string.Concat(Enumerable.Repeat("a♠", 20_000));
        peer.Send(longText);
        peer.Send("ends in \0");
        peer.Close(status);

        Open();
        RunUntil(() => hasEnded);
        Assert.Equal(["open", longText, "ends in \0", expected], heard);
    }

    [Fact]
    public void A_lost_connection_is_an_error()
    {
        Open();
        RunUntil(() => heard.Count > 0);
        peer.Drop();
        RunUntil(() => hasEnded);
        Assert.Equal(["open", "error"], heard);
    }

    [Fact]
    public void An_outsize_message_is_an_error()
    {
        peer.Send(new string('x', MaxBytes + 1));
        Open();
        RunUntil(() => hasEnded);
        Assert.Equal(["open", "error"], heard);
    }

    /// <summary>
    /// A connector that trusts no certificate fails before the handshake, so "open" must not be
    /// heard.
    /// </summary>
    [Fact]
    public void A_server_with_an_unknown_certificate_is_an_error()
    {
        Open(new Connector(null));
        RunUntil(() => hasEnded);
        Assert.Equal(["error"], heard);
    }

    [Fact]
    public void A_handshake_that_gets_no_answer_is_an_error()
    {
        // Has to replace the handler before Open, as the request is never accepted and only the
        // client's 0.5 seconds can end the wait.
        server.Serve = context => Task.Delay(Timeout.Infinite, context.RequestAborted);
        Open(new Connector(certificate) { Timeout = TimeSpan.FromSeconds(0.5) });
        RunUntil(() => hasEnded);
        Assert.Equal(["error"], heard);
    }

    [Fact]
    public void Closing_sends_what_was_queued_and_silences_the_channel()
    {
        // Filled by the server's side while the test runs frames, hence a concurrent queue, unlike
        // heard.
        var received = new ConcurrentQueue<string>();
        peer.Received += received.Enqueue;
        var channel = Open();
        RunUntil(() => heard.Count > 0);

        // Sent while the channel is open, but no frame runs before Close, so the listener must not
        // get it. Close must also not be reported as "closed".
        peer.Send("too late");
        channel.Send("first");
        channel.Send("second");
        channel.Close();
        RunUntil(() => served.Task.IsCompleted);

        Assert.Equal(["first", "second"], received);
        Assert.Equal(["open"], heard);
    }

    void IWebSocketListener.OnOpen() => heard.Add("open");

    void IWebSocketListener.OnMessageReceived(string text) => heard.Add(text);

    void IWebSocketListener.OnClosed(ushort code, string reason) => End($"closed {code}");

    void IWebSocketListener.OnError(string? message) => End("error");

    void End(string how)
    {
        heard.Add(how);
        hasEnded = true;
    }

    /// <summary>
    /// A connector that is passed in brings its own limits; MaxBytes applies only to the default
    /// one, which trusts the server's certificate.
    /// </summary>
    IWebSocket Open(Connector? connector = null) =>
        new WebSocketService(connector ?? new Connector(certificate) { MaxBytes = MaxBytes }, Start().Queue)
            .Open($"wss://127.0.0.1:{server.Ports[0]}/sockets", this);
}

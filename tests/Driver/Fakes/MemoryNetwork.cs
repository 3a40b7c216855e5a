using System.Collections.Specialized;
using System.Web;
using Poker.Sandbox.Servers;

namespace Poker.Testing;

/// <summary>Joins the client to the sandbox's servers without sockets, through the same texts that sockets would carry.</summary>
public sealed class MemoryNetwork(World world, FrameQueue queue) : IHttp, IWebSockets
{
    const double TimeoutSeconds = 40;

    readonly PriorityQueue<Action, (double Time, long Order)> delayed = new();
    Channel? channel;
    double now;
    long order;

    public List<SentRequest> Requests { get; } = [];

    /// <summary>The texts that the client sent over its channels.</summary>
    public List<string> SentFrames { get; } = [];

    /// <summary>The address of the open channel, if there is one.</summary>
    public string? ChannelUrl => channel is { IsOpen: true } ? channel.Url : null;

    /// <summary>How many seconds the reply to a request takes.</summary>
    public Func<SentRequest, double> Latency { get; set; } = _ => 0;

    /// <summary>Stops the servers' clock while the client's runs on. They still answer requests.</summary>
    public bool ServersStandStill { get; set; }

    /// <summary>Stands between the servers and the client for every frame.</summary>
    public Func<string, string> AlterFrame { get; set; } = frame => frame;

    /// <summary>Stands between the servers and the client for the body of every reply.</summary>
    public Func<byte[], byte[]> AlterReply { get; set; } = body => body;

    /// <summary>The requests whose path ends like this.</summary>
    public IReadOnlyList<SentRequest> To(string path) =>
        Requests.FindAll(request => request.Path.TrimEnd('/').EndsWith(path.TrimEnd('/'), StringComparison.Ordinal));

    /// <summary>Delivers any text over the open channel.</summary>
    public void Push(string frame) => (channel ?? throw new InvalidOperationException("No channel was opened.")).Deliver(frame);

    void IHttp.Send(HttpRequest request, Action<HttpReply> done)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url))
        {
            Delay(0, () => done(HttpReply.Failure("Not an absolute address")));
            return;
        }
        var sent = new SentRequest(request.Form is null ? "GET" : "POST", url, HttpUtility.ParseQueryString(request.Form ?? url.Query));
        Requests.Add(sent);
        var fields = request.Form is null ? [] : sent.Keys.Select(key => KeyValuePair.Create(key, sent[key] ?? "")).ToList();
        var reply = world.Handle(new Request(sent.Method, url, fields));
        Delay(reply.Outcome == Outcome.Stalled ? TimeoutSeconds : Latency(sent), () => done(Translate(reply)));
    }

    IWebSocket IWebSockets.Open(string url, IWebSocketListener listener)
    {
        var opened = channel = new Channel(this, world, url, listener);
        Reply? reply = null;

        // Queued ahead of the handshake, during which the server already sends its first frame.
        opened.Tell(() =>
        {
            if (reply == Reply.Accepted)
                listener.OnOpen();
            else if (reply != Reply.Stalled)
                opened.End(() => listener.OnError("The handshake failed"));
        });
        reply = Uri.TryCreate(url, UriKind.Absolute, out var address) ? world.Connect(address, opened) : Reply.Unreachable;
        if (reply == Reply.Stalled)
            Delay(TimeoutSeconds, opened.Drop);
        return opened;
    }

    internal void Advance(double seconds)
    {
        now += seconds;
        world.Advance(ServersStandStill ? 0 : seconds);
        while (delayed.TryPeek(out _, out var due) && due.Time <= now)
            queue.Post(delayed.Dequeue());
    }

    HttpReply Translate(Reply reply) => reply switch
    {
        { Outcome: not Outcome.Answered } => HttpReply.Failure(reply.Outcome.ToString()),
        { Status: >= 400 } => HttpReply.Failure($"HTTP {reply.Status}"),
        _ => new HttpReply
        {
            Body = AlterReply(reply.Body),
            Headers = new Dictionary<string, string> { ["CONTENT-TYPE"] = reply.ContentType },
        },
    };

    void Delay(double seconds, Action action) => delayed.Enqueue(action, (now + seconds, order++));

    sealed class Channel(MemoryNetwork network, World world, string url, IWebSocketListener listener) : IChannel, IWebSocket
    {
        public string Url => url;
        public bool IsOpen { get; private set; } = true;

        public void Send(string text) => Deliver(network.AlterFrame(text));

        public void Deliver(string text) => Tell(() => listener.OnMessageReceived(text));

        public void Close(int? status) => Tell(() => End(() => listener.OnClosed((ushort)(status ?? 0), "")));

        public void Drop() => Tell(() => End(() => listener.OnError("The connection was lost")));

        public void Tell(Action report) => network.Delay(0, () =>
        {
            if (IsOpen)
                report();
        });

        public void End(Action report)
        {
            IsOpen = false;
            report();
        }

        void IWebSocket.Send(string text) => network.SentFrames.Add(text);

        void IWebSocket.Close() => End(() => world.Disconnect(this));
    }
}

/// <summary>A request as the client sent it, with the fields of its query or form.</summary>
public sealed record SentRequest(string Method, Uri Url, NameValueCollection Fields)
{
    public string Path => Url.AbsolutePath;

    /// <summary>In the order on the wire.</summary>
    public IReadOnlyList<string> Keys => [.. Fields.AllKeys.OfType<string>()];

    public string? this[string key] => Fields[key];
}

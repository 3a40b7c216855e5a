/*
 * Acts as a game client against an in-memory world, for the tests to drive. LogIn collects the
 * tokens and opens the socket; after that, requests go through Send to the world's Handle, and
 * pushes come back through IChannel into Events and Received. Do is for steps that must succeed,
 * while Try returns the error code for those that may be refused. Shorthand holds the JSON readers
 * and the waiting loop.
 */
using System.Text.Json.Nodes;
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Players;

namespace Poker.Sandbox.Tests.Servers;

/// <summary>One pushed event; those of a room frame are listed one by one.</summary>
sealed record Pushed(string Type, JsonNode Data);

/// <summary>The least client there can be: it logs in as a guest, sends requests and keeps what is pushed.</summary>
sealed class Visitor : IChannel
{
    readonly World world;
    readonly string deviceId;

    public Visitor(World world, string deviceId = "device")
    {
        (this.world, this.deviceId) = (world, deviceId);
        LogIn();
    }

    public event Action<Pushed>? Received;

    public Player Player { get; private set; } = null!;

    public JsonNode Details { get; private set; } = null!;

    public string CasinoToken { get; private set; } = "";

    public string PokerToken { get; private set; } = "";

    public string PokerBase { get; private set; } = "";

    public Uri SocketUrl { get; private set; } = null!;

    public List<Pushed> Events { get; } = [];

    /// <summary>How the server ended the channel.</summary>
    public string? Ending { get; private set; }

    public static World QuietWorld(int seed = 1)
    {
        var world = new World(seed, new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero), WorldAddresses.InMemory);
        world.Options.TurnAllOff();
        return world;
    }

    /// <summary>Fields are written like a query, without escapes.</summary>
    public static Request RequestOf(string method, string url, string fields = "") => new(method, new Uri(url),
        [.. fields.Split('&').Select(field => field.Split('=', 2)).Select(pair => KeyValuePair.Create(pair[0], pair[^1]))]);

    /// <summary>
    /// The order matters, because Send reads the tokens and PokerBase at the moment of each call:
    /// the casino token must be stored before the details are asked for, and PokerBase before the
    /// lobby login. Any id but 1 picks the second server.
    /// </summary>
    public void LogIn(int serverId = 1)
    {
        var login = Post("/api/v1/auth/guest", $"uid={deviceId}");
        (Player, CasinoToken) = (world.User, login.Text("authToken"));
        Details = Post("/api/v1/users/details", "list=blist");

        var server = serverId == 1 ? world.Addresses.First : world.Addresses.Second;
        PokerBase = $"https://{server.Host}:{server.FirstPort}";
        PokerToken = Post("/lobby/login", $"login={login["serverLogin"]}&password={login["serverPass"]}").Text("authToken");
        world.Disconnect(this);
        SocketUrl = new Uri($"wss://{server.Host}:{server.FirstPort}/sockets?authToken={PokerToken}");
        // A connection alone brings no snapshot; that follows once the lobby is entered.
        Assert.Equal(Reply.Accepted, world.Connect(SocketUrl, this));
        Do("/lobby/enter");
    }

    public Reply Send(string method, string path, string fields = "")
    {
        var (root, token) = path.StartsWith("/api/", StringComparison.Ordinal)
            ? (world.Addresses.CasinoBase, CasinoToken)
            : (PokerBase, PokerToken);
        // Without fields the query ends in "&", which RequestOf turns into one more pair with an
        // empty name and value.
        return world.Handle(RequestOf(method, root + path, $"authToken={token}&{fields}"));
    }

    /// <summary>
    /// The body must be JSON, so a test that looks at a bare status or outcome calls Send instead.
    /// </summary>
    public JsonNode Get(string path, string fields = "") => JsonNode.Parse(Send("GET", path, fields).Text)!;

    public JsonNode Post(string path, string fields = "") => JsonNode.Parse(Send("POST", path, fields).Text)!;

    /// <summary>The error code of a POST, or 0 when it was carried out.</summary>
    public int Try(string path, string fields = "") => (int)Post(path, fields).Number("code");

    public void Do(string path, string fields = "") => Assert.Null(Post(path, fields)["cause"]?.ToString());

    public void Join(PokerTable table) => Do("/poker/join_room", $"roomId={table.Id}");

    public Visitor Sit(PokerTable table, long buyIn, int place = -1)
    {
        Join(table);
        Do("/poker/sit_in", $"buyIn={buyIn}&placeId={place}");
        return this;
    }

    /// <summary>A move such as "call" or "raise 40".</summary>
    public int TryMove(string move) => Try($"/poker/game/{move.Split(' ')[0]}", $"amount={move.Split(' ')[^1]}");

    public List<JsonNode> All(string type) => [.. Events.Where(pushed => pushed.Type == type).Select(pushed => pushed.Data)];

    /// <summary>
    /// Throws when no such event has come, which fails the test.
    /// </summary>
    public JsonNode Last(string type) => All(type)[^1];

    public List<JsonNode> Notifications(string type) =>
        [.. All("NotificationEvent").Where(data => data.Text("type") == type).Select(data => data["details"]!)];

    void IChannel.Send(string text)
    {
        var frame = JsonNode.Parse(text)!;
        // A room frame wraps several events in its data; any other frame is itself the single
        // event.
        foreach (var envelope in frame.Text("eventType") == "RoomEvent" ? frame["data"]!.List("events") : [frame])
        {
            Events.Add(new Pushed(envelope.Text("eventType"), envelope["data"]!));
            // Raised after the event is stored, so a handler already finds it at the end of
            // Events.
            Received?.Invoke(Events[^1]);
        }
    }

    /// <summary>
    /// Without a status the trailing space is trimmed, leaving "closed" rather than, say, "closed
    /// 1000".
    /// </summary>
    void IChannel.Close(int? status) => Ending = $"closed {status}".Trim();

    void IChannel.Drop() => Ending = "dropped";
}

/// <summary>Short ways to read JSON and to let time pass.</summary>
static class Shorthand
{
    public static string Text(this JsonNode node, string name) => node[name]?.ToString() ?? "";

    /// <summary>
    /// A missing field counts as 0, so 0 can also mean absent. Going through text accepts both 5
    /// and "5"; anything else that is no whole number throws.
    /// </summary>
    public static long Number(this JsonNode node, string name) => node[name] is { } value ? long.Parse(value.ToString(), null) : 0;

    public static List<JsonNode> List(this JsonNode node, string name) => [.. node[name]!.AsArray().Select(item => item!)];

    public static void AdvanceUntil(this World world, Func<bool> done, int seconds = 120)
    {
        // The condition is tested before each quarter second, so one that already holds lets no
        // time pass. The default of 120 seconds allows 480 steps.
        for (var step = 0; !done(); step++)
        {
            Assert.True(step < seconds * 4, $"Nothing came of it in {seconds} s.");
            world.Advance(0.25);
        }
    }
}

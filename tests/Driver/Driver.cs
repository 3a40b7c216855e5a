using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Players;
using Poker.Sandbox.Simulations;

namespace Poker.Testing;

/// <summary>The whole client without a window, on a virtual clock, in front of the sandbox's servers in memory.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly DateTimeOffset StartTime = new(2026, 3, 14, 18, 0, 0, TimeSpan.Zero);

    readonly List<Exception> failures = [];
    readonly Services services;
    readonly int seed;

    /// <summary>Makes the engine and servers that do nothing unasked; <see cref="Start"/> starts the game.</summary>
    public Driver(int seed = 1)
    {
        this.seed = seed;
        var queue = new FrameQueue();
        World = new World(seed, StartTime, WorldAddresses.InMemory);
        World.Options.TurnAllOff();
        Network = new MemoryNetwork(World, queue);
        Store = new SimulatedStore(queue);
        Facebook = new SimulatedFacebook(queue, Preferences);
        PushService = new SimulatedPush(queue);
        services = new Services
        {
            Queue = queue,
            Log = Log,
            Http = Network,
            WebSockets = Network,
            Preferences = Preferences,
            Audio = Audio,
            Device = Device,
            Browser = Device,
            Store = Store,
            Facebook = Facebook,
            Push = PushService,
        };
        Engine = NewEngine(StartTime);
        RunFrame = RunAndDraw;
    }

    public Engine Engine { get; private set; }
    public World World { get; }
    public MemoryNetwork Network { get; }
    public SimulatedStore Store { get; }
    public SimulatedFacebook Facebook { get; }
    public SimulatedPush PushService { get; }
    public MemoryPreferences Preferences { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public RecordedDevice Device { get; } = new();
    public RecordedLog Log { get; } = new();

    /// <summary>The length of a frame. Longer frames make long runs quicker.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>The client's share of a frame, which a bench replaces to draw and time it.</summary>
    public Action<Engine, double> RunFrame { get; set; }

    /// <summary>A guest at the start screen; <paramref name="setUp"/> shapes his account before the client first hears of it.</summary>
    public static Driver LoggedIn(Action<Player>? setUp = null, int seed = 1) => new Driver(seed).LogIn(setUp);

    /// <summary>Starts the game, and lets it get as far as it gets by itself in a second.</summary>
    public Driver Start()
    {
        Game.Start(Engine);
        Wait(1);
        return this;
    }

    /// <summary>Quits the game and starts it again on the same device, with the same store, before the same servers.</summary>
    public Driver Restart()
    {
        var now = Engine.Clock.UtcNow;
        Engine.Dispose();
        ThrowFailures();
        Engine = NewEngine(now);
        return Start();
    }

    /// <summary>Starts the game as a returning guest.</summary>
    public Driver LogIn(Action<Player>? setUp = null)
    {
        World.SignedUp += setUp;
        Preferences.Set("LoginType", 2);
        return Start();
    }

    /// <summary>Starts the game as a returning Facebook user.</summary>
    public Driver LogInWithFacebook(Action<Player>? setUp = null)
    {
        World.SignedUp += setUp;
        Preferences.Set("LoginType", 1);
        Preferences.Set(PreferenceKeys.FacebookToken, Facebook.LogIn().Text);
        return Start();
    }

    /// <summary>Runs frames. A failure that the frame loop caught is thrown here.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Network.Advance(FrameSeconds);
            RunFrame(Engine, FrameSeconds);
            ThrowFailures();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds, and fails when that takes longer than the virtual seconds given.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Engine.Clock.RealTime + seconds;
        while (!condition())
        {
            if (Engine.Clock.RealTime > deadline)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames();
        }
    }

    /// <summary>Long enough for a request to be answered, and for the window that it opens to ease in.</summary>
    public void Settle() => Wait(Math.Max(0.3, 6 * FrameSeconds));

    /// <summary>Sends the game to the background, as the machine's sleep does, or brings it back.</summary>
    public void Pause(bool paused)
    {
        Engine.Pause(paused);
        Settle();
    }

    /// <summary>Minimises the window, or restores it.</summary>
    public void Minimise(bool minimised)
    {
        Engine.Hide(minimised);
        Settle();
    }

    /// <summary>Delivers a frame over the open channel, as if the server had pushed it.</summary>
    public void Push(string target, string eventType, string dataJson = "{}")
    {
        Network.Push($$"""{"target":"{{target}}","eventType":"{{eventType}}","index":1,"timestamp":"0","data":{{dataJson}}}""");
        Settle();
    }

    /// <summary>Answers the next requests whose URL contains a text with a body, in the servers' place.</summary>
    public void Script(string urlPart, string body, int times = 1) =>
        World.Faults.Answer(urlPart, new Reply(200, "application/json", System.Text.Encoding.UTF8.GetBytes(body)), times);

    /// <summary>Empties the records of requests, sounds, pages and log lines.</summary>
    public void Forget()
    {
        Network.Requests.Clear();
        Network.SentFrames.Clear();
        Audio.Played.Clear();
        Audio.Stopped.Clear();
        Device.OpenedPages.Clear();
        Log.Lines.Clear();
        Log.Errors.Clear();
        Facebook.GraphRequests.Clear();
    }

    public void Dispose()
    {
        Engine.Dispose();
        screen?.Dispose();
        ThrowFailures();
    }

    Engine NewEngine(DateTimeOffset startTime)
    {
        var engine = new Engine(services, startTime, new Random(seed));
        engine.Failed += failures.Add;
        ClientSettings.Instance.ConfigUrl = World.Addresses.ConfigUrl;
        ClientSettings.Instance.FanPageUrl = "";
        return engine;
    }

    void ThrowFailures()
    {
        if (failures.Count == 0)
            return;
        var caught = new AggregateException("The frame loop caught a failure.", failures);
        failures.Clear();
        throw caught;
    }

    InvalidOperationException Failure(string message) => new($"{message} The screen shows: {string.Join(" | ", Texts)}");
}

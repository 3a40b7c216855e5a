namespace Poker.Platform;

/// <summary>The frame loop and everything that it drives. A process runs one engine at a time.</summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    readonly Dictionary<Type, object> processWide = [];

    public Engine(Services services, DateTimeOffset startTime, Random random)
    {
        current = this;
        Services = services;
        Clock = new Clock(startTime);
        Random = random;
        Scheduler = new Scheduler(Clock);
        Scenes = new Scenes(Stage);
        Renderer = new Renderer(Stage);
        Input = new Input(Stage, Renderer, Clock);
    }

    /// <summary>Raised for a failure that a callback or task let escape. The frame goes on.</summary>
    public event Action<Exception>? Failed;

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public Services Services { get; }
    public Clock Clock { get; }
    public Random Random { get; }
    public Stage Stage { get; } = new();
    public Scheduler Scheduler { get; }
    public Scenes Scenes { get; }
    public Input Input { get; }
    public Renderer Renderer { get; }

    /// <summary>While the window is minimised or hidden: the game runs on, and nothing is drawn.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>The pace that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(seconds);
        Stage.StartNewComponents();
        Input.Dispatch();
        Services.Queue.Drain();
        Stage.StartNewComponents();
        Stage.UpdateComponents();
        Scheduler.ResumeDue();
        Stage.StartNewComponents();
        Scheduler.ResumeEndOfFrame();
        Scenes.LoadRequested();
        Stage.StartNewComponents();
        Input.RefreshHover();
    }

    /// <summary>
    /// Collects the young garbage between two frames, when the runtime would soon collect it anyway. Left to itself, the collection
    /// comes in the frame whose allocations run the budget out, and one that promotes what a new screen or window just built takes
    /// 10–20 ms: the frame in which a window opens would miss its beat. A host calls this on both sides of the wait between frames:
    /// after a frame, and before the next one, for what came in meanwhile.
    /// </summary>
    public static void CollectDueGarbage() => GC.Collect(0, GCCollectionMode.Optimized, blocking: true);

    /// <summary>
    /// Tells the game that its window was minimised or hidden, or shown again. Unlike the background of <see cref="Pause"/>, this
    /// keeps everything running: a desktop player minimises while he waits for a seat or for his turn. What shows again is all new
    /// to the player, so no press acts until it has stood for a while.
    /// </summary>
    public void Hide(bool hidden)
    {
        if (IsHidden == hidden)
            return;
        IsHidden = hidden;
        Log.Info(hidden ? "The window is hidden; the game runs on and draws nothing" : "The window shows again");
        if (!hidden)
            Input.NoteAllShown();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void Pause(bool paused) => Stage.Broadcast(component => component.NotifyPause(paused));

    /// <summary>The one <typeparamref name="T"/> that outlives every scene: static state that a new engine starts afresh.</summary>
    public T ProcessWide<T>() where T : class, new()
    {
        if (!processWide.TryGetValue(typeof(T), out var value))
            processWide[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Quits: tells the game, then destroys every object.</summary>
    public void Dispose()
    {
        Stage.Broadcast(component => component.NotifyQuit());
        Stage.Clear(keepSurvivors: false);
        Renderer.Dispose();
        current = null;
    }

    internal static void Guard(Action action) => Guard(action, static run => run());

    /// <summary>Takes the state apart from the action, so that a call made every frame allocates no closure.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    internal static void Report(Exception failure)
    {
        Log.Error(failure.ToString());
        Current.Failed?.Invoke(failure);
    }
}

namespace Poker.Client.Core;

/// <summary>The service locator. It creates the shared services, which live exactly as long as the main scene.</summary>
public sealed class Provider : Component
{
    const int FrameRate = 60;

    /// <summary>Set before anything else in the main scene is created, and replaced by every restart.</summary>
    public static Provider Instance { get; private set; } = null!;

    public ResourcesLoader ResourcesLoader { get; } = new();
    public EventManager EventManager { get; } = new();
    public ConnectionManager ConnectionManager { get; } = new();
    public SocketIOManager SocketIOManager { get; } = new();
    public AntiSpamManager AntiSpamManager { get; } = new();
    public InAppManager InAppManager { get; } = new();
    public FacebookPost FacebookPost { get; } = new();
    public Helper Helper { get; } = new();
    public ApplicationManager ApplicationManager { get; } = new();

    protected override void OnCreate()
    {
        Instance = this;
        Object.With(ResourcesLoader, ConnectionManager, SocketIOManager, AntiSpamManager, InAppManager, FacebookPost, ApplicationManager);
        ApplicationManager.Init();
        Engine.Current.TargetFrameRate = FrameRate;
    }
}

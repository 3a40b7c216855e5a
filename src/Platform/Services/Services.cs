namespace Poker.Platform;

/// <summary>What the host hands in of the outside world. Services call back on the frame loop, through <see cref="Queue"/>.</summary>
public sealed record Services
{
    public required FrameQueue Queue { get; init; }
    public required ILog Log { get; init; }
    public required IHttp Http { get; init; }
    public required IWebSockets WebSockets { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IAudio Audio { get; init; }
    public required IDevice Device { get; init; }
    public required IBrowser Browser { get; init; }
    public required IStore Store { get; init; }
    public required IFacebook Facebook { get; init; }
    public required IPush Push { get; init; }
}

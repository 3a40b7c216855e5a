/*
 * Writes lifecycle callbacks to a list that the test passes in, so probes given the same list show
 * their order among each other.
 */
namespace Poker.Platform.Tests;

/// <summary>Records its callbacks as "name.callback", and can do something of a test's choosing inside one of them.</summary>
sealed class Probe(string name, List<string> events) : Component
{
    /// <summary>
    /// Callback is the bare word, such as "resume", without the probe's name.
    /// </summary>
    public (string Callback, Action<Probe> Act)? During { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string callback)
    {
        // Noted before the act runs, so whatever the act sets off is listed after it.
        events.Add($"{name}.{callback}");
        if (During?.Callback == callback)
            During.Value.Act(this);
    }
}

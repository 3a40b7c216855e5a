namespace Poker.Platform;

/// <summary>Something under way that a timed task can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a timed task yields to say when it wants its next step.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, or of the next one when yielded at the end of a frame.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal bool AtEndOfFrame { get; private init; }
    internal double Duration { get; private init; }
    internal IPending? Pending { get; private init; }

    /// <summary>Game seconds, and at least one frame.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    /// <summary>The end of a request or of another task.</summary>
    public static Wait For(IPending pending) => new() { Pending = pending };
}

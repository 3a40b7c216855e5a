using System.Collections.Concurrent;

namespace Poker.Platform;

/// <summary>Carries callbacks from any thread onto the frame loop, in order.</summary>
public sealed class FrameQueue
{
    readonly ConcurrentQueue<Action> callbacks = new();

    public void Post(Action callback) => callbacks.Enqueue(callback);

    /// <summary>Runs what was posted before this call, so that a callback that posts another cannot hold up the frame.</summary>
    internal void Drain()
    {
        for (var left = callbacks.Count; left > 0 && callbacks.TryDequeue(out var callback); left--)
            Engine.Guard(callback);
    }
}

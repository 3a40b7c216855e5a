/*
 * Guards one world with a lock and drives its clock from a timer, whose callback enters through
 * the same Use as other callers, so that requests and due events do not overlap.
 */
using System.Diagnostics;
using Poker.Sandbox.Servers;

namespace Poker.Sandbox;

/// <summary>Runs a <see cref="World"/> by the real clock, and lets one thread at a time into it.</summary>
public sealed class LiveWorld : IAsyncDisposable
{
    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(25);

    readonly World world;
    readonly Lock gate = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Timer timer;
    TimeSpan advanced;

    public LiveWorld(World world)
    {
        this.world = world;
        timer = new Timer(_ => Use(Advance), null, Tick, Tick);
    }

    public T Use<T>(Func<World, T> use)
    {
        lock (gate)
            return use(world);
    }

    public void Use(Action<World> use)
    {
        lock (gate)
            use(world);
    }

    public ValueTask DisposeAsync() => timer.DisposeAsync();

    void Advance(World running)
    {
        // Measured, not counted in ticks, so a late tick catches up: after 60 ms it advances 0.06
        // seconds.
        var step = clock.Elapsed - advanced;
        advanced += step;
        running.Advance(step.TotalSeconds);
    }
}

using System.Diagnostics;

namespace Poker.Workbench;

/// <summary>What one frame cost the client, update and drawing together.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes, bool WasDrawn);

/// <summary>Runs a game's frames as the desktop's loop does, onto a surface of the window's size, and keeps what each cost.</summary>
sealed class FrameMeter : IDisposable
{
    readonly List<FrameCost> frames = [];

    // Kept from frame to frame, as the window's is, since a frame need only paint what changed onto the picture before it.
    SKSurface? surface;
    SKSizeI surfaceSize;

    public FrameMeter(Driver game) => game.RunFrame = Run;

    /// <summary>Raised after each frame.</summary>
    public event Action<FrameCost>? Measured;

    /// <summary>Asked after the update of a frame in which something changed.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <summary>Makes each drawn frame repaint the whole screen, as a measure for frames that repaint only what changed.</summary>
    public bool RepaintsAll { get; set; }

    /// <summary>The frames that pass while something is played.</summary>
    public List<FrameCost> During(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    public void Dispose() => surface?.Dispose();

    void Run(Engine engine, double seconds)
    {
        var target = SurfaceOf(engine.Renderer.ScreenSize);
        // Collects what is due before and after each frame, as the desktop's loop does: the bench's steps between frames allocate as
        // replies and input do.
        Engine.CollectDueGarbage();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        engine.Frame(seconds);
        var draws = engine.Renderer.NeedsDrawing && Draws();
        if (draws)
        {
            if (RepaintsAll)
                engine.Renderer.RepaintAll();
            engine.Renderer.Draw(target);
        }
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
        frames.Add(cost);
        Measured?.Invoke(cost);
        Engine.CollectDueGarbage();
    }

    /// <summary>A new surface only when the size drawn at changes, as a window's does when it is resized.</summary>
    SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            surfaceSize = size;
        }
        return surface;
    }
}

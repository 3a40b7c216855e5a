using System.Diagnostics;

namespace Poker.Workbench;

/// <summary>What one frame cost the client, update and drawing together.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes, bool WasDrawn);

/// <summary>Runs a game's frames as the desktop's loop does, onto a surface of the window's size, and keeps what each cost.</summary>
sealed class FrameMeter : IDisposable
{
    readonly SKSurface surface =
        SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));

    readonly List<FrameCost> frames = [];

    public FrameMeter(Driver game) => game.RunFrame = Run;

    /// <summary>Raised after each frame.</summary>
    public event Action<FrameCost>? Measured;

    /// <summary>Asked after the update of a frame in which something changed.</summary>
    public Func<bool> Draws { get; set; } = () => true;

    /// <summary>The frames that pass while something is played.</summary>
    public List<FrameCost> During(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    public void Dispose() => surface.Dispose();

    void Run(Engine engine, double seconds)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        engine.Frame(seconds);
        var draws = engine.Stage.IsDirty && Draws();
        if (draws)
            engine.Renderer.Draw(surface);
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, draws);
        frames.Add(cost);
        Measured?.Invoke(cost);
    }
}

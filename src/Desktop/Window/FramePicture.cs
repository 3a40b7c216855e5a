using SkiaSharp;

namespace Poker.Desktop;

/// <summary>
/// One of the pictures that the window shows in turn: its pixels, a canvas over them, whether the display still reads them, and what
/// the frames drawn on the others changed since it was last drawn on.
/// </summary>
public class FramePicture(nint pixels, SKImageInfo format, int rowBytes) : IDisposable
{
    /// <summary>Beyond these many, one copy of the whole picture costs less than the rectangles' bookkeeping.</summary>
    const int MostMissed = 16;

    readonly List<SKRectI> missed = [];

    public SKImageInfo Format => format;

    public nint Pixels => pixels;

    public int RowBytes => rowBytes;

    public SKSurface Canvas { get; } = SKSurface.Create(format, pixels, rowBytes);

    /// <summary>Shown and not yet handed back: the display may read it at any time, so nothing draws on it.</summary>
    public bool IsHeld { get; set; }

    /// <summary>A new picture holds nothing of the frames before it.</summary>
    internal bool MissedAll { get; private set; } = true;

    internal IReadOnlyList<SKRectI> Missed => missed;

    internal void Miss(Damage damage)
    {
        if (MissedAll)
            return;
        if (damage.IsWholeScreen || missed.Count + damage.Rectangles.Count > MostMissed)
        {
            MissedAll = true;
            missed.Clear();
            return;
        }
        missed.AddRange(damage.Rectangles);
    }

    internal void CaughtUp()
    {
        MissedAll = false;
        missed.Clear();
    }

    public virtual void Dispose()
    {
        Canvas.Dispose();
        GC.SuppressFinalize(this);
    }
}

namespace Poker.Platform;

/// <summary>
/// Drawings on the scratch picture that came out alike in two frames running, kept as pictures: a rounded box above a turning glory
/// is drawn again in every frame, and a copy of its pixels costs a fraction of drawing it. Those that a frame did not use are let go
/// after it.
/// </summary>
sealed class KeptDrawings : IDisposable
{
    /// <summary>Enough for the few drawings above a turning glory, even on a large screen.</summary>
    const long MostKeptBytes = 16 << 20;

    readonly Dictionary<Drawing, Kept> kept = [];

    /// <summary>The drawings that this frame and the last made afresh; one made in both is kept.</summary>
    HashSet<Drawing> drawnNow = [], drawnBefore = [];

    long keptBytes;

    /// <summary>A drawing on the scratch picture, as a value: what it shows, and all else that its pixels depend on.</summary>
    internal readonly record struct Drawing(object Shown, SKRect Bounds, SKMatrix ToScreen, SKRectI Pixels, float Opacity, Shade Shade);

    sealed class Kept(SKImage picture, long bytes)
    {
        public SKImage Picture => picture;
        public long Bytes => bytes;
        public bool IsUsed { get; set; } = true;
    }

    /// <summary>The picture of a drawing that came out alike before, if one is kept.</summary>
    public SKImage? Picture(in Drawing alike)
    {
        if (!kept.TryGetValue(alike, out var entry))
            return null;
        entry.IsUsed = true;
        return entry.Picture;
    }

    /// <summary>Takes in a drawing just made afresh on the scratch picture, and keeps a picture of it when the last frame made it too.</summary>
    public void Drawn(in Drawing drawn, ScratchPicture scratch)
    {
        if (!drawnNow.Add(drawn) || !drawnBefore.Contains(drawn))
            return;
        var bytes = (long)drawn.Pixels.Width * drawn.Pixels.Height * 4;
        if (keptBytes + bytes > MostKeptBytes)
            return;
        kept[drawn] = new Kept(scratch.CopyOfDrawn(), bytes);
        keptBytes += bytes;
    }

    /// <summary>After each frame: lets go of the kept drawings that it did not use.</summary>
    public void EndFrame()
    {
        foreach (var (drawn, entry) in kept)
        {
            if (!entry.IsUsed)
                Forget(drawn, entry);
            entry.IsUsed = false;
        }
        (drawnBefore, drawnNow) = (drawnNow, drawnBefore);
        drawnNow.Clear();
    }

    public void Dispose()
    {
        foreach (var (drawn, entry) in kept)
            Forget(drawn, entry);
        drawnNow.Clear();
        drawnBefore.Clear();
    }

    void Forget(in Drawing drawn, Kept entry)
    {
        kept.Remove(drawn);
        keptBytes -= entry.Bytes;
        entry.Picture.Dispose();
    }
}

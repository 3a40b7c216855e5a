namespace Poker.Platform;

/// <summary>A sprite's pixels at one size and scale.</summary>
public sealed class BakedSprite
{
    const int MaxSide = 8192;

    /// <summary>
    /// Skia smooths the edge of a turned image by another sum where a clip cuts it, which shows only where the image's own pixels are
    /// not clear. Two pixels keep the edge clear for a copy of up to twice the baked pixels.
    /// </summary>
    const int ClearMargin = 2;

    /// <summary>The rows that one thread paints of a sprite painted in bands: enough that a band's setup costs little beside its pixels.</summary>
    const int BandRows = 128;

    readonly Sprite sprite;
    readonly SKSize size;
    readonly SKImage? image;
    bool isEvicted;

    internal BakedSprite(Sprite sprite, SKSize size, float scale)
    {
        (this.sprite, this.size, Scale, Margin) = (sprite, size, scale, sprite.IsOpaque ? 0 : ClearMargin);
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKImageInfo.PlatformColorType,
            sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return;
        if (sprite.PaintsInBands && info.Height >= 2 * BandRows)
            PaintInBands(surface, info);
        else
            Paint(surface.Canvas);
        image = surface.Snapshot();
        Bytes = info.BytesSize + sprite.Bytes;

        int Pixels(float side) => (int)Math.Clamp(MathF.Ceiling((side + 2 * sprite.Bleed) * scale - 0.01f), 0, MaxSide) + 2 * Margin;
    }

    /// <summary>
    /// Paints bands of rows on several threads at once, each through a canvas of its own over the same pixels, cut to its band. Each
    /// canvas maps the art as the whole one would, so the pixels are those of one paint.
    /// </summary>
    void PaintInBands(SKSurface surface, SKImageInfo info)
    {
        using var pixels = surface.PeekPixels();
        var (address, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, (info.Height + BandRows - 1) / BandRows, band =>
        {
            using var over = SKSurface.Create(info, address, rowBytes);
            over.Canvas.ClipRect(SKRect.Create(0, band * BandRows, info.Width, BandRows));
            Paint(over.Canvas);
        });
    }

    void Paint(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        canvas.Scale(Scale);
        canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(canvas, size);
    }

    internal float Scale { get; }

    /// <summary>The clear pixels around the art, in which the smoothed edge of a turned or scaled copy lies.</summary>
    internal int Margin { get; }
    internal int Bytes { get; }
    internal long LastUse { get; private set; }

    internal bool Shows(Sprite other, SKSize otherSize, float scale) =>
        !isEvicted && size == otherSize && Scale == scale && sprite == other;

    internal SKImage? Use()
    {
        LastUse = SpriteCache.NextUse();
        return image;
    }

    internal void Evict()
    {
        isEvicted = true;
        image?.Dispose();
    }
}

/// <summary>
/// Owns all baked pixels, and the tables of turned rays, and drops those unused for longest when they outgrow a few screens' worth.
/// </summary>
public static class SpriteCache
{
    const int BytesPerScreen = (int)(Stage.Width * Stage.Height * 4);
    const int Screens = 8;

    /// <summary>
    /// Enough for every glory on one screen. A glory that grows as it comes in needs a table for each size it passes, so the oldest
    /// gives way to a new size even within the budget.
    /// </summary>
    const int MostTables = 4;

    static readonly Dictionary<(Sprite, SKSize, float), BakedSprite> Entries = [];

    /// <summary>Few, and looked up every frame that a glory turns: a list is quicker than a dictionary's hash of a record.</summary>
    static readonly List<TurnedRays> Tables = [];

    static long uses;

    public static long Bytes { get; private set; }

    static long Budget
    {
        get
        {
            var density = Math.Max(1, Runtime.Renderer.PixelsPerUnit);
            return (long)(Screens * BytesPerScreen * density * density);
        }
    }

    internal static BakedSprite Get(Sprite sprite, SKSize size, float scale)
    {
        if (Entries.TryGetValue((sprite, size, scale), out var baked))
            return baked;
        Trim(Budget);
        Entries[(sprite, size, scale)] = baked = new BakedSprite(sprite, size, scale);
        Bytes += baked.Bytes;
        return baked;
    }

    internal static bool Holds(Sprite sprite, SKSize size, float scale) => Entries.ContainsKey((sprite, size, scale));

    /// <summary>Bakes sprites that may be painted on any thread, each on a thread of its own, and keeps them.</summary>
    internal static void BakeSideBySide(IReadOnlyList<(Sprite Sprite, SKSize Size, float Scale)> wanted)
    {
        var missing = Missing(wanted);
        if (missing.Count > 0)
            Keep(missing, Bake(missing));
    }

    /// <summary>
    /// Starts to bake such sprites side by side on other threads, while the frame goes on; <see cref="Keep(Baking)"/> waits for them.
    /// Meanwhile the cache is only used from the frame's own thread, which may bake one of them itself.
    /// </summary>
    internal static Baking BakeAside(IReadOnlyList<(Sprite Sprite, SKSize Size, float Scale)> wanted)
    {
        var missing = Missing(wanted);
        return new Baking(missing, missing.Count == 0 ? Task.FromResult<BakedSprite[]>([]) : Task.Run(() => Bake(missing)));
    }

    /// <summary>Keeps what <see cref="BakeAside"/> baked, once all of it is.</summary>
    internal static void Keep(Baking baking) => Keep(baking.Missing, baking.Baked.GetAwaiter().GetResult());

    /// <summary>Sprites that other threads bake, and the pixels that they come to.</summary>
    internal sealed record Baking(List<(Sprite, SKSize, float)> Missing, Task<BakedSprite[]> Baked);

    static List<(Sprite, SKSize, float)> Missing(IReadOnlyList<(Sprite Sprite, SKSize Size, float Scale)> wanted) =>
        wanted.Distinct().Where(key => !Entries.ContainsKey(key)).ToList();

    static BakedSprite[] Bake(List<(Sprite Sprite, SKSize Size, float Scale)> missing)
    {
        var baked = new BakedSprite[missing.Count];
        Parallel.For(0, missing.Count, i => baked[i] = new BakedSprite(missing[i].Sprite, missing[i].Size, missing[i].Scale));
        return baked;
    }

    static void Keep(List<(Sprite, SKSize, float)> missing, BakedSprite[] baked)
    {
        Trim(Budget);
        for (var i = 0; i < missing.Count; i++)
        {
            if (Entries.ContainsKey(missing[i]))
            {
                baked[i].Evict();
                continue;
            }
            Entries[missing[i]] = baked[i];
            Bytes += baked[i].Bytes;
        }
    }

    /// <summary>The table that turns rays of a size in screen pixels, made when none is kept.</summary>
    internal static TurnedRays TurnedRays(Rays rays, int side, float radius)
    {
        var table = Tables.Find(kept => kept.Shows(rays, side, radius));
        if (table is null)
        {
            if (Tables.Count == MostTables)
                Drop(Tables.MinBy(kept => kept.LastUse)!);
            Trim(Budget);
            Tables.Add(table = new TurnedRays(rays, side, radius));
            Bytes += table.Bytes;
        }
        table.LastUse = NextUse();
        return table;
    }

    /// <summary>For a change of scale, after which none of the baked pixels or tables would be used again.</summary>
    public static void Clear() => Trim(budget: 0);

    internal static long NextUse() => ++uses;

    static void Trim(long budget)
    {
        if (Bytes <= budget)
            return;
        var oldestFirst = Entries.Select(entry => (entry.Value.LastUse, Drop: (Action)(() => Drop(entry.Key, entry.Value))))
            .Concat(Tables.Select(table => (table.LastUse, Drop: (Action)(() => Drop(table)))))
            .OrderBy(entry => entry.LastUse)
            .ToList();
        foreach (var (_, drop) in oldestFirst.TakeWhile(_ => Bytes > budget * 3 / 4))
            drop();
    }

    static void Drop((Sprite, SKSize, float) key, BakedSprite baked)
    {
        Entries.Remove(key);
        Bytes -= baked.Bytes;
        baked.Evict();
    }

    static void Drop(TurnedRays table)
    {
        Tables.Remove(table);
        Bytes -= table.Bytes;
        table.Dispose();
    }
}

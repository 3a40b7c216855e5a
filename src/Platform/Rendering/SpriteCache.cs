namespace Poker.Platform;

/// <summary>
/// Owns all baked pixels, and the tables of turned rays, and drops those unused for longest when they outgrow a few screens' worth.
/// </summary>
public static partial class SpriteCache
{
    const int BytesPerScreen = (int)(Stage.Width * Stage.Height * 4);
    const int Screens = 8;

    static readonly Dictionary<(Sprite, SKSize, float), BakedSprite> Entries = [];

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
}

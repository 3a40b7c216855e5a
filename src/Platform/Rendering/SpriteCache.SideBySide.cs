using System.Runtime.ExceptionServices;

namespace Poker.Platform;

/// <summary>Bakes many sprites at once, each on a thread of its own, into the cache.</summary>
public static partial class SpriteCache
{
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
        return new Baking(missing, missing.Count == 0 ? Task.FromResult<Baked[]>([]) : Task.Run(() => Bake(missing)));
    }

    /// <summary>Keeps what <see cref="BakeAside"/> baked, once all of it is.</summary>
    internal static void Keep(Baking baking) => Keep(baking.Missing, baking.Baked.GetAwaiter().GetResult());

    /// <summary>Sprites that other threads bake, and the pixels that they come to.</summary>
    internal sealed record Baking(List<(Sprite, SKSize, float)> Missing, Task<Baked[]> Baked);

    /// <summary>A sprite's pixels, or how its painting failed on the thread that baked it.</summary>
    internal readonly record struct Baked(BakedSprite? Sprite, ExceptionDispatchInfo? Failure);

    static List<(Sprite, SKSize, float)> Missing(IReadOnlyList<(Sprite Sprite, SKSize Size, float Scale)> wanted) =>
        wanted.Distinct().Where(key => !Entries.ContainsKey(key)).ToList();

    /// <summary>
    /// A sprite whose painting fails takes none of the others with it: its failure is handed back to the frame's thread, as the
    /// failure of a sprite baked there is caught and reported while the frame goes on.
    /// </summary>
    static Baked[] Bake(List<(Sprite Sprite, SKSize Size, float Scale)> missing)
    {
        var baked = new Baked[missing.Count];
        Parallel.For(0, missing.Count, i =>
        {
            try
            {
                baked[i] = new Baked(new BakedSprite(missing[i].Sprite, missing[i].Size, missing[i].Scale), null);
            }
            catch (Exception failure)
            {
                baked[i] = new Baked(null, ExceptionDispatchInfo.Capture(failure));
            }
        });
        return baked;
    }

    /// <summary>
    /// Keeps what was baked, on the frame's thread, and reports each failure there. A sprite that failed is left unbaked, so the frame
    /// that shows it bakes it on its own thread, as it would have without baking ahead.
    /// </summary>
    static void Keep(List<(Sprite, SKSize, float)> missing, Baked[] baked)
    {
        Trim(Budget);
        for (var i = 0; i < missing.Count; i++)
        {
            if (baked[i] is not { Sprite: { } sprite })
            {
                Engine.Report(baked[i].Failure!.SourceException);
                continue;
            }
            if (Entries.ContainsKey(missing[i]))
            {
                sprite.Evict();
                continue;
            }
            Entries[missing[i]] = sprite;
            Bytes += sprite.Bytes;
        }
    }
}

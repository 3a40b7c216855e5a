namespace Poker.Platform;

/// <summary>Keeps the tables of turned rays in the cache, within the budget of baked pixels.</summary>
public static partial class SpriteCache
{
    /// <summary>
    /// Enough for every glory on one screen. A glory that grows as it comes in needs a table for each size it passes, so the oldest
    /// gives way to a new size even within the budget.
    /// </summary>
    const int MostTables = 4;

    /// <summary>Few, and looked up every frame that a glory turns: a list is quicker than a dictionary's hash of a record.</summary>
    static readonly List<TurnedRays> Tables = [];

    /// <summary>
    /// The table that turns rays of a size in screen pixels, made when none is kept; none for a size whose table would take more than
    /// the whole budget, which the rays then draw from baked pixels.
    /// </summary>
    internal static TurnedRays? TurnedRays(Rays rays, int side, float radius)
    {
        var table = Tables.Find(kept => kept.Shows(rays, side, radius));
        if (table is null)
        {
            if (side > Platform.TurnedRays.MostSide || Platform.TurnedRays.BytesFor(side) > Budget)
                return null;
            if (Tables.Count == MostTables)
                Drop(Tables.MinBy(kept => kept.LastUse)!);
            Trim(Budget);
            Tables.Add(table = new TurnedRays(rays, side, radius));
            Bytes += table.Bytes;
        }
        table.LastUse = NextUse();
        return table;
    }

    static void Drop(TurnedRays table)
    {
        Tables.Remove(table);
        Bytes -= table.Bytes;
        table.Dispose();
    }
}

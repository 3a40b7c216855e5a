namespace Poker.Client.Table;

/// <summary>Spreads a room's seats evenly over the nine slots round the table.</summary>
public static class Mask
{
    static readonly int[][] Slots =
    [
        [0],
        [2, 6],
        [2, 4, 6],
        [1, 3, 5, 7],
        [1, 2, 4, 6, 7],
        [1, 2, 3, 5, 6, 7],
        [1, 2, 3, 4, 5, 6, 7],
        [0, 1, 2, 3, 5, 6, 7, 8],
        [0, 1, 2, 3, 4, 5, 6, 7, 8],
    ];

    /// <summary>The slot of each of the server's seat numbers, or null for a size that the table cannot seat.</summary>
    public static IReadOnlyList<int>? GetMask(int places) => places >= 1 && places <= Slots.Length ? Slots[places - 1] : null;
}

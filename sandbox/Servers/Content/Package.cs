/*
 * Lists the VIP levels and the packages on sale, and shapes a package for the wire. A package with
 * Vip above 0 refers to a VipLevel by its Id, and Record takes its description from there.
 */
namespace Poker.Sandbox.Servers.Content;

/// <summary>A VIP level, with what it adds to the daily bonus.</summary>
sealed record VipLevel(int Id, string Name, long DailyBonus)
{
    /// <summary>
    /// Ids must run from 1 without gaps, in ascending order: Package.Record uses Vip - 1 as an
    /// index, and DailyBonusOf takes the last match.
    /// </summary>
    public static IReadOnlyList<VipLevel> All { get; } = [new(1, "Silver", 5_000), new(2, "Gold", 15_000), new(3, "Diamond", 50_000)];

    public string Description => $"VIP and all-in tables, double experience and {DailyBonus:N0} more chips every day";

    /// <summary>
    /// Vip 2 matches Silver and Gold, so the last one gives 15,000. Vip 0 matches none and gives 0.
    /// </summary>
    public static long DailyBonusOf(Player player) => All.LastOrDefault(level => level.Id <= player.Vip)?.DailyBonus ?? 0;
}

/// <summary>Something that the shop sells. The client matches store codes by containment, so none is part of another.</summary>
public sealed record Package(int Id, string Code, string Name, long Amount, decimal Price, string Sticker = "", int Vip = 0)
{
    internal const int VipDays = 30;

    public static IReadOnlyList<Package> Chips { get; } =
    [
        new(1, "chips.handful", "50K Chips", 50_000, 0.99m),
        new(2, "chips.stack", "120K Chips", 120_000, 1.99m),
        new(3, "chips.pile", "350K Chips", 350_000, 4.99m, "hot"),
        new(4, "chips.rack", "800K Chips", 800_000, 9.99m),
        new(5, "chips.case", "2M Chips", 2_000_000, 19.99m, "most"),
        new(6, "chips.chest", "3.5M Chips", 3_500_000, 29.99m),
        new(7, "chips.safe", "7M Chips", 7_000_000, 49.99m),
        new(8, "chips.vault", "20M Chips", 20_000_000, 99.99m, "best"),
    ];

    public static IReadOnlyList<Package> Vips { get; } =
    [
        new(11, "vip.silver", "Silver VIP", 100_000, 4.99m, Vip: 1),
        new(12, "vip.gold", "Gold VIP", 300_000, 9.99m, Vip: 2),
        new(13, "vip.diamond", "Diamond VIP", 1_000_000, 19.99m, Vip: 3),
    ];

    /// <summary>
    /// Numbers go out as strings. A sticker is appended to the icon, as in "chips,hot", and a
    /// package without VIP has "0" days and an empty description.
    /// </summary>
    internal object Record => new
    {
        id = $"{Id}",
        amount = $"{Amount}",
        xp = "0",
        price = $"{Price}",
        name = Name,
        active = "1",
        icon = Sticker is "" ? "chips" : $"chips,{Sticker}",
        vip = $"{Vip}",
        code = Code,
        model_id = $"{Vip}",
        days = Vip > 0 ? $"{VipDays}" : "0",
        description = Vip > 0 ? $"{Amount:N0} chips, {VipLevel.All[Vip - 1].Description}" : "",
    };
}

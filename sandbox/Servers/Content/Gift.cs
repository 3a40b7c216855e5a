/*
 * Holds the gift catalogue as a fixed table, grouped by category. Number flattens the groups when
 * the class is first used and gives each gift an id from its place in the table. The id also names
 * the picture, which Pictures looks up by Pic and draws from the Emblem, while Record shapes a
 * gift for the wire.
 */
using static Material.Icons.MaterialIconKind;
using Icon = Material.Icons.MaterialIconKind;

namespace Poker.Sandbox.Servers.Content;

/// <summary>A gift of the catalogue.</summary>
public sealed class Gift
{
    Gift(int id, string category, string name, long price, Emblem emblem) =>
        (Id, Category, Name, Price, Emblem) = (id, category, name, price, emblem);

    /// <summary>
    /// The order matters: a row put in the middle shifts the id and picture name of those after it.
    /// Water is 1, Whole Keg 12, Cookie 13 and Yacht 30, so a row added at the very end leaves the
    /// others alone.
    /// </summary>
    public static IReadOnlyList<Gift> All { get; } = Number(
        ("Drinks",
        [
            ("Water", 0, CupWater, 200), ("Coffee", 50, Coffee, 25), ("Tea", 50, Tea, 110), ("Soda", 80, BottleSodaClassic, 355),
            ("Beer", 100, GlassMugVariant, 40), ("Wine", 200, GlassWine, 335), ("Cocktail", 250, GlassCocktail, 175),
            ("Whisky", 300, Liquor, 30), ("Brandy", 400, GlassTulip, 15), ("Champagne", 500, GlassFlute, 48),
            ("Vintage", 1_000, BottleWine, 290), ("Whole Keg", 2_000, Keg, 35),
        ]),
        ("Food",
        [
            ("Cookie", 0, Cookie, 30), ("Popcorn", 80, Popcorn, 355), ("Ice Cream", 100, IceCream, 320), ("Pizza", 150, Pizza, 18),
            ("Burger", 150, Hamburger, 38), ("Cake", 400, CakeVariant, 300),
        ]),
        ("Luck",
        [
            ("Clover", 200, Clover, 135), ("Horseshoe", 200, Horseshoe, 210), ("Dice", 300, DiceMultiple, 0), ("Fish", 300, Fish, 190),
            ("Shark", 800, Shark, 220), ("Flower", 500, FlowerTulip, 340), ("Teddy", 800, TeddyBear, 25),
        ]),
        ("Luxury",
        [
            ("Ring", 5_000, Ring, 280), ("Diamond", 10_000, DiamondStone, 190), ("Crown", 25_000, Crown, 44),
            ("Sports Car", 50_000, CarSports, 355), ("Yacht", 100_000, SailBoat, 205),
        ]));

    public int Id { get; }

    public string Category { get; }

    public string Name { get; }

    public long Price { get; }

    public string Pic => $"{Id}.png";

    internal Emblem Emblem { get; }

    /// <summary>
    /// The id and vip go out as strings, but the prices as numbers.
    /// </summary>
    internal object Record => new { id = $"{Id}", name = Name, price = Price, price_usd = 0, pic = Pic, category = Category, vip = "0" };

    static Gift[] Number(params (string Name, (string Name, long Price, Icon Icon, int Hue)[] Gifts)[] categories) =>
    [
        .. categories
            .SelectMany(group => group.Gifts, (group, gift) => (Category: group.Name, gift.Name, gift.Price, gift.Icon, gift.Hue))
            .Select((gift, i) => new Gift(i + 1, gift.Category, gift.Name, gift.Price, new Emblem(gift.Icon, gift.Hue))),
    ];
}

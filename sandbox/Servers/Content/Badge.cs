/*
 * Lists the club badges, each tying a picture's file name to a club name and to an emblem made
 * from an icon and a number. It is plain data, built once when the type is first used.
 */
using static Material.Icons.MaterialIconKind;

namespace Poker.Sandbox.Servers.Content;

/// <summary>A club badge, and the name of the bots' club that wears it.</summary>
sealed record Badge(string Pic, string ClubName, Emblem Emblem)
{
    /// <summary>
    /// File names and club names each occur once, so either identifies a badge; keep it so when
    /// adding one. The file name is not derived from the icon.
    /// </summary>
    public static IReadOnlyList<Badge> All { get; } =
    [
        new("spade.png", "Ace of Spades", new(CardsSpade, 220)),
        new("crown.png", "Royal Court", new(Crown, 275)),
        new("shark.png", "River Sharks", new(Shark, 195)),
        new("heart.png", "Lonely Hearts", new(CardsHeart, 350)),
        new("owl.png", "Night Owls", new(Owl, 250)),
        new("clover.png", "Lucky Clovers", new(Clover, 140)),
        new("fire.png", "Hot Streak", new(Fire, 15)),
        new("anchor.png", "Deep Stacks", new(Anchor, 210)),
        new("diamond.png", "Rough Diamonds", new(CardsDiamond, 330)),
        new("knight.png", "Felt Knights", new(ChessKnight, 160)),
        new("rocket.png", "Pocket Rockets", new(RocketLaunch, 30)),
        new("skull.png", "Bad Beat Society", new(Skull, 0)),
        new("paw.png", "Underdogs", new(Paw, 42)),
        new("bolt.png", "Fast Folders", new(LightningBolt, 180)),
    ];
}

/*
 * Defines the achievements and the test for reaching one. Each entry pairs a function that reads a
 * number from the player with the goal for that number, so no progress is stored here.
 * Progress.Reward runs the test over the list, pays the bonus and keeps the id in the player's
 * Achievements, by which Profiles later shows what was earned.
 */
using static Material.Icons.MaterialIconKind;

namespace Poker.Sandbox.Servers.Content;

/// <summary>An achievement: it is earned when the measure reaches the goal, and pays a bonus.</summary>
sealed record Achievement(int Id, string Name, string Description, Func<Player, long> Measure, long Goal, long Bonus, Emblem Emblem)
{
    /// <summary>
    /// An id must be unique and stay with its entry, because players' earned achievements and the
    /// picture names go by it. The numbers after the measure are the goal and then the bonus: entry
    /// 2 is reached at 25 wins and pays 5,000. Descriptions repeat the goal as text, so change both
    /// together. The icon of entry 20 is written in full because plain Gift is also the name of the
    /// gift type.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(1, "First Pot", "Win a hand", p => p.Stats.Wins, 1, 1_000, new(CardsPlaying, 150)),
        new(2, "On a Roll", "Win 25 hands", p => p.Stats.Wins, 25, 5_000, new(Fire, 15)),
        new(3, "Pot Collector", "Win 250 hands", p => p.Stats.Wins, 250, 25_000, new(Sack, 40)),
        new(4, "Warming Up", "Play 10 hands", p => p.Stats.Hands, 10, 1_000, new(Cards, 210)),
        new(5, "Regular", "Play 100 hands", p => p.Stats.Hands, 100, 5_000, new(PokerChip, 355)),
        new(6, "Marathon", "Play 1,000 hands", p => p.Stats.Hands, 1_000, 50_000, new(RunFast, 190)),
        new(7, "All or Nothing", "Win a hand all-in", p => p.Stats.AllInWins, 1, 2_000, new(Flash, 275)),
        new(8, "Poker Face", "Win 10 hands without a showdown", p => p.Stats.UncontestedWins, 10, 3_000, new(Sunglasses, 225)),
        new(9, "Big Pot", "Win 25,000 chips in one hand", p => p.Stats.BiggestWin, 25_000, 5_000, new(TreasureChest, 30)),
        WinWith(10, "Three's Company", Combination.ThreeOfAKind, 1_000, new(Numeric3Circle, 170)),
        WinWith(11, "Straight Shooter", Combination.Straight, 1_500, new(StairsUp, 200)),
        WinWith(12, "Well Suited", Combination.Flush, 2_000, new(CardsHeart, 345)),
        WinWith(13, "Home Owner", Combination.FullHouse, 3_000, new(Home, 120)),
        WinWith(14, "Four Corners", Combination.FourOfAKind, 10_000, new(Numeric4Circle, 260)),
        WinWith(15, "Rare Run", Combination.StraightFlush, 50_000, new(CardsSpade, 215)),
        WinWith(16, "Royalty", Combination.RoyalFlush, 250_000, new(Crown, 290)),
        new(17, "Contestant", "Finish a Sit'n'Go", p => p.Stats.SitAndGos, 1, 1_000, new(FlagCheckered, 185)),
        new(18, "Last One Standing", "Win a Sit'n'Go", p => p.Stats.SitAndGoWins, 1, 5_000, new(Trophy, 35)),
        new(19, "Serial Winner", "Win 10 Sit'n'Gos", p => p.Stats.SitAndGoWins, 10, 50_000, new(PodiumGold, 5)),
        new(20, "Generous", "Send 5 gifts", p => p.Stats.GiftsSent, 5, 2_000, new(Material.Icons.MaterialIconKind.Gift, 325)),
        new(21, "Popular", "Have 20 buddies", p => p.Buddies.Count, 20, 5_000, new(AccountGroup, 205)),
        new(22, "Rising Star", "Reach level 5", p => p.Level, 5, 10_000, new(StarShooting, 250)),
        new(23, "Millionaire", "Hold 1,000,000 chips", p => p.HighestBalance, 1_000_000, 10_000, new(DiamondStone, 160)),
        new(24, "Member", "Belong to a club", p => p.Club is null ? 0 : 1, 1, 1_000, new(ShieldStar, 230)),
    ];

    /// <summary>
    /// Follows from the id, so a new id also means another picture.
    /// </summary>
    public string Pic => $"{Id}.png";

    /// <summary>
    /// The goal is sent as amount. The level, xp, game and section fields are the same for each
    /// achievement.
    /// </summary>
    public object Record => new
    {
        id = Id,
        level_id = "1",
        name = Name,
        description = Description,
        amount = Goal,
        xp = "0",
        bonus = Bonus,
        pic = Pic,
        game = "ZR_POKER",
        section = 1,
    };

    /// <summary>
    /// Tests for at least the goal, since a measure can jump past it: a win of 40,000 reaches the
    /// goal of 25,000. It stays true afterwards, so the caller must skip what is already earned.
    /// </summary>
    public bool IsReachedBy(Player player) => Measure(player) >= Goal;

    /// <summary>
    /// Reads the count that Progress raises only for a win with a rank, so a pot won because the
    /// others folded does not help. One such win is enough.
    /// </summary>
    static Achievement WinWith(int id, string name, Combination combination, long bonus, Emblem emblem) =>
        new(id, name, $"Win a showdown with: {combination.Text()}", p => p.Stats.WinsWith[(int)combination], 1, bonus, emblem);
}

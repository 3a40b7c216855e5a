/*
 * Turns the results of hands and tournaments into statistics, experience and achievements. Follow
 * subscribes to a table; from then on CountHand and CountSitAndGo update the player's statistics
 * and then call Reward, which needs them up to date to find what has been reached. Bots get
 * statistics too, but Reward stops for them, and for everybody when the house has rewards switched
 * off.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>Keeps the statistics of play, and hands out experience and achievements to humans.</summary>
sealed class Progress(House house)
{
    const int XpPerHand = 2;
    const int XpPerSitAndGoWin = 100;

    /// <summary>For winning a showdown; a VIP gets twice as much.</summary>
    public static int XpFor(Combination combination, bool isVip) => 5 * ((int)combination + 1) * (isVip ? 2 : 1);

    /// <summary>
    /// Call this once for a table: a second call would subscribe again and count each hand twice.
    /// </summary>
    public void Follow(PokerTable table)
    {
        // A seat without a share in the winnings passes null, which counts as a hand played but
        // not won.
        table.HandSettled += result => result.Players.ForEach(seat => CountHand(seat, result.Winners.Find(share => share.Seat == seat)));
        if (table is SitAndGoTable tournament)
            tournament.Finished += CountSitAndGo;
    }

    /// <summary>
    /// The level is read after the experience is added, so the message already shows a new level.
    /// </summary>
    public void GiveXp(Player player, int xp)
    {
        Level.AddXp(player, xp);
        player.Push("XPEvent", new { level = player.Level, xp });
    }

    /// <summary>
    /// Does not check whether the player already has the achievement; Reward does that by the id
    /// stored here.
    /// </summary>
    public void Award(Player player, Achievement achievement)
    {
        player.Achievements.Add(achievement.Id);
        player.Push("AchievementEvent", new { playerId = player.Id, achievementId = achievement.Id, bonus = $"{achievement.Bonus}" });
        player.Credit(achievement.Bonus, "achievement");
    }

    /// <summary>Gives the experience, and every achievement that the player has now reached.</summary>
    public void Reward(Player player, int xp = 0)
    {
        if (player.IsBot || !house.Options.Rewards)
            return;
        if (xp > 0)
        {
            GiveXp(player, xp);
        }
        // Experience comes first because an achievement can depend on the level. The filter is
        // lazy, so each achievement is tested after the earlier ones have been paid.
        foreach (var achievement in Achievement.All.Where(a => a.IsReachedBy(player) && !player.Achievements.Contains(a.Id)))
        {
            Award(player, achievement);
        }
    }

    void CountHand(Seat seat, Share? win)
    {
        var (player, stats, xp) = (seat.Player, seat.Player.Stats, XpPerHand);
        stats.Hands++;
        if (win is not null)
        {
            stats.Wins++;
            stats.BiggestWin = Math.Max(stats.BiggestWin, win.Amount);
            stats.AllInWins += seat.Commands.Contains("all_in") ? 1 : 0;
            stats.UncontestedWins += win.Rank is null ? 1 : 0;
        }
        // A win without a rank had no showdown and earns only the XP for the hand. With a
        // combination numbered 3 the total is 2 + 5 * 4 = 22, or 42 for a VIP.
        if (win?.Rank is { } rank)
        {
            stats.WinsWith[(int)rank.Combination]++;
            xp += XpFor(rank.Combination, player.Vip > 0);
        }
        Reward(player, xp);
    }

    void CountSitAndGo(Player player, int place)
    {
        player.Stats.SitAndGos++;
        player.Stats.SitAndGoWins += place == 1 ? 1 : 0;
        // Even with 0 experience the call is needed, since finishing a tournament can itself reach
        // an achievement.
        Reward(player, place == 1 ? XpPerSitAndGoWin : 0);
    }
}

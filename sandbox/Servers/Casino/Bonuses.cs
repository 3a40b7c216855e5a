/*
 * Credits the daily and the time bonus and builds the record that tells the client about them.
 * CasinoApi calls CreditDaily at each login; it pays once per date at most and leaves the details
 * in untold, from where Record hands them over. CollectTimeBonus pays on request once TimeBonusDue
 * is reached and then sets the next due time.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>Free chips: once a day at the login, and every quarter of an hour on request.</summary>
sealed class Bonuses(House house)
{
    public const int TimeBonusInterval = 15 * 60;

    const int LongestRow = 5;
    const long Basic = 5_000;
    const long PerDayInRow = 1_000;
    const long PerBuddy = 100;
    const int DailyXp = 10;

    /// <summary>
    /// The date of the last daily bonus and its day in the row, from 1 to LongestRow.
    /// </summary>
    readonly Dictionary<Player, (DateOnly Date, int Day)> rows = [];
    /// <summary>
    /// Bonuses already credited but not yet told. An entry stays until Record is called with
    /// withDaily, or until the next day's bonus replaces it.
    /// </summary>
    readonly Dictionary<Player, object> untold = [];

    public void AddRoutes(Routes routes) => routes.Post("/api/v1/users/collect", CollectTimeBonus);

    public void CreditDaily(Player player)
    {
        var today = house.Clock.Today;
        var first = !rows.TryGetValue(player, out var row);
        if (!house.Options.DailyBonus || (!first && row.Date == today))
            return;

        // Only a bonus from yesterday continues the row; after a gap it starts at 1 again. From
        // the fifth day on it stays at 5.
        var day = !first && row.Date.AddDays(1) == today ? Math.Min(row.Day + 1, LongestRow) : 1;
        var (days, buddy, vip) = (PerDayInRow * day, PerBuddy * player.Buddies.Count, VipLevel.DailyBonusOf(player));
        // The third day in a row with four buddies gives 5,000 + 3,000 + 400 = 8,400, plus the VIP
        // part.
        var amount = Basic + days + buddy + vip;
        rows[player] = (today, day);
        player.Balance += amount;
        Level.AddXp(player, DailyXp);
        untold[player] = new
        {
            first,
            amount,
            index = day,
            basic = $"{Basic}",
            days = $"{days}",
            club = "0",
            vip = $"{vip}",
            buddy = $"{buddy}",
            success = true,
            xp = new { bonus = $"{DailyXp}", xp = $"{player.Xp}", level = $"{player.Level}" },
        };
    }

    /// <summary>A daily bonus is told once, since the client shows every one that it is told of.</summary>
    public object Record(Player player, bool withDaily)
    {
        var seconds = house.Clock.SecondsUntil(player.TimeBonusDue);
        return new
        {
            daily_bonus = new { ready = false, collected = withDaily && untold.Remove(player, out var collected) ? collected : null },
            time_bonus = new { ready = seconds == 0, seconds, amount = TimeBonusOf(player) },
        };
    }

    object CollectTimeBonus(Player player, Request request)
    {
        Refusal.Unless(request["type"] == "time" && player.TimeBonusDue <= house.Clock.Now, "No bonus is due");

        // The client adds the amount itself, so no balance is pushed.
        var amount = TimeBonusOf(player);
        player.Balance += amount;
        // Counted from now and not from the old due time, so quarters that went by unclaimed do
        // not add up.
        player.TimeBonusDue = house.Clock.Now.AddSeconds(TimeBonusInterval);
        return new { amount, bonus = new { ready = false, seconds = TimeBonusInterval }, success = true };
    }

    /// <summary>
    /// Level 3 gives 3,500. Record and CollectTimeBonus both ask here, so the amount shown matches
    /// the amount paid as long as the level stays the same.
    /// </summary>
    static long TimeBonusOf(Player player) => 2_000 + (500 * player.Level);
}

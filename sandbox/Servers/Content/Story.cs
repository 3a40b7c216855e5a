/*
 * Holds the texts of the feed stories and of the news ticker. Stories are a fixed table keyed by
 * Kind, which also names the picture that Pictures draws from the Emblem. News is put together for
 * one player at a time, because its first line greets him by name.
 */
using static Material.Icons.MaterialIconKind;

namespace Poker.Sandbox.Servers.Content;

/// <summary>The texts and the picture of one kind of feed story. The client fills in what stands in brackets.</summary>
sealed record Story(string Kind, string Name, string Caption, string Description, Emblem Emblem)
{
    /// <summary>
    /// The description of the stories that have nothing more particular to say.
    /// </summary>
    const string Join = "Come and take a seat!";
    /// <summary>
    /// Shared by the three brag stories that compare two players; the plain "brag" uses Join.
    /// </summary>
    const string Ranks = "[user] ranks [my_rank], and you rank [friend_rank].";

    /// <summary>
    /// Kinds must differ, as the picture is looked up by the first match. The bracketed words are
    /// plain text here, not interpolation, so they go out as written. A new row needs no image
    /// file: its emblem is drawn on request.
    /// </summary>
    public static IReadOnlyList<Story> All { get; } =
    [
        new("achievement", "[user] earned an achievement", "[name]", "That is achievement number [description].", new(Medal, 40)),
        new("bonusgame", "[user] played the bonus game", "Extra chips", Join, new(DiceMultiple, 280)),
        new("bonuslink", "[user] shares a bonus", "Free chips", Join, new(LinkVariant, 200)),
        new("brag", "[user] is climbing the leaderboard", "Catch me if you can", Join, new(Podium, 220)),
        new("brag-equal", "[user] has caught up with you", "Neck and neck", Ranks, new(ScaleBalance, 180)),
        new("brag-higher", "[user] is ahead of you", "Catch me if you can", Ranks, new(TrendingUp, 140)),
        new("brag-lower", "[user] is coming for you", "Watch your back", Ranks, new(RunFast, 15)),
        new("chips-receive", "[user] was given chips", "What are friends for?", Join, new(HandCoin, 150)),
        new("chips-send", "[user] sent chips to a friend", "Sharing the luck", Join, new(PokerChip, 355)),
        new("club-create", "[user] founded a club", "[name] is open for members", Join, new(ShieldStar, 250)),
        new("club-invite", "[user] invites you to a club", "There is a place for you", Join, new(EmailOpen, 205)),
        new("club-join", "[user] joined a club", "Now a member of [name]", Join, new(AccountGroup, 230)),
        new("dailybonus", "[user] collected the daily bonus", "Free chips every day", Join, new(CalendarStar, 160)),
        new("jackpot", "Jackpot!", "[user] saw it happen", "[winner] has won the jackpot.", new(TreasureChest, 42)),
        new("luck", "[user] got lucky", "Fortune smiles", Join, new(Clover, 135)),
        new("new-level", "[user] reached a new level", "Level [level]", Join, new(StarShooting, 265)),
        new("sitngo", "A Sit'n'Go is decided", "[winner] is in the money", Join, new(Trophy, 35)),
        new("slots-freespins", "[user] won free spins", "Round and round", Join, new(SlotMachine, 320)),
        new("timebonus", "[user] collected the time bonus", "Free chips all day long", Join, new(TimerSand, 190)),
        new("vip", "[user] is now a VIP", "The best tables in the house", Join, new(Crown, 285)),
        new("welcome", "[user] plays poker", "Texas Hold'em and Omaha", Join, new(CardsPlaying, 150)),
    ];

    /// <summary>
    /// The kind "new-level" gives new-level.png, which Pictures serves from the feeds folder at 256
    /// pixels.
    /// </summary>
    public string Pic => $"{Kind}.png";
}

/// <summary>The lines of the news ticker.</summary>
static class News
{
    /// <summary>
    /// The array is built during the call, so the greeting has the name that the player bears at
    /// that moment.
    /// </summary>
    public static IEnumerable<object> For(Player player)
    {
        (string Text, string Link)[] news =
        [
            ($"Welcome, {player.Name}! Free chips are waiting every 15 minutes.", ""),
            ("Running low? Top up your stack in the shop.", "action/chips/buy"),
            ("Win a showdown with a straight flush and the jackpot is yours.", "https://example.com/poker/jackpot"),
            ("VIPs get tables of their own and double experience.", "action/vip/buy"),
            ("Poker is better with friends. Invite yours!", "action/friends/invite"),
        ];
        // Ids follow the order of the lines, from 1, so moving a line changes its id. The records
        // are made when the result is enumerated, and anew if that happens twice.
        return news.Select((item, i) => new { id = i + 1, text = item.Text, link = item.Link, create_timet = "" });
    }
}

/*
 * Answers questions about players and changes a user's own settings, name and ignore list. Details
 * serves the user himself and picks one of four answers by the requested list, while the info and
 * profile routes show any player by id. Info builds the part that these answers share, and Profile
 * adds statistics, achievements and gifts to it. The commands change the Player object directly,
 * so the next answer shows the new state.
 */
using System.Globalization;

namespace Poker.Sandbox.Servers.Casino;

/// <summary>A user's own details and settings, and what everybody can see of a player.</summary>
sealed class Profiles(House house, Bonuses bonuses)
{
    const int LongestName = 20;

    public void AddRoutes(Routes routes)
    {
        routes.Get("/api/v1/users/details", Details);
        routes.Post("/api/v1/users/details", Details);
        routes.Get("/api/v1/users/{id}/info", (_, request) => new { success = true, info = Info(house.Players.Get(Routes.IdIn(request))) });
        routes.Get("/api/v1/users/{id}/profile", (viewer, request) => Profile(viewer, house.Players.Get(Routes.IdIn(request))));
        routes.Command("/api/v1/users/update", (player, request) => Rename(player, request["name"]));
        routes.Command("/api/v1/users/settings", ChangeSettings);
        routes.Command("/api/v1/users/ignore", (player, request) => Ignore(player, house.Players.Get(request["id"])));
        routes.Command("/api/v1/users/forgive", (player, request) => player.Ignored.Remove(house.Players.Get(request["id"])));
        // Goes by the id alone, so a gift offer can be dropped here as well, after which
        // Gifts.Answer no longer finds it. An id that matches nothing removes nothing.
        routes.Command("/api/v1/users/read_event", (player, request) => player.Events.RemoveAll(e => e.Id == request.Number("id")));
    }

    /// <summary>
    /// Asking for blist also has an effect: UserData drops the waiting chip events, so a second
    /// request does not tell of them again. Only that answer includes the daily part of the
    /// bonuses.
    /// </summary>
    object Details(Player player, Request request) => request["list"] switch
    {
        "blist" => UserData(player),
        "club" => new { success = true, club = player.Club?.Record },
        "bonuses" => new { success = true, bonuses = bonuses.Record(player, withDaily: false) },
        "player" => new { success = true, player = Info(player) },
        _ => throw new Refusal("No such list"),
    };

    object UserData(Player player)
    {
        // ConvertAll builds the records at once. A lazy Select would run only when the answer is
        // written, after the removal below, and would miss the chips.
        var events = player.Events.ConvertAll(pending => pending.Record);

        // Waiting chips need no answer, so telling of them once is all.
        player.Events.RemoveAll(pending => pending.Type == PendingEvent.Chips);
        // The block flags go out as 1 or 0, and ChangeSettings reads 1 back as on. The club is
        // null for a player without one, and the email is put together from the id only when there
        // is a Facebook id.
        return new
        {
            success = true,
            settings = new
            {
                volume = player.Volume,
                user_id = player.Id,
                block_gifts = player.BlocksGifts ? 1 : 0,
                block_requests = player.BlocksRequests ? 1 : 0,
            },
            blist = player.Buddies.Select(buddy => buddy.Id),
            ignored = player.Ignored.Select(ignored => ignored.Card),
            bonuses = bonuses.Record(player, withDaily: true),
            events,
            club = player.Club?.Record,
            country = player.Country,
            supportId = $"{player.Id}",
            email = player.FacebookId is "" ? "" : $"player{player.Id}@example.com",
        };
    }

    /// <summary>
    /// Used by the info route, by the player list of Details and inside Profile, so a changed field
    /// shows in all three. The creation time is in Unix seconds, and the number of buddies is sent
    /// as text.
    /// </summary>
    static object Info(Player player) => new
    {
        id = player.Id,
        name = player.Name,
        photo = player.Photo,
        gender = player.IsFemale ? "female" : "male",
        level = player.Level,
        experience = player.Xp,
        balance = player.Balance,
        max_amount = player.HighestBalance,
        createTime = player.Created.ToUnixTimeSeconds(),
        facebookId = player.FacebookId,
        country = player.Country,
        vip = player.Vip,
        buddies = $"{player.Buddies.Count}",
    };

    /// <summary>
    /// The viewer matters only for the buddy flag; the rest is the same for everybody. Achievements
    /// come in the order of Achievement.All, not in the order they were earned, and gifts come
    /// newest first.
    /// </summary>
    static object Profile(Player viewer, Player player) => new
    {
        success = true,
        info = Info(player),
        stats = Statistics($"{player.Id}", player.Stats),
        achievements = Achievement.All.Where(a => player.Achievements.Contains(a.Id))
            .Select(a => new { user_id = $"{player.Id}", achievement_id = a.Id, collected = 1, count = 1, achievement = a.Record }),
        gifts = player.Gifts.OrderByDescending(received => received.Time).Select(received => new
        {
            gift_id = received.Gift.Id,
            sender = received.Sender.Card,
            time = received.Time.ToUnixTimeSeconds(),
            date = received.Time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        }),
        buddy = viewer.Buddies.Contains(player),
        online = player.IsOnline,
        club = player.Club?.Record,
        country = player.Country,
    };

    /// <summary>
    /// The parameter user_id also names the field in the answer, so renaming it would change what
    /// clients receive. The position in WinsWith is the number of the combination, which is why the
    /// index can be cast back to find its code.
    /// </summary>
    static object Statistics(string user_id, Stats stats) => new
    {
        common = new
        {
            user_id,
            games = stats.Hands,
            wins = stats.Wins,
            autowins = stats.UncontestedWins,
            sitngo_games = stats.SitAndGos,
            sitngo_wins = stats.SitAndGoWins,
            allin_wins = stats.AllInWins,
            max_gain = stats.BiggestWin,
        },
        combo = stats.WinsWith.Select((count, combination) => new { user_id, code = ((Combination)combination).Code(), count }),
    };

    void Rename(Player player, string name)
    {
        // Only a player without a Facebook id can choose a name.
        Refusal.Unless(player.FacebookId is "", "The name comes from Facebook");
        // Takes 1 to 20 characters without any white space, so an empty name is refused here too.
        Refusal.Unless(name.Length is > 0 and <= LongestName && !name.Any(char.IsWhiteSpace), "Incorrect name");
        // Case is ignored, so Ann is taken if another player is called ANN. The player himself is
        // left out of the search, which lets him change ann to Ann.
        var isTaken = house.Players.All.Exists(other => other != player && other.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        Refusal.Unless(!isTaken, "This name is taken");
        player.Name = name;
    }

    /// <summary>
    /// A setting that the request leaves out keeps its value. For the block flags 1 means on and
    /// any other text means off: block_gifts=0 lets gifts in again, while a request without it
    /// changes nothing.
    /// </summary>
    static void ChangeSettings(Player player, Request request)
    {
        player.Volume = request.Number("volume", player.Volume);
        player.BlocksGifts = request["block_gifts"] is "" ? player.BlocksGifts : request["block_gifts"] == "1";
        player.BlocksRequests = request["block_requests"] is "" ? player.BlocksRequests : request["block_requests"] == "1";
    }

    /// <summary>
    /// Nobody is listed twice, so the single Remove of the forgive command is enough to undo this.
    /// </summary>
    static void Ignore(Player player, Player other)
    {
        if (!player.Ignored.Contains(other))
            player.Ignored.Add(other);
    }
}

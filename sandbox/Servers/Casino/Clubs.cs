/*
 * Holds the clubs and serves the requests about them. The constructor founds one club per badge
 * and fills it with bots; later changes come through the routes and pass the same checks in Found
 * and Join. Membership is stored twice, in Club.Members and Player.Club, and Join and Leave change
 * both together. A club that loses its last member is dropped, so a listed club has at least one.
 * Respect and ranks are computed afresh for each request.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>A club and its members. A player belongs to one at most.</summary>
public sealed class Club(int id, string name, string pic, Player founder, DateTimeOffset created)
{
    public int Id => id;

    public string Name => name;

    public List<Player> Members { get; } = [];

    /// <summary>
    /// Summed as long, so that the total may exceed the range of an int.
    /// </summary>
    internal long Respect => Members.Sum(member => (long)member.Xp);

    /// <summary>
    /// A new dictionary at each call, so Info can add its own keys without changing the club.
    /// </summary>
    internal Dictionary<string, string> Record => new()
    {
        ["id"] = $"{id}",
        ["user_id"] = $"{founder.Id}",
        ["name"] = name,
        ["users"] = $"{Members.Count}",
        ["is_abstract"] = "0",
        ["create_time"] = $"{created.ToUnixTimeSeconds()}",
        ["pic"] = pic,
    };
}

/// <summary>Finding, founding, joining and leaving clubs.</summary>
sealed class Clubs
{
    const int LongestName = 30;

    readonly List<Club> clubs = [];
    readonly House house;
    readonly Progress progress;

    public Clubs(House house, Progress progress)
    {
        (this.house, this.progress) = (house, progress);
        // The bots must exist before this runs, and in sufficient number, since Dequeue throws on
        // an empty queue. Taking each bot out once also keeps him to one club, as Join demands.
        var bots = new Queue<Player>(house.Players.Bots);
        foreach (var (index, badge) in Badge.All.Index())
        {
            var club = Found(bots.Dequeue(), badge.ClubName, badge.Pic);
            // Counts from 1 because Found has already made the founder a member: the first club
            // gets 18 members, the next 17.
            for (var members = 1; members < 18 - index; members++)
                Join(bots.Dequeue(), club);
        }
    }

    public void AddRoutes(Routes routes)
    {
        routes.Get("/api/v1/clubs/", (_, request) => Search(request["q"], Page.Of(request)));
        routes.Get("/api/v1/clubs/images", (_, _) => new { success = true, pics = Badge.All.Select(badge => badge.Pic) });
        routes.Get("/api/v1/clubs/{id}/info", (_, request) => Info(Get(request)));
        routes.Get("/api/v1/clubs/{id}/people", (_, request) => People(Get(request), request["order"], Page.Of(request)));
        // Trimmed before Found checks the length, so a name of nothing but spaces is refused as
        // empty.
        routes.Command("/api/v1/clubs/create", (player, request) => Found(player, request["name"].Trim(), request["pic"]));
        routes.Command("/api/v1/clubs/{id}/join", (player, request) => Join(player, Get(request)));
        routes.Command("/api/v1/clubs/{id}/leave", (player, request) => Leave(player, Get(request)));
    }

    /// <summary>
    /// The ids are compared as text, so one that is not a number finds no club and is refused like
    /// an unknown one.
    /// </summary>
    Club Get(Request request) => clubs.Find(club => $"{club.Id}" == Routes.IdIn(request)) ?? throw new Refusal("No such club");

    Club Found(Player founder, string name, string pic)
    {
        Refusal.Unless(name.Length is > 0 and <= LongestName && Badge.All.Any(badge => badge.Pic == pic), "Incorrect name or badge");
        Refusal.Unless(!clubs.Exists(club => club.Name.Equals(name, StringComparison.OrdinalIgnoreCase)), "This name is taken");
        var club = new Club(house.NextId(), name, pic, founder, house.Clock.Now);
        // Joining comes before listing: a founder who already has a club is refused in Join, and
        // no club without members is left behind.
        Join(founder, club);
        clubs.Add(club);
        return club;
    }

    void Join(Player player, Club club)
    {
        Refusal.Unless(player.Club is null, "Already in a club");
        player.Club = club;
        club.Members.Add(player);
        progress.Reward(player);
    }

    void Leave(Player player, Club club)
    {
        // Remove doubles as the check, so a player can leave only the club he is in.
        Refusal.Unless(club.Members.Remove(player), "Not a member");
        player.Club = null;
        // People takes the first member as the leader and would fail on an empty club. Dropping
        // the club also frees its name.
        if (club.Members.Count == 0)
            clubs.Remove(club);
    }

    object Search(string q, Page page)
    {
        // An empty q finds each club. The total below counts the matches before the page is cut.
        var found = clubs.FindAll(club => club.Name.Contains(q, StringComparison.OrdinalIgnoreCase));
        var list = page.Cut(found).Select(club => club.Record);
        return new { success = true, total = found.Count, page = page.Number, perPage = page.Size, q, list };
    }

    object Info(Club club)
    {
        var info = club.Record;
        // Clubs with equal respect share a rank: 900, 500, 500 and 100 give 1, 2, 2 and 4.
        info["rank"] = $"{1 + clubs.Count(other => other.Respect > club.Respect)}";
        info["respect"] = $"{club.Respect}";
        // 25 members give a bonus of 2,500 and, as the division drops the rest, a multiplier of 3.
        info["bonus"] = $"{100 * club.Members.Count}";
        info["multiplier"] = $"{1 + (club.Members.Count / 10)}";
        return new { success = true, info };
    }

    static object People(Club club, string order, Page page)
    {
        // Both orders are needed whichever is asked for, because each record states both ranks.
        var byXp = club.Members.OrderByDescending(member => member.Xp).ToList();
        var byChips = club.Members.OrderByDescending(member => member.Balance).ToList();
        // Anything other than "xp" sorts by chips. The leader is the member with the most XP in
        // either case.
        var people = page.Cut(order == "xp" ? byXp : byChips).Select(Record);
        return new { success = true, people, total = byXp.Count, page = page.Number, perPage = page.Size, leader = Record(byXp[0]) };

        // The ranks are places in the whole club, not on the page. Equal members get different
        // ranks, in the order in which they joined, since the sort is stable.
        object Record(Player member) => new
        {
            id = $"{member.Id}",
            name = member.Name,
            photo = member.Photo,
            rank_chips = $"{byChips.IndexOf(member) + 1}",
            rank_xp = $"{byXp.IndexOf(member) + 1}",
            level = $"{member.Level}",
            experience = $"{member.Xp}",
            balance = member.Balance,
        };
    }
}

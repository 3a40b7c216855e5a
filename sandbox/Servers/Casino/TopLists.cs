/*
 * Ranks players by their present balance, worked out from the house's players at each request with
 * nothing stored. AddList registers one route for each ranking, and the rankings differ only in
 * the test of who belongs. Standing ranks a single player among all, for comparing the user with a
 * friend.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>Rankings by chips. Each holds its best players and, wherever he ranks, the user.</summary>
sealed class TopLists(House house)
{
    const int Length = 25;

    public void AddRoutes(Routes routes)
    {
        AddList(routes, "friends", (viewer, other) => viewer.Buddies.Contains(other));
        // Without the null test, players who have no club would all count as members of the same
        // one.
        AddList(routes, "club", (viewer, other) => viewer.Club is not null && viewer.Club == other.Club);
        AddList(routes, "country", (viewer, other) => viewer.Country == other.Country);
        AddList(routes, "female", (_, other) => other.IsFemale);
        AddList(routes, "male", (_, other) => !other.IsFemale);
        AddList(routes, "world", (_, _) => true);
        // Holds the same players as world, but its name gives it another route and another key in
        // the answer.
        AddList(routes, "full", (_, _) => true);
        routes.Get("/api/v1/users/invitable", (_, _) => new { success = true, friends = Array.Empty<object>() });
        routes.Get("/api/v1/users/friend", (player, request) =>
            new { success = true, my_data = Standing(player), friend_data = Standing(house.Players.Get(request["id"])) });
    }

    void AddList(Routes routes, string name, Func<Player, Player, bool> belongs) => routes.Get($"/api/v1/top/{name}", (viewer, _) =>
    {
        // The viewer is let in even where he does not belong. Positions are numbered before the
        // cut, so a viewer in 40th place follows the best 25 as a 26th entry with rank 40.
        var entries = house.Players.All.Where(other => other == viewer || belongs(viewer, other))
            .OrderByDescending(player => player.Balance)
            .Index()
            .Where(entry => entry.Index < Length || entry.Item == viewer)
            .Select(entry => Entry(entry.Item, rank: entry.Index + 1));
        return new Dictionary<string, object> { ["success"] = true, [$"top_chips_{name}"] = entries };
    });

    static object Entry(Player player, int rank) => new
    {
        id = player.Id,
        facebook = player.FacebookId is "" ? "0" : "1",
        name = player.Name,
        login = $"{player.Id}",
        photo = player.Photo,
        country = player.Country,
        level = $"{player.Level}",
        balance = player.Balance,
        experience = $"{player.Xp}",
        rank = $"{rank}",
        before = $"{rank}",
    };

    /// <summary>
    /// Only richer players count, so equals share a rank: balances of 500, 300 and 300 give 1, 2
    /// and 2, where AddList would number them 1, 2 and 3.
    /// </summary>
    object Standing(Player player) => new
    {
        id = $"{player.Id}",
        facebookId = player.FacebookId,
        name = player.Name,
        photo = player.Photo,
        rank = 1 + house.Players.All.Count(other => other.Balance > player.Balance),
        level = player.Level,
        experience = player.Xp,
    };
}

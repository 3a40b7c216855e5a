/*
 * Keeps friendships on the players themselves: an entry in the Buddies list of both, and a pending
 * event at the receiver while a request is open. Request stores that event and raises Requested;
 * Answer removes it, tells the sender and, on acceptance, links the two. The routes and the bots
 * in Manners call the same methods, so the same checks apply to both. A failed check refuses
 * before anything is changed.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>Friendships: one player asks, the other accepts or refuses, and either may end it.</summary>
sealed class Buddies(House house, Progress progress)
{
    /// <summary>Sender and receiver.</summary>
    public event Action<Player, Player>? Requested;

    public void AddRoutes(Routes routes)
    {
        routes.Get("/api/v1/users/buddies", List);
        routes.Post("/api/v1/users/check", (_, request) => Check(request.All("list[]")));
        routes.Command("/api/v1/users/request", (player, request) => Request(player, house.Players.Get(request["id"])));
        // The id names the one who asked, so the caller is the receiver here, unlike in the
        // request route.
        routes.Command("/api/v1/users/accept", (player, request) => Answer(player, house.Players.Get(request["id"]), accept: true));
        routes.Command("/api/v1/users/refuse", (player, request) => Answer(player, house.Players.Get(request["id"]), accept: false));
        routes.Command("/api/v1/users/delete", (player, request) => Delete(player, house.Players.Get(request["id"])));
    }

    public static void Link(Player one, Player other)
    {
        // Looking at one side is enough, because Link and Delete change both lists together.
        // Linking a player with himself or with a buddy does nothing.
        if (one != other && !one.Buddies.Contains(other))
        {
            one.Buddies.Add(other);
            other.Buddies.Add(one);
        }
    }

    /// <summary>A new user knows a dozen bots: four at beginners' tables on each server, and four who are offline.</summary>
    public void Introduce(Player player)
    {
        var bots = house.Players.Bots;
        // Only bots whose table the new user could join: a free seat, no VIP rule, no password,
        // and a big blind that the lowest level allows. DistinctBy leaves one bot per table, so
        // the four of a server sit at four tables.
        var playing = bots
            .Where(bot => bot.Table is { HasFreeSeat: true, Rules: { Vip: false, Password: "" } } table
                && Level.All[0].Allows(table.BigBlind))
            .DistinctBy(bot => bot.Table)
            .GroupBy(bot => bot.Table!.ServerId)
            .SelectMany(server => server.Take(4));
        foreach (var bot in playing.Concat(bots.Where(bot => bot.Table is null).Take(4)))
            Link(player, bot);
    }

    public void Request(Player sender, Player receiver)
    {
        Refusal.Unless(sender != receiver && !sender.Buddies.Contains(receiver), "Already a buddy");
        Refusal.Unless(!receiver.BlocksRequests, "This player blocked buddy requests", ErrorCode.RequestsBlocked);
        // An earlier request from the same sender goes first, so asking again leaves one pending
        // request and not two.
        Withdraw(sender, receiver);
        receiver.Events.Add(new PendingEvent(house.NextId(), PendingEvent.BuddyRequest, sender));
        receiver.Notify("buddy_request", new { sender = sender.Card });
        // Raised last, so that handlers find the request already pending.
        Requested?.Invoke(sender, receiver);
    }

    public static bool IsPending(Player sender, Player receiver) => receiver.Events.Exists(pending => IsRequest(pending, sender));

    public void Answer(Player receiver, Player sender, bool accept)
    {
        // Each request can be answered once: Withdraw below removes it, and a second answer is
        // refused here.
        Refusal.Unless(IsPending(sender, receiver), "No such request");
        Withdraw(sender, receiver);
        sender.Notify(accept ? "buddy_accepted" : "buddy_refused", new { receiver = receiver.Card });
        if (accept)
        {
            // Linked first, so that Reward runs with the new buddy in both lists.
            Link(sender, receiver);
            progress.Reward(sender);
            progress.Reward(receiver);
        }
    }

    static void Delete(Player player, Player buddy)
    {
        // Remove doubles as the check. The other side has to follow, or the friendship would
        // remain in one list only.
        Refusal.Unless(player.Buddies.Remove(buddy), "Not a buddy");
        buddy.Buddies.Remove(player);
        buddy.Notify("buddy_delete", new { receiver = player.Card });
    }

    object List(Player viewer, Request request)
    {
        // An empty id asks for the viewer's own list, another id for that player's.
        var owner = request["id"] is "" ? viewer : house.Players.Get(request["id"]);
        // An empty q matches each name, and offline buddies are left out only if online is "1".
        var found = owner.Buddies.FindAll(buddy =>
            buddy.Name.Contains(request["q"], StringComparison.OrdinalIgnoreCase) && (buddy.IsOnline || request["online"] != "1"));
        var page = Page.Of(request);
        var buddies = page.Cut(found).Select(Record);
        // bTotal counts the matches before the page was cut, so that the client can tell how many
        // pages there are.
        return new { success = true, buddies, bTotal = found.Count, bPage = page.Number, bPerPage = page.Size };
    }

    /// <summary>
    /// OfType drops the nulls, so an id for which Find has no player is left out and does not fail
    /// the request.
    /// </summary>
    object Check(IEnumerable<string> ids) =>
        new { success = true, people = ids.Select(house.Players.Find).OfType<Player>().Select(Record) };

    /// <summary>
    /// A player at a table is reported with that table's server, otherwise with his own. The
    /// gameInfo depends on the seat: someone at a table without one has a gameType but "0" here.
    /// </summary>
    static object Record(Player player) => new
    {
        id = player.Id,
        accepted = "1",
        request = "0",
        online = player.IsOnline,
        login = $"{player.Id}",
        name = player.Name,
        photo = player.Photo,
        serverId = player.Table?.ServerId ?? player.ServerId,
        gameType = player.Table?.Rules.GameType ?? "",
        gameInfo = player.Seat is null ? "0" : player.Table!.Id,
        balance = player.Balance,
    };

    /// <summary>
    /// Other kinds of event, and requests from other senders, stay.
    /// </summary>
    static void Withdraw(Player sender, Player receiver) => receiver.Events.RemoveAll(pending => IsRequest(pending, sender));

    static bool IsRequest(PendingEvent pending, Player sender) => pending.Type == PendingEvent.BuddyRequest && pending.Sender == sender;
}

/*
 * Answers the casino's HTTP requests. The constructor creates the features, or takes those shared
 * with others, and lets them register their endpoints in one Routes table. Handle matches the
 * documents and logins itself and looks up the rest there, finding the player by his token before
 * the endpoint runs. A Refusal thrown on the way becomes the reply, so endpoints can simply throw;
 * other exceptions pass through to the caller.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>The HTTP endpoints of the casino: the two documents, the logins, and everything that needs the casino token.</summary>
sealed class CasinoApi
{
    const string FacebookTokenPrefix = "simulated-facebook-";

    readonly Routes routes = new();
    readonly House house;
    readonly Bonuses bonuses;

    public CasinoApi(House house, Progress progress, Gifts gifts, Buddies buddies)
    {
        this.house = house;
        // LogIn and Profiles must share this instance, because it keeps in memory which daily
        // bonuses are credited and which are still to be told.
        bonuses = new Bonuses(house);
        new Profiles(house, bonuses).AddRoutes(routes);
        new Shop(house, gifts).AddRoutes(routes);
        new Clubs(house, progress).AddRoutes(routes);
        new TopLists(house).AddRoutes(routes);
        bonuses.AddRoutes(routes);
        buddies.AddRoutes(routes);
        gifts.AddRoutes(routes);

        routes.Get("/api/v1/achievements/", (_, _) => new { success = true, achievements = Achievement.All.Select(a => a.Record) });
        routes.Get("/api/v1/ads/news", (player, _) => new { success = true, news = News.For(player) });
        // The log is accepted and dropped, so the client gets a normal reply.
        routes.Command("/api/v1/casino/log/", (_, _) => { });
        routes.Command("/api/v1/casino/subscribe/", (player, request) => player.PushToken = request["device"]);
        routes.Command("/api/v1/casino/support/", (player, request) =>
            player.Tickets.Add(new SupportTicket(request["category"], request["email"], request["message"])));
    }

    public Reply Handle(Request request)
    {
        try
        {
            // The arms are tried from top to bottom. The route is looked up before the token, so
            // an unknown path gets 404 whatever token it carries.
            return (request.Method, request.Url.AbsolutePath) switch
            {
                ("GET", WorldAddresses.ConfigPath) => Reply.Xml(Documents.Configuration(house.Addresses)),
                ("GET", Documents.TextFolder + "en.xml") => Reply.Xml(Documents.TextTable()),
                ("POST", "/api/v1/auth/guest") => LogIn(Guest(request["uid"])),
                ("POST", "/api/v1/auth/facebook") => LogIn(FacebookUser(request["token"])),
                ("POST", "/api/v1/auth/gettoken") => LogIn(house.Players.WithCasinoToken(request["authToken"])),
                _ when routes.Find(request) is { } endpoint =>
                    Reply.Json(endpoint(house.Players.WithCasinoToken(request["authToken"]), request)),
                _ => Reply.Empty(404),
            };
        }
        catch (Refusal refusal)
        {
            return refusal.Tell();
        }
    }

    Player Guest(string deviceId) => deviceId is "" ? throw new Refusal("No device id") : house.Players.Guest(deviceId);

    /// <summary>
    /// The rest of the token after the prefix is the user's name: "simulated-facebook-Alex" logs in
    /// Alex. The prefix alone is refused, as no name is left.
    /// </summary>
    Player FacebookUser(string token) =>
        token.StartsWith(FacebookTokenPrefix, StringComparison.Ordinal) && token[FacebookTokenPrefix.Length..] is { Length: > 0 } name
            ? house.Players.FacebookUser(name)
            : throw new Refusal("Facebook does not know this login", ErrorCode.FacebookLogin);

    Reply LogIn(Player player)
    {
        house.Players.LastLogin = player;
        // Guest, Facebook and token logins all come through here, and may do so repeatedly in a
        // day; CreditDaily itself sees to it that only the first one pays.
        bonuses.CreditDaily(player);
        return Reply.Json(new
        {
            success = true,
            userId = player.Id,
            authToken = player.CasinoToken,
            serverLogin = $"{player.Id}",
            serverPass = player.PokerPassword,
            serverId = player.ServerId,
        });
    }
}

/*
 * Maps the HTTP requests of the poker servers to rooms, tables, messages and sessions. The
 * constructor fills the route table once, and Handle then serves each request: it finds the player
 * by token, runs the endpoint and wraps the result as JSON. Endpoints report a failure by throwing
 * a Refusal, which Handle turns into the reply. Most table endpoints take no room id but work on
 * the table that the player is at, so joining a room has to come first.
 */
namespace Poker.Sandbox.Servers.Lobby;

/// <summary>The HTTP endpoints of a poker server.</summary>
sealed class PokerApi
{
    /// <summary>
    /// The last path segment of each move and the move it stands for; AddTableRoutes registers one
    /// endpoint per entry under every game word.
    /// </summary>
    static readonly (string Path, Move Move)[] Moves =
        [("fold", Move.Fold), ("check", Move.Check), ("call", Move.Call), ("bet", Move.Bet), ("raise", Move.Raise), ("all_in", Move.AllIn)];

    readonly Routes routes = new();
    readonly House house;
    readonly Sessions sessions;
    readonly Jackpot jackpot;

    /// <summary>
    /// The rooms and messages are kept only by the lambdas registered here, which is why they have
    /// no fields.
    /// </summary>
    public PokerApi(House house, Sessions sessions, Rooms rooms, Jackpot jackpot, PrivateMessages messages)
    {
        (this.house, this.sessions, this.jackpot) = (house, sessions, jackpot);
        routes.Command("/lobby/enter", (player, _) => Sessions.Enter(player));
        routes.Get("/lobby/get_rooms", (player, request) => rooms.List(player.ServerId, request));
        routes.Command("/lobby/create_room", (player, request) => rooms.Create(player, request));
        routes.Command("/lobby/send_private_message", (player, request) => messages.Forward(player, request["data"]));
        routes.Post("/control/users_status", (_, request) => Locations(request["data"]));

        // The client follows a buddy to the other server under "poker" whatever he plays, so both words reach every room.
        AddTableRoutes("/poker", rooms);
        AddTableRoutes("/sitngo", rooms);
    }

    /// <summary>
    /// The player is null when the token is unknown or was given by the other server.
    /// </summary>
    public Reply Handle(int serverId, Request request)
    {
        var player = sessions.Find(request["authToken"], serverId);
        try
        {
            // These two paths are matched before the routes because they need no poker session: a
            // login has no token yet, and the jackpot list goes by the casino token.
            switch (request.Method, request.Url.AbsolutePath)
            {
                case ("POST", "/lobby/login"):
                    return Reply.Json(sessions.LogIn(serverId, request));
                case ("GET", "/lobby/get_jackpots"):
                    house.Players.WithCasinoToken(request["authToken"]);
                    return Reply.Json(jackpot.List(serverId));
                default:
                    // The path is looked up before the player is required, so an unknown path
                    // gives 404 even without a valid token, and a known one gives BadToken.
                    return routes.Find(request) is { } endpoint
                        ? Reply.Json(endpoint(player ?? throw new Refusal("Incorrect token", ErrorCode.BadToken), request))
                        : Reply.Empty(404);
            }
        }
        catch (Refusal refusal)
        {
            // Passes on the last path segment, such as "call" for "/poker/game/call". The player
            // may be null here, as after a failed login.
            return refusal.Tell(player, request.Url.Segments[^1]);
        }
    }

    /// <summary>
    /// The game word is only a prefix: the player's table, not the path, decides which rules apply.
    /// </summary>
    void AddTableRoutes(string game, Rooms rooms)
    {
        routes.Command($"{game}/join_room", (player, request) =>
            rooms.Get(request["roomId"], player.ServerId).Join(player, request["password"]));
        routes.Command($"{game}/leave_room", (player, _) => TableOf(player).Leave(player));
        routes.Command($"{game}/sit_in", (player, request) =>
            TableOf(player).SitDown(player, request.Chips("buyIn"), request.Number("placeId", -1)));
        routes.Command($"{game}/stop_playing", (player, _) => TableOf(player).StandUp(player));
        routes.Command($"{game}/room/join_waiting_list", (player, request) =>
            CashTableOf(player).JoinWaitingList(player, request.Chips("buyIn")));
        routes.Command($"{game}/room/leave_waiting_list", (player, _) => CashTableOf(player).LeaveWaitingList(player));
        // A rebuy away from a cash table is refused with a code of its own.
        routes.Command($"{game}/game/rebuy", (player, request) =>
            CashTableOf(player, ErrorCode.NoRebuy).Rebuy(player, request.Chips("buyIn")));
        routes.Command($"{game}/game/sit_out", (player, _) => CashTableOf(player).SitOut(player));
        routes.Command($"{game}/game/sit_back", (player, _) => CashTableOf(player).SitBack(player));
        routes.Command($"{game}/game/show_muck", (player, _) => TableOf(player).ShowCards(player));
        routes.Command($"{game}/game/send_message", (player, request) => TableOf(player).Chat(player, request["message"]));
        foreach (var (path, move) in Moves)
        {
            // The amount is read only for a bet or a raise; the other moves pass 0 whatever the
            // request says.
            routes.Command($"{game}/game/{path}", (player, request) =>
                TableOf(player).Act(player, move, move is Move.Bet or Move.Raise ? request.Chips("amount") : 0));
        }
    }

    object Locations(string data)
    {
        var time = $"{house.Clock.Now.ToUnixTimeSeconds()}";
        // Ids that match no account are dropped, so the answer can be shorter than the question. A
        // player at a table is reported on that table's server, otherwise on the one he used last.
        var players = JsonField.Parse(data).Texts("userIds").Select(house.Players.Find).OfType<Player>();
        return new
        {
            time,
            data = players.Select(player => new
            {
                updateTime = time,
                roomId = player.Table?.Id ?? "",
                gameType = player.Table?.Rules.GameType ?? "",
                userId = $"{player.Id}",
                serverId = $"{player.Table?.ServerId ?? player.ServerId}",
            }),
        };
    }

    static PokerTable TableOf(Player player) => player.Table ?? throw new Refusal("Not in a room");

    /// <summary>
    /// The cast gives null both without a table and at a Sit'n'Go, so both cases end in the same
    /// refusal.
    /// </summary>
    static CashTable CashTableOf(Player player, int code = ErrorCode.Illegal) =>
        player.Table as CashTable ?? throw new Refusal("Not at a cash table", code);
}

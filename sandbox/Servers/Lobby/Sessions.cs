/*
 * Ties a player's token, his channel and his place at a table together. LogIn gives out the token,
 * Connect exchanges it for a channel, and Enter opens that channel to pushes, in this order. When
 * a channel is lost, Detach starts an alarm that takes the player from his table unless he
 * connects again in time.
 */
namespace Poker.Sandbox.Servers.Lobby;

/// <summary>Logins to the poker servers and their channels. A player has one token and one channel at a time.</summary>
sealed class Sessions(House house)
{
    const int NormalClosure = 1000;
    const int SecondsToComeBack = 300;

    readonly Dictionary<Player, string> tokens = [];
    /// <summary>
    /// The running alarms of players without a channel; Connect removes and cancels them.
    /// </summary>
    readonly Dictionary<Player, Alarm> absences = [];

    /// <summary>
    /// Without a match the default entry has a null key, which is the result.
    /// </summary>
    public Player? Find(string token) => tokens.FirstOrDefault(entry => entry.Value == token).Key;

    /// <summary>A token is good only on the server that gave it.</summary>
    public Player? Find(string token, int serverId) => Find(token) is { } player && player.ServerId == serverId ? player : null;

    public object LogIn(int serverId, Request request)
    {
        if (house.Players.Find(request["login"]) is not { IsBot: false } player || player.PokerPassword != request["password"])
            throw new Refusal("Wrong login or password", ErrorCode.BadToken);
        // Must match the server of later requests, as the lookup by token compares it. The new
        // token replaces the old one, which stops working at once.
        player.ServerId = serverId;
        var authToken = tokens[player] = house.Random.Token();
        return new { gameType = "ZR_POKER", userId = $"{player.Id}", authToken, roomId = player.Table?.Id ?? "", serverId };
    }

    public Reply Connect(int serverId, Request request, IChannel channel)
    {
        if (request.Url.AbsolutePath != "/sockets")
            return Reply.Empty(404);
        if (Find(request["authToken"], serverId) is not { } player)
        {
            return Reply.Empty(401);
        }

        // Dismissing the old channel sets an absence alarm through Detach, so it has to come
        // before the removal below. In the other order, that alarm would take the connected player
        // from his table 300 seconds later.
        Dismiss(player);
        if (absences.Remove(player, out var absence))
            absence.Cancel();
        if (player.Table is { } table && table.ServerId != serverId)
        {
            table.Leave(player);
        }
        player.Connection = new Connection(channel, serverId, tokens[player], house.Clock);
        // Sent straight to the connection, since Push stays silent until Enter.
        player.Connection.SendToPlayer("ConnectedEvent", new { serverId });
        return Reply.Accepted;
    }

    public static void Enter(Player player)
    {
        var connection = player.Connection ?? throw new Refusal("No channel is open");
        // Has to be set before the push below, which reaches entered connections only.
        connection.Entered = true;
        var userInfo = new
        {
            userName = player.Name,
            id = player.Id,
            photo = player.Photo,
            vip = player.Vip,
            canChat = true,
            balance = player.Balance,
            role = "user",
            xp = player.Xp,
            level = player.Level,
        };
        player.Push("LoginEvent", player.Table is { } table
            ? new { userInfo, gameInfo = table.GameInfo(player), roomInfo = table.RoomInfo() }
            : new { userInfo });
    }

    public void LogOut(Player player)
    {
        tokens.Remove(player);
        Dismiss(player);
    }

    public void Disconnect(IChannel channel)
    {
        // A channel that was already replaced matches nobody, so its late end does not touch the
        // new one.
        if (house.Players.Humans.Find(player => player.Connection?.Channel == channel) is { } player)
            Detach(player);
    }

    /// <summary>Forgets the player's channel and hands it over to be ended.</summary>
    public IChannel? Detach(Player player)
    {
        if (player.Connection is not { } connection)
            return null;
        player.Connection = null;
        // The table is read when the alarm goes off, not now.
        absences[player] = house.Clock.After(SecondsToComeBack, () => player.Table?.Leave(player));
        return connection.Channel;
    }

    void Dismiss(Player player)
    {
        // Has to precede Detach, which forgets the connection.
        player.Connection?.SendToPlayer("LogoutEvent", new { playerId = player.Id });
        Detach(player)?.Close(NormalClosure);
    }
}

/*
 * Opens, lists and closes the tables of both servers, which share one list. Every table comes into
 * being through Open, which numbers it, adds it and raises Opened. Tables made through Create also
 * get an alarm on the house clock that closes them when no visitor is left, while regular and
 * filler rooms get none here.
 */
namespace Poker.Sandbox.Servers.Lobby;

/// <summary>The rooms of both poker servers.</summary>
sealed class Rooms(House house)
{
    const int SecondsToEnterNewRoom = 60;

    /// <summary>
    /// Only ever grows, so the id of a closed room is not given out again.
    /// </summary>
    int opened;

    public event Action<PokerTable>? Opened;

    public List<PokerTable> All { get; } = [];

    public void OpenRegularRooms()
    {
        foreach (var serverId in (int[])[1, 2])
        {
            foreach (var rules in RegularRooms.Of(serverId, host: house.Players.Bots[serverId]))
                Open(rules, serverId);
        }
    }

    /// <summary>
    /// Tops up to the count and does nothing if it is already reached: with 3 rooms listed and a
    /// count of 5, it opens fillers number 3 and 4.
    /// </summary>
    public void Fill(int count, int serverId)
    {
        for (var number = Listed(serverId, "default", "texas").Count(); number < count; number++)
            Open(RegularRooms.Filler(number, house.Random), serverId);
    }

    /// <summary>
    /// The first room, if opened on server 2, gets the id 1000012. A fee makes it a Sit'n'Go.
    /// Opened is raised after the table is in the list, so handlers can already find it.
    /// </summary>
    public PokerTable Open(RoomRules rules, int serverId)
    {
        // The lobby shows the three digits before the last one.
        var id = $"{1_000_000 + (++opened * 10) + serverId}";
        PokerTable table = rules.Fee > 0 ? new SitAndGoTable(house, id, serverId, rules) : new CashTable(house, id, serverId, rules);
        All.Add(table);
        Opened?.Invoke(table);
        return table;
    }

    public PokerTable Get(string id, int serverId) =>
        All.Find(table => table.Id == id && table.ServerId == serverId) ?? throw new Refusal("No such room");

    /// <summary>The list of all games covers both servers, since the client looks up the rooms of buddies in it.</summary>
    public object List(int serverId, Request request)
    {
        var game = request["game"] is "" ? "texas" : request["game"];
        var kind = request["type"] == "ZR_POKER_SITNGO" ? "sitngo" : request["subType"];
        // For "all" the kind and the server are ignored.
        var tables = game == "all" ? All : Listed(serverId, kind, game);
        var page = tables.Skip(request.Number("startRow")).Take(request.Number("pageSize", 1000));
        return new { rooms = page.Select(table => table.RoomInfo()) };
    }

    public PokerTable Create(Player creator, Request request)
    {
        // The field smallBet holds the big blind, as it does in RoomInfo. The name is trimmed
        // before its length is checked, so one of blanks alone is refused.
        var (name, bigBlind) = (request["roomName"].Trim(), request.Chips("smallBet"));
        var (seats, turnSeconds) = (request.Number("maxPlayers"), request.Number("autoFold"));
        Refusal.Unless(name.Length is > 0 and <= 100, "Bad room name");
        Refusal.Unless(bigBlind is >= 2 and <= 1_000_000 && seats is >= 2 and <= 9 && turnSeconds is >= 5 and <= 120, "Bad room settings");
        var rules = new RoomRules(name, seats, bigBlind) { TurnSeconds = turnSeconds, Password = request["password"] };
        return Create(creator, rules, creator.ServerId);
    }

    /// <summary>A private room lasts while a human is in it. Bots stay out of one with a password or with two seats.</summary>
    public PokerTable Create(Player creator, RoomRules rules, int serverId)
    {
        var isOpen = rules.Password is "" && rules.Seats > 2;
        var table = Open(rules with { Creator = creator, MinBuyIn = 10 * rules.BigBlind, BotsKeepCompany = isOpen }, serverId);
        house.Players.PushToLobby(serverId, "RoomCreatedEvent", new { roomInfo = table.RoomInfo() });

        // This first alarm gives someone a minute to come in; the handler below replaces it after
        // that.
        var closing = house.Clock.After(SecondsToEnterNewRoom, () => Close(table));
        var wasEntered = false;
        table.CompanyChanged += () =>
        {
            // Stays true once a visitor was seen. Until then, changes of company do not shorten
            // the minute; afterwards each one restarts a one-second wait, so a visitor who returns
            // within it keeps the room.
            wasEntered |= table.Visitors.Count > 0;
            if (wasEntered)
            {
                closing.Cancel();
                closing = house.Clock.After(1, () => Close(table));
            }
        };
        return table;
    }

    void Close(PokerTable table)
    {
        // The room stays if it has visitors again. Remove gives false for a room already closed,
        // so a leftover alarm ends here.
        if (table.Visitors.Count > 0 || !All.Remove(table))
            return;
        // Relies on StandUp taking the seat out of the list; otherwise the loop would not end.
        while (table.Seats.Count > 0)
        {
            table.StandUp(table.Seats[0].Player);
        }
        house.Players.PushToLobby(table.ServerId, "RoomRemovedEvent", new { roomId = table.Id });
    }

    IEnumerable<PokerTable> Listed(int serverId, string kind, string game) => All.Where(table =>
        table.ServerId == serverId && KindOf(table.Rules) == kind && (kind == "private" || game == table.Rules.Variant));

    /// <summary>
    /// The order of the cases counts: a fee outranks a creator, and a creator outranks VIP.
    /// </summary>
    static string KindOf(RoomRules rules) => rules switch
    {
        { Fee: > 0 } => "sitngo",
        { Creator: not null } => "private",
        { Vip: true } => "vip",
        _ => "default",
    };
}

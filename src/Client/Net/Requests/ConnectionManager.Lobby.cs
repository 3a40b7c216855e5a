/*
 * Loads room lists and jackpots, creates rooms and sends the private messages that arrange a game
 * between two players. The public, private, VIP and sit-and-go lists go through GetRoomList, which
 * numbers its requests so that the latest one alone fills Stores.rooms and raises
 * GetRoomsDataEvent. GetRoomInfo asks for all games, fills Stores.allRooms and stays outside that
 * numbering. The private messages share SendPrivateMessage, which wraps them for the server.
 */
using Field = (string Key, string? Value);

namespace Poker.Client.Net;

// The room lists, the jackpot and the private messages that arrange a 1x1 game.
public sealed partial class ConnectionManager
{
    public const string RoomListFailedMessage = "The list of tables could not be loaded. Please try again.";

    static readonly Field FirstRow = ("startRow", "0");

    /// <summary>
    /// The number of the newest list request; a reply compares it with its own number to learn
    /// whether it is still wanted.
    /// </summary>
    int latestRoomList;

    /// <summary>Reports on the list that was asked for last; an earlier one that is still under way is never reported.</summary>
    public event RequesttDelegate? GetRoomsDataEvent;

    /// <summary>
    /// Read anew for each request, so a change of Player.pokerType takes effect with the next list.
    /// </summary>
    static Field ChosenGame => ("game", Player.pokerType);

    /// <summary>The whole seconds since local midnight.</summary>
    public static string GetTime() => ((int)Runtime.Clock.UtcNow.ToLocalTime().TimeOfDay.TotalSeconds).ToText();

    public void SendGetRoomsDataEvent(RequestStatus status) => GetRoomsDataEvent?.Invoke(status);

    /// <param name="done">Runs after the reply, whether or not that held a list.</param>
    public void GetRoomInfo(Action? done = null) => GetRooms(reply => GetRoomInfoResponse(reply, done), ("game", "all"), FirstRow);

    public void GetPublicRoomsData() => GetRoomList(("subType", "default"), ChosenGame, FirstRow, ("type", ZR_POKER));

    /// <summary>
    /// Sends no chosen game, unlike the other three lists, so Player.pokerType does not narrow this
    /// one.
    /// </summary>
    public void GetPrivateRoomsData() => GetRoomList(("subType", "private"), FirstRow, ("type", ZR_POKER));

    public void GetVipRoomsData() => GetRoomList(("subType", "vip"), ChosenGame, FirstRow, ("type", ZR_POKER));

    /// <summary>
    /// The subType here is the literal text "null", not a missing value.
    /// </summary>
    public void GetSintgoRoomsData() => GetRoomList(("subType", "null"), ChosenGame, FirstRow, ("type", ZR_POKER_SITNGO));

    /// <summary>The one request to the poker server that takes the casino's token.</summary>
    public void GetJackpotValue() => SendAsUser(GetRequest(PokerServer(ConstantData.GET_JACKPOTS), CasinoToken), GetJackpotResponse);

    /// <param name="answered">Told whether the server took the request; the room itself is reported over the channel.</param>
    public void CreateRoom(string roomName, string smallBet, string maxPlayers, string autoFold, string password, Action<bool>? answered = null)
    {
        // Comes before the request because the new room is reported over the channel, not in the
        // reply.
        Provider.Instance.SocketIOManager.RequireChannel();
        PokerPost(ConstantData.POKER_CREATE_ROOM, CreateRoomResponse,
            ("gameType", ZR_POKER), ("roomName", roomName), ("smallBet", smallBet), ("maxPlayers", maxPlayers),
            ("autoFold", autoFold), ("password", password));

        void CreateRoomResponse(string reply)
        {
            LogReply("Create room responce: ", reply);
            // An empty or unreadable reply counts as not taken, so the caller hears false and is
            // not left waiting.
            answered?.Invoke(Json.Parse<BaseResponce>(reply) is { success: true });
        }
    }

    public void PvpRequest(List<string> receivers, Message message) => SendPrivateMessage(receivers, message, "PvpRequest_Responce");

    public void ProposalAccepted(List<string> receivers, Message message) =>
        SendPrivateMessage(receivers, message, "ProposalAccepted_Responce");

    public void ProposalRefused(List<string> receivers, Message message) =>
        SendPrivateMessage(receivers, message, "ProposalRefused_Responce");

    public void RoomReady(List<string> receivers, PvpRoomReady.Message message)
    {
        // Set here for every caller, so a game type already in the message is replaced before it
        // is written.
        message.gameType = ZR_POKER;
        SendPrivateMessage(receivers, message, "RoomReady_Response");
    }

    static void GetRoomInfoResponse(string reply, Action? done)
    {
        // An unreadable reply keeps the earlier rooms, and done still runs, so it is no proof of
        // fresh data.
        if (Json.Parse<CurrentRooms>(reply) is { } rooms)
            Stores.allRooms = rooms;
        done?.Invoke();
    }

    static void GetJackpotResponse(string reply)
    {
        if (Json.Parse<List<Jackpot>>(reply) is not { } jackpots)
            return;
        Stores.jackpot = jackpots;
        // Takes the last jackpot in the list: with amounts 10, 20 and 30, Hub gets 30. An empty
        // list, or a last entry without an amount, is stored but changes nothing on display.
        if (jackpots is [.., { amount: { } amount }])
            Hub.UpdateJackpot(amount);
    }

    void GetRooms(Action<string> handler, params Field[] filter)
    {
        // The caller's filter sits between the shared fields. The page size is fixed here, so the
        // lists ask for up to 1000 rooms from row 0 in one request.
        Field[] fields = [PokerToken, ("t", GetTime()), .. filter, ("pageSize", "1000")];
        SetRequest(GetRequest(PokerServer(ConstantData.POKER_GET_ROOMS), fields), handler);
    }

    void GetRoomList(params Field[] filter)
    {
        // Each request keeps its own number. If the public list is request 1 and the VIP list
        // request 2, a late reply to 1 finds 2 in latestRoomList and is dropped, so it cannot
        // overwrite the VIP rooms.
        var request = ++latestRoomList;
        GetRooms(GetRoomsResponse, filter);

        void GetRoomsResponse(string reply)
        {
            if (request != latestRoomList)
                return;
            var rooms = Json.Parse<CurrentRooms>(reply);
            // Stored before the event, so listeners find the new rooms in place. On an unreadable
            // reply the earlier rooms stay and the event carries Error.
            Stores.rooms = rooms ?? Stores.rooms;
            SendGetRoomsDataEvent(rooms is null ? RequestStatus.Error : RequestStatus.Done);
        }
    }

    /// <summary>
    /// Generic because the room-ready message has a type of its own, while the proposals share
    /// another.
    /// </summary>
    void SendPrivateMessage<T>(List<string> receivers, T message, string label)
    {
        // The message is written to JSON first and then placed as text inside the outer JSON, so a
        // reader has to parse twice: the envelope, then its message.
        var data = Json.Write(new PvpData { message = Json.Write(message), receivers = receivers });
        Log.Info(data);
        PokerPost(ConstantData.SEND_PRIVATE_MESSAGE, Logged($"<color=green> {label}: </color>"), ("data", data));
    }
}

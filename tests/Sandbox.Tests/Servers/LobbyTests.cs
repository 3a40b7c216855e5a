/*
 * Checks the lobby and what surrounds a seat: room lists, joining, waiting, tournaments,
 * reconnecting, private rooms and duels with bots. A visitor sends requests into a simulated
 * world, and the tests compare reply codes, pushed events and the state of the tables. Bots act
 * only as the clock is advanced, so a wait stands between a request and its effect. Ask wraps this
 * for private messages: it sends one, waits and returns the latest message received.
 */
using System.Text.Json.Nodes;
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Wire;

namespace Poker.Sandbox.Tests.Servers;

public class LobbyTests
{
    readonly World world = Visitor.QuietWorld();
    readonly Visitor user;

    public LobbyTests() => user = new Visitor(world);

    /// <summary>
    /// Each row names a member that must have the same value in all rooms of the list. An empty
    /// list fails too, since it gives no value at all.
    /// </summary>
    [Theory]
    [InlineData("subType=default&game=&type=ZR_POKER", "roomType", "texas")]
    [InlineData("subType=default&game=omaha&type=ZR_POKER", "roomType", "omaha")]
    [InlineData("subType=default&game=texas&type=ZR_POKER", "creatorId", "-1")]
    [InlineData("subType=vip&game=texas&type=ZR_POKER", "vip", "true")]
    [InlineData("subType=private&type=ZR_POKER", "gameType", "ZR_POKER")]
    [InlineData("subType=null&game=omaha&type=ZR_POKER_SITNGO", "gameType", "ZR_POKER_SITNGO")]
    public void Each_list_holds_its_kind_of_room(string query, string member, string value) =>
        Assert.Equal([value], Rooms(query).Select(room => room.Text(member)).Distinct());

    [Fact]
    public void Every_room_that_play_now_may_pick_is_lively_and_affordable()
    {
        // Picks rooms with company, a free place and low stakes, the kind the user can sit down in
        // at once.
        var candidates = Rooms("subType=default&game=texas").Concat(Rooms("subType=default&game=omaha"))
            .Where(room => room.Number("takenPlaces") > 0 && room.Number("freePlaces") > 0 && room.Number("smallBet") <= 200)
            .ToList();

        Assert.NotEmpty(candidates);
        Assert.All(candidates, room =>
        {
            var table = world.Tables.Single(table => table.Id == room.Text("roomId"));
            user.Sit(table, room.Number("minBuyIn"));
            // Two seconds are allowed until he is dealt in, so the table must be on the point of
            // starting a hand.
            world.AdvanceUntil(() => user.Player.Seat!.IsLive, seconds: 2);
            Assert.True(table.Seats.Count >= 4 && !table.Rules.AllInOnly);
        });
    }

    [Fact]
    public void Only_a_table_with_a_human_in_the_room_deals()
    {
        world.FillLobby(1000);
        Assert.Equal(1000, Rooms("subType=default&game=texas&pageSize=1000").Count);

        user.Join(world.Tables[0]);
        // Stops with one hand finished and a second under way.
        world.AdvanceUntil(() => world.Tables[0].HandsPlayed == 1 && world.Tables[0].IsHandRunning, seconds: 300);
        user.Do("/poker/leave_room");
        world.Advance(86_400);
        // The second hand is played out after the user has left, and then a whole day brings no
        // further hand at any of the tables.
        Assert.Equal(2, world.Tables.Sum(table => table.HandsPlayed));
    }

    [Fact]
    public void Joins_and_seats_are_refused_with_their_codes()
    {
        // Opens a new table for each set of rules and tries to enter it; Sit then applies to the
        // room last joined.
        int Join(RoomRules rules, string password = "") =>
            user.Try("/poker/join_room", $"roomId={world.OpenTable(rules).Id}&password={password}");
        int Sit(string fields) => user.Try("/poker/sit_in", fields);

        Assert.Equal(ErrorCode.WrongPassword, Join(new("Locked", 6, 20) { Password = "secret" }, "guess"));
        Assert.Equal(ErrorCode.VipOnly, Join(new("Lounge", 6, 20) { Vip = true }));
        // A tuple is evaluated from left to right, so the join has happened before the seat is
        // asked for.
        Assert.Equal((0, ErrorCode.LevelTooLow), (Join(new("High", 6, 500)), Sit("buyIn=20000")));
        Assert.Equal((0, ErrorCode.BalanceTooLow), (Join(new("Deep", 6, 200) { MinBuyIn = 50_001 }), Sit("buyIn=50000")));
        // 50,001 is within this room's limit but one chip more than the user owns. In the room
        // before, the minimum buy-in itself was beyond him.
        Assert.Equal((0, ErrorCode.NotEnoughMoney), (Join(new("Open", 6, 200) { MaxBuyIn = 90_000, Bots = 1 }), Sit("buyIn=50001")));
        // The user is still in the last room, where the one bot holds the first seat.
        Assert.Equal(ErrorCode.SeatTaken, Sit($"buyIn=8000&placeId={user.Player.Table!.Seats[0].Place}"));

        // Each of the six refusals is pushed as an event too, in the order they were made.
        Assert.Equal([13, 62, 51, 101, 106, 105], user.All("ErrorEvent").Select(error => error.Number("code")));
        Assert.Equal(50_000, user.Player.Balance);
    }

    [Fact]
    public void Bots_make_room_for_those_who_wait_in_their_order()
    {
        var table = world.OpenTable(new RoomRules("Full", 3, 20) { Bots = 3 });
        var second = new Visitor(world, "second");
        // Both join the list before time moves on, so their order on it is certain.
        foreach (var visitor in (Visitor[])[user, second])
        {
            visitor.Join(table);
            visitor.Do("/poker/room/join_waiting_list", "buyIn=800");
        }
        world.AdvanceUntil(() => second.Player.Seat is not null);

        // The second visitor enters at index 2 and leaves from index 1, having moved up when the
        // first got his seat.
        Assert.Equal(
            [("add", user.Player.Id, 1), ("add", second.Player.Id, 2), ("remove", user.Player.Id, 1), ("remove", second.Player.Id, 1)],
            user.All("WaitingListUpdateEvent").Select(e => (e.Text("action"), (int)e.Number("playerId"), (int)e.Number("index"))));
        Assert.Equal(800, user.Player.Seat!.Stack);
    }

    [Fact]
    public void A_sit_and_go_fills_raises_its_blinds_and_pays_three_places()
    {
        var table = world.OpenTable(new RoomRules("Test", 6, 50) { Fee = 1_000, Bots = 3 });
        user.Sit(table, 1_000);
        // Three bots and the user leave two places open, and these have to fill before the first
        // hand.
        world.AdvanceUntil(() => table.IsHandRunning, seconds: 5);
        Assert.Single(user.All("SitNGoStartedEvent"));
        world.AdvanceUntil(() => user.All("SitNGoWinnerEvent").Count == 3, seconds: 7200);

        // Places are told as players drop out, so the third comes first. The prizes add up to
        // 6,000, the fees of six players.
        Assert.Equal(
            [(3, 1_200), (2, 1_800), (1, 3_000)],
            user.All("SitNGoWinnerEvent").Select(e => (e.Number("place"), e.Number("amount"))));
        // The stakes stay for four hands and double with the fifth.
        Assert.Equal([50, 50, 50, 50, 100], user.All("DealEvent").Take(5).Select(deal => deal.Number("smallBet")));
        world.Advance(60);
        // After the end the table is back to its three bots and the opening blind.
        Assert.Equal((3, 50), (table.Seats.Count, table.BigBlind));
    }

    [Fact]
    public void A_seat_is_kept_for_a_login_but_not_for_ever_nor_on_the_other_server()
    {
        var table = world.Tables[0];
        user.Sit(table, 800);
        world.AdvanceUntil(() => table.Turn?.Player == user.Player);
        // The connection drops during his own turn, whose clock goes on: 20 seconds less the 5
        // away leaves the 15 checked below.
        world.DropChannel(user.Player);
        world.Advance(5);
        user.LogIn();

        var game = user.Last("LoginEvent")["gameInfo"]!;
        Assert.Equal((user.Player.Id, 15), (game.Number("currentPlayerId"), game.Number("currentPlayerTimeLeft")));
        // Only one player in the reply has two cards listed, so the hands of the others are not
        // given away.
        Assert.Equal(user.Player.Id, Assert.Single(game.List("players"), player => player.List("pocketCards").Count == 2).Number("id"));

        user.LogIn(serverId: 2);
        Assert.Null(user.Last("LoginEvent")["gameInfo"]);

        user.Sit(world.Tables.First(other => other.ServerId == 2), 800);
        world.Disconnect(user);
        // After just over five minutes without a login, the seat is given up.
        world.Advance(301);
        Assert.Null(user.Player.Table);
    }

    [Fact]
    public void A_private_room_is_announced_and_goes_with_its_last_visitor()
    {
        var friend = new Visitor(world, "friend");
        user.Do("/lobby/create_room", "roomName=Ours&smallBet=50&maxPlayers=5&autoFold=15&password=secret");
        var room = friend.Last("RoomCreatedEvent")["roomInfo"]!;
        // The buy-in limits follow from the small bet of 50: ten times and two hundred times that.
        Assert.Equal((user.Player.Id, 500, 10_000), (room.Number("creatorId"), room.Number("minBuyIn"), room.Number("maxBuyIn")));

        friend.Do("/poker/join_room", $"roomId={room["roomId"]}&password=secret");
        // Ten minutes with the friend inside must not remove the room; it may go only after he
        // leaves.
        world.Advance(600);
        Assert.Contains(Rooms("subType=private"), listed => listed.Text("roomName") == "Ours");
        friend.Do("/poker/leave_room");
        world.Advance(2);
        Assert.Equal(room.Text("roomId"), user.Last("RoomRemovedEvent").Text("roomId"));
    }

    [Fact]
    public void A_bot_comes_to_a_duel_or_declines()
    {
        var (bot, grump) = (world.Tables[0].Seats[0].Player, world.Bots[0]);
        grump.Agreeable = false;
        Assert.Equal("1x1_refuse", Ask(grump.Id, new() { ["type"] = "1x1", ["aaid"] = "7" }).Text("type"));
        var answer = Ask(bot.Id, new() { ["type"] = "1x1", ["aaid"] = "8" });
        // The aaid comes back unchanged and ties the answer to its question.
        Assert.Equal(("1x1_accept", "8"), (answer.Text("type"), answer.Text("aaid")));

        user.Do("/lobby/create_room", "roomName=A VS B&smallBet=20&maxPlayers=2&autoFold=20");
        // The room just created is the last in the list.
        var table = world.Tables[^1];
        user.Sit(table, 800);
        // The bot has only agreed so far. It comes to the table once this message tells it the
        // room.
        Ask(bot.Id, new() { ["type"] = "1x1_ready", ["aaid"] = "8", ["roomId"] = table.Id });
        world.AdvanceUntil(() => table.IsHandRunning);
        Assert.Same(table, bot.Table);
    }

    [Fact]
    public void A_bot_hosts_the_duel_that_he_invited_to()
    {
        var bot = world.Bots[0];
        world.InviteToDuel(bot, user.Player);
        // Here the roles are turned round: the user accepts with the aaid of the invitation, and
        // the bot answers with the room it has opened.
        var ready = Ask(bot.Id, new() { ["type"] = "1x1_accept", ["aaid"] = LastMessage().Text("aaid") });

        Assert.Equal(("1x1_ready", bot.Table!.Id), (ready.Text("type"), ready.Text("roomId")));
        user.Sit(bot.Table, 1_000);
        world.AdvanceUntil(() => bot.Table.IsHandRunning);
    }

    List<JsonNode> Rooms(string query) => user.Get("/lobby/get_rooms", query).List("rooms");

    JsonNode LastMessage() => JsonNode.Parse(user.Last("PrivateMessageEvent").Text("message"))!;

    /// <summary>
    /// The message is JSON kept as a string inside other JSON, so it is serialised twice. After
    /// three seconds the latest message is taken as the answer; if the bot stayed silent, this
    /// would return an older one.
    /// </summary>
    JsonNode Ask(int receiver, JsonObject message)
    {
        var data = new JsonObject { ["message"] = message.ToJsonString(), ["receivers"] = new JsonArray($"{receiver}") };
        user.Do("/lobby/send_private_message", $"data={data.ToJsonString()}");
        world.Advance(3);
        return LastMessage();
    }
}

/*
 * Feeds hand-made pushes to a logged-in client and checks the state they leave: the kind of room,
 * the order of room frames, the balance and the buddy list. Table builds the payload that
 * LoginEvent and JoinRoomEvent share, always for room r1. Tests check right after game.Push,
 * whereas frames given to Network.Push wait until the game runs, which lets several pile up.
 */
namespace Poker.Client.Tests.Net;

/// <summary>The pushes that enter a table, the frames that wait for it, and the notifications.</summary>
public sealed class PushTests
{
    /// <summary>
    /// A creatorId decides before the vip flag: -1 is public even with vip set, and 4 is private.
    /// Without a creatorId, vip decides. A sit-and-go with the vip flag counts as Vip for the room
    /// but keeps "sitngo" as the game type.
    /// </summary>
    [Theory]
    [InlineData("LoginEvent", """ "gameType":"ZR_POKER","creatorId":-1,"vip":true """, CurrentRoom.Public, "poker")]
    [InlineData("LoginEvent", """ "gameType":"ZR_POKER","creatorId":4 """, CurrentRoom.Private, "poker")]
    [InlineData("LoginEvent", """ "gameType":"ZR_POKER","vip":true """, CurrentRoom.Vip, "poker")]
    [InlineData("LoginEvent", """ "gameType":"ZR_POKER" """, CurrentRoom.Public, "poker")]
    [InlineData("LoginEvent", """ "gameType":"ZR_POKER_SITNGO","creatorId":-1 """, CurrentRoom.SitnGo, "sitngo")]
    [InlineData("JoinRoomEvent", """ "gameType":"ZR_POKER" """, CurrentRoom.Public, "poker")]
    [InlineData("JoinRoomEvent", """ "gameType":"ZR_POKER_SITNGO","vip":true """, CurrentRoom.Vip, "sitngo")]
    public void A_table_sets_the_kind_of_room_and_game_whatever_was_browsed(string push, string room, CurrentRoom kind, string gameType)
    {
        using var game = Driver.LoggedIn();
        // Stale values as if left from browsing. The push must replace them, so a kind of room
        // that is merely kept would show up in the rows that expect another.
        var (application, player) = (Provider.Instance.ApplicationManager, PlayerHolder.Instance);
        (application.currentRoom, player.pokerType) = (CurrentRoom.SitnGo, "texas");

        game.Push("player_x", push, Table(room));

        Assert.Equal((ApplicationState.Room, kind), (application.state, application.currentRoom));
        // The push carries a bankAmount of 300 together with the round END_GAME, yet the bank must
        // read 0.
        Assert.Equal((gameType, "omaha", 0m), (player.gameType, player.pokerType, player.gameInfo.bankAmount));
    }

    [Fact]
    public void Room_frames_wait_for_their_own_table_and_keep_their_order()
    {
        using var game = Driver.LoggedIn();
        List<int> heard = [];
        Provider.Instance.EventManager.OnMessage += (_, data) => heard.Add(data.userId);

        // Frame 1 comes before any table and frame 2 belongs to the table that the second entry
        // replaces, so neither may be heard. 3 to 8 follow the last entry and must all arrive in
        // order.
        SitOut(1);
        Enter("JoinRoomEvent");
        SitOut(2);
        Enter("LoginEvent");
        for (var playerId = 3; playerId <= 8; playerId++)
        {
            SitOut(playerId);
            // Lets the game run between the pushes, so the frames arrive at different stages of
            // the table's setup.
            game.Frames();
        }
        game.Settle();

        Assert.Equal([3, 4, 5, 6, 7, 8], heard);

        void Enter(string push) =>
            game.Network.Push($$"""{"target":"player_x","eventType":"{{push}}","data":{{Table(""" "gameType":"ZR_POKER" """)}}}""");

        // Each frame puts an unknown event, a bare number and an unreadable player id before the
        // good event. Only the good one may be heard, so a bad entry must not end the list.
        void SitOut(int playerId) => game.Network.Push($$$"""
            {"target":"room_1","eventType":"RoomEvent","data":{"events":[
              {"eventType":"Odd"}, 7, {"eventType":"SitOutEvent","data":{"playerId":"x"}},
              {"eventType":"SitOutEvent","data":{"status":"sitout_now","playerId":{{{playerId}}} }} ]}}
            """);
    }

    /// <summary>
    /// First place in r1 shows the winner window and returns to the lobby. Second place shows it
    /// but stays at the table, and a result from another room does neither.
    /// </summary>
    [Theory]
    [InlineData("r1", 1, ApplicationState.Lobby, true)]
    [InlineData("r1", 2, ApplicationState.Room, true)]
    [InlineData("other", 1, ApplicationState.Room, false)]
    public void Only_the_first_place_of_the_joined_room_ends_its_frames(string roomId, int place, ApplicationState state, bool isShown)
    {
        using var game = Driver.LoggedIn();
        game.Push("player_x", "JoinRoomEvent", Table(""" "gameType":"ZR_POKER_SITNGO" """));

        game.Push("lobby", "SitNGoWinnerEvent", $$"""
            {"roomId":"{{roomId}}","place":{{place}},"amount":900,"balance":1,"playerId":7,"name":"Bo","gameId":"g","experience":0}
            """);

        Assert.Equal((state, isShown), (Provider.Instance.ApplicationManager.state, game.Shows(WindowType.SNG_Winner)));
    }

    /// <summary>
    /// A balance in the details is taken as the new total, here 9000. Without one the amount is
    /// added: 1000 + 500 = 1500, even when it comes as text.
    /// </summary>
    [Theory]
    [InlineData(""" "amount":500,"balance":9000 """, 9000)]
    [InlineData(""" "amount":"500" """, 1500)]
    public void A_balance_notification_sets_or_adds_and_marks_a_gift_read(string details, int balance)
    {
        using var game = Driver.LoggedIn(user => user.Balance = 1000);
        // The details travel as JSON text inside JSON, so they are encoded once more before they
        // go into the frame.
        var text = Json.Write($$"""{"id":"e1","why":"gift",{{details}}}""");

        game.Push("player_x", "NotificationEvent", $$"""{"type":"balance_update","playerId":{{game.World.User.Id}},"details":{{text}}}""");

        Assert.Equal(balance, PlayerHolder.Instance.Balance);
        // Exactly one request may report the gift as read, with the id taken from the details.
        Assert.Equal("e1", Assert.Single(game.Network.To("/read_event"))["id"]);
    }

    [Fact]
    public void Buddy_notifications_keep_the_buddy_list_current()
    {
        using var game = Driver.LoggedIn();

        game.Push("player_x", "NotificationEvent", """{"type":"buddy_accepted","details":{"receiver":{"id":4711}}}""");
        Assert.Contains(4711, DirectoryHolder.Instance.userData.blist);

        // The same id is removed again, so the check fails if the first push added it twice and
        // only one entry goes.
        game.Push("player_x", "NotificationEvent", """{"type":"buddy_delete","details":{"receiver":{"id":4711}}}""");
        Assert.DoesNotContain(4711, DirectoryHolder.Instance.userData.blist);
    }

    /// <summary>
    /// The argument is pasted after a comma at the end of roomInfo, so it must be one or more JSON
    /// members without outer braces. An empty text would leave a trailing comma and spoil the push.
    /// </summary>
    internal static string Table(string room) => $$$"""
        {"userInfo":{"id":5,"userName":"Ann","level":1},"gameInfo":{"round":"END_GAME","bankAmount":300,"players":[]},
         "roomInfo":{"roomId":"r1","roomName":"Test","roomType":"omaha","maxPlaces":6,"freePlaces":6,{{{room}}}}}
        """;
}

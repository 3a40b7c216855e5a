/*
 * Runs a logged-in client against the sandbox world while its requests fail, stall, get refused or
 * are answered out of order. A test first arranges the trouble through Faults, Script or Latency,
 * then calls the ConnectionManager or pushes a message, and lets time pass with Settle or Wait
 * before it looks at windows, events and holders. That order matters, since a fault or a scripted
 * reply has to be in place before the request that should meet it. The managers and holders are
 * reached through static instances, so each test starts a driver of its own and disposes of it at
 * the end.
 */
namespace Poker.Client.Tests.Net;

/// <summary>What the client makes of replies that fail, refuse, come late or come out of order.</summary>
public sealed class ReplyTests
{
    static ConnectionManager Server => Provider.Instance.ConnectionManager;

    [Fact]
    public void Requests_that_fail_during_play_open_one_window_that_can_be_dismissed()
    {
        using var game = Driver.LoggedIn();
        List<string> replies = [];
        game.World.Faults.Unplug("/users/buddies");
        // Two calls without a wait between them, so both are under way when the failure arrives
        // and each could open a window.
        Server.GetBuddies(replies.Add);
        Server.GetBuddies(replies.Add);
        game.Settle();

        Assert.Equal(["", ""], replies);
        // One click has to clear the screen; a second window for the second failure would still be
        // in front afterwards.
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_request_loader_gives_way_to_the_connection_error_after_thirty_seconds()
    {
        using var game = Driver.LoggedIn();
        game.World.Faults.Stall("/profile");
        Server.GetProfile();
        // 29 seconds is just short of the limit and 1.5 more make 30.5, so the two checks stand on
        // either side of it.
        game.Wait(29);
        Assert.Equal("RequestLoader", game.FrontWindow);

        game.Wait(1.5);
        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    /// <summary>
    /// The player is missing in three ways: from valid JSON, from text that is not JSON, and from
    /// an empty body.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_profile_without_its_player_ends_in_a_message(string reply)
    {
        using var game = Driver.LoggedIn();
        game.Script("/profile", reply);
        Server.GetProfile();
        game.Settle();

        Assert.True(game.Shows(ConnectionManager.NoProfileMessage));
        Assert.False(game.Shows(WindowType.RequestLoader));
    }

    [Fact]
    public void The_room_list_asked_for_last_wins()
    {
        using var game = Driver.LoggedIn();
        List<RequestStatus> outcomes = [];
        Server.GetRoomsDataEvent += outcomes.Add;
        // The default list is asked for first but takes a second, while the VIP list takes none,
        // so the replies arrive in reverse order.
        game.Network.Latency = request => request["subType"] == "default" ? 1 : 0;
        // The null entry has to be dropped without losing the room beside it.
        game.Script("subType=vip", """{"rooms":[null,{"roomId":"vip1"}]}""");
        Server.GetPublicRoomsData();
        Server.GetVipRoomsData();
        game.Wait(2);

        Assert.Equal("vip1", Assert.Single(DirectoryHolder.Instance.rooms.rooms).roomId);
        // Two requests give one outcome, so the overtaken reply must not raise the event.
        Assert.Equal([RequestStatus.Done], outcomes);
    }

    [Theory]
    [InlineData(13, "Wrong password!!!")]
    [InlineData(62, "This room is only for VIP users!")]
    [InlineData(1, ConnectionManager.JoinRefusedMessage)]
    public void A_refused_quick_seat_says_why_once_and_seats_the_user_nowhere_else(int code, string reason)
    {
        using var game = Driver.LoggedIn();
        var roomId = game.World.Tables[0].Id;
        // Refused just once, so that the second join below gets into the same room.
        game.World.Faults.Refuse("/join_room", code, times: 1);
        Provider.Instance.ApplicationManager.SendSimpleLoader(true);
        Provider.Instance.ApplicationManager.PutInRoom(roomId, 1000, "", "poker");
        game.Wait(1);

        Assert.True(game.Shows(reason));
        game.Click("OK");
        Assert.Null(game.FrontWindow);

        Server.GetJoinRoom(roomId, "", "poker");
        game.Wait(2);
        Assert.Equal(ApplicationState.Room, Provider.Instance.ApplicationManager.state);
        // The wish for a seat that came with PutInRoom has to end with the refusal. Were it still
        // pending, this plain join would send a /sit_in.
        Assert.Empty(game.Network.To("/sit_in"));
    }

    [Fact]
    public void An_error_about_something_else_leaves_a_join_waiting_for_its_reply()
    {
        using var game = Driver.LoggedIn();
        List<RequestStatus> outcomes = [];
        Server.JoinRoomEvent += outcomes.Add;
        game.Script("/join_room", """{"result":true}""");
        // The second of delay keeps the join open while the unrelated error is pushed.
        game.Network.Latency = sent => sent.Path.Contains("/join_room") ? 1 : 0;
        Provider.Instance.ApplicationManager.SendLoader(true);
        Server.GetJoinRoom("r1", "", "poker");

        game.Push("player_x", "ErrorEvent", """{"code":77}""");
        Assert.True(game.Shows("This player blocked gifts!"));
        Assert.Empty(outcomes);
        Assert.True(game.Shows(WindowType.Loader));

        game.Wait(1);
        game.Push("player_x", "JoinRoomEvent", PushTests.Table(""" "gameType":"ZR_POKER" """));
        Assert.Equal([RequestStatus.Done], outcomes);
        Assert.Equal(ApplicationState.Room, Provider.Instance.ApplicationManager.state);
    }

    [Fact]
    public void A_table_push_that_cannot_be_read_ends_the_join_as_a_refusal_and_keeps_the_channel()
    {
        using var game = Driver.LoggedIn();
        List<RequestStatus> outcomes = [];
        Server.JoinRoomEvent += outcomes.Add;
        var channel = game.Network.ChannelUrl;
        game.Script("/join_room", """{"result":true}""");
        Provider.Instance.ApplicationManager.SendLoader(true);
        Server.GetJoinRoom("r1", "", "poker");
        game.Settle();
        game.Push("player_x", "JoinRoomEvent", """{"gameInfo":{}}""");

        // Done comes first and Error after it, so a listener must cope with a join that is taken
        // back after it seemed to succeed.
        Assert.Equal([RequestStatus.Done, RequestStatus.Error], outcomes);
        Assert.Equal(ApplicationState.StartScreen, Provider.Instance.ApplicationManager.state);
        Assert.True(game.Shows(ConnectionManager.JoinRefusedMessage));
        game.Click("OK");
        Assert.Null(game.FrontWindow);
        Assert.Equal(channel, game.Network.ChannelUrl);
        Assert.True(Provider.Instance.SocketIOManager.IsLive);
    }

    [Theory]
    [InlineData("Not enough money", "You don't have enough chips!")]
    [InlineData("Limit", "Daily Limit Reached!")]
    public void A_refused_chip_transfer_says_why_and_refreshes_the_balance(string cause, string message)
    {
        using var game = Driver.LoggedIn();
        // Set after the login, so the client has to ask for the balance again to end up with 77.
        game.World.User.Balance = 77;
        game.Script("/send_chips", $$"""{"success":false,"cause":"{{cause}}"}""");
        Server.SendChips("7");
        game.Settle();

        Assert.True(game.Shows(message));
        Assert.Equal(77, PlayerHolder.Instance.Balance);
    }

    [Fact]
    public void A_late_reply_does_not_bring_back_an_old_balance()
    {
        using var game = Driver.LoggedIn(user => user.Balance = 1000);
        // Both requests go out before the transfer and are answered two seconds later, when 1000 +
        // 100 = 1100 is already known.
        game.Network.Latency = _ => 2;
        Server.UpdateUserInfo();
        Server.GetUserInfo();
        game.World.SendChips(game.World.Bots[0], game.World.User, 100);
        game.Wait(3);

        Assert.Equal(1100, PlayerHolder.Instance.Balance);
    }

    [Fact]
    public void A_bonus_whose_reply_is_overtaken_by_the_new_balance_counts_once()
    {
        using var game = Driver.LoggedIn(user => (user.Balance, user.TimeBonusDue) = (1000, DateTimeOffset.MinValue));
        game.Network.Latency = sent => sent.Path.Contains("/collect") ? 2 : 0;
        Server.CollectBonus("time");
        Server.GetUserInfo();
        game.Wait(3);

        // 1000 and a bonus of 2500 make 3500; adding the bonus again to the fetched balance would
        // give 6000.
        Assert.Equal((3500, 3500), (game.World.User.Balance, PlayerHolder.Instance.Balance));
    }

    [Fact]
    public void Overlapping_presents_each_keep_their_recipient_and_their_receipt()
    {
        using var game = Driver.LoggedIn();
        // Each present fails once and is sent again, so the two receipts scripted next go to the
        // second tries in turn.
        game.World.Faults.Unplug("/send_chips", times: 2);
        game.Script("/send_chips", """{"success":true,"id":"first"}""");
        game.Script("/send_chips", """{"success":true,"id":"second"}""");
        // Eight refusals and two successes make ten validations, five for each present.
        game.Script("/validate", """{"success":false}""", times: 8);
        game.Script("/validate", """{"success":true}""", times: 2);

        Server.SendBuyChips(new Order("small", "1", "7"), "", "small", "A", "android", "USD", "1");
        game.Wait(1);
        Server.SendBuyChips(new Order("large", "2", "9"), "", "large", "B", "android", "USD", "5");
        game.Wait(30);

        Assert.Equal(["7:1", "9:2", "7:1", "9:2"], game.Network.To("/send_chips").Select(sent => $"{sent["user_id"]}:{sent["id"]}"));
        Assert.Equal(
            [new("A:first", 5), new("B:second", 5)],
            game.Network.To("/validate").CountBy(sent => $"{sent["order_id"]}:{sent["request_id"]}"));
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_validation_is_tried_five_times_three_seconds_apart_and_then_the_user_is_told()
    {
        using var game = Driver.LoggedIn();
        game.World.Faults.Unplug("/validate");
        Server.PaymentVerification("", "small", "order-17", "android", "USD", "1", "");
        // Tries at 0, 3, 6 and 9 seconds make four by now; the fifth is due at 12.
        game.Wait(11.5);
        Assert.Equal((4, null), (game.Network.To("/validate").Count, game.FrontWindow));

        // This reaches 21.5 seconds, past the 15 at which a sixth try would fall, so a count of
        // five shows that the trying has stopped.
        game.Wait(10);
        Assert.Equal(5, game.Network.To("/validate").Count);
        Assert.True(game.Shows("order-17"));
    }
}

/*
 * Follows a private room from the form that creates it to a seat in it, and a password from the
 * window that asks for it to the join request. Creating takes two answers: the reply to
 * /create_room and then a RoomCreatedEvent, whose creator decides whether the client joins. FillIn
 * types the form and Report pushes that event by hand, so a test can separate the two or report a
 * room that the user did not create. The driver is already in the lobby when a test begins.
 */
using Poker.Client.Tests.Account;
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Navigation;

public sealed class PrivateRoomTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn().InLobby();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("up", 9, 500, 15)]
    [InlineData("down", 2, 20, 30)]
    public void A_room_is_created_as_chosen_and_joined(string arrow, int seats, int bigBlind, int turnSeconds)
    {
        FillIn("Friday", "s3cret");
        // Seats run from 2 to 9, so seven steps reach the end from any start, and clicks past an
        // end must not wrap round.
        for (var click = 0; click < 7; click++)
        {
            game.Click("Seats " + arrow);
            game.Click("Blinds and buy-in " + arrow);
            game.Click("Speed " + arrow);
        }
        // The buy-in runs from 10 to 200 big blinds: 500 gives 5K to 100K, and 20 gives 200 to 4K.
        Assert.True(game.Shows(arrow == "up" ? "250/500 - 5K/100K" : "10/20 - 200/4K"));

        game.Click("Create");

        var rules = game.Dealer.Rules;
        Assert.Equal(("Friday", "s3cret"), (rules.Name, rules.Password));
        Assert.Equal((seats, bigBlind, turnSeconds), (rules.Seats, rules.BigBlind, rules.TurnSeconds));
        Assert.True(game.Shows(WindowType.Room));
        Assert.Null(game.FrontWindow);
    }

    /// <summary>
    /// The first case breaks both rules and gets the message about the name, so the name is checked
    /// first.
    /// </summary>
    [Theory]
    [InlineData("", "a b", "Room name is empty!")]
    [InlineData("Friday", "a b", "Password sould not contain spaces")]
    public void A_bad_name_or_password_is_explained_and_nothing_is_sent(string name, string password, string message)
    {
        FillIn(name, password);

        game.Click("Create");

        game.AssertMessage(message);
        Assert.Equal(nameof(WindowType.CreateRoom), game.FrontWindow);
        Assert.Empty(game.Network.To("/create_room"));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("timed out")]
    [InlineData("accepted but never reported")]
    public void One_room_is_asked_for_at_a_time_and_another_after_a_refusal_or_a_time_out(string outcome)
    {
        switch (outcome)
        {
            case "refused":
                game.Script("/create_room", """{"success":false,"cause":"Bad room name"}""");
                break;
            case "timed out":
                game.World.Faults.Stall("/create_room", times: 1);
                break;
            default:
                game.Script("/create_room", """{"success":true}""");
                break;
        }
        // A second of latency holds the request open while Enter and the button both ask for the
        // same room.
        game.Network.Latency = request => request.Path.EndsWith("/create_room", StringComparison.Ordinal) ? 1 : 0;
        FillIn("Friday", "");

        game.Press(Key.Enter);
        game.Click("Create");
        Assert.Single(game.Network.To("/create_room"));

        switch (outcome)
        {
            case "refused":
                game.Wait(1);
                break;
            case "timed out":
                // Longer than the client waits for a stalled reply.
                game.Wait(40);
                break;
            default:
                // The reply has come but no RoomCreatedEvent, so a further click sends nothing
                // until ReportTimeLimit has passed.
                game.Wait(1);
                game.Click("Create");
                Assert.Single(game.Network.To("/create_room"));
                game.Wait(RequestGate.ReportTimeLimit);
                break;
        }
        game.Click("Create");
        game.Wait(1);

        Assert.Equal(2, game.Network.To("/create_room").Count);
        Assert.Equal("Friday", game.Dealer.Rules.Name);
    }

    [Fact]
    public void Only_an_own_room_is_joined_and_with_its_password_even_after_the_window_has_closed()
    {
        game.Script("/create_room", "{}", times: 2);
        foreach (var (name, password) in new[] { ("First", "one"), ("Second", "two") })
        {
            FillIn(name, password);
            game.Click("Create");
            game.Click("Cancel");
        }
        // The room has the first password while the second was typed last, so the join needs the
        // password remembered for this very room.
        var table = game.World.OpenTable(new RoomRules("First", 5, 20) { Password = "one" });

        Report(table, creatorId: game.World.Bots[0].Id);
        Assert.Empty(game.Network.To("/join_room"));

        Report(table, creatorId: game.World.User.Id);
        Assert.Same(table, game.Dealer);
    }

    [Theory]
    [InlineData(CurrentRoom.PvpAccept, true)]
    [InlineData(CurrentRoom.Public, false)]
    public void A_room_reported_at_a_table_is_joined_only_for_a_1x1_game_and_once_the_lobby_shows(CurrentRoom kind, bool isJoined)
    {
        var own = game.World.OpenTable(new RoomRules("Own", 2, 20));
        game.Click(game.Rows()[0]);
        Provider.Instance.ApplicationManager.currentRoom = kind;

        Report(own, creatorId: game.World.User.Id);
        // The one join is that of the first table: the report must not pull the user out of his
        // seat. After he leaves, PvpAccept leads to the reported room and Public does not.
        Assert.Single(game.Network.To("/join_room"));
        game.FromMenu("Leave table");

        Assert.Equal(isJoined, game.World.User.Table == own);
    }

    [Fact]
    public void A_password_room_asks_until_the_password_is_right()
    {
        game.Click("Private");
        game.Click<LoadRoom>(row => row.password);
        Assert.True(game.Shows("Home Game"));

        // Both get the same message, but the empty password is not sent, so the requests checked
        // below begin with bridge.
        foreach (var wrong in new[] { "", "bridge" })
        {
            game.Type("Enter the password", wrong);
            game.Click("Join");
            Assert.True(game.Shows("Wrong password!!!"));
            game.Click("OK");
            game.Wait(1);
            Assert.True(game.Find<JoinPrivateRoomController>().password.HasFocus);
        }
        game.Type("Enter the password", "poker");
        game.Press(Key.Enter);

        Assert.Equal(["bridge", "poker"], game.Network.To("/join_room").Select(request => request["password"]));
        Assert.True(game.Shows(WindowType.Room));
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_password_is_sent_once_while_its_join_is_under_way()
    {
        // Refuses the right password once; the second Join reaches the servers with the text still
        // in the field.
        game.Script("/join_room", """{"result":false}""");
        game.Network.Latency = request => request.Path.EndsWith("/join_room", StringComparison.Ordinal) ? 1 : 0;
        game.Click("Private");
        game.Click<LoadRoom>(row => row.password);
        game.Type("Enter the password", "poker");

        game.Press(Key.Enter);
        game.Click("Join");
        Assert.Single(game.Network.To("/join_room"));
        game.Wait(1);
        game.Click("OK");
        game.Click("Join");
        game.Wait(1);

        Assert.Equal(2, game.Network.To("/join_room").Count);
        Assert.True(game.Shows(WindowType.Room));
    }

    void FillIn(string name, string password)
    {
        game.Click("Create room");
        game.Type("Name your table", name);
        game.Type("Leave empty for none", password);
    }

    /// <summary>
    /// The table must already be open, since this tells the client of it and creates nothing. The
    /// name goes into the JSON unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    void Report(PokerTable table, int creatorId) => game.Push("lobby", "RoomCreatedEvent",
        $$$"""{"roomInfo":{"roomId":"{{{table.Id}}}","roomName":"{{{table.Rules.Name}}}","creatorId":{{{creatorId}}}}}""");
}

/*
 * Checks the buttons, boxes, menus and panels around a table by clicking them and then comparing
 * the screen with the requests sent and the state of the sandbox world. xUnit builds a new
 * instance for each test, so each starts with its own logged-in Driver and shares nothing with the
 * others but the rules in Full. A test enters a room with SitAt or Watch, lets time pass with
 * calls such as PlayUntil, PlayOthersUntil or Settle, and only then reads the result. Reading
 * earlier can miss events that are still on their way.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Three bots on three seats leave no place for the user, so he can only watch. Tests that need
    /// him seated at such a table lower Bots to 2.
    /// </summary>
    static readonly RoomRules Full = TestRooms.HeadsUp with { Seats = 3, Bots = 3 };

    readonly Driver game = Driver.LoggedIn();

    /// <summary>
    /// Picks the buttons by enum value, so the order in RoomButtonName matters: Exit and whatever
    /// is declared below it are left out. The query is lazy and reads the screen anew at each use.
    /// </summary>
    IEnumerable<RoomButtonName> Bar => game.Visible<RoomButton>().Select(button => button.m_name).Where(name => name > RoomButtonName.Exit);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_user_sits_out_and_comes_back()
    {
        game.SitAt(TestRooms.HeadsUp with { Seats = 3, Bots = 2 }).AwaitOwnTurn();
        // Nothing may have been sent before the first click; merely sitting down and reaching a
        // turn is not a return from sitting out.
        Assert.Empty(game.Network.To("/game/sit_back"));
        var seat = game.World.User.Seat!;

        game.Click("Sit out");
        game.PlayUntil(() => seat.Status == SeatStatus.SittingOut);
        // By the flop the cards of this hand have been dealt, so an empty seat here means that the
        // user was passed over, not that the deal is still to come.
        game.PlayOthersUntil(() => game.Dealer.Round == Round.Flop);
        Assert.Empty(seat.Cards);

        // The same box is clicked again to untick it. AwaitOwnTurn then needs the dealer to deal
        // the user in once more.
        game.Click("Sit out");
        game.AwaitOwnTurn();
        Assert.False(LeftUIController.Instance!.sitOut.IsOn);
    }

    [Fact]
    public void A_user_who_stands_up_while_sitting_out_asks_for_nothing_more()
    {
        game.SitAt(TestRooms.HeadsUp with { Seats = 3, Bots = 2 }).AwaitOwnTurn();
        game.Click("Sit out");
        game.PlayUntil(() => game.World.User.Seat?.Status == SeatStatus.SittingOut);

        game.Click("Stand up");
        game.PlayOthersUntil(() => game.World.User.Seat is null);
        // Gives a late request time to go out; without it the check for no sit_back could pass too
        // early.
        game.Settle();
        Assert.False(game.CanClick("Sit out"));
        Assert.Empty(game.Network.To("/game/sit_back"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_user_whom_the_server_sat_out_finds_the_box_ticked_and_can_return(bool reconnects)
    {
        // Only the others are played below, so the user lets his three-second turns run out until
        // the server itself sets him to sitting out.
        game.SitAt(TestRooms.HeadsUp with { TurnSeconds = 3 });
        game.PlayOthersUntil(() => game.World.User.Seat?.Status == SeatStatus.SittingOut);
        game.Wait(10);
        // Without a reconnect the client has to tick the box from what it heard at the table; with
        // one it has to do so from the state it is given on coming back.
        if (reconnects)
            game.Reconnect();
        game.Settle();
        Assert.True(LeftUIController.Instance!.sitOut.IsOn);

        game.Click("Sit out");
        game.AwaitOwnTurn();
    }

    [Fact]
    public void A_watcher_of_a_full_table_waits_for_a_seat_and_gets_one()
    {
        game.Watch(Full);
        Assert.Equal([RoomButtonName.JoinWL], Bar);

        JoinWaitingList();
        Assert.Equal([RoomButtonName.LeaveWL], Bar);
        Assert.True(game.Shows("WAITING PLAYERS: 1") && game.Shows("YOUR POSITION NUMBER: 1"));

        game.Click("Leave waiting list");
        Assert.True(game.Shows("WAITING PLAYERS: 0") && !game.Shows("YOUR POSITION"));

        JoinWaitingList();
        // No step here frees a seat by hand; play simply goes on until the waiting user has been
        // given one.
        game.PlayOthersUntil(() => game.World.User.Seat is not null);
        game.Settle();
        Assert.Equal([RoomButtonName.Rebuy, RoomButtonName.Stop], Bar);
        Assert.False(game.Shows("WAITING PLAYERS"));

        void JoinWaitingList()
        {
            game.Click("Join waiting list");
            Assert.True(game.Shows("YOUR POSITION NUMBER: 1"));
            game.Click("OK");
        }
    }

    [Fact]
    public void The_position_moves_up_only_when_somebody_ahead_leaves_the_list()
    {
        game.Watch(Full);
        // Puts the user third in the client's own data without joining the list, then has the
        // buttons built again from that number.
        PlayerHolder.Instance.gameInfo!.waitingListPosition = 3;
        RightUIController.Instance.InitButtons();

        // Index 5 lies behind position 3, so only the count changes, to 4. Index 1 below lies
        // ahead, so the position becomes 3 - 1 = 2 and the count 3.
        Remove(index: 5, length: 4);
        Assert.True(game.Shows("YOUR POSITION NUMBER: 3") && game.Shows("WAITING PLAYERS: 4"));
        Remove(index: 1, length: 3);
        Assert.True(game.Shows("YOUR POSITION NUMBER: 2") && game.Shows("WAITING PLAYERS: 3"));

        // With two dollar signs, single braces are JSON text and double ones insert a value. The
        // space after the length keeps its closing braces apart from those of the JSON.
        void Remove(int index, int length) => game.Push("room_1", "RoomEvent", $$"""
            {"events":[{"eventType":"WaitingListUpdateEvent",
            "data":{"action":"remove","playerId":77,"index":{{index}},"waitingListLength":{{length}} } }]}
            """);
    }

    [Fact]
    public void A_running_sit_and_go_offers_a_watcher_nothing()
    {
        // The same full table without a fee offers the waiting list, so the fee alone makes the
        // difference here.
        game.Watch(Full with { Fee = 500 });
        Assert.Empty(Bar);
    }

    [Fact]
    public void A_user_who_left_a_sit_and_go_between_hands_is_offered_no_seat_while_it_goes_on()
    {
        game.SitAt(Full with { Fee = 500, Bots = 2 }).PlayUntil(() => game.Dealer.HandsPlayed == 1);
        // The line above looks at the dealer, this one at the client, which may hear of the end
        // later. Standing up must wait for both to fall between two hands.
        game.WaitUntil(() => PlayerHolder.Instance.gameInfo.round == "END_GAME");
        game.Click("Stand up");
        game.PlayOthersUntil(() => game.Dealer.Round == Round.Flop);
        Assert.Empty(Bar);
    }

    [Fact]
    public void The_hand_rankings_leave_every_seat_in_view_but_the_one_in_their_corner()
    {
        game.SitAt(TestRooms.HeadsUp with { Seats = 9, Bots = 8 });
        game.Click("Hands");

        var panel = game.Find<CloseHandRankingsButton>().Object;
        // Climbs from the close button to the nearest ancestor with a Blocker, whose size is taken
        // as that of the whole panel. The loop relies on there being one.
        while (panel.Get<Blocker>() is null)
            panel = panel.Parent!;
        var covered = game.Engine.Stage.FindAll<UserViewController>()
            .Where(seat => seat.photo.Object.IsActive && Overlaps(panel, seat.photo.Object.WorldPosition))
            .Select(seat => seat.photo.Object.WorldPosition)
            .ToList();

        // All nine seats must be showing, or a hidden one would be filtered out above and wrongly
        // count as uncovered.
        Assert.Equal(9, game.Engine.Stage.FindAll<UserViewController>().Count(seat => seat.photo.Object.IsActive));
        Assert.All(covered, seat => Assert.True(seat is { X: > 400, Y: > 150 }, $"The seat at {seat} is covered."));
        Assert.True(covered.Count <= 1);

        // The seat's picture with its turn ring, and below it the plate of name and stack.
        static bool Overlaps(SceneObject panel, Vector2 seat)
        {
            // Positions are centres, so half the size goes to each side. A seat at (500, 200)
            // takes up 430 to 570 across and 117 to 245 in height. Two boxes overlap when each
            // begins before the other ends on both axes; touching edges do not count.
            var (low, high) = (panel.WorldPosition - panel.Size / 2, panel.WorldPosition + panel.Size / 2);
            var (seatLow, seatHigh) = (seat + new Vector2(-70, -83), seat + new Vector2(70, 45));
            return low.X < seatHigh.X && seatLow.X < high.X && low.Y < seatHigh.Y && seatLow.Y < high.Y;
        }
    }

    [Fact]
    public void Leaving_takes_the_bar_the_chats_and_the_hand_rankings_along()
    {
        game.SitAt(TestRooms.Empty);
        game.Click("DealerChatButton");
        game.Click("ChatButton");
        game.Click("Hands");
        // Proves that the panels are open, so that their absence after leaving means something.
        Assert.True(game.Shows("Royal Flush") && game.Shows("Good luck"));

        game.Click("Leave table");
        Assert.Null(game.World.User.Table);
        Assert.Empty(game.Visible<RoomButton>());
        Assert.Empty(game.Visible<PlayerChat>());
        Assert.False(game.Shows(WindowType.HandRankings));
    }

    [Fact]
    public void The_options_menu_closes_at_a_click_beside_it_which_does_nothing_else_and_when_a_window_opens()
    {
        game.Watch(TestRooms.Empty);
        game.Click("Options");
        Assert.True(game.CanClick("Auto rebuy"));
        var showMuck = LeftUIController.Instance!.showMuck;
        // Clicks a point rather than a named control, so whatever lies on top gets it. The open
        // menu must swallow the click and leave the box unticked.
        game.ClickAt(showMuck.Object.WorldPosition);
        Assert.False(game.CanClick("Auto rebuy"));
        Assert.False(showMuck.IsOn);

        game.Click("Options");
        PopupViewManager.Instance.ShowMessage("Later");
        game.Settle();
        game.Click("OK");
        Assert.Null(game.FrontWindow);
        Assert.False(game.CanClick("Auto rebuy"));
        game.Click("Show muck");
        Assert.True(showMuck.IsOn);
    }

    [Fact]
    public void Show_muck_and_the_skin_hold_at_the_next_table()
    {
        // A stored skin of 9 must still end in exactly one active background, the one at index 0.
        game.Preferences.Set("Skin", 9);
        game.Watch(TestRooms.Empty);
        Assert.Equal(0, ShownSkin());
        game.Click("Show muck");
        game.Click("Options");
        game.Click("Skin 2");
        game.Click("Leave table");

        game.Watch(TestRooms.Empty);
        Assert.Equal(2, ShownSkin());
        Assert.True(RoomGameManager.Instance!.showMuck && LeftUIController.Instance!.showMuck.IsOn);

        // Single throws if no skin or more than one is active, so each call also checks that
        // exactly one is shown.
        int ShownSkin() => game.Find<ChangeRoomBackground>().skins.Index().Single(skin => skin.Item.IsActive).Index;
    }
}

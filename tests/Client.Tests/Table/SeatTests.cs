/*
 * Checks that seats follow the people in them: who sits where, what a new player finds, who turns
 * grey and where gifts land. Most tests seat Ann on place 0 and Bob on place 1 through
 * ScriptedTable and push the rest themselves; others start with bots or a live dealer. The view
 * has nine slots that rotate around the user, so a place at the table and a slot on screen are
 * different numbers.
 */
namespace Poker.Client.Tests.Table;

public sealed class SeatTests : ScriptedTable
{
    const int Cid = 903;

    [Fact]
    public void A_deal_makes_up_for_a_missed_leave_sit_in_and_result()
    {
        Sit();

        // The list leaves out Ann and the user, puts Cid on Ann's place and gives Bob 700 instead
        // of 900. The client has to clear two seats, fill one and correct a stack from this event
        // alone.
        object[] players = [Player(Bob, 700, userName: "Bob", placeId: 1), Player(Cid, 500, userName: "Cid", placeId: 0)];
        game.PushRoomEvents(("DealEvent", new { gameId = "7", smallBet = 20, players }));

        Assert.Equal(["Bob", "Cid"], View.TakenSeats.Select(seat => seat.myName.Value).Order());
        Assert.Equal("700", StackOf(Bob));
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void Wherever_the_user_sits_down_his_seat_comes_to_the_bottom_and_the_others_keep_their_order()
    {
        Watch();
        foreach (var place in (int[])[5, 2, 3, 4])
        {
            game.PushRoomEvents(SitIn(Me, "Me", place));
            game.Wait(3.1);
            Assert.True(SeatOf(Me).photo.Object.WorldPosition is { X: 0, Y: < 0 });
            // Adding 9 before the remainder keeps the distance positive when the slots wrap: Ann
            // in slot 8 and Bob in slot 0 give (0 - 8 + 9) % 9 = 1, so Bob still comes right after
            // Ann.
            Assert.Equal(1, (SeatOf(Bob).staticElementsID - SeatOf(Ann).staticElementsID + 9) % 9);
            Assert.Empty(game.Visible<SitDown>());

            game.PushRoomEvents(Move("StopPlaying", Me));
            // Six places less those of Ann and Bob leave four to offer. While the user sits, none
            // is offered.
            Assert.Equal(4, game.Visible<SitDown>().Count);
        }
    }

    [Theory]
    [InlineData("LeaveRoom")]
    [InlineData("StopPlaying")]
    public void The_next_player_finds_nothing_of_the_one_who_left(string departure)
    {
        Sit();
        // Kept before the departure, because Ann can no longer be looked up afterwards. Cid takes
        // the same place, so this view must then show him.
        var seat = SeatOf(Ann);
        Deal();
        View.MoveGift(senderId: -1, Ann, "any.png");
        game.PushRoomEvents(Move("Raise", Ann, 50), ("SitOutEvent", new { playerId = Ann, status = "sitout_now" }));
        game.PushRoomEvents(Move("NextPlayer", Ann), Move(departure, Ann));
        Assert.Null(View.GetController(Ann));

        game.PushRoomEvents(Round("END_GAME"), SitIn(Cid, "Cid", place: 0, stack: 500));
        game.Wait(2);
        Assert.Equal(("Cid", "500", "", ""), (seat.myName.Value, TableReading.Label(seat.money), BetOf(Cid), TableReading.Cards(seat)));
        Assert.DoesNotContain([seat.sbIcon, seat.turnLook, .. seat.giftPlace.Children], (SceneObject part) => part.IsActive);
        // A result is the moment at which sitting out turns a seat grey, so a status left over
        // from Ann would show on Cid here.
        game.PushRoomEvents(("WinnerEvent", new { pause = 2 }));
        game.Settle();
        Assert.Equal(Shade.None, seat.photo.Object.Shade);
    }

    [Fact]
    public void A_player_who_sits_out_turns_grey_only_when_the_result_has_been_shown()
    {
        Watch();
        Deal();
        // Ann's new status comes with the result but must wait: nothing at 4.9 seconds, the words
        // by 5.1, and grey by 7.1, after the pause of 7. Her 890 is 900 less the blind.
        game.PushRoomEvents(("WinnerEvent", new { pause = 7, players = new[] { Player(Ann, 890, "sitout_now"), Player(Bob, 910) } }));
        game.Wait(4.9);
        Assert.Equal(Shade.None, SeatOf(Ann).photo.Object.Shade);
        game.Wait(0.2);
        Assert.True(game.Shows("Sitting out"));
        game.Wait(2);
        Assert.Equal((Shade.Grey, "890"), (SeatOf(Ann).photo.Object.Shade, StackOf(Ann)));
    }

    [Fact]
    public void A_gift_flies_to_its_receiver_and_is_gone_if_he_left_meanwhile()
    {
        game.Watch(TestRooms.HeadsUp with { Seats = 3, Bots = 3 });
        var (giver, keeper, leaver) = (game.Dealer.Seats[0].Player, game.Dealer.Seats[1].Player, game.Dealer.Seats[2].Player);
        // Stops the dealer once the seats are taken, so that nobody leaves except through the
        // event below.
        game.Network.ServersStandStill = true;
        View.MoveGift(giver.Id, keeper.Id, "any.png");
        View.MoveGift(giver.Id, leaver.Id, "any.png");
        game.Wait(0.5);
        Assert.Empty(SeatOf(keeper.Id).giftPlace.Children);

        game.PushRoomEvents(Move("StopPlaying", leaver.Id));
        game.Wait(1);
        // Single demands exactly one visible gift, so the one meant for the leaver must be gone
        // and not merely lie elsewhere.
        Assert.Same(SeatOf(keeper.Id).giftPlace, game.Visible<Image>().Single(image => image.Object.Name == "Gift").Object.Parent);
    }

    [Fact]
    public void An_ordinary_table_after_an_all_in_room_has_all_its_buttons()
    {
        game.SitAt(TestRooms.HeadsUp with { Name = "allin" }).AwaitOwnTurn();
        Assert.Equal(["Fold", "All in"], Offered());
        game.Click<RoomButton>(button => button.m_name == RoomButtonName.Exit);

        // The lobby clears the flag too, but a reconnect or a server switch reaches the next table without it.
        Provider.Instance.ApplicationManager.isAllInRoom = true;
        game.SitAt(TestRooms.HeadsUp).AwaitOwnTurn();
        Assert.Equal(["Fold", "Raise", "All in"], Offered());

        // Tries the names in a fixed order and keeps those that can be clicked, so the expected
        // lists depend on this order and not on the layout.
        IEnumerable<string> Offered() => ((string[])["Fold", "Raise", "All in"]).Where(game.CanClick);
    }

    /// <summary>
    /// A table without places and one with more than the nine slots of the view. Both must give a
    /// message and still let the user back to the lobby.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_room_of_an_impossible_size_says_so_and_can_be_left(int places)
    {
        game.Watch(TestRooms.Empty with { Seats = places });
        Assert.True(game.Shows("This table cannot be shown"));
        game.Click("OK");
        game.Click<RoomButton>(button => button.m_name == RoomButtonName.Exit);
        Assert.Null(RoomGameManager.Instance);
        Assert.Equal(ApplicationState.Lobby, Provider.Instance.ApplicationManager.state);
    }
}

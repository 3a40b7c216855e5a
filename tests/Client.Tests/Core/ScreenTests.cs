/*
 * Moves a user between the start screen, lobbies and tables, and checks where he ends up, which
 * windows he meets and that nothing is joined or announced too often. World plays the other users
 * and the servers, while the ApplicationManager makes the moves. These take game time, so a Wait
 * or Settle comes before each check. CloseAll shuts the open windows one by one and returns their
 * names.
 */
using Poker.Client.Tests.Table;
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Core;

public sealed class ScreenTests
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    [Fact]
    public void What_waited_for_the_user_is_announced_and_chips_only_once()
    {
        using var game = Driver.LoggedIn();
        var (world, user) = (game.World, game.World.User);
        var sender = world.Bots.Except(user.Buddies).First();
        // With the channel closed, what the sender does next has to wait for the resume.
        game.Pause(true);
        world.RequestBuddy(sender, user);
        world.SendGift(sender, user);
        world.SendChips(sender, user, 100);
        world.SendChips(sender, user, 200);

        game.Pause(false);
        game.Wait(2);
        // Sorted, since the order of the windows is not at issue here. NewChips stands twice, once
        // for each of the two transfers.
        Assert.Equal(["Buddy_Request", "NewChips", "NewChips", "NewGift"], CloseAll(game).Order());

        // Two entries before the data arrives must not announce everything twice.
        Application.SetLobby("texas");
        Application.LoadStartScreen();
        game.Settle();

        // The request and the gift were closed without an answer and so come back; the chips do
        // not.
        Assert.Equal(["Buddy_Request", "NewGift"], CloseAll(game));
    }

    [Fact]
    public void A_user_who_blocks_gifts_refuses_a_waiting_one_without_a_window()
    {
        using var game = new Driver();
        game.Preferences.Set(PreferenceKeys.BlockTableGift, 1);

        game.LogIn(user => game.World.SendGift(game.World.Bots[0], user));

        // Hiding the gift is not enough; the refusal has to reach the server.
        Assert.Single(game.Network.To("/gifts/refuse"));
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void The_first_daily_bonus_of_a_Facebook_user_is_followed_by_the_welcome_story()
    {
        using var game = new Driver();
        (game.World.Options.DailyBonus, game.Facebook.Answer) = (true, Answer.Confirm);

        game.LogInWithFacebook();
        Assert.Equal("DailyBonus", game.FrontWindow);
        // The story may not be published while the bonus has only just appeared; it follows within
        // the three seconds.
        Assert.Empty(game.Facebook.Stories);
        game.Wait(3);

        Assert.Contains("welcome", Assert.Single(game.Facebook.Stories).Picture.AbsolutePath);
    }

    [Fact]
    public void A_quick_seat_sits_down_with_the_buy_in_at_any_place()
    {
        using var game = Driver.LoggedIn();

        Application.PutInRoom(game.World.OpenTable(TestRooms.Empty).Id, 300, "", "poker");
        game.Wait(2);

        // Seat is null for a user who was not seated, and the comparison with the buy-in of 300
        // then fails.
        Assert.Equal(300, game.World.User.Seat?.Stack);
    }

    [Fact]
    public void A_switch_from_a_table_joins_the_chosen_room_once()
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.HeadsUp);
        // The room is on another server, so joining it needs a new connection.
        var far = game.World.OpenTable(TestRooms.Empty, serverId: 2);
        game.Forget();

        Application.ReconnectToServer(2, far.Id);
        game.Wait(2);
        Assert.Equal((ApplicationState.Room, far.Id), (Application.state, PlayerHolder.Instance.roomInfo.roomId));
        Assert.Null(game.FrontWindow);
        game.Click<RoomButton>(button => button.m_name == RoomButtonName.Exit);
        // The chosen room must be forgotten once it is joined. Otherwise this return to the start
        // screen could join it again, and the count of join requests below would be two.
        Application.LoadStartScreen();
        game.Settle();

        Assert.Equal(ApplicationState.StartScreen, Application.state);
        Assert.Single(game.Network.To("/join_room"));
    }

    [Fact]
    public void A_restart_keeps_the_room_of_a_switch_that_failed()
    {
        using var game = Driver.LoggedIn();
        var far = game.World.OpenTable(TestRooms.Empty, serverId: 2);
        game.World.User.ServerId = 2;
        // Makes the switch fail, so that the room has to be remembered until the user clicks "Try
        // again".
        game.World.Faults.Unplug("poker2.test");
        Application.ReconnectToServer(2, far.Id);
        game.Wait(1);

        game.World.Faults.Clear();
        game.Click("Try again");
        game.Wait(2);

        Assert.Same(far, game.World.User.Table);
    }

    [Fact]
    public void A_user_who_comes_back_to_no_table_finds_nothing_of_it_over_the_start_screen()
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.Empty);
        PopupViewManager.Instance.OpenHandRankings();
        PopupViewManager.Instance.OpenPopup(WindowType.SitIn);
        game.Settle();

        game.Pause(true);
        // After ten minutes the user has no table to return to, so the resume must clear away the
        // two windows opened above along with the room's buttons.
        game.Wait(600);
        game.Pause(false);
        game.Wait(3);

        Assert.Equal(ApplicationState.StartScreen, Application.state);
        Assert.Null(game.FrontWindow);
        Assert.Empty(game.Visible<RoomButton>());
    }

    static List<string> CloseAll(Driver game)
    {
        var closed = new List<string>();
        while (PopupViewManager.Instance.GetOpenedPopup() is { } window)
        {
            closed.Add(window.Name);
            PopupViewManager.Instance.ClosePopup();
            // Lets the next waiting window open; without this the loop could find none and stop
            // too early.
            game.Settle();
        }
        return closed;
    }
}

/*
 * Tests the leaderboard in the Casino skin, where four cards turn a page at a time, partly by
 * clicks and partly by direct calls on the window and its cards. The constructor logs in and opens
 * the window, so every test starts on its first tab. Cards and Window are looked up at each use,
 * because the same cards are filled again for other players and tabs.
 */
namespace Poker.Client.Tests.Social;

public sealed class LeaderboardPageTests : IDisposable
{
    /// <summary>
    /// The high balance puts the user first in the opening list, so Cards[0] is the user's own card
    /// at the start.
    /// </summary>
    readonly Driver game = Driver.LoggedIn(user => user.Balance = 9_123_456_789);

    public LeaderboardPageTests() => game.ClickInSkin("Leaderboard", GameSkinType.Casino);

    List<LeaderboardFrame> Cards => [.. game.Visible<LeaderboardFrame>().Where(card => card.bragImage is not null)];

    LeaderBoardController Window => game.Find<LeaderBoardController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_short_last_page_hides_its_spare_cards_and_a_full_one_shows_them_again()
    {
        // Six entries fill one page of four and leave 5 and 6 for the next, where two cards are
        // hidden. The list of four must bring them back.
        game.ScriptTop("Country", entries: 6);
        game.Click("Country");
        game.Turn("Next");
        Assert.Equal(["5", "6"], Cards.Select(card => card.level.Value));
        Assert.All(Cards, card => Assert.Equal(LeaderboardFrame.State.CountryTop, card.curState));
        Assert.False(game.CanClick("Next"));

        game.ScriptTop("World", entries: 4);
        game.Click("World");
        Assert.Equal(["1", "2", "3", "4"], Cards.Select(card => card.level.Value));
    }

    [Fact]
    public void Tabs_and_waiting_tasks_are_held_until_all_pages_rest()
    {
        var steps = new List<string>();
        Window.OnMoveActionEvent += moving => steps.Add($"moving {moving}");
        Window.OnStopFrameMove += () => steps.Add("stopped");
        // Nothing moves yet, so this task runs at once. The one started after the click has to
        // wait until the window has reported its stop and the end of the movement.
        Window.Run(Window.WaitMoveEnd(_ => steps.Add("at once"), game.Find<Toggle>()));

        game.Click("Next");
        Window.Run(Window.WaitMoveEnd(_ => steps.Add("waited"), game.Find<Toggle>()));
        Assert.False(game.CanClick("World"));
        game.Wait(2);

        Assert.Equal(["at once", "moving True", "stopped", "moving False", "waited"], steps);
        Assert.True(game.CanClick("World"));
    }

    [Theory]
    [InlineData("Buddies", LeaderboardFrame.State.Buddy)]
    [InlineData("Online", LeaderboardFrame.State.Buddy_Online)]
    public void A_buddy_takes_over_a_card_with_its_buttons(string tab, LeaderboardFrame.State state)
    {
        var user = game.World.User;
        // Reversing makes sure that the cards follow the server's order. On the Buddies tab the
        // first buddy is expected, on Online the first one who is online.
        user.Buddies.Reverse();
        var buddy = user.Buddies.First(each => each.IsOnline || tab == "Buddies");
        Assert.Equal(($"{user.Id}", false), (Cards[0].user_id, Cards[0].sendGiftImage!.IsUsable));

        game.Click(tab);

        Assert.Equal(($"{buddy.Id}", state), (Cards[0].sendGiftButton!.playerId, Cards[0].curState));
        Assert.True(Cards[0].sendGiftImage!.IsUsable);
    }

    [Fact]
    public void Only_a_buddys_card_removes_him_and_the_list_follows()
    {
        Assert.False(game.CanClick("Delete buddy"));
        game.Click("Buddies");
        // Read before the click, because the card shows the next buddy once the list has closed
        // up.
        var removed = Cards[1].user_id;

        game.Click(Cards[1].removeBuddyButton!);

        Assert.DoesNotContain(game.World.User.Buddies, buddy => $"{buddy.Id}" == removed);
        Assert.Equal(game.World.User.Buddies.Take(4).Select(buddy => $"{buddy.Id}"), Cards.Select(card => card.user_id));
    }

    [Fact]
    public void An_invitation_slot_shows_nothing_of_its_last_player_not_even_a_new_balance()
    {
        var own = Cards[0];
        own.SetupFriendsInvite(true);
        // Announces a new balance for the user, whose card is now an empty slot and must stay
        // blank.
        Provider.Instance.EventManager.UpdateBallance(500);
        Assert.Equal((false, false, "", ""), (own.avatar.Object.IsActive, own.my_name.Object.IsActive, own.level.Value, own.balance.Value));

        own.SetupFriendsInvite(false);
        Assert.True(own.avatar.Object.IsActive && own.my_name.Object.IsActive);
    }

    [Fact]
    public void The_older_view_can_fill_the_own_card()
    {
        var own = new WorldLeaderboard.World { id = game.World.User.Id, rank = "77", balance = 1_234_567 };
        // The own entry comes second, so it has to be found by its id and not by its place.
        ZelmoPoker.Leaderboard.SetupPlayerFrame([new WorldLeaderboard.World { id = -1 }, own]);

        Assert.Equal(("77", "1.2M"), (Window.playerFrame.level.Value, Window.playerFrame.balance.Value));
    }
}

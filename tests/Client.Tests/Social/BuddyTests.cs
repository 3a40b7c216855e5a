/*
 * Plays through the life of a friendship: listing buddies and following them to a table, asking,
 * answering, and deleting them page by page. Clicks go through the driver's screens, and the
 * outcome is checked both there and on the sandbox's own Player objects. Replies are scripted
 * where the world would not give the wanted answer by itself; once a scripted reply is used up,
 * the world answers again.
 */
using Poker.Sandbox.Servers.Players;

namespace Poker.Client.Tests.Social;

public sealed class BuddyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each row of a theory, so none of them shares
    /// this driver, and Dispose ends it.
    /// </summary>
    readonly Driver game = new();

    Player User => game.World.User;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_buddy_is_listed_without_a_visit_to_the_lobby_and_followed_to_his_table(int serverId)
    {
        game.LogIn().Click("Buddies");
        var playing = User.Buddies.FindAll(buddy => buddy.Seat is not null);
        Assert.Equal(playing.Select(buddy => $"{buddy.Id}"), game.Engine.Stage.FindAll<BuddieFrame>().Select(row => row.userId));
        Assert.True(game.Shows($"MY FRIENDS IN THE GAME: {playing.Count}"));

        var followed = playing.First(buddy => buddy.Table!.ServerId == serverId);
        game.Click<BuddieFrame>(row => row.userId == $"{followed.Id}");
        // Following takes several steps, so this waits up to ten seconds for the room to be open
        // with no window left in front.
        game.WaitUntil(() => game.Shows(WindowType.Room) && game.FrontWindow is null, seconds: 10);

        Assert.Same(followed.Table, User.Table);
    }

    [Theory]
    [InlineData("0", "ZR_POKER", null)]
    [InlineData("77", "ZR_POKER_SITNGO", "/sitngo/join_room")]
    public void Following_goes_by_where_the_buddy_is_now(string room, string gameType, string? path)
    {
        game.LogIn().Click("Buddies");
        game.Script("/users/check", Json.Write(new { success = true, people = new[] { new { serverId = 1, gameInfo = room, gameType } } }));
        game.Click<BuddieFrame>();

        // SingleOrDefault also fails if more than one join was sent.
        Assert.Equal(path, game.Network.To("/join_room").SingleOrDefault()?.Path);
        Assert.Equal(path is null, game.Shows("User is not currently sitting at a table"));
    }

    [Fact]
    public void Refreshing_drops_buddies_at_no_known_table()
    {
        game.LogIn().Click("Buddies");
        // Of the four places only the first pairs a known server with an existing table. The
        // others have an unknown server, room 0 and a room that does not exist.
        var room = game.World.Tables[0].Id;
        (string Server, string Room)[] places = [("1", room), ("9", room), ("1", "0"), ("1", "gone")];
        var buddies = places.Select(place => new { id = "5", name = "Ann Lee", serverId = place.Server, gameInfo = place.Room });
        game.Script("/users/buddies", Json.Write(new { success = true, buddies }));
        game.Click("Refresh");

        Assert.Equal("Ann", Assert.Single(game.Visible<BuddieFrame>()).userName.Value);
    }

    [Fact]
    public void A_failed_list_is_not_taken_for_an_empty_one()
    {
        game.LogIn().Script("/users/buddies", """{"success":false}""");
        game.Click("Buddies");
        Assert.Equal((true, false), (game.Shows("could not be loaded"), game.Shows("None of your buddies")));

        // The scripted failure is used up, so this refresh gets the real list.
        game.Click("Refresh");
        Assert.NotEmpty(game.Visible<BuddieFrame>());
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void A_request_is_answered(string button, bool becomesBuddy)
    {
        game.LogIn();
        var sender = Stranger();
        game.World.RequestBuddy(sender, User);
        game.Settle();
        Assert.True(game.Shows(sender.Name.Split(' ')[0]));

        game.Click(button);

        Assert.Equal(becomesBuddy, User.Buddies.Contains(sender));
        Assert.Empty(User.Events);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void Each_sender_gets_one_request_window_a_minute()
    {
        game.LogIn();
        // The waits add up: the pest asks at 0, 30 and 60 seconds. The minute runs from the window
        // that opened, since the ignored request at 30 does not put off the one at 60, and the
        // other sender is not held back by the pest.
        var (pest, other) = (Stranger(), Stranger(1));
        (Player Sender, double Wait, bool Opens)[] requests = [(pest, 0, true), (other, 0, true), (pest, 30, false), (pest, 30, true)];

        foreach (var (sender, wait, opens) in requests)
        {
            game.Wait(wait);
            game.World.RequestBuddy(sender, User);
            game.Settle();
            Assert.Equal(opens, game.Shows(WindowType.Buddy_Request));
            if (opens)
                game.Click("Decline");
            // Holds for the ignored request too: it must not stay behind as an open event.
            Assert.Empty(User.Events);
        }
    }

    [Theory]
    [InlineData(true, "has accepted your buddy request")]
    [InlineData(false, "has declined your buddy request")]
    public void The_answer_to_the_users_request_is_announced(bool agreeable, string text)
    {
        game.LogIn().Click("Leaderboard");
        game.Click("World");
        var card = game.Visible<LeaderboardFrame>()[0];
        var player = game.World.Bots.Single(bot => $"{bot.Id}" == card.user_id);
        // Decides how the bot will answer, so it has to be set before the request is sent.
        player.Agreeable = agreeable;

        game.Click(card.avatar);
        game.Click("Add buddy");
        game.WaitUntil(() => game.Shows(text), seconds: 5);

        Assert.Equal(agreeable, User.Buddies.Contains(player));
    }

    [Fact]
    public void Deleting_the_last_buddies_of_a_page_goes_back_a_page()
    {
        OpenOwnBuddies();
        // A page holds ten. The two deletions below empty the second page, which leaves ten
        // buddies and the first page to show.
        Assert.Equal(10, game.Visible<BuddyUserBlock>().Count);
        game.Click("Next");
        Assert.False(game.CanClick("Next"));

        game.Click("Delete buddy");
        Assert.Single(game.Visible<BuddyUserBlock>());
        game.Click("Delete buddy");

        AssertListsBuddiesOf(User);
        Assert.Equal(10, User.Buddies.Count);
    }

    [Fact]
    public void Another_players_buddies_cannot_be_deleted()
    {
        // The user's own list is opened first, and a click on its first entry leads to that
        // buddy's profile.
        OpenOwnBuddies();
        game.Click<BuddyUserBlock>();
        game.Click("Buddies");

        AssertListsBuddiesOf(User.Buddies[0]);
        Assert.False(game.CanClick("Delete buddy"));
    }

    [Fact]
    public void A_buddy_tab_that_cannot_be_loaded_says_so_until_it_is_opened_again()
    {
        game.Script("/users/buddies", """{"success":false}""");
        OpenOwnBuddies();
        Assert.True(game.Shows("could not be loaded"));

        // Leaving the tab and coming back loads the list again, this time without the scripted
        // failure.
        game.Click("Hands");
        game.Click("Buddies");
        Assert.False(game.Shows("could not be loaded"));
        AssertListsBuddiesOf(User);
    }

    /// <summary>
    /// Buddies are left out, and the order of the bots is kept, so different indexes give different
    /// players.
    /// </summary>
    Player Stranger(int index = 0) => game.World.Bots.Except(User.Buddies).ElementAt(index);

    /// <summary>
    /// Compares the first page only, at most ten ids, and their order as well.
    /// </summary>
    void AssertListsBuddiesOf(Player player) =>
        Assert.Equal(player.Buddies.Take(10).Select(buddy => $"{buddy.Id}"), game.Visible<BuddyUserBlock>().Select(block => block.user_id));

    void OpenOwnBuddies()
    {
        game.LogIn().Click("Leaderboard");
        game.Click("YOUR PLACE");
        game.Click("Buddies");
    }
}

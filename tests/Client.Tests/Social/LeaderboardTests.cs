/*
 * Tests the leaderboard whose row of four cards slides by one entry per step, from loading a tab's
 * list to the actions on a card. Cards, Ranks and OwnCard read the screen at each use, so a test
 * copies what it wants to compare later. Rank and OpenWith prepare the two usual starting points:
 * known players at the top of the world, or a scripted Friends list of a given length. Friends is
 * the tab that opens first, so its reply has to be scripted before the window is opened.
 */
using Poker.Sandbox.Servers.Players;
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Social;

public sealed class LeaderboardTests : IDisposable
{
    readonly Driver game = new();

    /// <summary>
    /// Leaves out cards with a hidden top block, which show no player, and sorts by position, so
    /// that index 0 is the leftmost card whatever order the search returns.
    /// </summary>
    List<LeaderboardFrame> Cards =>
        [.. game.Visible<LeaderboardFrame>().Where(card => card.bragImage is not null && card.topBlock.IsActive).OrderBy(XOf)];

    string Ranks => string.Join(' ', Cards.Select(card => card.level.Value));

    LeaderboardFrame OwnCard => game.Find<LeaderBoardController>().playerFrame;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_tab_pages_through_its_whole_list_and_back()
    {
        // The Club tab is usable only for members, and closing the club window frees the way to
        // the leaderboard.
        game.LogIn().JoinClub("Ace of Spades");
        game.Click("Close");
        game.Click("Leaderboard");

        foreach (var (tab, path) in new[] { ("Friends", "friends"), ("Club", "club"), ("Country", "country"), ("World", "world") })
        {
            game.Click(tab);
            Assert.Equal("all", Assert.Single(game.Network.To("/top/" + path))["type"]);
            Assert.Equal($"{game.World.User.Id}", OwnCard.user_id);

            // Collects the ids in the order they appear. Each step adds the card that enters on
            // the right, so with six entries the list grows from 1-4 to 5 and then 6, and the last
            // four collected are always the ones on screen.
            var seen = Cards.ConvertAll(card => card.user_id);
            while (game.CanClick("Next"))
            {
                game.Click("Next");
                seen.Add(Cards[^1].user_id);
                Assert.Equal(seen.TakeLast(4), Cards.Select(card => card.user_id));
            }
            // Rules out an entry that shows up twice while sliding, and a list too short to slide
            // at all.
            Assert.True(seen.Count > 4 && seen.Distinct().Count() == seen.Count);
            Assert.Contains(OwnCard.user_id, seen);

            game.Click("Previous");
            // One step back from the end hides the last entry: of six, 2 to 5 are then in view.
            Assert.Equal(seen.SkipLast(1).TakeLast(4), Cards.Select(card => card.user_id));
        }
    }

    [Fact]
    public void Swipes_and_arrow_keys_slide_alike_and_stop_at_the_ends()
    {
        OpenWith(entries: 6);

        game.Press(Key.Left);
        Assert.Equal("1 2 3 4", Ranks);
        game.Press(Key.Right);
        Assert.Equal("2 3 4 5", Ranks);
        game.Drag(new Vector2(120, 80), new Vector2(-120, 80));
        // Six entries on four cards allow two steps, and one has been made. The drag and this key
        // ask for two more, so the row has to stop at the end.
        game.Press(Key.Right);
        Assert.Equal("3 4 5 6", Ranks);
        game.Drag(new Vector2(-120, 80), new Vector2(120, 80));
        game.Press(Key.Left);
        Assert.Equal("1 2 3 4", Ranks);
        // The drags pass over cards, which open a profile when clicked; none may have been taken
        // for a click.
        Assert.Empty(game.Network.To("/profile"));
    }

    /// <summary>
    /// Up to four entries fit into the row, so there is nothing to slide to. Only the empty list
    /// shows the notice.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "1 2 3")]
    [InlineData(4, "1 2 3 4")]
    public void A_short_list_does_not_slide(int entries, string ranks)
    {
        OpenWith(entries);
        game.Press(Key.Right);

        Assert.Equal(ranks, Ranks);
        Assert.Equal(entries == 0, game.Shows("Nobody is on this list yet"));
    }

    [Fact]
    public void A_late_reply_for_another_tab_is_dropped_and_the_current_tab_is_not_reloaded()
    {
        game.LogIn().Click("Leaderboard");
        // Delays the country list alone, so World is filled first and the older reply arrives
        // during the wait below.
        game.Network.Latency = request => request.Path.EndsWith("/country", StringComparison.Ordinal) ? 2 : 0;
        game.Click("Country");
        game.Click("World");
        var world = Cards.ConvertAll(card => card.my_name.Value);

        game.Wait(3);
        // A click on the tab that is already open must not send a second request.
        game.Click("World");

        Assert.Equal(world, Cards.Select(card => card.my_name.Value));
        Assert.Single(game.Network.To("/top/world"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"success":false}""")]
    public void A_failed_first_list_takes_the_loader_away_and_can_be_tried_again(string reply)
    {
        game.LogIn().Script("/top/friends", reply);
        game.Click("Leaderboard");
        Assert.Empty(Cards);

        // The scripted failure serves one request, so the new attempt gets the real list.
        game.Click("Try again");

        Assert.Equal("1 2 3 4", Ranks);
        Assert.False(game.Shows("could not be loaded"));
    }

    [Fact]
    public void The_last_tabs_entries_do_not_slide_in_while_the_next_list_is_on_its_way()
    {
        OpenWith(entries: 6);
        // Set after Friends has loaded. Its six entries would still allow a step to the right,
        // which the key must not make while World is being fetched.
        game.Network.Latency = _ => 2;
        game.Click("World");
        game.Press(Key.Right);

        Assert.False(game.Shows("Player"));
        Assert.False(game.CanClick("Next"));
    }

    [Fact]
    public void Another_start_tab_serves_one_opening_and_takes_the_loader_away()
    {
        game.LogIn();
        // Applies to the next opening only: the first one asks for World, the second for Friends
        // again.
        PopupViewManager.Instance.startLeaderboardPage = TabLeaderbordName.WorldTop;
        game.Click("Leaderboard");
        game.Click("Close");
        game.Click("Leaderboard");

        var lists = game.Network.Requests.Select(request => request.Path).Where(path => path.Contains("/top/"));
        Assert.Equal(["/api/v1/top/world", "/api/v1/top/friends"], lists);
        Assert.False(game.CanClick("Club"));
    }

    [Fact]
    public void Leaving_the_club_hides_its_tab_and_returns_to_the_friends()
    {
        game.LogIn().JoinClub("Ace of Spades");
        game.Click("Close");
        game.Click("Leaderboard");
        game.Click("Club");

        // Leaves through the connection and not through a club window, so the open leaderboard has
        // to react by itself. Friends is then requested a second time, after the request made on
        // opening.
        Provider.Instance.ConnectionManager.LeaveClub($"{game.World.User.Club!.Id}");
        game.Settle();

        Assert.False(game.CanClick("Club"));
        Assert.Equal(2, game.Network.To("/top/friends").Count);
        Assert.All(Cards, card => Assert.Equal(LeaderboardFrame.State.FriendActive, card.curState));
    }

    [Fact]
    public void Only_buttons_that_make_sense_for_the_player_are_usable()
    {
        game.LogIn(user =>
        {
            // Puts the user first, then a buddy with a Facebook id, then one without. The user's
            // own card offers nothing, the second everything, and the third no bragging, for which
            // the id is needed.
            Rank(user, user.Buddies[0], user.Buddies[1]);
            (user.Buddies[0].FacebookId, user.Buddies[1].FacebookId) = ("fb-1", "");
        });
        game.Click("Leaderboard");

        Assert.Equal(
            [(false, false, false), (true, true, true), (false, true, true)],
            Cards.Take(3).Select(card => (card.bragImage!.IsUsable, card.sendGiftImage!.IsUsable, card.sendChipsImage!.IsUsable)));
    }

    [Fact]
    public void A_card_that_waits_for_its_tab_opens_no_profile_until_it_is_filled()
    {
        game.LogIn().Click("Leaderboard");
        game.Network.Latency = request => request.Path.EndsWith("/top/world", StringComparison.Ordinal) ? 2 : 0;
        game.Click("World");
        var card = Cards[0];

        // The card is still waiting for World, so a profile opened now could belong to the player
        // of the last tab.
        game.Click(card.avatar);
        Assert.Equal("Leaderboard", game.FrontWindow);
        Assert.DoesNotContain(game.Network.Requests, request => request.Path.EndsWith("/profile", StringComparison.Ordinal));

        game.Wait(2);
        game.Click(card.avatar);
        Assert.Equal("ProfileRoot", game.FrontWindow);
        Assert.Single(game.Network.To($"/users/{card.user_id}/profile"));
    }

    [Fact]
    public void A_card_opens_its_players_profile_and_present_shop_once()
    {
        // Ranks the buddy first, so that Cards[0] is not the user's own card, whose present button
        // is unusable.
        game.LogIn(user => Rank(user.Buddies[0])).Click("Leaderboard");
        var buddy = game.World.User.Buddies[0];

        game.Click(Cards[0].avatar);
        Assert.Equal("ProfileRoot", game.FrontWindow);
        Assert.Single(game.Network.To($"/users/{buddy.Id}/profile"));
        game.Click("Close");

        game.Click(Cards[0].sendGiftImage!);
        game.WaitUntil(() => game.FrontWindow == "ChipsShop");
        game.Click("Close");
        // Opens the shop again without waiting. One Close must lead back to the leaderboard, which
        // fails if the shop was opened twice.
        game.Click(Cards[0].sendGiftImage!);
        game.Click("Close");
        Assert.Equal("Leaderboard", game.FrontWindow);
    }

    [Fact]
    public void Sent_chips_show_on_both_cards_even_in_balances_with_a_postfix()
    {
        game.LogIn(user =>
        {
            // Keeps a single buddy, so exactly two cards appear. The buddy is richer and only
            // gains, so the order holds after sending.
            user.Buddies.RemoveRange(1, user.Buddies.Count - 1);
            (user.Buddies[0].Balance, user.Balance) = (50_000, 20_000);
        });
        game.Click("Leaderboard");

        game.Click("Send chips");
        game.Click("Send");

        // The amount is read from the server's balance and not fixed here. If 5,000 were sent, the
        // cards would have to show the short forms of 55,000 and 15,000.
        var sent = 20_000 - game.World.User.Balance;
        Assert.True(sent > 0);
        Assert.Equal([Short(50_000 + sent), Short(20_000 - sent)], Cards.Select(card => card.balance.Value));
        Assert.Equal(Short(20_000 - sent), OwnCard.balance.Value);

        static string Short(long chips) => Provider.Instance.Helper.ConvertMoney(chips, MoneyDisplayMode.MODE_SHORT_CUT, 1);
    }

    /// <summary>
    /// An amount of 0 means that nothing more may be sent today. In the second case the amount
    /// would do, but the limit is not a number, so the reply counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData(0, "3", "Daily Limit Reached!")]
    [InlineData(1000, "many", ChipsAllowance.UnreadableMessage)]
    public void The_allowance_decides_what_sending_chips_opens(int amount, string limit, string shown)
    {
        game.LogIn(user => user.Balance = 1000).Click("Leaderboard");
        game.Script("/get_chips_limit", Json.Write(new { success = true, amount, limit, send = "1" }));
        game.Click("Send chips");

        Assert.True(game.Shows(shown));
    }

    /// <summary>
    /// The user is Alex, and the story addresses the friend as "you". Its title depends on which of
    /// the two ranks higher.
    /// </summary>
    [Theory]
    [InlineData(true, "is ahead of you", "Alex ranks 1, and you rank 2.")]
    [InlineData(false, "is coming for you", "Alex ranks 2, and you rank 1.")]
    public void Bragging_posts_both_ranks_to_the_friends_feed(bool isAhead, string title, string description)
    {
        game.LogInWithFacebook(user =>
        {
            // Without a Facebook id the friend's card would offer no bragging.
            user.Buddies[0].FacebookId = "fb-friend";
            Rank(isAhead ? [user, user.Buddies[0]] : [user.Buddies[0], user]);
        });
        game.Facebook.Answer = Answer.Confirm;
        game.Click("Leaderboard");
        game.Click("Brag");

        var story = Assert.Single(game.Facebook.Stories);
        Assert.Equal(("fb-friend", "Alex " + title, description), (story.ToId, story.Name, story.Description));
    }

    static float XOf(LeaderboardFrame card) => card.Object.WorldPosition.X;

    /// <summary>Makes these the richest players of the world, in this order.</summary>
    static void Rank(params Player[] players)
    {
        // Each player gets one chip less than the one before, so there are no ties: three players
        // get 9,000,000,000, 8,999,999,999 and 8,999,999,998.
        for (var i = 0; i < players.Length; i++)
            players[i].Balance = 9_000_000_000 - i;
    }

    void OpenWith(int entries)
    {
        // The reply is scripted between login and opening, because the click on Leaderboard
        // requests the Friends list.
        game.LogIn().ScriptTop("Friends", entries);
        game.Click("Leaderboard");
    }
}

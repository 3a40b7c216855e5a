/*
 * Drives the leaderboard view of the CasinoZelmo skin, which holds two separate pagers: Top for
 * the ranking of the chosen tab and Buddies for the user's buddies. Tests open the view by Open,
 * often script the server's next reply first, then compare what Shown or Rows reads from one
 * pager. Much of the checking is that an action on one pager, or a bad reply, leaves the other
 * content as it was. Swipe waits for the pages to rest, so a reading taken after it is stable.
 */
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Social;

public sealed class OlderLeaderboardTests : IDisposable
{
    const string Slot = "Room for a friend";

    readonly Driver game = new();

    ZelmoPoker.Leaderboard View => game.Find<ZelmoPoker.Leaderboard>();

    Carousel Top => View.topPages.Carousel;

    Carousel Buddies => View.buddyPages.Carousel;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five entries make two pages of four rows. The Friends tab fills the last page with three
    /// invitation slots, while the other tabs show Player5 alone.
    /// </summary>
    [Theory]
    [InlineData("Friends", $"Player5|Send chips|Brag|{Slot}|Invite|{Slot}|Invite|{Slot}|Invite")]
    [InlineData("Country", "Player5")]
    [InlineData("World", "Player5")]
    public void A_list_pages_by_arrow_and_swipe_and_stops_at_its_ends(string tab, string lastPage)
    {
        Open(game.LogIn());
        game.ScriptTop(tab, entries: 5);
        game.Click(tab);
        var (firstPage, buddies) = (Shown(Top), Shown(Buddies));

        game.Click("Next");
        // A swipe of +200 goes back a page, yet the last page must remain: this one comes while
        // the arrow's turn is still running, and is ignored.
        Swipe(Top, by: 200);
        Assert.Equal(lastPage, Shown(Top));
        Swipe(Top, by: -200);
        Assert.Equal(lastPage, Shown(Top));

        Swipe(Top, by: 200);
        // The first swipe returns to the first page and the second finds no page before it, so the
        // list must stay there.
        Swipe(Top, by: 200);
        Assert.Equal(firstPage, Shown(Top));
        Assert.Equal(buddies, Shown(Buddies));
    }

    [Fact]
    public void Only_a_good_reply_replaces_the_list_and_the_invitation_slots()
    {
        game.LogIn().ScriptTop("Friends", entries: 0);
        Open(game);
        game.Script("/top/world", """{"success":false}""");
        game.Click("World");
        // The empty friends list gave four slots. The failed reply for World must leave them
        // standing.
        Assert.Equal(4, game.Texts.Count(text => text == Slot));

        // A good reply removes the slots, and the name is cut to its first 12 characters.
        View.SetClubTop("""{"success":true,"top_chips_club":[{"id":7,"name":"Wolfeschlegelstein"}]}""");
        Assert.Equal("Wolfeschlege", Shown(Top));
    }

    [Fact]
    public void Typing_searches_once_and_its_result_goes_to_the_buddy_pager_alone()
    {
        Open(game.LogIn());
        var buddy = game.World.User.Buddies.First(each => each.IsOnline);
        game.Click("Online");
        // Both pagers leave their first page before the search, so that a reset of either one
        // would show.
        Swipe(Top, by: -200);
        Swipe(Buddies, by: -200);
        var topPage = Shown(Top);
        game.Forget();

        foreach (var text in new[] { "x", "y", buddy.Name })
            game.Type("Search by name", text);
        // The search waits for a pause in typing: nothing is sent 0.9 seconds after the last text,
        // and by 1.9 seconds there is one request, for that last text only.
        game.Wait(0.9);
        Assert.Empty(game.Network.To("/users/buddies"));
        game.Wait(1);

        var search = Assert.Single(game.Network.To("/users/buddies"));
        // The request carries the Online filter chosen earlier and asks for page 0, although the
        // buddy pager had been swiped on.
        Assert.Equal((buddy.Name, "1", "0", "8"), (search["q"], search["online"], search["page"], search["perPage"]));
        Assert.Equal($"{buddy.Id}", Rows(Buddies)[0].user_id);
        // A swipe forward and one back end on the same page only if Top has kept both its pages
        // and its place among them.
        Swipe(Top, by: -200);
        Swipe(Top, by: 200);
        Assert.Equal(topPage, Shown(Top));
    }

    [Fact]
    public void A_buddy_is_invited_to_a_duel_unless_he_has_just_refused_one()
    {
        Open(game.LogIn());
        Provider.Instance.AntiSpamManager.AddToMyPvpRequestList(Rows(Buddies)[0].user_id);
        game.Click("Invite");
        // No waiting window may open for a buddy who has just refused. The view stays in front
        // until the notice of the refusal comes.
        Assert.Equal("Leaderboard", game.FrontWindow);
        game.Wait(1);
        Assert.True(game.Shows("DECLINED"));
        Assert.Empty(game.Network.To("/send_private_message"));
        game.Click("OK");

        var guest = Rows(Buddies)[1];
        // The button is taken from the second row itself, because the label "Invite" stands on
        // several rows and a click by text reaches the first buddy.
        game.Click(guest.buttonHolder[ZelmoPoker.LeaderboardFrame.Button.Invite]);
        var invitation = Assert.Single(game.Network.To("/send_private_message"));
        Assert.Equal([guest.user_id], Json.Parse<PvpData>(invitation["data"]!)!.receivers);
        Assert.Equal("PvPGameRequest_Wait", game.FrontWindow);
    }

    [Fact]
    public void A_friends_row_sends_chips_and_brags_and_a_slot_invites_nobody_who_sat_there_before()
    {
        game.LogInWithFacebook(user => user.Buddies[0].FacebookId = "fb-friend");
        game.Facebook.Answer = Answer.Confirm;
        Open(game);
        var friend = game.World.User.Buddies[0];
        // The user's own entry comes first in the reply, and the window for sending chips must
        // still name Robin, the second.
        object[] list = [new { id = game.World.User.Id, facebook = "1" }, new { id = friend.Id, name = "Robin", facebook = "1" }];
        game.Script("/top/friends", Json.Write(new { success = true, top_chips_friends = list }));
        game.Click("Friends");

        game.Click("Send chips");
        Assert.Equal("SendChips", game.FrontWindow);
        Assert.True(game.Shows("Robin"));
        game.Click("Close");

        // Two entries leave two slots. A slot's button must go to Facebook; a private message
        // would be a duel invitation to a player.
        game.Click("Invite");
        Assert.Single(game.Facebook.Invitations);
        Assert.Empty(game.Network.To("/send_private_message"));

        game.Click("Brag");
        Assert.Equal("fb-friend", Assert.Single(game.Facebook.Stories).ToId);
    }

    [Fact]
    public void A_second_copy_removes_itself_so_that_one_click_closes_the_view()
    {
        Open(game.LogIn());
        Provider.Instance.ResourcesLoader.skin = GameSkinType.CasinoZelmo;
        // Asks for the leaderboard again while it is open. If the second copy stayed, one click on
        // Close would leave a window in front.
        Provider.Instance.ApplicationManager.SendLeaderBoard(true);
        game.Settle();

        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    static void Open(Driver game) => game.ClickInSkin("Leaderboard", GameSkinType.CasinoZelmo);

    string Shown(Carousel list) =>
        string.Join('|', game.Visible<Text>().Where(text => text.Object.IsWithin(list)).Select(text => text.PlainValue));

    List<ZelmoPoker.LeaderboardFrame> Rows(Carousel list) =>
        [.. game.Visible<ZelmoPoker.LeaderboardFrame>().Where(row => row.Object.IsWithin(list))];

    /// <summary>
    /// Drags sideways from the list's own position: a negative distance turns to the next page, a
    /// positive one to the page before.
    /// </summary>
    void Swipe(Carousel list, float by)
    {
        game.Drag(list.Object.WorldPosition, list.Object.WorldPosition + new Vector2(by, 0));
        game.WaitUntil(() => !list.isMoving, seconds: 3);
    }
}

/*
 * Drives the lobby through its tabs, headings, toggles and rows to the tables behind them, and
 * compares the rows in view with the rooms that the servers hold or a script supplies. Each test
 * starts its own Driver and sets latencies, faults and scripts before the request they concern. A
 * scripted list replaces one answer, after which the simulated servers' own rooms return. Time
 * passes through game.Wait, so replies can be made to overlap.
 */
using Poker.Client.Tests.Account;
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Navigation;

public sealed class LobbyTests
{
    [Theory]
    [InlineData("Sit'n'Go", "Full Ring, Classic, Sprint, Duel, Masters", "FEE", "/sitngo/join_room")]
    [InlineData("Private", "Open House, Home Game (password: poker)", "MIN", "/poker/join_room")]
    [InlineData("VIP", "Velvet Lounge, Penthouse", "MIN", "/poker/join_room")]
    [InlineData("All-in", "All-in Royale, All-in Alley", "MIN", "/poker/join_room")]
    public void A_tab_lists_its_own_rooms_and_a_row_leads_to_its_table(string tab, string rooms, string heading, string join)
    {
        using var game = Driver.LoggedIn(user => user.Vip = 1).InLobby();

        game.Click(tab);

        Assert.Equal((tab, rooms), (game.MarkedTab(), game.RoomNames()));
        Assert.Contains(heading, game.Texts);
        Assert.Equal(tab == "Sit'n'Go" ? "50%\n30%\n20%" : "", game.Rows()[0].prizes.Value);
        Assert.False(game.Rows()[0].prizes.IsCut);
        game.Click(game.Rows()[0]);
        Assert.Single(game.Network.To(join));
        // The first name in the expected list belongs to the clicked top row, so the dealer must
        // run that very table.
        Assert.StartsWith(rooms.Split(',')[0], game.Dealer.Rules.Name);
        Assert.True(game.Shows(WindowType.Room));

        game.FromMenu("Leave table");
        Assert.Null(game.FrontWindow);
        // After a table the lobby comes back on Sit'n'Go for a tournament and on Public for the
        // other kinds, even if another tab led there.
        Assert.Equal(tab == "Sit'n'Go" ? tab : "Public", game.MarkedTab());
        Assert.NotEmpty(game.Rows());
    }

    [Theory]
    [InlineData("VIP", WindowType.BuyVipMessage)]
    [InlineData("All-in", WindowType.BuyVipAllInMessage)]
    public void A_vip_tab_is_refused_until_vip_has_been_bought(string tab, WindowType offer)
    {
        using var game = Driver.LoggedIn().WithStore().InLobby();
        var publicRooms = game.RoomNames();

        game.Click(tab);
        Assert.Equal(offer.ToString(), game.FrontWindow);
        game.Click("Go to the shop");
        Assert.Equal(nameof(WindowType.BuyChips), game.FrontWindow);
        game.Click("Close");
        Assert.Equal((null, "Public", publicRooms), (game.FrontWindow, game.MarkedTab(), game.RoomNames()));

        game.FromMenu("Become a VIP");
        game.Click("$9.99");
        game.Click("Confirm");
        // The purchase may leave windows of its own; with them gone, a front window can come from
        // nothing but the tab.
        PopupViewManager.Instance.ClearGamePopupsList();
        game.Click(tab);
        Assert.Equal((null, tab), (game.FrontWindow, game.MarkedTab()));
    }

    [Fact]
    public void After_quick_tab_changes_only_the_last_tab_s_rooms_are_ever_shown()
    {
        using var game = Driver.LoggedIn().InLobby();
        // The private list takes one second and the Sit'n'Go list two, so the reply asked for
        // first arrives last. Three seconds let both come in, and the late one must not replace
        // Open House.
        game.Network.Latency = request => request["subType"] == "private" ? 1 : 2;

        game.Click("Sit'n'Go");
        // Sorting while the list is loading must not bring back the rows of the tab just left.
        game.Click("PLAYERS");
        Assert.Empty(game.Rows());
        game.Click("Private");
        game.Wait(3);

        Assert.StartsWith("Open House", game.RoomNames());
    }

    /// <summary>
    /// In the PLAYERS order bath, with no player, comes before Cork with two, so the number of
    /// places taken does not decide alone. The third click on a heading returns to A to Z, and Aa
    /// stays last throughout because its stakes lock it.
    /// </summary>
    [Theory]
    [InlineData("NAME", "Cork, bath, Avon", "Avon, bath, Cork")]
    [InlineData("BETS", "bath, Cork, Avon", "Cork, Avon, bath")]
    [InlineData("PLAYERS", "Avon, bath, Cork", "Cork, bath, Avon")]
    [InlineData("MIN", "Cork, Avon, bath", "bath, Avon, Cork")]
    [InlineData("MAX", "Avon, Cork, bath", "bath, Cork, Avon")]
    public void A_heading_sorts_down_then_up_then_by_name_with_locked_rooms_last(string heading, string down, string up)
    {
        using var game = Driver.LoggedIn().InLobbyOfFourRooms();
        Assert.Equal("Avon, bath, Cork, Aa", game.RoomNames());

        foreach (var order in new[] { down, up, "Avon, bath, Cork" })
        {
            game.Click(heading);
            Assert.Equal(order + ", Aa", game.RoomNames());
        }
        Assert.Equal([false, false, false, true], game.Rows().Select(row => row.lockImage.IsActive));
        Assert.Equal([true, false, true, false], game.Rows().Select(row => row.background.IsActive));
    }

    /// <summary>
    /// No, one or two clicks leave the heading unsorted, down or up, so Refresh has to reset it
    /// from each of these states.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fresh_list_has_one_arrow_and_it_points_down_on_the_players(int clicksBefore)
    {
        using var game = Driver.LoggedIn().InLobby();
        var (list, order) = (game.Find<RoomsViewManager>(), game.RoomNames());
        for (var click = 0; click < clicksBefore; click++)
            game.Click("PLAYERS");

        game.Click("Refresh");

        Assert.Equal(order, game.RoomNames());
        // Two flags that differ mean that one of the two down arrows is lit and the other is not.
        Assert.NotEqual(list.freshOrderMark.IsActive, list.playerFilterButton.StateOneObject!.IsActive);
        Assert.False(list.playerFilterButton.StateTwoObject!.IsActive);
        game.Click("NAME");
        Assert.False(list.freshOrderMark.IsActive);
    }

    [Fact]
    public void The_toggles_hide_empty_and_full_rooms_until_the_next_sort()
    {
        using var game = Driver.LoggedIn().InLobbyOfFourRooms();
        game.Click("NAME");

        // bath has 0 of 6 places taken and Cork 2 of 2, so these two go; the sort by BETS brings
        // both back and sets the toggles on again.
        game.Click("Show empty");
        Assert.Equal("Cork, Avon, Aa", game.RoomNames());
        game.Click("Show full");
        Assert.Equal("Avon, Aa", game.RoomNames());

        game.Click("BETS");
        Assert.Equal(4, game.Rows().Count);
        Assert.All(game.Visible<CheckEmptyRoom>(), toggle => Assert.True(toggle.control.IsOn));
        Assert.IsType<CheckBetsBuyIn>(Assert.Single(game.Visible<SortHeader>(), header => header.state != TriplyButtonState.None));
    }

    [Fact]
    public void A_row_shows_short_forms_and_survives_missing_members()
    {
        using var game = Driver.LoggedIn();
        game.ScriptRooms(
            new { roomId = "1234567", roomName = "Friday|abc", smallBet = 100, minBuyIn = 1500, maxBuyIn = 20000, maxPlaces = 6 },
            new { roomId = "7", maxPlaces = int.MaxValue },
            new { });

        game.InLobby();

        var texts = game.Rows()[0].Object.GetAllInChildren<Text>().Select(text => text.Value);
        // The shown id is characters 4 to 6, the name ends at the bar, and a smallBet of 100 reads
        // as 50/100, so that field holds the big blind. A missing takenPlaces counts as 0.
        Assert.Equal(["456", "Friday", "50/100", "0/6", "1.5K", "20K", ""], texts);
        Assert.Equal(["456", "7", ""], game.Rows().Select(row => row.roomId.Value));
    }

    [Fact]
    public void A_list_that_is_empty_or_failed_says_so_and_a_failed_refresh_keeps_the_rows()
    {
        using var game = Driver.LoggedIn();
        game.Script(LobbySteps.PublicList, "null");
        game.InLobby().AssertMessage("could not be loaded");
        Assert.Null(game.FrontWindow);
        Assert.True(game.Shows("The tables could not be loaded"));

        game.ScriptRooms();
        game.Click("Refresh");
        Assert.True(game.Shows("There are no tables"));

        // No script is left, so the servers' own rooms fill the list; the failed refresh after it
        // must leave eight of them in view.
        game.Click("Refresh");
        game.Script(LobbySteps.PublicList, "null");
        game.Click("Refresh");
        game.AssertMessage("could not be loaded");
        Assert.Equal(8, game.Rows().Count);
        Assert.False(game.Shows("no tables"));
    }

    [Fact]
    public void A_refused_join_takes_the_loader_away_and_says_why()
    {
        using var game = Driver.LoggedIn().InLobby();
        game.World.Faults.Refuse("/join_room", code: 51);

        game.Click(game.Rows()[0]);

        game.AssertMessage("experience to play this game");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void Every_new_order_shows_the_list_from_its_top()
    {
        using var game = Driver.LoggedIn();
        game.World.FillLobby(100);
        game.InLobby();
        var list = game.Find<RoomRows>();

        foreach (var heading in new[] { "NAME", "NAME", "NAME", "BETS" })
        {
            // Without scrolling away first, the top row would be in view whatever the click did.
            game.Scroll(list, -30);
            game.Click(heading);
            Assert.Equal(list.Listed[0].roomId, game.Rows()[0].loader.roomId);
        }
    }

    [Fact]
    public void A_thousand_rooms_share_a_few_rows_and_each_can_be_reached()
    {
        using var game = Driver.LoggedIn();
        game.World.FillLobby(1000);
        game.InLobby();
        var list = game.Find<RoomRows>();
        Assert.Equal(1000, list.Listed.Count);

        // This scroll passes 50 rows of a list that shows 8 at a time.
        game.Scroll(list, -30);
        Assert.Equal(list.Listed.Skip(50).Take(8).Select(room => room.roomId), game.Rows().Select(row => row.loader.roomId));
        game.Click("Show empty");
        game.Scroll(list, -1000);
        game.Wait(1);
        // The list may shorten while the view is at its end, and the view must follow so that the
        // bottom row is still the last listed room.
        game.Click("Show full");

        Assert.InRange(game.Engine.Stage.FindAll<RoomDataController>().Count, 8, 9);
        var last = list.Listed[^1].roomId;
        game.Click(game.Rows()[^1]);
        Assert.Equal(last, game.Network.To("/join_room").Single()["roomId"]);
    }

    [Fact]
    public void An_untouched_lobby_draws_no_frames()
    {
        using var game = Driver.LoggedIn().InLobby();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.Wait(1);
        // One full paint clears what building the lobby marked as dirty; after it, a single timer
        // or animation that asks for a repaint would show in IsDirty.
        game.Engine.Renderer.RepaintAll();
        game.Engine.Renderer.Draw(surface);

        game.Wait(90);

        Assert.False(game.Engine.Stage.IsDirty);
    }

    [Fact]
    public void Leaving_a_table_builds_the_lobby_once_and_asks_once_for_its_rooms()
    {
        using var game = Driver.LoggedIn().SitAt(new RoomRules("Quiet", 6, 20));
        RoomsViewManager? built = null;
        // Keeps the lobby that exists at the first leave event; another one built later would fail
        // the Same check.
        Provider.Instance.ConnectionManager.LeaveRoomEvent += _ => built ??= RoomsViewManager.Instance;
        game.Forget();

        game.FromMenu("Leave table");

        Assert.NotNull(built);
        Assert.Same(built, game.Find<RoomsViewManager>());
        Assert.Single(game.Network.To(ConstantData.POKER_GET_ROOMS), request => request["subType"] is not null);
    }

    [Theory]
    [InlineData("the server closes the private room that the user left", 1)]
    [InlineData("the room that the user left goes while the list is on its way", 1)]
    [InlineData("a listed room goes while the lobby rests", 2)]
    public void A_room_that_the_server_removes_is_asked_for_again_only_if_the_lobby_lists_it(string removal, int lists)
    {
        using var game = Driver.LoggedIn();
        // The words of the case select the steps: a private room is closed by the servers
        // themselves, while the other two removals are pushed by the test.
        var left = removal.Contains("private") ? CreatePrivateRoom(game) : game.SitAt(new RoomRules("Quiet", 6, 20)).Dealer.Id;
        var removed = $$$"""{"target":"lobby","eventType":"RoomRemovedEvent","index":1,"timestamp":"0","data":{"roomId":"{{{left}}}"}}""";
        if (removal.Contains("on its way"))
        {
            // Half a second of latency keeps the list under way when the removal arrives, so the
            // client has to leave the room out of a reply that still names it.
            game.Network.Latency = request => request.Path.EndsWith(ConstantData.POKER_GET_ROOMS, StringComparison.Ordinal) ? 0.5 : 0;
            Provider.Instance.ConnectionManager.LeaveRoomEvent += _ => game.Network.Push(removed);
        }
        game.Forget();

        game.FromMenu("Leave table");
        if (removal.Contains("rests"))
            game.Network.Push(removed);
        game.Wait(2);

        // The public room stays on the servers, which only the push calls gone: a list asked for afresh holds it again.
        Assert.Equal(lists, game.Network.To(ConstantData.POKER_GET_ROOMS).Count(request => request["subType"] is not null));
        Assert.Equal(removal.Contains("rests"), game.Rows().Exists(row => row.loader.roomId == left));
    }

    [Fact]
    public void The_user_bar_shows_the_chips_that_come_back_from_a_table()
    {
        using var game = Driver.LoggedIn(user => user.Balance = 12_345).SitAt(new RoomRules("Quiet", 6, 20) { BotsKeepCompany = false });

        game.FromMenu("Leave table");

        Assert.Equal("12,345", game.Find<InitPlayerFrame>().balance.Value.Trim());
    }

    /// <summary>
    /// Needs a client on the start screen, and leaves the user seated in the new room.
    /// </summary>
    static string CreatePrivateRoom(Driver game)
    {
        game.InLobby();
        game.Click("Create room");
        game.Type("Name your table", "Friday");
        game.Click("Create");
        return game.Dealer.Id;
    }
}

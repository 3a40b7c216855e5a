/*
 * Checks the ways out of the start screen: the quick seat, the tiles and buttons, the side menu
 * and the More menu. The rule of the quick seat is tested on plain room objects through
 * QuickSeat.Choose, while the other tests log in a client of their own and click. The sound tests
 * follow one setting through the menu's label, the audio manager, the user's stored volume and the
 * settings window.
 */
namespace Poker.Client.Tests.Navigation;

public sealed class StartScreenTests
{
    /// <summary>
    /// A maxBet of 0 sets no limit. With 100, high at 200 drops out and lively at exactly 100
    /// stays; a balance of 200, just lively's minimum, does not win a seat there, so empty is
    /// taken. With 5 no room fits, Choose returns null and the joined text is empty.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, "high lively")]
    [InlineData(100, 5000, "lively")]
    [InlineData(100, 200, "empty")]
    [InlineData(5, 5000, "")]
    public void The_quick_seat_prefers_occupied_rooms_within_the_level_and_the_balance(int maxBet, int balance, string expected)
    {
        PocketRoom[] rooms =
        [
            new() { roomId = "locked", takenPlaces = 2, freePlaces = 3, smallBet = 10, password = true },
            new() { roomId = "full", takenPlaces = 5, smallBet = 10 },
            new() { roomId = "empty", freePlaces = 5, smallBet = 10 },
            new() { roomId = "lively", takenPlaces = 2, freePlaces = 3, smallBet = 100, minBuyIn = 200 },
            new() { roomId = "high", takenPlaces = 2, freePlaces = 3, smallBet = 200, minBuyIn = 4000 },
        ];

        // Twenty fixed seeds make the random choice repeatable and show which rooms can come up;
        // sorting removes the order in which they did.
        var chosen = Enumerable.Range(0, 20).Select(seed => QuickSeat.Choose(rooms, maxBet, balance, new Random(seed))?.roomId);

        Assert.Equal(expected, string.Join(' ', chosen.Distinct().Order()));
    }

    [Fact]
    public void A_quick_seat_without_a_room_takes_the_loader_away_and_says_why()
    {
        using var game = Driver.LoggedIn();
        game.Script("/lobby/get_rooms", """{"rooms":[]}""");

        game.Click("PLAY NOW");

        Assert.True(game.Shows("No table has a seat"));
        game.Click("OK");
        Assert.Null(game.FrontWindow);
    }

    [Theory]
    [InlineData("JACKPOT", WindowType.Jackpot)]
    [InlineData("TEXAS HOLD'EM", WindowType.Lobby)]
    [InlineData("OMAHA", WindowType.Lobby)]
    [InlineData("SIT'N'GO", WindowType.Lobby)]
    [InlineData("PLAY NOW", WindowType.Room)]
    [InlineData("Buy chips", WindowType.BuyChips)]
    [InlineData("Balance", WindowType.BuyChips)]
    [InlineData("Leaderboard", WindowType.Leaderboard)]
    [InlineData("Buddies", WindowType.JoinBuddie)]
    [InlineData("Clubs", WindowType.ProClubManager_StartPage)]
    [InlineData("Profile", WindowType.ProfileRoot)]
    [InlineData("Menu/Profile", WindowType.ProfileRoot)]
    [InlineData("Menu/Achievements", WindowType.ProfileRoot)]
    [InlineData("Menu/Become a VIP", WindowType.BuyChips)]
    [InlineData("Menu/Clubs", WindowType.ProClubManager_StartPage)]
    [InlineData("Menu/Settings", WindowType.Settings)]
    [InlineData("More/Options", WindowType.Options)]
    [InlineData("More/Hand statistics", WindowType.ProfileRoot)]
    [InlineData("More/Change server", WindowType.SelectServer)]
    [InlineData("More/Write to support", WindowType.SendSupportTicket)]
    public void Every_feature_is_a_few_clicks_away(string clicks, WindowType reached)
    {
        using var game = Driver.LoggedIn();

        // A slash separates clicks: Menu/Profile opens the menu and then clicks its entry.
        foreach (var name in clicks.Split('/'))
            game.Click(name);

        game.WaitUntil(() => game.Shows(reached), seconds: 6);
        Assert.False(game.CanClick("Outside"));
    }

    [Fact]
    public void The_jackpot_window_gives_the_server_s_rule()
    {
        using var game = Driver.LoggedIn();

        game.Click("JACKPOT");

        Assert.True(game.Shows("straight flush"));
    }

    [Fact]
    public void The_sound_entry_switches_the_sound_and_leaves_its_menu_open()
    {
        using var game = Driver.LoggedIn();
        game.Click("More");

        game.Click("Sound is on");
        Assert.Equal((AudioState.MuteAll, 0), (AudioManager.Instance.State, game.World.User.Volume));
        // The entry is clicked again without opening More anew, which works only while the menu is
        // still open.
        game.Click("Sound is off");
        Assert.Equal((AudioState.PlayAll, 100), (AudioManager.Instance.State, game.World.User.Volume));
    }

    [Fact]
    public void The_sound_entry_s_choice_outlasts_a_restart_and_agrees_with_the_settings()
    {
        using var game = Driver.LoggedIn();
        game.Click("More");
        game.Click("Sound is on");

        // Loading scene 0 starts the client again, and the wait gives it time to come up before
        // the state is read.
        Runtime.Scenes.Load(0);
        game.Wait(2);
        Assert.Equal(AudioState.MuteAll, AudioManager.Instance.State);
        game.Click("Menu");
        game.Click("Settings");
        Assert.True(game.Shows("Sound Off"));
    }

    [Fact]
    public void The_side_menu_offers_no_exit_away_from_a_table_and_goes_when_the_game_is_paused()
    {
        using var game = Driver.LoggedIn();
        game.Click("Menu");
        // Without this check the last one would pass even if the menu had not opened.
        Assert.True(game.CanClick("Settings"));
        Assert.False(game.CanClick("Leave table"));

        game.Pause(true);

        Assert.False(game.CanClick("Settings"));
    }
}

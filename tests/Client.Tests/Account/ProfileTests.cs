/*
 * Plays whole sessions through Driver, with a simulated server behind it, to check the profile
 * window and what hangs on it: renaming, buddies, purchase offers and achievements. A test scripts
 * a reply or changes the World, clicks its way to a window, then compares the labels shown with
 * the server's own record. Texts holds whole labels, so Contains asks for an exact label and not
 * for part of one. Scripts for replies that the login itself fetches must be set before LogIn.
 */
namespace Poker.Client.Tests.Account;

public sealed class ProfileTests
{
    const string Rename = "/users/update";

    /// <summary>
    /// Each reply leaves out fields or holds odd values, yet the window must open. "Ann Lee" is
    /// expected as "Ann", "xk|Kosovo" as the part behind the bar, 1,500,000 as "1M" and 1,200 as
    /// "1.2K". Without stats the counters read zero.
    /// </summary>
    [Theory]
    [InlineData("""{"info":{"id":5,"level":1}}""", "0 Games", "0 Wins")]
    [InlineData("""{"info":{"id":5,"level":-3,"name":"Ann Lee","country":"xk|Kosovo"}}""", "Ann", "Kosovo")]
    [InlineData("""{"info":{"id":5,"level":999,"experience":777,"vip":99,"balance":1500000}}""", "777", "1M")]
    [InlineData("""{"info":{"id":5},"stats":{"common":{"games":12,"max_gain":1200}}}""", "12 Games", "1.2K")]
    public void Any_profile_with_info_is_shown(string reply, string first, string second)
    {
        using var game = Driver.LoggedIn();
        game.Script("/profile", reply);
        game.Click("Profile");

        Assert.Equal(nameof(WindowType.ProfileRoot), game.FrontWindow);
        Assert.Contains(first, game.Texts);
        Assert.Contains(second, game.Texts);
    }

    [Fact]
    public void A_profile_without_info_gives_a_message_and_no_later_error()
    {
        using var game = Driver.LoggedIn();
        game.Script("/profile", "{}");
        game.Click("Profile");
        game.AssertMessage(ConnectionManager.NoProfileMessage);

        // Runs the clock on, so that an error raised late would have put up a window by the time
        // of the check.
        game.Wait(31);
        Assert.Null(game.FrontWindow);
    }

    [Theory]
    [InlineData(false, 0, "Your name,Facebook,Buy VIP,Buy chips")]
    [InlineData(true, 2, "Buy chips")]
    public void The_own_profile_offers_what_fits_the_account(bool withFacebook, int vip, string offered)
    {
        using var game = withFacebook ? new Driver().LogInWithFacebook(user => user.Vip = vip) : Driver.LoggedIn();
        game.Click("Profile");

        // Where keeps the order of this array, so the expected list must follow it. "Send gift"
        // and "Add buddy" are there to prove that one's own profile does not offer them.
        string[] controls = ["Your name", "Facebook", "Buy VIP", "Buy chips", "Send gift", "Add buddy"];
        Assert.Equal(offered.Split(','), controls.Where(game.CanClick));
    }

    [Fact]
    public void Another_players_profile_follows_pushes()
    {
        using var game = Driver.LoggedIn(user => user.Balance = 50_000);
        // A bot without a table plays no hands that would change his balance, and one who is not a
        // buddy yet can still be added.
        var friend = game.World.Bots.First(bot => bot.Table is null && !bot.Buddies.Contains(game.World.User));
        (friend.Balance, friend.Agreeable) = (5_000, true);
        game.OpenProfileOf(friend);
        // Sent while the profile is open, so only a push can turn 5,000 into the expected 25K.
        game.World.SendChips(game.World.User, friend, 20_000);
        game.Click("Add buddy");
        Assert.Contains("25K", game.Texts);

        game.WaitUntil(() => game.FrontWindow == nameof(WindowType.Buddy_Notification));
        game.Settle();
        game.Click("Close");
        game.Click("Unfriend");
        Assert.DoesNotContain(friend, game.World.User.Buddies);
        Assert.True(game.CanClick("Add buddy"));
    }

    /// <summary>
    /// The second name has 16 letters: the account and the profile keep them all, while the
    /// greeting stops after 12.
    /// </summary>
    [Theory]
    [InlineData("Maverick", "WELCOME, MAVERICK")]
    [InlineData("Konstantinopolis", "WELCOME, KONSTANTINOP")]
    public void A_guest_renames_himself(string name, string greeting)
    {
        using var game = Driver.LoggedIn();
        TypeName(game, name);

        Assert.Equal(name, game.World.User.Name);
        Assert.Contains(name.ToUpperInvariant(), game.Texts);
        game.Click("Close");
        Assert.Contains(greeting, game.Texts);
        // Pins the news requests of the whole test at two, so a missing or an extra refresh of the
        // lobby fails here.
        Assert.Equal(2, game.Network.To("/ads/news").Count);
    }

    [Fact]
    public void A_new_name_shows_in_the_lobby_and_on_the_own_seat()
    {
        using var game = Driver.LoggedIn();
        game.Click("OMAHA");
        TypeName(game, "Maverick");
        game.Click("Close");
        Assert.Contains("Maverick", game.Texts);

        game.SitAt(Table.TestRooms.Empty).Settle();
        game.FromMenu("Profile");
        game.Type("Your name", "Goose");
        game.Press(Key.Enter);
        Assert.Equal("Goose", game.Table.playerController!.myName.Value);
    }

    /// <summary>
    /// The first two names are refused before anything is sent. "Taken" belongs to a bot, which
    /// only the server can tell, so it costs one request.
    /// </summary>
    [Theory]
    [InlineData("", "Incorrect name!", 0)]
    [InlineData("Two words", "Incorrect name! Remove space!", 0)]
    [InlineData("Taken", "was not accepted", 1)]
    public void A_name_that_is_refused_changes_nothing(string name, string message, int requests)
    {
        using var game = Driver.LoggedIn(user => user.Name = "Robin");
        game.World.Bots[0].Name = "Taken";
        TypeName(game, name);
        game.AssertMessage(message);

        Assert.Equal(requests, game.Network.To(Rename).Count);
        Assert.Contains("ROBIN", game.Texts);
        game.Click("Close");
        Assert.Contains("WELCOME, ROBIN", game.Texts);
    }

    [Fact]
    public void An_edit_that_is_unchanged_or_interrupted_sends_nothing()
    {
        using var game = Driver.LoggedIn();
        game.Click("Profile");
        game.Click("Your name");
        // Enter on the untouched name must not count as a rename; below, a message interrupts
        // typing before Enter is pressed.
        game.Press(Key.Enter);
        game.Type("Your name", "Mav");
        PopupViewManager.Instance.ShowMessage("Interruption");
        game.Settle();

        Assert.Empty(game.Network.To(Rename));
    }

    [Fact]
    public void Achievements_are_paged_over_this_game_only_and_marked_when_held()
    {
        using var game = new Driver();
        // Ids 1 to 12 belong to this game and the other 23 do not, which gives pages of 10 and 2.
        var entries = Enumerable.Range(1, 35)
            .Select(id => new { id, name = $"No. {id}", description = "Do it", game = id <= 12 ? "ZR_POKER" : "SLOTS" });
        game.Script("/achievements/", Json.Write(new { achievements = entries }));
        game.LogIn(user => user.Achievements.Add(11)).FromMenu("Achievements");

        Assert.Equal([10, 2], game.PageThrough<AchievementFrame>());
        // Paging ends on the last page, which holds numbers 11 and 12; only 11 was given to the
        // user.
        Assert.Equal([true, false], game.Visible<AchievementFrame>().Select(tile => tile.heldLook.IsActive));
        game.Click("No. 12");
        Assert.Contains("Do it", game.Texts);
        game.Wait(2);
        Assert.DoesNotContain("Do it", game.Texts);

        game.Click("Profile");
        Assert.Contains("1/12", game.Texts);
        game.Click("Achievements");
        Assert.Contains("No. 1", game.Texts);
    }

    [Fact]
    public void An_earned_achievement_waits_its_turn_and_then_shows_its_picture()
    {
        using var game = Driver.LoggedIn();
        game.Click("Profile");
        game.World.GiveAchievement(game.World.User, 2);
        // Lets the push arrive while the profile is still open; the pop-up may appear only after
        // that window is closed.
        game.Settle();
        game.Click("Close");

        var popUp = game.Find<NewAchievementPopUp>();
        Assert.Equal(("On a Roll", "5K", "2"), (popUp.achievement.Value, popUp.chips.Value, popUp.shareButton.description));
        Assert.IsType<EncodedImage>(popUp.image.Sprite);
    }

    /// <summary>
    /// Leaves the profile open, so that callers can look at it or at a message before they close
    /// it.
    /// </summary>
    static void TypeName(Driver game, string name)
    {
        game.Click("Profile");
        game.Type("Your name", name);
        game.Press(Key.Enter);
    }
}

/*
 * Checks the daily bonus and the timed bonus, from the server's record to the window, the
 * experience and the chips. Daily bonus tests let the login bring the bonus, or put a collected
 * record in place and open the window through ShowDailyBonus. Most timed bonus tests begin with
 * DueIn, which sets the due time for the login, and then let time pass and count the requests to
 * the collect address.
 */
namespace Poker.Client.Tests.Account;

public sealed class BonusTests
{
    const string Collect = "/users/collect";

    [Fact]
    public void The_daily_bonus_is_shown_once()
    {
        using var game = new Driver();
        game.World.Options.DailyBonus = true;
        game.LogIn(user => user.Buddies.Clear());

        // The four parts add up to the total checked next: 5K + 1K + 0 + 0 = 6K.
        Assert.Equal(["5K", "1K", "0", "0"], game.Visible<DailyBonusFrame>().Select(part => part.count.Value));
        Assert.Equal("6K", game.Find<DailyBonus>().dailyTotal.Value);
        Assert.Contains(nameof(AudioClipName.Blank3), game.Audio.Played);
        game.Click("OK");
        // Coming back to the start screen must not bring the bonus up a second time.
        Provider.Instance.ApplicationManager.LoadStartScreen();
        game.Wait(1);
        Assert.Null(game.FrontWindow);
    }

    /// <summary>
    /// An index outside the row ends at its nearest day: -4 lights one day and 40 lights five. Day
    /// 3 of 5 lies halfway, hence 0.5.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, 0.1f)]
    [InlineData(3, 3, 0.5f)]
    [InlineData(40, 5, 1f)]
    public void The_row_lights_up_to_the_nearest_day_that_exists(int index, int litDays, float progress)
    {
        using var game = Driver.LoggedIn();
        var bonus = ShowDailyBonus(game, new Bonuses.Collected { index = index });

        Assert.Equal(litDays, bonus.days.Count(day => day._chip.Object.Opacity == 1));
        Assert.Equal(progress, bonus.daySlider.Fill, 0.001);
    }

    /// <summary>
    /// The user starts with 40 experience. Level 2 with 250 replaces it and brings the level-up
    /// window once the bonus is closed, while level 1 with 0 leaves it at 40. The bonus of 10 is
    /// not added on top in either row.
    /// </summary>
    [Theory]
    [InlineData("2", "250", 250, nameof(WindowType.LevelUp))]
    [InlineData("1", "0", 40, null)]
    public void The_daily_bonus_carries_experience(string level, string xp, int expectedXp, string? nextWindow)
    {
        using var game = Driver.LoggedIn(user => user.Xp = 40);
        ShowDailyBonus(game, new Bonuses.Collected { xp = new() { bonus = "10", level = level, xp = xp } });
        game.Click("OK");

        Assert.Equal((expectedXp, nextWindow), (PlayerHolder.Instance.userInfo.xp, game.FrontWindow));
    }

    [Fact]
    public void The_countdown_ends_in_one_collection_however_often_it_was_started()
    {
        using var game = DueIn(seconds: 10);
        // Asks for the bonus again and clicks its button while the countdown from the login runs.
        // Neither may collect early, nor add a second collection when the time is up.
        Provider.Instance.ConnectionManager.GetUserTimeBonus();
        game.Click("Time bonus");
        game.Wait(8);
        Assert.Empty(game.Network.To(Collect));

        game.Wait(5);
        Assert.Single(game.Network.To(Collect));
        Assert.Contains("2.5K FREE CHIPS", game.Texts);
        Assert.Equal(game.World.User.Balance, PlayerHolder.Instance.Balance);
    }

    [Fact]
    public void A_ready_bonus_is_collected_by_a_click()
    {
        using var game = DueIn(seconds: 0);
        game.Click("Collect bonus");
        Assert.Equal(nameof(WindowType.GetTimeBonus), game.FrontWindow);

        // Waits on after the click, so that an automatic collection of the same bonus would show
        // up as a second request.
        game.Wait(5);
        Assert.Single(game.Network.To(Collect));
    }

    [Fact]
    public void A_refused_collection_is_tried_again_ever_later_until_one_succeeds()
    {
        using var game = DueIn(seconds: 0);
        game.World.Faults.Refuse(Collect);
        game.Wait(60);
        // Tries at a short, fixed interval would go beyond five in this minute, and giving up
        // early would stay below three.
        Assert.InRange(game.Network.To(Collect).Count, 3, 5);

        game.World.Faults.Clear();
        game.WaitUntil(() => game.FrontWindow == nameof(WindowType.GetTimeBonus));
        game.Click("OK");
        // This count includes the refused tries, so the next collection is checked as one more
        // than it.
        var credited = game.Network.To(Collect).Count;

        // The next bonus is collected as soon as it falls due again, since the refusals are forgotten.
        game.Wait((15 * 60) + 10);
        Assert.Equal(credited + 1, game.Network.To(Collect).Count);
    }

    /// <summary>
    /// A postfix found in the text table turns 2500000 into 2.5 MILLION. With an unknown one the
    /// window still has to open, with FREE CHIPS as a text of its own.
    /// </summary>
    [Theory]
    [InlineData("/K/|Million", "2.5 MILLION")]
    [InlineData("/K/|Zillion", "FREE CHIPS")]
    public void A_postfix_may_name_a_word_of_the_text_table(string postfixes, string shown)
    {
        using var game = Driver.LoggedIn();
        Provider.Instance.Helper.SetPostfixes(postfixes);
        PopupViewManager.Instance.OpenPopup(WindowType.GetTimeBonus, WindowState.Null, "2500000");
        game.Settle();

        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void The_countdown_shows_minutes_and_seconds_only()
    {
        using var game = DueIn(seconds: 2 * 3600);
        // Of 1 hour, 5 minutes and 9.5 seconds the hour is dropped, which leaves 0509. The extra
        // half second lets frames pass before the last digit would change.
        PlayerHolder.Instance.timeBonusDate = Runtime.Clock.UtcNow + new TimeSpan(0, 1, 5, 9, 500);
        game.Frames();

        var timer = game.Find<TimeBonusTimer>();
        Assert.Equal("0509", timer.lMin.Value + timer.rMin.Value + timer.lSec.Value + timer.rSec.Value);
    }

    [Fact]
    public void Nothing_is_collected_once_the_start_screen_is_left()
    {
        using var game = DueIn(seconds: 3);
        game.Click("TEXAS HOLD'EM");
        // Eight seconds go well past the due time, so a countdown still running would have
        // collected.
        game.Wait(8);

        Assert.Empty(game.Network.To(Collect));
    }

    static Driver DueIn(int seconds)
    {
        var game = new Driver();
        // The due time counts from the sandbox's own clock and is set as part of the login; 0
        // makes the bonus ready at once.
        return game.LogIn(user => user.TimeBonusDue = game.World.Now.AddSeconds(seconds));
    }

    static DailyBonus ShowDailyBonus(Driver game, Bonuses.Collected collected)
    {
        // The user data and its bonuses must exist already, so the driver has to be logged in
        // before this is called.
        DirectoryHolder.Instance.userData!.bonuses!.daily_bonus = new() { collected = collected };
        PopupViewManager.Instance.OpenPopup(WindowType.DailyBonus);
        game.Wait(2);
        return game.Find<DailyBonus>();
    }
}

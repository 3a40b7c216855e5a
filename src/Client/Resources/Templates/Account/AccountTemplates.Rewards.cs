/*
 * Builds the countdown tile for the time bonus and the windows that announce a time bonus, a daily
 * bonus or an achievement. The three windows end in the same pair of buttons from RewardButtons,
 * which differ only in the story to share. Parts that depend on the player's progress start in
 * their inactive look, hidden, faded or at zero, and are held by the component that belongs to
 * them, so a window that gets no data shows nothing as earned.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    const float DailyWidth = 760, PartWidth = 178;

    /// <summary>The start screen's entry with the countdown to the next time bonus.</summary>
    public static SceneObject TimeBonusTile(float width, float height)
    {
        var style = Theme.Label.Sized(18);
        // Each digit is its own text of fixed width, so the row doesn't shift as the numbers
        // change. There are two places for minutes, so 99:59 is the longest time it can show.
        var digits = Times(4, _ => Ui.Text(style, "–").Sized(10.5f));
        var tile = Ui.Tile(MaterialIconKind.TimerSand, "Collect bonus", width, height).Named("Time bonus");
        var counting = Ui.Row(0, Ui.Text(style, "Bonus in"), Ui.Area(5, 0))
            .Add(digits[0], digits[1], Ui.Text(style, ":"), digits[2], digits[3]);
        tile.Label.Color = Theme.Gold;
        // The ready label and the countdown are two looks of the same tile. Hiding the label
        // inside this initializer makes the tile start with the countdown.
        var timer = new TimeBonusTimer
        {
            lMin = digits[0],
            rMin = digits[1],
            lSec = digits[2],
            rSec = digits[3],
            readyLook = tile.Label.Hidden(),
            countingLook = counting.Pinned(Edge.Left, 70),
        };
        return tile.Holding(counting).With(timer, new TimeBonus(), new TimeBonusButton());
    }

    static SceneObject GetTimeBonus()
    {
        var chips = Ui.Text(Theme.BigMoney.Sized(40), "FREE CHIPS").Sized(Theme.BodyWidth);
        var heap = Ui.Reward(Ui.Image(new ChipHeap(3), 150, 150));
        var note = Ui.Text(Theme.Note, "More are on their way.");
        return Ui.Window("Time bonus", Ui.Column(Theme.SmallGap, heap, chips, note), RewardButtons(FbPost.timebonus))
            .With(new GetTimeBonusPopUp { chips = chips });
    }

    /// <summary>
    /// Lays out five days over a progress bar, four bonus parts and the total. The experience block
    /// is hidden and pinned to the right edge, so showing it doesn't move the total: a centred
    /// total of 356 in 760 leaves 202 on either side, and the block needs 178.
    /// </summary>
    static SceneObject DailyBonusWindow()
    {
        var total = Ui.Text(Theme.BigMoney, "0").Sized(2 * PartWidth, 60);
        var xp = Ui.Text(Theme.Title.In(Tone.Blue.Top)).Sized(PartWidth - 24);
        var bonus = new DailyBonus
        {
            baseDailyChips = BonusPart(MaterialIconKind.CalendarStar, "Daily"),
            daysInRowBonus = BonusPart(MaterialIconKind.Fire, "Days in a row"),
            friendsDailyBonus = BonusPart(MaterialIconKind.AccountGroup, "Buddies"),
            vipBonus = BonusPart(MaterialIconKind.Crown, "VIP"),
            daySlider = Ui.Bar(DailyWidth, Theme.Gold),
            dailyTotal = total,
            xpBonus = xp,
            xpBlock = Ui.Column(0, Ui.Text(Theme.Overline, "EXPERIENCE"), xp).Sized(PartWidth).Hidden(),
            days = [.. Times(5, DayInRow)],
        };
        bonus.daySlider.Fill = 0;
        // The days stand without gaps, 152 wide each, so five of them span the 760 of the bar and
        // a day covers one fifth of it.
        var body = Ui.Column(20,
            Ui.Column(4, Ui.Row(0, bonus.days.Select(day => day.Object)), Ui.Track(bonus.daySlider)),
            Ui.Row(bonus.baseDailyChips, bonus.daysInRowBonus, bonus.friendsDailyBonus, bonus.vipBonus),
            Ui.Column(0, Ui.Text(Theme.Overline, "TODAY'S CHIPS"), total, bonus.xpBlock.Pinned(Edge.Right)).Sized(DailyWidth));
        return Ui.Window("Daily bonus", body, RewardButtons(FbPost.dailybonus)).With(bonus);
    }

    /// <summary>
    /// Builds one day's column from a zero-based index: index 0 gives "Day 1", heap 1 and no delay,
    /// index 4 gives "Day 5", heap 5 and a delay of 0.6. The two arrows share one place and only
    /// the inactive one starts visible, so they must be switched together.
    /// </summary>
    static DayInRowElement DayInRow(int index)
    {
        var day = new DayInRowElement
        {
            _chip = Ui.Image(new ChipHeap(index + 1), 92, 92),
            _activeArrow = Ui.Icon(MaterialIconKind.MenuDown, 30, Theme.Gold).Hidden(),
            _inActiveArrow = Ui.Icon(MaterialIconKind.MenuDown, 30, Theme.Line),
            doneMark = Ui.Panel(Tone.Green.Face(Box.Round), 28, 28, Ui.Icon(MaterialIconKind.Check, 18)).Hidden(),
            todayMark = Ui.Reward(Ui.Group(), 140).Hidden(),
            delay = 0.15f * index,
        };
        return Ui.Area(DailyWidth / 5, 168,
            day.todayMark.At(0, 26),
            day._chip.Object.Faded(DayInRowElement.InactiveOpacity).At(0, 28),
            day.doneMark.At(40, -4),
            Ui.Text(Theme.Label, $"Day {index + 1}").At(0, -48),
            Ui.Group(day._activeArrow, day._inActiveArrow).At(0, -74)).As(day);
    }

    static DailyBonusFrame BonusPart(MaterialIconKind icon, string caption)
    {
        var count = Ui.Text(Theme.Money.Sized(24), "0").Sized(PartWidth - 24);
        return Ui.Column(2, Ui.Image(Art.Golden(icon), 30, 30), count, Ui.Text(Theme.Small, caption))
            .Sized(PartWidth, 112).On(Theme.RaisedBox).Faded(DailyBonusFrame.InactiveOpacity).As(new DailyBonusFrame { count = count });
    }

    static SceneObject NewAchievement()
    {
        var popUp = new NewAchievementPopUp
        {
            image = Ui.Image(Art.Golden(MaterialIconKind.Medal), 140, 140),
            achievement = Ui.Text(Theme.Display).Sized(Theme.BodyWidth),
            chips = Ui.Text(Theme.Money.Sized(28)),
            shareButton = new FbPostButton { key = FbPost.achievement },
        };
        return Ui.Window("New achievement",
                Ui.Column(Theme.SmallGap, Ui.Reward(popUp.image), popUp.achievement, Ui.Row(Theme.SmallGap, ChipMark(28), popUp.chips)),
                RewardButtons(popUp.shareButton))
            .With(popUp);
    }

    /// <summary>
    /// For windows that need no hold on the share component; it wraps the story and calls the
    /// overload below.
    /// </summary>
    static Button[] RewardButtons(FbPost story) => RewardButtons(new FbPostButton { key = story });

    static Button[] RewardButtons(FbPostButton share) =>
        [Ui.Button("Share", share, Tone.Blue), Ui.Button("OK", new ClosePopup(), Tone.Green)];
}

namespace Poker.Client.Account;

/// <summary>Shows, once, the daily bonus that the login credited: its parts, and the day in the row of days.</summary>
public sealed class DailyBonus : Component
{
    /// <summary>Where the bar starts and ends on each day of the row.</summary>
    static readonly (float Start, float Finish)[] SliderByDay = [(0, 0.1f), (0.1f, 0.3f), (0.3f, 0.5f), (0.5f, 0.7f), (0.5f, 1)];

    public required DailyBonusFrame baseDailyChips;
    public required DailyBonusFrame friendsDailyBonus;
    public required DailyBonusFrame daysInRowBonus;
    public required DailyBonusFrame vipBonus;
    public required Image daySlider;
    public required Text dailyTotal;
    public required Text xpBonus;
    public required SceneObject xpBlock;
    public required DayInRowElement[] days;

    int? day;

    /// <summary>The record is read at once: a window that waits behind another would find it replaced by a later reply.</summary>
    protected override void OnCreate()
    {
        if (DirectoryHolder.Instance.userData?.bonuses is not { daily_bonus.collected: { } collected } bonuses)
            return;
        baseDailyChips.SetActive(collected.basic);
        friendsDailyBonus.SetActive(collected.buddy);
        daysInRowBonus.SetActive(collected.days);
        vipBonus.SetActive(collected.vip);
        dailyTotal.Value = AmountText.Short(collected.amount);
        if (collected.xp is { } experience)
            ApplyExperience(experience);
        day = Math.Clamp(collected.index, 1, SliderByDay.Length);
        bonuses.daily_bonus = null;
    }

    protected override void OnEnable()
    {
        if (day is not { } dayIndex)
            return;
        ShowDays(dayIndex);
        Run(SliderAnimation(dayIndex, time: 2, smooth: 50));
    }

    protected override void OnStart()
    {
        if (day is not null)
            Run(PlaySound());
    }

    void ApplyExperience(Bonuses.Collected.XP experience)
    {
        var user = PlayerHolder.Instance.userInfo;
        xpBonus.Value = experience.bonus;
        xpBlock.SetActive(experience.bonus is not (null or "" or "0"));
        if (experience.level.ToInt() > user.level)
        {
            user.level = experience.level.ToInt();
            PopupViewManager.Instance.SaveLevelUp(user.level);
        }
        if (experience.xp.ToInt() is var total and not 0)
            user.xp = total;
    }

    void ShowDays(int dayIndex)
    {
        foreach (var past in days[..(dayIndex - 1)])
            past.ShowAndHideDay();
        days[dayIndex - 1].ShowDay();
    }

    /// <summary>The bar arrives after the first second and rests for the remainder.</summary>
    IEnumerable<Wait> SliderAnimation(int dayIndex, float time, float smooth)
    {
        var (start, finish) = SliderByDay[dayIndex - 1];
        for (var elapsed = 0f; elapsed < time; elapsed += time / smooth)
        {
            daySlider.Fill = float.Lerp(start, finish, Math.Min(elapsed, 1));
            yield return Wait.Seconds(time / smooth);
        }
    }

    static IEnumerable<Wait> PlaySound()
    {
        yield return Wait.EndOfFrame;
        AudioManager.Instance.PlaySFX_WithoutStop(AudioClipName.Blank3, 0);
    }
}

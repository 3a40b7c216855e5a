namespace Poker.Client.Account;

/// <summary>One part of the daily bonus. A part that earned nothing reads "0" and stays dim.</summary>
public sealed class DailyBonusFrame : Component
{
    public const float InactiveOpacity = 0.45f;

    public required Text count;

    public void SetActive(string? bonus)
    {
        var amount = bonus.ToDecimal();
        count.Value = amount == 0 ? "0" : AmountText.Short(amount);
        Object.Opacity = amount == 0 ? InactiveOpacity : 1;
    }
}

/// <summary>One day in the row of days. It is dim until the row reaches it.</summary>
public sealed class DayInRowElement : Component
{
    public const float InactiveOpacity = 0.5f;

    const float PopSeconds = 0.45f;

    /// <summary>A whole tenth, at which today's enlarged chip is copied from pixels of its own size while the glory below it turns.</summary>
    const float TodayScale = 1.2f;

    public required Image _chip;
    public required SceneObject _activeArrow;
    public required SceneObject _inActiveArrow;
    public required SceneObject doneMark;
    public required SceneObject todayMark;

    /// <summary>Lets the days light up one after another.</summary>
    public float delay;

    /// <summary>Today: the chip springs up and stays large.</summary>
    public void ShowDay() => Show(todayMark, t => float.Lerp(1, TodayScale, Ease.Overshoot(t)));

    /// <summary>A past day: the chip swells, settles back and gets its tick.</summary>
    public void ShowAndHideDay() => Show(doneMark, t => float.Lerp(1, TodayScale, MathF.Sin(t * MathF.PI)));

    void Show(SceneObject mark, Func<float, float> scale)
    {
        _inActiveArrow.SetActive(false);
        _activeArrow.SetActive(true);
        After(delay, () =>
        {
            _chip.Object.Opacity = 1;
            mark.SetActive(true);
            Run(Tween.Over(PopSeconds, t => _chip.Object.Scaled(scale(t)), Ease.Linear));
        });
    }
}

/// <summary>A day marker that changes its look and its label's colour when its day is reached.</summary>
public sealed class DailyBonusDay : Component
{
    public required SceneObject startState;
    public required SceneObject activState;
    public required Text text;

    public void SetActive(SKColor activColor)
    {
        startState.SetActive(false);
        activState.SetActive(true);
        text.Color = activColor;
    }
}

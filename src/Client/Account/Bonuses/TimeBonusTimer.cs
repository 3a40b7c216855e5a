namespace Poker.Client.Account;

/// <summary>Counts down to the next time bonus in minutes and seconds, and collects it when it is due.</summary>
public sealed class TimeBonusTimer : SingletonCustom<TimeBonusTimer>
{
    public required Text lMin;
    public required Text rMin;
    public required Text lSec;
    public required Text rSec;
    public required SceneObject countingLook;
    public required SceneObject readyLook;

    bool stoper;

    static TimeSpan Remainder => PlayerHolder.Instance.timeBonusDate - Runtime.Clock.UtcNow;

    /// <summary>The API client runs this task, so it has to notice for itself that the display is gone.</summary>
    /// <param name="collectDelay">Seconds from the due moment to the collection.</param>
    public IEnumerable<Wait> TimerUpdater(double collectDelay)
    {
        do
        {
            var left = Remainder > TimeSpan.Zero ? Remainder : TimeSpan.Zero;
            ShowTimeData(left.Seconds, left.Minutes);
            yield return Wait.EndOfFrame;
        }
        while (Remainder > TimeSpan.Zero && !stoper);

        yield return Wait.Seconds(collectDelay);
        if (!stoper)
            TimeBonus.Collect();
    }

    public void SetTimeBonus()
    {
        if (DirectoryHolder.Instance.userData?.bonuses?.time_bonus is not null)
            Provider.Instance.ConnectionManager.GetUserTimeBonus();
    }

    public void ShowTimeData(int sec, int min)
    {
        (lMin.Value, rMin.Value) = Digits(min);
        (lSec.Value, rSec.Value) = Digits(sec);
        countingLook.SetActive(!TimeBonus.IsReady);
        readyLook.SetActive(TimeBonus.IsReady);
    }

    protected override void OnDestroy() => stoper = true;

    static (string Tens, string Units) Digits(int value) => ((value / 10).ToText(), (value % 10).ToText());
}

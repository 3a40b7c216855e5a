using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// The wheel that runs round the picture of the player whose turn it is.
public sealed partial class UserViewController
{
    const float LastSeconds = 5;

    /// <summary>Where the wheel stands still when the time is up.</summary>
    const float LastFill = 0.01f;

    public required Ring timer;

    /// <summary>The wheel and the light on the plate.</summary>
    public required SceneObject turnLook;

    TimedTask? wheel;
    TimedTask? countdown;

    public void SetStaticWheel(bool enable)
    {
        turnLook.SetActive(enable);
        if (enable)
            return;
        wheel?.Stop();
        countdown?.Stop();
    }

    /// <param name="time">The seconds that are left of the turn.</param>
    public void SetRadialTimer(float time)
    {
        float turn = Math.Max(1, Joined.Room.autoFold);
        SetStaticWheel(true);
        wheel?.Stop();
        wheel = Run(RadialMove(turn, end: Runtime.Clock.Time + Math.Min(time, turn)));
        if (IsOwn && countdown is not { IsDone: false })
            countdown = Run(TimerCount(turn));
    }

    IEnumerable<Wait> RadialMove(float turn, double end)
    {
        do
        {
            timer.Fill = Math.Max(LastFill, (float)(end - Runtime.Clock.Time) / turn);
            timer.Color = Theme.Red.Mix(Theme.Gold, Math.Clamp((timer.Fill - 0.2f) / 0.3f, 0, 1));
            yield return Wait.Frame;
        }
        while (timer.Fill > LastFill);
    }

    IEnumerable<Wait> TimerCount(float turn)
    {
        do
            yield return Wait.EndOfFrame;
        while (timer.Fill > 0.5f);
        PlaySound(AudioClipName.Zr_poker_SecondsHalf);
        while (timer.Fill * turn > LastSeconds && timer.Fill > LastFill)
            yield return Wait.EndOfFrame;
        AudioManager.Instance.PlaySFX_WithStop(AudioClipName.Zr_poker_SecondsLeft);
    }
}

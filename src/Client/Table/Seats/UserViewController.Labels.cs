/*
 * Decides which label the plate shows and runs the winner's effects. ViewProgress puts up an
 * action and starts its fade, which ends in HideAction. Whatever switches the action frame or the
 * away mark has to call ShowStackIfClear afterwards, because the stack's visibility is worked out
 * from those two. ShowWin adds a glow and a delayed sparkle to the label, and HideWin takes both
 * away.
 */
namespace Poker.Client.Table;

// The plate's lower line shows one thing at a time: that the player is away, else his last action, else his stack.
public sealed partial class UserViewController
{
    const float ActionFadeRate = 0.6f;
    const float WinnerFadeRate = 0.2f;
    const float AwaySeconds = 2;
    const float SparkleDelay = 1.5f;
    const float SparkleSeconds = 2;

    public required Image actionFrame;
    public required Text movingText;
    public required SceneObject afkState;
    public required SceneObject winnerGlow;
    public required Particles winnerAnimator;

    TimedTask? fade;
    TimedTask? sparkle;

    public void ViewProgress(string text)
    {
        var tone = ToneOf(text);
        actionFrame.Sprite = new Box(tone.Top.Mix(tone.Bottom, 0.5f), 6);
        movingText.Value = text;
        movingText.Color = tone.Text;
        // An older fade left running would hide the new label when it reached its own end.
        fade?.Stop();
        actionFrame.Object.SetActive(true);
        ShowStackIfClear();
        // The length is 1 / rate: about 1.67 for an action and 5 for a win, so "Winner" stays
        // three times as long.
        fade = Run(SetProgress(text == "Winner" ? WinnerFadeRate : ActionFadeRate));
    }

    /// <summary>
    /// Matches the exact label, so "Small Blind" and "Big Blind" fall through to purple, as a
    /// reworded action would.
    /// </summary>
    static Tone ToneOf(string action) => action switch
    {
        "Check" => Tone.Blue,
        "Call" => Tone.Green,
        "Bet" or "Raise" or "Winner" => Tone.Gold,
        "All in" => Tone.Red,
        "Fold" => Tone.Neutral with { Bottom = Theme.Line, Top = Theme.Line },
        _ => Tone.Purple,
    };

    /// <summary>Eased, so that the label can be read for most of its time.</summary>
    IEnumerable<Wait> SetProgress(float rate)
    {
        // With the eighth power, opacity is still above 0.99 at half time and about 0.57 at nine
        // tenths.
        foreach (var step in Tween.Over(1 / rate, t => actionFrame.Object.Opacity = 1 - t, ease: t => MathF.Pow(t, 8)))
            yield return step;
        HideAction();
    }

    void HideAction()
    {
        fade?.Stop();
        actionFrame.Object.SetActive(false);
        ShowStackIfClear();
    }

    void ShowAway(bool away)
    {
        // Set before HideAction, which reads the mark when it decides whether the stack may show.
        afkState.SetActive(away);
        HideAction();
    }

    IEnumerable<Wait> DisableAfkText()
    {
        yield return Wait.Seconds(AwaySeconds);
        ShowAway(false);
    }

    void ShowStackIfClear() => money.Object.SetActive(!actionFrame.Object.ActiveSelf && !afkState.ActiveSelf);

    void ShowWin()
    {
        HideWin();
        ViewProgress("Winner");
        winnerGlow.SetActive(true);
        sparkle = Run(EnableWinnerAnimation());
    }

    void HideWin()
    {
        sparkle?.Stop();
        winnerGlow.SetActive(false);
        winnerAnimator.Object.SetActive(false);
    }

    IEnumerable<Wait> EnableWinnerAnimation()
    {
        yield return Wait.Seconds(SparkleDelay);
        winnerAnimator.Object.SetActive(true);
        // Takes over the field from the finished wait, so HideWin can stop either stage. The
        // sparkle runs from 1.5 to 3.5 seconds after the win, while the glow stays until HideWin.
        sparkle = Run(DisableWinnerAnimation());
    }

    IEnumerable<Wait> DisableWinnerAnimation()
    {
        yield return Wait.Seconds(SparkleSeconds);
        winnerAnimator.Object.SetActive(false);
    }
}

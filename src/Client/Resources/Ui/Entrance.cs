namespace Poker.Client.Resources;

/// <summary>Fades its object in and lifts it into place whenever it is shown, also while the game's clock stands still.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.16f;
    const float Rise = 18;

    /// <summary>Visible from the first frame, so that a window never blocks clicks unseen.</summary>
    const float FirstOpacity = 0.3f;

    float progress;
    float restingY;

    protected override void OnEnable()
    {
        restingY = Object.Y;
        Show(0);
    }

    protected override void OnFrame()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + Runtime.Clock.RealDeltaTime / Seconds));
    }

    protected override void OnDisable() => Object.Y = restingY;

    void Show(float shown)
    {
        progress = shown;
        Object.Opacity = float.Lerp(FirstOpacity, 1, Ease.Out(progress));
        Object.Y = restingY - Rise * (1 - Ease.Out(progress));
    }
}

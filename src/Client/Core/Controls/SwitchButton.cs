namespace Poker.Client.ZelmoPoker;

/// <summary>A switch whose knob slides: to the left for on, to the right for off.</summary>
public sealed class SwitchButton : ClickHandler
{
    public required SceneObject on;
    public required SceneObject off;

    /// <summary>The knob, which the template places at its on position, left of the centre.</summary>
    public required SceneObject moveButton;

    public State state;

    /// <summary>Units a second.</summary>
    public float moveSpeeed = 1;

    public event Action? OnSetOnState;

    public event Action? OnSetOffState;

    public enum State { On, Off, Move }

    /// <summary>Taken from where the template put the knob, before anything moves it.</summary>
    float onPos => field = field != 0 ? field : moveButton.X;

    float offPos => -onPos;

    public override void Click()
    {
        if (state == State.Move)
            return;
        var turnsOn = state == State.Off;
        state = State.Move;
        SetupState(turnsOn ? State.On : State.Off);
        Run(Move(turnsOn ? onPos : offPos));
    }

    /// <summary>Shows the look of a state.</summary>
    public void SetupState(State shown)
    {
        if (shown == State.Move)
            return;
        on.SetActive(shown == State.On);
        off.SetActive(shown == State.Off);
    }

    /// <summary>Puts the switch in a state at once, without raising its events.</summary>
    public void SetOnState(bool enable)
    {
        StopTasks();
        state = enable ? State.On : State.Off;
        moveButton.X = enable ? onPos : offPos;
        SetupState(state);
    }

    protected override void OnCreate() => SetOnState(state == State.On);

    /// <summary>Hiding ends the slide, which would leave the switch deaf to clicks for good.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (state == State.Move)
            Arrive(on.ActiveSelf ? onPos : offPos, isOn: on.ActiveSelf);
    }

    IEnumerable<Wait> Move(float position)
    {
        var direction = position > moveButton.X ? 1 : -1;
        while ((position - moveButton.X) * direction > 0)
        {
            moveButton.X += direction * Runtime.Clock.DeltaTime * moveSpeeed;
            yield return Wait.EndOfFrame;
        }
        Arrive(position, isOn: direction < 0);
    }

    void Arrive(float position, bool isOn)
    {
        moveButton.X = position;
        state = isOn ? State.On : State.Off;
        (isOn ? OnSetOnState : OnSetOffState)?.Invoke();
    }
}

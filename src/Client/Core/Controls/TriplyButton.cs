namespace Poker.Client.Core;

public enum TriplyButtonState { None, StateOne, StateTwo }

/// <summary>A button that goes round three states, with a mark for the second and the third.</summary>
public class TriplyButton : ClickHandler
{
    public TriplyButtonState state;
    public SceneObject? StateOneObject;
    public SceneObject? StateTwoObject;

    public override void Click() => After(Wait.EndOfFrame, () =>
    {
        UpdateState();
        CheckState(send: true);
    });

    /// <summary>Goes back to the first state without acting on it.</summary>
    public void ToDefault()
    {
        state = TriplyButtonState.None;
        CheckState(send: false);
    }

    public void UpdateState() => state = state switch
    {
        TriplyButtonState.None => TriplyButtonState.StateOne,
        TriplyButtonState.StateOne => TriplyButtonState.StateTwo,
        _ => TriplyButtonState.None,
    };

    /// <summary>Shows the state's marks, and with <paramref name="send"/> first acts on it.</summary>
    public void CheckState(bool send)
    {
        var shown = state;
        Action act = shown switch
        {
            TriplyButtonState.StateOne => SetOneState,
            TriplyButtonState.StateTwo => SetTwoState,
            _ => SetNoneState,
        };
        if (send)
            act();
        StateOneObject?.SetActive(shown == TriplyButtonState.StateOne);
        StateTwoObject?.SetActive(shown == TriplyButtonState.StateTwo);
    }

    protected virtual void SetNoneState() { }

    protected virtual void SetOneState() { }

    protected virtual void SetTwoState() { }

    protected override void OnCreate() => ToDefault();
}

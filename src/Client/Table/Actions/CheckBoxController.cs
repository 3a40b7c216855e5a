namespace Poker.Client.Table;

public enum CheckBoxState { None, ChkFd, Check, Call, Fold, AllIn }

/// <summary>The action that the user has chosen ahead of the turn. It is stored, so that it outlasts a reconnect within the hand.</summary>
public sealed class CheckBoxController : Singleton<CheckBoxController>
{
    public CheckBoxButton[] boxes = [];
    public CheckBoxState checkBoxState;

    /// <summary>A click on a box selects it, or clears the selection when it was selected already.</summary>
    public void SetData(CheckBoxButton box) => Select(checkBoxState == box.state ? CheckBoxState.None : box.state);

    public void SetEnableData(CheckBoxButton box)
    {
        Log.Info("Incomming set");
        Select(box.state);
    }

    public void AllToDefault() => Select(CheckBoxState.None);

    /// <summary>Selects again what was selected in this hand before the table was entered anew.</summary>
    public void Rearm()
    {
        var hand = Runtime.Preferences.GetText(PreferenceKeys.GameId);
        var stored = Runtime.Preferences.GetText(PreferenceKeys.WaitUi);
        if (hand.Length > 0 && hand == Joined.Game.gameId)
            Array.Find(boxes, box => box.state.ToString() == stored)?.SetState();
    }

    /// <summary>Sends the selected action, as far as the turn offers it, and uses the selection up.</summary>
    public void Fire(Actions offered)
    {
        var server = Provider.Instance.ConnectionManager;
        Action? action = checkBoxState switch
        {
            CheckBoxState.ChkFd or CheckBoxState.Check or CheckBoxState.Call when offered.check => server.Check,
            CheckBoxState.Call when offered.call => server.Call,
            CheckBoxState.Call or CheckBoxState.AllIn => server.AllIn,
            CheckBoxState.ChkFd or CheckBoxState.Fold => server.Fold,
            _ => null,
        };
        action?.Invoke();
        AllToDefault();
    }

    void Select(CheckBoxState state)
    {
        checkBoxState = state;
        foreach (var box in boxes)
            box.toggleController.SetSilently(box.state == state);

        if (state != CheckBoxState.None)
        {
            Runtime.Preferences.Set(PreferenceKeys.WaitUi, state.ToString());
            Runtime.Preferences.Set(PreferenceKeys.GameId, Joined.Game.gameId ?? "");
        }
        else if (Runtime.Preferences.Has(PreferenceKeys.WaitUi))
        {
            Runtime.Preferences.Delete(PreferenceKeys.WaitUi);
        }
    }
}

/// <summary>One box of the pre-selection panel.</summary>
public sealed class CheckBoxButton : ClickHandler
{
    public required CheckBoxState state;

    public Toggle toggleController => Object.Require<Toggle>();

    public override void Click() => CheckBoxController.Instance.SetData(this);

    public void SetState() => CheckBoxController.Instance.SetEnableData(this);
}

/// <summary>Hides the boxes that an all-in room does without.</summary>
public sealed class DeactivatePartWaitUI : Component
{
    public required SceneObject[] deactivateList;

    protected override void OnEnable()
    {
        foreach (var box in deactivateList)
            box.SetActive(!Provider.Instance.ApplicationManager.isAllInRoom);
    }
}

/// <summary>Keeps the boxes of a bar that appears under the pointer from taking the second half of a double click.</summary>
public sealed class DoubleClickGuard : Component
{
    // Long enough for a click meant for a confirm button that is gone, since the pot buttons act without one.
    const float GuardSeconds = 0.5f;

    protected override void OnEnable() => Run(Guard(Object.Require<Group>()));

    static IEnumerable<Wait> Guard(Group bar)
    {
        bar.Interactable = false;
        yield return Wait.Seconds(GuardSeconds);
        bar.Interactable = true;
    }
}

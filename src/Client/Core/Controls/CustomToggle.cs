/*
 * Flips between two states on Click, showing one of two objects and then raising OnToggle through
 * the IsOn setter.
 */
namespace Poker.Client.ZelmoPoker;

/// <summary>A two-state button that is clicked through a ray.</summary>
public sealed class CustomToggle : Component, ICustomButton
{
    public SceneObject? onState;
    public SceneObject? offState;
    /// <summary>
    /// The starting state. Writing this field directly changes neither the objects nor the
    /// listeners; IsOn does both.
    /// </summary>
    public bool isOn;

    bool lockChangeState;

    public event Action? OnToggle;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            ShowState();
            OnToggle?.Invoke();
        }
    }

    public void Click()
    {
        if (!lockChangeState)
            IsOn = !IsOn;
    }

    protected override void OnCreate()
    {
        // With either object missing, clicks are ignored, though IsOn can still be set from code.
        lockChangeState = onState is null || offState is null;
        if (lockChangeState)
            Log.Error("Null State! :" + Object.Name);
        else
            ShowState();
    }

    void ShowState()
    {
        onState?.SetActive(isOn);
        offState?.SetActive(!isOn);
    }
}

namespace Poker.Platform;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    Action? clicked;

    /// <summary>A handler that comes or goes changes what a click does, as a caption that changes does.</summary>
    public event Action? Clicked
    {
        add
        {
            clicked += value;
            NoteChanged();
        }
        remove
        {
            clicked -= value;
            NoteChanged();
        }
    }

    /// <summary>The caption, for a button whose caption changes.</summary>
    public Text Label => Object.Require<Text>();

    /// <summary>Does what a click does, for a tap that reaches the button some other way than through the pointer.</summary>
    public void SimulateClick()
    {
        if (IsUsable)
            Click();
    }

    protected internal override void Click() => clicked?.Invoke();
}

/// <summary>The behaviour of the <see cref="Button"/> on the same object.</summary>
public abstract class ClickHandler : Component
{
    public abstract void Click();

    protected override void OnEnable() => Object.Get<Button>()?.Clicked += Click;

    protected override void OnDisable() => Object.Get<Button>()?.Clicked -= Click;
}

/// <summary>A <see cref="ClickHandler"/> whose operation goes by the name <see cref="OnClick"/>.</summary>
public abstract class OnClickHandler : ClickHandler
{
    public abstract void OnClick();

    public sealed override void Click() => OnClick();
}

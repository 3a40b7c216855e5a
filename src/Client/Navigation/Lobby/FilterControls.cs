namespace Poker.Client.Navigation;

/// <summary>The toggle that shows or hides the empty rooms, or the full ones.</summary>
public sealed class CheckEmptyRoom : ClickHandler
{
    public required Toggle control;
    public required Ident ident;

    public enum Ident { Empty, Full }

    public override void Click()
    {
        TellList();
        RoomsViewManager.Instance?.SetFilter();
    }

    public void ToDefault()
    {
        control.SetSilently(true);
        TellList();
    }

    void TellList()
    {
        if (ident == Ident.Empty)
            RoomsViewManager.Instance?.emptyView = control.IsOn;
        else
            RoomsViewManager.Instance?.fullView = control.IsOn;
    }
}

/// <summary>An entry of a filter menu: it lists the rooms anew and closes the menu.</summary>
public class CheckPlayerCount : OnClickHandler
{
    public override void OnClick()
    {
        RoomsViewManager.Instance?.SetFilter();
        Object.Parent?.Get<CloseCurrentMenu>()?.OnClick();
    }
}

/// <summary>An entry of the speed menu.</summary>
public sealed class CheckSpeedPlayer : CheckPlayerCount
{
    public required Speed speed;

    public override void OnClick()
    {
        RoomsViewManager.Instance?.speed = speed;
        RoomsViewManager.Instance?.speedbuttonController?.InitButton();
        base.OnClick();
    }
}

/// <summary>Shows the mark of the chosen speed.</summary>
public sealed class InitSelectedSpeed : Component
{
    /// <summary>One for each <see cref="Speed"/>, in its order.</summary>
    public required IReadOnlyList<SceneObject> buttons;

    public void InitButton()
    {
        foreach (var (index, button) in buttons.Index())
            button.SetActive((Speed)index == RoomsViewManager.Instance?.speed);
    }

    protected override void OnEnable() => InitButton();
}

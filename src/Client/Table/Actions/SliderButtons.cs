namespace Poker.Client.Table;

/// <summary>Opens the bet or the raise slider.</summary>
public sealed class RaiseBetMenuController : ClickHandler
{
    public enum Init { Raise, Bet }

    public required Init init;

    public override void Click()
    {
        if (init == Init.Bet)
            RaiseController.Instance.EnableBetController();
        else
            RaiseController.Instance.EnableRaiseController();
    }
}

/// <summary>Closes the open slider.</summary>
public sealed class CloseRaiseBetSlider : ClickHandler
{
    public override void Click() => RaiseController.Instance.EnableButton();
}

/// <summary>Steps the amount by half a small bet: <see cref="UpDown.Up"/> lowers it and <see cref="UpDown.Down"/> raises it.</summary>
public sealed class ChangeBetRaise : ClickHandler
{
    public enum UpDown { Up, Down }

    public required UpDown upDown;

    public override void Click() => SliderDataController.Instance.SetValue(Joined.Game.smallBet / (upDown == UpDown.Up ? -2 : 2));
}

/// <summary>Turns a slider's confirm button into the all-in button while the amount is at its maximum.</summary>
public sealed class ChangeButton : Component
{
    public required SceneObject raiseBetButton;
    public required SceneObject allinButton;

    public void EnableEndButton(bool atMaximum)
    {
        raiseBetButton.SetActive(!atMaximum);
        allinButton.SetActive(atMaximum);
        if (atMaximum)
            SliderDataController.Instance.SetViewerText("All In");
        else
            SliderDataController.Instance.DisableViverText();
    }

    protected override void OnEnable() => SliderDataController.Instance.OnMaxAmount += EnableEndButton;

    protected override void OnDisable() => SliderDataController.Existing?.OnMaxAmount -= EnableEndButton;
}

/// <summary>Puts the slider on its object back to the start whenever it is shown.</summary>
public sealed class SlederToDefault : Component
{
    protected override void OnEnable() => Object.Require<Slider>().Value = 0;
}

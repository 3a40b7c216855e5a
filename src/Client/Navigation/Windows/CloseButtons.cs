namespace Poker.Client.Navigation;

/// <summary>Closes the current window.</summary>
public sealed class ClosePopup : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.ClosePopup();
}

/// <summary>Closes a message window.</summary>
public sealed class CloseViewMessage : OnClickHandler
{
    public override void OnClick() => PopupViewManager.Instance.ClosePopup();
}

/// <summary>Closes an error window.</summary>
public sealed class CloseError : OnClickHandler
{
    public override void OnClick() => PopupViewManager.Instance.ClosePopup();
}

/// <summary>Closes a notification window.</summary>
public sealed class CloseNotPopUp : OnClickHandler
{
    public override void OnClick() => PopupViewManager.Instance.CloseNotPopUps();
}

/// <summary>Closes the hand rankings.</summary>
public sealed class CloseHandRankingsButton : OnClickHandler
{
    public override void OnClick() => PopupViewManager.Instance.OpenHandRankings();
}

/// <summary>Swaps either buy-VIP message for the shop.</summary>
public sealed class CloseBuyVipMessage : ClickHandler
{
    public override void Click()
    {
        PopupViewManager.Instance.OpenPopup(WindowType.BuyChips, WindowState.BuyChips);
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.BuyVipMessage);
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.BuyVipAllInMessage);
    }
}

/// <summary>Shows a pressed look for a moment and then closes the current window, once however often it is clicked.</summary>
public sealed class ClosePopUp_ChangeState : OnClickHandler
{
    const double PressedSeconds = 0.2;

    public required SceneObject downState;

    /// <summary>Ends when the window is hidden, so that the button works again once the window is back.</summary>
    TimedTask? closing;

    public override void OnClick()
    {
        if (closing is null or { IsDone: true })
            closing = Run(Delay());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        downState.SetActive(false);
    }

    IEnumerable<Wait> Delay()
    {
        downState.SetActive(true);
        yield return Wait.Seconds(PressedSeconds);
        downState.SetActive(false);
        PopupViewManager.Instance.ClosePopup();
    }
}

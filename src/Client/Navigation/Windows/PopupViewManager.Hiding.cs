namespace Poker.Client.Navigation;

// The table puts the current window away while it needs the user's eyes, and brings it back afterwards.
public sealed partial class PopupViewManager
{
    const double WinnerShowSeconds = 3;

    /// <summary>Set by the table around its own-turn hide, which puts away the cashier windows too.</summary>
    public bool hideAll;

    public void HideGamePopup()
    {
        if (GetOpenedPopup() is not null)
            HidePopup(true);
    }

    /// <summary>Also without a window: the one that the request indicator was hidden with may have been removed since.</summary>
    public void UnHideGamePopup() => HidePopup(false);

    /// <summary>Hides the current window and the request indicator, or shows them again once the user's turn is over.</summary>
    public void HidePopup(bool hide)
    {
        if (!hide && IsUsersTurn)
            return;
        requestLoader.Live()?.SetActive(!hide);
        if (GetOpenedPopup() is not { } current || KindOf(current).IsNeverHidden)
            return;
        if (!hide)
        {
            AnnounceCurrent();
            current.SetActive(true);
        }
        else if (hideAll || !KindOf(current).IsCashier)
        {
            Hub.ShowPopup(false);
            current.SetActive(false);
        }
    }

    public void OpenPopUpFromHolder() => UnHideGamePopup();

    void PlayStateHandler(PlayStep step)
    {
        if (step == PlayStep.Winner)
            After(WinnerShowSeconds, UnHideGamePopup);
    }
}

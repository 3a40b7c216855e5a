namespace Poker.Client.Navigation;

// The table puts the current window away while it needs the user's eyes, and brings it back afterwards.
public sealed partial class PopupViewManager
{
    const double WinnerShowSeconds = 3;

    /// <summary>Set by the table around its own-turn hide, which puts away the cashier windows too.</summary>
    public bool hideAll;

    public void HideGamePopup()
    {
        if (GetOpenedPopup() is not { } current)
            return;
        var kind = KindOf(current);
        if (!kind.IsNeverHidden && (hideAll || !kind.IsCashier))
        {
            Hub.ShowPopup(false);
            current.SetActive(false);
        }
        requestLoader.Live()?.SetActive(false);
    }

    public void UnHideGamePopup()
    {
        // Also without a window: the one that it was hidden with may have been removed since.
        requestLoader.Live()?.SetActive(true);
        if (GetOpenedPopup() is not { } current || KindOf(current).IsNeverHidden)
            return;
        AnnounceCurrent();
        current.SetActive(true);
    }

    public void OpenPopUpFromHolder() => UnHideGamePopup();

    void PlayStateHandler(PlayStep step)
    {
        if (step == PlayStep.Winner)
            After(WinnerShowSeconds, UnHideGamePopup);
    }
}

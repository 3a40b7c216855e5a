namespace Poker.Client.Account;

/// <summary>The gift button of a leaderboard card, which opens the present shop for the card's player.</summary>
public sealed class OpenSendChipsButton : ClickHandler
{
    public string playerId = "";
    public string playerName = "";
    public string playerPhoto = "";

    public override void Click() => WhenStoreIsReady(() =>
        PopupViewManager.Instance.OpenPopup(WindowType.ChipsShop, WindowState.Null, playerId, playerName, playerPhoto));

    /// <summary>Takes the server's allowance for this button's player.</summary>
    public void OpenPopUp(string reply) => WhenStoreIsReady(() =>
    {
        if (ChipsAllowance.Offer(reply, playerId, playerName))
            PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.ProfileRoot);
    });

    void WhenStoreIsReady(Action open) => Provider.Instance.InAppManager.WhenReady(open, defer: () =>
    {
        if (LeaderBoardController.Instance is { } leaderboard)
            (leaderboard.openBeforeInitInApp, leaderboard.tempOpenSendChips) = (true, this);
    });
}

using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// The action area, and the controls of the user's own seat.
public sealed partial class RoomGameManager
{
    /// <summary>The boxes that pre-select an action while others act.</summary>
    public required SceneObject waitUi;

    /// <summary>The action panel, which holds the six buttons.</summary>
    public required SceneObject gameUI;

    public required SceneObject Call, Check, Bet, AllIn, Fold, Rase;

    public bool showMuck;

    bool autoRebuy;

    public bool isGameUIActive() => gameUI.IsActive;

    public bool isEnableWaitUI() => waitUi.ActiveSelf;

    public void SetGameUI(bool open)
    {
        if (!open)
            RaiseController.Instance.EnableButton();
        gameUI.SetActive(open);
        SliderDataController.Instance.Init();
    }

    public void EnabLeWaitUI(bool enable)
    {
        waitUi.SetActive(enable);
        if (enable)
            HideActions();
    }

    public void DisableAllUI()
    {
        HideActions();
        waitUi.SetActive(false);
    }

    /// <summary>Shows the action panel with what the server offers, and gives the slider its range.</summary>
    public void OfferActions(Actions offered, decimal lastRaise, decimal currentBet)
    {
        HideActions();
        var slider = SliderDataController.Instance;
        if (offered.bet || offered.raise)
            slider.SetSliderState(offered.bet ? SliderState.Bet : SliderState.Raise);
        slider.SetMinAmount(offered.bet ? Joined.Game.smallBet : offered.raise ? Math.Max(lastRaise, Joined.Game.smallBet) : 0);
        if (playerController is not null)
            slider.SetMaxAmount(playerController.GetUserStack() - currentBet);
        SetGameUI(true);

        AllIn.SetActive(offered.all_in);
        Fold.SetActive(offered.fold);
        if (Application.isAllInRoom)
            return;
        Call.SetActive(offered.call);
        ShowCallPrice(currentBet);
        Check.SetActive(offered.check);
        Bet.SetActive(offered.bet);
        Rase.SetActive(offered.raise);
    }

    public void SetRebuyButton(bool visible)
    {
        if (IsSitnGo)
            return;
        if (visible)
            RoomButtonsController.Instance?.ShowButton(RoomButtonName.Rebuy);
        else
            RoomButtonsController.Instance?.HideButton(RoomButtonName.Rebuy);
    }

    public void SetAutoRebuyState(bool enable) => autoRebuy = enable;

    /// <param name="enable">Whether the hand is mucked, which is the opposite of what the box beside the table says.</param>
    public void SetShowMuckState(bool enable) => showMuck = !enable;

    /// <summary>Says whether automatic rebuy is on, and if so fills the stack as far as the room and the balance allow.</summary>
    public bool GetAutoRebuy()
    {
        if (autoRebuy && !IsSitnGo && Math.Min(Joined.User.balance, Joined.Room.maxBuyIn - GetUserChips()) is > 0 and var amount)
            Provider.Instance.ConnectionManager.Rebuy(amount);
        return autoRebuy;
    }

    public void SetSitOut(bool enable)
    {
        if (enable)
            Provider.Instance.ConnectionManager.SitOut();
        else
            Provider.Instance.ConnectionManager.SitBack();
    }

    /// <summary>A player who declines to buy the chips that he needs gives up his seat.</summary>
    public void CancelBuyIn()
    {
        if (OwnState is UserState.Play or UserState.Fold or UserState.NoMoney && GetUserChips() < Joined.Room.smallBet)
            Provider.Instance.ConnectionManager.StopGame();
    }

    void ShowCallPrice(decimal currentBet)
    {
        var price = Math.Min(currentBet - (playerController?.GetShapeData() ?? 0), OwnStack);
        Call.Require<Button>().Label.Value = price > 0 ? "Call " + Stakes.Format(price) : "Call";
    }

    /// <summary>Closing the slider brings back the buttons that it replaced, so they are hidden after it.</summary>
    void HideActions()
    {
        SetGameUI(false);
        foreach (var button in (ReadOnlySpan<SceneObject>)[Call, Check, Bet, AllIn, Fold, Rase])
            button.SetActive(false);
    }
}

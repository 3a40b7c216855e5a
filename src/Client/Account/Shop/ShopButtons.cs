namespace Poker.Client.Account;

/// <summary>Opens the chip shop.</summary>
public sealed class OpenBuyChips : ClickHandler
{
    public override void Click() => Provider.Instance.InAppManager.OpenShop();
}

/// <summary>Leaves the profile window for the shop's VIP page.</summary>
public sealed class BuyVipButton : ClickHandler
{
    public override void Click()
    {
        Provider.Instance.InAppManager.OpenShop(WindowState.BuyVip);
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.ProfileRoot);
    }
}

/// <summary>The present button of another player's profile.</summary>
public sealed class OpenChipsShop : ClickHandler, ICustomButton
{
    public string playerId = "";
    public string playerName = "";

    public override void Click() => Provider.Instance.InAppManager.WhenReady(Open, defer: () =>
    {
        if (ProfileController.Instance is { } profile)
            (profile.chipsInit, profile.tempChipsData) = (true, this);
    });

    /// <summary>A tap through a ray also leaves the profile for good.</summary>
    void ICustomButton.Click()
    {
        Open();
        if (PlayerHolder.Instance.userProfile.info is null)
            return;
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.ProfileRoot);
        PlayerHolder.Instance.userProfile = new UserProfile();
    }

    void Open()
    {
        var photo = PlayerHolder.Instance.userProfile.info?.photo;
        string[] payload = photo is null ? [playerId, playerName] : [playerId, playerName, photo];
        PopupViewManager.Instance.OpenPopup(WindowType.ChipsShop, WindowState.Null, payload);
    }
}

namespace Poker.Client.Table;

/// <summary>What stands between a click on a seat or a play button and the buy-in window.</summary>
public static class SitDownCheck
{
    /// <summary>Leaves the choice of the seat to the server.</summary>
    public const int AnyPlace = -1;

    public static void Run(int placeId)
    {
        var maxBet = ConfigurationData.Instance.Level(Joined.User.level).maxBet;
        if (maxBet != 0 && Joined.Room.smallBet > maxBet)
        {
            PopupViewManager.Instance.ShowMessage("You don't have enough experience to play this game");
            return;
        }

        if (!Joined.IsSitnGo)
            OfferBuyIn(Joined.Room.minBuyIn);
        else if (RequireBalance(Joined.Room.payment.ToDecimal()))
            PopupViewManager.Instance.OpenPopup(WindowType.SitInSitnGo);
        RoomGameManager.Instance?.selectedPlace = placeId;
    }

    /// <summary>Opens the buy-in window for a user who has at least this many chips.</summary>
    public static void OfferBuyIn(decimal needed)
    {
        if (RequireBalance(needed))
            OpenBuyIn();
    }

    public static void OpenBuyIn()
    {
        if (!PopupViewManager.Instance.ContainPopup(WindowType.SitIn))
            PopupViewManager.Instance.OpenPopup(WindowType.SitIn);
    }

    static bool RequireBalance(decimal needed)
    {
        if (Joined.User.balance >= needed)
            return true;
        var amount = Provider.Instance.Helper.ConvertMoney(needed, 0, false);
        PopupViewManager.Instance.ShowMessage("Your chips balance is too low! Need " + amount);
        return false;
    }
}

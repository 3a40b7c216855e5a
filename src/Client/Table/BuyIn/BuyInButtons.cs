namespace Poker.Client.Table;

/// <summary>The sit-here button of an empty seat.</summary>
public sealed class SitDown : ClickHandler
{
    public UserViewController? controller => Object.GetInParents<UserViewController>();

    public override void Click() => SitDownCheck.Run(controller?.placeId ?? SitDownCheck.AnyPlace);
}

/// <summary>Confirms or cancels the buy-in window.</summary>
public sealed class SitInButton : ClickHandler
{
    public enum State { SitIn, Cancel }

    public required State state;

    public override void Click()
    {
        if (state == State.SitIn)
            Joined.Hub.SitInClick(Joined.OwnState);
        else
            RoomGameManager.Instance?.CancelBuyIn();
        PopupViewManager.Instance.ClosePopup();
    }
}

/// <summary>The minus or the plus button of the buy-in window.</summary>
public sealed class AddRateButton : ClickHandler
{
    public enum Ident { Left, Right }

    public required Ident ident;

    public override void Click() => Object.GetInParents<SitDownController>()?.InitRate(ident == Ident.Left ? -1 : 1);
}

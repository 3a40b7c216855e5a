/*
 * Translates the state of the user's own seat into OwnState and sets the sit-out box, rebuy button
 * and chat button to match. The seat's init and update handlers call InitOwnControls and
 * UpdateOwnControls after checking IsOwn, which neither method checks again. OfferChips is reached
 * from the play-state handler instead, when the stack is below the small bet.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// The user's table state and the controls beside the table follow the state of his own seat.
public sealed partial class UserViewController
{
    /// <summary>
    /// SitOutNextRound still counts as Play, while SitIn, SitOut and None all end as SitIn.
    /// OwnState alone therefore cannot tell a waiting player from one who sits out.
    /// </summary>
    static UserState UserStateOf(PlayerState state) => state switch
    {
        PlayerState.Play or PlayerState.SitOutNextRound => UserState.Play,
        PlayerState.NoMoney => UserState.NoMoney,
        PlayerState.Fold => UserState.Fold,
        PlayerState.AllIn => UserState.AllIn,
        _ => UserState.SitIn,
    };

    void InitOwnControls(PlayerState state)
    {
        Log.Info("<color=red>Init User Status</color>: " + state);
        var boxes = LeftUIController.Instance;
        boxes?.EnableDafaultCheckBoxes();
        OwnState = UserStateOf(state);
        RightUIController.Instance.EnableChatButton();
        switch (state)
        {
            case PlayerState.SitIn:
                boxes?.DisableSitout();
                OfferRebuy();
                break;
            case PlayerState.Play:
                View.SetRebuyButton(false);
                boxes?.EnableAndResetSitOutCheckbox();
                break;
            case PlayerState.SitOut:
                OfferRebuy();
                boxes?.EnableSitoutChecbox(true);
                break;
            case PlayerState.SitOutNextRound:
                View.SetRebuyButton(false);
                boxes?.EnableSitoutChecbox(true);
                break;
        }
    }

    /// <summary>
    /// Fold, AllIn and NoMoney match no case, so they change OwnState and leave the controls as
    /// they were.
    /// </summary>
    void UpdateOwnControls(PlayerState state)
    {
        Log.Info("<color=red>Update User Status</color>: " + state);
        var boxes = LeftUIController.Instance;
        OwnState = UserStateOf(state);
        switch (state)
        {
            case PlayerState.SitIn:
                boxes?.EnableDafaultCheckBoxes();
                RightUIController.Instance.StartGame();
                OfferRebuy();
                boxes?.DisableSitout();
                break;
            case PlayerState.Play:
                RightUIController.Instance.EnableChatButton();
                View.SetRebuyButton(false);
                boxes?.EnableAndResetSitOutCheckbox();
                Hub.SendSitInUser(userId);
                boxes?.EnableDafaultCheckBoxes();
                break;
            case PlayerState.SitOut or PlayerState.SitOutNextRound:
                // Also during the winner show: with one player left there is no next deal to tick the box.
                boxes?.EnableSitoutChecbox(true);
                break;
        }
    }

    void OfferRebuy()
    {
        // Only ever shows the button. A stack without room leaves it as it was; the Play cases
        // hide it.
        if (HasRoomForRebuy(userStack))
            View.SetRebuyButton(true);
    }

    /// <summary>The stack no longer covers a blind.</summary>
    static void OfferChips()
    {
        // With a balance of 50 and a minimum buy-in of 100, BuyNow opens. Otherwise GetAutoRebuy
        // is more than a query: when automatic rebuy is on it may send the rebuy itself, and no
        // window opens.
        if (Joined.User.balance < Joined.Room.minBuyIn)
            PopupViewManager.Instance.OpenPopup(WindowType.BuyNow);
        else if (!View.GetAutoRebuy() && Joined.Room.gameType == "ZR_POKER")
            SitDownCheck.OpenBuyIn();
    }
}

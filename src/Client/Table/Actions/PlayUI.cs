/*
 * Turns a click on a table button into one action, chosen by the button's ident: a request to the
 * server, a window, the raise controls or a screenshot. Bets and raises take their amount from the
 * slider at the time of the click, while the two pot buttons compute theirs and may go all in
 * instead. The class keeps no state of the table; it reads the room manager on each click and
 * allows for there being none.
 */
namespace Poker.Client.Table;

/// <summary>A button of the table. An action is only a request: the table changes when the server's events arrive.</summary>
public sealed class PlayUI : ClickHandler
{
    public enum Ident
    {
        Check,
        Bet,
        Fold,
        AllIn,
        Call,
        Raise,
        Pot,
        HalfPot,
        Controller,
        Back,
        Rebuy,
        Hands,
        ToLobby,
        PlayNow,
        Stop,
        ToWaitList,
        LeaveWaitList,
        BuyCips,
        ScreenShot,
        Sound,
        LockChat,
    }

    public required Ident ident;

    static ConnectionManager Server => Provider.Instance.ConnectionManager;

    static PopupViewManager Windows => PopupViewManager.Instance;

    static decimal Pot => RoomGameManager.Instance?.GetShapeData() ?? 0;

    public override void Click()
    {
        // Choosing and running are separate, so an ident without an arm, such as Sound or
        // Controller, ends as null and the click does nothing. LockChat asks for the opposite of
        // the present lock, and counts a missing room manager as unlocked.
        Action? action = ident switch
        {
            Ident.Check => Server.Check,
            Ident.Bet => () => Server.Bet(SliderDataController.Instance.amount),
            Ident.Fold => Server.Fold,
            Ident.AllIn => Server.AllIn,
            Ident.Call => Server.Call,
            Ident.Raise => () => Server.Raise(SliderDataController.Instance.amount),
            Ident.Pot => () => BetOrGoAllIn(Pot, Server.Pot),
            Ident.HalfPot => () => BetOrGoAllIn(Pot / 2, Server.HalfPot),
            Ident.Back => RaiseController.Instance.EnableButton,
            Ident.Rebuy => SitDownCheck.OpenBuyIn,
            Ident.Hands => Windows.OpenHandRankings,
            Ident.ToLobby => Server.GetLeaveRoom,
            Ident.PlayNow => () => SitDownCheck.Run(SitDownCheck.AnyPlace),
            Ident.Stop => Server.StopGame,
            Ident.ToWaitList => () => Server.AddToWaitList(Joined.Room.minBuyIn),
            Ident.LeaveWaitList => Server.RemoveFromWaitList,
            Ident.BuyCips => OpenChipShop,
            Ident.ScreenShot => TakeScreenshot,
            Ident.LockChat => () => Joined.Hub.LockChat(RoomGameManager.Instance is not { LockChat: true }),
            _ => null,
        };
        action?.Invoke();
    }

    static void BetOrGoAllIn(decimal amount, Action<decimal> bet)
    {
        // A stack that only just covers the amount also goes all in. With a stack of 300 and a pot
        // of 500, Pot goes all in, but HalfPot bets 250.
        if (Joined.OwnStack <= amount)
            Server.AllIn();
        else
            bet(amount);
    }

    static void OpenChipShop()
    {
        Provider.Instance.InAppManager.OpenShop();
        // The pattern ends before the &&, so the leaderboard check applies both without a room
        // manager and on the user's turn.
        if (RoomGameManager.Instance is null or { userMove: true } && Windows.ContainPopup(WindowType.Leaderboard))
            Windows.RemovePopupFromStackFromType(WindowType.ProfileRoot);
    }

    static void TakeScreenshot()
    {
        // On the user's turn only the blocked sound plays; without a room manager the pattern
        // fails and the login decides.
        if (RoomGameManager.Instance is { userMove: true })
        {
            Joined.PlaySound(AudioClipName.Zr_poker_Blocked);
        }
        else if (LoginTypes.IsFacebook)
        {
            Provider.Instance.FacebookPost.SetScreenshotTexture();
        }
        else
        {
            Windows.CloseGamePopup();
            Windows.OpenPopup(WindowType.ConnectToFacebookPopup);
        }
    }
}

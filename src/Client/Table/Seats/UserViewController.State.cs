/*
 * Keeps playerState and the look of the seat in step with the events and with the winner show. The
 * handlers record the new state, then grey, restore or disable the seat, depending on
 * View.winnerState. A sit-out that comes too early is remembered in isSitOutViewDue, and
 * EndWinnerShow tries it again through ViewSitOut.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Whether the player is in the hand, waits for one, sits out or has no chips.
public sealed partial class UserViewController
{
    const float OutOfHandOpacity = 0.55f;

    public PlayerState playerState;

    /// <summary>The player sits out, which is shown once the hand and its result are over.</summary>
    bool isSitOutViewDue;

    public void SetUserToGrayScale() => SetUserGrayscale(UserImageState.Grayscale);

    public void SetUserToNormal()
    {
        // Someone who sits out stays grey, so playerState has to leave SitOut before this is
        // called. Clear and SitBack both keep that order.
        if (playerState != PlayerState.SitOut)
            SetUserGrayscale(UserImageState.Normal);
    }

    public void EndWinnerShow()
    {
        if (playerState != PlayerState.NoMoney)
        {
            SetUserToNormal();
        }
        else if (!IsSitnGo)
        {
            SetUserToGrayScale();
            HideCards();
        }
        HideWin();
        UpdateViewUserChips();
        // Has to come last: SitOutAfterHand can set the flag without changing playerState, and
        // then SetUserToNormal above has just removed the grey.
        if (isSitOutViewDue)
            ViewSitOut();
    }

    void SetUserGrayscale(UserImageState state)
    {
        var grey = state == UserImageState.Grayscale;
        photo.Object.Shade = grey ? Shade.Grey : Shade.None;
        photo.Object.Opacity = myName.Object.Opacity = grey ? OutOfHandOpacity : 1;
    }

    void OnUserInintEventHandler(string eventUserId, PlayerState userStatus)
    {
        if (!Shows(eventUserId.ToInt()) || userStatus == PlayerState.None)
            return;
        playerState = userStatus;
        if (IsOwn)
            InitOwnControls(userStatus);
        // SitIn during a running hand means waiting for the next one, so the seat is disabled.
        // NoMoney is the reverse: during a hand the seat keeps its cards, and it is disabled only
        // when no hand runs.
        var isOut = userStatus switch
        {
            PlayerState.Fold or PlayerState.SitOut => true,
            PlayerState.SitIn => IsHandRunning,
            PlayerState.NoMoney => !IsHandRunning,
            _ => false,
        };
        if (isOut)
            View.DisabelUser(userId);
        else if (IsHandRunning)
            SetCards(true);
    }

    void OnUserUpdateEventHandler(string eventUserId, PlayerState userStatus)
    {
        if (!Shows(eventUserId.ToInt()) || userStatus == PlayerState.None)
            return;
        if (IsOwn)
            UpdateOwnControls(userStatus);
        // Kept because playerState is overwritten next. A repeated SitIn then does not report
        // "joined the game" again.
        var before = playerState;
        playerState = userStatus;
        switch (userStatus)
        {
            case PlayerState.SitIn:
                isSitOutViewDue = false;
                Hub.SendSitInUser(userId);
                if (IsHandRunning && View.winnerState == WinnerState.None)
                    View.DisabelUser(userId);
                if (before != PlayerState.SitIn)
                    Report("joined the game");
                break;
            // While the winner show runs, Play and NoMoney change playerState but not the look;
            // EndWinnerShow later picks the look from playerState.
            case PlayerState.Play when View.winnerState != WinnerState.WinnerShow:
                SetUserToNormal();
                break;
            case PlayerState.NoMoney when View.winnerState != WinnerState.WinnerShow:
                View.DisabelUser(userId);
                break;
            case PlayerState.SitOut when View.winnerState != WinnerState.None:
                ViewSitOut();
                break;
        }
    }

    void OnPlayStateHandler(PlayStep step)
    {
        // The winner step stops the wheel on every occupied or empty seat that hears it. At the
        // state check, an own stack of 15 against a small bet of 20 leads to OfferChips.
        if (step == PlayStep.Winner)
            SetStaticWheel(false);
        else if (step == PlayStep.ChechState && IsOwn && userStack < Joined.Game.smallBet)
            OfferChips();
    }

    void RunOutOfChips()
    {
        if (IsOwn)
        {
            OwnState = UserState.NoMoney;
            LeftUIController.Instance?.DisableSitout();
        }
        playerState = PlayerState.NoMoney;
    }

    void SitOutAfterHand()
    {
        // Before there is a winner the hand still counts, so only the state is noted and the look
        // stays.
        if (View.winnerState == WinnerState.None)
        {
            playerState = PlayerState.SitOutNextRound;
            return;
        }
        if (IsOwn)
            OwnState = UserState.SitIn;
        ViewSitOut();
    }

    void SitOutNow()
    {
        if (IsOwn)
        {
            OwnState = UserState.SitIn;
            LeftUIController.Instance?.EnableSitoutChecbox(true);
        }
        // The box above is ticked even on a repeated call, but the view and its away-text task are
        // not started twice.
        if (playerState == PlayerState.SitOut)
            return;
        playerState = PlayerState.SitOut;
        ViewSitOut();
    }

    void SitBack()
    {
        // Withdrawn before the early return, so that a sit-out still waiting to be shown is
        // dropped even when nothing else has to change.
        isSitOutViewDue = false;
        if (View.winnerState == WinnerState.None || playerState != PlayerState.SitOut)
            return;
        playerState = PlayerState.SitIn;
        SetUserToNormal();
        ShowAway(false);
        if (IsOwn)
            LeftUIController.Instance?.DisableSitout();
    }

    void ViewSitOut()
    {
        // Unless winnerState is WinnerShowEnd, this only marks the view as due and leaves the
        // cards and picture alone.
        isSitOutViewDue = View.winnerState != WinnerState.WinnerShowEnd;
        if (isSitOutViewDue)
            return;
        SetUserToGrayScale();
        HideCards();
        ShowAway(true);
        Run(DisableAfkText());
    }
}

/*
 * Hands the turn to the player the server names. All seats hear of it first; then the user gets
 * either his action buttons or the waiting controls, and the turn event goes out last, which among
 * other things blocks or frees the menu button.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Passes the turn, and on the user's own offers him his actions.
public sealed partial class RoomHandler
{
    public void SetNextPlayerEvent(NextPlayerEventObject turn)
    {
        if (View is not { } view)
            return;
        AudioManager.Instance.StopSFX(AudioClipName.Zr_poker_SecondsHalf);
        AudioManager.Instance.StopSFX(AudioClipName.Zr_poker_SecondsLeft);
        TellSeats(IncommingMessage.NextPlayer, turn.playerId);

        // Only the Play state can open an own turn. After a fold or an all-in, an event with the
        // user's id takes the other branch.
        var isPlaying = OwnState == UserState.Play;
        if (isPlaying && IsOwn(turn.playerId))
        {
            BeginOwnTurn(view, turn);
        }
        else
        {
            view.userMove = false;
            Windows.UnHideGamePopup();
            if (isPlaying && !view.isEnableWaitUI())
                view.EnabLeWaitUI(true);
        }

        if (OwnState is UserState.AllIn or UserState.Fold or UserState.NoMoney)
            view.DisableAllUI();
        Hub.SendPlayTurnEvent(turn.playerId);
    }

    static void BeginOwnTurn(RoomGameManager view, NextPlayerEventObject turn)
    {
        if (Runtime.Preferences.GetInt(PreferenceKeys.Vibration) == 1)
            Runtime.Device.Vibrate();
        // The flag is raised just for this one call and lowered at once, so later calls to
        // HideGamePopup run without it.
        Windows.hideAll = true;
        Windows.HideGamePopup();
        Windows.hideAll = false;

        // The slider's range and the pot buttons count on this round's bets and pot.
        view.CollectEndedRounds();
        var actions = turn.actions ?? new Actions();
        view.OfferActions(actions, turn.lastRaiseAmount, turn.currentBetAmount);
        // Must follow OfferActions, so that the raise control stays off for a user with less than
        // the small bet, such as 1 chip against 2. All-in rooms are exempt.
        if (!Provider.Instance.ApplicationManager.isAllInRoom && view.GetUserChips() < Joined.Game.smallBet)
            view.Rase.SetActive(false);
        CheckBoxController.Instance.Fire(actions);
        view.userMove = true;
    }
}

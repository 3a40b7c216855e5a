/*
 * Plays the result of a hand in two stages. SetWinnerEvent at once pays out, takes over the new
 * stacks and resets the pot, then leaves three closing steps with winnerShow. Those end the show
 * on the seats, carry out the stops queued meanwhile and clear the table. A new hand or result
 * calls Finish on the same steps first, so two shows never overlap.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Shows a hand's result, and clears the table shortly before the server deals again.
public sealed partial class RoomHandler
{
    const float PayoutDelay = 2;
    const int ClearBeforeNextHand = 2;

    readonly PendingSteps winnerShow;

    public void SetWinnerEvent(WinnerEventObject result)
    {
        if (View is not { } view)
            return;
        winnerShow.Finish();
        view.winnerState = WinnerState.WinnerShow;
        if (view.playerController is not null)
            Windows.HideGamePopup();
        view.gameState = GameState.ViewResult;
        view.SetWinnerPart(WinnerCheckState.None);

        PayOut(view, result);
        TakeStacks(view, result.players ?? []);
        // Needs the stacks that TakeStacks has just set, so it cannot move above that call.
        if (OwnState != UserState.Room && HasRoomForRebuy(view.GetUserChips()))
            view.SetRebuyButton(true);
        Joined.Game.bankAmount = 0;
        Joined.Game.communityCards = null;

        // The table is cleared two seconds before the server's pause runs out: a pause of 7 gives
        // 5 seconds of show.
        var showSeconds = (double)result.pause - ClearBeforeNextHand;
        winnerShow.After(showSeconds, () => SetWinnerShowEnd(view));
        winnerShow.After(showSeconds, () => SetToDefault(view));
        winnerShow.After(showSeconds, () => TableToDefault(view));
        Hub.SendPlayStep(PlayStep.Winner);
    }

    static void PayOut(RoomGameManager view, WinnerEventObject result)
    {
        var (winners, rest) = (result.winners ?? [], result.rest ?? []);
        // Missing lists count as empty. With no winners, the hand display and the chip-moving
        // stage are skipped, but the rest are still paid.
        if (winners.Length > 0)
        {
            view.winners = [.. winners];
            view.winningHand.Show(winners, withHands: !result.auto);
            view.SetWinnerPart(WinnerCheckState.MoveChipsToUser);
        }
        foreach (var winner in winners)
        {
            if (IsOwn(winner.playerId) && !view.showMuck && Joined.Game.round == "RIVER")
                Provider.Instance.ConnectionManager.ShowMuck(true);
            Pay(winner, IncommingMessage.Winner, "wins " + Stakes.Format(winner.amount), " with ");
        }
        foreach (var other in rest)
            Pay(other, IncommingMessage.Gets, "gets " + Money(other.amount, MoneyDisplayMode.MODE_SHORT), " gets ");

        // Sounds only if the user was paid nothing, and is delayed to match the chips' flight. A
        // seated user who is not just sitting in hears the losing sound; one without a seat, or in
        // the SitIn state, hears the other.
        if (!winners.Concat(rest).Any(paid => IsOwn(paid.playerId)))
        {
            var wasIn = view.playerController is { playerState: not PlayerState.SitIn };
            PlaySound(wasIn ? AudioClipName.Zr_poker_Looser : AudioClipName.SomeWin, PayoutDelay);
        }

        // An amount of 0 moves no chips but is still announced. The hand's description and cards
        // are added only when the result is not automatic and a description came with it.
        void Pay(Winner paid, IncommingMessage message, string text, string beforeHand)
        {
            if (paid.amount > 0)
                view.MoveFromBankToUser(paid.playerId, paid.amount, PayoutDelay);
            if (!result.auto && !string.IsNullOrEmpty(paid.description))
            {
                var cards = string.Concat((paid.comboCards ?? []).Select(Provider.Instance.Helper.ConvertCardsNameToSymbol));
                text += $"{beforeHand}{paid.description} ({cards})";
            }
            Hub.SendIncommingMessage(new MessageData(message, paid.playerId, text));
        }
    }

    /// <summary>The labels keep the old stacks until the chips have arrived.</summary>
    static void TakeStacks(RoomGameManager view, RoomUser[] players)
    {
        Joined.Game.players = [.. players];
        foreach (var player in players)
        {
            // A player without a seat on screen is passed over here but stays in the game's list.
            if (view.GetController(player.id) is not { } seat)
                continue;
            seat.SetUserStack(player.Stack);
            view.UpdateUserStatus(player);
        }
    }

    void SetWinnerShowEnd(RoomGameManager view)
    {
        view.FinishFlights();
        view.winnerState = WinnerState.WinnerShowEnd;
        foreach (var seat in view.TakenSeats)
            seat.EndWinnerShow();
        // Calls StopPlaying directly, past the test that queued these stops. It waits until the
        // seats have ended their show, because a stop takes its player off the table.
        while (deferredStops.TryDequeue(out var stop))
            StopPlaying(view, stop);
    }

    static void SetToDefault(RoomGameManager view) => view.SetWinnerPart(WinnerCheckState.TableToDafault);

    static void TableToDefault(RoomGameManager view)
    {
        view.ClearHand();
        view.EndResult();
        // The hand may have ended on the user's own turn, and with no next turn event the menu
        // button would stay blocked.
        RoomButtonsController.Instance?.DisableBlock();
    }
}

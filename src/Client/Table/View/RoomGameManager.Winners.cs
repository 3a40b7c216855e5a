using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// The pot goes to the winners.
public sealed partial class RoomGameManager
{
    const float PayoutFlightSeconds = 0.8f;

    public required WinningHand winningHand;

    public WinnerState winnerState;
    public WinnerCheckState winnerCheckState;

    /// <summary>Those of the last hand, until the next round begins.</summary>
    public List<Winner>? winners;

    readonly PendingSteps payouts;

    /// <summary>What each player has been paid in this hand: he may win one pot and get chips back from another.</summary>
    readonly Dictionary<int, decimal> paidOut = [];

    public void SetWinnerPart(WinnerCheckState state)
    {
        if (state != winnerCheckState)
            Hub.SendWinnerPartState(state);
    }

    public void MoveFromBankToUser(int userId, decimal amount, float delay)
    {
        if (GetController(userId) is not null)
            payouts.After(delay, () => MoneyToUser(userId, amount, delay));
    }

    /// <summary>Releases the windows that wait for the result to be over.</summary>
    public void EndResult()
    {
        gameState = GameState.EndGame;
        userMove = false;
    }

    /// <summary>Each step looks the seat up anew, since a winner may leave before his chips arrive.</summary>
    void MoneyToUser(int userId, decimal amount, float delay)
    {
        if (!IsShown)
            return;
        SetWinnerPart(WinnerCheckState.CheckShape);
        if (GetController(userId) is { } seat)
            ChipPile.Fly(amount, movedFrombankList, from: bankChips, to: seat.targetChips, PayoutFlightSeconds);
        SetShape(false);
        SetWinnerPart(WinnerCheckState.checkMoney);
        payouts.After(PayoutFlightSeconds, () => FinalizeMoveToUserChips(userId, amount));
        payouts.After(delay, () => GetController(userId)?.UpdateViewUserChips());
    }

    void FinalizeMoveToUserChips(int userId, decimal amount)
    {
        paidOut[userId] = paidOut.GetValueOrDefault(userId) + amount;
        TellSeats(IncommingMessage.SetUserShape, userId, paidOut[userId]);
        EndResult();
    }

    void OnWinnerPart(WinnerCheckState state)
    {
        winnerCheckState = state;
        if (state == WinnerCheckState.TableToDafault)
            Hub.SendPlayStep(PlayStep.ChechState);
    }
}

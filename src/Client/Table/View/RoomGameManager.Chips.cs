using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Chips fly from the stacks to the bet spots, and from there into the pot.
public sealed partial class RoomGameManager
{
    public const float BetFlightSeconds = 0.5f;
    const float PotFlightSeconds = 1;

    /// <summary>The pot's frame, with its label and its pile.</summary>
    public required SceneObject shape;

    public required Text shapeData;
    public required ChipPile bankChips;

    /// <summary>Hold the piles in flight: to a bet spot, to the pot and from the pot.</summary>
    public required SceneObject moveToShapeList, moveToBankList, movedFrombankList;

    /// <summary>Adds each folded bet to the pot when its chips arrive.</summary>
    readonly PendingSteps foldedBets;

    /// <summary>Betting rounds that are over, and whose last bets are still in the air.</summary>
    readonly Queue<RoundEventObject> endedRounds = [];

    decimal shapeMoney;

    public decimal GetShapeData() => shapeMoney;

    public void SetShapeData(decimal money)
    {
        if (money <= 0)
            return;
        shapeMoney = money;
        shapeData.Value = Stakes.Format(money);
        bankChips.VievChips(money);
        SetShape(true);
    }

    public void AddShapeData(decimal money) => SetShapeData(shapeMoney + money);

    public void SetShape(bool open) => shape.SetActive(open);

    public void MoveFromStackToUserShape(UserViewController seat, decimal amount)
    {
        ChipPile.Fly(amount, moveToShapeList, from: seat.photo, to: seat.targetChips, BetFlightSeconds);
        TellSeats(IncommingMessage.UpdateUserShape, seat.userId, amount);
    }

    /// <param name="update">Whether the pot grows by the bet; at the end of a round the server gives the total instead.</param>
    public void MoveFromUserToBank(int userId, bool update)
    {
        if (GetController(userId) is not { } seat || seat.GetShapeData() is not (> 0 and var bet))
            return;
        ChipPile.Fly(bet, moveToBankList, from: seat.targetChips, to: bankChips, PotFlightSeconds);
        if (update)
            foldedBets.After(PotFlightSeconds, () => AddShapeData(bet));
        seat.DisableUserShape();
    }

    /// <summary>Ends a betting round as soon as its last bet has landed.</summary>
    public IEnumerable<Wait> Flop(RoundEventObject round)
    {
        holdsHand = true;
        endedRounds.Enqueue(round);
        while (endedRounds.Contains(round) && moveToShapeList.Children.Count > 0)
            yield return Wait.EndOfFrame;
        if (endedRounds.Contains(round))
            CollectEndedRounds();
    }

    /// <summary>Sweeps the bets of the rounds that are over into the pot and lays out their cards, without waiting any longer.</summary>
    public void CollectEndedRounds()
    {
        while (endedRounds.TryDequeue(out var round))
        {
            moveToShapeList.DestroyChildren();
            foreach (var seat in TakenSeats)
                MoveFromUserToBank(seat.userId, update: false);

            // The server's total holds the folded bets already, so they must not be added after it.
            foldedBets.Finish();
            SetShapeData(round.bankAmount);
            if (round.communityCards is not { } cards)
                continue;
            foreach (var card in cards)
                SetCommunityCard(GetCard(card));
            PlaySound(AudioClipName.Card);
        }
    }

    public void ClearMovedList()
    {
        moveToShapeList.DestroyChildren();
        moveToBankList.DestroyChildren();
        movedFrombankList.DestroyChildren();
    }
}

/*
 * Adds the rules of cash play to PokerTable: buying in, topping up, pausing and queueing for a
 * seat. Players call the internal methods, while the overrides supply what differs at a cash
 * table. A seat's Status carries a pause from SitOut through Settled to SitBack, and a vacated
 * seat goes to the head of the waiting list.
 */
namespace Poker.Sandbox.Servers.Dealer;

/// <summary>A table where chips are bought in and cashed out at will, with sitting out, rebuys and a waiting list.</summary>
sealed class CashTable(House house, string id, int serverId, RoomRules rules) : PokerTable(house, id, serverId, rules)
{
    const int TurnsMissedBeforeSitOut = 2;
    const int IdleSecondsBeforeStandUp = 300;

    /// <summary>
    /// First come, first served. The buy-in is remembered, but not charged until the player sits
    /// down.
    /// </summary>
    readonly List<(Player Player, long BuyIn)> waiting = [];

    public override IReadOnlyList<Player> WaitingList => waiting.ConvertAll(entry => entry.Player);

    internal void Rebuy(Player player, long amount)
    {
        if (SeatOf(player) is not { } seat || (IsHandRunning && seat.IsLive))
            throw new Refusal("No rebuy now", ErrorCode.NoRebuy);
        Refusal.Unless(amount <= player.Balance, "Not enough money", ErrorCode.NotEnoughMoney);
        // With a maximum of 4,000 and a stack of 1,500, at most 2,500 can be added. The checks
        // come before the changes, so a refusal moves no chips.
        Refusal.Unless(amount > 0 && seat.Stack + amount <= Rules.MaxBuyIn, "Rebuy is out of range");

        player.Balance -= amount;
        seat.Stack += amount;
        // Needs the new stack, so it follows the payment. A player who sits out stays out after a
        // rebuy.
        if (seat.Status == SeatStatus.NoMoney)
            seat.Status = StatusOnReturn(seat);
        Publish(this.BuyInEvent(seat, amount));
        DealSoon();
    }

    // The client repeats these two whenever it sets its check box, so a repeat changes nothing.
    internal void SitOut(Player player)
    {
        var seat = RequireSeat(player);
        if (seat.Status is not (SeatStatus.LastHand or SeatStatus.SittingOut))
        {
            // With cards in a running hand he finishes it first, and Settled then sits him out.
            seat.Status = IsHandRunning && seat.Cards.Count > 0 ? SeatStatus.LastHand : SeatStatus.SittingOut;
            Publish(this.StatusEvent("SitOutEvent", seat));
        }
    }

    internal void SitBack(Player player)
    {
        var seat = RequireSeat(player);
        if (seat.Status is SeatStatus.LastHand or SeatStatus.SittingOut)
        {
            // From LastHand he is still in the hand, so he simply plays on.
            seat.Status = seat.Status == SeatStatus.LastHand ? SeatStatus.Playing : StatusOnReturn(seat);
            seat.MissedTurns = 0;
            Publish(this.StatusEvent("SitBackEvent", seat));
            DealSoon();
        }
    }

    internal void JoinWaitingList(Player player, long buyIn)
    {
        Refusal.Unless(SeatOf(player) is null && !WaitingList.Contains(player), "Already seated or waiting");
        // Called for its checks alone; the price it returns is not used.
        Admit(player, buyIn);
        waiting.Add((player, buyIn));
        Publish(this.WaitingListEvent("add", player, waiting.Count));
        // With a seat free he leaves the list again at once.
        SeatTheWaiting();
    }

    internal void LeaveWaitingList(Player player)
    {
        var index = waiting.FindIndex(entry => entry.Player == player);
        if (index >= 0)
        {
            waiting.RemoveAt(index);
            Publish(this.WaitingListEvent("remove", player, index + 1));
        }
    }

    internal override void Leave(Player player)
    {
        // Comes first, so that a seat freed by the base call cannot go to the player who is
        // leaving.
        LeaveWaitingList(player);
        base.Leave(player);
    }

    private protected override (long Price, long Stack) Admit(Player player, long buyIn)
    {
        RequireLevel(player);
        // A balance of 800 against a minimum of 1,000 is reported as too low, whatever buy-in was
        // asked.
        Refusal.Unless(player.Balance >= Rules.MinBuyIn, "Balance is too low", ErrorCode.BalanceTooLow);
        Refusal.Unless(buyIn <= player.Balance, "Not enough money", ErrorCode.NotEnoughMoney);
        Refusal.Unless(buyIn >= Rules.MinBuyIn && buyIn <= Rules.MaxBuyIn, "Buy-in is out of range");
        return (buyIn, buyIn);
    }

    private protected override long CashOut(Seat seat) => seat.Stack;

    private protected override void Vacated(Seat seat, long paid) => SeatTheWaiting();

    private protected override void MissedTurn(Seat seat)
    {
        if (seat.MissedTurns >= TurnsMissedBeforeSitOut)
            SitOut(seat.Player);
    }

    private protected override void Settled(Settlement result)
    {
        foreach (var seat in result.Players)
        {
            // Tested before the stack, so a short player who asked to sit out is not marked
            // NoMoney until he returns.
            if (seat.Status == SeatStatus.LastHand)
            {
                seat.Status = SeatStatus.SittingOut;
            }
            else if (seat.Stack < BigBlind)
            {
                seat.Status = SeatStatus.NoMoney;
            }
        }
    }

    private protected override void TidyUp()
    {
        var idle = Seats.Where(seat => seat.Status is SeatStatus.SittingOut or SeatStatus.NoMoney
            && seat.LastActive.AddSeconds(IdleSecondsBeforeStandUp) < House.Clock.Now);
        // The list is fixed before anybody stands up, as that changes the seats being queried.
        foreach (var seat in idle.ToList())
            StandUp(seat.Player, forced: true);
    }

    /// <summary>
    /// Exactly one big blind is enough to play.
    /// </summary>
    string StatusOnReturn(Seat seat) => seat.Stack < BigBlind ? SeatStatus.NoMoney : SeatStatus.Waiting;

    void SeatTheWaiting()
    {
        while (HasFreeSeat && waiting is [var (player, buyIn), ..])
        {
            // Removed before the attempt, so each pass shortens the list and the loop ends. A
            // refused player loses his place and the next one is tried.
            LeaveWaitingList(player);
            try
            {
                SitDown(player, buyIn);
            }
            catch (Refusal refusal)
            {
                // He has spent the chips while he waited.
                refusal.Tell(player, "sit_in");
            }
        }
    }
}

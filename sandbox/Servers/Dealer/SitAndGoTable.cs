namespace Poker.Sandbox.Servers.Dealer;

/// <summary>A one-table tournament: it starts when full, the blinds rise, and the last players share the fees.</summary>
sealed class SitAndGoTable(House house, string id, int serverId, RoomRules rules) : PokerTable(house, id, serverId, rules)
{
    public const int HandsPerBlindLevel = 4;

    static readonly int[] BlindFactors = [1, 2, 3, 4, 6, 10, 16, 24, 40];

    readonly Dictionary<Seat, int> places = [];
    int firstHand;

    /// <summary>A player is out, with his place.</summary>
    internal event Action<Player, int>? Finished;

    public bool HasStarted { get; private set; }

    public long StartingStack => 30 * Rules.BigBlind;

    /// <summary>The percentages of the fees that the first places win.</summary>
    public int[] Prizes => Rules.Seats switch { <= 3 => [100], <= 5 => [65, 35], _ => [50, 30, 20] };

    internal override bool HasFreeSeat => !HasStarted && base.HasFreeSeat;

    private protected override bool IsOpenForPlay => HasStarted;

    private protected override (long Price, long Stack) Admit(Player player, long buyIn)
    {
        RequireLevel(player);
        Refusal.Unless(player.Balance >= Rules.Fee, "Balance is too low", ErrorCode.BalanceTooLow);
        return (Rules.Fee, StartingStack);
    }

    private protected override void Seated()
    {
        if (Seats.Count == Rules.Seats)
        {
            (HasStarted, firstHand) = (true, HandsPlayed);
            Tell("lobby", "SitNGoStartedEvent", new { roomId = Id });
        }
    }

    private protected override long CashOut(Seat seat) => HasStarted ? PrizeFor(PlaceOf(seat)) : Rules.Fee;

    private protected override void Vacated(Seat seat, long paid)
    {
        if (!HasStarted)
            return;
        var (player, place) = (seat.Player, places[seat]);
        if (paid > 0)
            House.Players.PushToLobby(ServerId, "SitNGoWinnerEvent", this.SitAndGoResult(player, place, paid));
        Finished?.Invoke(player, place);

        if (Seats.Count == 0)
        {
            (HasStarted, BigBlind) = (false, Rules.BigBlind);
            places.Clear();
        }
        else if (Seats.Count == 1 && !Seats[0].IsLive)
        {
            // With cards in his hand the last player is still being shown his pot, and finishes after that.
            StandUp(Seats[0].Player, forced: true);
        }
    }

    // Nobody sits out of a tournament: an absent player is blinded away.
    private protected override void MissedTurn(Seat seat)
    {
    }

    // Of two who go out in one hand, he who began it with more chips gets the better place.
    private protected override void Settled(Settlement result)
    {
        foreach (var seat in Seats.Where(seat => seat.Stack == 0).OrderBy(seat => seat.Committed))
        {
            seat.Status = SeatStatus.NoMoney;
            PlaceOf(seat);
        }
    }

    private protected override void TidyUp()
    {
        // Bots do not play on in an empty room: they finish in the order of their stacks.
        while (HasStarted && (Visitors.Count == 0 || Seats.Count == 1 || Seats.Any(places.ContainsKey)))
            StandUp(Seats.OrderBy(seat => seat.Stack).ThenByDescending(places.GetValueOrDefault).First().Player, forced: true);
        if (HasStarted)
        {
            BigBlind = Rules.BigBlind * BlindFactors[Math.Min((HandsPlayed - firstHand) / HandsPerBlindLevel, BlindFactors.Length - 1)];
        }
    }

    int PlaceOf(Seat seat)
    {
        places.TryAdd(seat, Rules.Seats - places.Count);
        return places[seat];
    }

    long PrizeFor(int place)
    {
        var pool = Rules.Fee * Rules.Seats;
        var lesser = Prizes.Skip(1).Select(percent => pool * percent / 100).ToList();
        return place == 1 ? pool - lesser.Sum() : lesser.ElementAtOrDefault(place - 2);
    }
}

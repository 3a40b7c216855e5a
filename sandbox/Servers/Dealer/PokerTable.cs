namespace Poker.Sandbox.Servers.Dealer;

/// <summary>A room with its table: who is there, and the true state of the game. It deals only while a human is in the room.</summary>
public abstract partial class PokerTable
{
    readonly List<Player> visitors = [];
    readonly List<Seat> seats = [];

    private protected PokerTable(House house, string id, int serverId, RoomRules rules)
    {
        (House, Id, ServerId, Rules) = (house, id, serverId, rules);
        BigBlind = rules.BigBlind;
    }

    /// <summary>Somebody came, left, sat down or stood up.</summary>
    internal event Action? CompanyChanged;

    public string Id { get; }

    public int ServerId { get; }

    public RoomRules Rules { get; }

    /// <summary>That of the current hand; it rises in a Sit'n'Go.</summary>
    public long BigBlind { get; private protected set; }

    /// <summary>The taken seats, by place.</summary>
    public IReadOnlyList<Seat> Seats => seats;

    /// <summary>The humans in the room, seated or not.</summary>
    public IReadOnlyList<Player> Visitors => visitors;

    public virtual IReadOnlyList<Player> WaitingList => [];

    internal virtual bool HasFreeSeat => seats.Count < Rules.Seats;

    private protected House House { get; }

    string Target => $"room_{Id}";

    public Seat? SeatOf(Player player) => seats.Find(seat => seat.Player == player);

    /// <summary>Says a line in the name of a seated player.</summary>
    public void Chat(Player player, string message)
    {
        RequireSeat(player);
        Refusal.Unless(message.Trim().Length > 0, "Empty message");
        Publish(this.ChatEvent(player, message[..Math.Min(message.Length, 200)]));
    }

    internal void Join(Player player, string password)
    {
        if (player.Table != this)
        {
            Refusal.Unless(Rules.Password is "" || password == Rules.Password, "Wrong password", ErrorCode.WrongPassword);
            Refusal.Unless(!Rules.Vip || player.Vip > 0, "VIP only", ErrorCode.VipOnly);
            player.Table?.Leave(player);
            Publish(new RoomEvent("JoinRoomEvent", new { status = "observer", playerId = player.Id, roomId = Id }));
            visitors.Add(player);
            player.Table = this;
        }
        player.Push("JoinRoomEvent", new { gameInfo = this.GameInfo(player), roomInfo = this.RoomInfo() });
        NoteCompanyChanged();
    }

    internal virtual void Leave(Player player)
    {
        if (SeatOf(player) is not null)
            StandUp(player);
        visitors.Remove(player);
        player.Table = null;

        var departure = new { roomId = Id, playerId = player.Id };
        player.Push("LeaveRoomEvent", departure);

        // The client takes any departure from a running Sit'n'Go for a seat to be filled, and asks its user to wait.
        if (Rules.Fee == 0)
            Publish(new RoomEvent("LeaveRoomEvent", departure));
        NoteCompanyChanged();
    }

    /// <summary>Place -1 is any free one.</summary>
    internal void SitDown(Player player, long buyIn, int place = -1)
    {
        Refusal.Unless(SeatOf(player) is null, "Already seated");
        var (price, stack) = Admit(player, buyIn);
        var free = Enumerable.Range(0, Rules.Seats).Except(seats.Select(seat => seat.Place)).ToList();
        Refusal.Unless(HasFreeSeat && (place == -1 || free.Contains(place)), "Seat is taken", ErrorCode.SeatTaken);

        var seat = new Seat(player, place == -1 ? House.Random.Pick(free) : place, stack) { LastActive = House.Clock.Now };
        player.Balance -= price;
        player.Table = this;
        seats.Add(seat);
        seats.Sort((a, b) => a.Place - b.Place);
        Publish(this.SitInEvent(seat, price));
        Seated();
        NoteCompanyChanged();
    }

    /// <summary>A player who stands up during a hand folds it, even when he is all-in.</summary>
    internal void StandUp(Player player, bool forced = false)
    {
        var seat = RequireSeat(player);
        var folds = IsHandRunning && seat.IsLive;
        if (folds)
        {
            Hand.Fold(seat);
            Publish(this.PlayEvent(seat, new Play(Move.Fold, 0, 0)));
        }

        var amount = CashOut(seat);
        player.Balance += amount;
        seats.Remove(seat);
        if (player.IsBot)
            player.Table = null;
        Publish(this.StopPlayingEvent(seat, amount, forced));

        if (folds && (Turn == seat || hand!.Live.Count == 1))
            Proceed();
        Vacated(seat, amount);
        NoteCompanyChanged();
    }

    internal void ShowGift(Player receiver, ReceivedGift gift)
    {
        if (SeatOf(receiver) is { } seat)
        {
            seat.Gift = gift;
            Tell(Target, "InboxEvent", new { playerId = receiver.Id, gameId = GameId, value = this.InboxEntry(gift) });
        }
    }

    /// <summary>Checks that the player may play here, and says what a seat costs him and which stack it gives.</summary>
    private protected abstract (long Price, long Stack) Admit(Player player, long buyIn);

    /// <summary>What a player who gives up this seat is paid.</summary>
    private protected abstract long CashOut(Seat seat);

    private protected virtual void Seated()
    {
    }

    private protected abstract void Vacated(Seat seat, long paid);

    private protected void RequireLevel(Player player) =>
        Refusal.Unless(player.IsBot || Level.Of(player).Allows(Rules.BigBlind), "Not enough experience", ErrorCode.LevelTooLow);

    private protected Seat RequireSeat(Player player) => SeatOf(player) ?? throw new Refusal("Not seated");

    private protected void Publish(params RoomEvent[] events) =>
        visitors.ForEach(visitor => visitor.Listener?.SendRoomEvents(Target, events));

    private protected void Tell(string target, string eventType, object data) =>
        visitors.ForEach(visitor => visitor.Listener?.Send(target, eventType, data));

    void NoteCompanyChanged()
    {
        CompanyChanged?.Invoke();
        DealSoon();
    }
}

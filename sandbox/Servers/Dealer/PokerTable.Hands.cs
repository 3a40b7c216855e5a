namespace Poker.Sandbox.Servers.Dealer;

// Runs one hand after the other, at a pace that the client's animations can follow.
public abstract partial class PokerTable
{
    internal const int WinnerPause = 7;

    const double BetweenHands = 1;
    const double DealPause = 1.5;
    const double RoundPause = 1;
    const double ShowdownPause = 2;

    Hand? hand;
    Settlement? settlement;
    Alarm? nextStep;
    Card[] stackedCards = [];
    int button = -1;

    internal event Action<Seat>? TurnStarted;

    internal event Action<Settlement>? HandSettled;

    /// <summary>The result has been shown and the next hand is not dealt yet.</summary>
    internal event Action? HandEnded;

    /// <summary>From the deal until the pot is paid out.</summary>
    public bool IsHandRunning => hand is not null && settlement is null;

    public int HandsPlayed { get; private set; }

    /// <summary>Absent while no hand is running.</summary>
    public Round? Round => IsHandRunning ? hand!.Round : null;

    /// <summary>The chips in the middle, without the bets that still lie in front of the seats.</summary>
    public long Pot => IsHandRunning ? hand!.Total - hand.Players.Sum(seat => seat.Bet) : 0;

    /// <summary>It stays while the result is shown.</summary>
    public IReadOnlyList<Card> Board => hand?.Board ?? [];

    /// <summary>The seat whose move the table waits for.</summary>
    public Seat? Turn { get; private set; }

    /// <summary>What <see cref="Turn"/> may do.</summary>
    public Choices? Choices => Turn is null ? null : hand!.ChoicesOf(Turn);

    internal string GameId { get; private set; } = "";

    internal long CurrentBet => hand?.CurrentBet ?? 0;

    internal int TurnSecondsLeft => Turn is null ? 0 : House.Clock.SecondsUntil(nextStep!.Due);

    private protected virtual bool IsOpenForPlay => true;

    /// <summary>
    /// Puts cards, written like "As Kd", on top of the next hand's deck: all pocket cards of each player in turn, from the left of the
    /// button, then the board. The first hand's button is the lowest place.
    /// </summary>
    public void StackDeck(string cards) => stackedCards = Card.Parse(cards);

    /// <summary>Makes the move of the player whose turn it is. The amount is that of a bet, or the step of a raise.</summary>
    public void Act(Player player, Move move, long amount = 0)
    {
        var seat = Turn?.Player == player ? Turn : throw new Refusal("Not your turn");
        var play = hand!.Act(seat, move, amount);
        seat.MissedTurns = 0;
        Announce(seat, play);
    }

    /// <summary>The winner of an uncontested pot may show what he had.</summary>
    internal void ShowCards(Player player)
    {
        if (settlement is not null && SeatOf(player) is { IsLive: true, Shown: false } seat)
            Show(seat);
    }

    private protected abstract void MissedTurn(Seat seat);

    /// <summary>The pot is paid out, and the players are about to be told.</summary>
    private protected abstract void Settled(Settlement result);

    /// <summary>Between hands: the moment to remove those who are out.</summary>
    private protected abstract void TidyUp();

    private protected void DealSoon()
    {
        if (hand is null && nextStep is null && visitors.Count > 0)
            Next(BetweenHands, Deal);
    }

    void Deal()
    {
        if (visitors.Count == 0)
        {
            TidyUp();
            return;
        }
        var players = seats.FindAll(seat => seat.Status is SeatStatus.Waiting or SeatStatus.Playing);
        if (players.Count < 2 || !IsOpenForPlay)
            return;

        button = (players.Find(seat => seat.Place > button) ?? players[0]).Place;
        players = [.. players.Where(seat => seat.Place > button), .. players.Where(seat => seat.Place <= button)];
        players.ForEach(seat => (seat.Status, seat.LastActive) = (SeatStatus.Playing, House.Clock.Now));
        GameId = $"{House.NextId()}";
        hand = new Hand(players, Rules, BigBlind, ShuffledDeck());

        // All of this goes out at once: a snapshot taken between the blinds and the preflop round would show no hand.
        Publish(this.RoundEvent("START_GAME", [], 0), this.DealEvent(), this.BlindEvent(hand.SmallBlind), this.BlindEvent(hand.BigBlind));
        players.ForEach(seat => seat.Player.Push("PocketCardsEvent", new { pocketCards = seat.Cards.Codes(), gameId = GameId }));
        Publish(this.RoundEvent(hand.Round.Word(), [], hand.Total));
        Next(DealPause, Proceed);
    }

    Queue<Card> ShuffledDeck()
    {
        var rest = Card.Deck.Except(stackedCards).ToArray();
        House.Random.Shuffle(rest);
        var deck = new Queue<Card>([.. stackedCards, .. rest]);
        stackedCards = [];
        return deck;
    }

    void Proceed()
    {
        Turn = null;
        if (hand!.Live.Count == 1)
        {
            Settle();
        }
        else if (hand.NextToAct() is { } seat)
        {
            Turn = seat;
            Next(Rules.TurnSeconds, TimeOut);
            Publish(this.NextPlayerEvent(seat));
            TurnStarted?.Invoke(seat);
        }
        else
        {
            Next(RoundPause, NextRound);
        }
    }

    void Announce(Seat seat, Play play)
    {
        Publish(this.PlayEvent(seat, play));
        Proceed();
    }

    void TimeOut()
    {
        var seat = Turn!;
        seat.MissedTurns++;
        MissedTurn(seat);
        Announce(seat, hand!.Act(seat, Choices!.Check ? Move.Check : Move.Fold, 0));
    }

    void NextRound()
    {
        var cards = hand!.NextRound();
        Publish(this.RoundEvent(hand.Round.Word(), cards, hand.Total));
        if (hand.Round == Dealer.Round.Showdown)
        {
            hand.Live.ForEach(Show);
            Next(ShowdownPause, Settle);
        }
        else
        {
            Next(RoundPause, Proceed);
        }
    }

    void Show(Seat seat)
    {
        seat.Shown = true;
        Publish(this.ShowHandEvent(seat));
    }

    void Settle()
    {
        settlement = Settlement.Of(hand!);
        foreach (var share in settlement.Winners.Append(settlement.Uncalled).OfType<Share>())
            share.Seat.Stack += share.Amount;
        seats.ForEach(seat => seat.Bet = 0);
        HandsPlayed++;
        Settled(settlement);
        Publish(this.WinnerEvent(settlement));
        Next(WinnerPause, EndHand);
        HandSettled?.Invoke(settlement);
    }

    void EndHand()
    {
        (hand, settlement) = (null, null);
        seats.ForEach(seat => seat.ClearHand());
        Publish(this.RoundEvent("END_GAME", [], 0));
        TidyUp();
        HandEnded?.Invoke();
        DealSoon();
    }

    // A table waits for one thing at a time.
    void Next(double seconds, Action step)
    {
        nextStep?.Cancel();
        nextStep = House.Clock.After(seconds, () =>
        {
            nextStep = null;
            step();
        });
    }
}

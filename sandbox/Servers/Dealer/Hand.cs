namespace Poker.Sandbox.Servers.Dealer;

/// <summary>The stages of a hand.</summary>
public enum Round
{
    Preflop, Flop, Turn, River, Showdown,
}

/// <summary>What a player can do on his turn.</summary>
public enum Move
{
    Fold, Check, Call, Bet, Raise, AllIn,
}

/// <summary>The moves open to the player to act, besides a fold, with the least bet or step of a raise.</summary>
public sealed record Choices(bool Check, bool Call, bool Bet, bool Raise, bool AllIn, long ToCall, long MinRaise);

/// <summary>A move as it was carried out: the chips that left the stack, and by how much they topped the highest bet.</summary>
readonly record struct Play(Move Move, long Paid, long Step);

/// <summary>The betting rules of one no-limit hand. It knows neither time nor the wire.</summary>
sealed class Hand
{
    readonly Queue<Card> deck;
    readonly RoomRules rules;
    readonly long bigBlind;
    int lastActor;

    /// <summary>Deals and posts the blinds. The players come clockwise, with the button last.</summary>
    public Hand(List<Seat> players, RoomRules rules, long bigBlind, Queue<Card> deck)
    {
        (Players, this.rules, this.bigBlind, this.deck) = (players, rules, bigBlind, deck);
        foreach (var seat in players)
            seat.Cards = Draw(rules.Omaha ? 4 : 2);

        var headsUp = players.Count == 2;
        (SmallBlind, BigBlind) = headsUp ? (players[1], players[0]) : (players[0], players[1]);
        (SmallBlind.Position, BigBlind.Position) = ("SB", "BB");
        players[^1].Position = headsUp ? "dealer_SB" : "dealer";
        Pay(SmallBlind, bigBlind / 2);
        Pay(BigBlind, bigBlind);
        CurrentBet = MinRaise = bigBlind;
        lastActor = players.IndexOf(BigBlind);
    }

    /// <summary>Everybody who was dealt in, also those who have left since: their chips stay in the pot.</summary>
    public List<Seat> Players { get; }

    public Seat SmallBlind { get; }

    public Seat BigBlind { get; }

    public Round Round { get; private set; }

    public List<Card> Board { get; } = [];

    public long CurrentBet { get; private set; }

    public long MinRaise { get; private set; }

    public long Total => Players.Sum(seat => seat.Committed);

    public List<Seat> Live => Players.FindAll(seat => seat.IsLive);

    /// <summary>Nobody, once the round's betting is over.</summary>
    public Seat? NextToAct() =>
        Enumerable.Range(lastActor + 1, Players.Count).Select(i => Players[i % Players.Count]).FirstOrDefault(MustAct);

    public Choices ChoicesOf(Seat seat)
    {
        var toCall = CurrentBet - seat.Bet;
        if (rules.AllInOnly)
            return new Choices(Check: false, Call: false, Bet: false, Raise: false, AllIn: true, toCall, MinRaise);

        // An all-in of less than a full raise does not reopen the betting for those who have acted.
        var isOpen = seat.ActedAt is not { } actedAt || CurrentBet - actedAt >= MinRaise;
        var canRaise = isOpen && seat.Stack >= toCall + MinRaise && HasOpponentWithChips(seat);
        return new Choices(
            Check: toCall == 0,
            Call: toCall > 0 && toCall < seat.Stack,
            Bet: canRaise && CurrentBet == 0,
            Raise: canRaise && CurrentBet > 0,
            AllIn: isOpen || seat.Stack <= toCall,
            toCall,
            MinRaise);
    }

    /// <summary>The amount is that of a bet, or the step of a raise. Whatever takes the whole stack counts as an all-in.</summary>
    public Play Act(Seat seat, Move move, long amount)
    {
        var choices = ChoicesOf(seat);
        var (allowed, cost) = move switch
        {
            Move.Fold => (true, 0),
            Move.Check => (choices.Check, 0),
            Move.Call => (choices.Call || choices.ToCall >= seat.Stack, Math.Min(choices.ToCall, seat.Stack)),
            Move.Bet => (choices.Bet && amount >= MinRaise, amount),
            Move.Raise => (choices.Raise && amount >= MinRaise, choices.ToCall + amount),
            _ => (choices.AllIn, seat.Stack),
        };
        Refusal.Unless(allowed, $"{move} is not allowed now");
        Refusal.Unless(cost <= seat.Stack, "Not enough money", ErrorCode.NotEnoughMoney);

        lastActor = Players.IndexOf(seat);
        if (move == Move.Fold)
        {
            Fold(seat);
            return new Play(move, 0, 0);
        }

        Pay(seat, cost);
        var step = Math.Max(0, seat.Bet - CurrentBet);
        CurrentBet += step;
        MinRaise = Math.Max(MinRaise, step);
        seat.ActedAt = CurrentBet;
        if (seat.Stack == 0)
            return new Play(Move.AllIn, cost, step);
        seat.Commands.Add(move.ToString().ToLowerInvariant());
        return new Play(move, cost, step);
    }

    /// <summary>Also out of turn, for a player who leaves.</summary>
    public static void Fold(Seat seat)
    {
        (seat.Folded, seat.Bet) = (true, 0);
        seat.Commands.Add("fold");
    }

    /// <summary>Sweeps the bets into the pot and returns the new board cards.</summary>
    public Card[] NextRound()
    {
        foreach (var seat in Players)
            (seat.Bet, seat.ActedAt) = (0, null);
        (CurrentBet, MinRaise, lastActor) = (0, bigBlind, Players.Count - 1);
        Round++;
        var cards = Draw(Round switch { Round.Flop => 3, Round.Showdown => 0, _ => 1 });
        Board.AddRange(cards);
        return cards;
    }

    // The last player with chips has nobody to bet against: he acts only when he is short of an all-in.
    bool MustAct(Seat seat) => seat.CanAct && Round != Round.Showdown && (HasOpponentWithChips(seat)
        ? seat.ActedAt is null || seat.Bet < CurrentBet
        : Players.Exists(other => other.Bet > seat.Bet));

    bool HasOpponentWithChips(Seat seat) => Players.Exists(other => other != seat && other.CanAct);

    Card[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => deck.Dequeue())];

    static void Pay(Seat seat, long amount)
    {
        var paid = Math.Min(amount, seat.Stack);
        seat.Stack -= paid;
        seat.Bet += paid;
        seat.Committed += paid;
        if (seat.Stack == 0)
            seat.Commands.Add("all_in");
    }
}

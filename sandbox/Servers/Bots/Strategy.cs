/*
 * Chooses a bot's move by comparing an estimate of its hand with fixed thresholds. Decide adds a
 * steady boldness and a random part to StrengthOf, then tries all-in, bet or raise, check, and
 * finally call or fold, in that order. StrengthOf rates the best two pocket cards while the board
 * is empty, and the best combination after that. Only a bet or raise carries an amount; the other
 * moves return 0.
 */
namespace Poker.Sandbox.Servers.Bots;

/// <summary>How a bot plays: by rules of thumb, and without seeing anybody else's cards.</summary>
static class Strategy
{
    public static (Move Move, long Amount) Decide(PokerTable table, Seat seat, Random random)
    {
        // Must be set, so Decide may be called only while the seat is on turn.
        var choices = table.Choices!;
        // A fixed trait of the bot, from -0.05 to 0.05: Id 9 gives (4 - 2) × 0.025 = 0.05. The
        // random part below adds up to 0.08 either way.
        var boldness = ((seat.Player.Id % 5) - 2) * 0.025;
        var strength = StrengthOf(seat.Cards, table.Board) + boldness + ((random.NextDouble() - 0.5) * 0.16);
        var isShort = seat.Stack <= 6 * table.BigBlind;
        if (choices.AllIn && (table.Rules.AllInOnly || isShort) && strength > 0.45)
            return (Move.AllIn, 0);

        var pot = table.Pot + table.Seats.Sum(other => other.Bet);
        var isFirstRaise = table.CurrentBet <= table.BigBlind;
        // The bar rises from betting to a first raise to raising again. While the bet is no higher
        // than the big blind, 6 percent of weak hands attack too, as a bluff.
        var attacks = strength > (choices.Bet ? 0.52 : isFirstRaise ? 0.64 : 0.84) || (isFirstRaise && random.Chance(0.06));
        if (attacks && (choices.Bet || choices.Raise))
        {
            var smallBlind = table.BigBlind / 2;
            // Rounded down to whole small blinds: 570 with a small blind of 50 becomes 550.
            // BigBlind must be at least 2, or this divides by zero.
            var size = (long)(pot * (0.4 + (0.4 * random.NextDouble()))) / smallBlind * smallBlind;
            return (choices.Bet ? Move.Bet : Move.Raise, Math.Clamp(size, choices.MinRaise, seat.Stack - choices.ToCall));
        }
        if (choices.Check)
        {
            return (Move.Check, 0);
        }

        var price = (double)Math.Min(choices.ToCall, seat.Stack);
        // The hand needed grows with the price against the pot and against the stack: 100 to call
        // into 300 with a stack of 1,000 needs 0.3 + 0.1125 + 0.025 = 0.4375.
        var needed = 0.3 + (0.45 * price / (pot + price)) + (0.25 * price / seat.Stack);
        return (strength < needed || table.Rules.AllInOnly ? Move.Fold : Move.Call, 0);
    }

    /// <summary>About 0 for nothing and 1 for the nuts.</summary>
    static double StrengthOf(IReadOnlyList<Card> pocket, IReadOnlyList<Card> board)
    {
        // Four cards make good hands easily, and so they do for everybody else.
        var discount = pocket.Count == 4 ? 0.17 : 0;
        if (board.Count == 0)
            return pocket.SelectMany((first, i) => pocket.Skip(i + 1).Select(second => StrengthOf(first, second))).Max() - discount;

        var rank = HandRank.Best(pocket, board);
        // Cards beyond the first of their rank: K K 7 7 2 gives 2, and so does K K K 7 2.
        var pairsOnBoard = board.Count - board.DistinctBy(card => card.Rank).Count();
        // Pairs on the board help everybody, so they lower the score. If the only pair lies there,
        // OnePair falls to the last case, where a highest own rank of 10 gives 0.2.
        var made = rank.Combination switch
        {
            >= Combination.FullHouse => 0.98,
            >= Combination.Straight => 0.88,
            Combination.ThreeOfAKind when pairsOnBoard < 2 => 0.82,
            Combination.TwoPairs when pairsOnBoard == 0 => 0.76,
            Combination.TwoPairs when pairsOnBoard == 1 => 0.55,
            Combination.OnePair when pairsOnBoard == 0 => rank.LeadingRank >= board.Max(card => card.Rank) ? 0.64 : 0.44,
            _ => 0.02 * pocket.Max(card => card.Rank),
        };
        // Needs exactly four of a suit, one of them the bot's own, and a card still to come.
        var drawsToFlush = board.Count < 5 && pocket.Any(own => pocket.Concat(board).Count(card => card.Suit == own.Suit) == 4);
        return Math.Max(made, drawsToFlush ? 0.5 : 0) - discount;
    }

    static double StrengthOf(Card first, Card second)
    {
        var suited = first.Suit == second.Suit ? 0.06 : 0;
        var connected = Math.Abs(first.Rank - second.Rank) == 1 ? 0.04 : 0;
        // A pair of rank 10 gives 0.82; ranks 10 and 9 of one suit give 0.459 + 0.06 + 0.04 =
        // 0.559.
        return first.Rank == second.Rank ? 0.45 + (0.037 * first.Rank) : (0.027 * (first.Rank + second.Rank - 2)) + suited + connected;
    }
}

/*
 * Finds the strongest five-card hand among a player's pocket and board cards and packs its
 * strength into one integer, so hands compare as plain numbers. Best tries the possible choices of
 * five and lets ScoreOf rate each one. ScoreOf asks TopOfStraight first, then goes by how often
 * ranks repeat.
 */
namespace Poker.Sandbox.Servers.Dealer;

/// <summary>The ten kinds of hand, weakest first.</summary>
public enum Combination
{
    HighCard, OnePair, TwoPairs, ThreeOfAKind, Straight, Flush, FullHouse, FourOfAKind, StraightFlush, RoyalFlush,
}

/// <summary>What the wire calls the combinations.</summary>
static class CombinationNames
{
    /// <summary>
    /// Indexed by the enum's numeric value, so the entries must stand in the order of Combination.
    /// </summary>
    static readonly (string Code, string Text)[] Names =
    [
        ("HC", "High Card"), ("1P", "One Pair"), ("2P", "Two Pairs"), ("3K", "Three Of A Kind"), ("S", "Straight"), ("F", "Flush"),
        ("FH", "Full House"), ("4K", "Four Of A Kind"), ("SF", "Straight Flush"), ("RF", "Royal Flush"),
    ];

    public static string Code(this Combination combination) => Names[(int)combination].Code;

    public static string Text(this Combination combination) => Names[(int)combination].Text;
}

/// <summary>A player's best five cards. The higher score wins; equal scores split.</summary>
public sealed record HandRank(int Score, IReadOnlyList<Card> Cards)
{
    // A score is the combination followed by the deciding ranks, four bits each.
    const int CombinationShift = 20;

    public Combination Combination => (Combination)(Score >> CombinationShift);

    /// <summary>The rank that makes the hand: that of the pair, or the top of the straight.</summary>
    internal int LeadingRank => (Score >> (CombinationShift - 4)) & 0xF;

    /// <summary>Needs a board of three cards or more. With four pocket cards the game is Omaha, where exactly two of them play.</summary>
    public static HandRank Best(IReadOnlyList<Card> pocket, IReadOnlyList<Card> board)
    {
        Card[] cards = [.. pocket, .. board];
        var pocketMask = (1 << pocket.Count) - 1;
        var best = new HandRank(0, []);
        Span<Card> five = stackalloc Card[5];
        // Each bit of choice picks one card, the pocket cards holding the lowest bits. Seven cards
        // give 21 hands of five; Omaha's nine give 60, six pocket pairs times ten board triples.
        // With fewer than five cards nothing qualifies, and the result keeps score 0 and no cards.
        for (var choice = 0; choice < 1 << cards.Length; choice++)
        {
            if (int.PopCount(choice) != 5 || (pocket.Count == 4 && int.PopCount(choice & pocketMask) != 2))
                continue;
            for (int left = choice, i = 0; left != 0; left &= left - 1)
            {
                five[i++] = cards[int.TrailingZeroCount(left)];
            }
            var score = ScoreOf(five);
            // The buffer is overwritten by the next choice, so the cards are copied. On equal
            // scores the first choice found stays.
            if (score > best.Score)
                best = new HandRank(score, five.ToArray());
        }
        return best with { Cards = [.. best.Cards.OrderByDescending(card => card.Rank)] };
    }

    static int ScoreOf(ReadOnlySpan<Card> five)
    {
        Span<int> counts = stackalloc int[Card.Ace + 1];
        var (rankBits, suitBits, largestGroup) = (0, 0, 0);
        foreach (var card in five)
        {
            largestGroup = Math.Max(largestGroup, ++counts[card.Rank]);
            rankBits |= 1 << card.Rank;
            suitBits |= 1 << card.Suit;
        }

        var isFlush = int.PopCount(suitBits) == 1;
        if (TopOfStraight(rankBits) is { } top)
        {
            var straight = !isFlush ? Combination.Straight : top == Card.Ace ? Combination.RoyalFlush : Combination.StraightFlush;
            return ((int)straight << CombinationShift) | (top << (CombinationShift - 4));
        }

        // Repeats and distinct ranks tell the kinds apart: 9 9 4 4 2 gives (2, 3), 9 9 6 4 2 gives
        // (2, 4). A flush has five distinct ranks, so it can only reach the last arm.
        var combination = (largestGroup, int.PopCount(rankBits)) switch
        {
            (4, _) => Combination.FourOfAKind,
            (3, 2) => Combination.FullHouse,
            (3, _) => Combination.ThreeOfAKind,
            (2, 3) => Combination.TwoPairs,
            (2, _) => Combination.OnePair,
            _ => isFlush ? Combination.Flush : Combination.HighCard,
        };
        var score = (int)combination << CombinationShift;
        var shift = CombinationShift;
        // Larger groups are written first, so a full house compares its three before its pair. For
        // 9 9 4 4 2 the ranks go in as 9, 4, 2 and the score is 0x294200. Five distinct ranks use
        // up all 20 bits.
        for (var group = largestGroup; group > 0; group--)
        {
            for (var rank = Card.Ace; rank >= 2; rank--)
            {
                if (counts[rank] == group)
                {
                    shift -= 4;
                    score |= rank << shift;
                }
            }
        }
        return score;
    }

    static int? TopOfStraight(int rankBits)
    {
        const int Wheel = (1 << Card.Ace) | (0b1111 << 2);
        // Ranks 5 to 9 shifted down by 5 leave 0b11111, so the top is 5 + 4 = 9. The ace's bit
        // lies apart from 2 to 5, hence the separate test for the wheel, which counts as five
        // high.
        var lowest = int.TrailingZeroCount(rankBits);
        return rankBits == Wheel ? 5 : rankBits >> lowest == 0b11111 ? lowest + 4 : null;
    }
}

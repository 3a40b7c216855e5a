using Poker.Sandbox.Servers.Dealer;

namespace Poker.Sandbox.Tests.Servers;

public class HandRankTests
{
    [Fact]
    public void All_five_card_hands_fall_into_the_known_counts_and_classes()
    {
        var (deck, counts, scores) = (Card.Deck, new int[10], new HashSet<int>());
        var hands =
            from a in Enumerable.Range(0, 52)
            from b in Enumerable.Range(0, a)
            from c in Enumerable.Range(0, b)
            from d in Enumerable.Range(0, c)
            from e in Enumerable.Range(0, d)
            select HandRank.Best([deck[a], deck[b]], [deck[c], deck[d], deck[e]]);
        foreach (var hand in hands)
        {
            counts[(int)hand.Combination]++;
            scores.Add(hand.Score);
        }

        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);
        Assert.Equal(7_462, scores.Count);
    }

    [Theory]
    [InlineData("Ah Kd", "As Qd", "Ac 9s 7d 4h 2c", 1)] // the kicker
    [InlineData("Ah 3d", "As 2d", "Ac Ks Qd 9h 7c", 0)] // a sixth card does not play
    [InlineData("6h 9d", "Ah 9c", "2c 3s 4d 5h Kc", 1)] // the wheel is the lowest straight
    [InlineData("3h 3d", "Ah 2d", "3c 2s 2h Ad 9c", 1)] // the three of a kind ranks a full house
    [InlineData("Kh 2d", "Qh Jd", "Kc Qs Jh 2s 7c", 1)] // the higher pair ranks two pairs
    [InlineData("2c 2d 7s 8s", "Ah Kd Qc Tc", "2h 5h 9h Jh 4s", 1)] // Omaha: one heart makes no flush
    [InlineData("3c 3d 7s 8s", "Ah Kd Qc Jc", "9h 9d 9s 9c 2s", 1)] // Omaha: only three cards of the board play
    [InlineData("2c 9d 7s 8s", "Ah Ad As Ac", "2h 2d Kc Jh 4s", 1)] // Omaha: four aces are one pair
    public void Compares(string first, string second, string board, int expected)
    {
        int Score(string pocket) => HandRank.Best(Card.Parse(pocket), Card.Parse(board)).Score;
        Assert.Equal(expected, Math.Sign(Score(first) - Score(second)));
    }
}

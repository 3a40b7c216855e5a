namespace Poker.Sandbox.Servers.Dealer;

/// <summary>A playing card: rank 2 to 14 (the ace) and suit 0 to 3.</summary>
public readonly record struct Card(int Rank, int Suit)
{
    public const int Ace = 14;

    const string RankLetters = "23456789TJQKA";
    const string SuitLetters = "scdh";

    static readonly string[] Ranks =
        ["TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];

    static readonly string[] Suits = ["SPADES", "CLUBS", "DIAMONDS", "HEARTS"];

    public static IReadOnlyList<Card> Deck { get; } = [.. Enumerable.Range(0, 52).Select(i => new Card(2 + (i / 4), i % 4))];

    /// <summary>Its name on the wire, such as "ACE_SPADES".</summary>
    public string Code => $"{Ranks[Rank - 2]}_{Suits[Suit]}";

    /// <summary>Reads cards written like "As Td 7h".</summary>
    public static Card[] Parse(string cards) =>
        [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => Deck.Single(card => card.ToString() == text))];

    public override string ToString() => $"{RankLetters[Rank - 2]}{SuitLetters[Suit]}";
}

namespace Poker.Client.Core;

/// <summary>The formatter that every screen shares: amounts, player names and cards.</summary>
public sealed partial class Helper
{
    static readonly Dictionary<string, string> Ranks = new()
    {
        ["TWO"] = "2",
        ["THREE"] = "3",
        ["FOUR"] = "4",
        ["FIVE"] = "5",
        ["SIX"] = "6",
        ["SEVEN"] = "7",
        ["EIGHT"] = "8",
        ["NINE"] = "9",
        ["TEN"] = "10",
        ["JACK"] = "J",
        ["QUEEN"] = "Q",
        ["KING"] = "K",
        ["ACE"] = "A",
    };

    static readonly Dictionary<string, string> Suits = new() { ["CLUBS"] = "♣", ["SPADES"] = "♠", ["DIAMONDS"] = "♦", ["HEARTS"] = "♥" };

    /// <summary>Cuts a name that is too long after its first word or, failing that, at the limit.</summary>
    public string ConvertPlayerName(string? name, int lenght)
    {
        if (name is null || name.Length <= lenght)
            return name ?? "";
        var blank = name.IndexOf(' ');
        var kept = name[..(blank >= 1 && blank < lenght ? blank + 1 : lenght)];
        return kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept;
    }

    /// <summary>"QUEEN_HEARTS" gives "Q♥".</summary>
    public string ConvertCardsNameToSymbol(string? card)
    {
        var words = (card ?? "").Split('_', 2);
        return Symbol(Ranks, words[0]) + Symbol(Suits, words.ElementAtOrDefault(1) ?? "");
    }

    static string Symbol(Dictionary<string, string> symbols, string word)
    {
        if (symbols.TryGetValue(word, out var symbol))
            return symbol;
        Log.Error("Error " + word);
        return "";
    }
}

namespace Poker.Client.Account;

/// <summary>How the account windows write amounts of chips.</summary>
static class AmountText
{
    /// <summary>The leading group and the next one as its fraction: 8600 reads "8.6K".</summary>
    public static string Short(decimal amount) => Provider.Instance.Helper.ConvertMoney(amount, 0, false);

    /// <summary>Whether a formatted amount names a number word in place of a postfix, as "5|Million" does.</summary>
    public static bool HasNumberWord(string formatted) => formatted.Contains('|');

    /// <summary>The amount with its number word from the text table, or null when the table lacks the word.</summary>
    public static string? SpellOut(string formatted)
    {
        var parts = formatted.Split('|', 2);
        return Provider.Instance.ApplicationManager.convertDataList.TryGetValue("number-" + parts[1].ToLowerInvariant(), out var word)
            ? parts[0] + " " + word.ToUpperInvariant()
            : null;
    }
}

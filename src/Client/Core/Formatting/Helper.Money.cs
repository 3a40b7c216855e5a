using System.Globalization;

namespace Poker.Client.Core;

/// <summary>How an amount is shortened. The examples are for 1500, 15000 and 123456.</summary>
public enum MoneyDisplayMode
{
    /// <summary>Only whole thousands: 1,500, 15K, 123,456.</summary>
    MODE_SHORT,

    /// <summary>Also with a fraction, where that loses nothing: 1.5K, 15K, 123,456.</summary>
    MODE_FLOAT,

    /// <summary>As <see cref="MODE_FLOAT"/>, with a blank and in capitals: 1.5 K.</summary>
    MODE_LONG,

    /// <summary>Always, cutting digits off: 1.5K, 15K, 123.4K.</summary>
    MODE_SHORT_CUT,

    /// <summary>Never: 1,500, 15,000, 123,456.</summary>
    MODE_NUMBER,

    /// <summary>The same as <see cref="MODE_SHORT"/>.</summary>
    MODE_POSTFIX,
}

public sealed partial class Helper
{
    /// <summary>Entry i is the postfix of amounts counted in units of 1000 to the power i. Never empty.</summary>
    public IReadOnlyList<string> convertDataKeys { get; private set; } = [""];

    int LastPostfix => convertDataKeys.Count - 1;

    /// <summary>Takes the postfixes from a text such as "/K/M/B", whose leading "/" gives plain amounts a blank.</summary>
    public void SetPostfixes(string postfixes)
    {
        if (!postfixes.Contains('/'))
            return;
        var pieces = postfixes.Split('/', StringSplitOptions.RemoveEmptyEntries);
        convertDataKeys = postfixes.StartsWith('/') ? [" ", .. pieces] : pieces;
    }

    public string ConvertMoney(string? valStr, MoneyDisplayMode mode, int fdigits = 0, string? space = null) =>
        ConvertMoney(valStr.ToDecimal(), mode, fdigits, space);

    /// <summary>Shows the whole chips of an amount, without a sign.</summary>
    public string ConvertMoney(decimal money, MoneyDisplayMode mode, int fdigits = 0, string? space = null)
    {
        var amount = new Shortened(decimal.Truncate(Math.Abs(money)));
        if (mode == MoneyDisplayMode.MODE_NUMBER || amount.Whole == 0)
            return amount.Grouped;

        amount = mode == MoneyDisplayMode.MODE_SHORT_CUT ? Cut(amount, fdigits) : WithoutLoss(amount, mode);
        var postfix = convertDataKeys[amount.Power];
        if (postfix == "")
            return amount.Grouped;
        return mode == MoneyDisplayMode.MODE_LONG
            ? amount.Grouped + (space ?? " ") + postfix.ToUpperInvariant()
            : amount.Grouped + space + postfix;
    }

    public string ConvertMoney(decimal money, int limit, bool point) => ConvertToDecimalPrefixes(money.ToText(), limit, point);

    public string ConvertMoney(string? money, int limit, bool point) => ConvertToDecimalPrefixes(money, limit, point);

    /// <summary>Two short amounts, such as the blinds "500/1K", without the blank that a plain amount ends in.</summary>
    public string ConvertRange(decimal low, decimal high) =>
        ConvertMoney(low, limit: 0, point: false).TrimEnd() + "/" + ConvertMoney(high, limit: 0, point: false).TrimEnd();

    /// <summary>
    /// Keeps at most <paramref name="limit"/> digits, and shows nothing but the postfix for 0. Without a limit it shows the leading
    /// group and the next one as its fraction: 1200 gives "1.2K". The fraction takes a point, as everywhere else, because players
    /// read a comma as the separator of thousands.
    /// </summary>
    public string ConvertToDecimalPrefixes(string? money, int limit, bool point)
    {
        var value = Math.Abs(money.ToDecimal());
        if (limit <= 0)
        {
            var leading = DropGroups(new Shortened(decimal.Truncate(value)), limit);
            return leading.Whole.ToText() + leading.PointAndFraction + convertDataKeys[leading.Power];
        }
        var amount = Limited(new Shortened(Math.Round(value, MidpointRounding.AwayFromZero)), limit, point);
        return (amount.Whole == 0 ? "" : amount.Grouped) + convertDataKeys[amount.Power];
    }

    /// <summary>As <see cref="ConvertToDecimalPrefixes"/>, with the first digit that was dropped as a fraction.</summary>
    public string SmallMoney(string? money, int limit, bool point)
    {
        var whole = new Shortened(decimal.Truncate(Math.Abs(money.ToDecimal())));
        var amount = DropGroups(whole, limit).WithFractionDigits(1);
        return amount.Fraction == "" ? ConvertToDecimalPrefixes(money, limit, point) : amount.Grouped + convertDataKeys[amount.Power];
    }

    Shortened Cut(Shortened amount, int fdigits)
    {
        while (CanShorten(amount))
            amount = amount.Divided();
        return amount.WithFractionDigits(fdigits);
    }

    Shortened WithoutLoss(Shortened amount, MoneyDisplayMode mode)
    {
        while (CanShorten(amount) && amount.Whole % 1000 == 0)
            amount = amount.Divided();
        var takesFraction = mode is MoneyDisplayMode.MODE_FLOAT or MoneyDisplayMode.MODE_LONG && amount.Digits is 4 or 5;
        return takesFraction ? WithShorterFraction(amount) : amount;
    }

    Shortened Limited(Shortened amount, int limit, bool point)
    {
        amount = DropGroups(amount, limit).WithFractionDigits(0);
        while (CanDivide(amount) && amount.Whole % 1000 == 0)
            amount = amount.Divided();
        return point ? WithShorterFraction(amount) : amount;
    }

    /// <summary>An amount far beyond the last postfix keeps all its digits.</summary>
    Shortened DropGroups(Shortened amount, int limit)
    {
        if (amount.Digits / 3 > convertDataKeys.Count)
            return amount;
        while (CanDivide(amount) && amount.Digits > limit)
            amount = amount.Divided();
        return amount;
    }

    /// <summary>Turns the last group into a fraction when that saves a trailing zero.</summary>
    Shortened WithShorterFraction(Shortened amount) => CanDivide(amount) && amount.Whole % 10 == 0 ? amount.Divided() : amount;

    bool CanDivide(Shortened amount) => amount.Whole >= 1000 && amount.Power < LastPostfix;

    /// <summary>Four characters, the postfix counted as one, are short enough.</summary>
    bool CanShorten(Shortened amount) => CanDivide(amount) && (amount.Digits > 4 || convertDataKeys[amount.Power] != "");

    /// <summary>An amount in units of 1000 to a power, with the group that was divided off last as its fraction digits.</summary>
    readonly record struct Shortened(decimal Whole, int Power = 0, string Fraction = "")
    {
        public int Digits => Whole.ToText().Length;

        public string Grouped => Whole.ToString("N0", CultureInfo.InvariantCulture) + PointAndFraction;

        public string PointAndFraction => Fraction == "" ? "" : "." + Fraction;

        public Shortened Divided()
        {
            var group = Whole % 1000;
            return new Shortened((Whole - group) / 1000, Power + 1, group.ToText().PadLeft(3, '0').TrimEnd('0'));
        }

        public Shortened WithFractionDigits(int count) =>
            this with { Fraction = Fraction[..Math.Clamp(count, 0, Fraction.Length)].TrimEnd('0') };
    }
}

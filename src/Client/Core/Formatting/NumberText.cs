using System.Globalization;

namespace Poker.Client.Core;

/// <summary>Numbers to and from the text that servers and payloads carry. A text that is no number reads as 0.</summary>
public static class NumberText
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ToInt(this string? text) => int.TryParse(text, NumberStyles.Integer, Invariant, out var number) ? number : 0;

    public static decimal ToDecimal(this string? text) =>
        decimal.TryParse(text, NumberStyles.Float, Invariant, out var number) ? number : 0;

    public static string ToText(this int number) => number.ToString(Invariant);

    public static string ToText(this long number) => number.ToString(Invariant);

    /// <summary>Without the trailing zeros that a decimal remembers, so that 1500.00 and 1500 read the same.</summary>
    public static string ToText(this decimal number) => number.ToString("0.############################", Invariant);
}

using System.Globalization;
using System.Web;

namespace Poker.Sandbox.Servers;

/// <summary>An HTTP request: "GET" or "POST", the absolute URL, and the decoded fields in order. The URL's query is read too.</summary>
public sealed record Request(string Method, Uri Url, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    /// <summary>The first field of that name, or the empty text.</summary>
    internal string this[string name] => All(name).FirstOrDefault() ?? "";

    internal IEnumerable<string> All(string name) =>
        Fields.Where(field => field.Key == name).Select(field => field.Value)
            .Concat(Url.Query.Length > 1 ? HttpUtility.ParseQueryString(Url.Query).GetValues(name) ?? [] : []);

    internal int Number(string name, int otherwise = 0) =>
        int.TryParse(this[name], CultureInfo.InvariantCulture, out var number) ? number : otherwise;

    /// <summary>Chips are whole: half a pot may come with a fraction, which is dropped.</summary>
    internal long Chips(string name) =>
        decimal.TryParse(this[name], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount) && amount < 1e15m
            ? (long)amount
            : throw new Refusal($"'{name}' is not an amount");
}

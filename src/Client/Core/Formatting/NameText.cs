namespace Poker.Client.Core;

/// <summary>Player names where there is room for one word only.</summary>
public static class NameText
{
    /// <summary>The name up to its first blank; all of a name that has none or begins with one.</summary>
    public static string FirstWord(this string? name) => name?.IndexOf(' ') is int blank and > 0 ? name[..blank] : name ?? "";
}

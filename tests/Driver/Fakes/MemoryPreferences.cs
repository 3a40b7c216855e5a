/*
 * Numbers and text share one dictionary, so a later Set under a key replaces a value of either
 * type.
 */
namespace Poker.Testing;

/// <summary>Preferences that last as long as the test.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A missing key and one that holds text both give the fallback, since the cast yields null.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();
}

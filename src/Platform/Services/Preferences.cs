namespace Poker.Platform;

/// <summary>Integers and texts that are kept between runs.</summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    string GetText(string key, string fallback = "");

    void Set(string key, int value);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}

/*
 * Holds the preferences in a dictionary that the constructor fills from the file and that the
 * getters read without touching the disk. A change goes through Store or a delete into that
 * dictionary, and Save then rewrites the whole file from it. Secret values are plain text in
 * memory: Load decrypts them through the cipher and ToJson encrypts them again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Poker.Desktop;

/// <summary>Preferences kept as one flat JSON object, saved at every change, with the secret ones encrypted.</summary>
public sealed class FilePreferences : IPreferences
{
    public const string FileName = "preferences.json";

    readonly DataFolder folder;
    readonly IReadOnlyList<string> secretKeys;
    readonly ILog log;
    readonly TokenCipher cipher;
    /// <summary>
    /// Each value is a boxed int or a string; Load and the two setters put in nothing else, and
    /// ToJson relies on it.
    /// </summary>
    readonly Dictionary<string, object> values = [];

    public FilePreferences(DataFolder folder, IReadOnlyList<string> secretKeys, ILog log)
    {
        (this.folder, this.secretKeys, this.log) = (folder, secretKeys, log);
        cipher = new TokenCipher(folder);
        try
        {
            Load();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            log.Write(LogLevel.Error, $"[FilePreferences][Load] {FileName} is damaged and was set aside: {fault.Message}");
            // Load may have stored some entries before it met the bad one, so these go too and the
            // player starts from empty preferences.
            values.Clear();
            folder.SetAside(FileName);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A value stored as text also gives the fallback, since the cast yields null instead of
    /// throwing.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    void Store(string key, object value)
    {
        // Boxed values compare by content, so setting 5 over 5 writes no file.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Save();
    }

    /// <summary>A token that cannot be decrypted (the key was lost) counts as absent: the next login brings a new one.</summary>
    void Load()
    {
        // A missing file reads as an empty object, so a first start is not taken for damage.
        using var document = JsonDocument.Parse(folder.Read(FileName) ?? "{}");
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // GetInt32 throws for true, null, a nested object or a number such as 1.5, and the
            // constructor then treats the whole file as damaged.
            if (entry.Value.ValueKind != JsonValueKind.String)
                values[entry.Name] = entry.Value.GetInt32();
            else if (!secretKeys.Contains(entry.Name))
                values[entry.Name] = entry.Value.GetString()!;
            else if (cipher.Decrypt(entry.Value.GetString()!) is { } token)
                values[entry.Name] = token;
        }
    }

    /// <summary>A full disk must not stop the game: the values then last as long as the process.</summary>
    void Save()
    {
        try
        {
            var file = new JsonObject();
            foreach (var (key, value) in values)
                file[key] = ToJson(key, value);
            folder.Write(FileName, file.ToString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"[FilePreferences][Save] {failure.Message}");
        }
    }

    /// <summary>
    /// The case for secrets must come before the one for plain text, or tokens would be saved
    /// readable. Encrypt draws a new nonce each time, so an unchanged token looks different after
    /// every save.
    /// </summary>
    JsonNode ToJson(string key, object value) => value switch
    {
        string token when secretKeys.Contains(key) => cipher.Encrypt(token),
        string text => text,
        _ => (int)value,
    };
}

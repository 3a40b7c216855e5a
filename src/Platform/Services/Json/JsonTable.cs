namespace Poker.Platform;

/// <summary>A JSON object whose members are read one by one. A member that is null counts as absent.</summary>
public sealed class JsonTable
{
    internal Dictionary<string, string?> Members { get; } = [];

    /// <summary>A text gives its characters, and any other value its JSON text.</summary>
    public string? Text(string key) => Members.GetValueOrDefault(key);

    /// <summary>Null unless the member is, or is a text that holds, a 32-bit integer.</summary>
    public int? Int(string key) => NumberReader<int>.TryParse(Text(key), out var number) ? number : null;

    /// <summary>Reads a nested value, whether it came as such or as JSON inside a text.</summary>
    public T? Record<T>(string key) where T : class => Json.Parse<T>(Text(key));
}

using System.Text.Json;

namespace Poker.Sandbox.Servers.Wire;

/// <summary>A JSON object that came as the text of a field. What is missing or of another shape reads as empty.</summary>
readonly struct JsonField(JsonElement root)
{
    public static JsonField Parse(string text)
    {
        try
        {
            return new JsonField(JsonSerializer.Deserialize<JsonElement>(text));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public string Text(string name) => Member(name).ToString();

    public List<string> Texts(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Array } array ? [.. array.EnumerateArray().Select(item => item.ToString())] : [];

    JsonElement Member(string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member) ? member : default;
}

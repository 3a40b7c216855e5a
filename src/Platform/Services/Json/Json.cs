using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Poker.Platform;

/// <summary>Reads and writes records by their exact member names. Reading is lenient, since servers mix numbers and texts freely.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsAbsent } },
        Converters =
        {
            new AnyTextReader(),
            new FlagReader(),
            new NumberReader<int>(),
            new NumberReader<long>(),
            new NumberReader<float>(),
            new NumberReader<decimal>(),
            new ListReaders(),
            new TableReader(),
        },
    };

    static readonly JsonSerializerOptions Writing = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for no text, for "null", and for a text that is not JSON of a fitting shape.</summary>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Reading);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // The message could quote the text, and texts carry tokens.
            Log.Error($"[Json][Parse] Not a readable {typeof(T).Name} at {(failure as JsonException)?.Path}");
            return null;
        }
    }

    /// <summary>Every member in declaration order, an unset one as null.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    /// <summary>A text gives its characters, null nothing, and any other value its JSON text.</summary>
    internal static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        JsonValueKind.String => value.GetString(),
        _ => value.GetRawText(),
    };

    /// <summary>So that a member which starts as an empty list can be relied on whatever the server sends.</summary>
    static void TreatNullAsAbsent(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
                continue;
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}

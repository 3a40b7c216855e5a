using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Poker.Platform;

/// <summary>Reads and writes records by their exact member names. Reading is lenient, since servers mix numbers and texts freely.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadMembersApart } },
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

    /// <summary>
    /// Servers add members and change their shapes, often in parts that the client never reads, so a member that does not fit
    /// costs that member alone and keeps its default. Null counts as absent, so that a member which starts as an empty list can
    /// be relied on whatever the server sends.
    /// </summary>
    static void ReadMembersApart(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
                continue;
            var reader = typeof(MemberReader<>).MakeGenericType(member.PropertyType);
            member.CustomConverter = (JsonConverter)Activator.CreateInstance(reader, type.Type.Name + "." + member.Name)!;
            member.Set = (record, value) =>
            {
                if (!MemberReader.LastFailed && value is not null)
                    set(record, value);
            };
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Poker.Platform;

/// <summary>A converter that is only ever used for reading.</summary>
abstract class Reader<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();

    protected static string? ReadText(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString() : Json.TextOf(JsonElement.ParseValue(ref reader));
}

/// <summary>Reads any value as its text.</summary>
sealed class AnyTextReader : Reader<string?>
{
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadText(ref reader);
}

/// <summary>Reads true and false, also as 1 and 0 and inside a text.</summary>
sealed class FlagReader : Reader<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadText(ref reader) switch
    {
        "true" or "1" => true,
        "false" or "0" or "" or null => false,
        _ => throw new JsonException(),
    };
}

/// <summary>Reads a number, also inside a text; null and the empty text are 0.</summary>
sealed class NumberReader<T> : Reader<T> where T : struct, INumber<T>
{
    /// <summary>Beyond any real amount, and far enough below a decimal's limit that sums of what was read cannot overflow.</summary>
    const double Largest = 1e23;

    public static bool TryParse(string? text, out T number) =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
        && Math.Abs(double.CreateTruncating(number)) <= Largest;

    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = ReadText(ref reader);
        if (string.IsNullOrEmpty(text))
            return T.Zero;
        return TryParse(text, out var number) ? number : throw new JsonException();
    }
}

/// <summary>Reads an object as a <see cref="JsonTable"/>.</summary>
sealed class TableReader : Reader<JsonTable>
{
    public override JsonTable Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();
        var table = new JsonTable();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            table.Members[key] = ReadText(ref reader);
        }
        return table;
    }
}

/// <summary>Reads lists and arrays that hold no null: a null record is left out, and a null text keeps its place as an empty one.</summary>
sealed class ListReaders : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        return (JsonConverter)Activator.CreateInstance(typeof(ListReader<,>).MakeGenericType(type, element))!;
    }

    sealed class ListReader<TList, T> : Reader<TList> where TList : class
    {
        public override TList Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException();
            List<T> items = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (JsonSerializer.Deserialize<T>(ref reader, options) is { } item)
                    items.Add(item);
                else if (string.Empty is T empty)
                    items.Add(empty);
            }
            return items as TList ?? (TList)(object)items.ToArray();
        }
    }
}

/// <summary>Whether the member read last did not fit, so that its record keeps the default that it starts with.</summary>
static class MemberReader
{
    [ThreadStatic]
    internal static bool LastFailed;
}

/// <summary>Reads one member of a record. One that does not fit is skipped and logged, and the rest of the record is read.</summary>
sealed class MemberReader<T>(string member) : Reader<T>
{
    public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var start = reader;
        try
        {
            var value = JsonSerializer.Deserialize<T>(ref reader, options);
            MemberReader.LastFailed = false;
            return value;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // Text that is not JSON at all still fails the whole record, here.
            reader = start;
            reader.Skip();
            Log.Error($"[Json][Parse] {member} does not have the expected shape, and is left unset");
            MemberReader.LastFailed = true;
            return default;
        }
    }
}

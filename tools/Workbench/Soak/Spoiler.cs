using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Poker.Workbench;

/// <summary>Damages frames and replies in the ways that a faulty server or a bad line might.</summary>
sealed partial class Spoiler(Random random)
{
    static readonly string[] Absurd =
    [
        "null", "true", "[]", "{}", "[null]", "[[1]]", "\"\"", "\"x\"", "\"ELEVEN_STARS\"", "\"<color=red>|/{0}\\n\"",
        $"\"{new string('9', 3000)}\"",
        "0", "-1", "0.0001", "10", "987654", "2147483647", "-2147483648", "1e400", "79228162514264337593543950335",
        "-79228162514264337593543950335", "\"79228162514264337593543950335\"",
    ];

    public int Frames { get; private set; }
    public int Replies { get; private set; }
    public int Count => Frames + Replies;

    [GeneratedRegex("(?<==\")[^\"]*(?=\")|(?<=>)[^<>\\s][^<>]*(?=<)")]
    static partial Regex XmlValue { get; }

    public string Spoil(string json)
    {
        Frames++;
        return SpoilJson(json);
    }

    public byte[] Spoil(byte[] body)
    {
        Replies++;
        return body switch
        {
            [(byte)'{' or (byte)'[', ..] => Encoding.UTF8.GetBytes(SpoilJson(Encoding.UTF8.GetString(body))),
            [(byte)'<', ..] => Encoding.UTF8.GetBytes(SpoilXml(Encoding.UTF8.GetString(body))),
            _ => random.Next(2) == 0 ? body[..random.Next(body.Length)] : [.. body.Select(b => random.Next(200) == 0 ? (byte)~b : b)],
        };
    }

    string SpoilXml(string xml) =>
        XmlValue.Replace(xml, value => random.Next(40) == 0 ? random.Pick(Absurd).Trim('"').Replace("<", "") : value.Value);

    string SpoilJson(string json)
    {
        if (random.Next(12) == 0 || Parse(json) is not { } root)
            return json[..random.Next(json.Length)];
        for (var faults = random.Next(1, 4); faults > 0 && Members(root).ToList() is [_, ..] members; faults--)
            SpoilMember(random.Pick(members));
        return root.ToJsonString();
    }

    void SpoilMember(JsonNode member)
    {
        if (member.GetValueKind() == JsonValueKind.String && member.GetValue<string>() is ['{' or '[', ..] nested && random.Next(4) > 0)
            member.ReplaceWith(SpoilJson(nested));
        else if (member.Parent is JsonObject owner && random.Next(4) == 0)
            owner.Remove(member.GetPropertyName());
        else if (member.Parent is JsonArray list && random.Next(4) == 0)
            list.Add(member.DeepClone());
        else
            member.ReplaceWith(JsonNode.Parse(random.Pick(Absurd)));
    }

    static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static IEnumerable<JsonNode> Members(JsonNode node)
    {
        var children = node switch
        {
            JsonObject table => table.Select(member => member.Value),
            JsonArray list => list,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Members(child).Prepend(child));
    }
}

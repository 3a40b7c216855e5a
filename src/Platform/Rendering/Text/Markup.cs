using System.Text;
using System.Text.RegularExpressions;

namespace Poker.Platform;

/// <summary>Colour tags in text: <c>&lt;color=#25bade&gt;…&lt;/color&gt;</c>, by code or by name.</summary>
public static partial class Markup
{
    /// <summary>A private-use character that is shown as "&lt;" and opens no tag.</summary>
    const char LiteralBracket = '\uE000';

    /// <summary>Lighter than the web's colours of the same names, so that they read on a dark panel.</summary>
    static readonly Dictionary<string, SKColor> Names = new()
    {
        ["red"] = 0xFFFF6B75,
        ["green"] = 0xFF4CD98F,
        ["blue"] = 0xFF6FB0FF,
        ["yellow"] = 0xFFF2C14E,
        ["white"] = SKColors.White,
    };

    [GeneratedRegex("<color=([^<>]{1,16})>|</color>")]
    static partial Regex Tag { get; }

    /// <summary>Makes text from outside safe to put between tags: it shows as it is.</summary>
    public static string Escape(string text) => text.Replace('<', LiteralBracket);

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => Tag.Replace(text, "").Replace(LiteralBracket, '<');

    /// <summary>The text without its tags, and the colour that they give each character.</summary>
    internal static (string Text, SKColor?[] Colors) Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor?>([null]);
        var next = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            AppendUpTo(tag.Index);
            next += tag.Length;
            if (tag.Groups[1].Success)
                open.Push(ColorOf(tag.Groups[1].Value));
            else if (open.Count > 1)
                open.Pop();
        }
        AppendUpTo(text.Length);
        return (plain.Replace(LiteralBracket, '<').ToString(), [.. colors]);

        void AppendUpTo(int end)
        {
            plain.Append(text, next, end - next);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - next));
            next = end;
        }
    }

    /// <summary>A code with opacity has it last, where Skia expects it first; the opacity is ignored.</summary>
    static SKColor? ColorOf(string name) =>
        Names.TryGetValue(name, out var color) || SKColor.TryParse(name.Length == 9 ? name[..7] : name, out color) ? color : null;
}

using Material.Icons;

namespace Poker.Platform;

/// <summary>One weight of the game's typeface. Its metrics scale linearly, so measuring needs no call into Skia.</summary>
public sealed class Font
{
    internal const float LineHeight = 1.32f;
    internal const float CapHeight = 0.714f;
    internal const float SuitWidth = 0.9f;

    const float MeasuredSize = 1000;

    static readonly Font?[] Weights = new Font[Enum.GetValues<FontWeight>().Length];

    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly Dictionary<char, (ushort Id, float Advance)> glyphs = [];

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        font = Sized(1);
    }

    /// <summary>The weights load in the background at start, while the first screen may already ask for one.</summary>
    public static Font Of(FontWeight weight) =>
        Weights[(int)weight] ?? Interlocked.CompareExchange(ref Weights[(int)weight], new Font(weight), null) ?? Weights[(int)weight]!;

    /// <summary>
    /// Paints a short text as part of other art, with its capitals centred on a point. Art is baked on several threads at once, so
    /// this takes a font object of its own rather than the shared one.
    /// </summary>
    public void Paint(SKCanvas canvas, string text, SKPoint centre, float size, SKPaint paint)
    {
        using var sized = Sized(size);
        canvas.DrawText(text, centre.X, centre.Y + size * CapHeight / 2, SKTextAlign.Center, sized, paint);
    }

    /// <summary>The typeface has no card suits; they are drawn from these icons.</summary>
    internal static MaterialIconKind? SuitIcon(char character) => character switch
    {
        '♠' => MaterialIconKind.CardsSpade,
        '♥' => MaterialIconKind.CardsHeart,
        '♦' => MaterialIconKind.CardsDiamond,
        '♣' => MaterialIconKind.CardsClub,
        _ => null,
    };

    /// <summary>A shared font object, good until the next call, for the texts that the frame lays out and draws.</summary>
    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    SKFont Sized(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>A character's glyph, and its width at size 1.</summary>
    internal (ushort Id, float Advance) Glyph(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Measure(character);
        return glyph;
    }

    (ushort, float) Measure(char character)
    {
        if (SuitIcon(character) is not null)
            return (font.GetGlyph(' '), SuitWidth);
        if (char.IsControl(character) || char.IsLowSurrogate(character))
            return (font.GetGlyph(' '), character == '\t' ? 1 : 0);
        var id = char.IsHighSurrogate(character) ? (ushort)0 : font.GetGlyph(character);
        return (id, At(MeasuredSize).GetGlyphWidths([id])[0] / MeasuredSize);
    }
}

using System.Globalization;

namespace Poker.Platform;

/// <summary>A text with a caret and a selection, which never split a character made of several code units.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Previous => Boundaries.LastOrDefault(boundary => boundary < Caret);
    public int Next => Boundaries.FirstOrDefault(boundary => boundary > Caret, Text.Length);

    int[] Boundaries => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = Boundaries.LastOrDefault(boundary => boundary <= index);
        if (!selects)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Puts as much of the text as fits in the place of the selection.</summary>
    public void Replace(string text, int maxLength)
    {
        var room = maxLength - (Text.Length - Selection.Length);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(boundary => boundary <= room)];
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        Caret = anchor = SelectionStart + text.Length;
    }

    /// <summary>Deletes the selection, or without one everything between the caret and an index.</summary>
    public void DeleteTowards(int index)
    {
        if (anchor == Caret)
            Caret = index;
        Replace("", int.MaxValue);
    }
}

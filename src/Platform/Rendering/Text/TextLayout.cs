namespace Poker.Platform;

/// <summary>A text broken into lines that fit a box: shrunk if need be, and past that ended with an ellipsis.</summary>
sealed class TextLayout
{
    const float SmallestSize = 13;
    const float MostShrink = 0.62f;
    const int MaxLength = 20_000;

    readonly Vector2 limit;
    readonly bool wraps;

    /// <param name="box">A side of 0 sets no limit.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, bool wraps, bool shrinks)
    {
        (Text, Style, this.wraps) = (text.Length > MaxLength ? text[..MaxLength] : text, style, wraps);
        Font = Font.Of(style.Weight);
        limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);

        var smallest = shrinks ? Math.Max(SmallestSize, style.Size * MostShrink) : style.Size;
        FontSize = style.Size;
        BreakLines();
        while (!Fits && FontSize - 1 >= smallest)
        {
            FontSize--;
            BreakLines();
        }
        CutOverflow();
        Size = new Vector2(box.X > 0 ? box.X : Lines.Max(line => line.Width), box.Y > 0 ? box.Y : Lines.Count * LineHeight);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Font Font { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public List<Line> Lines { get; } = [];

    public float LineHeight => MathF.Round(FontSize * (Style.LineHeight ?? Font.LineHeight));

    int MaxLines => (int)Math.Clamp(limit.Y / LineHeight + 0.2f, 1, MaxLength + 1);

    bool Fits => Lines.Count <= MaxLines && Lines.TrueForAll(line => line.Width <= limit.X);

    public float Advance(char character) => Font.Glyph(character).Advance * FontSize + Style.Tracking;

    /// <summary>The left end of a line, halfway up it; relative to the box's centre, y down.</summary>
    public Vector2 Origin(int line) =>
        new(-Size.X / 2 + (Size.X - Lines[line].Width) * (int)Style.Align / 2, (line - (Lines.Count - 1) / 2f) * LineHeight);

    /// <summary>Where a caret stands before the character at an index.</summary>
    public Vector2 PointOf(int index)
    {
        var line = Math.Max(0, Lines.FindLastIndex(candidate => candidate.Start <= index));
        return Origin(line) + new Vector2(Width(Lines[line].Start, Math.Min(index, Text.Length)), 0);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Math.Clamp((int)MathF.Floor(point.Y / LineHeight + Lines.Count / 2f), 0, Lines.Count - 1);
        var index = Lines[line].Start;
        for (var x = Origin(line).X; index < Lines[line].End && x + Advance(Text[index]) / 2 < point.X; index++)
            x += Advance(Text[index]);
        return index;
    }

    public float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advance(Text[i]);
        return width;
    }

    void BreakLines()
    {
        Lines.Clear();
        var start = 0;
        while (start <= Text.Length)
        {
            var end = EndOfLine(start);
            Lines.Add(new Line(start, end, Width(start, end)));
            start = end == Text.Length || Text[end] is '\n' or ' ' ? end + 1 : end;
        }
    }

    /// <summary>Breaks at the last space that fits, and inside a word only when that word alone is too long.</summary>
    int EndOfLine(int start)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
                return i;
            if (Text[i] == ' ')
                lastSpace = i;
            width += Advance(Text[i]);
            if (wraps && width > limit.X && i > start)
                return lastSpace > start ? lastSpace : i;
        }
        return Text.Length;
    }

    void CutOverflow()
    {
        var hasMore = Lines.Count > MaxLines;
        if (hasMore)
            Lines.RemoveRange(MaxLines, Lines.Count - MaxLines);
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width > limit.X || (hasMore && i == Lines.Count - 1))
                Lines[i] = WithEllipsis(Lines[i]);
        }
    }

    Line WithEllipsis(Line line)
    {
        var (end, width) = (line.End, line.Width + Advance('…'));
        while (end > line.Start && (width > limit.X || Text[end - 1] == ' '))
            width -= Advance(Text[--end]);
        return new Line(line.Start, end, width, IsCut: true);
    }

    /// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, and an ellipsis if it is cut.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool IsCut = false);
}

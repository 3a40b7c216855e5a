namespace Poker.Platform;

/// <summary>Draws the blinking caret and the selection of a <see cref="TextInput"/> over its label.</summary>
sealed class TextCaret(TextInput input, Text label) : Graphic
{
    public const float Width = 2;

    const double BlinkSeconds = 1.06;

    bool isLit;

    protected override void OnFrame() =>
        Change(ref isLit, input.HasFocus && (Runtime.Clock.RealTime - input.EditedAt) % BlinkSeconds < BlinkSeconds / 2);

    /// <summary>The caret stands just past the last character, and a line's bar may be taller than the label's box.</summary>
    protected internal override SKRect Extent =>
        input.HasFocus ? SKRect.Inflate(Bounds, 2 * Width, label.Layout.LineHeight / 2) : SKRect.Empty;

    protected internal override void Draw(Painter painter)
    {
        if (!input.HasFocus)
            return;
        var layout = label.Layout;
        foreach (var line in layout.Lines)
        {
            var (start, end) = (Math.Max(line.Start, input.Editor.SelectionStart), Math.Min(line.End, input.Editor.SelectionEnd));
            if (start < end)
                DrawBar(painter, start, layout.Width(start, end), label.Color.WithAlpha(70));
        }
        if (isLit)
            DrawBar(painter, input.Editor.Caret, Width, label.Color);
    }

    void DrawBar(Painter painter, int index, float width, SKColor color)
    {
        var (point, height) = (label.Layout.PointOf(index), label.Layout.LineHeight);
        painter.FillRect(SKRect.Create(point.X, point.Y - height / 2, width, height), painter.Fill(color));
    }
}

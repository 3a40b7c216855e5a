namespace Poker.Platform;

/// <summary>A text. It takes the size of its content, or keeps to its object's size by shrinking and then by an ellipsis.</summary>
public sealed class Text(TextStyle style) : Graphic, IContentSizer
{
    TextLayout? layout;
    SKColor?[]? colors;
    GlyphRuns? runs;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            Rearrange(ref field, value ?? "");

            // A caption that changes says that its button does something else now, such as calling another amount.
            (Owner?.Get<Button>() ?? Owner?.Parent?.Get<Button>())?.NoteChanged();
        }
    } = "";

    public TextStyle Style { get; set => Rearrange(ref field, value); } = style;

    public SKColor Color { get => Style.Color; set => Style = Style.In(value); }

    /// <summary>Breaks lines at the object's width.</summary>
    public bool Wraps { get; set => Rearrange(ref field, value); }

    /// <summary>How far a text whose height follows its content may grow; 0 sets no limit.</summary>
    public float MaxHeight { get; init; }

    /// <summary>Shrinks to fit before anything is cut off.</summary>
    public bool BestFit { get; set => Rearrange(ref field, value); } = true;

    /// <summary>Reads colour tags. Off by default, since most texts come from outside; see <see cref="Markup.Escape"/>.</summary>
    public bool IsRich { get; set => Rearrange(ref field, value); }

    /// <summary>The size that best fit chose.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>Whether an ellipsis stands for part of the text.</summary>
    public bool IsCut => Layout.Lines.Exists(line => line.IsCut);

    /// <summary>The text as it reads, without colour tags.</summary>
    public string PlainValue => IsRich ? Markup.Strip(Value) : Value;

    internal TextLayout Layout
    {
        get
        {
            // Reading the size runs a layout that is due.
            _ = Object.Size;
            return layout!;
        }
    }

    Vector2 IContentSizer.Arrange(Vector2 requested)
    {
        ReleaseRuns();
        (var plain, colors) = IsRich ? Markup.Parse(Value) : (Value, null);
        layout = new TextLayout(plain, Style, requested, Wraps, BestFit);
        if (requested.Y == 0 && MaxHeight > 0 && layout.Size.Y > MaxHeight)
            layout = new TextLayout(plain, Style, requested with { Y = MaxHeight }, Wraps, BestFit);
        return layout.Size;
    }

    /// <summary>Glyphs may overhang their advance, and the lines are centred on the box, which may be lower than they are.</summary>
    protected internal override SKRect Extent
    {
        get
        {
            if (Value.Length == 0)
                return SKRect.Empty;
            var (current, area) = (Layout, Bounds);
            var (overhang, lines) = (current.FontSize / 2, current.Lines.Count * current.LineHeight / 2);
            var reach = new SKRect(area.Left, Math.Min(area.Top, -lines), area.Right, Math.Max(area.Bottom, lines));
            return SKRect.Inflate(reach, overhang, overhang);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var current = Layout;
        (runs ??= new GlyphRuns(current, colors)).Draw(painter);
    }

    protected override void OnDestroy() => ReleaseRuns();

    void ReleaseRuns()
    {
        runs?.Dispose();
        runs = null;
    }
}

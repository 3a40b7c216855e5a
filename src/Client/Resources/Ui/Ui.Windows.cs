namespace Poker.Client.Resources;

public static partial class Ui
{
    const float HeaderHeight = 72;
    const float WidestButton = 280;

    /// <inheritdoc cref="Window(Platform.Text, SceneObject, IReadOnlyList{Platform.Button}?, ClickHandler?, bool)"/>
    public static SceneObject Window(string title, SceneObject body, IReadOnlyList<Button>? buttons = null,
        ClickHandler? close = null, bool closable = true) => Window(WindowTitle(title), body, buttons, close, closable);

    /// <summary>
    /// The frame of every modal window. It is as wide as its body (at most 1160) and as tall as it needs: a body of up to 560,
    /// or 480 with buttons. The cross does what <paramref name="close"/> does, which is to close the window unless given.
    /// </summary>
    public static SceneObject Window(Text title, SceneObject body, IReadOnlyList<Button>? buttons = null,
        ClickHandler? close = null, bool closable = true)
    {
        var bodyWidth = Math.Max(body.Size.X, Theme.BodyWidth);
        var width = bodyWidth + 2 * Theme.WindowPadding;

        var header = Area(width, HeaderHeight,
            title.Sized(bodyWidth - Theme.TargetSize).Pinned(Edge.Left, Theme.WindowPadding),
            Divider(width).Pinned(Edge.Bottom));
        if (closable)
            header.Add(CloseButton().With(close ?? new ClosePopup()).Pinned(Edge.Right, Theme.Gap));

        var content = Column(Theme.WideGap, body).Padded(0, 26);
        if (buttons is [_, ..])
            content.Add(ButtonRow(buttons, bodyWidth));

        return Modal(Column(0, header, content).On(Theme.WindowBox));
    }

    /// <summary>A title that its window changes later.</summary>
    public static Text WindowTitle(string title = "") => Text(Theme.Title.Left, title);

    /// <summary>Shows content that eases in, and dims and blocks everything behind it, the bands beside the stage included.</summary>
    public static SceneObject Modal(SceneObject content) =>
        Screen(content.With(new Entrance())).On(Theme.Dim).With(new Blocker(), new BandDimming()).AtDepth(Layer.Window);

    /// <summary>The body of a window that tells one thing: an emblem above the lines given.</summary>
    public static SceneObject Notice(MaterialIconKind icon, SKColor color, params IEnumerable<SceneObject> lines) =>
        Column(Panel(new Box(color.WithAlpha(40), Box.Round), 84, 84, Icon(icon, 46, color))).Add(lines);

    static SceneObject ButtonRow(IReadOnlyList<Button> buttons, float width)
    {
        var each = Math.Min(WidestButton, (width - Theme.WideGap * (buttons.Count - 1)) / buttons.Count);
        return Row(Theme.WideGap, buttons.Select(button => button.Sized(each, Theme.ButtonHeight).Object));
    }
}

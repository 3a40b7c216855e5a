namespace Poker.Client.Resources;

public static partial class Ui
{
    /// <summary>A captioned button, 180 wide until it is <c>Sized</c> or a window shares out its width.</summary>
    public static Button Button(string caption, Tone? tone = null)
    {
        tone ??= Tone.Neutral;
        return Clickable(Panel(tone.Face(), 180, Theme.ButtonHeight, Text(Theme.Heading.In(tone.Text), caption))
            .With(new FillLayout { Padding = new Vector2(12, 4) })
            .Named(caption));
    }

    public static Button Button(string caption, ClickHandler handler, Tone? tone = null) => Button(caption, tone).With(handler);

    public static Button Button(string caption, Action onClick, Tone? tone = null) => Button(caption, tone).OnClick(onClick);

    /// <summary>A button for a row, a card or a bar.</summary>
    public static Button SmallButton(string caption, Tone? tone = null, float width = 140)
    {
        var button = Button(caption, tone).Sized(width, Theme.TargetSize);
        button.Label.Style = button.Label.Style.Sized(16);
        return button;
    }

    /// <summary>A round button, named after its icon.</summary>
    public static Button IconButton(MaterialIconKind icon, Tone? tone = null, float size = Theme.TargetSize) =>
        Clickable(Panel(tone?.Face(Box.Round) ?? Theme.PillBox, size, size, Icon(icon, size * 0.52f, tone?.Text)).Named(icon.ToString()));

    /// <summary>The cross in the corner of a window or panel.</summary>
    public static Button CloseButton() =>
        FlatButton(Area(Theme.TargetSize, Theme.TargetSize, Icon(MaterialIconKind.Close, 26, Theme.Muted)).Named("Close"));

    /// <summary>A wide entry with a gold icon and a caption, as on the start screen.</summary>
    public static Button Tile(MaterialIconKind icon, string caption, float width, float height) => Clickable(
        Panel(Theme.PanelBox, width, height,
            Icon(icon, 30, Theme.Gold).Pinned(Edge.Left, 24),
            Text(Theme.Label.Sized(18).Left, caption).Sized(width - 82).Pinned(Edge.Left, 70)).Named(caption));

    /// <summary>Makes any object a button. With no handler it only looks the part, for an <c>ICustomButton</c> that a ray clicks.</summary>
    public static Button Clickable(SceneObject face)
    {
        var button = new Button();
        face.With(button);
        return button;
    }

    /// <summary>Makes an object without a surface a button, which lights up under the pointer. It must have its size already.</summary>
    public static Button FlatButton(SceneObject face)
    {
        var button = Clickable(face);
        button.HoverMark = Image(Theme.Highlight, face.Size.X, face.Size.Y).Pinned(Edge.Centre).AtDepth(1).Hidden();
        return button.Holding(button.HoverMark);
    }

    public static T OnClick<T>(this T button, Action onClick) where T : Button
    {
        button.Clicked += onClick;
        return button;
    }
}

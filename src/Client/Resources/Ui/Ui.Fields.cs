namespace Poker.Client.Resources;

public static partial class Ui
{
    const float FieldHeight = 50;

    /// <summary>A field to type in; one of several <paramref name="lines"/> wraps its text.</summary>
    public static TextInput Input(string placeholder, float width = Theme.BodyWidth, int lines = 1)
    {
        const float LineHeight = 24;
        var style = Theme.Body.Sized(18).Left;
        var view = new Vector2(width - 2 * Theme.Gap, lines * LineHeight);
        var height = view.Y + FieldHeight - LineHeight;

        var label = (lines > 1 ? Paragraph(style, width: view.X - 2) : Text(style)).Pinned(Edge.TopLeft);
        var hint = Text(style.In(Theme.Muted.WithAlpha(170)), placeholder).Sized(view.X).Pinned(Edge.TopLeft);
        var focusMark = Image(Theme.ChosenOutline with { Radius = Theme.InsetBox.Radius }, width, height).Hidden();
        var input = new TextInput(label, hint, focusMark);
        Panel(Theme.InsetBox, width, height, Area(view.X, view.Y, hint, label).Clipped(), focusMark).Named(placeholder).With(input);
        return input;
    }

    /// <summary>A control under its caption.</summary>
    public static SceneObject Field(string caption, SceneObject control) =>
        Column(6, Text(Theme.Overline, caption.ToUpperInvariant()), control).Aligned(Align.Start);

    /// <summary>A vertical scroll view with its bar at the right edge; the content is usually a column or a grid.</summary>
    public static ScrollView ScrollView(float width, float height, SceneObject content)
    {
        var view = new ScrollView(content).OnNewObject().Sized(width, height);
        var thumb = Image(new Box(Theme.Muted.WithAlpha(120), Box.Round), 5, 0).At(3, 0);
        return view.Holding(content, new ScrollBar(view, thumb).OnNewObject().Sized(14, height - 8).Pinned(Edge.Right).Holding(thumb));
    }

    /// <summary>A scroll view that moves sideways.</summary>
    public static ScrollView Strip(float width, float height, SceneObject content) =>
        new ScrollView(content, isHorizontal: true).OnNewObject().Sized(width, height).Holding(content);
}

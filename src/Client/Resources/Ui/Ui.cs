namespace Poker.Client.Resources;

/// <summary>The themed parts that templates are made of. Each comes on an object of its own, and converts to that object.</summary>
public static partial class Ui
{
    /// <summary>One line that takes the size of its content; given a width with <c>Sized</c>, it shrinks and is cut to fit.</summary>
    public static Text Text(TextStyle style, string value = "") => new Text(style) { Value = value }.OnNewObject();

    /// <summary>Text that wraps at a width, and grows downwards as far as <paramref name="maxHeight"/> if that is given.</summary>
    public static Text Paragraph(TextStyle style, string value = "", float width = Theme.BodyWidth, float maxHeight = 0) =>
        new Text(style) { Value = value, Wraps = true, MaxHeight = maxHeight }.OnNewObject().Sized(width);

    public static Image Image(Sprite? sprite, float width, float height) => new Image(sprite).OnNewObject().Sized(width, height);

    /// <summary>
    /// A picture turned anticlockwise about its middle, with the turn baked into its pixels: sharper, and far cheaper to draw on every
    /// repaint than a turned object, which is resampled each time.
    /// </summary>
    public static Image Tilted(Sprite? sprite, float width, float height, float degrees) =>
        new Image(sprite) { Tilt = degrees }.OnNewObject().Sized(width, height);

    public static Image Icon(MaterialIconKind icon, float size = 24, SKColor? color = null) =>
        Image(new Icon(icon, color ?? Theme.Text), size, size);

    /// <summary>A round picture of a player, which shows the placeholder until one is loaded into it.</summary>
    public static Image Photo(float size, float radius = Box.Round) =>
        new Image(Art.Avatar) { CornerRadius = radius }.OnNewObject("Photo").Sized(size, size);

    /// <summary>A picture within a rim. The rim is its parent, because a download clears a picture's children.</summary>
    public static SceneObject Rimmed(Image photo, SKColor? color = null, float width = 3)
    {
        var outer = photo.Object.Size + new Vector2(2 * width);
        return Panel(new Box(color ?? Theme.Line, photo.CornerRadius + width), outer.X, outer.Y, photo);
    }

    /// <summary>A surface whose children are placed by hand, with <c>At</c> or <c>Pinned</c>.</summary>
    public static SceneObject Panel(Sprite surface, float width, float height, params IEnumerable<SceneObject> children) =>
        Area(width, height, children).On(surface);

    /// <summary>A bare rectangle whose children are placed by hand.</summary>
    public static SceneObject Area(float width, float height, params IEnumerable<SceneObject> children) =>
        Group(children).Sized(width, height);

    /// <summary>Holds objects that are shown, hidden or moved together.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> children) => new SceneObject().Add(children);

    /// <summary>An area as large as the stage.</summary>
    public static SceneObject Screen(params IEnumerable<SceneObject> children) => Area(Stage.Width, Stage.Height, children);

    public static SceneObject Row(params IEnumerable<SceneObject> items) => Row(Theme.Gap, items);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> items) =>
        Group(items).With(new StackLayout(isRow: true) { Spacing = spacing });

    public static SceneObject Column(params IEnumerable<SceneObject> items) => Column(Theme.Gap, items);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> items) =>
        Group(items).With(new StackLayout(isRow: false) { Spacing = spacing });

    public static SceneObject Grid(int columns, float spacing, params IEnumerable<SceneObject> items) =>
        Group(items).With(new GridLayout(columns) { Spacing = spacing });

    /// <summary>In a row or column of fixed length, pushes its neighbours apart.</summary>
    public static SceneObject Spacer() => new Spacer().OnNewObject();

    public static SceneObject Divider(float width) => Image(new Box(Theme.Line), width, 1);

    /// <summary>A bar whose <see cref="Platform.Image.Fill"/> is the progress; put <see cref="Track"/> around it.</summary>
    public static Image Bar(float width, SKColor color, float height = 8) => Image(new Box(color, Box.Round), width, height);

    public static SceneObject Track(Image bar) => Panel(new Box(Theme.Raised, Box.Round), bar.Object.Size.X, bar.Object.Size.Y, bar);

    public static SceneObject Spinner(float size = 56)
    {
        var arc = new Ring(Theme.Gold, size / 10) { Fill = 0.28f }.OnNewObject().Sized(size, size);
        arc.Object.KeepsUnderlay = true;
        return Area(size, size, arc.With(new ItemRotate { _speedRotate = 330 })).With(new Ring(Theme.Line, size / 10));
    }

    /// <summary>What a list shows in place of its rows when it has none.</summary>
    public static SceneObject EmptyNote(MaterialIconKind icon, string text) =>
        Column(Theme.SmallGap, Icon(icon, 56, Theme.Line), Text(Theme.Note, text));

    /// <summary>A reward's picture on a turning glory, with sparkle. What lies below the glory is kept, so a turn repaints only it.</summary>
    public static SceneObject Reward(SceneObject picture, float size = 190)
    {
        var glory = Image(Art.Glory, size * 1.25f, size * 1.25f).With(new ItemRotate { _speedRotate = 14 });
        glory.Object.KeepsUnderlay = true;
        return Area(size, size, glory, picture, Sparkle(size * 0.48f));
    }

    public static Particles Sparkle(float reach) =>
        new Particles(Art.Sparkles) { Burst = 26, PerSecond = 7, Speed = reach, Gravity = 6, Lifetime = 1.3f }.OnNewObject();
}

namespace Poker.Client.Resources;

public static partial class Ui
{
    /// <summary>A toggle of two looks, off at first. Its size is that of the looks.</summary>
    public static Toggle Toggle(SceneObject on, SceneObject off) =>
        new Toggle(on.Hidden(), off).OnNewObject().Sized(off.Size.X, off.Size.Y).Holding(off, on);

    public static Toggle CheckBox(string caption)
    {
        SceneObject on = CheckMark(true).Hidden(), off = CheckMark(false);
        var toggle = new Toggle(on, off);
        Row(10, Area(22, 22, off, on), Text(Theme.Note, caption)).Sized(0, Theme.TargetSize).Named(caption).With(toggle);
        return toggle;
    }

    /// <summary>The box of a check box, ticked or empty.</summary>
    public static SceneObject CheckMark(bool ticked) => ticked
        ? Panel(new Box(Theme.Green, 6), 22, 22, Icon(MaterialIconKind.Check, 17))
        : Panel(new Box(SKColors.Transparent, 6) { Border = Theme.Muted, BorderWidth = 2 }, 22, 22);

    public static Toggle Switch() => Toggle(SwitchLook(isOn: true), SwitchLook(isOn: false));

    public static SceneObject SwitchLook(bool isOn) =>
        Area(64, Theme.TargetSize, Image(new Box(isOn ? Theme.Green : Theme.Line, Box.Round), 58, 32), Knob(26).At(isOn ? 13 : -13, 0));

    /// <summary>A pill that is gold while chosen.</summary>
    public static Toggle Tab(string caption, float width = 120)
    {
        var style = Theme.Heading.Sized(16);
        return Toggle(Look(Tone.Gold.Face(Box.Round), Theme.OnGold), Look(Theme.PillBox, Theme.Muted)).Named(caption);

        SceneObject Look(Box face, SKColor color) => Panel(face, width, Theme.TargetSize, Text(style.In(color), caption).Sized(width - 20));
    }

    /// <summary>A row of tabs of which at most one is chosen.</summary>
    public static SceneObject Tabs(params Toggle[] tabs)
    {
        Platform.Toggle.Exclusive(tabs);
        return Row(Theme.SmallGap, tabs.Select(tab => tab.Object));
    }

    public static Slider Slider(float width)
    {
        const float KnobSize = 30;
        var (fill, knob) = (Bar(width - KnobSize, Theme.Gold), Knob(KnobSize));
        var slider = new Slider(fill, knob).OnNewObject().Sized(width, Theme.TargetSize).Holding(Track(fill), knob);
        slider.SetSilently(0);
        return slider;
    }

    public static Image Knob(float size) => Image(new Box(SKColors.White, Box.Round) { Shadow = 2 }, size, size);

    public static DropDown DropDown(float width, params IReadOnlyList<string> options)
    {
        var dropDown = new DropDown(OptionList);
        DropDownFace(Text(Theme.Label.Left), width).Named("DropDown").With(dropDown);
        dropDown.Options = options;
        return dropDown;
    }

    /// <summary>A closed drop-down: its choice, and an arrow.</summary>
    public static SceneObject DropDownFace(Text choice, float width) => Panel(Theme.InsetBox, width, FieldHeight,
        choice.Sized(width - 60).Pinned(Edge.Left, Theme.Gap),
        Icon(MaterialIconKind.ChevronDown, 24, Theme.Muted).Pinned(Edge.Right, 12));

    /// <summary>One entry of an open drop-down or menu.</summary>
    public static Button Option(string caption, float width, bool isChosen = false)
    {
        var label = Text(Theme.Label.Left.In(isChosen ? Theme.Gold : Theme.Text), caption).Sized(width - 24);
        return FlatButton(Area(width, Theme.TargetSize, label).Named(caption));
    }

    /// <summary>The floating surface of an open drop-down or menu.</summary>
    /// <summary>Catches a click beside a menu, which only closes the menu: the player aimed it at what the menu may have hidden.</summary>
    public static SceneObject ClickAway(ClickHandler close) => Clickable(Screen().Named("Outside")).With(close, new Blocker());

    public static SceneObject Popover(SceneObject content) =>
        Column(content).Padded(4, 4).On(Theme.RaisedBox with { Border = Theme.Line, Shadow = 8 }).With(new Blocker());

    static SceneObject OptionList(DropDown dropDown, Action<int> choose)
    {
        const int MostRows = 6;
        var width = dropDown.Object.Size.X - 8;
        var options = dropDown.Options.Select((option, i) => Option(option, width, i == dropDown.Index).OnClick(() => choose(i)).Object);
        var view = ScrollView(width, Math.Min(dropDown.Options.Count, MostRows) * Theme.TargetSize, Column(0, options));
        view.Offset = (dropDown.Index - MostRows / 2) * Theme.TargetSize;
        return Popover(view);
    }
}

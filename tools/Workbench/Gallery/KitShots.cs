/*
 * Lays out sheets of controls, cards and artwork and photographs them for comparison by eye. Each
 * shot builds a tree of Ui elements and hands it to Show, which puts it on the stage over the
 * backdrop without any login. Pictures are taken by plain name, as no popup window is involved.
 */
namespace Poker.Workbench;

/// <summary>Sheets of the themed controls and of the art.</summary>
static class KitShots
{
    [Shot]
    public static void Controls(Driver game, Camera camera)
    {
        // Controls whose state is changed later are kept in variables; the others are built in
        // place. Hover, press, ticks and the like are set by hand once the sheet is shown, so one
        // picture holds them all.
        var (hovered, pressed, disabled) = (Green("Hovered"), Green("Pressed"), Green("Disabled"));
        var (tab, ticked, switched, slider) = (Ui.Tab("Public"), Ui.CheckBox("Show full"), Ui.Switch(), Ui.Slider(300));
        var (name, password, notes) = (Ui.Input("Name", 280), Ui.Input("Password", 280), Ui.Input("Message", 400, lines: 4));
        var rich = Ui.Paragraph(Theme.Body, "Marta wins <color=#F2C14E>2.4K</color> with A♠ <color=red>K♥</color>, which wraps.", 300);
        Show(game, Ui.Column(Theme.WideGap,
            Ui.Row(Ui.Button("Neutral"), Ui.Button("Fold", Tone.Red), Ui.Button("Raise", Tone.Gold), Ui.Button("Create room", Tone.Blue),
                Ui.SmallButton("Small"), Ui.IconButton(MaterialIconKind.Menu), Ui.IconButton(MaterialIconKind.Plus, Tone.Green)),
            Ui.Row(Green("Normal"), hovered, pressed, disabled, Ui.Tile(MaterialIconKind.Cart, "Buy chips", 220, 72)),
            Ui.Row(Ui.Tabs(tab, Ui.Tab("Private")), ticked, Ui.CheckBox("Show empty"), switched, Ui.Switch(), slider),
            Ui.Row(Ui.Field("Name", name), Ui.Field("Password", password), Ui.Field("Speed", Ui.DropDown(220, "Fast", "Normal", "Slow"))),
            Ui.Row(Theme.WideGap, notes, rich, Ui.Text(Theme.Heading, "A line that is far too long for its place").Sized(170),
                Ui.ScrollView(200, 150, Ui.Column(0, Enumerable.Range(1, 12).Select(row => Ui.Option($"Row {row}", 190).Object)))),
            Ui.Row(Theme.WideGap, Ui.Text(Theme.BigMoney, "1,284,500"), Ui.Spinner(),
                Ui.EmptyNote(MaterialIconKind.Inbox, "Nothing yet"))));

        (tab.IsOn, ticked.IsOn, switched.IsOn, slider.Value, rich.IsRich) = (true, true, true, 0.6f, true);
        (hovered.Object.Shade, pressed.IsPressed, disabled.Interactable, password.IsPassword) = (Shade.Bright, true, false, true);
        // Name is typed into last so that it keeps the focus: Shift+Left then selects its final
        // letter, and the picture shows a selection as well.
        game.Type("Password", "secret");
        game.Type("Message", "A field of several lines wraps what is typed into it, and keeps its caret in view.");
        game.Type("Name", "Ingrid Müller");
        game.Press(Key.Left, KeyModifiers.Shift);
        camera.Take("Kit-controls");

        static Button Green(string caption) => Ui.Button(caption, Tone.Green);
    }

    [Shot]
    public static void Cards(Driver game, Camera camera)
    {
        // Rank and suit are joined into the name of the art, such as TEN_HEARTS. Thirteen columns
        // give each suit a row of its own.
        string[] ranks = ["TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];
        string[] suits = ["SPADES", "HEARTS", "CLUBS", "DIAMONDS"];
        Show(game, Ui.Column(Theme.WideGap,
            Ui.Grid(ranks.Length, 12, suits.SelectMany(suit => ranks.Select(rank => Ui.Image(Art.Card($"{rank}_{suit}"), 70, 98).Object))),
            Ui.Row(Ui.Image(Art.CardBack, 70, 98)).Add(Enumerable.Range(0, 9).Select(chip => Ui.Image(Art.Chip(chip), 60, 54).Object))));
        camera.Take("Kit-cards");
    }

    [Shot]
    public static void Pictures(Driver game, Camera camera)
    {
        // A skin is 1020 wide but drawn at 0.29 of that, about 296. The gap of -700 makes up for
        // the unscaled width: the next skin starts 320 further on, leaving about 24 between them.
        // The heaps run from size 0 up to and including Largest, hence the + 1.
        Show(game, Ui.Column(Theme.WideGap,
            Ui.Row(-700, TableFelt.Skins.Select(skin => Ui.Image(skin, 1020, 440).Object.Scaled(0.29f))).Sized(0, 150),
            Ui.Row(Enumerable.Range(0, ChipHeap.Largest + 1).Select(size => Ui.Image(new ChipHeap(size), 180, 180).Object)),
            Ui.Row(Theme.WideGap, Ui.Rimmed(Ui.Photo(96)), Ui.Reward(Ui.Image(Art.Golden(MaterialIconKind.Trophy), 110, 110)))
                .Add(Enumerable.Range(1, 5).Select(level => Ui.Image(Art.VipBadge(level), 48, 48).Object))));
        camera.Take("Kit-art");
    }

    /// <summary>
    /// Half a second passes before the caller changes or photographs the sheet.
    /// </summary>
    static void Show(Driver game, SceneObject sheet)
    {
        Runtime.Stage.Add(Ui.Screen(sheet).On(Art.Backdrop));
        game.Wait(0.5);
    }
}

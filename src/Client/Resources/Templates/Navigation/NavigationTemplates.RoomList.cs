/*
 * Builds the lobby's list of rooms: headings that sort, above a scroll view with the height of
 * eight rows. RoomList gathers the controls in a RoomsViewManager, while RoomRows gets the view
 * and RoomRow as the factory of its rows. Headings and cells take their places from the same
 * ListColumn values, so a column moves in both at once. The title is only stored here; the caller
 * decides where it stands.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    const float RoomRowWidth = LobbyWidth - 24;
    const float HeadingsHeight = 48;
    const float RoomsHeight = 8 * RoomRows.RowHeight;

    /// <summary>
    /// Left counts from the left edge of the row, and the columns must not run into each other: ID
    /// ends at 20 + 70 = 90 and NAME starts at 118. The last one ends at 1114, which leaves 62 of
    /// the 1176 for the marks on the right.
    /// </summary>
    static readonly ListColumn IdColumn = new(20, 70);
    static readonly ListColumn NameColumn = new(118, 330);
    static readonly ListColumn BetsColumn = new(468, 170);
    static readonly ListColumn PlayersColumn = new(668, 210);
    static readonly ListColumn MinColumn = new(908, 100);
    static readonly ListColumn MaxColumn = new(1028, 86);

    static RoomsViewManager RoomList(Text title)
    {
        // The content starts without height, as there are no rows yet.
        var view = Ui.ScrollView(LobbyWidth - 2, RoomsHeight, Ui.Area(RoomRowWidth, 0));
        // The heading of the players shows this mark and the manager holds it, so both must get
        // the same instance.
        var freshOrderMark = Ui.Icon(MaterialIconKind.ChevronDown, 20, Theme.Muted).Object.Hidden();
        var list = new RoomsViewManager
        {
            freshOrderMark = freshOrderMark,
            mainTabText = title,
            rows = new RoomRows { view = view, newRow = RoomRow },
            loadingNote = Ui.Spinner().Hidden(),
            emptyNote = Ui.EmptyNote(MaterialIconKind.CardsPlayingOutline, "There are no tables to show").Hidden(),
            failureNote = Ui.EmptyNote(MaterialIconKind.CloudOffOutline, "The tables could not be loaded").Hidden(),
            nameFilterButton = Heading("NAME", NameColumn, new CheckListBuyName()),
            betFilterButton = Heading("BETS", BetsColumn, new CheckBetsBuyIn()),
            playerFilterButton = Heading("PLAYERS", PlayersColumn, new SortByPlayers(), freshOrderMark),
            buyInMinFilterButton = Heading("MIN", MinColumn, new SortByByIn { initBets = InitBuyIn.Min }),
            buyInMaxFilterButton = Heading("MAX", MaxColumn, new SortByByIn { initBets = InitBuyIn.Max }),
        };
        var headings = Ui.Area(RoomRowWidth, HeadingsHeight,
            IdColumn.Cell(Theme.Overline, "ID"),
            list.nameFilterButton, list.betFilterButton, list.playerFilterButton, list.buyInMinFilterButton, list.buyInMaxFilterButton);

        // The panel is not kept in a variable: the manager is attached to it, and the caller
        // places the panel through the manager. The spinner and the two notes share its middle and
        // start hidden.
        Ui.Panel(Theme.PanelBox, LobbyWidth, HeadingsHeight + RoomsHeight + Theme.SmallGap,
            headings.Pinned(Edge.Top),
            view.With(list.rows).Pinned(Edge.Top, 0, HeadingsHeight),
            list.loadingNote, list.emptyNote, list.failureNote).With(list);
        return list;
    }

    static SortHeader Heading(string caption, ListColumn column, SortHeader header, params IEnumerable<SceneObject> marks)
    {
        const float Inset = 10;
        var text = Ui.Text(Theme.Overline, caption);
        header.StateOneObject = Arrow(MaterialIconKind.ChevronDown);
        header.StateTwoObject = Arrow(MaterialIconKind.ChevronUp);
        var label = Ui.Row(4, text, header.StateOneObject, header.StateTwoObject).Add(marks).Pinned(Edge.Left, Inset);
        // The button begins Inset before the column and is wider by as much, while the label is
        // moved back by it. For BETS the button starts at 458 and the text at 468, right above the
        // cells.
        Ui.FlatButton(Ui.Area(column.Width + Inset, 44, label)).With(header).Pinned(Edge.Left, column.Left - Inset);
        return header;

        // Each arrow gets the caption's text through its SortMark and starts hidden, so a fresh
        // heading shows neither direction.
        SceneObject Arrow(MaterialIconKind icon) => Ui.Icon(icon, 20, Theme.Gold).With(new SortMark(text)).Hidden();
    }

    static RoomDataController RoomRow()
    {
        // Two columns hold more than one control. The player count takes 48 from 668 and the seats
        // run from 720 to 865, still within the column's end at 878. The maximum and the prizes
        // lie in the same place, so only one of them can be readable at a time.
        var row = new RoomDataController
        {
            background = Ui.Image(new Box(Theme.Raised, 10), RoomRowWidth, RoomRows.RowHeight).AtDepth(2),
            roomId = IdColumn.Cell(Theme.Label),
            roomName = NameColumn.Cell(Theme.Label),
            bets = BetsColumn.Cell(Theme.Label),
            players = (PlayersColumn with { Width = 48 }).Cell(Theme.Label),
            seats = Ui.Image(null, 145, 10).Pinned(Edge.Left, PlayersColumn.Left + 52),
            min = MinColumn.Cell(Theme.Label),
            max = MaxColumn.Cell(Theme.Label),
            prizes = MaxColumn.Cell(Theme.Small.Sized(13) with { LineHeight = 1.05f }).Sized(MaxColumn.Width, RoomRows.RowHeight),
            lockImage = LevelMark(),
            lockPassword = PasswordMark(),
            loader = new LoadRoom(),
        };
        var marks = Ui.Row(4, row.lockPassword, row.lockImage).Pinned(Edge.Right, Theme.Gap);

        // A row without a stripe shows this ground of the panel's own colour, which the hover brightens as it does a stripe.
        var ground = Ui.Image(new Box(Theme.Panel, 10), RoomRowWidth, RoomRows.RowHeight).AtDepth(3);
        // The whole row is one button, which carries both the row's controller and its loader.
        Ui.FlatButton(Ui.Area(RoomRowWidth, RoomRows.RowHeight,
            ground, row.background, row.roomId, row.roomName, row.bets, row.players, row.seats, row.min, row.max, row.prizes, marks))
            .With(row, row.loader);
        return row;
    }

    static Image LevelMark() => Ui.Icon(MaterialIconKind.Lock, 20, Theme.Muted);

    static Image PasswordMark() => Ui.Icon(MaterialIconKind.KeyVariant, 20, Theme.Gold);

    /// <summary>Where a column lies in a row, and in the headings above it.</summary>
    sealed record ListColumn(float Left, float Width)
    {
        /// <summary>
        /// Forces the style to the left, so that the text starts exactly at Left whatever style is
        /// passed.
        /// </summary>
        public Text Cell(TextStyle style, string value = "") => Ui.Text(style.Left, value).Sized(Width).Pinned(Edge.Left, Left);
    }
}

/*
 * Builds the buddy page, the window for joining a buddy at a table and the pop-up for a buddy
 * request. The methods share one pattern: create the component with its texts and pictures as
 * fields, lay those same parts out, then attach the component to the finished object with With.
 * BuddyTile and BuddyRow return the component, which stands for the whole tile or row. The click
 * handlers are methods of these components.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    /// <summary>
    /// Must leave room for the "Join" face beside the columns: the last column ends at 636 + 90 =
    /// 726, and the face starts at 860 - 10 - 110 = 740.
    /// </summary>
    const float BuddyRowWidth = 860;

    /// <summary>The buddy tab of the profile window, for a page of the size given.</summary>
    public static SceneObject BuddyPage(float width, float height)
    {
        const int Columns = 5;
        // Five tiles have four gaps between them, so one gap is added before the division and
        // taken off each share. With a width of 860 and a gap of 15 that gives 875 / 5 - 15 = 160,
        // and 5 * 160 + 4 * 15 is 860 again. The height first gives up the strip for the arrows
        // and is then split in two, so a PageSize above ten would not fit.
        var tile = new Vector2((width + Theme.Gap) / Columns - Theme.Gap, (height - Theme.TargetSize) / 2 - Theme.Gap);
        var blocks = Many(BuddyPageController.PageSize, () => BuddyTile(tile).Hidden());
        var emptyNote = Ui.EmptyNote(MaterialIconKind.AccountMultipleOutline, "No buddies yet").Hidden();
        var failureNote = Ui.EmptyNote(MaterialIconKind.AlertCircleOutline, "The buddies could not be loaded").Hidden();
        var controls = Arrows();

        return Ui.Area(width, height,
                Ui.Grid(Columns, Theme.Gap, blocks.Select(block => block.Object)).Pinned(Edge.Top),
                emptyNote,
                failureNote,
                Ui.Row(controls.leftArrow, controls.label, controls.rightArrow).With(controls).Pinned(Edge.Bottom))
            .With(new BuddyPageController { frames = blocks, controls = controls, emptyNote = emptyNote, failureNote = failureNote });
    }

    static BuddyUserBlock BuddyTile(Vector2 size)
    {
        // Created before the block, which keeps it as a field. Its handler can only be attached
        // afterwards, since that is a method of the block.
        var delete = DeleteBuddyButton();
        var block = new BuddyUserBlock
        {
            photo = Ui.Photo(Math.Min(92, size.Y - 66)),
            my_name = Ui.Text(Theme.Label).Sized(size.X - 20),
            deleteButton = delete.Pinned(Edge.TopRight),
        };
        delete.OnClick(block.DeleteBuddy);
        var face = Ui.Panel(Theme.RaisedBox, size.X, size.Y, Ui.Column(Theme.SmallGap, Ui.Rimmed(block.photo), block.my_name), delete);
        Ui.Clickable(face).OnClick(block.OpenProfile).With(block);
        return block;
    }

    static Button DeleteBuddyButton() => Ui.FlatButton(
        Ui.Area(Theme.TargetSize, Theme.TargetSize, Ui.Icon(MaterialIconKind.DeleteOutline, 22, Theme.Muted))).Named("Delete buddy");

    static SceneObject JoinBuddyWindow()
    {
        const float ListHeight = 340;
        // userFrame takes the method and not a finished row, so the window can build a row
        // whenever it needs one.
        var window = new JoinBuddy
        {
            userFrame = BuddyRow,
            scroll = Ui.ScrollView(BuddyRowWidth + 2 * Theme.Gap, ListHeight, Ui.Column(Theme.SmallGap)),
            frendCount = Ui.Text(Theme.Label.Left).Sized(BuddyRowWidth, 24),
            emptyNote = Ui.EmptyNote(MaterialIconKind.AccountMultipleOutline, "None of your buddies is at a table right now").Hidden(),
        };
        window.frendCount.IsRich = true;
        var headings = BuddyColumns(Ui.Area(BuddyRowWidth, 20), Heading("BUDDY"), Heading("TABLE"), Heading("BUY-IN"), Heading("PLAYERS"));

        return Ui.Window("Join a buddy",
                body: Ui.Column(10, window.frendCount, headings, window.scroll.Holding(window.emptyNote)),
                buttons: [Ui.Button("Refresh", window.Refrash), Ui.Button("Invite friends", JoinBuddy.JoinMore, Tone.Blue)])
            .With(window);

        static Text Heading(string caption) => Ui.Text(Theme.Overline.Left, caption);
    }

    static BuddieFrame BuddyRow()
    {
        var row = new BuddieFrame
        {
            photo = Ui.Photo(46),
            userName = Ui.Text(Theme.Label.Left),
            roomName = Ui.Text(Theme.Label.Left),
            stakes = Ui.Text(Theme.Money.Left),
            players = Ui.Text(Theme.Label.Left),
        };
        var face = Ui.Panel(Theme.RaisedBox, BuddyRowWidth, 66,
            row.photo.Pinned(Edge.Left, 12),
            CallToAction("Join", 110).Pinned(Edge.Right, 10));
        Ui.Clickable(BuddyColumns(face, row.userName, row.roomName, row.stakes, row.players)).With(row);
        return row;
    }

    /// <summary>
    /// Fixes the columns for the headings and the rows alike, so that they stay in line. Each
    /// column has to end before the next one starts: 72 + 170 = 242 before 256, 256 + 200 = 456
    /// before 470, 470 + 150 = 620 before 636.
    /// </summary>
    static SceneObject BuddyColumns(SceneObject row, Text name, Text room, Text stakes, Text players) => row.Add(
        name.Sized(170).Pinned(Edge.Left, 72),
        room.Sized(200).Pinned(Edge.Left, 256),
        stakes.Sized(150).Pinned(Edge.Left, 470),
        players.Sized(90).Pinned(Edge.Left, 636));

    static SceneObject BuddyRequest()
    {
        // This sign is visible from the start, unlike those of AcceptedSign and DeclinedSign,
        // because the request has no answer yet.
        var window = new BuddyRequstPopUp { players = PlayerPair(Sign(MaterialIconKind.AccountPlus, Theme.Blue)) };
        return Ui.Window("Buddy request",
                body: Ui.Column(20, window.players, Ui.Paragraph(Theme.Body, "This player would like to be your buddy.")),
                buttons: [Ui.Button("Decline", window.DeclineButtonClick), Ui.Button("Accept", window.AcceptButtonClick, Tone.Green)])
            .With(window);
    }
}

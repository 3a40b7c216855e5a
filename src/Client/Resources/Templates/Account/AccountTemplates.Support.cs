/*
 * Builds the moving news line of the start screen and the form for writing to support. In both,
 * the component is created before the parts that call its methods, and it holds the texts that
 * appear on screen.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    /// <summary>The news line along the foot of the start screen.</summary>
    public static SceneObject NewsTicker()
    {
        // The lane is 96 narrower than the stage and pinned 28 from the right, so it begins 68
        // from the left, past the icon that ends at 50. The text runs from the lane's right end to
        // its left and is clipped there.
        const float Height = 48, Lane = Stage.Width - 96;
        var line = Ui.Text(Theme.Note);
        var news = new ViewNews { text = line, speed = 110, startTextPos = Lane / 2, finishTextPos = -Lane / 2 };
        return Ui.FlatButton(Ui.Area(Stage.Width, Height,
                Ui.Icon(MaterialIconKind.Bullhorn, 22, Theme.Gold).Pinned(Edge.Left, 28),
                Ui.Area(Lane, Height, line).Clipped().Pinned(Edge.Right, 28)))
            .Named("News").OnClick(news.ActivateLink).With(news);
    }

    static SceneObject SupportTicket()
    {
        const float Half = 312, Width = 2 * Half + Theme.Gap;
        var category = Ui.Text(Theme.Label.Left);
        // This query is deferred: the options are built when it is run through, and a second pass
        // would build another set.
        var entries = SendSupportTicket.Categories.Keys.Select(name => Ui.Option(name, Half - 8).With(new DropMenuButton()).Object);
        var ticket = new SendSupportTicket
        {
            email = Ui.Input("you@example.com", Half),
            category = category,
            details = Ui.Input("What can we help you with?", Width, lines: 7),
            dropMenu = Ui.Popover(Ui.Column(0, entries)).With(new DropMenu { issue = category }).Hidden(),
        };
        ticket.details.MaxLength = 2000;
        var dropButton = Ui.Clickable(Ui.DropDownFace(category, Half).Named("Category")).OnClick(ticket.ShowDropMenu);
        var body = Ui.Column(
            Ui.Row(Ui.Field("E-mail", ticket.email), Ui.Field("Category", dropButton)),
            Ui.Field("Details", ticket.details),
            ticket.dropMenu.Pinned(Edge.TopRight, 0, 78));
        return Ui.Window("Support", body, [Ui.Button("Cancel", new ClosePopup()), Ui.Button("Send", ticket.SendButtonClick, Tone.Green)])
            .With(ticket);
    }
}

/*
 * Builds the window for choosing a server: a card with the current one, a list under it that
 * starts hidden, and a drop-down of all servers. ServersList gets ServerRow as the factory of its
 * rows and a column to hold them. InitServerName has the remaining controls and handles both the
 * click on the card and the Connect button.
 */
namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    /// <summary>
    /// The well pads its content by SmallGap on either side, so a row of this width fills it
    /// exactly.
    /// </summary>
    const float ServerRowWidth = Theme.BodyWidth - 2 * Theme.SmallGap;
    const float ServerNameInset = 72;

    static SceneObject ServerChooser()
    {
        var currentServer = Ui.Text(Theme.Title.Left).Sized(Theme.BodyWidth - 140);
        var servers = Ui.DropDown(Theme.BodyWidth);
        var allServers = Ui.Field("All servers, also those not in service", servers);
        var rows = Ui.Column(0);
        // The height is a whole number of rows; a longer list has to be scrolled.
        var view = Ui.ScrollView(ServerRowWidth, ServersList.MostRowsShown * ServersList.RowHeight, rows);
        var well = Ui.Column(view).Padded(Theme.SmallGap, Theme.SmallGap).On(Theme.InsetBox).Hidden();

        var list = new ServersList { serverField = ServerRow, ContentField = rows, mainPanel = view, isLobby = false };
        // It must exist before the body and the Connect button, which take its methods as their
        // handlers.
        var chooser = new InitServerName
        {
            currentServer = currentServer,
            serverList = list,
            ListBackGround = well,
            servers = servers,
            allServers = allServers,
        };
        var body = Ui.Column(
            Ui.Paragraph(Theme.Note, "Each server has its own tables. Your chips go with you."),
            Ui.Column(Theme.SmallGap, ServerCard(currentServer).OnClick(chooser.Click), well),
            allServers);
        return Ui.Window("Choose a server", body, [Ui.Button("Connect", chooser.Reconnect, Tone.Green)], close: new BackToGame())
            .With(list, chooser);
    }

    /// <summary>
    /// The name starts SmallGap further in than in a row, because the rows lie that much inside the
    /// well; so the card's name and those in the list line up.
    /// </summary>
    static Button ServerCard(Text name) => Ui.Clickable(Ui.Panel(Theme.RaisedBox with { Border = Theme.Line }, Theme.BodyWidth, 84,
        Ui.Icon(MaterialIconKind.ServerNetwork, 38, Theme.Gold).Pinned(Edge.Left, Theme.WideGap),
        Ui.Column(0, Ui.Text(Theme.Overline, "SERVER"), name).Aligned(Align.Start).Pinned(Edge.Left, ServerNameInset + Theme.SmallGap),
        Ui.Icon(MaterialIconKind.ChevronDown, 30, Theme.Muted).Pinned(Edge.Right, Theme.Gap)).Named("Server"));

    /// <summary>The chosen row is gold and the others lie on ink, so that both colours of a name can be read.</summary>
    static ServerField ServerRow()
    {
        var name = Ui.Text(Theme.Heading.Left).Sized(ServerRowWidth - ServerNameInset - Theme.Gap).Pinned(Edge.Left, ServerNameInset);
        var spliter = Ui.Divider(ServerRowWidth - 2 * Theme.Gap).Pinned(Edge.Bottom);
        var chosen = Look(MaterialIconKind.CheckCircle, Theme.OnGold).On(new Box(Theme.GoldLight, 8));
        // Only the mark and the ground differ between the two looks. The name and the divider are
        // held once, for both states.
        var toggle = Ui.Toggle(chosen, Look(MaterialIconKind.CircleOutline, Theme.Muted)).Holding(name, spliter.AtDepth(1));
        var row = new ServerField { serverName = name, controlToggle = toggle, spliter = spliter };
        toggle.With(row);
        return row;

        static SceneObject Look(MaterialIconKind mark, SKColor color) =>
            Ui.Area(ServerRowWidth, ServersList.RowHeight, Ui.Icon(mark, 26, color).Pinned(Edge.Left, 22));
    }
}

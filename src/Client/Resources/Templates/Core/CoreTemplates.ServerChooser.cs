namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    const float ServerRowWidth = Theme.BodyWidth - 2 * Theme.SmallGap;

    static SceneObject ServerChooser()
    {
        var servers = Ui.DropDown(Theme.BodyWidth);
        var rows = Ui.Column(0);
        var view = Ui.ScrollView(ServerRowWidth, ServersList.MostRowsShown * Theme.TargetSize, rows);
        var sheet = Ui.Column(view).Padded(Theme.SmallGap, Theme.SmallGap).On(Theme.InsetBox).Hidden();
        var list = new ServersList { serverField = ServerRow, ContentField = rows, mainPanel = view };
        var chooser = new InitServerName { servers = servers, serverList = list, ListBackGround = sheet };

        var body = Ui.Column(
            Ui.Paragraph(Theme.Note, "Each server has its own tables. Your chips go with you."),
            Ui.Field("Server", servers),
            Ui.Tile(MaterialIconKind.ServerNetwork, "Active servers", Theme.BodyWidth, Theme.ButtonHeight).OnClick(chooser.Click),
            sheet);
        return Ui.Window("Choose a server", body, [Ui.Button("Connect", chooser.Reconnect, Tone.Green)], close: new BackToGame())
            .With(list, chooser);
    }

    static ServerField ServerRow()
    {
        var name = Ui.Text(Theme.Heading.Sized(18).Left).Sized(ServerRowWidth - 80).Pinned(Edge.Left, 52);
        var spliter = Ui.Image(new Box(Theme.Line), ServerRowWidth - 2 * Theme.Gap, 1).Pinned(Edge.Bottom);
        var toggle = Ui.Toggle(Look(isChosen: true), Look(isChosen: false)).Holding(name, spliter);
        var row = new ServerField { serverName = name, controlToggle = toggle, spliter = spliter, isLobby = false };
        toggle.With(row);
        return row;

        static SceneObject Look(bool isChosen) =>
            Ui.Area(ServerRowWidth, Theme.TargetSize, Ui.CheckMark(isChosen).Pinned(Edge.Left, Theme.Gap));
    }
}

/*
 * Builds the window for the player's own club, with a page each for the details, the members and
 * leaving. ClubManager makes the three pages, stacks them in one area and gives each tab the page
 * it belongs to. Each page method returns its component, already attached to its layout, and
 * ProClubManagerController receives all three. The title text is shared between the window and the
 * details page.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    const float MemberCardHeight = 280;

    static SceneObject ClubManager()
    {
        // Made first and handed to ClubDetails, so that the details component holds the very text
        // that serves as the window's title.
        var header = Ui.WindowTitle("Club");
        var (details, members, leave) = (ClubDetails(header), ClubMembers(), LeaveClubPage());
        Toggle[] tabs = [ClubTab("Details", details), ClubTab("Members", members), ClubTab("Leave", leave)];
        // Has to agree with the pages below, where details is the one left visible.
        tabs[0].IsOn = true;

        // The area takes its size from the members page, so the other two pages have to fit into
        // that.
        var pages = Ui.Area(members.Object.Size.X, members.Object.Size.Y, details, members.Hidden(), leave.Hidden());
        return Ui.Window(header, Ui.Column(20, Ui.Tabs(tabs), pages))
            .With(new ProClubManagerController { details = details, members = members, leave = leave });
    }

    static Toggle ClubTab(string caption, SceneObject content)
    {
        var tab = Ui.Tab(caption, 150);
        return tab.With(new ProClubTabButton(tab, content));
    }

    static ProClubDetails ClubDetails(Text header)
    {
        var details = new ProClubDetails
        {
            header = header,
            clubName = Ui.Text(Theme.Title).Sized(260),
            clubRank = Figure(),
            clubBonus = Figure(),
            clubMembers = Figure(),
            clubRespect = Figure(),
            multiplier = Figure(),
            image = Badge(140),
        };
        // Five rows of 52 take 260, which leaves 32 for the four gaps. With a SmallGap above 8,
        // the clipped paper below would cut off the last row.
        const float Height = 292;
        var figures = Ui.Column(Theme.SmallGap,
            FigureRow(MaterialIconKind.Trophy, "Rank", details.clubRank),
            FigureRow(MaterialIconKind.AccountGroup, "Members", details.clubMembers),
            FigureRow(MaterialIconKind.Medal, "Respect", details.clubRespect),
            FigureRow(MaterialIconKind.PokerChip, "Bonus", details.clubBonus),
            FigureRow(MaterialIconKind.TrendingUp, "Multiplier", details.multiplier));
        var paper = Ui.Area(figures.Size.X, Height, figures.Pinned(Edge.Top)).Clipped().Pinned(Edge.Top).With(new OpenClubPaper());
        var emblem = Ui.Group(Ui.Image(Art.Glory, 230, 230), details.image).At(0, 26);
        // The row is not kept in a variable. With ties it to details, and ClubManager places it
        // through the returned component.
        Ui.Row(Theme.WideGap,
            Ui.Panel(Theme.RaisedBox, 300, Height, emblem, details.clubName.At(0, -100)),
            Ui.Area(paper.Size.X, Height, paper)).With(details);
        return details;

        static Text Figure() => Ui.Text(Theme.Heading.Right, "–").Sized(240);

        static SceneObject FigureRow(MaterialIconKind icon, string caption, Text figure) => Ui.Panel(Theme.RaisedBox, 476, 52,
            Ui.Icon(icon, 26, Theme.Gold).Pinned(Edge.Left, 18),
            Ui.Text(Theme.Label.In(Theme.Muted), caption).Pinned(Edge.Left, 60),
            figure.Pinned(Edge.Right, 20));
    }

    static ProClubViewMembers ClubMembers()
    {
        // The carousel gets the method that builds one card and a function that wraps a set of
        // cards as a page, so it can create both itself.
        var carousel = CardCarousel(MemberCard, cards => new ClubMembersPage(cards));
        var members = new ProClubViewMembers { carousel = carousel, controls = Paged(carousel) };
        // The component sits on the paged controls rather than on the bare carousel, so
        // members.Object covers the paging as well, and its size is the one ClubManager uses.
        members.controls.With(members);
        return members;
    }

    static ClubMemberFrame MemberCard()
    {
        const float Inner = ClubCardWidth - 24;
        var card = new ClubMemberFrame
        {
            photo = Ui.Photo(100),
            memberName = Ui.Text(Theme.Heading.Sized(18)).Sized(Inner),
            level = Ui.Text(Theme.Note),
            balance = Ui.Text(Theme.Money.Sized(20)).Sized(Inner),
            redBg = RoleBackground(Theme.Red, "YOU"),
            bluBg = RoleBackground(Theme.Blue, "FOUNDER"),
            greenBg = RoleBackground(Theme.Green, "LEADER"),
            yellowBg = RoleBackground(Theme.Gold, "MEMBER", tint: 0.1f),
        };
        // The four backgrounds are each as large as the card and none is hidden here, so choosing
        // the one to show is left to ClubMemberFrame. They come first in the list, beneath the
        // photo and the texts.
        return card.OnNewObject().Sized(ClubCardWidth, MemberCardHeight).Holding(
            card.redBg, card.bluBg, card.greenBg, card.yellowBg,
            Ui.Rimmed(card.photo).At(0, 36),
            card.memberName.At(0, -44),
            Ui.Row(5, Ui.Text(Theme.Note, "Level"), card.level).At(0, -72),
            card.balance.At(0, -106));
    }

    /// <summary>
    /// The tint is the share of the role's colour mixed into the top of the panel, which fades to
    /// the plain raised colour at the bottom. At 0.1 the member card is tinted far less than the
    /// others at 0.35.
    /// </summary>
    static SceneObject RoleBackground(SKColor color, string role, float tint = 0.35f) =>
        Ui.Panel(Theme.RaisedBox with { Color = Theme.Raised.Mix(color, tint), Bottom = Theme.Raised }, ClubCardWidth, MemberCardHeight,
            Ui.Text(Theme.Overline.In(color.Mix(SKColors.White, 0.55f)), role).Pinned(Edge.Top, 0, 17));

    static LeaveProClubPage LeaveClubPage()
    {
        // The one LeaveClubButton is both a field of the page and the action of the button below,
        // so whatever the page sets on it applies to the click.
        var page = new LeaveProClubPage { clubName = Ui.Text(Theme.Title).Sized(Theme.BodyWidth), button = new LeaveClubButton() };
        Ui.Column(Theme.WideGap,
            Ui.Notice(MaterialIconKind.ExitRun, Theme.Red,
                Ui.Column(4, page.clubName, Ui.Text(Theme.Body.In(Theme.Muted), "Do you really want to leave this club?"))),
            Ui.Button("Leave club", page.button, Tone.Red).Sized(280, Theme.ButtonHeight)).With(page);
        return page;
    }
}

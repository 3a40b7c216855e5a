/*
 * Builds the windows for starting with clubs, finding one and creating one, and the club card,
 * badge and paging pieces they use. ClubStartPage prepares both the view for members and the one
 * for players without a club. The find and create windows each fill a carousel from a tile method,
 * wrap it with Paged and hand the parts to their component. Badge and ClubCardWidth also serve the
 * club manager, so a change to them shows there too.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    const float ClubCardWidth = 188;

    /// <summary>
    /// One sprite shared by the badge images and cards. It is the picture a badge starts with and
    /// also the defaultPhoto of ClubFrame and ClubBadge.
    /// </summary>
    static readonly Sprite NoBadge = new Icon(MaterialIconKind.ShieldStar, Theme.Line);

    static SceneObject ClubStartPage()
    {
        const float Width = 632;
        const float Height = 356;
        var name = Ui.Text(Theme.Display).Sized(Theme.BodyWidth);
        var badge = Badge(170);
        // The area counts as 190 in the layout although the picture behind the badge is 250 wide,
        // so the column stays compact and the glory reaches over its edges.
        var badgeButton = Ui.Clickable(Ui.Area(190, 190, Ui.Image(Art.Glory, 250, 250), badge).Named("Club badge"));
        var club = Ui.Column(
            badgeButton,
            Ui.Column(2, Ui.Text(Theme.Overline, "YOUR CLUB"), name),
            Ui.Row(Theme.WideGap,
                Ui.Button("Open club", CreateJoinClubPage.ShowProClubManager, Tone.Green).Sized(240, Theme.ButtonHeight),
                Ui.Button("Find clubs", new FindClubButton()).Sized(240, Theme.ButtonHeight)).Padded(0, Theme.SmallGap));

        // Leaving asks no question, so its button stays clear of where "Join" and "Create" were clicked a moment ago.
        var inClub = Ui.Area(Width, Height, club, Ui.SmallButton("Leave club").With(new LeaveClubButton()).Pinned(Edge.TopRight));
        var withoutClub = Ui.Column(Theme.WideGap,
            Ui.Text(Theme.Body.In(Theme.Muted), "Team up with other players and climb the ranks together."),
            Ui.Row(Theme.WideGap,
                ClubChoice(MaterialIconKind.AccountGroup, "Join a club", "Find one that suits you", Tone.Blue)
                    .With(new JoinClubButton()),
                ClubChoice(MaterialIconKind.ShieldStar, "Create a club", "Your name, your badge", Tone.Green)
                    .With(new CreateClubButton())));

        // Both views lie in the same area and neither is hidden here, so CreateJoinClubPage has to
        // decide which one shows.
        return Ui.Window("Clubs", Ui.Area(Width, Height, inClub, withoutClub)).With(new CreateJoinClubPage
        {
            inClubState = inClub,
            withoutClubState = withoutClub,
            clubName = name,
            clubImage = badge,
            imageButton = badgeButton,
        });
    }

    /// <summary>
    /// Has no action of its own: the caller attaches one to the returned button with With.
    /// </summary>
    static Button ClubChoice(MaterialIconKind icon, string caption, string note, Tone tone) => Ui.Clickable(
        Ui.Panel(tone.Face(18), 304, 296, Ui.Column(4,
            Ui.Panel(new Box(SKColors.White.WithAlpha(26), Box.Round), 164, 164, Ui.Image(Art.Golden(icon), 104, 104)),
            Ui.Area(1, 8),
            Ui.Text(Theme.Title, caption),
            Ui.Text(Theme.Body.Sized(16), note))));

    static SceneObject FindClubWindow()
    {
        var carousel = CardCarousel(ClubCard, cards => new ClubFrameSet(cards));
        var emptyNote = Ui.EmptyNote(MaterialIconKind.Magnify, "No clubs found").Hidden();
        // The note is put into the carousel before the paging is wrapped around it, so it appears
        // where the cards would be.
        var controls = Paged(carousel.Holding(emptyNote));
        var search = Ui.Input("Search by name", 400);
        var keepPrivate = Ui.CheckBox("Don't post to Facebook when I join");
        // Stretched to the width of the carousel, so that the spacer takes up what is left between
        // the search field and the check box.
        var topRow = Ui.Row(search, Ui.Spacer(), keepPrivate).Sized(carousel.Object.Size.X);

        return Ui.Window("Find a club", Ui.Column(20, topRow, controls)).With(
            new JoinClub { search = search, carousel = carousel, controls = controls, emptyNote = emptyNote },
            new FbPostButton { key = FbPost.club_join, checkBox = keepPrivate });
    }

    static ClubFrame ClubCard()
    {
        const float Inner = ClubCardWidth - 24;
        var card = new ClubFrame
        {
            Name = Ui.Text(Theme.Heading.Sized(18)).Sized(Inner),
            members = Ui.Text(Theme.Small).Sized(Inner),
            photo = Badge(112),
            defaultPhoto = NoBadge,
        };
        // ClubFrame goes on the clickable around the whole panel, since the "Join" face inside is
        // only a picture of a button.
        Ui.Clickable(Ui.Panel(Theme.RaisedBox, ClubCardWidth, 268,
            card.photo.Pinned(Edge.Top, 0, 18),
            card.Name.At(0, -20),
            card.members.At(0, -45),
            CallToAction("Join", Inner).Pinned(Edge.Bottom, 0, 12))).With(card);
        return card;
    }

    /// <summary>Looks like a button, on a card or row that is clicked as a whole.</summary>
    static SceneObject CallToAction(string caption, float width) =>
        Ui.Panel(Tone.Green.Face(), width, Theme.TargetSize, Ui.Text(Theme.Heading.Sized(16), caption));

    static SceneObject CreateClubWindow()
    {
        var carousel = CardCarousel(BadgeTile, tiles => new ClubBadgeSet(tiles));
        var controls = Paged(carousel);
        // The field and the heading below take their width from the carousel, which therefore has
        // to be built first.
        var name = Ui.Input("Club name", carousel.Object.Size.X);
        var badges = Ui.Column(6, Ui.Text(Theme.Overline.Left, "BADGE").Sized(carousel.Object.Size.X), controls);
        // Gets no action here. The button itself is handed to CreateClub as createButton, while
        // "Cancel" carries its own action.
        var create = Ui.Button("Create", Tone.Green);

        return Ui.Window("Create a club",
                body: Ui.Column(Ui.Field("Name", name), badges),
                buttons: [Ui.Button("Cancel", new ClosePopup()), create])
            .With(new CreateClub { clubName = name, createButton = create, carousel = carousel, controls = controls });
    }

    static ClubBadge BadgeTile()
    {
        const float Side = 148;
        var chosen = Ui.Panel(Theme.ChosenOutline with { Color = Theme.Gold.WithAlpha(36) }, Side, Side,
            Ui.CheckMark(true).Pinned(Edge.TopRight, 8, 8));
        var toggle = Ui.Toggle(chosen, Ui.Panel(Theme.RaisedBox, Side, Side));
        var tile = new ClubBadge { toggle = toggle, image = Badge(108), defaultPhoto = NoBadge };
        // The badge is held by the toggle and not by one of its two faces, so it stays in view
        // whether the tile is chosen or not. With then ties the tile to the toggle, which makes
        // the returned component stand for both.
        toggle.Holding(tile.image).With(tile);
        return tile;
    }

    static Image Badge(float size) => Ui.Image(NoBadge, size, size);
}

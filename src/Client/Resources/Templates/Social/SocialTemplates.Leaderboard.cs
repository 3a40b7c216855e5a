/*
 * Builds the leaderboard in two forms, one with a strip of cards and one with a paged carousel.
 * Both create a click catcher for the tabs and their view, pass them to LeaderboardWindow for
 * everything that is common, and then complete the LeaderBoardController it returns. The list page
 * and the invite page share one area, as do the tabs and their click catcher. Cards come from
 * LeaderboardCard, while the player's own place uses the same LeaderboardFrame in the flatter
 * layout of OwnCard.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    const float CardWidth = 212;
    const float CardHeight = 326;
    /// <summary>
    /// Each card brings a gap except the last. With four cards a page and a gap of 16 this is 4 *
    /// 228 - 16 = 896.
    /// </summary>
    const float StripWidth = LeaderBoardController.perPage * (CardWidth + Theme.Gap) - Theme.Gap;
    const float LeaderboardWidth = StripWidth + 2 * ArrowRoom;

    static SceneObject Leaderboard()
    {
        // Made first because the strip and the window both need it: the window lays it over the
        // tabs, and the strip keeps it in its tabsBlock field.
        var tabsBlock = ClickCatcher(LeaderboardWidth, Theme.TargetSize);
        var strip = Strip(tabsBlock);
        var leaderboard = LeaderboardWindow(strip, tabsBlock);
        // Set afterwards, as LeaderboardWindow takes its view as a plain SceneObject and does not
        // know which kind it got.
        leaderboard.userList = strip;
        return leaderboard;
    }

    static SceneObject PagedLeaderboard()
    {
        var tabsBlock = ClickCatcher(LeaderboardWidth, Theme.TargetSize);
        var carousel = CardCarousel(LeaderboardCard, cards => new LeaderboardPage(cards));
        var leaderboard = LeaderboardWindow(carousel, tabsBlock,
            LeaderboardTab("Buddies", TabLeaderbordName.AllBuddies),
            LeaderboardTab("Online", TabLeaderbordName.Online));
        // The pager needs the controls that LeaderboardWindow has just created, so it cannot be
        // made any earlier.
        leaderboard.pages = new ListPager(carousel, leaderboard.controls);
        // Require looks up the component that LeaderboardWindow attached to this same window, so
        // this too has to follow that call.
        leaderboard.OnMoveActionEvent += leaderboard.Object.Require<LeaderboardTopButtonController>().EnableBlock;
        return leaderboard;
    }

    /// <summary>Everything around the view of the cards.</summary>
    static LeaderBoardController LeaderboardWindow(SceneObject view, SceneObject tabsBlock, params Toggle[] moreTabs)
    {
        const float PageHeight = 438;

        var club = LeaderboardTab("Club", TabLeaderbordName.ClubTop);
        // The extra tabs go in before "Invite", which stays last. The paged form thus reads
        // Friends, Club, Country, World, Buddies, Online, Invite.
        var tabs = Ui.Tabs(
        [
            LeaderboardTab("Friends", TabLeaderbordName.FriendsTop),
            club,
            LeaderboardTab("Country", TabLeaderbordName.CountryTop),
            LeaderboardTab("World", TabLeaderbordName.WorldTop),
            .. moreTabs,
            LeaderboardTab("Invite", TabLeaderbordName.Invite),
        ]);

        var emptyNote = NobodyListed();
        var retry = Ui.SmallButton("Try again");
        var failureNote = Ui.Column(Ui.EmptyNote(MaterialIconKind.CloudOffOutline, "This list could not be loaded"), retry).Hidden();
        // Both notes are added to the view itself, so they appear in the place of the cards. They
        // start hidden.
        var controls = Paged(view.Add(emptyNote, failureNote));
        var ownCard = OwnCard();
        var listPage = Ui.Column(Theme.SmallGap, controls, ownCard);
        var invitePage = InvitePage().Hidden();

        var leaderboard = new LeaderBoardController
        {
            playerFrame = ownCard,
            controls = controls,
            listPage = listPage,
            invitePage = invitePage,
            emptyNote = emptyNote,
            failureNote = failureNote,
        };
        // Wired up only here, because the controller needs failureNote, which already contains
        // this button.
        retry.OnClick(leaderboard.ReloadTab);
        // The click catcher is as large as the tab area and follows the tabs, so it covers them
        // once it is shown. Below, the invite page starts hidden in the area of the list.
        var body = Ui.Column(20,
            Ui.Area(LeaderboardWidth, Theme.TargetSize, tabs, tabsBlock),
            Ui.Area(LeaderboardWidth, PageHeight, listPage, invitePage));
        Ui.Window("Leaderboard", body).With(
            leaderboard,
            new LeaderboardTopButtonController { leaderboard = leaderboard, block = tabsBlock },
            new DisableLeaderboardTab { leaderboardTab = club });
        return leaderboard;
    }

    static Toggle LeaderboardTab(string caption, TabLeaderbordName name) => Ui.Tab(caption, 136).With(new LeaderboardTabs(name));

    static SceneObject NobodyListed() => Ui.EmptyNote(MaterialIconKind.TrophyOutline, "Nobody is on this list yet").Hidden();

    /// <summary>
    /// An empty area with a Blocker and no picture of its own. It starts hidden and has an effect
    /// only while something shows it.
    /// </summary>
    static SceneObject ClickCatcher(float width, float height) => Ui.Area(width, height).With(new Blocker()).Hidden();

    static LeaderboardList Strip(SceneObject tabsBlock)
    {
        // The pitch is the distance from the start of one card to the start of the next, so it
        // must use the same gap as StripWidth. The area below clips whatever part of content lies
        // outside the strip.
        var strip = new LeaderboardList
        {
            frame = LeaderboardCard,
            content = Ui.Group(),
            pitch = CardWidth + Theme.Gap,
            tabsBlock = tabsBlock,
            profileBlock = ClickCatcher(StripWidth, CardHeight),
        };
        Ui.Area(StripWidth, CardHeight, strip.content, strip.profileBlock).Clipped().With(strip);
        return strip;
    }

    static LeaderboardFrame LeaderboardCard()
    {
        const float Inner = CardWidth - 24;
        // Two halves and the gap between them fill the inner width: with a SmallGap of 8 that is
        // (188 - 8) / 2 = 90 each.
        const float Half = (Inner - Theme.SmallGap) / 2;

        // Shared between the "Gift" button, where it handles the click, and the card's
        // sendGiftButton field, so the card can reach the same action.
        var gift = new OpenSendChipsButton();
        // The medal starts with the neutral look of rank 0. medalFor receives the method itself,
        // so the frame can ask for the sprite of a rank later.
        var card = new LeaderboardFrame
        {
            topBlock = Ui.Panel(Theme.RaisedBox, CardWidth, CardHeight),
            avatar = Ui.Photo(104),
            my_name = Ui.Text(Theme.Heading).Sized(Inner),
            level = RankText(),
            balance = Ui.Text(Theme.Money.Sized(22)).Sized(Inner),
            medal = Ui.Image(Medal(0), 42, 42),
            medalFor = Medal,
            bragImage = Ui.SmallButton("Brag", Tone.Blue, Half),
            sendGiftImage = Ui.SmallButton("Gift", Tone.Purple, Half).With(gift),
            sendChipsImage = Ui.SmallButton("Send chips", Tone.Green, Inner),
            sendGiftButton = gift,
            removeBuddyButton = DeleteBuddyButton().Hidden(),
        };
        // Takes 206 of the card's 326, which leaves 120 for the buttons.
        var player = Ui.Area(CardWidth, 206,
            Ui.Rimmed(card.avatar).Pinned(Edge.Top, 0, 20),
            card.medal.Holding(card.level).Pinned(Edge.TopLeft, 12, 12),
            card.my_name.At(0, -48),
            card.balance.At(0, -79));
        // "Gift" gets no OnClick, as its action was attached above with With.
        var buttons = Ui.Column(Theme.SmallGap,
            card.sendChipsImage.OnClick(card.SendChipsClick),
            Ui.Row(Theme.SmallGap, card.bragImage.OnClick(card.SendBragClick), card.sendGiftImage));
        // Only the upper part opens the player's pop-up, so clicks on the buttons below stay apart
        // from it. The delete button is added after the player area, since it lies over its
        // corner.
        card.topBlock.Add(
            Ui.FlatButton(player).With(new LeaderboardOpenPopup(card)).Pinned(Edge.Top),
            card.removeBuddyButton.OnClick(card.RemoveBuddyClick).Pinned(Edge.TopRight),
            buttons.Pinned(Edge.Bottom, 0, 12));
        return card.OnNewObject().Sized(CardWidth, CardHeight).Holding(card.topBlock);
    }

    static LeaderboardFrame OwnCard()
    {
        // The brag, gift, chips and remove fields are left unset, so code in LeaderboardFrame that
        // serves both kinds of card must not count on them.
        var card = new LeaderboardFrame
        {
            topBlock = Ui.Panel(Theme.InsetBox with { Radius = 14 }, StripWidth, 72),
            avatar = Ui.Photo(48),
            my_name = Ui.Text(Theme.Heading.Left).Sized(300),
            level = RankText(),
            balance = Ui.Text(Theme.Money.Sized(24).Right).Sized(220),
            medal = Ui.Image(Medal(0), 42, 42),
            medalFor = Medal,
        };
        var player = Ui.Row(
            card.medal.Holding(card.level),
            Ui.Rimmed(card.avatar, Theme.Gold, 2),
            Ui.Column(0, Ui.Text(Theme.Overline, "YOUR PLACE"), card.my_name).Aligned(Align.Start));
        card.topBlock.Add(player.Pinned(Edge.Left, Theme.Gap), card.balance.Pinned(Edge.Right, Theme.WideGap));
        Ui.Clickable(card.topBlock).With(new LeaderboardOpenPopup(card));
        // Only topBlock is hidden. The object around it keeps its height of 72, so the list does
        // not move when the player's place appears.
        return card.OnNewObject().Sized(StripWidth, 72).Holding(card.topBlock.Hidden());
    }

    static Text RankText() => Ui.Text(new TextStyle(18, FontWeight.ExtraBold, Theme.Ink));

    /// <summary>Gold, silver and bronze for the first three ranks.</summary>
    static Sprite Medal(int rank)
    {
        // Ranks 1 to 3 run from the metal mixed with 35 percent white at the top to the plain
        // metal at the bottom. Any other rank, such as 0 or 4, falls to the last colour with no
        // white, which leaves the disc flat.
        SKColor metal = rank switch { 1 => Theme.Gold, 2 => 0xFFD5DDE8, 3 => 0xFFD9925B, _ => 0xFF7F8DA6 };
        return new Box(metal.Mix(SKColors.White, rank is >= 1 and <= 3 ? 0.35f : 0), Box.Round) { Bottom = metal, Shadow = 2 };
    }

    static SceneObject InvitePage() => Ui.Column(Theme.WideGap,
        Ui.Notice(MaterialIconKind.AccountMultiplePlus, Theme.Blue,
            Ui.Text(Theme.Display, "Poker is better with friends"),
            Ui.Paragraph(Theme.Body.In(Theme.Muted), "Invite your Facebook friends to the tables, and see who climbs to the top.")),
        Ui.Button("Invite friends", new InviteToApp(), Tone.Blue).Sized(280, Theme.ButtonHeight));
}

/*
 * Builds the tabbed player profile and a plainer one that lists facts. ProfileRoot makes five
 * pages of equal size, stacks them hidden in one area and gives ProfileController the tabs paired
 * with their pages. PlayerPage creates the controls as fields of a Profile_Page first; PlayerCard,
 * LevelPanel and FillButtonRow then place them, so a control that is created but not placed would
 * never be seen. PlainProfile stands apart and shares only the theme and the Ui helpers.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    /// <summary>
    /// FactsWidth is what the card and one wide gap leave of the 1000 units of the page, so
    /// widening the card narrows the facts and the buttons under them.
    /// </summary>
    const float CardWidth = 320, FactsWidth = PageWidth - CardWidth - Theme.WideGap;

    static SceneObject ProfileRoot()
    {
        var profile = PlayerPage();
        (string Caption, SceneObject Page)[] pages =
        [
            ("Profile", profile),
            ("Gifts", ReceivedGifts()),
            ("Achievements", AchievementTiles()),
            ("Hands", TableTemplates.Combinations(PageWidth, PageHeight)),
            ("Buddies", SocialTemplates.BuddyPage(PageWidth, PageHeight)),
        ];
        // The tab's index is cast to ProfilePage, so the order of the pages array must match the
        // values of that enum. Moving or inserting a row here without changing the enum would give
        // a tab the wrong page value.
        var tabs = Times(pages.Length, i => Ui.Tab(pages[i].Caption, 160).With(new ProfileButton { profilePage = (ProfilePage)i }));
        var body = Ui.Column(20, Ui.Tabs([.. tabs]), Ui.Area(PageWidth, PageHeight, pages.Select(tab => tab.Page.Hidden())));
        // Zip pairs by position, so tab 0 goes with page 0 and so on. The object in _profile is
        // the same one that makes up the first page.
        return Ui.Window("Player profile", body)
            .With(new ProfileController { _profile = profile, tabs = [.. tabs.Zip(pages.Select(tab => tab.Page))] });
    }

    /// <summary>
    /// Creates the page's controls, then arranges them as the player's card on the left and the
    /// facts and buttons on the right. The two button rows start empty because an initializer can't
    /// read the fields it is still setting; they are filled right after it. Go by the components
    /// and not by the field names: openGiftShopButton carries an OpenChipsShop, while giftButton
    /// carries the OpenGiftShopButton.
    /// </summary>
    static Profile_Page PlayerPage()
    {
        var page = new Profile_Page
        {
            photo = Ui.Photo(168),
            vip = Ui.Image(null, 52, 52),
            flag = Ui.Image(new Icon(MaterialIconKind.Earth, Theme.Muted), 36, 24),
            country = Ui.Text(Theme.Note.In(Theme.Text)).Sized(CardWidth - 48),
            uid = Ui.Text(Theme.Small).Sized(CardWidth - 48),
            money = Ui.Text(Theme.BigMoney.Sized(42)).Sized(CardWidth - 48),
            level = Ui.Text(Theme.Title.Left).Sized(250),
            expa = Ui.Text(Theme.Note.Right).Sized(140),
            expirienceSlider = Ui.Bar(400, Theme.Blue, 10),
            userName = EditableName(),
            statistics = Statistics(),
            ownButtons = Ui.Row(),
            buyVipUsersButton = Ui.Button("Buy VIP", new BuyVipButton(), Tone.Gold),
            loginWithFacebookButton = Ui.Button("Facebook", new LoginWithFacebook(), Tone.Blue),
            buttonBlock = Ui.Row(),
            giftButton = Ui.Button("Send gift", Tone.Purple).Object.As(new OpenGiftShopButton()),
            openGiftShopButton = Ui.Button("Buy present", Tone.Green).Object.As(new OpenChipsShop()),
            buddyButtons = new ProfileBuddyButtons
            {
                add = Ui.Button("Add buddy", new InviteBuddyButton(), Tone.Blue),
                delete = Ui.Button("Unfriend", new DeleteBuddy()),
            },
            pvpButton = Ui.Button("Play 1x1", Tone.Red).Object.As(new PvpRequestButton()),
        };
        FillButtonRow(page.ownButtons,
            Ui.Button("Buy chips", new OpenBuyChips(), Tone.Green),
            page.buyVipUsersButton,
            page.loginWithFacebookButton,
            Ui.Button("Settings", new ProfileSettingsButton()));
        FillButtonRow(page.buttonBlock,
            page.giftButton, page.openGiftShopButton, page.buddyButtons.add, page.buddyButtons.delete, page.pvpButton);
        // The row itself carries the ProfileBuddyButtons component, whose add and delete buttons
        // were placed in that row just above.
        page.buttonBlock.With(page.buddyButtons);

        // The achievements text is created in Statistics() but left out of its grid; it is placed
        // here, beside the level. Both panels are 118 high, so they line up.
        var standing = Ui.Row(LevelPanel(page), Statistic(MaterialIconKind.Medal, "Achievements", page.statistics.achievements));
        return Ui.Row(Theme.WideGap, PlayerCard(page), Ui.Column(standing, page.statistics, Ui.Spacer(), page.ownButtons, page.buttonBlock)
            .Sized(FactsWidth, PageHeight)).As(page);
    }

    /// <summary>
    /// Gives a button a quarter of the width left after three gaps, however many are passed. Four
    /// fill the row exactly; buttonBlock gets five, so they fit only while at least one takes up no
    /// room.
    /// </summary>
    static void FillButtonRow(SceneObject row, params SceneObject[] buttons)
    {
        foreach (var button in buttons)
            row.Add(button.Sized((FactsWidth - 3 * Theme.Gap) / 4, Theme.ButtonHeight));
    }

    /// <summary>
    /// Positions are measured from the middle of the 320 by 480 card with y pointing up, so the
    /// edges lie at 160 and 240. The two tilted playing cards sit behind the photo's place: centred
    /// 76 from the middle and 90 wide, they begin about 31 out, while the photo reaches 84.
    /// </summary>
    static SceneObject PlayerCard(Profile_Page page) =>
        Ui.Panel(new Box(0xFF27467A, 18) { Bottom = Theme.Panel, Border = Theme.Line }, CardWidth, PageHeight,
            Ui.Tilted(Art.Card("ACE_SPADES"), 90, 126, 20).At(-76, 128),
            Ui.Tilted(Art.Card("KING_HEARTS"), 90, 126, -20).At(76, 128),
            Ui.Rimmed(page.photo, Theme.Gold, 4).At(0, 124),
            page.vip.At(62, 60),
            page.userName.At(0, -4),
            page.flag.At(0, -52),
            page.country.At(0, -80),
            page.uid.At(0, -104),
            Ui.Divider(CardWidth - 48).At(0, -128),
            Ui.Text(Theme.Overline, "BALANCE").At(0, -154),
            page.money.At(0, -192));

    /// <summary>
    /// The input and the label share one place and a width of 272, and ProfileName holds both.
    /// Neither is hidden here.
    /// </summary>
    static ProfileName EditableName()
    {
        const float Width = CardWidth - 48;
        var name = new ProfileName { field = Ui.Input("Your name", Width), label = Ui.Text(Theme.Title).Sized(Width) };
        name.field.MaxLength = 20;
        name.field.Holding(Ui.Icon(MaterialIconKind.Pencil, 18, Theme.Muted).Pinned(Edge.Right, 10));
        return Ui.Group(name.field, name.label).As(name);
    }

    static SceneObject LevelPanel(Profile_Page page) => Ui.Panel(Theme.RaisedBox, 432, 118,
        Ui.Text(Theme.Overline, "LEVEL").Pinned(Edge.TopLeft, Theme.Gap, 18),
        page.level.Pinned(Edge.Left, Theme.Gap, 2),
        page.expa.Pinned(Edge.Right, Theme.Gap),
        Ui.Panel(new Box(Theme.Ink, Box.Round), 400, 10, page.expirienceSlider).Pinned(Edge.Bottom, 0, 20));

    /// <summary>
    /// Six of the seven texts go into a grid of three columns and two rows. The seventh,
    /// achievements, has to be placed by the caller.
    /// </summary>
    static ProfileStatistics Statistics()
    {
        var statistics = new ProfileStatistics
        {
            statText1 = Ui.Text(Theme.Title),
            winsAmount = Ui.Text(Theme.Title),
            gaine = Ui.Text(Theme.Title.In(Theme.Gold)),
            memberSitngo = Ui.Text(Theme.Title),
            winnerSitngo = Ui.Text(Theme.Title),
            chips = Ui.Text(Theme.Title.In(Theme.Gold)),
            achievements = Ui.Text(Theme.Title),
        };
        return Ui.Grid(3, Theme.Gap,
            Statistic(MaterialIconKind.CardsPlaying, "Played", statistics.statText1),
            Statistic(MaterialIconKind.ThumbUp, "Hands won", statistics.winsAmount),
            Statistic(MaterialIconKind.TrendingUp, "Biggest win", statistics.gaine),
            Statistic(MaterialIconKind.Tournament, "Sit'n'Go played", statistics.memberSitngo),
            Statistic(MaterialIconKind.Trophy, "Sit'n'Go won", statistics.winnerSitngo),
            Statistic(MaterialIconKind.PokerChip, "Most chips", statistics.chips)).As(statistics);
    }

    static SceneObject Statistic(MaterialIconKind icon, string caption, Text value) =>
        Ui.Column(2, Ui.Image(Art.Golden(icon), 28, 28), value.Sized(184), Ui.Text(Theme.Small, caption))
            .Sized(208, 118).On(Theme.RaisedBox);

    /// <summary>The profile as a plain list of facts. No kind of window stands for it.</summary>
    public static SceneObject PlainProfile()
    {
        var facts = Ui.Grid(2, Theme.Gap);
        var profile = new ZelmoPoker.Profile
        {
            photo = Ui.Photo(120),
            playerName = Ui.Text(Theme.Title).Sized(Theme.BodyWidth),
            level = Fact("Level"),
            exp = Fact("Experience"),
            maxChips = Fact("Your chips"),
            maxGain = Fact("Biggest win"),
            playerSince = Fact("Player since"),
            buddies = Fact("Buddies"),
            country = Fact("Country"),
        };
        return Ui.Window("Player profile", Ui.Column(Ui.Rimmed(profile.photo), profile.playerName, facts)).With(profile);

        // Fact also adds its row to the grid, so the order of the initializers above is the order
        // on screen. With two columns, Level and Experience share the first row, and Country, the
        // seventh, stands alone in the fourth.
        Text Fact(string caption)
        {
            var value = Ui.Text(Theme.Label.Left).Sized(240);
            facts.Add(Ui.Field(caption, value));
            return value;
        }
    }
}

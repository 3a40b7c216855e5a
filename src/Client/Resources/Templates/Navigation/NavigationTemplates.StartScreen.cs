/*
 * Builds the start screen: the jackpot banner, four game cards, a row of shortcuts, the news
 * ticker and the user bar. StartScreenUserData is made first and owns the controls that show the
 * user's data and the jackpot, which are then spread over the banner and the bar. Most of the
 * buttons differ only in the InitButton value that Choice puts into their handler, so a new way
 * into a game needs a value there and a card here.
 */
using static Poker.Client.Navigation.StartScreenButton;

namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    /// <summary>
    /// Five tiles stand side by side and take 1104 together, without the gaps; a sixth would need
    /// narrower ones.
    /// </summary>
    const float ShortcutWidth = 220.8f;
    const float ShortcutHeight = 72;

    static SceneObject StartScreen()
    {
        // The VIP badge and the Facebook button start hidden, so the bar shows neither until
        // something reveals them.
        var panel = new StartScreenUserData
        {
            photo = Ui.Photo(54),
            vip = Ui.Image(Art.VipBadge(1), 24, 24).Hidden(),
            userName = Ui.Text(Theme.Heading.Sized(16)),
            country = Ui.Text(Theme.Small),
            level = LevelLine(),
            moneyData = BalanceText(),
            jackpotValue = Ui.Text(Theme.BigMoney.Sized(46)).Sized(520, 56),
            loginWithFacebook = Ui.SmallButton("Log in with Facebook", Tone.Blue, 210).With(new LoginWithFacebook()).Hidden(),
        };
        var details = Ui.Column(6, Ui.Row(10, panel.userName, panel.country), panel.level).Aligned(Align.Start);

        return Ui.Screen(
                JackpotBanner(panel.jackpotValue).At(0, 216),
                GameChoices().At(0, -2),
                Shortcuts().At(0, -232),
                AccountTemplates.NewsTicker().Pinned(Edge.Bottom),
                UserBar(Ui.Rimmed(panel.photo).Add(panel.vip.At(22, 20)), details, panel.moneyData, panel.loginWithFacebook))
            .With(panel);
    }

    /// <summary>
    /// The amount is created by the caller, which keeps it in the panel's data; the whole banner
    /// around it is one button.
    /// </summary>
    static Button JackpotBanner(Text amount) =>
        Ui.FlatButton(Ui.Column(0, Ui.Text(Theme.Overline.Sized(14) with { Tracking = 6 }, "JACKPOT"), amount).Padded(0, 8))
            .With(Choice(InitButton.Jackpot));

    /// <summary>
    /// The hand of four uses narrower cards than the hand of two, since Fan spreads wider with each
    /// card and both have to suit the same disc.
    /// </summary>
    static SceneObject GameChoices() => Ui.Row(Theme.WideGap,
        GameCard("PLAY NOW", "Take the first good seat", Tone.Green, InitButton.PlayNow, Ui.Image(new ChipHeap(4), 200, 200).At(0, 8)),
        GameCard("TEXAS HOLD'EM", "Two cards, no limit", Tone.Blue, InitButton.TexasHoldemTable, Fan(100, "ACE_SPADES", "ACE_HEARTS")),
        GameCard("OMAHA", "Four cards in hand", Tone.Purple, InitButton.OmahaHoldemTable,
            Fan(86, "KING_SPADES", "KING_HEARTS", "QUEEN_CLUBS", "JACK_HEARTS")),
        GameCard("SIT'N'GO", "One table, played for prizes", Tone.Red, InitButton.SitnGo,
            Ui.Image(Art.Golden(MaterialIconKind.Trophy), 144, 144)));

    /// <summary>
    /// The picture is laid out around the centre of the disc, so its own offset counts from there
    /// and not from the card's centre.
    /// </summary>
    static Button GameCard(string title, string tagline, Tone tone, InitButton choice, SceneObject picture) => Ui.Clickable(
        Ui.Panel(tone.Face(20) with { Shadow = 9, BorderWidth = 2 }, 274, 316,
            Ui.Panel(new Box(SKColors.White.WithAlpha(24), Box.Round), 192, 192, picture).At(0, 38),
            Ui.Text(Theme.Title.Sized(26), title).At(0, -92),
            Ui.Text(Theme.Body.Sized(15), tagline).At(0, -124))).With(Choice(choice));

    static SceneObject Fan(float cardWidth, params string[] cards) => Ui.Group(cards.Select((card, i) =>
    {
        // Counts from the middle of the hand and is a half for an even number: four cards give
        // -1.5, -0.5, 0.5 and 1.5. At a width of 86 the outer ones lie about 59 to the side, 9
        // lower and tilted by 19.5 degrees; the inner ones about 20 to the side and 1 lower. The
        // square makes the drop grow towards the ends, like an arc.
        var fromMiddle = i - (cards.Length - 1) / 2f;
        return Ui.Tilted(Art.Card(card), cardWidth, cardWidth * 1.4f, fromMiddle * -13).Object
            .At(fromMiddle * cardWidth * 0.46f, -4 * fromMiddle * fromMiddle);
    }));

    /// <summary>
    /// The bonus tile is built elsewhere and gets the size of the others passed in, so that the row
    /// stays even.
    /// </summary>
    static SceneObject Shortcuts()
    {
        return Ui.Row(
            Shortcut(MaterialIconKind.Cart, "Buy chips", Choice(InitButton.BuyChips)),
            Shortcut(MaterialIconKind.Trophy, "Leaderboard", Choice(InitButton.Leaderboard)),
            Shortcut(MaterialIconKind.AccountGroup, "Buddies", new OpenJoinBuddiePopup()),
            Shortcut(MaterialIconKind.ShieldStar, "Clubs", new MenuButtonLogic { buttonIdent = MenuButtonIdent.CreateClub }),
            AccountTemplates.TimeBonusTile(ShortcutWidth, ShortcutHeight));

        static Button Shortcut(MaterialIconKind icon, string caption, ClickHandler handler) =>
            Ui.Tile(icon, caption, ShortcutWidth, ShortcutHeight).With(handler);
    }

    /// <summary>
    /// Makes a new handler at each call, so that no two buttons share one.
    /// </summary>
    static StartScreenButton Choice(InitButton choice) => new() { initButton = choice };
}

/*
 * Builds the login screen: the emblem, two buttons for the ways to log in, and a note at the
 * bottom. The loader shows the same Emblem, so a change to it alters both screens. Emblem passes
 * the codes in RoyalFlush through FannedCard, which works out each card's place and tilt from its
 * index alone.
 */
namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    static readonly string[] RoyalFlush = ["TEN_SPADES", "JACK_SPADES", "QUEEN_SPADES", "KING_SPADES", "ACE_SPADES"];

    static SceneObject LoginPanel() => Ui.Screen(
            Emblem(),
            Ui.Row(Theme.WideGap,
                LoginChoice("Play as guest", MaterialIconKind.CardsPlaying, Tone.Green, "Take a seat right away", LoginTypes.Guest),
                LoginChoice("Log in with Facebook", MaterialIconKind.Facebook, Tone.Blue, "Play with your friends", LoginTypes.Facebook))
                .At(0, -218),
            Ui.Text(Theme.Small, "Play chips only. No real money can be won.").Pinned(Edge.Bottom, marginY: 28))
        .On(Art.Backdrop).With(new Blocker()).Named("LoginPanel").AtDepth(Layer.Login);

    static SceneObject LoginChoice(string caption, MaterialIconKind icon, Tone tone, string note, int loginType)
    {
        var face = Ui.Panel(tone.Face(16), 320, 72, Ui.Row(12, Ui.Icon(icon, 30), Ui.Text(Theme.Heading, caption))).Named(caption);
        // Provider.Instance is read at the click and not here, because MainScene builds this panel
        // before it creates the provider.
        var button = Ui.Clickable(face).OnClick(() => Provider.Instance.ApplicationManager.Login(loginType));
        return Ui.Column(12, button, Ui.Text(Theme.Note, note));
    }

    /// <summary>The game's name on a table, under a royal flush between two heaps of chips.</summary>
    static SceneObject Emblem() => Ui.Group(
        Ui.Image(TableFelt.Skins[0], 940, 400).At(0, 85),
        Ui.Group(RoyalFlush.Select(FannedCard)).At(0, 235),
        Ui.Image(new ChipHeap(3), 150, 150).At(-318, 92),
        Ui.Image(new ChipHeap(4), 150, 150).At(318, 96),
        Ui.Text(Theme.BigMoney.Sized(96) with { Tracking = 8 }, "POKER").At(0, 68),
        Ui.Text(Theme.Overline.Sized(15).In(Theme.Text) with { Tracking = 4 }, "TEXAS HOLD'EM  ·  OMAHA  ·  SIT'N'GO").At(0, -2));

    static SceneObject FannedCard(string code, int index)
    {
        const float Radius = 300;
        // The cards lie on a circle of this radius, with the middle one at the origin. The first
        // of five gets (0 - 2) * 11 = -22 degrees, which puts it about 112 to the left and 22
        // down.
        var degrees = (index - RoyalFlush.Length / 2) * 11f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Ui.Tilted(Art.Card(code), 124, 174, -degrees).At(Radius * sin, Radius * (cos - 1));
    }
}

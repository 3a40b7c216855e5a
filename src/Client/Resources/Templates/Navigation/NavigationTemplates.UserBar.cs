/*
 * Assembles a bar along the top edge from parts that the caller makes and hands in, so the caller
 * keeps hold of the texts it has to fill later. UserBar wraps photo and details into one profile
 * button and places the balance in a pill that opens the chip shop. LevelLine and BalanceText each
 * make a part that can be filled on its own.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    const float UserBarHeight = 84;

    /// <summary>The top of the start screen and the lobby: the user, his balance and both menus. It goes in front of the screen.</summary>
    static SceneObject UserBar(SceneObject photo, SceneObject details, Text balance, params IEnumerable<SceneObject> extras)
    {
        var user = Ui.Clickable(Ui.Row(12, photo, details).Named("Profile"))
            .With(new MenuButtonLogic { buttonIdent = MenuButtonIdent.Profile });
        // Made before the row, because the "More" button needs it as its target. The same object
        // is then added to the screen beside the panel.
        var moreMenu = MoreMenu();
        var controls = Ui.Row(12, extras).Add(
            BalancePill(balance),
            Ui.IconButton(MaterialIconKind.DotsHorizontal).Named("More").With(new ActivateObject { targetObject = moreMenu }),
            Ui.IconButton(MaterialIconKind.Menu).With(new OpenMenu()));

        return Ui.Screen(
            Ui.Panel(new Box(Theme.Ink.WithAlpha(190)), Stage.Width, UserBarHeight,
                user.Pinned(Edge.Left, 26),
                controls.Pinned(Edge.Right, Theme.WideGap)).Pinned(Edge.Top),
            moreMenu);
    }

    static LevelLine LevelLine()
    {
        var line = new LevelLine
        {
            expirienceSlider = Ui.Bar(170, Theme.Blue),
            levelData = Ui.Text(Theme.Small.In(Theme.Text)),
            expirience = Ui.Text(Theme.Small),
        };
        // The row is not returned: With ties it to line, and the caller reaches it through line.
        Ui.Row(10, Ui.Track(line.expirienceSlider), line.levelData, line.expirience).With(line);
        return line;
    }

    static Text BalanceText() => Ui.Text(Theme.Money.Sized(21) with { Weight = FontWeight.ExtraBold }).Sized(132);

    static Button BalancePill(Text balance) => Ui.Clickable(
        Ui.Panel(Theme.PillBox, 230, 48,
            Ui.Icon(MaterialIconKind.PokerChip, 28, Theme.Gold).Pinned(Edge.Left, 13),
            balance.At(-2, 0),
            Ui.Panel(Tone.Green.Face(Box.Round), 36, 36, Ui.Icon(MaterialIconKind.Plus, 22)).Pinned(Edge.Right, 6)).Named("Balance"))
        .With(new OpenBuyChips());
}

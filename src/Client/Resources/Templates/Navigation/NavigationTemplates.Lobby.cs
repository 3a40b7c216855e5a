/*
 * Builds the lobby screen and the two windows that offer a VIP membership. The room list has to
 * come first: the toolbar shows its title, and the tab bar works on its MIN and MAX headings. So
 * the manager of the list also has a control outside the list's own panel. The user bar is filled
 * through InitPlayerFrame, which holds the same controls that are laid out here.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    const float LobbyWidth = 1200;

    static SceneObject Lobby()
    {
        var list = RoomList(title: Ui.Text(Theme.Title.Sized(26).Left).Sized(116));
        var tabBar = TabBar(minHeader: list.buyInMinFilterButton, maxHeader: list.buyInMaxFilterButton);
        // The same instance turns the chip in the toolbar and is listed in the controller on the
        // screen, which so has hold of it.
        var wheel = new ItemRotate { _speedRotate = 540 };

        var toolbar = Ui.Row(12,
            Ui.IconButton(MaterialIconKind.Home).With(new GoToSplashScreen()),
            Ui.Image(Art.Golden(MaterialIconKind.PokerChip), 30, 30).With(wheel),
            list.mainTabText,
            tabBar,
            Ui.Spacer(),
            Ui.SmallButton("Create room", Tone.Blue, 168).With(new CreateRoom()),
            Ui.IconButton(MaterialIconKind.Refresh).With(new RefrashRoom()));
        // The last two entries are a legend. They take their icons from the methods that the room
        // rows use, so the two stay alike.
        var footer = Ui.Row(32,
            RoomFilter("Show empty", CheckEmptyRoom.Ident.Empty),
            RoomFilter("Show full", CheckEmptyRoom.Ident.Full),
            Ui.Spacer(),
            Ui.Row(Theme.SmallGap, PasswordMark(), Ui.Text(Theme.Small, "Password")),
            Ui.Row(Theme.SmallGap, LevelMark(), Ui.Text(Theme.Small, "Needs a higher level")));

        // The list is placed 12 above RollerMove.RestingY, not at it; keep that in mind when
        // changing either.
        return Ui.Screen(
                list.At(0, RollerMove.RestingY + 12).With(new RollerMove { speedMove = 48 }),
                toolbar.Sized(LobbyWidth).At(0, 236),
                footer.Sized(LobbyWidth - Theme.Gap).At(0, -322),
                LobbyUserBar())
            .With(new LobbyWeelController { weels = [wheel] });
    }

    static SceneObject LobbyUserBar()
    {
        var frame = new InitPlayerFrame
        {
            photo = Ui.Photo(54),
            vip = Ui.Image(null, 24, 24),
            my_name = Ui.Text(Theme.Heading.Sized(16)),
            level = LevelLine(),
            balance = BalanceText(),
        };
        var details = Ui.Column(6, frame.my_name, frame.level).Aligned(Align.Start);
        return UserBar(Ui.Rimmed(frame.photo).Add(frame.vip.At(22, 20)), details, frame.balance).With(frame);
    }

    /// <summary>
    /// Takes the texts out of the two headings, so both must contain one; of the buttons only that
    /// of the MAX heading is handed over.
    /// </summary>
    static RoomButtonController TabBar(SceneObject minHeader, SceneObject maxHeader)
    {
        (Rooms Room, string Caption)[] choices =
            [(Rooms.Public, "Public"), (Rooms.SitnGo, "Sit'n'Go"), (Rooms.Private, "Private"), (Rooms.Vip, "VIP"), (Rooms.AllIn, "All-in")];
        // The room is the key, so a room may stand only once in the choices: ToDictionary throws
        // on a repeated key.
        var tabs = choices.ToDictionary(tab => tab.Room, tab => Ui.Tab(tab.Caption).With(new RoomButtons { room = tab.Room }));
        var bar = new RoomButtonController
        {
            tabs = tabs,
            MinOrFeeText = minHeader.Require<Text>(),
            MaxOrPrizeText = maxHeader.Require<Text>(),
            MaxOrPrizeButton = maxHeader.Require<Button>(),
        };
        Ui.Tabs([.. tabs.Values]).With(bar);
        return bar;
    }

    static Toggle RoomFilter(string caption, CheckEmptyRoom.Ident ident)
    {
        var box = Ui.CheckBox(caption);
        // The box is ticked before CheckEmptyRoom is attached, so both filters start switched on.
        box.SetSilently(true);
        return box.With(new CheckEmptyRoom { control = box, ident = ident });
    }

    static SceneObject BuyVipMessage() => VipOffer("VIP tables", "These tables are for VIP players only.\nBecome a VIP and take a seat!");

    static SceneObject BuyVipAllInMessage() =>
        VipOffer("All-in tables", "Fold or go all-in, for VIP players only.\nBecome a VIP and take a seat!");

    static SceneObject VipOffer(string title, string text) => Ui.Window(title,
        body: Ui.Column(Ui.Reward(Ui.Image(Art.VipBadge(3), 108, 108)), Ui.Paragraph(Theme.Body, text, width: 440)),
        buttons: [Ui.Button("Not now", new ClosePopup()), Ui.Button("Go to the shop", new CloseBuyVipMessage(), Tone.Gold)]);
}

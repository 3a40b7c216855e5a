/*
 * Builds the side menu and the small menu under the user bar. Both start hidden and have a
 * click-away ground for closing them. In the side menu most entries carry a MenuButton that names
 * their action, and MenuButtonController holds all the buttons. In the small menu most entries
 * carry a MenuButtonLogic, which knows its action and the menu it belongs to. MenuEntry and
 * MenuLine give the entries of both the same look.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    const float SideMenuWidth = 340;
    const float MenuEntryWidth = 300;

    /// <summary>The side menu, for the main scene.</summary>
    public static SceneObject SideMenu()
    {
        // The cross and the dim ground carry the same Back action, so they close the menu in the
        // same way.
        var close = Ui.CloseButton().With(new MenuButton { m_name = MenuButtonName.Back });
        var clubs = MenuEntry(MaterialIconKind.ShieldStar, "Clubs");
        var exit = MenuEntry(MaterialIconKind.ExitToApp, "Leave table");
        Button[] entries =
        [
            Entry(MaterialIconKind.AccountCircle, "Profile", MenuButtonName.OpenProfile),
            Entry(MaterialIconKind.Medal, "Achievements", MenuButtonName.Achievements),
            Entry(MaterialIconKind.Cart, "Buy chips", MenuButtonName.BuyChips),
            Entry(MaterialIconKind.Crown, "Become a VIP", MenuButtonName.BuyVip),
            clubs,
            Entry(MaterialIconKind.Cog, "Settings", MenuButtonName.Settings),
            Entry(MaterialIconKind.Lifebuoy, "Support page", MenuButtonName.Support),
            exit,
        ];

        // The order of the entries is their order on screen. The exit button is in the list like
        // the others and is also handed over by itself, as exitButton.
        var menu = new MenuButtonController
        {
            buttons = [close, .. entries],
            exitButton = exit,
            background = Ui.ClickAway(new MenuButton { m_name = MenuButtonName.Back }).On(Theme.Dim).Hidden(),
            settingsPanel = Ui.Panel(new Box(Theme.Panel), SideMenuWidth, Stage.Height,
                Ui.Text(Theme.Title, "Menu").Pinned(Edge.TopLeft, 36, 25),
                close.Pinned(Edge.TopRight, Theme.WideGap, 19),
                Ui.Divider(SideMenuWidth).Pinned(Edge.Top, 0, UserBarHeight),
                Ui.Column(Theme.SmallGap, entries.Select(entry => entry.Object)).Pinned(Edge.Top, 0, UserBarHeight + Theme.Gap))
                .With(new Blocker()).Pinned(Edge.Right).Hidden(),
        };
        // These two have no MenuButton. Their handlers are methods of the controller, so they can
        // be attached only now that it exists.
        clubs.OnClick(menu.OnCreateClubClick);
        exit.OnClick(menu.OnExitClick);
        return Ui.Screen(menu.background, menu.settingsPanel).Named("SideMenu").AtDepth(Layer.Menu).With(menu);

        static Button Entry(MaterialIconKind icon, string caption, MenuButtonName name) =>
            MenuEntry(icon, caption).With(new MenuButton { m_name = name });
    }

    /// <summary>The small menu under the user bar, with what the side menu has no room for.</summary>
    static SceneObject MoreMenu()
    {
        // Created empty and before its entries, because Does hands it to each of their handlers;
        // the content is added at the end.
        var menu = Ui.Screen().Named("MoreMenu").Hidden();
        var sound = Ui.Toggle(MenuLine(MaterialIconKind.VolumeHigh, "Sound is on"), MenuLine(MaterialIconKind.VolumeOff, "Sound is off"));
        // The entry for changing the server carries two handlers, one to select a server and one
        // to close this menu.
        var entries = Ui.Column(0,
            MenuEntry(MaterialIconKind.Tune, "Options").With(Does(MenuButtonIdent.Options)),
            MenuEntry(MaterialIconKind.Cards, "Hand statistics").With(Does(MenuButtonIdent.HandHistory)),
            sound.With(Does(MenuButtonIdent.Sound), new SoundIndicator { toggle = sound }),
            MenuEntry(MaterialIconKind.Server, "Change server").With(new SelectServer(), Does(MenuButtonIdent.CloseMenu)),
            MenuEntry(MaterialIconKind.EmailEdit, "Write to support").With(Does(MenuButtonIdent.Support)));
        // The entry is added only when an address is configured, so the menu has no entry that
        // leads nowhere.
        if (ClientSettings.Instance.FanPageUrl.Length > 0)
            entries.Add(MenuEntry(MaterialIconKind.ThumbUp, "Fan page").With(Does(MenuButtonIdent.FunPage)));

        // The popover starts 8 above the lower edge of the user bar and so overlaps it a little.
        return menu.Add(
            Ui.ClickAway(Does(MenuButtonIdent.CloseMenu)),
            Ui.Popover(entries).Pinned(Edge.TopRight, Theme.WideGap, UserBarHeight - 8).With(new Entrance()));

        MenuButtonLogic Does(MenuButtonIdent action) => new() { buttonIdent = action, _menu = menu };
    }

    static Button MenuEntry(MaterialIconKind icon, string caption) => Ui.FlatButton(MenuLine(icon, caption).Named(caption));

    /// <summary>
    /// The sound toggle uses this line directly for both of its looks, which keeps it level with
    /// the entries around it.
    /// </summary>
    static SceneObject MenuLine(MaterialIconKind icon, string caption) => Ui.Area(MenuEntryWidth, 54,
        Ui.Icon(icon, 26, Theme.Gold).Pinned(Edge.Left, Theme.Gap),
        Ui.Text(Theme.Label.Sized(18), caption).Pinned(Edge.Left, 60));
}

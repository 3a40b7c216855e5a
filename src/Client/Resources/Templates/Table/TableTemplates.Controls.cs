/*
 * Places the controls round the table's edges, in two separate trees. Overlays builds the button
 * bar and both chats and gives their groups, with the side menu's, to a RootCanvasManager.
 * TableControls builds what belongs to a table: the buttons that open the log, chat and options,
 * the jackpot, the check boxes and the waiting labels. The two trees share the same edges, so
 * their positions all come from the margins and pitches below or are chosen to fit them. Move a
 * control in one only after checking the other.
 */
namespace Poker.Client.Resources;

// The controls along the table's edges.
public static partial class TableTemplates
{
    const float CornerMargin = 18;
    /// <summary>
    /// The distance from one corner button to the next, a button and a gap of 10. The bar fills the
    /// first two places at the top left, and TableControls puts the dealer's button in the third.
    /// </summary>
    const float CornerPitch = Theme.TargetSize + 10;

    /// <summary>Where a panel that opens from a corner button begins.</summary>
    const float PanelTop = CornerMargin + Theme.TargetSize + 6;

    /// <summary>Puts a control of the least size on the centre line of the action buttons.</summary>
    const float StripMargin = EdgeMargin + (ActionHeight - Theme.TargetSize) / 2;

    /// <summary>The button bar and the chats, which belong to the main scene and outlive any table.</summary>
    internal static RootCanvasManager Overlays(Group sideMenu)
    {
        // The parts are built first because the manager takes its groups from them.
        var (bar, dealerChat, playerChat) = (ButtonBar(), DealerChatPanel(), PlayerChatPanel());
        var manager = new RootCanvasManager
        {
            roomButtonsGroup = bar.m_view,
            roomMenuGroup = sideMenu,
            dealerChatGroup = dealerChat.m_view,
            playerChatGroup = playerChat.m_view,
        };
        Ui.Screen(bar, dealerChat, playerChat).Named("TableOverlays").AtDepth(Layer.TableBar).With(manager);
        return manager;
    }

    static RoomButtonsController ButtonBar()
    {
        var bar = new RoomButtonsController { m_view = new Group() };
        // Stand up begins at 322 and is 116 wide, so it ends at 438, and Rebuy follows at 448
        // after a gap of 10. A wider caption on the first means moving the second.
        Ui.Screen(
                As(RoomButtonName.OpenMenu, Ui.IconButton(MaterialIconKind.Menu)).Pinned(Edge.TopLeft, CornerMargin, CornerMargin),
                As(RoomButtonName.Exit, Ui.IconButton(MaterialIconKind.ExitToApp).Named("Leave table"))
                    .Pinned(Edge.TopLeft, CornerMargin + CornerPitch, CornerMargin),
                Wide(RoomButtonName.JoinWL, "Join waiting list", Tone.Blue),
                Wide(RoomButtonName.LeaveWL, "Leave waiting list", Tone.Neutral),
                As(RoomButtonName.Rebuy, Ui.SmallButton("Rebuy", Tone.Blue, 104)).Pinned(Edge.BottomLeft, 448, StripMargin),
                Wide(RoomButtonName.Play, "Play", Tone.Green),
                As(RoomButtonName.Stop, Ui.SmallButton("Stand up", width: 116)).Pinned(Edge.BottomLeft, 322, StripMargin))
            .Named("RoomButtons")
            .With(bar.m_view, bar);
        return bar;

        static Button As(RoomButtonName name, Button button) => button.With(new RoomButton { m_name = name });

        // All wide buttons lie on the same spot in the bottom right corner, so no more than one of
        // them should be visible at once.
        static Button Wide(RoomButtonName name, string caption, Tone tone) =>
            As(name, Ui.Button(caption, tone)).Sized(240, ActionHeight).Pinned(Edge.BottomRight, EdgeMargin, EdgeMargin);
    }

    /// <summary>
    /// The waiting labels stand 280 from the right edge, which clears a wide button of 240 at a
    /// margin of 20 and leaves 20 between them.
    /// </summary>
    static SceneObject TableControls() => Ui.Screen(
        Ui.IconButton(MaterialIconKind.ScriptTextOutline).Named("DealerChatButton").With(new OpenDillerChatButton())
            .Pinned(Edge.TopLeft, CornerMargin + 2 * CornerPitch, CornerMargin),
        JackpotPill().Pinned(Edge.Top, 0, CornerMargin),
        TopRightCorner(),
        ChatButton().Pinned(Edge.BottomLeft, CornerMargin, StripMargin),
        SideBoxes().Pinned(Edge.BottomLeft, 82, StripMargin),
        WaitingLabels().Pinned(Edge.BottomRight, 280, EdgeMargin)).Named("Controls");

    static SceneObject JackpotPill()
    {
        // The amount spans 40 to 176 of the pill's 190, just clear of the star, which ends at 36.
        var amount = Ui.Text(Theme.Money, "Jackpot").Sized(136).Pinned(Edge.Right, 14);
        return Ui.Panel(Theme.PillBox, 190, 44, Ui.Icon(MaterialIconKind.Star, 20, Theme.Gold).Pinned(Edge.Left, 16), amount)
            .With(new JackpotViewer { jackpotValue = amount });
    }

    static SceneObject TopRightCorner()
    {
        var popover = Ui.Popover(Ui.Column(Theme.SmallGap, AccountTemplates.TableOptions(), SkinChooser()).Padded(12, 8))
            .Pinned(Edge.TopRight, CornerMargin, PanelTop);
        var menu = Ui.Screen().Named("OptionsMenu").Hidden();
        // The menu exists before its content because the click-away's handler needs a reference to
        // it. The cog gets its own OpenOptions for the same menu, so both act on one object.
        menu.Add(Ui.ClickAway(new OpenOptions { menu = menu }), popover);

        // The hand rankings open in the same place and would cover the menu.
        var options = Ui.IconButton(MaterialIconKind.Cog).OnClick(() => PopupViewManager.Instance.CloseHandRankings());
        // Leaves the same gap between buttons as the pitch gives those in the left corner.
        var buttons = Ui.Row(CornerPitch - Theme.TargetSize,
            Ui.IconButton(MaterialIconKind.Cards).Named("Hands").With(new PlayUI { ident = PlayUI.Ident.Hands }),
            Ui.IconButton(MaterialIconKind.Camera).Named("Camera").With(new PlayUI { ident = PlayUI.Ident.ScreenShot }),
            options.Named("Options").With(new OpenOptions { menu = menu }));

        // In front of the other controls, so that the menu's click-away covers them and the seats.
        return Ui.Screen(buttons.Pinned(Edge.TopRight, CornerMargin, CornerMargin), menu).AtDepth(-1);
    }

    static SceneObject SkinChooser()
    {
        // A toggle's place in this array is the felt's index in TableFelt.Skins. TabelChanger
        // receives them in that order, so the order of Skins matters. The gold rim marks the
        // chosen felt, and the others show their own rail colour.
        Toggle[] skins =
            [.. TableFelt.Skins.Select((felt, id) => Ui.Toggle(Swatch(felt, Theme.Gold), Swatch(felt, felt.Rail)).Named($"Skin {id}"))];
        return Ui.Field("Felt of your next table", Ui.Row(Theme.SmallGap, skins.Select(skin => skin.Object)))
            .Padded(0, 6)
            .With(new TabelChanger { skinToglles = skins });

        static SceneObject Swatch(TableFelt felt, SKColor rim) =>
            Ui.Panel(new Box(felt.Centre, Box.Round) { Bottom = felt.Rim, Border = rim, BorderWidth = 4 }, 66, Theme.TargetSize);
    }

    /// <summary>The chat bubble lies over a crossed-out one, which a lock uncovers.</summary>
    static SceneObject ChatButton()
    {
        var bubble = Ui.Panel(new Box(Theme.Panel, Box.Round), 36, 36, Ui.Icon(MaterialIconKind.Chat));
        var button = Ui.IconButton(MaterialIconKind.ChatRemove).Holding(bubble).Named("ChatButton").With(new OpenPlayerChatButton());
        // The button starts hidden, so the controller sits on the area around it, which stays
        // visible and keeps the button's place.
        return Ui.Area(Theme.TargetSize, Theme.TargetSize, button.Hidden())
            .With(new RightUIController { chatButton = button, chatButtonImg = bubble });
    }

    static SceneObject SideBoxes()
    {
        var showMuck = Ui.CheckBox("Show muck").With(new LeftUiCheckBoxLogic { ident = LeftUiCheckBoxLogic.Ident.ShowMuck });
        // Starts hidden, unlike the muck box. LeftUIController holds both.
        var sitOut = Ui.CheckBox("Sit out").With(new SitOutButton(), new SitOutCheckBox()).Hidden();
        return Ui.Row(20, showMuck, sitOut).With(new LeftUIController { showMuck = showMuck, sitOut = sitOut });
    }

    static SceneObject WaitingLabels()
    {
        var (waiting, position) = (Ui.Text(Theme.Small).Hidden(), Ui.Text(Theme.Small.In(Theme.Gold)).Hidden());
        // Aligned to the right, so that lines of different length end at the same edge, next to
        // the wide button.
        return Ui.Column(4, waiting, position).Aligned(Align.End).Sized(260, ActionHeight)
            .With(new WaitingPositionUpdater { waitingPlayers = waiting, yourPosition = position });
    }
}

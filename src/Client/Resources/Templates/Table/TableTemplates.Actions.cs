/*
 * Builds the bottom right corner of the table, where the user acts on his turn or chooses ahead of
 * it. ActionPanels lays two hidden groups over the same area: gameUI with the buttons, amount
 * panels and pot shares, and waitUi with the preselection boxes. It then attaches controllers to
 * the root that refer to those same objects, and returns an ActionArea through which the table
 * view reaches the parts. Buttons carry their meaning in the component attached to them, mostly a
 * PlayUI with its ident, so the caption is only for show.
 */
namespace Poker.Client.Resources;

/// <summary>The action area's tree, and the parts of it that the table view shows and hides.</summary>
public sealed record ActionArea(
    SceneObject Root,
    SceneObject gameUI,
    SceneObject waitUi,
    SceneObject Call,
    SceneObject Check,
    SceneObject Bet,
    SceneObject AllIn,
    SceneObject Fold,
    SceneObject Rase);

// The bottom right of the table: the action buttons, their sliders, and the boxes for choosing ahead of the turn.
public static partial class TableTemplates
{
    const float EdgeMargin = 20;
    const float ActionWidth = 148;
    const float ActionHeight = 60;
    const float ActionGap = 12;
    /// <summary>
    /// Four slots and the three gaps between them: 4 * 148 + 3 * 12 = 628.
    /// </summary>
    const float ActionAreaWidth = 4 * ActionWidth + 3 * ActionGap;

    static ActionArea ActionPanels()
    {
        // Every action keeps its place whatever else is offered, so that a hasty click never lands on another.
        var fold = InSlot(0, PlayButton("Fold", PlayUI.Ident.Fold, Tone.Red));
        // Check and call share slot 1, as bet and raise share slot 2, so only one of each pair may
        // be shown at a time.
        var check = InSlot(1, PlayButton("Check", PlayUI.Ident.Check, Tone.Green));
        var call = InSlot(1, PlayButton("Call", PlayUI.Ident.Call, Tone.Green));
        // Bet and raise carry a menu controller instead of a PlayUI. The PlayUI for the amount
        // sits on the confirm button of the matching AmountPanel.
        var bet = InSlot(2, Ui.Button("Bet", new RaiseBetMenuController { init = RaiseBetMenuController.Init.Bet }, Tone.Gold));
        var raise = InSlot(2, Ui.Button("Raise", new RaiseBetMenuController { init = RaiseBetMenuController.Init.Raise }, Tone.Gold));
        var allIn = InSlot(3, PlayButton("All in", PlayUI.Ident.AllIn));
        SceneObject[] buttons = [fold, check, call, bet, raise, allIn];

        var betPanel = AmountPanel("Bet", "BET", PlayUI.Ident.Bet);
        var raisePanel = AmountPanel("Raise", "RAISE BY", PlayUI.Ident.Raise);
        var pots = PotButtons();
        // The group is hidden as well as each button in it, so showing a button takes both the
        // group and the button itself.
        var gameUI = Ui.Area(ActionAreaWidth, ActionHeight, [.. buttons, betPanel.Root, raisePanel.Root, pots]).Named("GameUI").Hidden();
        var waitUi = PreselectionPanel();

        var root = Ui.Area(ActionAreaWidth, ActionHeight, gameUI, waitUi).Named("Actions").Pinned(Edge.BottomRight, EdgeMargin, EdgeMargin);
        // The controllers get the very objects placed in the tree above, so a new button or panel
        // must be both placed and listed here. The boxes are the exception: they are collected
        // from waitUi, so one added in PreselectionPanel is picked up by itself.
        root.With(
            new RaiseController
            {
                uiButtons = buttons,
                betController = betPanel.Root,
                raiseController = raisePanel.Root,
                betPotsPanel = pots,
            },
            new SliderDataController
            {
                betSlider = betPanel.Slider,
                meshBet = betPanel.Amount,
                viewerMeshBet = betPanel.Word,
                raseSlider = raisePanel.Slider,
                meshRase = raisePanel.Amount,
                viewerMeshRase = raisePanel.Word,
            },
            new CheckBoxController { boxes = [.. waitUi.GetAllInChildren<CheckBoxButton>()] });
        return new ActionArea(root, gameUI, waitUi, call, check, bet, allIn, fold, raise);
    }

    static Button PlayButton(string caption, PlayUI.Ident ident, Tone? tone = null) =>
        Ui.Button(caption, new PlayUI { ident = ident }, tone);

    /// <summary>
    /// Slots begin at 0, 160, 320 and 480, and the last ends at 480 + 148 = 628, the full width of
    /// the area.
    /// </summary>
    static SceneObject InSlot(int slot, Button button) =>
        button.Sized(ActionWidth, ActionHeight).Pinned(Edge.Left, slot * (ActionWidth + ActionGap)).Hidden();

    /// <summary>
    /// Returns the slider and both texts beside the root, since ActionPanels must hand them to the
    /// SliderDataController.
    /// </summary>
    static (SceneObject Root, Slider Slider, Text Amount, Text Word) AmountPanel(string caption, string meaning, PlayUI.Ident ident)
    {
        // The chooser leaves the last slot free for the confirm button: 628 - 148 - 12 = 468.
        const float Width = ActionAreaWidth - ActionWidth - ActionGap;
        const float Height = 86;
        const float Padding = 10;
        // What remains of the chooser once the padding, a step button and a gap are taken off at
        // either end.
        var slider = Ui.Slider(Width - 2 * (Padding + Theme.TargetSize + Theme.SmallGap)).With(new SlederToDefault());
        var amount = Ui.Text(Theme.Money.Sized(24)).Sized(220).At(0, 21);
        // Lies exactly where the amount does and starts hidden, so the two should take turns.
        var word = Ui.Text(Theme.Money.Sized(24)).At(0, 21).Hidden();
        var confirm = PlayButton(caption, ident, Tone.Gold).Sized(ActionWidth, ActionHeight).Pinned(Edge.BottomRight);
        // Shares the corner with the confirm button. ChangeButton holds both, and only the confirm
        // button is visible at first.
        var allIn = PlayButton("All in", PlayUI.Ident.AllIn, Tone.Gold).Sized(ActionWidth, ActionHeight).Pinned(Edge.BottomRight).Hidden();

        var steps = Ui.Row(Theme.SmallGap,
            MinusButton().With(new ChangeBetRaise { upDown = ChangeBetRaise.UpDown.Up }),
            slider,
            PlusButton().With(new ChangeBetRaise { upDown = ChangeBetRaise.UpDown.Down }));
        var chooser = Ui.Panel(Theme.PanelBox, Width, Height,
            Ui.Text(Theme.Overline, meaning).Pinned(Edge.TopLeft, 18, 12),
            amount,
            word,
            Ui.CloseButton().With(new CloseRaiseBetSlider()).Pinned(Edge.TopRight, Padding, -3),
            steps.Pinned(Edge.Bottom, 0, 4));
        var root = Ui.Area(ActionAreaWidth, Height, chooser.Pinned(Edge.BottomLeft, 0, -Theme.SmallGap), confirm, allIn)
            .With(new ChangeButton { raiseBetButton = confirm, allinButton = allIn });
        return (root.Named(caption + "Slider").Pinned(Edge.BottomRight).Hidden(), slider, amount, word);
    }

    static Button MinusButton() => Ui.IconButton(MaterialIconKind.Minus).Named("Minus");

    static Button PlusButton() => Ui.IconButton(MaterialIconKind.Plus).Named("Plus");

    /// <summary>
    /// The two shares stand above the last slot and are together as wide as it: (148 - 6) / 2 = 71
    /// each, and 71 + 6 + 71 = 148.
    /// </summary>
    static SceneObject PotButtons()
    {
        return Ui.Row(6, Share("½ Pot", PlayUI.Ident.HalfPot), Share("Pot", PlayUI.Ident.Pot))
            .Pinned(Edge.BottomRight, 0, ActionHeight + Theme.SmallGap)
            .Hidden();

        static Button Share(string caption, PlayUI.Ident ident) =>
            Ui.SmallButton(caption, width: (ActionWidth - 6) / 2).With(new PlayUI { ident = ident });
    }

    static SceneObject PreselectionPanel()
    {
        SceneObject[] notInAllInRooms =
        [
            PreselectionBox("Check / Fold", CheckBoxState.ChkFd, 142),
            PreselectionBox("Check", CheckBoxState.Check, 98),
            PreselectionBox("Call any", CheckBoxState.Call, 114),
        ];
        var fold = PreselectionBox("Fold", CheckBoxState.Fold, 90);

        // No other box lies where the all-in button appears, since the turn may come just ahead of a click.
        var allIn = PreselectionBox("All in", CheckBoxState.AllIn, ActionWidth).Pinned(Edge.Right);
        // The four boxes on the left take 90 + 142 + 98 + 114 = 444, and the all-in box begins at
        // 628 - 148 = 480. Only 36 is left for the gaps, so a wider caption needs its room taken
        // from another box.
        return Ui.Row(Theme.SmallGap, [fold, .. notInAllInRooms, allIn])
            .Justified(Align.Start)
            .Sized(ActionAreaWidth, ActionHeight)
            .With(new DeactivatePartWaitUI { deactivateList = notInAllInRooms }, new Group(), new DoubleClickGuard())
            .Named("WaitUI")
            .Hidden();
    }

    static Toggle PreselectionBox(string caption, CheckBoxState state, float width)
    {
        return Ui.Toggle(Look(ticked: true), Look(ticked: false)).Named("Preselect " + state).With(new CheckBoxButton { state = state });

        // Both looks have the same size, so ticking a box never shifts its neighbours.
        SceneObject Look(bool ticked) =>
            Ui.Row(Theme.SmallGap, Ui.CheckMark(ticked), Ui.Text(Theme.Note.In(ticked ? Theme.Gold : Theme.Muted), caption))
                .Sized(width, 52)
                .On(Theme.PanelBox with { Radius = 12, Border = ticked ? Theme.Gold : Theme.Line });
    }
}

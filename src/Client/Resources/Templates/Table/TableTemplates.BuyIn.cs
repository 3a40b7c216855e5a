/*
 * Builds the windows for buying in, rebuying, entering a Sit'n'Go and for being short of chips or
 * refused a seat. SitIn and SitInSitnGo make the texts first, place them in a body, wrap it with
 * BuyInWindow and attach a SitDownController that holds the same texts. Confirming and cancelling
 * go through SitInButton, which tells them apart by its state.
 */
namespace Poker.Client.Resources;

// The windows that take the user onto a seat, or say why not.
public static partial class TableTemplates
{
    /// <summary>
    /// Whether the user is seated is read while the window is built, so a window already made keeps
    /// its wording and layout if that changes.
    /// </summary>
    static SceneObject SitIn()
    {
        const float SliderWidth = Theme.BodyWidth - 2 * (Theme.TargetSize + Theme.SmallGap);
        var (balance, rate, slider) = (Ui.Text(Theme.Note), BigAmount(), Ui.Slider(SliderWidth));
        var (min, max) = (Ui.Text(Theme.Small), Ui.Text(Theme.Small));

        // A rebuy's slider does not run between the room's limits, so there they must not stand at its ends.
        var limits = Joined.IsSeated
            ? Ui.Row(4, Ui.Text(Theme.Small, "Table limits"), min, Ui.Text(Theme.Small, "to"), max)
            : Ui.Row(min, Ui.Spacer(), max).Sized(SliderWidth - 30);
        var body = Ui.Column(2,
            BalanceLine(balance),
            rate,
            Ui.Row(Theme.SmallGap,
                MinusButton().With(new AddRateButton { ident = AddRateButton.Ident.Left }),
                slider,
                PlusButton().With(new AddRateButton { ident = AddRateButton.Ident.Right })),
            limits);
        // Only the wording differs: both windows confirm with the same SitIn state.
        var window = Joined.IsSeated ? BuyInWindow("Rebuy", body, "Add chips") : BuyInWindow("Buy in", body, "Sit down");
        return window.With(
            new SitDownController { textBallanse = balance, textRate = rate, minRateText = min, maxReteText = max, scrollBar = slider });
    }

    /// <summary>
    /// The fee is fixed, so the controller gets no slider and no limit texts here, and code that
    /// uses those must allow for their absence.
    /// </summary>
    static SceneObject SitInSitnGo()
    {
        var (balance, fee) = (Ui.Text(Theme.Note), BigAmount());
        var body = Ui.Notice(MaterialIconKind.Trophy, Theme.Gold,
            Ui.Column(2, Ui.Text(Theme.Overline, "ENTRY FEE"), fee, BalanceLine(balance)));
        return BuyInWindow("Sit'n'Go", body, "Sit down").With(new SitDownController { textBallanse = balance, textRate = fee });
    }

    static SceneObject BuyNow() => Ui.Window("Out of chips",
        Ui.Notice(MaterialIconKind.PokerChip, Theme.Gold, Ui.Paragraph(Theme.Body, "You need more chips to play at this table.")),
        [Ui.Button("Not now", CancelBuyIn()), PlayButton("Buy chips", PlayUI.Ident.BuyCips, Tone.Gold)],
        close: CancelBuyIn());

    static SceneObject SitDownError()
    {
        // The popup component holds this paragraph too, so the sentence here is what stands until
        // other text is set.
        var message = Ui.Paragraph(Theme.Body, "You don't have enough chips to sit at this table.", maxHeight: 84);
        var body = Ui.Notice(MaterialIconKind.Alert, Theme.Red, message);
        return Ui.Window("Can't sit down", body, [Ui.Button("OK", new CloseError(), Tone.Green)])
            .With(new SitDownErrorPopUp { message = message });
    }

    static SceneObject BuyInWindow(string title, SceneObject body, string confirm) => Ui.Window(title, body,
        [Ui.Button("Cancel", CancelBuyIn()), Ui.Button(confirm, new SitInButton { state = SitInButton.State.SitIn }, Tone.Green)],
        close: CancelBuyIn());

    /// <summary>
    /// Makes a new handler at each call, so the Cancel button and the window's cross each get their
    /// own.
    /// </summary>
    static SitInButton CancelBuyIn() => new() { state = SitInButton.State.Cancel };

    static SceneObject BalanceLine(Text balance) => Ui.Row(6, Ui.Text(Theme.Note, "Your balance"), balance);

    static Text BigAmount() => Ui.Text(Theme.BigMoney).Sized(Theme.BodyWidth);
}

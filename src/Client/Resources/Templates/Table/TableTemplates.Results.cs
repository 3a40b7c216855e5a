/*
 * Builds the scene objects that report on a Sit'n'Go and a jackpot: a floating message and two
 * result windows. Both windows go the same way: a component is made first with its texts and
 * images as members, those same objects are laid out in a column, and With attaches the component
 * to the finished window. The component therefore holds the very objects on screen, and what it
 * writes to them shows.
 */
namespace Poker.Client.Resources;

// What a Sit'n'Go and a jackpot announce.
public static partial class TableTemplates
{
    static SceneObject SitnGoMessage() => Ui.Row(Ui.Spinner(36), Ui.Paragraph(Theme.Label.Sized(18), width: 290))
        .Sized(410, 112)
        .On(FloatingPanel)
        .At(0, 48)
        .AtDepth(Layer.TableBar + 1);

    static SceneObject SitnGoResult()
    {
        var result = new SNG_Winner
        {
            winnerName = Ui.Text(Theme.Heading.Left),
            place = Ui.Text(Theme.Title, "Sit'N'Go"),
            chipsCount = BigAmount(),
            photo = Ui.Photo(48),
            placeImage = Ui.Image(new Icon(MaterialIconKind.Medal, Theme.Muted), 120, 120),
            places =
            [
                Art.Golden(MaterialIconKind.Trophy),
                new Icon(MaterialIconKind.Trophy, 0xFFEEF2F8, 0xFF8F9CB2),
                new Icon(MaterialIconKind.Trophy, 0xFFF0B27E, 0xFFA65E2B),
            ],
            shareButton = new FbPostButton { key = FbPost.sitngo },
        };
        var body = Ui.Column(Theme.SmallGap,
            Ui.Reward(result.placeImage, 170),
            result.place,
            Winner(result.photo, result.winnerName),
            result.chipsCount);
        // Two reactions hang on this button: the FbPostButton attached as its handler, and
        // LeaveRoom added to Clicked. The jackpot's share button has only the handler, so sharing
        // there does not leave the room.
        var share = Ui.Button("Share", result.shareButton, Tone.Blue).OnClick(result.LeaveRoom);
        var ok = Ui.Button("OK", new CloseSNGPopUp_Button(), Tone.Green);
        return Ui.Window("Sit'n'Go result", body, [share, ok], close: new CloseSNGPopUp_Button()).With(result);
    }

    static SceneObject JackpotWinnerWindow()
    {
        // The spread turns the query into stored cards at once. Left lazy, it would make five new
        // images whenever it was enumerated, and the row below would show others than the
        // component holds.
        var winner = new JackpotWinner
        {
            cards = [.. Enumerable.Range(0, 5).Select(_ => Ui.Image(null, 76, 106).Hidden())],
            playerName = Ui.Text(Theme.Heading.Left),
            combination = Ui.Text(Theme.Title),
            chips = BigAmount(),
            photo = Ui.Photo(48),
            shareButton = new FbPostButton { key = FbPost.jackpot },
        };
        var body = Ui.Column(Theme.SmallGap,
            Ui.Reward(Ui.Row(Theme.SmallGap, winner.cards.Select(card => card.Object))),
            winner.combination,
            Winner(winner.photo, winner.playerName),
            winner.chips);
        var share = Ui.Button("Share", winner.shareButton, Tone.Blue);
        return Ui.Window("Jackpot!", body, [share, Ui.Button("OK", new ClosePopup(), Tone.Green)]).With(winner);
    }

    /// <summary>
    /// The fixed width and the clipping cut a long name off at BodyWidth instead of letting it
    /// widen the window.
    /// </summary>
    static SceneObject Winner(Image photo, Text name) =>
        Ui.Row(12, Ui.Rimmed(photo, Theme.Gold, 2), name).Sized(Theme.BodyWidth).Clipped();
}

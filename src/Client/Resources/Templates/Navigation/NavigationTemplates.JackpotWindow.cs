/*
 * Builds the jackpot window, in which JackpotViewer holds the amount and JackpotRule the sentence
 * below it, so that the two can change apart from each other.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    static SceneObject JackpotWindow()
    {
        var amount = Ui.Text(Theme.BigMoney).Sized(Theme.BodyWidth, 64);
        var rule = Ui.Paragraph(Theme.Body, "Win a showdown with a jackpot hand to take it all.", maxHeight: 52);
        return Ui.Window("Jackpot",
                body: Ui.Column(Theme.SmallGap, Ui.Reward(Ui.Image(new ChipHeap(ChipHeap.Largest), 170, 170), 210), amount, rule),
                buttons: [Ui.Button("OK", new ClosePopup(), Tone.Green)])
            .With(new JackpotViewer { jackpotValue = amount }, new JackpotRule { rule = rule });
    }
}

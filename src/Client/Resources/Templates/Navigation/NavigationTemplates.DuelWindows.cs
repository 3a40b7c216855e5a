/*
 * Builds the two windows of a 1x1 challenge: one for the player who is challenged and one for the
 * player who waits for the answer. Versus puts the user on the left in gold and the rival on the
 * right in red. In each window, every way of turning it down uses the same handler type.
 */
namespace Poker.Client.Resources;

public static partial class NavigationTemplates
{
    const float DuellistSize = 124;

    static SceneObject DuelRequest()
    {
        // Here the user is the one challenged, so playerPhoto goes on the user's side. In DuelWait
        // the user sent the challenge, and senderPhoto goes there instead.
        var request = new PvpGameRequestPopUp { senderPhoto = Ui.Photo(DuellistSize), playerPhoto = Ui.Photo(DuellistSize) };
        var body = Ui.Column(20,
            Versus(user: request.playerPhoto, rival: request.senderPhoto),
            Ui.Text(Theme.Heading, "You are challenged to a 1x1 game!"),
            Ui.Text(Theme.Note, "If you accept, you move to a table for the two of you."));
        var window = Ui.Window("1x1 game", body,
            buttons: [Ui.Button("Ignore", new PvpRefuseButton()), Ui.Button("Accept", request.acceptButton_OnClick, Tone.Green)],
            close: new PvpRefuseButton());

        // A click beside the frame refuses too, so the frame must keep its own clicks from falling through.
        window.Require<Entrance>().With(new Blocker());
        return window.Add(Ui.ClickAway(new PvpRefuseButton()).AtDepth(1)).With(request);
    }

    static SceneObject DuelWait()
    {
        var wait = new PvpGameRequestWaitPopUp { senderPhoto = Ui.Photo(DuellistSize), playerPhoto = Ui.Photo(DuellistSize) };
        var body = Ui.Column(Theme.WideGap,
            Versus(user: wait.senderPhoto, rival: wait.playerPhoto),
            Ui.Row(12, Ui.Spinner(26), Ui.Text(Theme.Body, "Waiting for the answer to your challenge")));
        return Ui.Window("1x1 game", body, [Ui.Button("Cancel", new PvpFailButton())], close: new PvpFailButton()).With(wait);
    }

    static SceneObject Versus(Image user, Image rival) => Ui.Row(28,
        Ui.Rimmed(user, Theme.Gold, 4),
        Ui.Text(Theme.BigMoney.Sized(42), "VS"),
        Ui.Rimmed(rival, Theme.Red, 4));
}

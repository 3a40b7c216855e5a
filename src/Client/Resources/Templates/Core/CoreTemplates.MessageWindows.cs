/*
 * Builds the windows for messages, level-ups, VIP gifts, sent items and the welcome. Apart from
 * Welcome, each method creates the controls whose content varies, lays them out, and hands the
 * same instances to a popup component on the window. A control must therefore be in both places,
 * or the component would hold something that is not on screen.
 */
namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    /// <summary>A server's text can be of any length.</summary>
    const float TallestMessage = 260;

    static SceneObject ViewMessage()
    {
        var message = Ui.Paragraph(Theme.Body, maxHeight: TallestMessage);
        var body = Ui.Notice(MaterialIconKind.InformationVariant, Theme.Blue, message);
        return Ui.Window("Message", body, [Ui.Button("OK", new CloseViewMessage(), Tone.Green)])
            .With(new ViewMessagePopup { message = message });
    }

    static SceneObject LevelUp()
    {
        var text = Ui.Paragraph(Theme.Body, width: 330);
        text.IsRich = true;
        var badge = Ui.Text(Theme.Display.Sized(38).In(Theme.OnGold)).Sized(56).At(0, -3);
        var star = Ui.Panel(Art.Golden(MaterialIconKind.Star), 170, 170, badge);
        return Ui.Window("Level up", Ui.Column(Ui.Reward(star), text), [Ui.Button("OK", new ClosePopup(), Tone.Green)])
            .With(new LevelUpPopUp { text = text, badge = badge });
    }

    static SceneObject YouAreVip()
    {
        var photo = Ui.Photo(112);
        var vipName = Ui.Paragraph(Theme.Body, maxHeight: 60);
        // The badge's centre is 44 right of and below the photo's, and its half is 24, so it
        // reaches 68 and overhangs the photo's half of 56.
        var giver = Ui.Group(Ui.Rimmed(photo, Theme.Gold), Ui.Image(Art.VipBadge(1), 48, 48).At(44, -44));
        return Ui.Window("You are a VIP", Ui.Column(Ui.Reward(giver), vipName), [Ui.Button("OK", new CloseNotPopUp(), Tone.Green)])
            .With(new YouVipPopUp { vipName = vipName, photo = photo });
    }

    static SceneObject Success()
    {
        var photo = Ui.Photo(112);
        // The tick reaches 44 + 21 = 65 from the centre, which is half of the 130 area below, so
        // the area has room for it.
        var tick = Ui.Panel(Tone.Green.Face(Box.Round), 42, 42, Ui.Icon(MaterialIconKind.Check, 28)).At(44, -44);
        var body = Ui.Column(Ui.Area(130, 130, Ui.Rimmed(photo, Theme.Green), tick), Ui.Text(Theme.Body, "Sent successfully!"));
        return Ui.Window("Success", body, [Ui.Button("OK", new ClosePopup(), Tone.Green)]).With(new SuccessPopup { photo = photo });
    }

    static SceneObject Welcome()
    {
        // An image without size that starts hidden; the button holds it and its click handler gets
        // it as downState.
        var pressed = Ui.Image(Theme.Highlight, 0, 0).Hidden();
        var play = Ui.Button("Let's play", new ClosePopUp_ChangeState { downState = pressed }, Tone.Green).Holding(pressed);
        var body = Ui.Column(
            Ui.Reward(Ui.Image(new ChipHeap(ChipHeap.Largest), 160, 140)),
            Ui.Paragraph(Theme.Body, "Pick a table, take a seat and enjoy the game. Come back every day for free chips.", width: 420));
        return Ui.Window("Welcome", body, [play]);
    }
}

/*
 * Builds the pop-ups that report the answer to a request or a gift, the invitation to play, and
 * the picture pair they share with the buddy request. SideBySide does the common layout: two
 * captioned pictures with an area for signs between them. The accepted and declined signs start
 * hidden and are given both to the layout and to the pop-up's component, which can then show the
 * one that fits.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    /// <summary>
    /// The gift picture and the area for the signs are both 6 larger, so 114, and have to change
    /// together to stay level with the rimmed portraits.
    /// </summary>
    const float PortraitSize = 108;

    static SceneObject BuddyNotification()
    {
        // Kept in variables because each sign is used twice, once in the pair and once as a field
        // of the pop-up.
        var (accepted, declined) = (AcceptedSign(), DeclinedSign());
        var players = PlayerPair(accepted, declined);
        var text = Ui.Paragraph(Theme.Body);
        text.IsRich = true;
        return Ui.Window("Your request", Ui.Column(20, players, text), [OkButton()])
            .With(new NotificationSmallPopUp { players = players, text = text, acceptedSprite = accepted, declinedSprite = declined });
    }

    static SceneObject GiftNotification()
    {
        var window = new NotificationPopUp
        {
            playerName = Caption(),
            giftName = Caption(),
            nameHolder = Ui.Paragraph(Theme.Body, maxHeight: 56),
            playerPhoto = Ui.Photo(PortraitSize),
            giftImage = Ui.Image(Art.Golden(MaterialIconKind.Gift), PortraitSize + 6, PortraitSize + 6),
            acceptedSign = AcceptedSign(),
            declinedSign = DeclinedSign(),
        };
        // The left column shows the player and the right one the gift, so this pair is laid out
        // directly instead of through PlayerPair, which holds two players.
        var pair = SideBySide(
            Ui.Column(Theme.SmallGap, Ui.Rimmed(window.playerPhoto), window.playerName),
            Ui.Column(Theme.SmallGap, window.giftImage, window.giftName),
            window.acceptedSign, window.declinedSign);
        return Ui.Window("Your gift", Ui.Column(pair, window.nameHolder), [OkButton()]).With(window);
    }

    /// <summary>No request answers such an invitation, so both buttons only close the window.</summary>
    static SceneObject PlayInvite()
    {
        var window = new PlayInvitePopUp
        {
            photo = Ui.Photo(PortraitSize),
            senderName = Ui.Text(Theme.Body).Sized(Theme.BodyWidth),
            gameType = Ui.Text(Theme.Title).Sized(Theme.BodyWidth),
            roomType = Ui.Text(Theme.Title.In(Theme.Gold)).Sized(Theme.BodyWidth),
        };
        return Ui.Window("Invitation",
                body: Ui.Column(Ui.Rimmed(window.photo), Ui.Column(4, window.senderName, window.gameType, window.roomType)),
                buttons: [Ui.Button("Ignore", new ClosePopup()), Ui.Button("Accept", new ClosePopup(), Tone.Green)])
            .With(window);
    }

    /// <summary>
    /// Takes any number of signs and puts them all into the one area in the middle, so where
    /// several are given, no more than one should be visible at a time. The returned component is
    /// attached to the whole row.
    /// </summary>
    static PlayerPair PlayerPair(params SceneObject[] signs)
    {
        var pair = new PlayerPair
        {
            senderPhoto = Ui.Photo(PortraitSize),
            playerPhoto = Ui.Photo(PortraitSize),
            senderName = Caption(),
            playerName = Caption(),
        };
        SideBySide(
            Ui.Column(Theme.SmallGap, Ui.Rimmed(pair.senderPhoto), pair.senderName),
            Ui.Column(Theme.SmallGap, Ui.Rimmed(pair.playerPhoto, Theme.Gold), pair.playerName),
            signs).With(pair);
        return pair;
    }

    /// <summary>Two captioned pictures, with the signs between them at the height of the pictures.</summary>
    static SceneObject SideBySide(SceneObject left, SceneObject right, params SceneObject[] signs) =>
        Ui.Row(0, left, Ui.Area(70, PortraitSize + 6, signs), right).Aligned(Align.Start);

    /// <summary>
    /// The fixed size keeps the two columns equally wide, whatever the length of the names.
    /// </summary>
    static Text Caption() => Ui.Text(Theme.Label).Sized(180, 24);

    static SceneObject Sign(MaterialIconKind icon, SKColor color) => Ui.Panel(new Box(color, Box.Round), 52, 52, Ui.Icon(icon, 30));

    static SceneObject AcceptedSign() => Sign(MaterialIconKind.CheckBold, Theme.Green).Hidden();

    static SceneObject DeclinedSign() => Sign(MaterialIconKind.CloseThick, Theme.Red).Hidden();

    /// <summary>
    /// Only closes the pop-up, as these messages expect no answer.
    /// </summary>
    static Button OkButton() => Ui.Button("OK", new ClosePopup(), Tone.Green);
}

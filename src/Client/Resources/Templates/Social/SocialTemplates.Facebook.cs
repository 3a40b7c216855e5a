/*
 * Builds the windows for taking and sharing a screenshot and those for the Facebook login. The two
 * screenshot windows share ScreenPreview, which gives their picture the proportions of the stage,
 * and each passes that same image to its component. The login windows need no component on the
 * window, since their buttons carry the actions.
 */
namespace Poker.Client.Resources;

public static partial class SocialTemplates
{
    const float PreviewWidth = 640;

    static SceneObject CaptureScreen()
    {
        var photo = ScreenPreview();
        var message = Ui.Input("Say something about this moment", PreviewWidth + 6);
        // Holds the input field rather than its text, so the words can be read when the button is
        // clicked.
        var share = new FbPostButton { key = FbPost.capture_screen, inputField = message };
        return Ui.Window("Share a screenshot",
                body: Ui.Column(Ui.Rimmed(photo), message),
                buttons: [Ui.Button("Cancel", new ClosePopup()), Ui.Button("Share", share, Tone.Blue)])
            .With(new CaptureScreenPopUp { ScreenPhoto = photo });
    }

    static SceneObject Viewfinder()
    {
        var maker = new ScreenShotMaker { preview = ScreenPreview() };
        var keep = Ui.CheckBox("Keep this picture");
        // The flag is turned round: a tick calls EnableCamera(false), which keeps the picture, and
        // clearing it calls EnableCamera(true).
        keep.Changed += isKept => maker.EnableCamera(!isKept);
        return Ui.Window("Screenshot",
                body: Ui.Column(Ui.Rimmed(maker.preview), keep),
                buttons: [Ui.Button("Take a picture", maker.CaptureScreenshot, Tone.Blue)])
            .With(maker);
    }

    /// <summary>
    /// The photo starts out square and is then sized to the shape of the stage. On a stage of 1280
    /// by 720 the height is 640 * 720 / 1280 = 360. The float constant comes first, so the division
    /// is not done in integers.
    /// </summary>
    static Image ScreenPreview() => Ui.Photo(PreviewWidth, radius: 10).Sized(PreviewWidth, PreviewWidth * Stage.Height / Stage.Width);

    /// <summary>
    /// The invite button carries two components, InviteToApp and InviteAllButton, and needs both
    /// attached to the same object.
    /// </summary>
    static SceneObject FacebookSession() => Ui.Window("Facebook",
        body: Ui.Notice(MaterialIconKind.Facebook, Theme.Blue,
            Ui.Text(Theme.Body, "You are logged in with Facebook."),
            Ui.SmallButton("Invite all friends", Tone.Blue, 240).With(new InviteToApp(), new InviteAllButton())),
        buttons: [Ui.Button("Log in again", new FbLogin()), Ui.Button("Log out", new FacebookLogout(), Tone.Red)]);

    static SceneObject ConnectToFacebook()
    {
        return Ui.Window("Connect to Facebook",
            body: Ui.Notice(MaterialIconKind.Facebook, Theme.Blue,
                Ui.Text(Theme.Heading, "Log in with Facebook to use this"),
                Ui.Column(Theme.SmallGap,
                    Benefit(MaterialIconKind.AccountMultiplePlus, "Invite friends to your table"),
                    Benefit(MaterialIconKind.ShareVariant, "Share wins and screenshots"),
                    Benefit(MaterialIconKind.Trophy, "Brag about your rank")).Aligned(Align.Start)),
            buttons: [Ui.Button("Not now", new ClosePopup()), Ui.Button("Connect", new LoginWithFacebook(), Tone.Blue)]);

        static SceneObject Benefit(MaterialIconKind icon, string text) =>
            Ui.Row(12, Ui.Icon(icon, 22, Theme.Gold), Ui.Text(Theme.Body.In(Theme.Muted), text));
    }
}

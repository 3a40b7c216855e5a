/*
 * Composes the objects of the start-up scene and of the main scene. The parts of the main scene
 * refer to one another, so the shared ones are created as locals before the list that places them.
 */
namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    internal static IEnumerable<SceneObject> StartUpScene() => [Backdrop().With(new SceneLoader())];

    /// <summary>The provider comes first, so that everything after it finds the services when it is created.</summary>
    internal static IEnumerable<SceneObject> MainScene()
    {
        var overlays = Ui.Screen();
        // The table overlays and the side menu share this one group, so it must exist before
        // either is built.
        var sideMenu = new Group();
        var tableOverlays = TableTemplates.Overlays(sideMenu);
        // The popup manager gets this panel as startLogin, but that only refers to it: the panel
        // must stay in the returned list to be part of the scene.
        var loginPanel = LoginPanel().Hidden();
        return
        [
            new SceneObject("Services").With(
                new Provider(),
                new ConfigurationData(),
                new DirectoryHolder(),
                new PlayerHolder(),
                new AudioManager(),
                new DataLoadManager { imageLoader = PictureSpinner },
                new PopupViewManager
                {
                    startLogin = loginPanel,
                    canvas = overlays,
                    dillerChat = tableOverlays.Object.Require<DillerChat>(),
                    playerChat = tableOverlays.playerChatGroup!.Object.Require<PlayerChat>(),
                }),
            Backdrop(),
            tableOverlays,
            overlays.Named("RootCanvas").AtDepth(Layer.Menu),
            NavigationTemplates.SideMenu().With(sideMenu),
            loginPanel,
        ];
    }

    static SceneObject Backdrop() => Ui.Screen().On(Art.Backdrop).Named("Backdrop").AtDepth(Layer.Backdrop);
}

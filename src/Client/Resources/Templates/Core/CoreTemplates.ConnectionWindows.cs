/*
 * Builds the windows for a lost connection, a failed login and a forced logout, and the spinner
 * shown during requests. RegisterConnectionWindows ties each builder to its window type by passing
 * the method, not a finished window. The failed logins go through LoginFailure, which adds a
 * component that can reach the message. Disconnect, ServerReload and LogOut can't be closed, so
 * their buttons are the only way on.
 */
namespace Poker.Client.Resources;

public static partial class CoreTemplates
{
    static void RegisterConnectionWindows(TemplateCatalog catalog)
    {
        catalog.PopUp(WindowType.ConnectionError, ConnectionError);
        catalog.PopUp(WindowType.CantLoginToServer, CantLoginToServer);
        catalog.PopUp(WindowType.Disconnect, Disconnect);
        catalog.PopUp(WindowType.ServerReload, ServerReload);
        catalog.PopUp(WindowType.LogOut, LogOut);
        catalog.PopUp(WindowType.LoginError, LoginError);
        catalog.PopUp(WindowType.FbLoginError, FbLoginError);
        catalog.PopUp(WindowType.SelectServer, ServerChooser);
        // The loader is registered as a root and not as a pop-up, and it sets its own depth,
        // Layer.RequestLoader.
        catalog.Root(WindowType.RequestLoader, RequestLoader);
    }

    static SceneObject ConnectionError() => Ui.Window("Connection error",
        Ui.Notice(MaterialIconKind.WifiOff, Theme.Red, Reason("The server could not be reached.\nCheck your connection and try again.")),
        [ChooseServerButton(), Ui.Button("Try again", new TryAgainButton(), Tone.Green)],
        close: new BackToGame { hidesWhenOffline = true });

    static SceneObject CantLoginToServer() => LoginFailure("Server unavailable", MaterialIconKind.ServerOff, "This server does not answer.",
        ChooseServerButton(), Ui.Button("Reconnect", new Reconnect(), Tone.Green));

    /// <summary>
    /// The button reads "Reconnect" as in CantLoginToServer but carries a ReloadButton, not a
    /// Reconnect, so the same caption stands for different components.
    /// </summary>
    static SceneObject Disconnect() => Ui.Window("Disconnected",
        Ui.Notice(MaterialIconKind.LanDisconnect, Theme.Red, Reason("The server closed the connection.")),
        [ChooseServerButton(), Ui.Button("Reconnect", new ReloadButton(), Tone.Green)],
        closable: false);

    static SceneObject ServerReload() => Ui.Window("Server restart",
        Ui.Notice(MaterialIconKind.Restart, Theme.Blue, Reason("This server is restarting.\nCome back soon, or play on another one.")),
        [ChooseServerButton(), Ui.Button("Reconnect", new ReloadButton(), Tone.Green)],
        closable: false);

    static SceneObject LogOut() => Ui.Window("Logged out",
        Ui.Notice(MaterialIconKind.Logout, Theme.Blue, Reason("You have been logged out.\nYour account may be in use on another device.")),
        [Ui.Button("Log in again", new ReloadApplication(), Tone.Green)],
        closable: false);

    static SceneObject LoginError() => LoginFailure("Login failed", MaterialIconKind.AccountAlert, "You could not be logged in.",
        Ui.Button("Try again", new TryAgainButton(), Tone.Green));

    /// <summary>
    /// Both buttons carry a RetryLogin, and loginType alone decides whether the next attempt is as
    /// a guest or through Facebook.
    /// </summary>
    static SceneObject FbLoginError() => LoginFailure("Facebook login failed", MaterialIconKind.AccountAlert,
        "Facebook did not log you in.",
        Ui.Button("Play as guest", new RetryLogin { loginType = LoginTypes.Guest }),
        Ui.Button("Try again", new RetryLogin { loginType = LoginTypes.Facebook }, Tone.Blue));

    static SceneObject RequestLoader() =>
        Ui.Modal(Ui.Panel(Theme.WindowBox, 112, 112, Ui.Spinner(52))).AtDepth(Layer.RequestLoader).With(new RequestLoaderLogic());

    /// <summary>
    /// The message text is passed both to the notice and to LoginErrPopUp, so the component can
    /// replace the default wording with a more exact reason. The close button gets its own
    /// BackToGame with hidesWhenOffline set, as in ConnectionError.
    /// </summary>
    static SceneObject LoginFailure(string title, MaterialIconKind icon, string text, params Button[] buttons)
    {
        var message = Reason(text);
        return Ui.Window(title, Ui.Notice(icon, Theme.Red, message), buttons, close: new BackToGame { hidesWhenOffline = true })
            .With(new LoginErrPopUp { message = message });
    }

    /// <summary>
    /// TallestMessage limits the height, so a long reason can't stretch the window without bound.
    /// </summary>
    static Text Reason(string text) => Ui.Paragraph(Theme.Body, text, maxHeight: TallestMessage);

    static Button ChooseServerButton() => Ui.Button("Choose server", new SelectServer());
}

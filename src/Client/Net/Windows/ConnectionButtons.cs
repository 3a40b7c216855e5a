namespace Poker.Client.Net;

/// <summary>Starts the main scene again, and with it the login.</summary>
public sealed class TryAgainButton : ClickHandler
{
    public override void Click() => Runtime.Scenes.Load(Game.MainScene);
}

/// <summary>Starts the whole application again.</summary>
public sealed class ReloadApplication : ClickHandler
{
    public override void Click() => Runtime.Scenes.Load(0);
}

/// <summary>Logs in again after the server went away, and covers the dead screen until then.</summary>
public sealed class ReloadButton : ClickHandler
{
    public override void Click()
    {
        RoomButtonsController.Instance?.SetActive(false);
        Runtime.Scenes.Load(1);
        PopupViewManager.Instance.ClosePopup();
    }

    protected override void OnCreate() => Provider.Instance.ApplicationManager.SendLoader(true);
}

/// <summary>Repeats the server switch that failed, and covers the dead screen until then.</summary>
public sealed class Reconnect : ClickHandler
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    public override void Click()
    {
        // A switch can outlive a restart, and the memory of its server cannot.
        if (ConfigurationData.Instance.Server(Application.reconnectServerId) is null)
            Runtime.Scenes.Load(Game.MainScene);
        else
            Application.ReconnectToServer(Application.reconnectServerId, "");
        PopupViewManager.Instance.ClosePopup();
    }

    protected override void OnCreate() => Application.SendLoader(true);
}

/// <summary>Opens the server chooser in place of the failure windows. It shows only once there is a login to take to a server.</summary>
public sealed class SelectServer : ClickHandler
{
    static readonly WindowType[] Failures =
        [WindowType.CantLoginToServer, WindowType.ConnectionError, WindowType.Disconnect, WindowType.ServerReload];

    public override void Click()
    {
        PopupViewManager.Instance.OpenPopup(WindowType.SelectServer);
        foreach (var failure in Failures)
            PopupViewManager.Instance.RemovePopupFromStackFromType(failure);
    }

    protected override void OnStart() => Object.SetActive(
        DirectoryHolder.Instance.user is { success: true } && ConfigurationData.Instance.pokerConfiguration.servers.servers.Count > 0);
}

/// <summary>Goes back to the game. When there is no game to go back to, it leads to the connection-error window instead.</summary>
public sealed class BackToGame : ClickHandler
{
    /// <summary>For a failure window, which has its own ways out.</summary>
    public bool hidesWhenOffline;

    static bool IsOnline => Provider.Instance.SocketIOManager.IsLive && DirectoryHolder.Instance.pockerUser.authToken is [_, ..];

    public override void Click()
    {
        PopupViewManager.Instance.ClosePopup();
        if (IsOnline)
            Provider.Instance.ApplicationManager.SendLoader(false);
        else
            PopupViewManager.Instance.OpenPopup(WindowType.ConnectionError);
    }

    protected override void OnStart() => Object.SetActive(IsOnline || !hidesWhenOffline);
}

/// <summary>Logs in afresh after Facebook failed. A restart would only offer the casino the same dead token again.</summary>
public sealed class RetryLogin : ClickHandler
{
    /// <summary>One of <see cref="LoginTypes"/>.</summary>
    public required int loginType;

    public override void Click()
    {
        if (Runtime.Facebook.IsLoggedIn)
            Runtime.Facebook.LogOut();
        PopupViewManager.Instance.ClosePopup();
        Provider.Instance.ApplicationManager.Login(loginType);
    }
}

/*
 * Brings about failures of connection, configuration and login, and photographs the windows that
 * report them. Most shots break something in the simulated world through Faults, a scripted reply
 * or a server action, then let the client react before the camera checks that the expected window
 * is up. The order matters: a fault has to be set before the request that should meet it. Two
 * windows are opened directly through the popup manager instead.
 */
namespace Poker.Workbench;

/// <summary>The windows of a connection or login that failed, and the server chooser.</summary>
static class ConnectionShots
{
    [Shot]
    public static void FailedRequests(Driver game, Camera camera)
    {
        game.LogIn();
        // Stalled after login, so that only the later profile request hangs. The loader is taken
        // while it waits, and the 31 seconds must outlast the client's patience for the error to
        // replace it.
        game.World.Faults.Stall("/profile");
        Provider.Instance.ConnectionManager.GetProfile();
        game.Settle();
        camera.Take(WindowType.RequestLoader);
        game.Wait(31);
        camera.Take(WindowType.ConnectionError);
    }

    [Shot]
    public static void NoCasino(Driver game, Camera camera)
    {
        // Unplugged before LogIn, so the login itself meets the fault.
        game.World.Faults.Unplug("/auth/");
        game.LogIn();
        camera.Take(WindowType.ConnectionError, "at-login");
    }

    [Shot]
    public static void NoConfiguration(Driver game, Camera camera)
    {
        ClientSettings.Instance.ConfigUrl = "";
        ClientSettings.Instance.MissingConfigUrl = "There is no settings.json in the folder\n/home/player/.local/share/poker:\n"
            + "it must give the address of the configuration as \"configUrl\", as the README shows.";
        game.LogIn();
        camera.Take(WindowType.ViewMessage, "no-configuration");

        // The first message is closed and the address put back, so that the second login gets as
        // far as reading the scripted configuration and fails on its contents.
        PopupViewManager.Instance.ClosePopup();
        ClientSettings.Instance.ConfigUrl = game.World.Addresses.ConfigUrl;
        game.Script("/config/poker.xml", "<config><money/></config>");
        Provider.Instance.ApplicationManager.Relogin();
        game.Settle();
        camera.Take(WindowType.ViewMessage, "unreadable-configuration");
    }

    [Shot]
    public static void Switch(Driver game, Camera camera)
    {
        game.LogIn();
        game.World.CloseChannel(game.World.User);
        game.Settle();
        camera.Take(WindowType.Disconnect);
        game.Click("Choose server");
        camera.Take(WindowType.SelectServer);
        game.Click("Server");
        camera.Take(WindowType.SelectServer, "list");
        game.Click("America");
        // Refused before Connect is clicked, or the move to the chosen server would go through.
        game.World.Faults.Refuse("poker2.test");
        game.Click("Connect");
        game.Settle();
        camera.Take(WindowType.CantLoginToServer);
    }

    [Shot]
    public static void ManyServers(Driver game, Camera camera)
    {
        game.LogIn();
        // Added after login to the configuration the client already holds, and before the window
        // opens on it. Africa is the one added without active set.
        ConfigurationData.Instance.pokerConfiguration.servers.servers.AddRange(
            new() { id = 3, name = "Asia", active = 1 }, new() { id = 4, name = "Oceania", active = 1 }, new() { id = 5, name = "Africa" });
        PopupViewManager.Instance.OpenPopup(WindowType.SelectServer);
        game.Settle();
        game.Click("Server");
        camera.Take(WindowType.SelectServer, "many");
    }

    [Shot]
    public static void Shutdown(Driver game, Camera camera)
    {
        game.LogIn();
        game.World.ShutDown(serverId: 1);
        game.Settle();
        camera.Take(WindowType.ServerReload);
    }

    [Shot]
    public static void LoggedOut(Driver game, Camera camera)
    {
        game.LogIn();
        game.World.LogOut(game.World.User);
        game.Settle();
        camera.Take(WindowType.LogOut);
    }

    [Shot]
    public static void FailedLogins(Driver game, Camera camera)
    {
        game.Script("/auth/facebook", """{"success":false,"code":500,"cause":"Your Facebook session has expired."}""");
        game.LogInWithFacebook();
        camera.Take(WindowType.FbLoginError);

        PopupViewManager.Instance.ClosePopup();
        // Opened by hand with its text, so this picture shows the window and not a login that led
        // to it.
        PopupViewManager.Instance.OpenPopup(WindowType.LoginError, WindowState.Null, "This account has been suspended.");
        game.Settle();
        camera.Take(WindowType.LoginError);
    }
}

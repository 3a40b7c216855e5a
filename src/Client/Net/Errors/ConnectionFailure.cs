namespace Poker.Client.Net;

/// <summary>Tells the user that a server could not be reached.</summary>
public static class ConnectionFailure
{
    /// <summary>Names the server while the user is switching to it. That ends the switch, also when no window opens.</summary>
    public static void Report(bool quietly = false)
    {
        var marker = Runtime.Stage.Find<FakeReset>();
        if (quietly)
            marker?.Object.Destroy();
        else if (marker is not null)
            ReportFailedSwitch(marker.serverId);
        else
            PopupViewManager.Instance.OpenPopup(WindowType.ConnectionError);
    }

    public static void ReportFailedSwitch(int serverId)
    {
        var text = "Can't Login to " + ConfigurationData.Instance.Server(serverId)?.name;
        PopupViewManager.Instance.OpenPopup(WindowType.CantLoginToServer, WindowState.Null, text);
        Runtime.Stage.Find<FakeReset>()?.Object.Destroy();
    }
}

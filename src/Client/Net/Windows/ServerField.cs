/*
 * Shows one server as a row with a toggle. ServersList creates the row and sets isLobby before it
 * calls Show, which depends on it; later calls of Mark move the highlight. A click either switches
 * server at once or hands the choice to the InitServerName above the row.
 */
namespace Poker.Client.Net;

/// <summary>One row of the list of servers.</summary>
public sealed class ServerField : ClickHandler
{
    static readonly SKColor ChosenColor = new(189, 0, 0);
    static readonly SKColor OtherColor = new(128, 128, 128);

    public required Text serverName;
    public required Toggle controlToggle;
    public required SceneObject spliter;

    /// <inheritdoc cref="ServersList.isLobby"/>
    public bool isLobby;

    public int serverId { get; private set; }

    public void Show(ConfigurationData.Servers.Server server, bool isCurrent)
    {
        serverId = server.id;
        serverName.Value = server.name;
        // Only in the lobby is the current server's row locked, since a click there would
        // reconnect to the server in use.
        controlToggle.Interactable = !(isCurrent && isLobby);
        Mark(isCurrent);
    }

    public void Mark(bool isChosen)
    {
        controlToggle.SetSilently(isChosen);
        serverName.Color = isChosen ? ChosenColor : OtherColor;
    }

    public override void Click()
    {
        var chooser = Object.GetInParents<InitServerName>()!;
        if (isLobby)
        {
            Provider.Instance.ApplicationManager.ReconnectToServer(serverId, "");
            // Emptying the list, not just hiding it, makes the next unfolding build the rows anew.
            chooser.ClearServerList();
            return;
        }
        chooser.ListBackGround.SetActive(false);
        chooser.InitSelectedServer(serverId);
    }
}

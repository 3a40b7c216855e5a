namespace Poker.Client.Net;

/// <summary>The server chooser: the chosen server's name, under which the list of the active ones folds out.</summary>
public sealed class InitServerName : Component
{
    public required Text currentServer;
    public required ServersList serverList;
    public required SceneObject ListBackGround;

    /// <summary>Has every server, and holds the choice.</summary>
    public required DropDown servers;

    /// <summary>The drop-down under its caption. It shows only when it has a server to offer that the list has not.</summary>
    public required SceneObject allServers;

    static List<ConfigurationData.Servers.Server> Configured => ConfigurationData.Instance.pokerConfiguration.servers.servers;

    int? selectedServerId => Configured.ElementAtOrDefault(servers.Index)?.id;

    /// <summary>Folds the list out or away.</summary>
    public void Click()
    {
        ListBackGround.SetActive(!ListBackGround.ActiveSelf);
        if (ListBackGround.ActiveSelf && !serverList.isInit)
            serverList.InitList();
        UpdateServerName();
    }

    public void ClearServerList()
    {
        serverList.Clear();
        ListBackGround.SetActive(false);
    }

    public void InitSelectedServer(int serverId)
    {
        if (ConfigurationData.Instance.Server(serverId) is { active: 1 } server)
            servers.Index = Configured.IndexOf(server);
    }

    /// <summary>Switches to the chosen server.</summary>
    public void Reconnect() => After(Wait.EndOfFrame, () =>
    {
        if (selectedServerId is not { } serverId)
            return;
        Provider.Instance.ApplicationManager.ReconnectToServer(serverId, "");
        PopupViewManager.Instance.ClosePopup();
    });

    protected override void OnStart()
    {
        servers.Options = [.. Configured.Select(server => server.name)];
        servers.Index = Math.Max(0, Configured.FindIndex(server => server.id == DirectoryHolder.Instance.user?.serverId));
        servers.Changed += OnChange;
        allServers.SetActive(Configured.Exists(server => server.active != 1));
        UpdateServerName();
    }

    void OnChange(int value) => UpdateServerName();

    void UpdateServerName()
    {
        currentServer.Value = servers.Label.Value;
        serverList.Mark(selectedServerId);
    }
}

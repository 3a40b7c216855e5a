namespace Poker.Client.Net;

/// <summary>The server chooser: a drop-down of all servers, and a list of the active ones that folds out.</summary>
public sealed class InitServerName : Component
{
    public required DropDown servers;
    public required ServersList serverList;
    public required SceneObject ListBackGround;

    static List<ConfigurationData.Servers.Server> Configured => ConfigurationData.Instance.pokerConfiguration.servers.servers;

    /// <summary>Folds the list out or away.</summary>
    public void Click()
    {
        ListBackGround.SetActive(!ListBackGround.ActiveSelf);
        if (ListBackGround.ActiveSelf && !serverList.isInit)
            serverList.InitList();
        MarkChoice(servers.Index);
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

    /// <summary>Switches to the server that the drop-down names.</summary>
    public void Reconnect() => After(Wait.EndOfFrame, () =>
    {
        if (Configured.ElementAtOrDefault(servers.Index) is not { } server)
            return;
        Provider.Instance.ApplicationManager.ReconnectToServer(server.id, "");
        PopupViewManager.Instance.ClosePopup();
    });

    protected override void OnStart()
    {
        servers.Options = [.. Configured.Select(server => server.name)];
        servers.Index = Math.Max(0, Configured.FindIndex(server => server.id == DirectoryHolder.Instance.user?.serverId));
        servers.Changed += MarkChoice;
    }

    void MarkChoice(int index) => serverList.Mark(Configured.ElementAtOrDefault(index)?.id ?? -1);
}

namespace Poker.Client.Net;

/// <summary>The rows of the active servers.</summary>
public sealed class ServersList : Component
{
    public required Func<ServerField> serverField;
    public required SceneObject ContentField;

    readonly List<ServerField> tempList = [];

    public bool isInit => tempList.Count > 0;

    public void InitList()
    {
        Clear();
        var servers = ConfigurationData.Instance.pokerConfiguration.servers.servers;
        foreach (var server in servers.Where(server => server.active == 1))
        {
            var row = serverField();
            row.Show(server, isCurrent: server.id == DirectoryHolder.Instance.user?.serverId);
            row.spliter.SetActive(server != servers[^1]);
            tempList.Add(row);
            ContentField.Add(row);
        }
    }

    public void Clear()
    {
        tempList.Clear();
        ContentField.DestroyChildren();
    }

    public void SetDefaultColor() => tempList.ForEach(row => row.Mark(false));
}

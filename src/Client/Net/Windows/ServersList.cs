namespace Poker.Client.Net;

/// <summary>The rows of the active servers.</summary>
public sealed class ServersList : Component
{
    public const float MostRowsShown = 3.5f;

    public required Func<ServerField> serverField;
    public required SceneObject ContentField;

    /// <summary>The view through which the rows scroll; it takes the height of a short list.</summary>
    public required SceneObject mainPanel;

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
        mainPanel.Size = mainPanel.Size with { Y = Math.Clamp(tempList.Count, 1, MostRowsShown) * Theme.TargetSize };
    }

    public void Clear()
    {
        tempList.Clear();
        ContentField.DestroyChildren();
    }

    public void Mark(int serverId) => tempList.ForEach(row => row.Mark(row.serverId == serverId));
}

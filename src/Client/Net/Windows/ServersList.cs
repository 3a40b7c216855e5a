namespace Poker.Client.Net;

/// <summary>The rows of the active servers.</summary>
public sealed class ServersList : Component
{
    public const float MostRowsShown = 3.5f;
    public const float RowHeight = 52;

    public required Func<ServerField> serverField;
    public required SceneObject ContentField;

    /// <summary>The view through which the rows scroll; it takes the height of a short list.</summary>
    public required SceneObject mainPanel;

    /// <summary>A click on a row switches at once; otherwise it only picks the server, and the chooser's button switches.</summary>
    public bool isLobby = true;

    readonly List<ServerField> tempList = [];

    public bool isInit => tempList.Count > 0;

    public void InitList()
    {
        Clear();
        var servers = ConfigurationData.Instance.pokerConfiguration.servers.servers;
        foreach (var server in servers.Where(server => server.active == 1))
        {
            var row = serverField();
            row.isLobby = isLobby;
            row.Show(server, isCurrent: server.id == DirectoryHolder.Instance.user?.serverId);
            row.spliter.SetActive(server != servers[^1]);
            tempList.Add(row);
            ContentField.Add(row);
        }
        mainPanel.Size = mainPanel.Size with { Y = Math.Clamp(tempList.Count, 1, MostRowsShown) * RowHeight };
    }

    public void Clear()
    {
        tempList.Clear();
        ContentField.DestroyChildren();
    }

    public void SetDefeaultColor() => tempList.ForEach(row => row.Mark(isChosen: false));

    public void Mark(int? serverId)
    {
        SetDefeaultColor();
        tempList.Find(row => row.serverId == serverId)?.Mark(isChosen: true);
    }
}

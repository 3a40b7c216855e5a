namespace Poker.Client.Core;

/// <summary>Holds the remote configuration. Every lookup takes the first match in document order.</summary>
public sealed partial class ConfigurationData : Singleton<ConfigurationData>
{
    /// <summary>Empty until a document has been read, and replaced whole by each later one.</summary>
    public PokerConfiguration pokerConfiguration = new();

    /// <summary>The game's Facebook app, if one is configured.</summary>
    public Apps.App? FacebookApp => pokerConfiguration.apps.apps.Find(app => app.network == "facebook");

    /// <summary>The address prefix of a type such as "gifts", or "" when there is none.</summary>
    public string Url(string type) => pokerConfiguration.urls.urls.Find(url => url.type == type)?.path ?? "";

    public Servers.Server? Server(int id) => pokerConfiguration.servers.servers.Find(server => server.id == id);

    /// <summary>The entry of a level, counted from 1. A level outside the list gets the nearest entry.</summary>
    public Levels.Level Level(int level)
    {
        var levels = pokerConfiguration.levels.levels;
        return levels.Count == 0 ? new Levels.Level() : levels[Math.Clamp(level, 1, levels.Count) - 1];
    }
}

namespace Poker.Sandbox.Servers;

/// <summary>Where one poker server listens.</summary>
public sealed record PokerServerAddress(string Host, int FirstPort, int SecondPort);

/// <summary>Where the world is served. The bases are absolute URLs; the pictures need HTTPS and may share a server's port.</summary>
public sealed record WorldAddresses(string CasinoBase, string PictureBase, PokerServerAddress First, PokerServerAddress Second)
{
    internal const string ConfigPath = "/config/poker.xml";

    /// <summary>Addresses for a world that no socket serves.</summary>
    public static WorldAddresses InMemory { get; } =
        new("http://casino.test:8080", "https://pictures.test", new("poker1.test", 8441, 8442), new("poker2.test", 8443, 8444));

    /// <summary>The client's <c>configUrl</c> setting.</summary>
    public string ConfigUrl => CasinoUrl(ConfigPath);

    internal string CasinoUrl(string path) => CasinoBase.TrimEnd('/') + path;

    internal string PictureUrl(string path) => $"{PictureBase.TrimEnd('/')}/pictures/{path}";

    internal bool IsCasino(Uri url) => url.AbsoluteUri.StartsWith(new Uri(CasinoUrl("/")).AbsoluteUri, StringComparison.Ordinal);

    internal string? PicturePath(Uri url)
    {
        var root = new Uri(PictureUrl("")).AbsoluteUri;
        var address = url.GetLeftPart(UriPartial.Path);
        return address.StartsWith(root, StringComparison.Ordinal) ? address[root.Length..] : null;
    }

    internal int? ServerAt(Uri url) => Listens(First, url) ? 1 : Listens(Second, url) ? 2 : null;

    static bool Listens(PokerServerAddress server, Uri url) =>
        url.Scheme is "https" or "wss" && url.Host == server.Host && (url.Port == server.FirstPort || url.Port == server.SecondPort);
}

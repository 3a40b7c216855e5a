namespace Poker.Sandbox.Servers.Wire;

/// <summary>A table of endpoints. The method is part of the address, so that a client that picks the wrong one is found out.</summary>
sealed class Routes
{
    readonly Dictionary<(string Method, string Path), Func<Player, Request, object>> endpoints = [];

    public static object Done { get; } = new { success = true, result = true, accepted = 1 };

    public void Get(string path, Func<Player, Request, object> answer) => endpoints.Add(("GET", path), answer);

    public void Post(string path, Func<Player, Request, object> answer) => endpoints.Add(("POST", path), answer);

    /// <summary>A POST whose reply only says that it was carried out.</summary>
    public void Command(string path, Action<Player, Request> act) => Post(path, (player, request) =>
    {
        act(player, request);
        return Done;
    });

    public Func<Player, Request, object>? Find(Request request)
    {
        var segments = request.Url.AbsolutePath.Split('/').Select(segment => IsId(segment) ? "{id}" : segment);
        return endpoints.GetValueOrDefault((request.Method, string.Join('/', segments)));
    }

    /// <summary>The number that stands for "{id}" in the request's path.</summary>
    public static string IdIn(Request request) => request.Url.AbsolutePath.Split('/').First(IsId);

    static bool IsId(string segment) => segment.Length > 0 && segment.All(char.IsAsciiDigit);
}

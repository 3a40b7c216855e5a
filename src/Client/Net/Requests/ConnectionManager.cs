using System.Net;
using Field = (string Key, string? Value);

namespace Poker.Client.Net;

/// <summary>The client of the casino API and of the poker server. A reply handler gets the empty text when its request failed.</summary>
public sealed partial class ConnectionManager : Component
{
    /// <summary>The game type of a cash table, and the name of this game at the casino.</summary>
    public const string ZR_POKER = "ZR_POKER";

    public const string ZR_POKER_SITNGO = "ZR_POKER_SITNGO";

    const string Platform = "android";

    /// <summary>Set while a poker-server login is under way, whose failures lead to the next server and not to a window.</summary>
    public bool blockViewConnectionError;

    public delegate void RequesttDelegate(RequestStatus status);

    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static EventManager Hub => Provider.Instance.EventManager;
    static PopupViewManager Windows => PopupViewManager.Instance;
    static DirectoryHolder Stores => DirectoryHolder.Instance;
    static PlayerHolder Player => PlayerHolder.Instance;

    static Field CasinoToken => ("authToken", Stores.user?.authToken);
    static Field PokerToken => ("authToken", Stores.pockerUser.authToken);

    public static HttpRequest GetRequest(string url) => new(url);

    public static HttpRequest GetRequest(string url, params Field[] parameters) => new($"{url}?{Encode(parameters)}");

    public static HttpRequest PostRequest(string url, params Field[] parameters) => new(url, Encode(parameters));

    public void SetRequest(HttpRequest request, Action<string> handler) => Run(SetRequestCoroutine(request, handler));

    protected override void OnQuit() => Provider.Instance.SocketIOManager.CloseConnection();

    static string Encode(Field[] parameters) =>
        string.Join('&', parameters.Select(field => $"{field.Key}={WebUtility.UrlEncode(field.Value)}"));

    static string Casino(string path) => ConstantData.CASINO_PATH + path;

    static string PokerServer(string path) => ConstantData.POCKER_PATH + path.Replace("{game}", Player.gameType);

    /// <summary>Ids come from servers, so one must not be able to add to the path, or to climb out of it with "..".</summary>
    static string WithId(string path, string? id) => path.Replace("{ID}", id is "." or ".." ? "" : Uri.EscapeDataString(id ?? ""));

    static void LogReply(string prefix, string reply) => Log.Info(prefix + Secrets.Mask(reply));

    static Action<string> Logged(string prefix) => reply => LogReply(prefix, reply);

    void CasinoGet(string path, Action<string> handler, params Field[] fields) =>
        SendAsUser(GetRequest(Casino(path), [CasinoToken, .. fields]), handler);

    void CasinoPost(string path, Action<string> handler, params Field[] fields) =>
        SendAsUser(PostRequest(Casino(path), [CasinoToken, .. fields]), handler);

    void PokerPost(string path, Action<string> handler, params Field[] fields) =>
        SetRequest(PostRequest(PokerServer(path), [PokerToken, .. fields]), handler);

    void SendAsUser(HttpRequest request, Action<string> handler)
    {
        if (Stores.user is not null)
            SetRequest(request, handler);
    }

    IEnumerable<Wait> SetRequestCoroutine(HttpRequest request, Action<string> handler, bool logsReply = true, bool showsFailure = true)
    {
        var address = request.Url.Split('?')[0];
        Log.Info(FormattableString.Invariant($"Time: {Runtime.Clock.RealTime:0.###}  url: {address}"));
        var call = Runtime.Send(request);
        yield return Wait.For(call);

        if (call.Reply.Error is not { } error)
        {
            // Handlers take the empty text for a failure that has its window, so a reply without a body must look different.
            var reply = call.Reply.Text is not "" and var text ? text : " ";
            LogReply("<color=green>WWW Ok!: </color>", logsReply ? reply : "");
            handler(reply);
            yield break;
        }

        // The handler goes first: one that answers with another attempt holds the window back.
        handler("");
        Log.Info($"<color=red>[ConnectionManager][SetRequestCoroutine] WWW error! </color>{Secrets.Mask(error)} from url {address}");
        if (showsFailure)
            ConnectionFailure.Report(quietly: blockViewConnectionError);
    }
}

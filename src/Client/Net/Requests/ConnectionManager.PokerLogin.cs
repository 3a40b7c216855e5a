using Field = (string Key, string? Value);

namespace Poker.Client.Net;

// The second half of the login: the poker server, with the failover across ports and servers.
public sealed partial class ConnectionManager
{
    /// <summary>Where in a server's secure ports the failover or a switch stands.</summary>
    public int portIndex;

    /// <summary>The server from which the failover goes on, counted from 1.</summary>
    int hostIndex = 1;

    int manualReconnectServerId = -1;

    public event RequesttDelegate? LoginPockerEvent;

    static List<ConfigurationData.Servers.Server> Servers => ConfigurationData.Instance.pokerConfiguration.servers.servers;

    public void SendLoginPockerEvent(RequestStatus status) => LoginPockerEvent?.Invoke(status);

    public void Login_Socket() => LogInToPokerServer(Login_SocketResponce);

    /// <summary>The login at a server that the user chose. It tries that server's other ports, and no other server.</summary>
    public void Login_SocketReconnect(int serverId)
    {
        manualReconnectServerId = serverId;
        Stores.user?.serverId = serverId;
        LogInToPokerServer(Login_SocketReconnectResponce);
    }

    /// <summary>One step of the failover: the next secure port of an active server, or the window when none is left.</summary>
    public void ReconnectToServer()
    {
        for (; hostIndex <= Servers.Count; hostIndex++, portIndex = 0)
        {
            var server = Servers[hostIndex - 1];
            if (server.active != 1 || portIndex >= server.SecurePorts.Length)
                continue;
            ConstantData.UsePokerServer(server, portIndex++);
            Application.SendLoader(true);
            Login_Socket();
            return;
        }
        blockViewConnectionError = false;
        Windows.OpenPopup(WindowType.ConnectionError);
    }

    /// <summary>Tries the next secure port of the server that the user chose; false when there is none.</summary>
    public bool ManualReconnecToServer()
    {
        if (ConfigurationData.Instance.Server(manualReconnectServerId) is not { } server || ++portIndex >= server.SecurePorts.Length)
        {
            blockViewConnectionError = false;
            portIndex = 0;
            return false;
        }
        ConstantData.UsePokerServer(server, portIndex);
        Log.Info("ports[portIndex]: " + ConstantData.CASINO_PORT.ToText());
        Application.SendLoader(true);
        Login_SocketReconnect(manualReconnectServerId);
        return true;
    }

    public void LoginToGameSocket() => PokerPost("/lobby/enter", Logged("LoginToGameSocketResponce responce: "));

    public void PockerAutorization() => AuririzationToPoker();

    /// <summary>A poker-server login that opens no channel and reports through <see cref="LoginPockerEvent"/>.</summary>
    public void AuririzationToPoker()
    {
        if (Stores.user is { } user)
            Run(SetRequestCoroutine(PokerLoginRequest(user), PockerLoginResponce, logsReply: false));
    }

    /// <summary>Logs in to the poker server unless the user sits at one of its tables.</summary>
    public void GetCurrentUserLocation()
    {
        if (Stores.user is not { } user)
            return;
        var ids = new UserIdsData { userIds = [user.userId.ToText()] };
        PokerPost(ConstantData.USER_STATUS, GetCurrentUserLocationResponce, ("data", Json.Write(ids)));
    }

    static HttpRequest PokerLoginRequest(User user, params Field[] more) =>
        PostRequest(PokerServer(ConstantData.POKER_LOGIN), [("login", user.serverLogin), ("password", user.serverPass), .. more]);

    void LogInToPokerServer(Action<string> handler)
    {
        Stores.pockerUser.authToken = "";
        if (Stores.user is not { } user)
        {
            Application.ReloginFacebook();
            return;
        }
        blockViewConnectionError = true;
        Run(SetRequestCoroutine(PokerLoginRequest(user, ("v", "1")), handler, logsReply: false));
    }

    void Login_SocketResponce(string reply)
    {
        if (!TryEnterPokerServer(reply))
            ReconnectToServer();
    }

    void Login_SocketReconnectResponce(string reply)
    {
        if (TryEnterPokerServer(reply))
            Windows.RemovePopupFromStackFromType(WindowType.CantLoginToServer);
        else if (!ManualReconnecToServer() && reply != "")
            ConnectionFailure.ReportFailedSwitch(manualReconnectServerId);
    }

    bool TryEnterPokerServer(string reply)
    {
        if (reply == "")
            Windows.RemovePopupFromStackFromType(WindowType.ConnectionError);
        if (Json.Parse<LoginSocket>(reply) is not { authToken: [_, ..] token, userId: [_, ..] } login)
        {
            Log.Error("[ConnectionManager][Login_Socket] No login at " + ConstantData.POCKER_PATH);
            return false;
        }
        Stores.pockerUser = new PockerUser { userId = login.userId.ToInt(), authToken = token };
        Stores.user?.serverId = login.serverId;
        (portIndex, hostIndex) = (0, 1);
        Provider.Instance.SocketIOManager.InitSocketManager(token);
        return true;
    }

    void PockerLoginResponce(string reply)
    {
        var login = Json.Parse<PockerUser>(reply);
        if (login is { userId: not 0 })
        {
            Stores.pockerUser = login;
            SendLoginPockerEvent(RequestStatus.Done);
        }
        else if (login is not null || reply == "")
        {
            SendLoginPockerEvent(RequestStatus.Error);
        }
    }

    void GetCurrentUserLocationResponce(string reply)
    {
        if (Json.Parse<UserLocation>(reply) is not { data: [{ roomId: [_, ..] }, ..] })
            AuririzationToPoker();
    }
}

/*
 * Logs the user in at the casino and fetches the details that play depends on. Guest, Facebook and
 * saved-token logins all go through Authenticate, and LoginResponce stores the user and token,
 * schedules another login or reports a failure. GetUserData is a separate step that must follow a
 * successful login, since GetUserResponse finds the home server through Stores.user. Listeners
 * follow the two steps through LoginEvent and GetUserDataEvent.
 */
using Field = (string Key, string? Value);

namespace Poker.Client.Net;

// The first half of the login: the casino's authentication and the user's details.
public sealed partial class ConnectionManager
{
    const int MostRefusedLogins = 3;
    const double ReloginDelay = 2;

    /// <summary>
    /// Counts refusals since the last accepted login, which sets it back to 0.
    /// </summary>
    int refusedLogins;

    public event RequesttDelegate? LoginEvent;
    public event RequesttDelegate? GetUserDataEvent;

    public void SendLoginEvent(RequestStatus status) => LoginEvent?.Invoke(status);

    public void SendGetUserDataEvent(RequestStatus status) => GetUserDataEvent?.Invoke(status);

    /// <summary>
    /// Drops every listener at once, including those that other objects added, so whoever still
    /// needs the event must subscribe again.
    /// </summary>
    public void LoginEventToDefault() => LoginEvent = null;

    /// <summary>
    /// A login type other than these two sends nothing and raises no event.
    /// </summary>
    public void CasinoAutorization(string facebookToken, string uid, int loginType)
    {
        if (loginType == LoginTypes.Facebook)
            SendFacebookAutorization(facebookToken, uid);
        else if (loginType == LoginTypes.Guest)
            SendGuestAuehorization(uid);
    }

    public void SendGuestAuehorization(string uid) => Authenticate(ConstantData.CASINO_AUTH_GUEST, ("uid", uid));

    public void SendFacebookAutorization(string facebookToken, string uid) =>
        Authenticate(ConstantData.CASINO_AUTH_FACEBOOK, ("token", facebookToken), ("uid", uid));

    public void SendSavedAutorization(string savedToken) => Authenticate(ConstantData.CASINO_AUTH_TOKEN, ("authToken", savedToken));

    public void GetUserData() => SendAsUser(
        PostRequest(Casino(ConstantData.CASINO_USERS_DETAILS), ("game", ZR_POKER), ("list", "blist"), CasinoToken), GetUserResponse);

    public void SendNotificationToken(string firebaseToken)
    {
        Log.Info("Path:" + Casino(ConstantData.PUSH_NOTIFICATION));
        CasinoPost(ConstantData.PUSH_NOTIFICATION, Logged(""), ("device", firebaseToken), ("type", "firebase"));
    }

    /// <summary>
    /// Puts the credentials between the game and platform fields that all logins share. The reply
    /// carries the user's authToken, and the request is run with logsReply: false.
    /// </summary>
    void Authenticate(string path, params Field[] credentials)
    {
        var request = PostRequest(Casino(path), [("game", ZR_POKER), .. credentials, ("platform", Platform)]);
        Run(SetRequestCoroutine(request, LoginResponce, logsReply: false));
    }

    void LoginResponce(string reply)
    {
        // An empty reply raises the event alone; an unreadable one below also goes to
        // ConnectionFailure.
        if (reply == "")
        {
            SendLoginEvent(RequestStatus.Error);
            return;
        }

        // Stored before success is checked, so a refusal replaces the earlier user too, and an
        // unreadable reply leaves null there.
        var user = Stores.user = Json.Parse<User>(reply);
        if (user is null)
        {
            SendLoginEvent(RequestStatus.Error);
            ConnectionFailure.Report();
        }
        else if (user.success)
        {
            refusedLogins = 0;
            Runtime.Preferences.Set(PreferenceKeys.GameToken, user.authToken ?? "");
            Windows.HideStartStartScreen();
            SendLoginEvent(RequestStatus.Done);
        }
        else if (user.code == ErrorHandler.FacebookLoginFailed)
        {
            // This refusal goes to the error handler without raising LoginEvent, deleting the
            // saved token or counting towards the retries.
            ErrorHandler.Instance.Handle(user);
        }
        else
        {
            RetryRefusedLogin();
        }
    }

    void RetryRefusedLogin()
    {
        Log.Info("[ConnectionManager][LoginResponce]Incorrect Token");
        // Deleted before the new login is scheduled, so the refused token is no longer in the
        // preferences when Relogin runs.
        Runtime.Preferences.Delete(PreferenceKeys.GameToken);
        // The count rises before the comparison: refusals 1 and 2 schedule another login, and the
        // 3rd reports a failure instead.
        if (++refusedLogins < MostRefusedLogins)
            After(ReloginDelay, Application.Relogin);
        else
            ConnectionFailure.Report();
    }

    void GetUserResponse(string reply)
    {
        if (reply == "")
        {
            SendGetUserDataEvent(RequestStatus.Error);
            return;
        }

        // The details are also refreshed during play, when the server in use may be one that the failover found.
        var isLoggingIn = Application.currentState != CurrentState.Play;
        // Details without settings count as unreadable. The details stored earlier then stay, and
        // during play the failure is logged without being reported to the user.
        if (Json.Parse<UseData>(reply) is not { settings: not null } details)
        {
            // What a server says belongs in the log, not in front of the user.
            LogReply("UserInfoError:", reply);
            if (isLoggingIn)
                ConnectionFailure.Report();
            return;
        }

        Stores.userData = details;
        AudioManager.Instance.Init();
        // The home server must be active and match the serverId from the login. If none does, the
        // server already in use stays. It is chosen before Done is sent, so listeners that go on
        // to the poker login find it set.
        if (isLoggingIn && Servers.Find(server => server.active == 1 && server.id == Stores.user?.serverId) is { } home)
            ConstantData.UsePokerServer(home);
        SendGetUserDataEvent(RequestStatus.Done);
        Hub.UpdateTimeBonus();
        // Runs after every readable reply, so a refresh during play sends the stored Firebase
        // token again.
        if (Runtime.Preferences.Has(PreferenceKeys.FirebaseToken))
            SendNotificationToken(Runtime.Preferences.GetText(PreferenceKeys.FirebaseToken));
    }
}

namespace Poker.Client.Core;

// The login road: configuration, casino, user details, poker server. The server's "LoginEvent" then opens a screen.
public sealed partial class ApplicationManager
{
    /// <summary>The choice made on the login panel; one of <see cref="LoginTypes"/>.</summary>
    public void Login(int loginType)
    {
        switch (loginType)
        {
            case LoginTypes.Guest:
                LoaderHandler(true);
                Log.Info("Guest Login");
                InitializeGuest();
                break;
            case LoginTypes.Facebook:
                LoaderHandler(true);
                Log.Info("Facebook Login");
                InitializeFb();
                break;
            default:
                Log.Error("Incorrect login type");
                break;
        }
    }

    public void InitializeGuest()
    {
        Preferences.Set(PreferenceKeys.LoginType, LoginTypes.Guest);
        LoadConfiguration();
    }

    /// <summary>Starts the whole road again, by the stored login type.</summary>
    public void Relogin()
    {
        switch (LoginTypes.Stored)
        {
            case LoginTypes.Facebook:
                InitializeFb();
                break;
            case LoginTypes.Guest:
                InitializeGuest();
                break;
            default:
                Log.Error("Login type not found");
                ShowLoginPanel();
                break;
        }
    }

    /// <summary>Authenticates with the casino, as a guest too, without loading the configuration again.</summary>
    public void ReloginFacebook()
    {
        // The casino knows no other way in, so a type that this client does not know can only be chosen again.
        if (LoginTypes.Stored is not (LoginTypes.Facebook or LoginTypes.Guest))
        {
            SetApplicationState(ApplicationState.Login);
            ShowLoginPanel();
            return;
        }
        Connection.LoginEventToDefault();
        Connection.LoginEvent += CasinoAutorizationRequest;
        Connection.CasinoAutorization(FACEBOOK_TOKEN, Runtime.Device.Id, LoginTypes.Stored);
    }

    void ShowLoginPanel()
    {
        Windows.ShowStartLogginScreen();
        LoaderHandler(false);
    }

    void StartLogin()
    {
        switch (LoginTypes.Stored)
        {
            case LoginTypes.Facebook:
                LoginWithStoredToken();
                if (!Runtime.Facebook.IsInitialized)
                    Runtime.Facebook.Initialize(static () => { }, OnGameShown);
                break;
            case LoginTypes.Guest:
                InitializeGuest();
                break;
            default:
                ShowLoginPanel();
                break;
        }
    }

    void LoadConfiguration() => ConfigurationData.Instance.InitData(ConfigDataRequest);

    void ConfigDataRequest(RequestStatus status)
    {
        if (status != RequestStatus.Done)
        {
            Log.Error("[ApplicationManager][ConfigDataRequest] Error initialized configuration!");
            return;
        }
        Log.Info("[ApplicationManager][ConfigDataRequest] Configuration initialized");
        ReloginFacebook();
    }

    void CasinoAutorizationRequest(RequestStatus status)
    {
        Connection.LoginEvent -= CasinoAutorizationRequest;
        if (status != RequestStatus.Done)
        {
            StopLogin("[ApplicationManager][CasinoAutorizationRequest] Autorization error!");
            return;
        }
        currentState = CurrentState.Login;
        Connection.GetAchievements();

        // An earlier road may still be waiting for its details; two handlers would log in to the poker server twice.
        Connection.GetUserDataEvent -= GetUserDataRequest;
        Connection.GetUserDataEvent += GetUserDataRequest;
        Connection.GetUserData();
        Connection.GetPayments("android");
    }

    void GetUserDataRequest(RequestStatus status)
    {
        Connection.GetUserDataEvent -= GetUserDataRequest;
        if (status != RequestStatus.Done)
        {
            StopLogin("[ApplicationManager][GetUserData] Get user data error!");
            return;
        }
        StompMessageHandler.Instance.Init();
        Connection.Login_Socket();
    }

    /// <summary>The request layer opens no window for a reply that arrived but made no sense, and the loader alone is a dead end.</summary>
    static void StopLogin(string reason)
    {
        Log.Error(reason);
        Windows.OpenPopup(WindowType.ConnectionError);
    }
}

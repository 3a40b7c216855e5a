/*
 * Gets a token from the preferences, from the Facebook SDK, or from its login dialog, whose answer
 * comes to InitApp. LoginWith stores a token that came from the SDK. Once there is a token,
 * LoadConfiguration leads on to the casino login, which sends FACEBOOK_TOKEN.
 */
namespace Poker.Client.Core;

// Getting the Facebook token with which the login road starts.
public sealed partial class ApplicationManager
{
    string FACEBOOK_TOKEN = "";

    /// <summary>Stops the game's clock while a Facebook screen covers the game.</summary>
    public static void OnGameShown(bool isGameShown) => Runtime.Clock.Scale = isGameShown ? 1 : 0;

    public void StartInitFb()
    {
        if (Preferences.Has(PreferenceKeys.TokenCount))
            LoginWithStoredToken();
        else
            InitializeFb();
    }

    public void InitializeFb()
    {
        var facebook = Runtime.Facebook;
        if (!facebook.IsInitialized)
        {
            // The login goes on in InitFB once the SDK has answered, so nothing below may run yet.
            facebook.Initialize(InitFB, OnGameShown);
            return;
        }
        facebook.ActivateApp();
        if (facebook.AccessToken is { } token)
            LoginWith(token);
        else
            facebook.LogInWithReadPermissions(["public_profile", "email", "user_friends"], InitApp);
    }

    void InitFB()
    {
        if (IsDestroyed)
            return;
        if (Runtime.Facebook.IsInitialized)
            Runtime.Facebook.LogInWithReadPermissions(["public_profile", "email"], InitApp);
        else
            Windows.OpenPopup(WindowType.FbLoginError);
    }

    void InitApp(FacebookResult result)
    {
        if (IsDestroyed)
            return;
        try
        {
            // The token is read from the SDK and not from the result, so a login that left none
            // ends in the error window.
            if (Runtime.Facebook.AccessToken is not { } token)
            {
                Windows.OpenPopup(WindowType.FbLoginError);
                return;
            }
            LoginWith(token);
            Windows.HideStartStartScreen();
        }
        catch (Exception failure)
        {
            Log.Error("[ApplicationManager][InitApp] " + failure.GetType().Name);
            Runtime.Scenes.Load(Game.MainScene);
        }
    }

    void LoginWith(FacebookToken token)
    {
        FACEBOOK_TOKEN = token.Text;
        // Both preferences must be written before the configuration loads, because ReloginFacebook
        // then goes by the stored login type.
        Preferences.Set(PreferenceKeys.FacebookToken, token.Text);
        Preferences.Set(PreferenceKeys.LoginType, LoginTypes.Facebook);
        LoadConfiguration();
    }

    void LoginWithStoredToken()
    {
        FACEBOOK_TOKEN = Preferences.GetText(PreferenceKeys.FacebookToken);
        LoadConfiguration();
    }
}

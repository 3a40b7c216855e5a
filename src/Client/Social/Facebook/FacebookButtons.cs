namespace Poker.Client.Social;

/// <summary>Invites Facebook friends to the game.</summary>
public sealed class InviteToApp : ClickHandler
{
    public override void Click() => FacebookAccount.Use(Provider.Instance.FacebookPost.InviteToApp);
}

/// <summary>Hides its button anywhere but at a table.</summary>
public sealed class InviteAllButton : Component
{
    protected override void OnCreate() => Object.SetActive(Provider.Instance.ApplicationManager.state == ApplicationState.Room);
}

/// <summary>Logs in again in the way that is stored.</summary>
public sealed class FbLogin : OnClickHandler
{
    public override void OnClick()
    {
        Provider.Instance.ApplicationManager.loginAndPost = true;
        Provider.Instance.ApplicationManager.Relogin();
        PopupViewManager.Instance.ClosePopup();
    }
}

/// <summary>Logs out of Facebook and goes back to the login choice.</summary>
public sealed class FacebookLogout : ClickHandler
{
    public override void Click() => Logout();

    public static void Logout()
    {
        if (Runtime.Facebook is { IsInitialized: true, IsLoggedIn: true })
            Runtime.Facebook.LogOut();
        FacebookAccount.ForgetAndRestart();
        Runtime.Preferences.Set(PreferenceKeys.FirebaseInit, 1);
    }
}

/// <summary>Takes a guest back to the login choice, where Facebook can be picked.</summary>
public sealed class LoginWithFacebook : ClickHandler
{
    public override void Click() => Login();

    public static void Login() => FacebookAccount.ForgetAndRestart();

    public static void Logout() => Login();
}

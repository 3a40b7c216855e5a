namespace Poker.Client.Social;

/// <summary>What happens when a Facebook login is needed, wanted or given up.</summary>
public static class FacebookAccount
{
    /// <summary>Does something that needs Facebook; for a guest, the current window gives way to the offer to connect.</summary>
    public static void Use(Action feature)
    {
        if (LoginTypes.IsFacebook)
        {
            feature();
            return;
        }
        PopupViewManager.Instance.ClosePopup();
        PopupViewManager.Instance.OpenPopup(WindowType.ConnectToFacebookPopup);
    }

    /// <summary>Forgets the login and the user's local choices, and restarts at the login choice when the frame ends.</summary>
    internal static void ForgetAndRestart()
    {
        var preferences = Runtime.Preferences;
        var pushToken = preferences.Has(PreferenceKeys.FirebaseToken) ? preferences.GetText(PreferenceKeys.FirebaseToken) : null;
        var pokerType = PlayerHolder.Instance.pokerType;
        preferences.DeleteAll();
        PlayerHolder.Instance.pokerType = pokerType;
        if (pushToken is not null)
            preferences.Set(PreferenceKeys.FirebaseToken, pushToken);

        RootCanvasManager.Existing?.SetCanvasToDefault();
        Runtime.Scenes.Load(Game.MainScene);
    }
}

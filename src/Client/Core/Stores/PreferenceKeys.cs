namespace Poker.Client.Core;

/// <summary>Every key of the preference store. A flag is 1 for on, and off when absent.</summary>
public static class PreferenceKeys
{
    /// <summary>One of <see cref="LoginTypes"/>; absent until the user has chosen.</summary>
    public const string LoginType = "LoginType";

    public const string FacebookToken = "FACEBOOK_TOKEN";

    /// <summary>The casino token of the last accepted login.</summary>
    public const string GameToken = "gameToken";

    /// <summary>The push-messaging registration token.</summary>
    public const string FirebaseToken = "FirebaseToken";

    public const string FirebaseInit = "FirebaseInit";

    /// <summary>While present, the stored Facebook token is used without asking Facebook again.</summary>
    public const string TokenCount = "TokenCount";

    /// <summary>"texas" or "omaha".</summary>
    public const string PokerType = "pokerType";

    public const string Vibration = "Vibration";
    public const string AutoreBuy = "AutoreBuy";
    public const string ShowMuck = "ShowMuck";
    public const string BlockChat = "BlockChat";
    public const string BlockTableGift = "BlockTableGift";

    /// <summary>The index of the table background.</summary>
    public const string Skin = "Skin";

    /// <summary>The pre-selected action, which holds only for the game under <see cref="GameId"/>.</summary>
    public const string WaitUi = "waitui";

    public const string GameId = "gameid";

    /// <summary>When the last invitation was sent, in Unix seconds.</summary>
    public const string TimeSpam = "timespam";
}

/// <summary>The ways to log in, as they are stored.</summary>
public static class LoginTypes
{
    public const int None = 0;
    public const int Facebook = 1;
    public const int Guest = 2;

    public static int Stored => Runtime.Preferences.GetInt(PreferenceKeys.LoginType);

    public static bool IsFacebook => Stored == Facebook;
}

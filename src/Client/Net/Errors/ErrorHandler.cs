/*
 * Maps numeric error codes to texts and opens the window for each. Handle takes a server's reply,
 * deals with a failed Facebook login itself and gives any other code to Show, which finds the text
 * through TextOf.
 */
namespace Poker.Client.Net;

/// <summary>Turns the servers' error codes into windows.</summary>
public sealed class ErrorHandler : Singleton<ErrorHandler>
{
    /// <summary>
    /// TextOf has no entry for this code, so Show returns false for it and only Handle opens its
    /// window.
    /// </summary>
    public const int FacebookLoginFailed = 500;
    public const int WrongPassword = 13;

    /// <summary>Opens the window of a code that replies and pushes share; false for a code that has none.</summary>
    public static bool Show(int code)
    {
        if (TextOf(code) is not { } text)
            return false;
        var window = code == WrongPassword ? WindowType.SitDownError : WindowType.ViewMessage;
        PopupViewManager.Instance.OpenPopup(window, WindowState.Null, text);
        return true;
    }

    /// <summary>
    /// A null reply does nothing.
    /// </summary>
    public void Handle(BaseResponce? data)
    {
        if (data is { code: FacebookLoginFailed })
        {
            PopupViewManager.Instance.OpenPopup(WindowType.FbLoginError, WindowState.Null, data.cause ?? "");
            // Without the stored token, a later login cannot read the refused one back from the
            // preferences.
            Runtime.Preferences.Delete(PreferenceKeys.FacebookToken);
        }
        else if (data is not null)
        {
            // The result is not used, so a code without a text passes silently here.
            Show(data.code);
        }
    }

    static string? TextOf(int code) => code switch
    {
        WrongPassword => "Wrong password!!!",
        51 => "You don't have enought \nexperience to play this game",
        59 => "You cannot do rebuy if you have cards or you are not at the table.",
        61 => "People with the same IP-address can't play on one table",
        62 => "This room is only for VIP users!",
        77 => "This player blocked gifts!",
        78 => "This player blocked buddy requests!",
        101 => $"Your chip balance is too low! Need {LeastBuyIn()} chips!",
        105 => "This seat is already taken!",
        106 => "Not enough money!",
        203 => "Daily limit reached!",
        503 => "Server is not RUNNING",
        _ => null,
    };

    /// <summary>
    /// Runs only for code 101, since a switch arm is evaluated when chosen; the other codes need no
    /// roomInfo.
    /// </summary>
    static string LeastBuyIn() => Provider.Instance.Helper.ConvertMoney(PlayerHolder.Instance.roomInfo.minBuyIn, limit: 0, point: false);
}

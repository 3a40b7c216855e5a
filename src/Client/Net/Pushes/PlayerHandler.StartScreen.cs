/*
 * Waits frame by frame until the start screen's view exists, shows the user and then the country
 * on it, and only then signals that the data is in place.
 */
namespace Poker.Client.Net;

// Fills the start screen with the user's data.
public sealed partial class PlayerHandler
{
    public IEnumerable<Wait> InitStartScreenData()
    {
        while (StartScreenUserData.Instance is null)
            yield return Wait.EndOfFrame;
        var view = StartScreenUserData.Instance;
        ShowUser(view, Player.userInfo);

        var details = DirectoryHolder.Instance.userData;
        // Drops what precedes the first bar: "a|b|c" becomes "b|c", a text without a bar stays
        // whole, and null stays null. The result also replaces the stored country.
        details.country = details.country?.Split('|', 2)[^1];
        view.country.Value = details.country;
        Application.SendAllDataInitEvent();
    }

    static void ShowUser(StartScreenUserData view, UserInfo user)
    {
        var helper = Provider.Instance.Helper;
        view.loginWithFacebook.SetActive(LoginTypes.Stored == LoginTypes.Guest);
        view.photo.LoadPhoto(user.photo);
        view.Greet(user.userName);
        view.moneyData.Value = "$ " + (user.balance == 0 ? "0" : helper.ConvertMoney(user.balance, MoneyDisplayMode.MODE_SHORT_CUT, 1));
        view.UserVipUpdate(user.vip);
        view.level.Show(user);
    }
}

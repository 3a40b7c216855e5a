namespace Poker.Client.Account;

/// <summary>The way to a player's profile: it is asked for, and the reply opens the window.</summary>
public static class ProfileWindow
{
    public static void Open(int userId)
    {
        if (userId == 0)
            return;
        PopupViewManager.Instance.profilePage = ProfilePage.Profile;
        Provider.Instance.ConnectionManager.GetUserProfile(userId);
    }

    public static void OpenOwn(ProfilePage page = ProfilePage.Profile)
    {
        PopupViewManager.Instance.profilePage = page;
        Provider.Instance.ConnectionManager.GetProfile();
    }
}

namespace Poker.Client.Navigation;

/// <summary>Opens the side menu.</summary>
public sealed class OpenMenu : ClickHandler
{
    public override void Click() => Provider.Instance.EventManager.SendOnMenu(true);
}

/// <summary>Returns to the start screen.</summary>
public sealed class GoToSplashScreen : ClickHandler
{
    public override void Click()
    {
        Provider.Instance.ConnectionManager.GetUserTimeBonus();
        Provider.Instance.ApplicationManager.LoadStartScreen();
    }
}

/// <summary>The way from a menu to the user's own profile window.</summary>
public static class OwnProfile
{
    /// <summary>Asks for the profile; its reply opens the window on the tab given.</summary>
    public static void Open(ProfilePage page)
    {
        PopupViewManager.Instance.profilePage = page;
        Provider.Instance.ConnectionManager.GetProfile();
    }
}

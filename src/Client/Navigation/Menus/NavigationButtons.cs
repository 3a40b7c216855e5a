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

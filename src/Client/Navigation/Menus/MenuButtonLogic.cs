/*
 * Runs the one action that buttonIdent selects, and then hides the menu that holds the button.
 * Click calls Act first and CloseMenu second, except for the entries that leave the menu open. The
 * event hub can close the menu too, on request or when the turn comes to this user. SoundIndicator
 * works apart from this and copies the audio state into its toggle on every frame.
 */
namespace Poker.Client.Navigation;

public enum MenuButtonIdent
{
    FunPage,
    BuyChips,
    BuyVIP,
    HandHistory,
    Subscribe,
    Achievements,
    CreateClub,
    Support,
    Sound,
    CloseMenu,
    Leaderboard,
    Options,
    Profile,
}

/// <summary>A button bound to one action, which closes the menu that it is in, if it is in one.</summary>
public sealed class MenuButtonLogic : ClickHandler
{
    public required MenuButtonIdent buttonIdent;
    public SceneObject? _menu;

    static EventManager Hub => Provider.Instance.EventManager;

    public override void Click()
    {
        Act(PopupViewManager.Instance);
        if (buttonIdent is not (MenuButtonIdent.Subscribe or MenuButtonIdent.Sound))
            CloseMenu();
    }

    public void CloseMenu() => _menu?.SetActive(false);

    protected override void OnCreate()
    {
        // Subscribed from creation until destruction and not just while enabled; OnDestroy must
        // remove the same two handlers, or the hub would go on calling a destroyed button.
        Hub.PlayTurnEvent += TurnHandler;
        Hub.OnCloseMenu += CloseMenu;
    }

    protected override void OnDestroy()
    {
        Hub.PlayTurnEvent -= TurnHandler;
        Hub.OnCloseMenu -= CloseMenu;
    }

    void Act(PopupViewManager windows)
    {
        // CloseMenu needs no case, because Click hides the menu after this returns.
        switch (buttonIdent)
        {
            case MenuButtonIdent.FunPage:
                WebPage.Open(ClientSettings.Instance.FanPageUrl);
                break;
            case MenuButtonIdent.BuyChips:
                Provider.Instance.InAppManager.OpenShop();
                break;
            case MenuButtonIdent.BuyVIP:
                Provider.Instance.InAppManager.OpenShop(WindowState.BuyVip);
                break;
            case MenuButtonIdent.HandHistory:
                ProfileWindow.OpenOwn(ProfilePage.Combinations);
                break;
            case MenuButtonIdent.Achievements:
                ProfileWindow.OpenOwn(ProfilePage.Achievement);
                break;
            case MenuButtonIdent.Profile:
                ProfileWindow.OpenOwn();
                break;
            case MenuButtonIdent.CreateClub:
                windows.OpenPopup(WindowType.ProClubManager_StartPage);
                break;
            case MenuButtonIdent.Support:
                windows.OpenPopup(WindowType.SendSupportTicket);
                break;
            case MenuButtonIdent.Options:
                windows.OpenPopup(WindowType.Options, WindowState.HelpSupport);
                break;
            case MenuButtonIdent.Leaderboard:
                Provider.Instance.ApplicationManager.SendLeaderBoard(true);
                break;
            case MenuButtonIdent.Sound:
                // PlayAll passes false and any other state passes true.
                ProfileSettings.SwitchSound(AudioManager.Instance.State != AudioState.PlayAll);
                break;
        }
    }

    void TurnHandler(int id)
    {
        // While userInfo is null the comparison is false, so a turn closes nothing.
        if (id == PlayerHolder.Instance.userInfo?.id)
            CloseMenu();
    }
}

/// <summary>Keeps a menu's sound entry showing whether the sound is on.</summary>
public sealed class SoundIndicator : Component
{
    public required Toggle toggle;

    /// <summary>
    /// Polling shows a change made elsewhere without needing an event for it.
    /// </summary>
    protected override void OnFrame() => toggle.SetSilently(AudioManager.Instance.CanPlaySFX());
}

/*
 * Slides the side menu in and out and runs its entries. OnButtonClick turns an entry's name into a
 * handler; apart from Back, the handlers go through CloseAfter, which acts and then starts the
 * closing slide. SetActive tweens from the current openness, HidePanel skips the tween, and both
 * end in Show, which derives the panel's position, visibility and backdrop from that one number.
 */
namespace Poker.Client.Navigation;

/// <summary>The side menu, which slides in over every screen.</summary>
public sealed class MenuButtonController : SingletonCustom<MenuButtonController>
{
    const float SlideSeconds = 0.22f;

    public required IReadOnlyList<Button> buttons;

    /// <summary>Pinned to the right edge, so that x 0 is open.</summary>
    public required SceneObject settingsPanel;

    public required SceneObject background;
    public required SceneObject exitButton;

    float openness;

    public bool isActive => settingsPanel.ActiveSelf;

    static EventManager Hub => Provider.Instance.EventManager;

    public void OnButtonClick(SceneObject but)
    {
        // Back and any value without an arm of its own fall to the last arm, which just closes the
        // menu.
        Action action = but.Require<MenuButton>().m_name switch
        {
            MenuButtonName.OpenProfile => OnOpenProfileClick,
            MenuButtonName.BuyChips => OnBuyChipsClick,
            MenuButtonName.Achievements => OnAchievementsClick,
            MenuButtonName.Support => OnSupportClick,
            MenuButtonName.Settings => OnSettingsClick,
            MenuButtonName.BuyVip => OnBuyVipClick,
            _ => OnBackClick,
        };
        action();
    }

    public void OnBackClick() => SetActive(false);

    public void OnOpenProfileClick() => CloseAfter(() => ProfileWindow.OpenOwn());

    public void OnAchievementsClick() => CloseAfter(() => ProfileWindow.OpenOwn(ProfilePage.Achievement));

    public void OnBuyChipsClick() => CloseAfter(() => Provider.Instance.InAppManager.OpenShop());

    public void OnSupportClick() => CloseAfter(OpenSupportPage);

    public void OnSettingsClick() => CloseAfter(() => PopupViewManager.Instance.OpenPopup(WindowType.Settings));

    public void OnCreateClubClick() => CloseAfter(() => PopupViewManager.Instance.OpenPopup(WindowType.ProClubManager_StartPage));

    public void OnExitClick() => CloseAfter(Provider.Instance.ConnectionManager.GetLeaveRoom);

    /// <summary>Slides the menu in or out.</summary>
    public void SetActive(bool enable)
    {
        if (enable)
        {
            // Worked out on opening, so the exit button does not change while the panel slides
            // out; a new state shows the next time the menu is opened.
            var userState = PlayerHolder.Instance.userState;
            exitButton.SetActive(userState is UserState.Room or UserState.Play or UserState.Fold or UserState.SitIn or UserState.AllIn);
        }
        // Closing disables the entries before the slide starts, so a click on the departing panel
        // cannot run a second action.
        foreach (var button in buttons)
            button.Interactable = enable;

        // Two slides at once would both write openness and pull the panel to and fro.
        StopTasks();
        // Starting from the present openness lets a half-finished slide turn round without a jump:
        // reopened at 0.4, it stands at 0.7 when t is 0.5.
        var (from, to) = (openness, enable ? 1 : 0);
        Run(Tween.Over(SlideSeconds, t => Show(float.Lerp(from, to, t))));
    }

    /// <summary>Takes the menu away at once.</summary>
    public void HidePanel()
    {
        // A slide still running would otherwise show the panel again on its next step.
        StopTasks();
        Show(0);
    }

    protected override void OnStart()
    {
        Hub.OnSleep += OnSleepHandler;
        Hub.OnMenu += OnMenu;
    }

    protected override void OnDestroy()
    {
        Hub.OnSleep -= OnSleepHandler;
        Hub.OnMenu -= OnMenu;
    }

    static void OpenSupportPage()
    {
        var apps = ConfigurationData.Instance.pokerConfiguration.apps.apps;
        // Without a matching app that has a page address nothing opens, yet CloseAfter still
        // closes the menu.
        if (apps.FirstOrDefault(app => app.network == "facebook" && !string.IsNullOrEmpty(app.page_url)) is { } facebook)
            WebPage.Open(facebook.page_url);
    }

    void OnBuyVipClick() => CloseAfter(() => Provider.Instance.InAppManager.OpenShop(WindowState.BuyVip));

    void OnMenu(bool open) => SetActive(true);

    void OnSleepHandler(bool sleep)
    {
        if (sleep)
            HidePanel();
    }

    void CloseAfter(Action action)
    {
        action();
        SetActive(false);
    }

    void Show(float shown)
    {
        openness = shown;
        settingsPanel.SetActive(shown > 0);
        // A panel 300 wide that is a quarter open stands at 225, and a closed one a full width to
        // the right.
        settingsPanel.X = (1 - shown) * settingsPanel.Size.X;
        background.SetActive(shown > 0);
        background.Opacity = shown;
    }
}

public enum MenuButtonName { Back, OpenProfile, BuyChips, Achievements, Support, Settings, BuyVip }

/// <summary>An entry of the side menu.</summary>
public sealed class MenuButton : ClickHandler
{
    public required MenuButtonName m_name;

    public override void Click() => MenuButtonController.Instance?.OnButtonClick(Object);
}

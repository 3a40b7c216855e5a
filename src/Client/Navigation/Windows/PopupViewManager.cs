namespace Poker.Client.Navigation;

/// <summary>The window manager. One window is current; the others wait hidden on a stack until it is closed.</summary>
public sealed partial class PopupViewManager : Singleton<PopupViewManager>
{
    /// <summary>The tab on which the next leaderboard opens.</summary>
    public TabLeaderbordName startLeaderboardPage = TabLeaderbordName.FriendsTop;

    /// <summary>The tab on which the next profile opens.</summary>
    public ProfilePage profilePage;

    public SceneObject? startLogin;

    /// <summary>Every live window that lookups and removals reach, oldest first.</summary>
    readonly List<SceneObject> gamePopUpHolder = [];

    /// <summary>The hidden windows; the last one is shown next.</summary>
    readonly List<SceneObject> stack = [];

    SceneObject? openedGamePopup;
    SceneObject? requestLoader;

    static EventManager Hub => Provider.Instance.EventManager;
    static ResourcesLoader Templates => Provider.Instance.ResourcesLoader;
    static bool IsUsersTurn => RoomGameManager.Instance is { userMove: true };

    public SceneObject? GetOpenedPopup() => openedGamePopup.Live();

    /// <summary>Goes by part of the name, so that <see cref="WindowType.SitIn"/> also finds the Sit'n'Go buy-in.</summary>
    public bool ContainPopup(WindowType type) => Managed(type).Any();

    public bool HasInStack(WindowType type) => stack.Exists(window => window.IsAlive() && Is(window, type));

    /// <summary>Whether some window waits.</summary>
    public bool TakeFromStack() => stack.Count > 0;

    /// <summary>Forgets the windows that were destroyed behind the manager's back.</summary>
    public void CheckPopupList() => gamePopUpHolder.RemoveAll(window => window.IsDestroyed);

    /// <summary>Opens nothing, unlike <see cref="OpenPopup(WindowType)"/>: it only tidies the list.</summary>
    public void View(WindowType type, WindowState state, string[] msg) => CheckPopupList();

    public void ShowStartLogginScreen() => startLogin?.SetActive(true);

    public void HideStartStartScreen() => startLogin?.SetActive(false);

    /// <summary>Shows or removes the request indicator, which is neither current nor stacked.</summary>
    public void OpenRequestLoader(bool open)
    {
        if (open)
            requestLoader = requestLoader.Live() ?? Templates.GetRoot(WindowType.RequestLoader);
        else
            requestLoader?.Destroy();
    }

    protected override void OnStart()
    {
        Hub.OnPlayState += PlayStateHandler;
        Hub.OnLockChat += OnLockChat;
        Hub.OnServerReboot += OnServerRebootHandler;
    }

    protected override void OnDestroy()
    {
        Hub.OnPlayState -= PlayStateHandler;
        Hub.OnLockChat -= OnLockChat;
        Hub.OnServerReboot -= OnServerRebootHandler;
    }

    void OnServerRebootHandler()
    {
        ClearGamePopupsList();
        OpenPopup(WindowType.Disconnect);
    }

    IEnumerable<SceneObject> Managed(WindowType type) =>
        gamePopUpHolder.Where(window => window.IsAlive() && window.Name.Contains(type.ToString()));

    static bool Is(SceneObject window, WindowType type) => KindOf(window) == type;

    static WindowType KindOf(SceneObject window) => Enum.Parse<WindowType>(window.Name);
}

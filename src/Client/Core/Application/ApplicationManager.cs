/*
 * Holds the session's phase and the shortcuts through which the rest of the class reaches its
 * partners. Init is the entry: it subscribes the handlers, enters the Login state and lets
 * StartLogin choose the road by the stored login type.
 */
namespace Poker.Client.Core;

/// <summary>The application controller: it logs the user in, swaps the screens, and brings the session back after a pause.</summary>
public sealed partial class ApplicationManager : Component
{
    public ApplicationState state;
    public CurrentState currentState;
    public CurrentRoom currentRoom;
    public bool isAllInRoom;

    /// <summary>The number words of the text table, under keys such as "number-k".</summary>
    public Dictionary<string, string> convertDataList = [];

    public bool IsArrangingDuel => currentRoom is CurrentRoom.PvpReady or CurrentRoom.PvpAccept;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;
    static EventManager Hub => Provider.Instance.EventManager;
    static PopupViewManager Windows => PopupViewManager.Instance;
    static PlayerHolder Player => PlayerHolder.Instance;
    static DirectoryHolder Replies => DirectoryHolder.Instance;
    static IPreferences Preferences => Runtime.Preferences;

    /// <summary>
    /// Counts from 1970 with an unspecified Kind: 86400 gives 2 January 1970, midnight.
    /// </summary>
    public static DateTime FromTimestamp(int seconds) => new DateTime(1970, 1, 1).AddSeconds(seconds);

    public void Init()
    {
        currentState = CurrentState.Default;
        currentRoom = CurrentRoom.Public;
        Connection.LeaveRoomEvent += LeaveRoom;
        // Must come before the Login state is set, which raises this event to show the loader.
        SendLoaderEvent += LoaderHandler;
        SetApplicationState(ApplicationState.Login);
        StartLogin();
    }

    /// <summary>
    /// Needs a loaded configuration, so Load calls it after storing the new one.
    /// </summary>
    public void InitPostfixes() => Provider.Instance.Helper.SetPostfixes(ConfigurationData.Instance.pokerConfiguration.money.postfixes);

    public void SendLeaderBoard(bool open)
    {
        if (open)
            Windows.OpenPopup(WindowType.Leaderboard);
    }

    /// <summary>
    /// Falling asleep sets this preference to 1; quitting sets it back to 0.
    /// </summary>
    protected override void OnQuit() => Preferences.Set(PreferenceKeys.FirebaseInit, 0);

    protected override void OnDestroy() => Connection.LeaveRoomEvent -= LeaveRoom;
}

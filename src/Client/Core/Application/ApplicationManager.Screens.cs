/*
 * Builds and destroys the start screen, the lobby and the table, and keeps state and
 * Player.userState in step with them. Each screen first calls AwaitScreenData, then creates its
 * root; InitDataHandler finishes the work when the data has come. The fields may still hold
 * destroyed objects, hence the checks with Live and IsAlive.
 */
namespace Poker.Client.Core;

// The three full-screen roots, of which one is shown at a time.
public sealed partial class ApplicationManager
{
    SceneObject? startScreen;
    SceneObject? lobby;
    SceneObject? room;

    public void SetApplicationState(ApplicationState next)
    {
        switch (next)
        {
            case ApplicationState.Room:
                SetRoom();
                break;
            case ApplicationState.Lobby:
                SetLobby(Player.pokerType);
                break;
            case ApplicationState.Login:
                SendLoader(true);
                RemoveRoots();
                break;
        }
        // SetRoom and SetLobby set the state themselves, since SetLobby is also called directly;
        // the other values rely on this line.
        state = next;
    }

    public void SetLobby(string pokerType)
    {
        AudioManager.Instance.ResetSount();
        Windows.ClearDillerChat();
        CancelQuickSeat();
        Player.gameType = "poker";
        Player.pokerType = pokerType;
        RoomGameManager.Instance?.gameIsStarted = false;
        Player.userState = UserState.Lobby;
        // This loader stays until the lobby's data arrives, when InitDataHandler hides both
        // loaders unless a duel is being arranged.
        SendSimpleLoader(true);
        AwaitScreenData();

        RemoveRoots();
        lobby = CreateRoot(WindowType.Lobby);

        Windows.ClearGamePopupsList();
        Windows.UnHideGamePopup();
        state = ApplicationState.Lobby;
    }

    public void SetRoom()
    {
        AudioManager.Instance.ResetSount();
        AbandonServerSwitch();
        // InitDataHandler announces waiting events at a table only in this state, and hiding a
        // loader shows the room again only then.
        state = ApplicationState.Room;
        Player.userState = UserState.Room;
        AwaitScreenData();

        RemoveRoots();
        room = CreateRoot(WindowType.Room);

        Windows.ClearGamePopupsList();
        Windows.CloseNotPopUps();
        Hub.SendRoomLoad();
        // This must follow AwaitScreenData, which stops the previous filling and would stop this
        // one too.
        FillScreen(PlayerHandler.Instance.WaitInitPlace());
    }

    /// <summary>Shows the start screen or, after a server switch, what the user switched for.</summary>
    public void LoadStartScreen()
    {
        AudioManager.Instance.ResetSount();
        CancelQuickSeat();
        if (Runtime.Stage.Find<FakeReset>() is { } marker)
            CompleteServerSwitch(marker);
        else
            GoToStartScreen();
        SendLoader(false);
    }

    void GoToStartScreen()
    {
        RemoveRoom();
        Windows.UnHideGamePopup();
        lobby?.Destroy();
        // A start screen that is still alive is used again; only the table and the lobby are taken
        // down.
        startScreen = startScreen.Live() ?? CreateRoot(WindowType.StartScreen);

        Player.userState = UserState.StartScreen;
        AwaitScreenData();
        state = ApplicationState.StartScreen;
        FillScreen(PlayerHandler.Instance.InitStartScreenData());
        JoinRecordedRoom();
    }

    /// <summary>
    /// After a refused request to leave, the user stays at the table.
    /// </summary>
    void LeaveRoom(RequestStatus status)
    {
        if (status != RequestStatus.Done)
            return;
        SetApplicationState(ApplicationState.Lobby);
        Hub.ResetRoom();
    }

    void RemoveRoots()
    {
        startScreen?.Destroy();
        lobby?.Destroy();
        RemoveRoom();
    }

    /// <summary>Takes away the table together with what the main scene shows for it, however the user came to leave it.</summary>
    void RemoveRoom()
    {
        if (!room.IsAlive())
            return;
        RoomHandler.Instance.StopAllIEnumerator();
        room.Destroy();
        ResetTableOverlays();
    }

    /// <summary>
    /// Waking up calls this directly, so it must also work when no table is left.
    /// </summary>
    static void ResetTableOverlays()
    {
        if (RoomButtonsController.Instance is { } bar)
        {
            bar.HideAllButtons();
            bar.DisableBlock();
            bar.SetActive(false);
        }
        Windows.ClearDillerChat();
        Windows.ResetChats();
        Windows.ViewSitnGoMessage(0);
        Windows.CloseTableCasher();
    }

    static SceneObject? CreateRoot(WindowType type) => Provider.Instance.ResourcesLoader.GetRoot(type);
}

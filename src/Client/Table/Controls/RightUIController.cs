/*
 * Keeps one state for the user's relation to the table and switches the bar buttons, the chat
 * button and the waiting labels along with it. OnCreate subscribes to the hub and, at the end of
 * the frame, lets InitButtons pick the starting state from the players, the free places and the
 * waiting list. Hub events and the public methods then move between states, and EnableWaitList and
 * DisableWaitList act only from the one state they expect. Calls to the bar are skipped when there
 * is none, but the state still changes.
 */
using static Poker.Client.Table.RoomButtonName;

namespace Poker.Client.Table;

/// <summary>Decides which bar buttons the user sees: as a watcher, at a full table, in its waiting list, or playing.</summary>
public sealed class RightUIController : Singleton<RightUIController>
{
    /// <summary>
    /// Default offers a seat, WaitList offers a place in the queue, InWaitList means the user
    /// already holds one, and Play means the user is in the game.
    /// </summary>
    public enum State { Default, WaitList, InWaitList, Play }

    public SceneObject chatButton = null!;

    /// <summary>Hidden while the chat is locked.</summary>
    public SceneObject chatButtonImg = null!;

    public State state;

    static RoomButtonsController? Bar => RoomButtonsController.Instance;

    static WaitingPositionUpdater Labels => WaitingPositionUpdater.Instance;

    /// <summary>
    /// A tournament takes nobody in while a hand is running, so OfferSeat then hides Play instead
    /// of showing it.
    /// </summary>
    static bool IsClosedToNewPlayers => Joined.IsSitnGo && Joined.IsHandRunning;

    public static bool GetBlockChat() => Runtime.Preferences.GetInt(PreferenceKeys.BlockChat) != 0;

    public void InitButtons()
    {
        chatButton.SetActive(false);
        Bar?.ShowButton(RoomButtonName.OpenMenu, Exit);

        // After a reconnect the user's state is still a watcher's here, since the seats are laid out later.
        if (Joined.Players.Exists(player => Joined.IsOwn(player.id)))
        {
            StartGame();
        }
        else if (Joined.Game.freePlaces != 0)
        {
            OfferSeat();
        }
        else if (!Joined.IsSitnGo)
        {
            // This must come before InWaitList, which hides the join button again and has the
            // final say on the state. In the reverse order a queued user would be offered the
            // queue once more.
            OfferWaitList();
            if (Joined.Game.waitingListPosition != 0)
                InWaitList();
            Labels.UpdateData();
        }
    }

    public void InWaitList()
    {
        state = State.InWaitList;
        Bar?.HideButton(JoinWL);
        Bar?.ShowButton(LeaveWL);
        Labels.EnablePositionData(true);
    }

    public void EnableWaitList()
    {
        if (state != State.Default)
            return;
        var game = Joined.Game;
        // The two checks are independent. With three waiting and position 0, only joining is
        // offered. At position 2 a watcher passes both and ends in InWaitList, while a user in
        // another state passes only the second.
        if ((game.waitingListCount != 0 && game.waitingListPosition == 0) || Joined.OwnState == UserState.Room)
            OfferWaitList();
        if (game.waitingListPosition != 0)
            InWaitList();
    }

    public void LeaveWaitList()
    {
        Log.Info("<color=red>LeaveWaitList</color>");
        // Returning to WaitList rather than Default lets DisableWaitList swap the join button for
        // Play when a seat comes free.
        state = State.WaitList;
        Bar?.ShowButton(JoinWL);
        Bar?.HideButton(LeaveWL);
        Labels.EnablePositionData(false);
    }

    public void DisableWaitList()
    {
        Log.Info("<color=red>DisableWaitList</color>");
        // A user in InWaitList is left alone here and keeps the leave button and the position
        // label.
        if (state != State.WaitList)
            return;
        state = State.Default;
        Bar?.ShowButton(Play);
        Bar?.HideButton(JoinWL);
        Labels.Reset();
    }

    public void StartGame()
    {
        state = State.Play;
        EnableChatButton();
        ShowSeatedButtons();
    }

    public void StopGame()
    {
        Log.Info("<color=red>StopGame</color>");
        OfferSeat();
        Bar?.HideButton(Stop);
        chatButton.SetActive(false);
    }

    public void Reset()
    {
        state = State.Default;
        Bar?.HideAllButtons();
        Bar?.SetActive(false);
        chatButton.SetActive(false);
    }

    public void SetCanvasTodefault() => Reset();

    public void EnableChatButton() => chatButton.SetActive(true);

    protected override void OnCreate()
    {
        var hub = Joined.Hub;
        hub.SitInUser += SitInUserHandler;
        hub.LeaveUser += LeaveUserHandler;
        hub.OnPlayState += OnPlayState;
        hub.OnResetRoom += Reset;
        hub.OnLockChat += SetLockImage;
        // InitButtons runs at the end of the frame, so the state and the buttons are not settled
        // until then. The stored chat lock is announced through the hub afterwards.
        After(Wait.EndOfFrame, () =>
        {
            InitButtons();
            hub.LockChat(GetBlockChat());
        });
    }

    protected override void OnDestroy()
    {
        var hub = Joined.Hub;
        hub.SitInUser -= SitInUserHandler;
        hub.LeaveUser -= LeaveUserHandler;
        hub.OnPlayState -= OnPlayState;
        hub.OnResetRoom -= Reset;
        hub.OnLockChat -= SetLockImage;

        // The bar outlives the table, which is gone before the hub announces that it was left.
        Reset();
    }

    void SitInUserHandler(int id)
    {
        if (Joined.IsSitnGo)
            return;
        // The user's own arrival changes the buttons but not the state, which StartGame sets.
        // Another player's arrival matters only when it takes the last free place.
        if (Joined.IsOwn(id))
            ShowSeatedButtons();
        else if (Joined.FreePlaces == 0)
            EnableWaitList();
    }

    void LeaveUserHandler()
    {
        // Only a count of exactly one ends the offer of the queue; a departure that leaves two
        // places free changes nothing.
        if (Joined.FreePlaces == 1)
            DisableWaitList();
    }

    /// <summary>A user who was knocked out, or came in, between two hands was offered a seat that the tournament no longer has.</summary>
    static void OnPlayState(PlayStep step)
    {
        if (step == PlayStep.StartGame && Joined.IsSitnGo)
            Bar?.HideButton(Play);
    }

    void SetLockImage(bool enable) => chatButtonImg.SetActive(!enable);

    void OfferSeat()
    {
        state = State.Default;
        if (IsClosedToNewPlayers)
            Bar?.HideButton(Play);
        else
            Bar?.ShowButton(Play);
    }

    void OfferWaitList()
    {
        state = State.WaitList;
        Bar?.ShowButton(JoinWL);
        Bar?.HideButton(Play);
        Labels.EnableWaitingData(true);
    }

    static void ShowSeatedButtons()
    {
        Bar?.HideButton(Play, JoinWL, LeaveWL);
        Bar?.ShowButton(Stop);
        Labels.Reset();
    }
}

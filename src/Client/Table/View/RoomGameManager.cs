using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

/// <summary>The table view: seats, board, pot and action area, and the flags by which the client follows the hand.</summary>
public sealed partial class RoomGameManager : SingletonCustom<RoomGameManager>
{
    public required SceneObject screenFill;

    /// <summary>Room frames are held back until this is set.</summary>
    public bool roomIsInit;

    /// <summary>A Sit'n'Go has begun, so that its empty seats are no longer for taking.</summary>
    public bool gameIsStarted;

    public GameState gameState;

    /// <summary>It is the user's turn.</summary>
    public bool userMove;

    /// <summary>Cards or chips of a hand may lie on the table.</summary>
    internal bool holdsHand;

    public RoomGameManager()
    {
        foldedBets = new PendingSteps(this);
        payouts = new PendingSteps(this);
    }

    public bool LockChat { get; private set; }

    public void EnableScreenFill(bool enable) => screenFill.SetActive(enable);

    /// <summary>Takes every step at once that was waiting for chips to land.</summary>
    public void FinishFlights()
    {
        CollectEndedRounds();
        foldedBets.Finish();
        payouts.Finish();
    }

    /// <summary>Leaves nothing of the hand on the table.</summary>
    public void ClearHand()
    {
        FinishFlights();
        ClearMovedList();
        foreach (var seat in placesGame)
        {
            seat.DisableUserShape();
            seat.HideMarks();
        }
        AllCardTodefaults();
        winningHand.Hide();
        userSequence.Clear();
        paidOut.Clear();
        holdsHand = false;
    }

    protected override void OnEnable()
    {
        Hub.OnShowLeaderBoard += EnableScreenFill;
        Hub.OnLockChat += OnLockChat;
        Hub.OnWinnerPartState += OnWinnerPart;
        Hub.OnPlayState += OnPlayState;
    }

    protected override void OnDisable()
    {
        Hub.OnShowLeaderBoard -= EnableScreenFill;
        Hub.OnLockChat -= OnLockChat;
        Hub.OnWinnerPartState -= OnWinnerPart;
        Hub.OnPlayState -= OnPlayState;
    }

    /// <summary>The handler outlives the table, and its timers must not reach the next one.</summary>
    protected override void OnDestroy() => RoomHandler.Existing?.StopAllIEnumerator();

    void OnLockChat(bool locked) => LockChat = locked;

    void OnPlayState(PlayStep step)
    {
        switch (step)
        {
            case PlayStep.StartGame:
                SetShape(false);
                break;
            case PlayStep.Winner:
                DisableAllUI();
                break;
            case PlayStep.ChechState:
                ClearMovedList();
                break;
        }
    }
}

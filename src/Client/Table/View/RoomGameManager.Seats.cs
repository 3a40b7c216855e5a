using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Who sits where.
public sealed partial class RoomGameManager
{
    const float RotationPhaseSeconds = 1;

    /// <summary>The nine seats in the order of their slots, clockwise.</summary>
    public required UserViewController[] placesGame;

    public required UsersMover mover;

    /// <summary>The user's own seat; absent while he only watches.</summary>
    public UserViewController? playerController;

    /// <summary>The seat number that the user picked for sitting down.</summary>
    public int selectedPlace = SitDownCheck.AnyPlace;

    /// <summary>The seats that this room uses, by the server's seat numbers.</summary>
    public IReadOnlyList<UserViewController> Seats { get; private set; } = [];

    public IEnumerable<UserViewController> TakenSeats => placesGame.Where(seat => !seat.IsEmpty);

    public UserViewController? GetController(int userId) => TakenSeats.LastOrDefault(seat => seat.userId == userId);

    public decimal GetUserChips() => GetController(Joined.User.id)?.GetUserStack() ?? 0;

    public void SitDownUser(RoomUser player)
    {
        if (Seats.ElementAtOrDefault(player.placeId) is not { } seat)
            return;

        // A player who is out of a Sit'n'Go may still be in view at his old seat.
        GetController(player.id)?.SetPlaceTodefault();
        seat.Object.SetActive(true);
        seat.Seat(player);
        if (seat.IsOwn)
        {
            playerController = seat;
            mover.RotateUsers(SlotOf(seat), RotationPhaseSeconds);
            HideEmptySeats();
        }
        UpdateUserStatus(player);
    }

    public void LeaveUser(int userId)
    {
        if (!IsOwn(userId))
        {
            Hub.SendOnLeaveUser(userId);
            return;
        }
        // The report takes the user to the lobby, so the lobby is not entered here as well.
        Provider.Instance.ConnectionManager.SendLeaveRoomEvent(RequestStatus.Done);
        playerController = null;
        RoomHandler.Instance.StopAllIEnumerator();
        RoomButtonsController.Instance?.DisableBlock();
    }

    /// <summary>Takes a player's seat out of the hand.</summary>
    public void DisabelUser(int userId)
    {
        if (GetController(userId) is not { } seat)
        {
            Log.Info("Component not found");
            return;
        }
        seat.DisableUserShape();
        seat.HideCards();
        seat.SetStaticWheel(false);
        seat.SetUserToGrayScale();
        if (seat.IsOwn)
            DisableAllUI();
    }

    public void CheckPlayerCount()
    {
        if (Players.Count == 1)
            DisableAllUI();
    }

    public void UpdateUserStatus(RoomUser player)
    {
        foreach (var state in player.States)
            Hub.SendOnUserUpdateEvent(player.id.ToText(), state);
    }

    /// <summary>Shows for how many players a Sit'n'Go still waits.</summary>
    public void ShowMissingPlayers()
    {
        if (IsShown)
            PopupViewManager.Instance.ViewSitnGoMessage(FreePlaces);
    }

    static void InitUserStatus(RoomUser player)
    {
        foreach (var state in player.States)
            Hub.SendOnUserInintEvent(player.id.ToText(), state);
    }

    int SlotOf(UserViewController seat) => Array.IndexOf(placesGame, seat);

    void HideEmptySeats()
    {
        foreach (var seat in placesGame.Where(seat => seat.IsEmpty))
            seat.Object.SetActive(false);
    }
}

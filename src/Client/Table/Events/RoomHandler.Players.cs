/*
 * Applies arrivals, buy-ins and departures both to the joined game's player list and to the seats
 * on screen. Every departure ends in StopPlaying, whether it comes from the server's event, from
 * the queue kept during a Sit'n'Go winner show, or from MatchSeats when a deal no longer lists a
 * seated player. If the one who stops is the user, StandUp also resets his controls and offers him
 * the empty seats. Events that change seats are ignored while there is no view.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Players sit down, buy chips, talk, stop playing and leave.
public sealed partial class RoomHandler
{
    const float SecondsUntilSitnGoSeatsClear = 3;

    /// <summary>Sit'n'Go players who are out, and stay in view until the winner show ends.</summary>
    readonly Queue<StopPlayingEventObject> deferredStops = [];

    public bool ContainUser(string userId) => Players.Exists(player => player.id.ToText() == userId);

    public void InitWaitList(UpdateWaitListData update) => Hub.SendInitWaitList(update);

    public void GetChatMessage(ChatMessageData line) => Hub.GetChatMsg(line);

    /// <summary>
    /// A gift without a sender gets id 0, which IsOwn takes for nobody.
    /// </summary>
    public void SetInboxEvent(InBoxEventData inbox) => View?.MoveGift(inbox.value?.sender?.id ?? 0, inbox.playerId, inbox.value?.gift?.pic);

    public void SetInEvent(SetInEventObject sitIn)
    {
        // A player already in the list is ignored, so a repeated event neither seats him twice nor
        // plays the sound again.
        if (View is not { } view || sitIn.player is not { } player || ContainUser(player.id.ToText()))
            return;
        PlaySound(AudioClipName.NewPlayer);
        // Added before the tests below, because FreePlaces is worked out from this list: 0 then
        // means that this player took the last place.
        Players.Add(player);
        if (IsSitnGo)
        {
            if (FreePlaces == 0)
            {
                PlayerHolder.Instance.GetWinners.Clear();
                Windows.DestroyWinner();
            }
            view.ShowMissingPlayers();
        }

        view.SitDownUser(player);
        if (FreePlaces == 0)
            RoomButtonsController.Instance?.HideButton(RoomButtonName.Play);
        // The balance comes as text and counts only for the user himself; when it is empty, the
        // known balance stays.
        if (IsOwn(sitIn.playerId) && !string.IsNullOrEmpty(sitIn.balance))
            SetBalance(sitIn.balance.ToDecimal());
        view.ShowGifts(player);
    }

    public void BuyInEvent(BuyInEventObject buyIn)
    {
        if (View is not { } view || view.GetController(buyIn.playerId) is not { } seat)
            return;
        seat.UpdateMoney(buyIn.buyIn);
        if (!seat.IsOwn)
            return;
        SetBalance(buyIn.balance);
        // Comes after UpdateMoney because it reads the seat's stack. With a maximum buy-in of 200
        // and a small bet of 2, the button shows up to a stack of 198.
        view.SetRebuyButton(HasRoomForRebuy(seat.GetUserStack()));
        if (OwnState == UserState.NoMoney)
            OwnState = UserState.SitIn;
    }

    public void SetLeaveRoom(LeaveRoomEventObject leave)
    {
        if (View is not { } view)
            return;
        if (Players.Count > 0)
        {
            Players.RemoveAll(player => player.id == leave.playerId);
            if (IsSitnGo && !IsOwn(leave.playerId) && IsHandRunning)
                view.ShowMissingPlayers();
            view.CheckPlayerCount();
        }
        view.LeaveUser(leave.playerId);
    }

    public void SetStopPlayingEvent(StopPlayingEventObject stop)
    {
        if (View is not { } view)
            return;
        // During the winner show the stop is only queued, and SetWinnerShowEnd carries it out
        // later. In other games, or outside the show, it takes effect at once.
        if (IsSitnGo && view.winnerState == WinnerState.WinnerShow)
            WaitAndStop(stop);
        else
            StopPlaying(view, stop);
    }

    void WaitAndStop(StopPlayingEventObject stop) => deferredStops.Enqueue(stop);

    /// <summary>A deal lists everybody at the table, which puts right whatever a lost or unreadable event has left wrong.</summary>
    void MatchSeats(RoomGameManager view, IReadOnlyList<RoomUser> listed)
    {
        // Works on a copy, since StopPlaying can empty seats while the loop runs.
        foreach (var seat in view.TakenSeats.ToList())
        {
            // Both id and place must agree. A player seated at 2 but listed at 4 is stopped here
            // and seated again by the loop below.
            if (listed.FirstOrDefault(player => player.id == seat.userId && player.placeId == seat.placeId) is { } player)
                MatchSeat(seat, player);
            else
                StopPlaying(view, new StopPlayingEventObject { playerId = seat.userId, balance = Joined.User.balance });
        }
        // Must follow the first loop, which frees wrongly taken places. The filter runs as the
        // loop goes, so a place just filled is no longer empty, and a place number beyond the
        // seats is skipped.
        foreach (var player in listed.Where(player => view.Seats.ElementAtOrDefault(player.placeId) is { IsEmpty: true }))
            view.SitDownUser(player);
    }

    static void MatchSeat(UserViewController seat, RoomUser player)
    {
        seat.SetName(player.userName);

        // A stack that already lacks its blind would lose it again when the blind is announced.
        if (player is { stack.value: var stack, betChips: null or { value: 0 } } && stack != seat.GetUserStack())
            seat.SetMoney(stack);
    }

    void StopPlaying(RoomGameManager view, StopPlayingEventObject stop)
    {
        TellSeats(IncommingMessage.StopPlaying, stop.playerId);
        // Comes before the tests below, which count the remaining players: with six places and
        // five players left, FreePlaces is 1 and the waiting list is switched off.
        Players.RemoveAll(player => player.id == stop.playerId);
        if (IsSitnGo && view.gameIsStarted)
            Windows.ViewSitnGoMessage(0);
        else if (IsSitnGo)
            view.ShowMissingPlayers();
        else if (FreePlaces == 1)
            RightUIController.Instance.DisableWaitList();
        view.CheckPlayerCount();

        if (IsOwn(stop.playerId))
            StandUp(view, stop.balance);
        else if (Players.Count == 1 && view.playerController is { playerState: not PlayerState.SitOutNextRound })
            LeftUIController.Instance?.DisableSitout();
    }

    void StandUp(RoomGameManager view, decimal balance)
    {
        SetBalance(balance);
        Windows.ClosePlayerChat();
        // From here on OwnSeat is null and OwnStack is 0, while OwnState keeps its old value until
        // the last line.
        view.playerController = null;
        RightUIController.Instance.StopGame();
        LeftUIController.Instance?.DisableAllCheckboxes();
        foreach (var seat in view.Seats.Where(seat => seat.IsEmpty))
            OfferSeat(view, seat);
        view.SetRebuyButton(false);
        RoomButtonsController.Instance?.DisableBlock();
        view.DisableAllUI();
        view.userMove = false;
        OwnState = UserState.Room;
    }

    void OfferSeat(RoomGameManager view, UserViewController seat)
    {
        // Once a Sit'n'Go has started, nobody can join, so its empty seats are hidden.
        seat.Object.SetActive(!(IsSitnGo && view.gameIsStarted));
        if (IsSitnGo)
            After(IsSitnGoShowdown ? SecondsUntilSitnGoSeatsClear : 0, ResetUnlessTaken);

        // Tests again after the wait, because somebody may have taken the seat in the meantime.
        void ResetUnlessTaken()
        {
            if (seat.IsEmpty)
                seat.SetPlaceTodefault();
        }
    }

    /// <summary>
    /// Listeners get the new amount as the event's argument; the user's record still holds the old
    /// one while they run.
    /// </summary>
    static void SetBalance(decimal balance)
    {
        Hub.UpdateBallance(balance);
        Joined.User.balance = balance;
    }
}

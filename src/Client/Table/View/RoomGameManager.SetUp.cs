/*
 * InitPlace drives the layout: it clears the action area, maps seat numbers to slots, fills the
 * seats, and only then restores turn and board. That order matters because GetController, by which
 * players are found, sees taken seats only. The snapshot is read from the static Joined members
 * throughout. roomIsInit is false while this runs, and FinishSetUp sets it on both ways out,
 * before any buy-in is offered at entry.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// Lays the table out from the snapshot that came with the join or the login, which may be taken at any point of a hand.
public sealed partial class RoomGameManager
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    public void InitPlace(int count)
    {
        Application.isAllInRoom = Joined.Room.roomName?.Contains("allin") ?? false;
        roomIsInit = false;
        LeftUIController.Instance?.DisableAllCheckboxes();
        DisableAllUI();
        if (Mask.GetMask(count) is not { } slots)
        {
            // Even without a layout the set-up is finished, since otherwise roomIsInit would stay
            // false and the loader would not be told to go.
            FinishSetUp();
            PopupViewManager.Instance.ShowMessage("This table cannot be shown. Please leave it and choose another one.");
            return;
        }

        // The index is the server's seat number, the value a slot in placesGame: with slots [0,
        // 4], seat number 1 would be placesGame[4].
        Seats = [.. slots.Select(slot => placesGame[slot])];
        for (var place = 0; place < count; place++)
            InitSeat(Seats[place], place);
        RestoreTurn();
        if (IsHandRunning)
            RestoreBoard();
        // This has to wait for the loop, because InitSeat activates empty seats that come after
        // the user's own.
        if (playerController is not null)
            HideEmptySeats();
        if (IsSitnGo && Joined.Room.freePlaces > 0)
            ShowMissingPlayers();
        if (Application.currentRoom is CurrentRoom.PvpReady or CurrentRoom.PvpAccept)
            OfferDuelSeat();
        FinishSetUp();
        OfferChipsAtEntry();
    }

    void InitSeat(UserViewController seat, int place)
    {
        seat.Object.SetActive(true);
        seat.placeId = place;
        if (Players.Find(player => player.placeId == place) is not { } player)
        {
            seat.SetButtonPlayState(true);
            // An empty seat disappears only in a Sit'n'Go with no free place and at least one
            // player; with an empty player list it stays in view.
            seat.Object.SetActive(!(IsSitnGo && Joined.Room.freePlaces < 1 && Players.Count > 0));
            return;
        }

        seat.Seat(player);
        if (seat.IsOwn)
        {
            playerController = seat;
            mover.RotateUsers(SlotOf(seat));
        }
        ShowGifts(player);
        if (IsHandRunning)
            RestoreBetAndMarks(player);
        InitUserStatus(player);
        var isInHand = IsHandRunning && Joined.Room.takenPlaces >= 2 && seat.playerState != PlayerState.Fold;
        if (isInHand && player.pocketCards is { Length: 2 or 4 } cards)
            seat.ShowPocketCards(cards);
    }

    static void RestoreBetAndMarks(RoomUser player)
    {
        TellSeats(IncommingMessage.SetUserShape, player.id, player.betChips?.value ?? 0);
        if (player.IsDealer)
            TellSeats(IncommingMessage.Diller, player.id);
        // SB is tested first, so a seat gets at most one blind mark, while the dealer's mark is
        // independent and may accompany either.
        var position = player.state?.position ?? "";
        if (position.Contains("SB"))
            TellSeats(IncommingMessage.SmallBlindIcon, player.id);
        else if (position.Contains("BB"))
            TellSeats(IncommingMessage.BigBlindIcon, player.id);
    }

    /// <summary>
    /// A current player of 0 means that nobody is on turn, and userMove is then left as it was.
    /// </summary>
    void RestoreTurn()
    {
        if (Joined.Game.currentPlayerId == 0)
            return;
        TellSeats(IncommingMessage.EnableWeel, Joined.Game.currentPlayerId, Joined.Game.currentPlayerTimeLeft);
        if (OwnState != UserState.Play)
            return;
        userMove = IsOwn(Joined.Game.currentPlayerId);
        if (userMove)
        {
            RoomButtonsController.Instance?.blockClick = true;

            // A selection that the reconnect overtook must not come back later in the hand.
            CheckBoxController.Instance.AllToDefault();
            OfferActions(Joined.Game.actions ?? new Actions(), Joined.Game.lastRaiseAmount, Joined.Game.lastBetAmount);
            return;
        }
        if (IsHandRunning)
            EnabLeWaitUI(true);
        CheckBoxController.Instance.Rearm();
    }

    void RestoreBoard()
    {
        holdsHand = true;
        foreach (var card in Joined.Game.communityCards ?? [])
            SetCommunityCard(GetCard(card));
        SetShapeData(Joined.Game.bankAmount);
    }

    void OfferDuelSeat()
    {
        if (Joined.User.balance < Joined.Room.minBuyIn)
            PopupViewManager.Instance.OpenPopup(WindowType.BuyNow);
        else
            SitDownCheck.OpenBuyIn();
        selectedPlace = SitDownCheck.AnyPlace;
        // Leaving the Pvp states keeps the next InitPlace from making this offer again.
        Application.currentRoom = CurrentRoom.Private;
    }

    void FinishSetUp()
    {
        gameState = IsHandRunning ? GameState.PlayGame : GameState.EndGame;
        // Set before the event goes out, so that its listeners already find the room initialised.
        roomIsInit = true;
        Application.SendAllDataInitEvent();
        Application.SendLoader(false);
    }

    /// <summary>
    /// Someone without a seat is offered nothing. With a small bet of 10, a balance of 50 and a
    /// stack of 4 open the buy-in unless he is playing or all in; a balance of 5 leads to the chip
    /// shop whatever the stack, or starts the store if it is not ready yet.
    /// </summary>
    static void OfferChipsAtEntry()
    {
        if (Players.Find(player => IsOwn(player.id)) is not { } own)
            return;
        var store = Provider.Instance.InAppManager;
        if (Joined.User.balance >= Joined.Room.smallBet)
        {
            if (own.Stack < Joined.Room.smallBet && OwnState is not (UserState.Play or UserState.AllIn))
                SitDownCheck.OpenBuyIn();
        }
        else if (store.IsInitialized())
        {
            PopupViewManager.Instance.OpenPopup(WindowType.BuyChips, WindowState.BuyChips);
        }
        else
        {
            store.Init();
        }
    }
}

/*
 * Receives each server event, updates the joined game's record and passes the change to the view
 * or, through the hub, to the seats and chat. A hand runs from the deal and START_GAME through
 * blinds, bets and rounds to the winner event. Both the deal and START_GAME first close whatever
 * the last hand left. Most handlers do nothing without a view, and chips going in always have the
 * ended rounds' bets collected first.
 */
using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

/// <summary>Applies the room's events to the table's records and to its view. The client decides nothing about a hand.</summary>
public sealed partial class RoomHandler : Singleton<RoomHandler>
{
    /// <summary>
    /// Rounds that are all handled alike, by sending their step and running the view's Flop.
    /// START_GAME, PREFLOP and END_GAME have cases of their own.
    /// </summary>
    static readonly Dictionary<string, PlayStep> RoundEnds = new()
    {
        ["FLOP"] = PlayStep.Flop,
        ["TURN"] = PlayStep.Turn,
        ["RIVER"] = PlayStep.River,
        ["SHOWDOWN"] = PlayStep.Schowdown,
    };

    public RoomHandler() => winnerShow = new PendingSteps(this);

    /// <summary>Absent for the events that follow the user's own leave in one frame.</summary>
    static RoomGameManager? View => RoomGameManager.Instance;

    static PopupViewManager Windows => PopupViewManager.Instance;

    /// <summary>
    /// Drops the pending steps and the queued stops together; a stop left in the queue would
    /// otherwise be applied at the end of a later winner show.
    /// </summary>
    public void StopAllIEnumerator()
    {
        StopTasks();
        winnerShow.Drop();
        deferredStops.Clear();
    }

    public void SetDealEvent(DealEventObject deal)
    {
        if (View is not { } view)
            return;
        CloseLastHand(view);
        Hub.SendChatMsg(new ChatData("New Game Started. " + (deal.ante > 0 ? "Ante is " + deal.ante.ToText() : ""), TextColor.yellow));
        // A missing or empty list is not matched, as it would make every seated player stand up.
        if (deal.players is [_, ..] listed)
            MatchSeats(view, listed);
        // Must follow MatchSeats: StopPlaying removes a player from the current list by id, so one
        // who only changed places would vanish from the new list if it were already in use.
        Joined.Game.players = [.. deal.players ?? []];
        // Counts only the players dealt in, so it can be lower than the number of players seated.
        Joined.Game.takenPlaces = Players.Count(player => player.IsDealtIn);
        foreach (var player in Players)
        {
            if (player.IsDealer)
                TellSeats(IncommingMessage.Diller, player.id);
            view.UpdateUserStatus(player);
        }
        Joined.Game.gameId = deal.gameId;
        Joined.Game.smallBet = deal.smallBet;
    }

    public void SetRoundEvent(RoundEventObject round)
    {
        if (View is not { } view)
            return;
        if (round.round == "START_GAME")
        {
            // Chips put in for a hand whose cards were never seen to be dealt are that hand's all the same.
            view.holdsHand |= view.userSequence.Count > 0;
            CloseLastHand(view);
        }
        // Set after CloseLastHand, so that closing still sees the last hand's round, which decides
        // for example how long a Sit'n'Go seat waits before its reset.
        Joined.Game.round = round.round;
        view.winners = null;
        switch (round.round)
        {
            case "START_GAME":
                StartHand(view, round.gameId);
                break;
            case "PREFLOP":
                Hub.SendPlayStep(PlayStep.Preflop);
                view.CardsDeal();
                break;
            case "END_GAME":
                Hub.SendPlayStep(PlayStep.Endgame);
                break;
            // An unknown name matches nothing: it is stored as the round, but no step is sent.
            case { } name when RoundEnds.TryGetValue(name, out var step):
                Hub.SendPlayStep(step);
                Run(view.Flop(round));
                break;
        }
    }

    public void SetBlindEvent(BlindEventObject blind)
    {
        // The event does not say which blind it is. With no bets yet in userSequence it is the
        // small one; any later blind in the hand counts as big.
        var which = View?.userSequence is [] ? IncommingMessage.SmallBlind : IncommingMessage.BigBlind;
        Bet(new MessageData(which, blind.playerId, blind.amount));
    }

    public void SetBetEvent(RaiseEventObject bet) => Bet(new MessageData(IncommingMessage.Bet, bet.playerId, bet.amount));

    public void SetRaiseEvent(RaiseEventObject raise) =>
        Bet(new MessageData(IncommingMessage.Raise, raise.playerId, raise.amount, raise.raisedAmount));

    public void SetCallEvent(CallEventObject call) => Bet(new MessageData(IncommingMessage.Call, call.playerId, call.amount));

    public void SetCheckEvent(CheckEventObject check) => TellSeats(IncommingMessage.Check, check.playerId);

    public void SetAllInEvent(AllInEventObject allIn)
    {
        Bet(new MessageData(IncommingMessage.AllIn, allIn.playerId, allIn.amount));
        if (View is not null && IsOwn(allIn.playerId))
            OwnState = UserState.AllIn;
    }

    public void SetFoldEvent(FoldEventObject fold)
    {
        // Bets of ended rounds are collected before the folding player's chips are moved to the
        // bank.
        View?.CollectEndedRounds();
        TellSeats(IncommingMessage.Fold, fold.playerId);
        View?.MoveFromUserToBank(fold.playerId, update: true);
    }

    public void SetShowHandEvent(ShowHandEventObject hand)
    {
        // Accepts just the two hand sizes in play, 2 and 4 cards; anything else is ignored whole.
        if (View is not { } view || hand.pocketCards is not { Length: 2 or 4 } cards)
            return;
        // Marks the table as having something to clear, which CloseLastHand tests at the next
        // hand.
        view.holdsHand = true;
        for (var i = 0; i < cards.Length; i++)
            Hub.SendOnShowHand(hand.playerId, i, cards[i]);
    }

    /// <summary>The last round's bets go to the pot first, or they would take this one with them.</summary>
    static void Bet(MessageData bet)
    {
        View?.CollectEndedRounds();
        Hub.SendIncommingMessage(bet);
    }

    static void StartHand(RoomGameManager view, string? gameId)
    {
        view.winnerState = WinnerState.None;
        // Closes the cashier only for a user who can play the hand. One with less than the small
        // bet keeps it open, and so does one who has no place at the table.
        if (OwnState != UserState.Room && view.GetUserChips() >= Joined.Room.smallBet)
        {
            Windows.CloseTableCasher();
            Windows.HideGamePopup();
        }
        view.userMove = false;
        view.gameState = GameState.PlayGame;
        // Once true it stays true through later hands; StopPlaying and OfferSeat rely on it to
        // treat the Sit'n'Go as closed to new players.
        view.gameIsStarted |= IsSitnGo;
        PlaySound(AudioClipName.Zr_poker_NewDeal);
        Hub.SendChatMsg(new ChatData("GameID: " + gameId, TextColor.empty));
        Hub.SendPlayStep(PlayStep.StartGame);
        CheckBoxController.Instance.AllToDefault();
    }

    /// <summary>Nothing of the last hand may run on into the new one, also when its result never came to start the timers.</summary>
    void CloseLastHand(RoomGameManager view)
    {
        winnerShow.Finish();
        if (view.holdsHand)
            view.ClearHand();
    }
}

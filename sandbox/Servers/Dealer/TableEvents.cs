/*
 * Builds the messages by which a table tells its room about deals, moves, results and comings and
 * goings. The methods change nothing: they copy the table's and seats' values at the moment of the
 * call, and PokerTable hands the result to Publish. The state must therefore be updated before an
 * event is built, or clients are told the old values. The property names of the anonymous objects
 * are part of the message format.
 */
namespace Poker.Sandbox.Servers.Dealer;

/// <summary>The events that a table sends to everybody in its room. None holds a pocket card that was not shown.</summary>
static class TableEvents
{
    /// <summary>
    /// Takes only the cards new in this round, not the whole board. The pot comes from the caller:
    /// during a hand PokerTable passes the hand's total, which, unlike its Pot, includes the bets
    /// still in front of the seats.
    /// </summary>
    public static RoomEvent RoundEvent(this PokerTable table, string round, Card[] newCards, long pot) =>
        new("RoundEvent", new { roomId = table.Id, round, communityCards = newCards.Codes(), bankAmount = pot, gameId = table.GameId });

    public static RoomEvent DealEvent(this PokerTable table) => new("DealEvent", new
    {
        roomId = table.Id,
        ante = 0,
        smallBet = table.BigBlind,
        players = table.Seats.Select(seat => table.SeatRecord(seat, beforeBlinds: true)).ToList(),
        gameId = table.GameId,
    });

    /// <summary>
    /// The amount is the seat's actual bet, not the table's blind, so the hand must exist and have
    /// taken its blinds first.
    /// </summary>
    public static RoomEvent BlindEvent(this PokerTable table, Seat seat) =>
        new("BlindEvent", new { amount = seat.Bet, playerId = seat.Player.Id, roomId = table.Id, gameId = table.GameId });

    /// <summary>
    /// Choices belongs to the table's Turn and is null without one, so Proceed sets Turn to this
    /// seat before it calls here.
    /// </summary>
    public static RoomEvent NextPlayerEvent(this PokerTable table, Seat seat) => new("NextPlayerEvent", new
    {
        roomId = table.Id,
        lastRaiseAmount = table.Choices!.MinRaise,
        currentBetAmount = table.CurrentBet,
        playerId = seat.Player.Id,
        actions = table.Choices.Record(),
        gameId = table.GameId,
    });

    public static RoomEvent PlayEvent(this PokerTable table, Seat seat, Play play)
    {
        var (playerId, roomId, gameId, currentBetAmount) = (seat.Player.Id, table.Id, table.GameId, table.CurrentBet);
        // The event's name is made from the enum member, as in "FoldEvent", so renaming a Move
        // changes the message. Each kind of move has its own fields: only a bet or raise carries
        // the step, and only a fold the whole seat record.
        return new RoomEvent($"{play.Move}Event", play.Move switch
        {
            Move.Fold => new { gameId, player = table.SeatRecord(seat), playerId, roomId },
            Move.Check => new { currentBetAmount, playerId, roomId, gameId },
            Move.Bet or Move.Raise => new { amount = play.Paid, roomId, currentBetAmount, raisedAmount = play.Step, playerId, gameId },
            _ => new { amount = play.Paid, roomId, currentBetAmount, playerId, gameId },
        });
    }

    public static RoomEvent ShowHandEvent(this PokerTable table, Seat seat)
    {
        // Before the flop there are no five cards to rank. Best would then return score 0, which
        // reads as a high card, so the descriptions are left empty instead.
        var rank = table.Board.Count >= 3 ? HandRank.Best(seat.Cards, table.Board) : null;
        return new RoomEvent("ShowHandEvent", new
        {
            pocketCards = seat.Cards.Codes(),
            communityCards = table.Board.Codes(),
            shortDescription = rank?.Combination.Code() ?? "",
            playerId = seat.Player.Id,
            description = rank?.Combination.Text() ?? "",
            gameId = table.GameId,
        });
    }

    /// <summary>
    /// Settle pays the shares and clears the bets first, so the seat records show the new stacks.
    /// Chips nobody called travel in rest, apart from the winnings: 100 against 60 puts 40 there.
    /// The pause is the same constant that delays EndHand.
    /// </summary>
    public static RoomEvent WinnerEvent(this PokerTable table, Settlement result) => new("WinnerEvent", new
    {
        auto = result.Uncontested,
        winners = result.Winners.ConvertAll(Record),
        loosers = result.Losers.ConvertAll(Record),
        gameId = table.GameId,

        // Without the commands: a last "all_in" would override the status of a player who has no chips left.
        players = table.Seats.Select(seat => table.SeatRecord(seat, inHand: false)).ToList(),
        roomId = table.Id,
        rest = result.Uncalled is null ? [] : new[] { Record(result.Uncalled) },
        pause = PokerTable.WinnerPause,
    });

    /// <summary>
    /// The amount is the price paid, which in a Sit'n'Go is the fee and not the starting stack. The
    /// balance is already reduced by it, and goes out as text here but as a number in
    /// StopPlayingEvent and BuyInEvent.
    /// </summary>
    public static RoomEvent SitInEvent(this PokerTable table, Seat seat, long amount) => new("SitInEvent", new
    {
        amount,
        balance = $"{seat.Player.Balance}",
        player = table.SeatRecord(seat),
        playerId = seat.Player.Id,
        roomId = table.Id,
    });

    /// <summary>
    /// By now the seat has left the table and the balance includes the amount. The status is
    /// written out because the removed seat still holds its old one.
    /// </summary>
    public static RoomEvent StopPlayingEvent(this PokerTable table, Seat seat, long amount, bool forced) => new("StopPlayingEvent", new
    {
        amount,
        balance = seat.Player.Balance,
        forced,
        playerId = seat.Player.Id,
        roomId = table.Id,
        status = "observer",
    });

    public static RoomEvent BuyInEvent(this PokerTable table, Seat seat, long buyIn) => new("BuyInEvent", new
    {
        balance = seat.Player.Balance,
        buyIn,
        gameId = table.GameId,
        playerId = seat.Player.Id,
        roomId = table.Id,
        status = seat.Status,
    });

    public static RoomEvent StatusEvent(this PokerTable table, string type, Seat seat) =>
        new(type, new { status = seat.Status, playerId = seat.Player.Id, roomId = table.Id });

    public static RoomEvent WaitingListEvent(this PokerTable table, string action, Player player, int index) => new(
        "WaitingListUpdateEvent",
        new { action, roomId = table.Id, index, playerId = player.Id, waitingListLength = table.WaitingList.Count });

    public static RoomEvent ChatEvent(this PokerTable table, Player player, string message) =>
        new("ChatMessageEvent", new { message, playerName = player.Name, playerId = player.Id, roomId = table.Id, playerRole = "user" });

    /// <summary>
    /// The rank is null for an uncontested winner and for uncalled chips; the descriptions and
    /// cards then stay empty, so no hand is given away.
    /// </summary>
    static object Record(Share share) => new
    {
        amount = share.Amount,
        playerId = share.Seat.Player.Id,
        userName = share.Seat.Player.Name,
        shortDescription = share.Rank?.Combination.Code() ?? "",
        description = share.Rank?.Combination.Text() ?? "",
        comboCards = share.Rank?.Cards.Codes() ?? [],
    };
}

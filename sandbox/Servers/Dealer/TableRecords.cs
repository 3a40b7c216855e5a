/*
 * Turns tables, seats, gifts and results into anonymous objects whose property names serve as the
 * wire's field names, so renaming one changes the protocol. RoomInfo describes a table from
 * outside, while GameInfo describes the hand as one viewer may see it. GameInfo builds each seat
 * through SeatRecord, which embeds InboxEntry, and the viewer's options through Record. The
 * methods are extensions without state of their own and read the table as it stands at the call.
 */
using System.Text.Json;

namespace Poker.Sandbox.Servers.Dealer;

/// <summary>How a room, a game in progress and a seat look on the wire.</summary>
static class TableRecords
{
    public static string[] Codes(this IEnumerable<Card> cards) => [.. cards.Select(card => card.Code)];

    /// <summary>
    /// The wire word is the result of ToString in upper case; the invariant culture keeps it the
    /// same under locales with other casing rules.
    /// </summary>
    public static string Word(this Round round) => round.ToString().ToUpperInvariant();

    /// <summary>A row of the room list, and the room of a join.</summary>
    public static object RoomInfo(this PokerTable table)
    {
        // A null tournament means a cash table and selects the cash branch of the fields below. A
        // Sit'n'Go with a fee of 500 reports 500 as both smallest and largest buy-in. A room
        // without a creator gets creator 0 if VIP, else -1. The field smallBet carries the big
        // blind. Taken places are what FreePlaces leaves over: 4 seats filled of 6 give 2 free and
        // 4 taken, but 0 and 6 once HasFreeSeat is false.
        var (rules, tournament) = (table.Rules, table as SitAndGoTable);
        return new
        {
            roomId = table.Id,
            roomName = rules.Name,
            roomType = rules.Variant,
            creatorId = rules.Creator?.Id ?? (rules.Vip ? 0 : -1),
            gameType = rules.GameType,
            path = tournament is null ? "poker" : "sitngo",
            autoFold = rules.TurnSeconds,
            smallBet = rules.BigBlind,
            minBuyIn = tournament is null ? rules.MinBuyIn : rules.Fee,
            maxBuyIn = tournament is null ? rules.MaxBuyIn : rules.Fee,
            maxPlaces = rules.Seats,
            takenPlaces = rules.Seats - table.FreePlaces(),
            freePlaces = table.FreePlaces(),
            joinedUsersCount = table.Visitors.Count + table.Seats.Count(seat => seat.Player.IsBot),
            password = rules.Password.Length > 0,
            specialPlaces = 0,
            payment = rules.Fee,
            stack = tournament?.StartingStack ?? 0,
            prizes = string.Join('/', tournament?.Prizes ?? []),
            interval = tournament is null ? 0 : SitAndGoTable.HandsPerBlindLevel,
            vip = rules.Vip,
        };
    }

    /// <summary>The game as one visitor may see it. A hand whose pot is paid out is over: no later event would clear it away.</summary>
    public static object GameInfo(this PokerTable table, Player viewer)
    {
        // Without a running hand the board, the last bet, the commands and all pocket cards go out
        // empty or zero, even if the table still holds them. Here takenPlaces counts the seats
        // with cards, unlike in RoomInfo. The waiting list position is the index plus one, so the
        // first in line gets 1 and a viewer who is not waiting gets 0, since IndexOf returns -1.
        var running = table.IsHandRunning;
        return new
        {
            gameId = table.GameId,
            roomId = table.Id,
            round = table.Round?.Word() ?? "END_GAME",
            freePlaces = table.FreePlaces(),
            takenPlaces = table.Seats.Count(seat => seat.Cards.Count > 0),
            currentPlayerId = table.Turn?.Player.Id ?? 0,
            actions = table.Choices?.Record(),
            currentPlayerTimeLeft = table.TurnSecondsLeft,
            bankAmount = table.Pot,
            ante = 0,
            smallBet = table.BigBlind,
            communityCards = running ? table.Board.Codes() : [],
            players = table.Seats.Select(seat => table.SeatRecord(seat, inHand: running, open: IsOpen(seat))).ToList(),
            waitingListCount = table.WaitingList.Count,
            lastBetAmount = running ? table.CurrentBet : 0,
            lastRaiseAmount = table.Choices?.MinRaise ?? 0,
            eventIndex = 0,
            waitingListPosition = table.WaitingList.ToList().IndexOf(viewer) + 1,
        };

        // Decides whose pocket cards this viewer receives: his own while his seat is live, and
        // another's only once they are shown. SeatRecord sends an empty array for the rest, so
        // loosening this would reveal hidden cards to opponents.
        bool IsOpen(Seat seat) => running && seat.IsLive && (seat.Shown || seat.Player == viewer);
    }

    /// <summary>With <paramref name="beforeBlinds"/> his bet is still part of his stack.</summary>
    public static object SeatRecord(this PokerTable table, Seat seat, bool inHand = true, bool open = false, bool beforeBlinds = false)
    {
        // The commands are copied, so the record does not follow later changes to the seat. Before
        // the blinds there are none, and the bet is counted back: a stack of 980 with a bet of 20
        // goes out as 1000 and 0.
        var commands = inHand && !beforeBlinds ? seat.Commands.ToArray() : [];
        return new
        {
            id = seat.Player.Id,
            userName = seat.Player.Name,
            placeId = seat.Place,
            lastActiveTime = $"{seat.LastActive.ToUnixTimeMilliseconds()}",
            pocketCards = open ? seat.Cards.Codes() : [],
            stack = new { value = beforeBlinds ? seat.Stack + seat.Bet : seat.Stack },
            inbox = seat.Gift is null ? [] : new[] { JsonSerializer.Serialize(table.InboxEntry(seat.Gift)) },
            photo = seat.Player.Photo,
            role = "user",
            betChips = new { value = beforeBlinds ? 0 : seat.Bet },
            canChat = true,
            vip = seat.Player.Vip,
            state = new { commands, position = seat.Position, status = seat.Status },
            waitingListPosition = 0,
            sitoutCount = seat.MissedTurns,
        };
    }

    /// <summary>
    /// SeatRecord serializes this object on its own, so in a seat's inbox it arrives as a string of
    /// JSON inside the JSON.
    /// </summary>
    public static object InboxEntry(this PokerTable table, ReceivedGift received) => new
    {
        type = "gift",
        gift = new { id = $"{received.Gift.Id}", name = received.Gift.Name, w = "160", h = "160", pic = received.Gift.Pic },
        sender = new { id = received.Sender.Id, name = received.Sender.Name },
        roomId = table.Id,
    };

    /// <summary>
    /// The balance is read at the call, so it includes the prize only if that was credited before.
    /// </summary>
    public static object SitAndGoResult(this PokerTable table, Player player, int place, long prize) => new
    {
        amount = $"{prize}",
        balance = $"{player.Balance}",
        playerId = $"{player.Id}",
        name = player.Name,
        gameId = table.GameId,
        roomId = table.Id,
        experience = $"{player.Xp}",
        place,
        photo = player.Photo,
    };

    /// <summary>
    /// Folding is offered whenever there are choices at all; without them GameInfo sends null for
    /// the actions.
    /// </summary>
    public static object Record(this Choices choices) =>
        new { call = choices.Call, check = choices.Check, raise = choices.Raise, bet = choices.Bet, all_in = choices.AllIn, fold = true };

    // The seats of those who are out of a running Sit'n'Go are not free.
    static int FreePlaces(this PokerTable table) => table.HasFreeSeat ? table.Rules.Seats - table.Seats.Count : 0;
}

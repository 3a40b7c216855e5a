using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

/// <summary>A table whose dealer stands still, so that a test says every event and when it comes. The user has 4,000 chips.</summary>
public abstract class ScriptedTable : IDisposable
{
    protected const int Ann = 901, Bob = 902;

    protected readonly Driver game = Driver.LoggedIn();

    protected int Me => game.World.User.Id;

    protected RoomGameManager View => game.Table;

    protected string Board => TableReading.Cards(View.communityCards);

    protected string Pot => TableReading.Label(View.shapeData);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static (string, object) Round(string round, decimal pot = 0, string cards = "") =>
        ("RoundEvent", new { round, bankAmount = pot, communityCards = Codes(cards), gameId = "7" });

    protected static (string, object) Move(string move, int playerId, decimal amount = 0) => (move + "Event", new { playerId, amount });

    protected static (string, object) SitIn(int id, string name, int place, decimal stack = 900) =>
        ("SitInEvent", new { playerId = id, player = Player(id, stack, "sitin", name, place) });

    protected static object Player(int id, decimal stack, string status = "player", string userName = "", int placeId = 0) =>
        new { id, userName, placeId, stack = new { value = stack }, state = new { status } };

    protected static string[] Codes(string cards) => [.. Card.Parse(cards).Select(card => card.Code)];

    /// <summary>Everybody at the table, with the stack that he has there and with what he has won.</summary>
    protected IEnumerable<object> Players(int winner = 0, decimal won = 0) =>
        View.TakenSeats.Select(seat =>
            Player(seat.userId, seat.GetUserStack() + (seat.userId == winner ? won : 0), "player", seat.myName.Value, seat.placeId));

    protected UserViewController SeatOf(int playerId) => View.GetController(playerId)!;

    protected string StackOf(int playerId) => TableReading.Label(SeatOf(playerId).money);

    protected string BetOf(int playerId) => TableReading.Label(SeatOf(playerId).shapeData);

    /// <summary>Enters a room of six places as a watcher, with Ann and Bob at 900 chips each.</summary>
    protected void Watch(long fee = 0)
    {
        game.Watch(new RoomRules("Scripted", Seats: 6, BigBlind: 20) { BotsKeepCompany = false, Fee = fee });
        game.Network.ServersStandStill = true;
        game.PushRoomEvents(SitIn(Ann, "Ann Lee", place: 0), SitIn(Bob, "Bob", place: 1));
    }

    protected void Sit(long fee = 0)
    {
        Watch(fee);
        game.PushRoomEvents(SitIn(Me, "Me", place: 2, stack: 4000));
        game.Wait(3.1);
    }

    /// <summary>Starts a hand for everybody at the table, in which Ann and Bob post the blinds.</summary>
    protected void Deal() => game.PushRoomEvents(
        Round("START_GAME"),
        ("DealEvent", new { gameId = "7", smallBet = 20, players = Players() }),
        Move("Blind", Ann, 10),
        Move("Blind", Bob, 20),
        Round("PREFLOP"));
}

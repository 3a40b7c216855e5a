using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Players;

namespace Poker.Testing;

/// <summary>A table at rest in words, read from the screen or from the dealer, so that the two can be compared line by line.</summary>
public static class TableReading
{
    const string Back = "##";

    static readonly Dictionary<Sprite, string> Faces = Card.Deck.ToDictionary(card => Art.Card(card.Code)!, card => card.ToString());

    public static List<string> Of(RoomGameManager table) =>
    [
        $"board {Cards(table.communityCards)}",
        $"pot {Label(table.shapeData)} ({(table.shape.IsActive ? table.GetShapeData() : 0)})",
        .. table.Seats.Where(seat => seat.userFrame.IsActive).Select(seat => SeatLine(seat.placeId, seat.myName.Value,
            stack: $"{Label(seat.money)} ({seat.GetUserStack()})",
            bet: $"{Label(seat.shapeData)} ({seat.GetShapeData()})",
            Cards(seat),
            seat.dealer.IsActive,
            seat.timer.Object.IsActive)),
    ];

    /// <summary>Once the pot is paid out and the result has been shown, the table is clear.</summary>
    public static List<string> Of(PokerTable dealer, Player user) =>
    [
        $"board {string.Join(' ', dealer.IsHandRunning ? dealer.Board : [])}",
        $"pot {Chips(dealer.Pot)}",
        .. dealer.Seats.Select(seat => SeatLine(seat.Place, seat.Player.Name.Split(' ')[0],
            stack: $"{Money(seat.Stack, MoneyDisplayMode.MODE_SHORT_CUT, digits: 1)} ({seat.Stack})",
            bet: Chips(seat.Bet),
            cards: dealer.IsHandRunning && seat.IsLive
                ? string.Join(' ', seat.Cards.Select(card => seat.Shown || seat.Player == user ? card.ToString() : Back))
                : "",
            deals: dealer.IsHandRunning && seat.Position.StartsWith("dealer", StringComparison.Ordinal),
            acts: dealer.Turn == seat)),
    ];

    /// <summary>A seat's cards, like "As Kd" or "## ##". The backs that the user keeps between hands stand for no cards.</summary>
    public static string Cards(UserViewController seat) =>
        Cards([.. seat.movingCards, .. seat.texasCards.Concat(seat.omahaCards).Where(card => card.Sprite != Art.CardBack)]);

    public static string Cards(IEnumerable<Image> cards) =>
        string.Join(' ', cards.Where(card => card.Object.IsActive).Select(card => Faces.GetValueOrDefault(card.Sprite!, Back)));

    /// <summary>The text of a label, which is empty while the label is hidden.</summary>
    public static string Label(Text label) => label.Object.IsActive ? label.Value.Trim() : "";

    static string SeatLine(int place, string name, string stack, string bet, string cards, bool deals, bool acts) =>
        $"seat {place} {name}: stack {stack}, bet {bet}, cards [{cards}]{(deals ? ", deals" : "")}{(acts ? ", to act" : "")}";

    static string Chips(long amount) => $"{(amount > 0 ? Money(amount, MoneyDisplayMode.MODE_FLOAT) : "")} ({amount})";

    static string Money(long amount, MoneyDisplayMode mode, int digits = 0) =>
        Provider.Instance.Helper.ConvertMoney(amount, mode, digits).Trim();
}

using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

/// <summary>The small rooms that the table's tests play in.</summary>
static class TestRooms
{
    /// <summary>One opponent, blinds of 10 and 20, a buy-in of 800 to 4,000.</summary>
    public static readonly RoomRules HeadsUp = new("Heads-up", Seats: 2, BigBlind: 20) { Bots = 1 };

    /// <summary>Nobody comes, so no hand is ever dealt.</summary>
    public static readonly RoomRules Empty =
        new("Empty", Seats: 6, BigBlind: 20) { MinBuyIn = 200, MaxBuyIn = 2_000, BotsKeepCompany = false };

    public static readonly RoomRules Duel = HeadsUp with { Fee = 500 };
}

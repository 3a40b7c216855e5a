namespace Poker.Sandbox.Servers.Lobby;

/// <summary>A prize that the house adds to with every hand, for the human who wins a showdown with a straight flush or better.</summary>
sealed class Jackpot(House house)
{
    const long Seed = 1_284_500;
    const long GrowthPerHand = 1_000;
    const string Rule = "Win a showdown with a straight flush to take it all.";

    long amount = Seed;

    public void Follow(PokerTable table) => table.HandSettled += result =>
    {
        amount += GrowthPerHand;
        var winner = result.Winners.Find(share => share is { Seat.Player.IsBot: false, Rank.Combination: >= Combination.StraightFlush });
        if (winner is not null && house.Options.Rewards)
        {
            house.Players.PushToLobby(table.ServerId, "JackpotEvent", new { winnerId = winner.Seat.Player.Id, amount = $"{amount}" });
            winner.Seat.Player.Credit(amount, "jackpot");
            amount = Seed;
        }
    };

    public object List(int serverId) => new[]
    {
        new { id = 1, serverId, name = "Jackpot", message = Rule, amount = $"{amount}", combination = "SF" },
    };
}

using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

/// <summary>Hands at a table of bots, played by clicks, with the table checked against the dealer whenever it is at rest.</summary>
static class Agreement
{
    const int Hands = 8;

    public static TheoryData<int, bool> Tables => new() { { 2, false }, { 2, true }, { 6, false }, { 6, true }, { 9, false }, { 9, true } };

    /// <summary>Plays a few hands, and about once in <paramref name="oneFrameIn"/> frames disturbs the client and then checks it.</summary>
    public static void Play(int seats, bool omaha, int oneFrameIn, Action<Driver, Random> disturb)
    {
        var seed = 2 * seats + (omaha ? 1 : 0);
        using var game = Driver.LoggedIn(user => user.Balance = 1_000_000, seed);
        game.FrameSeconds = 0.05;
        game.SitAt(new RoomRules("Test", seats, BigBlind: 20) { Omaha = omaha, Bots = seats - 1, TurnSeconds = 60 });
        var random = new Random(seed);
        var roundsChecked = new HashSet<Round?>();

        for (var hand = 0; hand < Hands; hand++)
        {
            game.PlayHand(random, meanwhile: () =>
            {
                if (random.Next(oneFrameIn) > 0)
                    return;
                disturb(game, random);
                game.AssertTableMatchesDealer();
                roundsChecked.Add(game.Dealer.Round);
            });
        }

        game.AssertTableMatchesDealer();
        Assert.True(roundsChecked.Count >= 4, "Too few stages of a hand were checked.");
        Assert.Equal(game.World.User.Balance, PlayerHolder.Instance.Balance);
    }
}

using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

/// <summary>Whatever happens on the way, a table at rest shows what the dealer holds.</summary>
public sealed class AgreementTests
{
    const int Hands = 8;

    public static TheoryData<int, bool> Tables => new() { { 2, false }, { 2, true }, { 6, false }, { 6, true }, { 9, false }, { 9, true } };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Hands_played_by_clicks(int seats, bool omaha) => Play(seats, omaha, oneFrameIn: 50, (_, _) => { });

    [Theory]
    [MemberData(nameof(Tables))]
    public void Hands_with_reconnects_at_any_point(int seats, bool omaha) => Play(seats, omaha, oneFrameIn: 50, (game, random) =>
    {
        game.Reconnect();
        game.Wait(random.Next(3) * random.NextDouble());
    });

    /// <summary>A stalled client gets several moves, rounds or even hands in one frame.</summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void Hands_whose_events_outrun_the_animations(int seats, bool omaha) => Play(seats, omaha, oneFrameIn: 20, (game, random) =>
    {
        for (var bursts = random.Next(1, 4); bursts > 0; bursts--)
        {
            for (var seconds = random.Next(25); seconds > 0 && !game.IsOwnTurn; seconds--)
                game.World.Advance(1);
            game.Frames(random.Next(1, 8));
        }
    });

    static void Play(int seats, bool omaha, int oneFrameIn, Action<Driver, Random> disturb)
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

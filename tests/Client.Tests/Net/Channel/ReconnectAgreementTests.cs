using Poker.Client.Tests.Table;

namespace Poker.Client.Tests.Net;

/// <summary>However often the connection drops during a hand, a table at rest shows what the dealer holds.</summary>
public sealed class ReconnectAgreementTests
{
    [Theory]
    [MemberData(nameof(Agreement.Tables), MemberType = typeof(Agreement))]
    public void Hands_with_reconnects_at_any_point(int seats, bool omaha) => Agreement.Play(seats, omaha, oneFrameIn: 50, (game, random) =>
    {
        game.Reconnect();
        game.Wait(random.Next(3) * random.NextDouble());
    });
}

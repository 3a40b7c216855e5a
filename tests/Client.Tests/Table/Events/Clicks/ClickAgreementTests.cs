namespace Poker.Client.Tests.Table;

/// <summary>Whatever happens on the way, a table at rest shows what the dealer holds.</summary>
public sealed class ClickAgreementTests
{
    [Theory]
    [MemberData(nameof(Agreement.Tables), MemberType = typeof(Agreement))]
    public void Hands_played_by_clicks(int seats, bool omaha) => Agreement.Play(seats, omaha, oneFrameIn: 50, (_, _) => { });
}

namespace Poker.Client.Tests.Table;

/// <summary>However the events crowd the frames, a table at rest shows what the dealer holds.</summary>
public sealed class AgreementTests
{
    /// <summary>A stalled client gets several moves, rounds or even hands in one frame.</summary>
    [Theory]
    [MemberData(nameof(Agreement.Tables), MemberType = typeof(Agreement))]
    public void Hands_whose_events_outrun_the_animations(int seats, bool omaha) => Agreement.Play(seats, omaha, oneFrameIn: 20, (game, random) =>
    {
        for (var bursts = random.Next(1, 4); bursts > 0; bursts--)
        {
            for (var seconds = random.Next(25); seconds > 0 && !game.IsOwnTurn; seconds--)
                game.World.Advance(1);
            game.Frames(random.Next(1, 8));
        }
    });
}

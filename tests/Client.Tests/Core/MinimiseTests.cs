/*
 * Minimises the game at a table and brings it back, to show that the connection and the seat
 * survive without a new login. The turn has to pass from a bot to the user in the meantime, so
 * that the turn sounds and the buttons on his return can both be checked.
 */
using Poker.Client.Tests.Table;

namespace Poker.Client.Tests.Core;

public sealed class MinimiseTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_minimised_game_keeps_its_channel_and_seat_sounds_only_the_turn_and_shows_the_turn_on_its_return()
    {
        // Thirty seconds for a turn leave room for the ten that pass below before the user
        // returns.
        game.SitAt(TestRooms.HeadsUp with { TurnSeconds = 30 }).PlayUntil(() => game.Dealer.Turn is { Player.IsBot: true });
        var channel = game.Network.ChannelUrl;
        game.Forget();

        game.Minimise(true);
        game.PlayOthersUntil(() => game.IsOwnTurn);
        game.Wait(10);
        Assert.Contains("Zr_poker_YourTurn", game.Audio.Played);
        // The two countdown sounds are allowed but not required; any other clip fails.
        Assert.Subset(new HashSet<string> { "Zr_poker_YourTurn", "Zr_poker_SecondsHalf", "Zr_poker_SecondsLeft" }, game.Audio.Played.ToHashSet());
        game.Minimise(false);

        Assert.Equal(channel, game.Network.ChannelUrl);
        Assert.Empty(game.Network.To("/lobby/login"));
        Assert.Equal(CurrentState.Play, Provider.Instance.ApplicationManager.currentState);
        Assert.Same(game.World.User, game.Dealer.Turn?.Player);
        Assert.Null(game.FrontWindow);

        // The row is new to the player who has just come back, so a click waits until it has stood.
        var call = game.Table.Call.WorldPosition;
        Assert.False(game.Engine.Input.Takes(call));
        game.Click(game.CanClick("Check") ? "Check" : "Call");
        Assert.False(game.IsOwnTurn);
    }
}

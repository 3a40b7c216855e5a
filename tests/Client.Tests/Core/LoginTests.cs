namespace Poker.Client.Tests.Core;

public sealed class LoginTests
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;

    [Fact]
    public void A_first_start_waits_for_the_choice_and_then_takes_a_guest_to_the_start_screen()
    {
        using var game = new Driver().Start();
        Assert.Equal("LoginPanel", game.FrontWindow);
        Assert.Empty(game.Network.Requests);

        game.Click("Play as guest");
        game.Wait(1);

        Assert.Equal((ApplicationState.StartScreen, CurrentState.Play), (Application.state, Application.currentState));
        Assert.Null(game.FrontWindow);
        Assert.Equal(LoginTypes.Guest, LoginTypes.Stored);
    }
}

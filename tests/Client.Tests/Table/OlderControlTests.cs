/*
 * Runs an older sit-down dialog and an older table header on a stage where the tests have built
 * every label, slider and button by hand. Each test creates its own Driver, fills the component's
 * fields, adds it to the stage and then works it by clicks. The fields must be set before the
 * component goes on the stage.
 */
namespace Poker.Client.Tests.Table;

/// <summary>No template carries these components, so the tests put them on the stage themselves.</summary>
public sealed class OlderControlTests
{
    /// <summary>
    /// The slider runs from 200 to 2,000 or to the balance, whichever is less. Half way is 200 +
    /// 0.5 * 1,800 = 1,100; with a balance of 900 the far end gives 900.
    /// </summary>
    [Theory]
    [InlineData(5_000, 0.5f, "1100")]
    [InlineData(5_000, 1f, "2000")]
    [InlineData(900, 1f, "900")]
    public void The_older_dialog_sits_down_with_hundredths_of_what_the_user_can_afford(long balance, float position, string buyIn)
    {
        using var game = Driver.LoggedIn(player => player.Balance = balance).Watch(TestRooms.Empty);
        var dialog = new ZelmoPoker.SitDownController
        {
            textRate = Label(),
            textBallanse = Label(),
            minRateText = Label(),
            maxReteText = Label(),
            scrollBar = Ui.Slider(400),
        };
        var confirm = Ui.Button("Confirm", new SitInButton { state = SitInButton.State.SitIn });
        game.Engine.Stage.Add(Ui.Window("Sit down", dialog.scrollBar, [confirm]).With(dialog));
        game.Settle();

        game.Slide(dialog.scrollBar, position);
        game.Click("Confirm");
        game.Wait(1);
        Assert.Equal(buyIn, game.Network.To("/sit_in").Single()["buyIn"]);
    }

    [Fact]
    public void The_older_header_follows_the_balance_and_opens_and_closes_its_menu()
    {
        using var game = Driver.LoggedIn();
        var header = new RoomUI
        {
            playerChips = Label(),
            playerName = Label(),
            playerLevel = Label(),
            playerPhoto = Ui.Photo(40),
            dropmenuButton = Ui.Button("More").At(0, 100),
            lobbyButton = Ui.Group().Hidden(),
            menuItem = () => Ui.SmallButton(""),
            testbuttons = 3,
        };
        game.Engine.Stage.Add(Ui.Modal(Ui.Group(header.playerChips, header.dropmenuButton, header.lobbyButton)).With(header));
        Provider.Instance.EventManager.UpdateBallance(7_000);

        game.Click("More");
        // Compares all texts in order: the balance of 7,000 in short form, the menu button, and
        // one item for each of the three testbuttons.
        Assert.Equal(["7K", "More", "New button", "New button", "New button"], game.Texts);
        game.Click("More");
        Assert.Empty(header.lobbyButton.Children);
    }

    /// <summary>
    /// Makes a new label at each call, because each field needs an object of its own.
    /// </summary>
    static Text Label() => Ui.Text(Theme.Label);
}

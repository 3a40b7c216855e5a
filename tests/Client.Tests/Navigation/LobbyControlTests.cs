/*
 * Builds lobby controls by hand, adds them to the stage of a running client and drives them by
 * clicks or direct calls. xUnit makes a new instance of the class for each test, so the game field
 * starts afresh with the four scripted rooms, and Dispose ends it. The expected orders follow from
 * those rooms, and the speeds are read from the list manager found in the lobby.
 */
namespace Poker.Client.Tests.Navigation;

/// <summary>The lobby's controls that its template does not show.</summary>
public sealed class LobbyControlTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn().InLobbyOfFourRooms();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_speed_controls_record_a_speed_without_narrowing_the_list()
    {
        var (list, rooms) = (game.Find<RoomsViewManager>(), game.RoomNames());
        SceneObject[] marks = [new(), new(), new(), new()];
        list.speedbuttonController = new InitSelectedSpeed { buttons = marks };
        var menu = Ui.Group(Ui.Button("Normal", new CheckSpeedPlayer { speed = Speed.Normal }));
        var speedSwitch = new TarvinPoker.SortBuySpeed { slowText = Ui.Text(Theme.Label), fastText = Ui.Text(Theme.Label) };
        menu.Sized(180, 56).With(new CloseCurrentMenu { currentMenu = menu });
        game.Engine.Stage.Add(Ui.Row(menu, Ui.Button("Switch", speedSwitch)));

        game.Click("Normal");
        // Normal lights the third of the four marks, and the same click closes the menu through
        // CloseCurrentMenu.
        Assert.Equal([false, false, true, false], marks.Select(mark => mark.ActiveSelf));
        Assert.False(menu.ActiveSelf);

        game.Click("Switch");
        Assert.Equal((Speed.Fast, Theme.Green), (list.speed, speedSwitch.fastText.Color));
        game.Click("Switch");
        Assert.Equal((Speed.Slow, Theme.Green), (list.speed, speedSwitch.slowText.Color));
        Assert.Equal(rooms, game.RoomNames());
    }

    [Fact]
    public void An_id_heading_sorts_by_name_and_that_order_returns_when_a_sort_by_stakes_ends()
    {
        var list = game.Find<RoomsViewManager>();
        game.Engine.Stage.Add(Ui.Button("By id", new CheckByID()));
        game.Click("By id");
        // Names run backwards without regard to case, so bath stands between Cork and Avon; Aa
        // stays last because it is locked.
        Assert.Equal("Cork, bath, Avon, Aa", game.RoomNames());

        list.SortToBets(up: true);
        Assert.Equal("Cork, Avon, bath, Aa", game.RoomNames());
        list.SortToBets(up: false);
        Assert.Equal("bath, Cork, Avon, Aa", game.RoomNames());

        // The stakes order gives way to the one that the id heading set, not to the A to Z order
        // of a fresh list.
        list.SortBuyName();
        Assert.Equal("Cork, bath, Avon, Aa", game.RoomNames());
    }

    [Fact]
    public void The_restart_button_logs_in_afresh()
    {
        var before = Provider.Instance;
        game.Engine.Stage.Add(Ui.Button("Restart", new RefreshButton()));

        game.Click("Restart");

        game.WaitUntil(() => game.Shows(WindowType.StartScreen));
        Assert.NotSame(before, Provider.Instance);
    }

    [Theory]
    [InlineData(MoveDirection.Up, 170)]
    [InlineData(MoveDirection.Down, 150)]
    public void A_block_turns_its_wheels_until_it_reaches_its_end(MoveDirection direction, float end)
    {
        var (block, wheel) = (new SceneObject().At(0, 160), new ItemRotate { _rotate = false });
        var slide = new MovedWeelBlocksController { LeftBlock = block, weels = [wheel], downPosition = 150 };
        game.Engine.Stage.Add(block.With(wheel, slide));

        slide.Move(direction);
        // The way from 160 is 10 units in both directions and takes about a second: the wheel
        // still turns at 0.9 seconds and has stopped at 1.1.
        game.Wait(0.9);
        Assert.True(wheel._rotate);
        game.Wait(0.2);

        Assert.Equal((end, false), (block.Y, wheel._rotate));
    }
}

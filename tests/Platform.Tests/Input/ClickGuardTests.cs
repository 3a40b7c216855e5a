/*
 * Checks that a press is ignored for a short while after a change under a resting pointer, and
 * that other presses act at once. Time is counted in frames, with Early and Late on either side of
 * ClickGuard.Seconds. Presses go through Tap, because the base class's Click first waits until the
 * point takes a press and would sit out the very while under test.
 */
namespace Poker.Platform.Tests;

public sealed class ClickGuardTests : EngineTest
{
    /// <summary>Frames from the change to a quick press that is still within the while, and to one that comes after it.</summary>
    const int Early = (int)(ClickGuard.Seconds / FrameSeconds) - 2;

    const int Late = (int)(ClickGuard.Seconds / FrameSeconds) + 1;

    /// <summary>
    /// Each change comes while the pointer rests on the place where "target" is afterwards, and "under" stood there all along
    /// behind whatever was in front of it. A quick press does nothing, not even to what lies below; one after the while clicks.
    /// </summary>
    [Theory]
    [InlineData("comes into view", "target")]
    [InlineData("moves under the pointer", "target")]
    [InlineData("changes its caption", "target")]
    [InlineData("changes what it does", "target")]
    [InlineData("lets rays through again", "target")]
    [InlineData("goes away with its window", "under")]
    [InlineData("goes away alone", "under")]
    public void A_press_just_after_a_change_under_the_pointer_does_nothing_and_one_after_the_while_acts(string change, string clicked)
    {
        var under = NewButton("under", 400, 300);
        var target = NewButton("target").With(new Text(Style) { Value = "Bet" });
        var window = Area(500, 500, target.Object).With(new Group());
        // Only in this case must the window hide "under" from the pointer, so that closing it
        // uncovers "under".
        if (change == "goes away with its window")
            window.With(new Blocker());
        var moved = change == "moves under the pointer";
        target.Object.SetActive(change != "comes into view");
        window.X = moved ? 300 : 0;
        Show(Area(0, 0, under.Object, window));
        // The tree's own appearance also starts the while, so it has to pass before the change
        // under test.
        AwaitSteady(Vector2.Zero);
        RestPointer();

        Action apply = change switch
        {
            "comes into view" => () => target.Object.SetActive(true),
            "moves under the pointer" => () => window.X = 0,
            "changes its caption" => () => target.Object.Require<Text>().Value = "All in",
            "changes what it does" => () => target.Clicked += () => Events.Add("all in"),
            "lets rays through again" => () => window.Require<Group>().BlocksRays = true,
            "goes away with its window" => () => window.SetActive(false),
            _ => () => target.Object.Destroy(),
        };
        // Switching the rays off is a change too, and gets its own while before they are switched
        // on again.
        if (change == "lets rays through again")
        {
            window.Require<Group>().BlocksRays = false;
            Frames(Late);
        }
        apply();
        Frames(Early);
        Tap();
        Expect();
        Assert.Equal(TouchPhase.None, Engine.Input.Touch);

        // Tap has already run 2 frames and this adds 3, so the second press comes Late + 2 frames
        // after the change.
        Frames(Late - Early);
        Tap();
        // "changes what it does" leaves "target" and then "all in", as handlers run in the order
        // they were added, so only the first event is compared.
        Assert.Equal(clicked, Events.FirstOrDefault());
    }

    [Fact]
    public void The_player_who_moves_onto_a_button_that_stood_clicks_it_at_once_and_a_slight_pulse_moves_nothing()
    {
        var button = NewButton("button");
        Show(Area(0, 0, button.Object, NewButton("elsewhere").At(300, 0)));
        Frames(Late);
        Engine.Input.MovePointer(new Vector2(300, 0));
        Frames();

        Engine.Input.MovePointer(new Vector2(40, 0));
        Tap();
        Expect("button");

        // The edge moves only from 50 to 52.5, and the pointer at 40 stays inside.
        button.Object.Scale = new Vector2(1.05f);
        Frames();
        Tap();
        Expect("button");
    }

    [Fact]
    public void What_comes_and_goes_behind_a_window_holds_no_press_on_the_window()
    {
        var behind = NewButton("behind");
        Show(Area(0, 0, behind.Object));
        Show(Area(500, 500, NewButton("window").Object).With(new Blocker()).AtDepth(-1));
        Frames(Late);

        behind.Object.SetActive(false);
        Frames();
        Engine.Input.MovePointer(Vector2.Zero);
        Tap();
        Expect("window");
    }

    void RestPointer()
    {
        Engine.Input.MovePointer(Vector2.Zero);
        Frames();
    }

    /// <summary>
    /// A press and a release queued together are delivered in successive frames, so the click comes
    /// in the second.
    /// </summary>
    void Tap()
    {
        Engine.Input.PressPointer();
        Engine.Input.ReleasePointer();
        Frames(2);
    }
}

/*
 * Puts single controls on an otherwise empty stage and drives them with clicks, drags and the
 * passing of time. Handlers write into the list "heard", whose content and order show which events
 * were raised and how often. The Driver is created without a login, so labels and log lines come
 * from the controls under test.
 */
using Poker.Client.ZelmoPoker;

namespace Poker.Client.Tests.Core;

public sealed class ControlTests : IDisposable
{
    readonly Driver game = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A move to positive x raises OnSwipeLeft. The diagonal of 36 and 36 is about 51 long, more
    /// than the straight 50, yet counts as neither swipe nor tap.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "left")]
    [InlineData(-50, 5, "right")]
    [InlineData(20, 0, "tap")]
    [InlineData(36, 36, null)]
    public void A_touch_on_a_swipe_surface_is_a_swipe_a_tap_or_nothing(float x, float y, string? expected)
    {
        var swipe = new SwipeController();
        swipe.OnSwipeLeft += () => heard.Add("left");
        swipe.OnSwipeRight += () => heard.Add("right");
        Runtime.Stage.Add(Ui.Area(400, 400, RayButton("tap", 300)).With(swipe));

        game.Drag(Vector2.Zero, new Vector2(x, y));
        // Starts 300 from the centre, outside the 400 wide surface, so it must add nothing;
        // SingleOrDefault would throw on a second event.
        game.Drag(new Vector2(-300, 0), Vector2.Zero);

        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void A_list_tells_taps_from_drags_also_after_it_was_hidden()
    {
        var rows = Enumerable.Range(0, 10).Select(row => RayButton($"row {row}", 100).Object);
        var list = Runtime.Stage.Add(Ui.ScrollView(300, 300, Ui.Column(0, rows)).With(new CustomButtonHelper()));
        // Hiding and showing the list must neither lose its tap handling nor double it, as a
        // single "row 1" proves.
        list.SetActive(false);
        list.SetActive(true);

        game.Click("row 1");
        game.Drag(Vector2.Zero, new Vector2(0, 80));

        Assert.Equal(["row 1"], heard);
    }

    [Fact]
    public void The_click_that_closes_a_window_does_not_reach_the_list_behind_it()
    {
        Runtime.Stage.Add(Ui.ScrollView(300, 300, RayButton("row", 300)).With(new CustomButtonHelper()));
        var close = Ui.Button("OK");
        // The row lies right behind the button. The window is destroyed during the click, and the
        // list must not take the rest of that click for a tap.
        close.OnClick(Runtime.Stage.Add(Ui.Modal(close)).Destroy);

        game.Click("OK");

        Assert.Empty(heard);
    }

    [Fact]
    public void A_switch_ignores_clicks_while_it_slides_and_arrives_even_when_hidden()
    {
        var knob = Ui.Knob(10).At(-1, 0);
        var slide = new SwitchButton { on = new(), off = new(), moveButton = knob };
        slide.OnSetOffState += () => heard.Add("off");
        slide.OnSetOnState += () => heard.Add("on");
        Runtime.Stage.Add(Ui.Button("Switch", slide).Holding(knob.Pinned(Edge.Centre, -1)));

        game.Click("Switch");
        // Comes while the knob still slides; if it counted, the switch would return to where it
        // began.
        game.Click("Switch");
        game.Wait(2);
        Assert.Equal((SwitchButton.State.Off, 1), (slide.state, knob.Object.X));

        game.Click("Switch");
        // Hidden in the middle of the slide. The "on" event must come at once, as no time passes
        // before the check.
        slide.Object.SetActive(false);
        Assert.Equal(["off", "on"], heard);
    }

    [Fact]
    public void A_toggle_without_both_looks_ignores_clicks_but_can_be_set()
    {
        var toggle = new CustomToggle { onState = new() };
        toggle.OnToggle += () => heard.Add($"{toggle.IsOn}");
        Runtime.Stage.Add(toggle.OnNewObject("Mute"));

        toggle.Click();
        // It is off from the start, so this raises no event and only the change to true is heard.
        toggle.IsOn = false;
        toggle.IsOn = true;

        Assert.Equal(["True"], heard);
        Assert.Contains("Null State! :Mute", game.Log.Lines);
    }

    [Fact]
    public void A_column_of_bubbles_stays_closed_and_does_not_multiply()
    {
        Runtime.Stage.Add(Column());

        game.Wait(30);

        var heights = Runtime.Stage.FindAll<BoobleMove>().Select(column => column.Object.Y).ToList();
        Assert.InRange(heights.Count, 2, 3);
        // Neighbouring columns must stand one height of 400 apart, or a gap or an overlap would
        // show.
        Assert.Equal(400, heights[0] - heights[1], tolerance: 10);

        // Names itself as the template, so each copy can in turn produce its successor.
        static SceneObject Column() => Ui.Area(100, 400).With(new BoobleMove { template = Column, _speedMove = 300 });
    }

    [Fact]
    public void The_console_drops_its_oldest_message_in_time()
    {
        Runtime.Stage.Add(new CustomConsole { _duration = 1 }.OnNewObject());
        CustomConsole.ShowMessage("first");
        CustomConsole.ShowMessage(null);

        game.Wait(0.5);
        Assert.Equal(["first", "null"], game.Texts);
        // After 1.5 seconds only "first" is gone, although both were shown together: messages
        // leave one after another. A null message is displayed as the word "null".
        game.Wait(1);
        Assert.Equal(["null"], game.Texts);
    }

    Button RayButton(string name, float size)
    {
        var button = new CustomButton();
        button.OnClick += () => heard.Add(name);
        return Ui.Clickable(Ui.Area(size, size).Named(name)).With(button);
    }
}

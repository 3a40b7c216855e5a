/*
 * Checks the order in which components get their callbacks as objects are shown, hidden, paused,
 * destroyed or replaced by a scene load. Probes note their callbacks in the shared Events list,
 * and an Expect covers what was noted since the last Expect or Clear. Show runs a first frame, so
 * start and frame are over when it returns, while Engine.Stage.Add leaves both to the next Frames.
 */
namespace Poker.Platform.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_tree_goes_through_each_callback_as_a_whole()
    {
        var tree = NewProbe("parent").Object.Add(NewProbe("child"));
        Expect();

        Engine.Stage.Add(tree);
        Expect("parent.create", "child.create", "parent.enable", "child.enable");
        Frames();
        Expect("parent.start", "child.start", "parent.frame", "child.frame");
        tree.Destroy();
        Frames();
        Expect("parent.disable", "child.disable", "parent.destroy", "child.destroy");
    }

    [Fact]
    public void Creation_waits_for_the_first_showing_and_with_the_start_happens_once()
    {
        var (late, never) = (NewProbe("late").Hidden(), NewProbe("never").Hidden());
        var tree = Show(Area(0, 0, late, never));
        Expect();

        late.Object.SetActive(true);
        Frames();
        Expect("late.create", "late.enable", "late.start", "late.frame");
        // Hidden while the pause begins, the probe hears of neither the pause nor the frame, yet
        // it gets the resume once it is shown again. Create and start do not come a second time.
        tree.SetActive(false);
        Engine.Pause(true);
        Frames();
        Expect("late.disable");
        tree.SetActive(true);
        Engine.Pause(false);
        Frames();
        Expect("late.enable", "late.resume", "late.frame");
        tree.Destroy();
        Expect("late.disable", "late.destroy");
    }

    [Theory]
    [InlineData("create", "create destroy")]
    [InlineData("enable", "create enable disable destroy")]
    [InlineData("start", "create enable start disable destroy")]
    [InlineData("frame", "create enable start frame disable destroy")]
    [InlineData("disable", "create enable start frame disable destroy")]
    [InlineData("destroy", "create enable start frame disable destroy")]
    public void An_object_can_destroy_itself_from_any_callback(string callback, string expected)
    {
        // An object destroyed before it was enabled gets no disable, so from create the list is
        // just create, destroy. The outer Destroy sets off the disable and destroy cases; where
        // the object is already gone, it adds nothing.
        var probe = new Probe("p", Events) { During = (callback, self => self.Object.Destroy()) }.OnNewObject();
        Show(probe).Destroy();
        Frames();

        Expect([.. expected.Split(' ').Select(step => $"p.{step}")]);
        Assert.Null(probe.Live());
        Assert.Null(probe.Object.Get<Probe>());
        Assert.Empty(Engine.Stage.Root.Children);
    }

    [Fact]
    public void An_object_destroyed_earlier_in_a_frame_gets_no_more_of_it_and_the_others_all_do()
    {
        var victim = NewProbe("victim");
        // The killer notes into a list of its own. Both others start before the frame callbacks
        // run, so the victim is taken between its start and its frame.
        var killer = new Probe("killer", []) { During = ("frame", _ => victim.Object.Destroy()) }.OnNewObject();
        Engine.Stage.Add(Area(0, 0, killer, victim, NewProbe("next")));
        Events.Clear();
        Frames();
        Expect("victim.start", "next.start", "victim.disable", "victim.destroy", "next.frame");
    }

    [Fact]
    public void What_is_added_to_a_destroyed_object_reads_as_destroyed_too()
    {
        var (window, row) = (Show(Area(0, 0)), NewProbe("row"));
        window.Destroy();
        window.Add(row);

        Assert.False(row.IsAlive());
        Expect();
    }

    [Fact]
    public void A_scene_loads_at_the_end_of_the_frame_and_spares_the_survivors()
    {
        // What the old scene adds from its destroy callback goes with it: the last check finds
        // just the survivor and the new object.
        var old = Show(new Probe("old", Events) { During = ("destroy", _ => Engine.Stage.Add(Area(1, 1))) }.OnNewObject());
        var survivor = Show(new SceneObject { SurvivesSceneLoads = true });
        Engine.Scenes.Register("Next", () => [NewProbe("new")]);
        Events.Clear();

        Engine.Scenes.Load("Next");
        Assert.True(old.IsAlive());
        Frames();

        Expect("old.frame", "old.disable", "old.destroy", "new.create", "new.enable", "new.start");
        Assert.Equal([survivor.Name, "new"], Engine.Stage.Root.Children.Select(root => root.Name));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("pause")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_failing_callback_is_logged_with_its_stack_and_stops_nobody_else(string callback)
    {
        var failing = new Probe("failing", []) { During = (callback, _ => throw new InvalidOperationException("broken")) }.OnNewObject();
        var tree = Show(Area(0, 0, failing, NewProbe("p")));
        // The pause and the destruction reach the callbacks that Show does not.
        Engine.Pause(true);
        tree.Destroy();

        Expect("p.create", "p.enable", "p.start", "p.frame", "p.pause", "p.disable", "p.destroy");
        // The (?s) lets the dot cross line ends, from the message to the stack below it.
        Assert.Matches(@"(?s)broken.*Probe\.Note", Assert.Single(Errors));
        Errors.Clear();
    }

    Probe NewProbe(string name) => new Probe(name, Events).OnNewObject(name);
}

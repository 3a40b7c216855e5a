/*
 * Checks when the scheduler resumes tasks, which are iterators that yield what they wait for, and
 * what ends them early. A task belongs to a component, here mostly the shared owner, and runs up
 * to its first wait inside Run itself. Later steps come from Frames, where sixty frames make up
 * one second of game time, or from Engine.Frame with a length of its own.
 */
namespace Poker.Platform.Tests;

public sealed class TimedTaskTests : EngineTest
{
    readonly Component owner = new Group().OnNewObject();

    /// <summary>
    /// The owner must be on show before a test starts a task, since a hidden object's tasks are
    /// refused.
    /// </summary>
    public TimedTaskTests() => Show(owner);

    [Fact]
    public void A_frame_runs_input_then_queued_callbacks_then_components_then_tasks_then_its_end()
    {
        Show(NewButton("click").With(new Probe("p", Events)));
        AwaitSteady(Vector2.Zero);
        Engine.Input.MovePointer(Vector2.Zero);
        Engine.Input.PressPointer();
        Frames();
        Events.Clear();

        // Registered before the task below, yet expected after it: the kind of wait decides here,
        // not the order of registration.
        owner.After(Wait.EndOfFrame, () => Events.Add("end"));
        owner.After(Wait.Frame, () => Events.Add("task"));
        // The inner post happens while the queue is being run, and waits for the next frame rather
        // than joining this one.
        Engine.Services.Queue.Post(() => Engine.Services.Queue.Post(() => Events.Add("posted by a callback")));
        Engine.Services.Queue.Post(() => Events.Add("first"));
        Engine.Services.Queue.Post(() => Events.Add("second"));
        Engine.Input.ReleasePointer();
        Frames();
        Expect("click", "first", "second", "p.frame", "task", "end");
        Frames();
        Expect("posted by a callback", "p.frame");
    }

    [Fact]
    public void The_first_step_runs_at_once_and_tasks_due_together_resume_in_the_order_of_their_start()
    {
        var other = Show(new Group().OnNewObject()).Require<Group>();
        other.Run(Steps("a", Wait.Seconds(0.9)));
        owner.Run(Steps("b", Wait.Seconds(0.2)));
        other.Run(Steps("c", Wait.Frame));
        Expect("a0", "b0", "c0");

        // One frame of a whole second makes the waits of 0.9 s, 0.2 s and one frame due together.
        // They resume as started, a, b, c, not by the time each fell due.
        Engine.Frame(1);
        Expect("a1", "b1", "c1");
    }

    [Fact]
    public void Seconds_are_game_time_and_lose_no_frame_to_rounding()
    {
        owner.After(1, () => Events.Add("due"));
        // One frame short of the second. The hundred frames at scale 0 add nothing, so a single
        // frame more must complete it.
        Frames(59);
        Engine.Clock.Scale = 0;
        Frames(100);
        Expect();

        Engine.Clock.Scale = 1;
        Frames();
        Expect("due");
    }

    [Fact]
    public void A_task_that_keeps_waiting_takes_one_step_a_frame()
    {
        owner.Run(Steps("zero", Wait.Seconds(0), Wait.Seconds(0)));
        owner.Run(Steps("end", Wait.EndOfFrame, Wait.EndOfFrame));
        Events.Clear();
        Frames();
        Expect("zero1", "end1");
        Frames();
        Expect("zero2", "end2");
    }

    [Fact]
    public void A_task_can_wait_for_another()
    {
        // The inner task is an argument, so it starts first. Its 0.5 s take 30 frames, and the
        // outer one resumes in the same frame as it ends.
        owner.Run(Steps("outer", Wait.For(owner.Run(Steps("inner", Wait.Seconds(0.5))))));
        Frames(29);
        Expect("inner0", "outer0");
        Frames();
        Expect("inner1", "outer1");
    }

    [Fact]
    public void Tasks_end_for_good_when_their_object_is_hidden_or_destroyed_even_from_inside()
    {
        owner.Run(Steps("hidden", Wait.Frame));
        owner.Object.SetActive(false);
        Assert.True(owner.Run(Steps("refused", Wait.Frame)).IsDone);
        owner.Object.SetActive(true);
        // The destroying step still runs on to its next yield, but is not resumed after it. The
        // later task, due in that same frame, gets no second step either.
        owner.Run(DestroyOwner());
        owner.Run(Steps("later", Wait.Frame));
        Frames(3);

        Expect("hidden0", "later0", "rest of the step");
        Assert.Equal(0, Engine.Scheduler.Count);

        IEnumerable<Wait> DestroyOwner()
        {
            yield return Wait.Frame;
            owner.Object.Destroy();
            Events.Add("rest of the step");
            yield return Wait.Frame;
            Events.Add("next step");
        }
    }

    [Fact]
    public void A_failing_task_or_callback_ends_alone()
    {
        Engine.Services.Queue.Post(() => throw new InvalidOperationException());
        Engine.Services.Queue.Post(() => Events.Add("callback"));
        var failing = owner.After(0, () => throw new InvalidOperationException());
        owner.After(0, () => Events.Add("task"));
        Frames(2);

        Expect("callback", "task");
        Assert.True(failing.IsDone);
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void A_tween_ends_exactly_on_its_target_in_world_space()
    {
        var moved = Area(10, 10);
        // The parent's offset and scale set local and world positions apart, so a tween that took
        // its target as local would miss it. The 0.25 s last 15 frames: 5 leave it under way, 17
        // are past its end.
        Show(Area(0, 0, moved).At(100, 0).Scaled(2));
        owner.Run(Tween.MoveTo(moved, new Vector2(300, 50), seconds: 0.25f));
        Frames(5);
        Assert.InRange(moved.WorldPosition.X, 101, 299);
        Frames(12);
        Assert.Equal(new Vector2(300, 50), moved.WorldPosition);
    }

    /// <summary>
    /// Notes the name with 0 before the first wait and with n after the nth, so the events show how
    /// far a task came.
    /// </summary>
    IEnumerable<Wait> Steps(string name, params Wait[] waits)
    {
        Events.Add($"{name}0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Events.Add($"{name}{i + 1}");
        }
    }
}

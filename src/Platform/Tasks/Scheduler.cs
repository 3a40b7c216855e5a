/*
 * Steps a task once when it starts, then polls: ResumeDue serves frame, time and pending waits,
 * ResumeEndOfFrame the others.
 */
namespace Poker.Platform;

/// <summary>Resumes timed tasks; those due together go in the order in which they were started.</summary>
public sealed class Scheduler(Clock clock)
{
    readonly List<TimedTask> tasks = [];
    long round;

    public int Count => tasks.Count(task => !task.IsDone);

    internal void Start(TimedTask task)
    {
        tasks.Add(task);
        task.Step(clock, round);
    }

    internal void ResumeDue()
    {
        // By index, since a step may start tasks and so grow the list, which would break a
        // foreach.
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].IsDue(clock))
                tasks[i].Step(clock, round);
        }
    }

    internal void ResumeEndOfFrame()
    {
        // A task stepped from here on carries the new round, so one that yields EndOfFrame again
        // waits for the next pass.
        round++;
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].WaitsForEndOfFrame && tasks[i].Round < round)
                tasks[i].Step(clock, round);
        }
        tasks.RemoveAll(static task => task.IsDone);
    }
}

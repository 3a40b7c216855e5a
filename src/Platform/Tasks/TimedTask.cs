namespace Poker.Platform;

/// <summary>A running iterator that a component owns. It ends when its owner is hidden or destroyed.</summary>
public sealed class TimedTask : IPending
{
    /// <summary>Frame times add up with rounding errors, which must not cost a wait an extra frame.</summary>
    const double Tolerance = 1e-6;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double dueTime;
    long yieldedInFrame;

    internal TimedTask(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    /// <summary>The end-of-frame round in which the task last took a step.</summary>
    internal long Round { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.AtEndOfFrame;

    /// <summary>Ends the task where it stands; its remaining steps never run.</summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(Clock clock)
    {
        if (IsDone || wait.AtEndOfFrame)
            return false;
        return wait.Pending?.IsDone ?? (clock.Frame > yieldedInFrame && clock.Time + Tolerance >= dueTime);
    }

    internal void Step(Clock clock, long round)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception failure)
        {
            Stop();
            Engine.Report(failure);
            return;
        }

        wait = steps.Current;
        dueTime = clock.Time + wait.Duration;
        yieldedInFrame = clock.Frame;
        Round = round;
    }
}

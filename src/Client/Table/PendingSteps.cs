namespace Poker.Client.Table;

/// <summary>Timed steps that can be brought forward, for when the server's events overtake the animation that they belong to.</summary>
sealed class PendingSteps(Component owner)
{
    readonly List<Step> steps = [];

    public void After(double seconds, Action action)
    {
        var step = new Step(Runtime.Clock.Time + seconds, action);
        steps.Add(step);
        step.Timer = owner.After(seconds, () => Take(step));
    }

    /// <summary>Takes the remaining steps now, in the order in which they would have come, and those that they add.</summary>
    public void Finish()
    {
        while (steps.MinBy(step => step.Due) is { } next)
            Take(next);
    }

    public void Drop()
    {
        steps.ForEach(step => step.Timer?.Stop());
        steps.Clear();
    }

    void Take(Step step)
    {
        steps.Remove(step);
        step.Timer?.Stop();
        step.Action();
    }

    sealed class Step(double due, Action action)
    {
        public double Due => due;
        public Action Action => action;
        public TimedTask? Timer { get; set; }
    }
}

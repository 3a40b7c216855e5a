namespace Poker.Sandbox.Servers;

/// <summary>Virtual time with a queue of alarms, so that whatever waits for nothing costs nothing.</summary>
sealed class Clock(DateTimeOffset start)
{
    readonly PriorityQueue<Alarm, (DateTimeOffset Due, long Order)> alarms = new();
    long order;

    public DateTimeOffset Now { get; private set; } = start;

    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public int SecondsUntil(DateTimeOffset moment) => Math.Max(0, (int)Math.Ceiling((moment - Now).TotalSeconds));

    public Alarm After(double seconds, Action action)
    {
        var alarm = new Alarm(Now.AddSeconds(seconds), action);
        alarms.Enqueue(alarm, (alarm.Due, order++));
        return alarm;
    }

    public void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        var end = Now.AddSeconds(seconds);
        while (alarms.TryPeek(out var alarm, out _) && alarm.Due <= end)
        {
            alarms.Dequeue();
            Now = alarm.Due;
            alarm.Ring();
        }
        Now = end;
    }
}

/// <summary>Something that will be done at a set time unless it is cancelled.</summary>
sealed class Alarm(DateTimeOffset due, Action? action)
{
    public DateTimeOffset Due => due;

    public void Cancel() => action = null;

    public void Ring() => action?.Invoke();
}

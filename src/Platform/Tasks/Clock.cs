namespace Poker.Platform;

/// <summary>The game's only source of time. It moves when the host runs a frame.</summary>
public sealed class Clock(DateTimeOffset startTime)
{
    /// <summary>Game seconds since the start; they stand still while <see cref="Scale"/> is 0.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game seconds that this frame lasts.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The seconds that this frame lasts, whatever the scale.</summary>
    public float RealDeltaTime { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public DateTimeOffset UtcNow => startTime.AddSeconds(RealTime);

    internal void Advance(double seconds)
    {
        Frame++;
        RealTime += seconds;
        Time += seconds * Scale;
        RealDeltaTime = (float)seconds;
        DeltaTime = RealDeltaTime * Scale;
    }
}

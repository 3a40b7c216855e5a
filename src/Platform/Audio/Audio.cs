namespace Poker.Platform;

/// <summary>Plays clips, mixed over each other.</summary>
public interface IAudio
{
    IPlayback Play(SoundClip clip);

    void StopAll();
}

/// <summary>One sounding of a clip.</summary>
public interface IPlayback
{
    void Stop();
}

/// <summary>A mono sound whose samples, from -1 to 1, are made when they are first needed.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public float[] Samples => field ??= synthesise();
}

namespace Poker.Client.Resources;

/// <summary>A recipe for a sound: how long it lasts, and how it adds itself to a buffer of samples. Sounds are mixed with +.</summary>
sealed record Sound(float Seconds, Action<Span<float>, float> AddTo)
{
    public static Sound operator +(Sound first, Sound second) => new(Math.Max(first.Seconds, second.Seconds), (samples, gain) =>
    {
        first.AddTo(samples, gain);
        second.AddTo(samples, gain);
    });

    public static Sound operator *(Sound sound, float level) =>
        sound with { AddTo = (samples, gain) => sound.AddTo(samples, gain * level) };

    public static int SamplesIn(float seconds) => (int)(seconds * SoundClip.SampleRate);

    /// <summary>Sounds that start at even intervals.</summary>
    public static Sound Series(int count, float interval, Func<int, Sound> nth) =>
        Enumerable.Range(0, count).Select(i => nth(i).At(i * interval)).Aggregate((mix, next) => mix + next);

    /// <summary>The same sound, starting later.</summary>
    public Sound At(float delay) => new(delay + Seconds, (samples, gain) => AddTo(samples[SamplesIn(delay)..], gain));

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Render(float peak)
    {
        var samples = new float[SamplesIn(Seconds) + 1];
        AddTo(samples, 1);
        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}

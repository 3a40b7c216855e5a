namespace Poker.Client.Resources;

/// <summary>The few instruments that all the game's sounds are played on. A note is in semitones above middle C.</summary>
static class Instruments
{
    const float Step = 1f / SoundClip.SampleRate;

    /// <summary>A glassy bell, for anything good.</summary>
    public static Sound Chime(int note, float seconds = 0.7f) =>
        Sine(Hertz(note), seconds) + Sine(Hertz(note) * 2, seconds * 0.6f) * 0.3f + Sine(Hertz(note) * 4.2f, seconds * 0.25f) * 0.08f;

    /// <summary>A wooden bar struck with a soft mallet, for notices.</summary>
    public static Sound Mallet(int note, float seconds = 0.3f) => Sine(Hertz(note), seconds) + Sine(Hertz(note) * 4, seconds * 0.2f) * 0.2f;

    public static Sound Chimes(float interval, params int[] notes) => Sound.Series(notes.Length, interval, i => Chime(notes[i]));

    public static Sound Mallets(float interval, params int[] notes) => Sound.Series(notes.Length, interval, i => Mallet(notes[i]));

    /// <summary>A bubble, which rises or falls by the semitones given.</summary>
    public static Sound Pop(int note, int bend) => Sine(Hertz(note), 0.12f, Hertz(note + bend));

    /// <summary>A knuckle on the table.</summary>
    public static Sound Knock(float hertz = 190) => Sine(hertz, 0.11f, hertz * 0.6f) + Burst(hertz * 4, 0.03f) * 0.7f;

    public static Sound Tick(float hertz) => Sine(hertz, 0.035f) * 0.5f + Burst(hertz, 0.02f);

    /// <summary>Clay chips that fall on each other, unevenly and each at a pitch of its own.</summary>
    public static Sound ChipClicks(int count, float interval) => Sound.Series(count, interval, i =>
    {
        var hertz = 2300 + i * 5 % 7 * 130;
        var click = Sine(hertz, 0.05f) + Sine(hertz * 1.6f, 0.03f) * 0.5f + Burst(hertz * 1.3f, 0.012f);
        return click.At(i * 2 % 3 * interval / 5) * (1 - i % 3 * 0.2f);
    });

    /// <summary>A card that leaves the deck and meets the felt.</summary>
    public static Sound Snap(float hertz = 2600) =>
        Swish(hertz * 0.7f, hertz, 0.045f) * 0.3f + (Burst(hertz, 0.05f) + Knock(240) * 0.12f).At(0.035f);

    /// <summary>Paper or felt that slides: it swells and dies away.</summary>
    public static Sound Swish(float fromHertz, float toHertz, float seconds) =>
        Noise(fromHertz, toHertz, seconds, progress => MathF.Pow(MathF.Sin(MathF.PI * progress), 2));

    static float Hertz(int note) => 261.63f * MathF.Pow(2, note / 12f);

    static Sound Burst(float hertz, float seconds) => Noise(hertz, hertz, seconds, progress => Struck(progress, seconds));

    /// <summary>Rises in two milliseconds and falls to exactly nothing, since a jump at either end would be heard as a click.</summary>
    static float Struck(float progress, float seconds) =>
        Math.Min(1, progress * seconds / 0.002f) * MathF.Exp(-4 * progress) * (1 - progress);

    static Sound Sine(float hertz, float seconds, float? endHertz = null) => new(seconds, (samples, gain) =>
    {
        var (count, phase) = (Sound.SamplesIn(seconds), 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            phase = (phase + float.Lerp(hertz, endHertz ?? hertz, progress) * Step) % 1;
            samples[i] += gain * Struck(progress, seconds) * MathF.Sin(MathF.Tau * phase);
        }
    });

    /// <summary>White noise through a band-pass filter that glides between two frequencies, which must stay below 6 kHz.</summary>
    static Sound Noise(float fromHertz, float toHertz, float seconds, Func<float, float> envelope) => new(seconds, (samples, gain) =>
    {
        const float Damping = 0.6f;
        var random = new Random((int)fromHertz);
        var (count, low, band) = (Sound.SamplesIn(seconds), 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, progress) * Step;
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            samples[i] += gain * envelope(progress) * band;
        }
    });
}

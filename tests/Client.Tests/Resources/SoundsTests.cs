/*
 * Measures the samples of every clip except Mute for length, loudness, silent ends and difference
 * from the rest.
 */
namespace Poker.Client.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_clip_is_short_soft_free_of_clicks_and_unlike_the_others()
    {
        var clips = Enum.GetValues<AudioClipName>().Where(name => name != AudioClipName.Mute).Select(Sounds.Clip).ToList();

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Seconds, 0.02, 4);
            Assert.Equal(clip.Seconds, (float)clip.Samples.Length / SoundClip.SampleRate, tolerance: 0.001f);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05, 0.35);
            // A jump from or to silence is heard as a click, so both ends must lie near zero.
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.001);
        });
        // Clips with the same sum of absolute samples count as one, so a copied clip lowers the
        // number.
        Assert.Equal(43, clips.DistinctBy(clip => clip.Samples.Sum(Math.Abs)).Count());
    }
}

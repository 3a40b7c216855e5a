/*
 * Runs an endless loop, started on enabling, that adds each frame's share of six seconds to a
 * fraction and writes it to the image's fill.
 */
namespace Poker.Client.Core;

/// <summary>A bar that fills in six seconds and starts again.</summary>
public sealed class ClippedLoader : Component
{
    const float SecondsToFill = 6;

    public Image? sprite;

    float lenght;

    protected override void OnEnable()
    {
        lenght = 0;
        Run(Fill(sprite ?? Object.Require<Image>()));
    }

    IEnumerable<Wait> Fill(Image bar)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Wrapping before the write keeps the fill from exceeding 1.
            if (lenght > 1)
                lenght = 0;
            bar.Fill = lenght;
            lenght += Runtime.Clock.DeltaTime / SecondsToFill;
        }
    }
}

namespace Poker.Platform.Tests;

public sealed class RingTests : EngineTest
{
    /// <summary>
    /// A turn wheel that is set afresh, as after the table's clock is set again, may leap from any fill to any other: past one side of
    /// its square or several, forwards or back. The check proves that each frame repainted every pixel that the leap changed.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5, 30)]
    public void A_ring_whose_fill_leaps_repaints_all_that_the_leap_changes(float scale, float turn)
    {
        var ring = new Ring(SKColors.Gold, 9) { Fill = 0.5f };
        Engine.Renderer.Background = new SKColor(40, 60, 50);
        Show(Area(1280, 720, Area(200, 200).With(ring).Rotated(turn).At(0.3f, 0.2f)));
        Engine.Renderer.ScreenSize = new SKSizeI((int)(1280 * scale), (int)(720 * scale));
        Frames();

        // From each eighth of the circle to each other, so that every leap passes none, one, two or three of its quarters.
        var fills = Enumerable.Range(0, 8).Select(eighth => 0.06f + eighth / 8f).ToArray();
        foreach (var from in fills)
        {
            foreach (var to in fills.Where(to => to != from))
            {
                ring.Fill = from;
                Frames();
                ring.Fill = to;
                Frames();
            }
        }
    }
}

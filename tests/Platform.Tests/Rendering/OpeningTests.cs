namespace Poker.Platform.Tests;

public sealed class OpeningTests : EngineTest
{
    [Theory]
    [InlineData("over a still screen", 0)]
    [InlineData("as something below it moves", 1)]
    [InlineData("behind what lies in front of it", 1)]
    [InlineData("as what lay in front of it goes", 1)]
    public void A_window_that_opens_paints_nothing_below_it_again_unless_that_changed(string opens, int repaintsBelow)
    {
        var under = new CountingBox(SKColors.Red, IsOnScreen);
        var moving = Block(SKColors.Blue, 40, 40);
        Show(Area(1280, 720, Area(1280, 720).With(under), moving));
        var front = opens.Contains("front") ? Show(Block(SKColors.Lime, 60, 60).At(300, 0)) : null;
        front?.Depth = -1;
        Frames(2);
        under.Drawn = 0;
        if (opens == "as something below it moves")
            moving.X = 20;
        if (opens == "as what lay in front of it goes")
            front!.Destroy();
        var dimming = Block(SKColors.Black.WithAlpha(150), 1280, 720);
        Engine.Stage.Add(dimming.Add(Block(SKColors.Navy.WithAlpha(200), 600, 400).Add(Area(200, 200).With(new Image(new Rays(SKColors.Gold))))));
        Frames();
        Assert.Equal(repaintsBelow, under.Drawn);
        Assert.Contains(Repainted, pixels => pixels.Contains(SKRectI.Create(1280, 720)));
    }
}

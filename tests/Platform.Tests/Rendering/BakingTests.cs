namespace Poker.Platform.Tests;

public sealed class BakingTests : EngineTest
{
    /// <summary>
    /// A sprite baked ahead is baked on other threads, and any other on the frame's own; a failure on either is caught and reported,
    /// and the frame paints all else that changed in it: a window that opens, a tree that comes into view in another, and a screen
    /// that changes its scale.
    /// </summary>
    [Theory]
    [InlineData(true, "opens")]
    [InlineData(false, "opens")]
    [InlineData(true, "comes into view")]
    [InlineData(false, "comes into view")]
    [InlineData(true, "changes its scale")]
    [InlineData(false, "changes its scale")]
    public void A_sprite_whose_painting_fails_is_reported_and_the_frame_goes_on(bool paintsOnAnyThread, string frame)
    {
        var moving = Block(SKColors.Blue, 40, 40).At(-400, 0);
        var holder = Show(Area(1280, 720, moving));
        var tree = Area(600, 400, Block(SKColors.Lime, 100, 100).At(-150, 0),
            Area(100, 100).With(new Image(new Failing(paintsOnAnyThread))).At(150, 0), Block(SKColors.Red, 100, 100).At(150, 0));
        if (frame == "changes its scale")
        {
            holder.Add(tree);
            Frames();
            Errors.Clear();
            Engine.Renderer.ScreenSize = new SKSizeI(1920, 1080);
        }
        else if (frame == "opens")
        {
            Engine.Stage.Add(tree);
        }
        else
        {
            holder.Add(tree);
        }
        moving.X = -300;

        Frames();
        Assert.NotEmpty(Errors);
        Assert.All(Errors, error => Assert.Contains(Failing.Failure, error));
        Errors.Clear();
        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.Lime, SKColors.Red], new[] { -300f, -400, -150, 150 }.Select(x => ColorAt(x, 0)));
        Frames(2);
        Assert.Empty(Errors);
    }

    /// <summary>Art whose painting fails, as a sprite with a fault does.</summary>
    sealed record Failing(bool OnAnyThread) : Sprite
    {
        public const string Failure = "The art could not be painted.";

        public override bool PaintsOnAnyThread => OnAnyThread;

        public override void Paint(SKCanvas canvas, SKSize size) => throw new InvalidOperationException(Failure);
    }
}

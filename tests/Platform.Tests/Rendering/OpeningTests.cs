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

    /// <summary>Whatever else changes in the frame in which a window opens is repainted, as the check proves, where it was and is.</summary>
    [Theory]
    [InlineData("moves into it")]
    [InlineData("moves from beside it to below it")]
    [InlineData("moves from below it to beside it")]
    public void What_moves_as_a_window_opens_is_repainted_where_it_was_and_is(string moving)
    {
        var (beside, below) = (new Vector2(-500, 0), new Vector2(100, 0));
        var other = Block(SKColors.Lime, 40, 40).At(moving.StartsWith("moves from below") ? below : beside);
        Show(Area(1280, 720, Block(SKColors.Red, 1280, 720), other));
        Frames(2);

        var window = Engine.Stage.Add(Block(SKColors.Navy, 600, 400));
        if (moving == "moves into it")
            window.Add(other);
        other.Position = moving.EndsWith("beside it") ? beside : below;
        Frames();
        Assert.Equal(moving.EndsWith("beside it") ? SKColors.Lime : SKColors.Red, ColorAt(-500, 0));
        Assert.Equal(moving == "moves into it" ? SKColors.Lime : SKColors.Navy, ColorAt(100, 0));
    }

    /// <summary>
    /// A frame that shows a tree for the first time bakes its sprites side by side before it draws them: one by one, a window's took
    /// most of its first frame. Either way the pixels are the same, so only the order of the bakes and the drawings tells.
    /// </summary>
    [Theory]
    [InlineData("a window that opens")]
    [InlineData("a window that opens as the whole screen is repainted")]
    [InlineData("a tree that comes into a shown one")]
    public void A_new_trees_sprites_are_baked_before_the_frame_draws_them(string tree)
    {
        var shown = Show(Area(600, 400, Block(SKColors.Navy, 600, 400)));
        var log = new List<string>();
        var added = Area(300, 200,
            Area(100, 100).With(new LoggingImage(new LoggedSprite(SKColors.Gold, log), log, IsOnScreen)),
            Area(100, 100).With(new LoggingImage(new LoggedSprite(SKColors.Teal, log), log, IsOnScreen)).At(120, 0));
        if (tree.Contains("comes into"))
            shown.Add(added);
        else
            Engine.Stage.Add(added);
        if (tree.Contains("whole screen"))
            Engine.Renderer.RepaintAll();
        Frames();

        Assert.Equal(["baked", "baked", "drawn"], log.Take(3));
        Assert.Equal(2, log.Count(entry => entry == "baked"));
    }

    /// <summary>Art that notes each time it is baked, on whichever thread bakes it.</summary>
    sealed record LoggedSprite(SKColor Color, List<string> Log) : Sprite
    {
        public override bool PaintsOnAnyThread => true;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            lock (Log)
                Log.Add("baked");
            using var fill = new SKPaint { Color = Color };
            canvas.DrawRect(SKRect.Create(size), fill);
        }
    }

    /// <summary>Draws a sprite from its baked pixels, and notes each time a frame draws it onto the window's picture.</summary>
    sealed class LoggingImage(Sprite sprite, List<string> log, Func<SKCanvas, bool> isOnScreen) : Graphic
    {
        BakedSprite? baked;

        protected internal override void Draw(Painter painter)
        {
            if (isOnScreen(painter.Canvas))
            {
                lock (log)
                    log.Add("drawn");
            }
            painter.DrawBaked(sprite, Bounds, ref baked);
        }
    }
}

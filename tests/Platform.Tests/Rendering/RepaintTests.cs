namespace Poker.Platform.Tests;

public sealed class RepaintTests : EngineTest
{
    [Fact]
    public void A_change_repaints_where_its_object_was_and_is_and_nothing_far_from_it()
    {
        var block = Block(SKColors.Red, 40, 40).At(-300, 0);
        var badge = Block(SKColors.Blue, 10, 10).At(20, 20);
        block.Add(badge);
        Show(Area(1280, 720, Block(SKColors.Green, 60, 60).At(400, 200), block));
        (Action Change, SKRectI Holds)[] changes =
        [
            (() => block.X = -200, new SKRectI(320, 335, 465, 380)),
            (() => badge.Require<Image>().Sprite = new Box(SKColors.White), new SKRectI(455, 335, 465, 345)),
            (() => block.Opacity = 0.5f, new SKRectI(420, 335, 465, 380)),
            (() => block.SetActive(false), new SKRectI(420, 335, 465, 380)),
            (() => block.SetActive(true), new SKRectI(420, 335, 465, 380)),
            (() => block.Rotation = 30, new SKRectI(420, 335, 465, 380)),
            (block.Destroy, new SKRectI(420, 335, 460, 380)),
        ];

        Assert.All(changes, change =>
        {
            change.Change();
            Frames();
            Assert.Contains(Repainted, area => area.Contains(change.Holds));
            Assert.InRange(Repainted.Sum(area => (long)area.Width * area.Height), 1, 20_000);
        });
    }

    [Fact]
    public void Changes_far_apart_repaint_a_few_areas_and_changes_all_over_the_whole_screen()
    {
        var blocks = Enumerable.Range(0, 12).Select(i => Block(SKColors.Red, 20, 20).At(-560 + i * 100, (i % 3 - 1) * 250)).ToList();
        Show(Area(1280, 720, [.. blocks]));

        blocks[0].X += 5;
        blocks[11].X += 5;
        Frames();
        Assert.Equal(2, Repainted.Count);

        blocks.ForEach(block => block.X += 5);
        Frames();
        Assert.InRange(Repainted.Count, 1, 6);

        blocks.ForEach(block => block.Sized(600, 600));
        Frames();
        Assert.Equal([new SKRectI(0, 0, 1280, 720)], Repainted);
    }

    [Fact]
    public void The_check_fails_a_graphic_that_paints_beyond_what_it_declares()
    {
        var liar = Show(Area(20, 20).With(new Overreach()).At(-300, 0));
        liar.X = 300;

        var failure = Assert.Throws<InvalidOperationException>(() => Frames());

        Assert.Contains("differs from a whole one", failure.Message);
        Assert.True(File.Exists(failure.Message.Split("are in ")[1].Replace("*.png.", "damage.png")));
    }

    [Fact]
    public void A_graphic_that_declares_nowhere_to_paint_shows_in_neither_a_whole_nor_a_partial_repaint()
    {
        var block = Block(SKColors.Red, 40, 40).At(100, 60);
        Show(Area(1280, 720, Area(40, 40).With(new Unbounded()).At(100, 0), block));
        block.Y = 0;
        Frames();
        block.Y = 60;
        Frames();
        using var whole = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());

        Assert.Equal((SKColors.Black, SKColors.Black), (ColorAt(100, 0), whole.GetPixel(740, 360)));
    }

    /// <summary>Declares no extent, and would cover its object in white.</summary>
    sealed class Unbounded : Graphic
    {
        protected override SKRect Extent => SKRect.Empty;

        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(Area, painter.Fill(SKColors.White));
    }

    /// <summary>Declares its object's rectangle, and paints a bar well to the left of it.</summary>
    sealed class Overreach : Graphic
    {
        protected override void Draw(Painter painter) => painter.Canvas.DrawRect(-200, -10, 150, 20, painter.Fill(SKColors.White));
    }
}

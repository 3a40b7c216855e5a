/*
 * Checks that repainting only the changed areas leaves the same picture as painting the whole
 * screen, and that those areas stay small. Tests change objects, draw with Frames, and read the
 * areas from Repainted or the pixels from ColorAt and Capture. Frames itself throws
 * InvalidOperationException when the paint check finds a difference, so several tests loop over
 * many positions with no assertion on the pixels. The nested graphics break a rule of painting on
 * purpose, to prove that the check or the error log notices.
 */
namespace Poker.Platform.Tests;

public sealed class RepaintTests : EngineTest
{
    [Fact]
    public void A_change_repaints_where_its_object_was_and_is_and_nothing_far_from_it()
    {
        // World y points up and pixel y down, with the origin at pixel (640, 360). The block
        // therefore covers 320 to 360 across and 340 to 380 down, and the badge on its upper right
        // corner reaches 5 pixels further both ways.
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

        // The steps build on each other and must keep their order: after the first, the block
        // stays at x = -200, and the last destroys it while it is turned. The first area has to
        // hold both places, from 320 (old left edge) to 465 (new right edge of the badge).
        Assert.All(changes, change =>
        {
            change.Change();
            Frames();
            Assert.Contains(Repainted, area => area.Contains(change.Holds));
            // The largest area required is 145 by 45, or 6,525 pixels, so the limit leaves room
            // for margins but fails a repaint of the screen's 921,600.
            Assert.InRange(Repainted.Sum(area => (long)area.Width * area.Height), 1, 20_000);
        });
    }

    [Fact]
    public void Changes_far_apart_repaint_a_few_areas_and_changes_all_over_the_whole_screen()
    {
        var blocks = Enumerable.Range(0, 12).Select(i => Block(SKColors.Red, 20, 20).At(-560 + i * 100, (i % 3 - 1) * 250)).ToList();
        Show(Area(1280, 720, [.. blocks]));

        // The first and last blocks lie in opposite corners, at (-560, -250) and (540, 250), so
        // joining their areas would repaint nearly everything between them.
        blocks[0].X += 5;
        blocks[11].X += 5;
        Frames();
        Assert.Equal(2, Repainted.Count);

        blocks.ForEach(block => block.X += 5);
        Frames();
        // Twelve blocks changed, so at most six areas means that some of them were merged.
        Assert.InRange(Repainted.Count, 1, 6);

        // At 600 a side the blocks overlap and together cover the screen from corner to corner,
        // which should come out as one area cut to the screen.
        blocks.ForEach(block => block.Sized(600, 600));
        Frames();
        Assert.Equal([new SKRectI(0, 0, 1280, 720)], Repainted);
    }

    [Fact]
    public void The_check_fails_a_graphic_that_paints_beyond_what_it_declares()
    {
        // The bar is painted 50 to 200 units left of the object, so the move takes it from about x
        // = -500 to x = 100, while only the 20 by 20 squares around -300 and 300 are declared as
        // changed.
        var liar = Show(Area(20, 20).With(new Overreach()).At(-300, 0));
        liar.X = 300;

        var failure = Assert.Throws<InvalidOperationException>(() => Frames());

        Assert.Contains("changed outside what was repainted", failure.Message);
        // The message ends in a path with a star in place of each picture's kind, so putting one
        // kind in its place gives a file that must exist.
        Assert.True(File.Exists(failure.Message.Split("are in ")[1].Replace("*.png.", "damage.png")));
    }

    [Fact]
    public void A_failure_saves_its_pictures_under_a_name_that_no_earlier_failure_took()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"repaint-names-{Guid.NewGuid():N}");
        // Takes number 1 for this process before the check runs. One picture of a set is enough to
        // make the whole number count as taken, so the failure below must use 2.
        var earlier = Path.Combine(Directory.CreateDirectory(folder).FullName, $"repaint-{Environment.ProcessId}-1-partial.png");
        File.WriteAllText(earlier, "an earlier failure's picture");
        // The check is static and so shared with other tests. It is put back in the finally block
        // even when an assertion fails, or later failures would be saved to a folder that has been
        // deleted.
        var shared = Renderer.Check;
        Renderer.Check = new PaintCheck(folder);
        try
        {
            var liar = Show(Area(20, 20).With(new Overreach()).At(-300, 0));
            liar.X = 300;

            var failure = Assert.Throws<InvalidOperationException>(() => Frames());

            Assert.Contains($"repaint-{Environment.ProcessId}-2-*.png", failure.Message);
            Assert.Equal("an earlier failure's picture", File.ReadAllText(earlier));
        }
        finally
        {
            Renderer.Check = shared;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_graphic_that_declares_nowhere_to_paint_shows_in_neither_a_whole_nor_a_partial_repaint()
    {
        var block = Block(SKColors.Red, 40, 40).At(100, 60);
        Show(Area(1280, 720, Area(40, 40).With(new Unbounded()).At(100, 0), block));
        // The block moves exactly onto the undeclared graphic and then away again. The second
        // frame thus repaints that spot with nothing on top, where any white painted there would
        // show.
        block.Y = 0;
        Frames();
        block.Y = 60;
        Frames();
        using var whole = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());

        // ColorAt reads the screen as the partial repaints left it and the capture gives a whole
        // paint. Stage x = 100 is pixel 640 + 100 = 740.
        Assert.Equal((SKColors.Black, SKColors.Black), (ColorAt(100, 0), whole.GetPixel(740, 360)));
    }

    /// <summary>Declares no extent, and would cover its object in white.</summary>
    sealed class Unbounded : Graphic
    {
        protected internal override SKRect Extent => SKRect.Empty;

        protected internal override void Draw(Painter painter) => painter.Canvas.DrawRect(Bounds, painter.Fill(SKColors.White));
    }

    /// <summary>
    /// The first two cases are tiny marks of strong contrast, 9 and 16 pixels going from 40 to 255.
    /// The other two are large and faint, 200 by 60 pixels that are off by only 16 or 20 levels.
    /// The check has to catch both kinds.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 40, 255)]
    [InlineData(16, 1, 40, 255)]
    [InlineData(200, 60, 40, 56)]
    [InlineData(200, 60, 90, 70)]
    public void The_check_fails_pixels_that_a_repaint_left_behind(int width, int height, byte panel, byte left)
    {
        var moving = Block(SKColors.Red, 10, 10).At(600, 330);
        Show(Area(1280, 720, Block(new SKColor(panel, panel, panel), 1000, 600), moving));
        using var stale = new SKPaint { Color = new SKColor(left, left, left) };
        // Paints straight onto the kept picture, past the stage, so no change is listed for these
        // pixels. The moving block is up at pixel (1240, 30), far from the mark, so its repaint
        // gives the frame work to check without wiping the mark away.
        KeptScreen.DrawRect(SKRect.Create(400, 300, width, height), stale);
        moving.X = 590;

        var failure = Assert.Throws<InvalidOperationException>(() => Frames());

        Assert.Contains("differs from a whole one", failure.Message);
    }

    [Fact]
    public void The_check_finds_a_change_on_a_still_screen_that_nothing_listed()
    {
        var unlisted = new Unlisted();
        Show(Area(100, 100).With(unlisted));
        unlisted.Color = SKColors.White;

        // On a still screen the check draws only once a second, so a single frame could pass
        // without noticing; sixty frames reach it.
        var failure = Assert.Throws<InvalidOperationException>(() => Frames(60));

        Assert.Contains("changed outside what was repainted", failure.Message);
    }

    [Fact]
    public void A_screen_of_another_shape_and_as_many_pixels_is_checked_afresh()
    {
        var blue = Block(SKColors.Blue, 50, 50).At(400, 0);
        Show(Area(1280, 720, Block(SKColors.Red, 300, 300), blue));
        // 960 by 960 and 1280 by 720 are both 921,600 pixels, so comparing pixel counts alone
        // would take the old picture for one that still fits.
        Engine.Renderer.ScreenSize = new SKSizeI(960, 960);
        Frames();
        blue.X = 300;
        Frames();

        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(0, 0), ColorAt(300, 0)));
    }

    [Fact]
    public void Drawings_that_a_repaint_cuts_through_match_a_whole_paint_exactly()
    {
        var text = new Text(Style) { Value = "A♠ K♥ Q♦ J♣ 10♠" }.OnNewObject();
        SceneObject[] drawings =
        [
            Area(200, 200).With(new Ring(SKColors.Gold, 9) { Fill = 0.7f }).At(-520, 0),
            Area(300, 160).With(new Image(new Box(SKColors.Teal, 24) { Border = SKColors.White, BorderWidth = 3 })).At(-260, 0),
            Area(174, 174).With(new Image(new Box(SKColors.Gray, Box.Round))).At(0, 0),
            Area(240, 36).With(new Image(new Box(SKColors.Olive, Box.Round))).At(0, 150),
            Block(SKColors.Red, 80, 50).At(180, 0),
            text.Object.At(360, 0),
            Block(SKColors.Orange, 60, 40).At(540, 0),
        ];
        (drawings[4].Rotation, drawings[6].Scale) = (30, new Vector2(1.37f));
        var (down, across) = (Block(SKColors.White, 1280, 3).At(0, 200), Block(SKColors.White, 3, 300).At(-640, 0));
        // The offset puts the drawings at fractions of a pixel, where their smoothed edges are
        // most likely to differ between a cut paint and a whole one.
        Show(Area(1280, 720, [.. drawings, down, across]).At(0.3f, 0.4f));

        // Each bar moves on its own, so that the areas that it repaints stay narrow and cut through the drawings.
        for (var step = 0; step < 200; step++)
        {
            // Runs from 200 down to about -218. The step is no whole number, so the cut falls at a
            // different fraction of a pixel from frame to frame.
            down.Y = 200 - step * 2.1f;
            Frames();
        }
        for (var step = 0; step < 200; step++)
        {
            across.X = -640 + step * 6.4f;
            Frames();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.25)]
    [InlineData(1.5)]
    [InlineData(3)]
    public void A_ring_that_empties_repaints_only_about_its_moving_end_and_matches_a_whole_paint(float scale)
    {
        // A turn wheel over a photo and a plate, one turned and fading, and one at a fraction of a unit.
        var rings = new[] { new Ring(SKColors.Gold, 6) { Fill = 0.999f }, new Ring(SKColors.Red, 9) { Fill = 0.999f } };
        var plain = Area(90, 90).With(rings[0]).At(-200.3f, 10.45f);
        var turned = Area(120, 120).With(rings[1]).At(200, 0);
        (turned.Rotation, turned.Opacity) = (30, 0.7f);
        Engine.Renderer.Background = new SKColor(40, 60, 50);
        Show(Area(1280, 720,
            Area(74, 74).With(new Image(new Box(SKColors.SlateGray, Box.Round) { Border = SKColors.White })).At(-200, 10), plain, turned));
        Engine.Renderer.ScreenSize = new SKSizeI((int)(1280 * scale), (int)(720 * scale));
        Frames();
        // The area of both rings' squares in screen pixels. At scale 1 that is 22,500, so a frame
        // may repaint at most about 2,812, far less than either square.
        var squares = (90 * 90 + 120 * 120) * scale * scale;

        // Past every quarter of the circle, where the arc's end turns from one side of its square to the next.
        for (var step = 1; step < 300; step++)
        {
            // Goes from about 0.996 down to 0.012, nearly the full circle without ever being
            // empty, so each frame has an end to move and something to repaint.
            foreach (var ring in rings)
                ring.Fill = 0.999f - step * 0.0033f;
            Frames();
            Assert.InRange(Repainted.Sum(area => (long)area.Width * area.Height), 1, squares / 8);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.25)]
    [InlineData(1.5)]
    [InlineData(2)]
    [InlineData(3)]
    public void Translucent_shapes_that_a_repaint_cuts_beside_them_match_a_whole_paint_at_every_scale(float scale)
    {
        var (panel, line) = (new SKColor(21, 28, 40), new SKColor(51, 64, 90));
        SceneObject[] shapes =
        [
            // A round button, baked; a dropdown with a shadow, baked; a window's panel, filled in parts; the dimming, in screen pixels;
            // a fading panel, a pill, a chosen swatch's ring and a swatch. They lie at whole units, as laid-out screens have them.
            Area(46, 46).With(new Image(new Box(panel, Box.Round) { Border = line })).At(-480, 200),
            Area(180, 120).With(new Image(new Box(panel, 14) { Border = line, Shadow = 8 })).At(-250, 150),
            Area(300, 200).With(new Image(new Box(panel, 20) { Border = line, BorderWidth = 1.5f })).At(120, 120),
            Area(220, 130).With(new Image(new Box(new SKColor(4, 7, 12, 190)))).At(-300, -170),
            Area(120, 90).With(new Image(new Box(panel, 12) { Border = line })).At(350, -200),
            Area(150, 36).With(new Image(new Box(panel, Box.Round) { Border = line })).At(0, 300),
            Area(52, 52).With(new Image(new Box(SKColors.Transparent, 12) { Border = SKColors.Gold, BorderWidth = 2 })).At(500, 100),
            Area(40, 40).With(new Image(new Box(SKColors.Green, Box.Round) { Border = SKColors.Gold, BorderWidth = 2 })).At(560, 100),
        ];
        shapes[4].Opacity = 0.8f;
        var (across, down) = (Block(SKColors.Gold, 1, 1), Block(SKColors.Gold, 1, 1));
        Engine.Renderer.Background = new SKColor(120, 130, 140);
        // The bars come first and so lie below the shapes. A moving bar then makes a cut through a
        // shape that did not itself change.
        Show(Area(1280, 720, [across, down, .. shapes]));
        Engine.Renderer.ScreenSize = new SKSizeI((int)(1280 * scale), (int)(720 * scale));
        Frames();
        // One screen pixel in stage units, such as a third of a unit at scale 3, so that each step
        // below moves a bar by one whole pixel.
        var pixel = 1 / Engine.Renderer.PixelsPerUnit;

        // A bar below each shape passes each of its sides a pixel at a time, so that the repainted rectangle's edges fall on every
        // column and row beside the shape, within it and outside it. One bar moves at a time, or their rectangles would merge.
        foreach (var shape in shapes)
        {
            var (centre, half) = (shape.Position, shape.Size / 2);
            // Each bar is 40 units longer than the shape, 20 past either end, so its area cuts the
            // full side and the corners. Both start parked on the screen's edge, away from the
            // shape.
            across.Sized(pixel, half.Y * 2 + 40).At(-640, centre.Y);
            down.Sized(half.X * 2 + 40, pixel).At(centre.X, -360);
            foreach (var side in new[] { -1, 1 })
            {
                // Seven positions, from three pixels on one side of the edge to three on the
                // other. For the 180 wide shape at x = -250, the right edge is at -160, and at
                // scale 1 the bar goes from -163 to -157.
                for (var step = -3; step <= 3; step++)
                {
                    across.X = centre.X + side * half.X + step * pixel;
                    Frames();
                }
                for (var step = -3; step <= 3; step++)
                {
                    down.Y = centre.Y + side * half.Y + step * pixel;
                    Frames();
                }
            }
            (across.X, down.Y) = (-640, -360);
        }
    }

    /// <summary>
    /// The sizes come to 285, 270 and 300 screen pixels: 95 and 90 at three pixels a unit, and 300
    /// at one. The last case is also turned.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 95, 0)]
    [InlineData(3840, 2160, 90, 0)]
    [InlineData(1280, 720, 300, 33)]
    public void Text_too_large_for_glyph_masks_matches_a_whole_paint_where_a_repaint_cuts_it(int width, int height, float size, float turn)
    {
        var text = new Text(new TextStyle(size, FontWeight.ExtraBold, SKColors.Gold) { Bottom = SKColors.OrangeRed }) { Value = "Wg8&" }
            .OnNewObject();
        text.Object.Rotation = turn;
        var (down, across) = (Block(SKColors.White, 1280, 2).At(0, 300), Block(SKColors.White, 2, 720).At(-640, 0));
        Show(Area(1280, 720, text.Object.At(0.3f, 0.2f), down, across));
        Engine.Renderer.ScreenSize = new SKSizeI(width, height);
        Frames();

        // The bars' rectangles cut the glyphs' outlines across and along at many places. One bar moves at a time, or their
        // rectangles would merge.
        for (var step = 0; step < 30; step++)
        {
            down.Y = 300 - step * 20.3f;
            Frames();
            across.X = -640 + step * 43.1f;
            Frames();
        }
        using var shown = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());
        // Both ends of the text's gradient have full red and no blue, so they count, while the
        // white bars fail on blue and the black background on red.
        var golden = shown.Pixels.Count(pixel => pixel.Red > 200 && pixel.Blue < 100);
        // Proves that the text was drawn at all, since missing text would match a whole paint just
        // as well. Size 95 at scale 3 needs at least 285 * 285 / 2, about 40,600 pixels.
        Assert.InRange(golden, size * size * Engine.Renderer.PixelsPerUnit * Engine.Renderer.PixelsPerUnit / 2, int.MaxValue);
    }

    /// <summary>Whatever changes the stage while a frame is painted makes the next frame repaint all, so a graphic that does so is reported.</summary>
    [Theory]
    [InlineData("draws")]
    [InlineData("declares its extent")]
    [InlineData("declares where it is opaque")]
    public void A_graphic_that_changes_the_stage_as_it_is_painted_is_reported(string when)
    {
        Show(Area(100, 100).With(new Restless(when)));
        Frames(3);

        // Once each way that it was seen, while the frame was measured or painted, and not in every frame.
        Assert.InRange(Errors.Count, 1, 2);
        Assert.All(Errors, line => Assert.Contains("must change nothing on the stage", line));
        Errors.Clear();
    }

    /// <summary>Counts through <see cref="Component.Change"/> how often it is drawn, or how often its extent or its opaque part is read.</summary>
    sealed class Restless(string when) : Graphic
    {
        /// <summary>
        /// Goes up by one at each use, so that Change is handed a new value each time and never one
        /// that equals the old.
        /// </summary>
        int count;

        protected internal override SKRect Extent
        {
            get
            {
                if (when == "declares its extent")
                    Change(ref count, count + 1);
                return Bounds;
            }
        }

        /// <summary>
        /// The answer is true, since Draw fills the whole of Bounds with solid white. Only the
        /// change made while answering breaks the rule.
        /// </summary>
        protected internal override SKRect Opaque
        {
            get
            {
                if (when == "declares where it is opaque")
                    Change(ref count, count + 1);
                return Bounds;
            }
        }

        protected internal override void Draw(Painter painter)
        {
            if (when == "draws")
                Change(ref count, count + 1);
            painter.FillRect(Bounds, painter.Fill(SKColors.White));
        }
    }

    /// <summary>Changes its colour without saying so.</summary>
    sealed class Unlisted : Graphic
    {
        /// <summary>
        /// A plain property that does not go through Change, so setting it leaves the renderer with
        /// nothing to repaint.
        /// </summary>
        public SKColor Color { get; set; } = SKColors.Black;

        protected internal override void Draw(Painter painter) => painter.FillRect(Bounds, painter.Fill(Color));
    }

    /// <summary>Declares its object's rectangle, and paints a bar well to the left of it.</summary>
    sealed class Overreach : Graphic
    {
        protected internal override void Draw(Painter painter) => painter.Canvas.DrawRect(-200, -10, 150, 20, painter.Fill(SKColors.White));
    }
}

/*
 * Checks that a frame skips what an opaque panel hides, yet still paints whatever shows past it or
 * through it. Each test builds layers with Show, lets frames settle, changes one object below or
 * on the panel, and draws again. The proof is either the rectangles in Repainted or the nested
 * graphic's count of draws, which must be zeroed after the settling frames.
 */
namespace Poker.Platform.Tests;

public sealed class CoverTests : EngineTest
{
    /// <summary>
    /// A 600 by 400 block centred on 1280 by 720 pixels: left is 640 - 300 and top is 360 - 200.
    /// </summary>
    static readonly SKRectI Panel = new(340, 160, 940, 560);

    [Theory]
    [InlineData("opaque", 100, false)]
    [InlineData("opaque", 300, false)]
    [InlineData("faded", 100, true)]
    [InlineData("translucent", 100, true)]
    [InlineData("turned", 100, true)]
    public void A_change_behind_a_panel_repaints_only_what_shows_of_it(string panelIs, float belowAt, bool showsWithin)
    {
        var below = Block(SKColors.Red, 40, 40);
        var (panel, dimming) = (Block(SKColors.Navy, 600, 400), Block(SKColors.Black.WithAlpha(120), 1280, 720));
        Show(Area(1280, 720, below));
        Show(Area(1280, 720, dimming, panel));
        (panel.Opacity, panel.Rotation) = (panelIs == "faded" ? 0.99f : 1, panelIs == "turned" ? 10 : 0);
        if (panelIs == "translucent")
            panel.Get<Image>()!.Sprite = new Box(SKColors.Navy.WithAlpha(250));
        Frames(2);

        below.X = belowAt;
        below.Get<Image>()!.Sprite = new Box(SKColors.Orange);
        Frames();
        // The panel reaches 300 from the centre and the block 20 from its own, so past 280 the
        // block sticks out: at 300 it spans 280 to 320, at 100 it is wholly behind.
        Assert.Equal(belowAt > 280 || showsWithin, Repainted.Count > 0);
        Assert.Equal(showsWithin, Repainted.Any(area => SKRectI.Intersect(area, Panel) is { Width: > 4, Height: > 4 }));
    }

    [Theory]
    [InlineData(255)]
    [InlineData(250)]
    public void A_change_that_a_panel_below_a_glow_hides_keeps_the_glows_picture(byte panelAlpha)
    {
        var below = Block(SKColors.Red, 40, 40);
        var onPanel = new Counting(IsOnScreen);
        var glow = Area(200, 200).With(new Image(new Rays(SKColors.Gold)));
        glow.KeepsUnderlay = true;
        var panel = Block(SKColors.Navy.WithAlpha(panelAlpha), 600, 400).Add(Area(300, 300).With(onPanel));
        Show(Area(1280, 720, below));
        Show(Area(1280, 720, panel, glow).With(new Spin(glow)));
        Frames(3);
        onPanel.Drawn = 0;
        below.Get<Image>()!.Sprite = new Box(SKColors.Orange);
        Frames(5);
        // At alpha 250 the new colour shows through, so the panel's content is drawn again, but
        // once in five frames and not in each.
        Assert.Equal(panelAlpha < 255 ? 1 : 0, onPanel.Drawn);
    }

    /// <summary>
    /// A cover holds only pixels that show nothing of what lies below, at any zoom and at any place within a pixel: a sprite that is
    /// resampled, as it is while it zooms, smooths its edge over what lies below.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.07)]
    [InlineData(1.37)]
    [InlineData(0.83)]
    public void A_change_below_an_opaque_panel_at_any_zoom_shows_as_a_whole_paint_shows_it(float zoom)
    {
        var below = Block(SKColors.Red, 900, 600);
        var panel = Area(400.4f, 300.7f).With(new Image(new Box(SKColors.Navy) { Bottom = SKColors.Teal }));
        panel.Scale = new Vector2(zoom);
        Show(Area(1280, 720, below, panel));
        for (var step = 0; step < 10; step++)
        {
            (panel.X, panel.Y) = (step * 0.13f, step * 0.29f);
            // The move gets its own frame, so that the next one has only the colour change to
            // repaint.
            Frames();
            below.Get<Image>()!.Sprite = new Box(step % 2 == 0 ? SKColors.White : SKColors.Red);
            Frames();
            // Even at zoom 0.83 the panel is about 332 by 250 pixels, so this middle part stays
            // inside it through shifts of at most 1.17 and 2.61.
            Assert.DoesNotContain(Repainted, area => area.Contains(SKRectI.Create(640 - 100, 360 - 75, 200, 150)));
        }
    }

    [Fact]
    public void A_repaint_within_an_opaque_panel_paints_nothing_below_the_panel()
    {
        var below = new Counting(IsOnScreen);
        var onPanel = Block(SKColors.Red, 40, 40);
        Show(Area(1280, 720, Area(1280, 720).With(below), Block(SKColors.Navy, 600, 400).Add(onPanel)));
        Frames(2);
        below.Drawn = 0;
        onPanel.Get<Image>()!.Sprite = new Box(SKColors.Orange);
        Frames();
        Assert.Equal(0, below.Drawn);
    }

    /// <summary>A translucent box that counts how often a frame draws it onto the window's picture.</summary>
    sealed class Counting(Func<SKCanvas, bool> isOnScreen) : Graphic
    {
        public int Drawn { get; set; }

        protected internal override void Draw(Painter painter)
        {
            if (isOnScreen(painter.Canvas))
                Drawn++;
            painter.FillRect(Bounds, painter.Fill(SKColors.White.WithAlpha(60)));
        }
    }
}

namespace Poker.Platform.Tests;

public sealed class CoverTests : EngineTest
{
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
        glow.KeepsLayer = true;
        var panel = Block(SKColors.Navy.WithAlpha(panelAlpha), 600, 400).Add(Area(300, 300).With(onPanel));
        Show(Area(1280, 720, below));
        Show(Area(1280, 720, panel, glow).With(new Spin(glow)));
        Frames(3);
        onPanel.Drawn = 0;
        below.Get<Image>()!.Sprite = new Box(SKColors.Orange);
        Frames(5);
        Assert.Equal(panelAlpha < 255 ? 1 : 0, onPanel.Drawn);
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

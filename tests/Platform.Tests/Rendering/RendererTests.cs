namespace Poker.Platform.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void A_still_screen_draws_nothing()
    {
        var (text, hidden) = (new Text(Style) { Value = "Lobby" }.OnNewObject(), Block(SKColors.Red, 9, 9).Hidden());
        var rows = Area(0, 0, text, hidden, NewButton("row", height: 900)).With(new StackLayout(isRow: false));
        var (view, thumb) = (new ScrollView(rows), Block(SKColors.White, 4, 0));
        Show(Area(200, 200, rows, Area(10, 200, thumb).Pinned(Edge.Right).With(new ScrollBar(view, thumb))).With(view));
        Engine.Input.MovePointer(Vector2.Zero);
        Engine.Input.Scroll(-1);
        Frames(60);
        var (drawn, repainted) = (FramesDrawn, PixelsRepainted);

        (text.Value, hidden.X) = ("Lobby", 50);
        Engine.Input.MovePointer(Vector2.One);
        Frames(300);

        // Only the check draws, once a second, to prove that nothing changed.
        Assert.Equal(repainted, PixelsRepainted);
        Assert.InRange(FramesDrawn - drawn, 4, 5);
    }

    [Fact]
    public void Every_change_that_shows_is_drawn()
    {
        SceneObject red = Block(SKColors.Red, 100, 100), blue = Block(SKColors.Blue, 100, 100);
        var frame = Show(Area(10, 10, red, blue).At(0, 200));
        (Action Change, SKColor Shows)[] steps =
        [
            (() => red.Depth = -1, SKColors.Red),
            (() => red.SetActive(false), SKColors.Blue),
            (() => blue.Require<Image>().Sprite = new Box(SKColors.Lime), SKColors.Lime),
            (() => blue.Y = -40, SKColors.Black),
            (() => blue.Scale = new Vector2(2), SKColors.Lime),
            (() => frame.Opacity = 0.4f, new SKColor(0, 102, 0)),
            (() => frame.ClipsChildren = true, SKColors.Black),
            (() => frame.Sized(100, 100), new SKColor(0, 102, 0)),
            (blue.Destroy, SKColors.Black),
        ];

        Assert.All(steps, step =>
        {
            step.Change();
            Frames();
            Assert.Equal(step.Shows, ColorAt(0, 230));
        });
    }

    [Fact]
    public void A_window_of_other_proportions_shows_the_stage_centred_and_maps_the_pointer_to_it()
    {
        Show(Block(SKColors.Red, 5000, 5000));
        Engine.Renderer.ScreenSize = new SKSizeI(640, 600);
        using var picture = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());

        int[] rows = [119, 120, 479, 480];
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black], rows.Select(y => picture.GetPixel(0, y)));
        Assert.Equal(new Vector2(-640, 360), Engine.Renderer.ToWorld(new Vector2(0, 120)));
    }

    [Fact]
    public void Baked_pixels_stay_within_bounds_and_come_back_when_needed()
    {
        var gradient = new Box(SKColors.Red) { Bottom = SKColors.Red };
        var first = Show(Area(100, 100).With(new Image(gradient)));
        var cover = Show(Area(0, 0).With(new Image(new Box(SKColors.Blue) { Bottom = SKColors.Blue })));
        first.SetActive(false);
        for (var i = 0; i < 30; i++)
        {
            cover.Sized(1200 + i, 700);
            Frames();
        }
        cover.Destroy();
        first.SetActive(true);
        Frames();

        Assert.InRange(SpriteCache.Bytes, 1, 40_000_000);
        Assert.Equal(SKColors.Red, ColorAt(0, 0));

        // At half the pixels only the gradient's 50 pixels a side are baked, with the clear margin around them.
        Engine.Renderer.ScreenSize = new SKSizeI(640, 360);
        Frames();
        var side = 50 + 2 * BakedSprite.ClearMargin;
        Assert.Equal((side * side * 4, SKColors.Red), (SpriteCache.Bytes, ColorAt(0, 0)));
    }

    /// <summary>
    /// A view that clips its content shows within it what the content shows unclipped: a shadow that reaches in from rows far outside
    /// it, and a badge that reaches in from a row just outside it.
    /// </summary>
    [Fact]
    public void A_clipped_view_shows_within_it_what_its_content_shows_unclipped()
    {
        var shadowed = Area(200, 40).With(new Image(new Box(SKColors.Gray, 8) { Shadow = 12 })).At(0, 150 + 26 + 20);
        var badged = Area(200, 40).At(0, -150 - 10 - 20).Add(Block(SKColors.Red, 20, 20).At(0, 30 - 10 + 10));
        var view = Area(400, 300, Block(SKColors.White, 400, 300), shadowed, badged);
        view.ClipsChildren = true;
        Show(view);
        using var clipped = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());
        view.ClipsChildren = false;
        Frames();
        using var whole = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());

        var within = SKRectI.Create(440, 210, 400, 300);
        var (differing, shaded) = (0, 0);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = within.Left; x < within.Right; x++)
            {
                differing += clipped.GetPixel(x, y) == whole.GetPixel(x, y) ? 0 : 1;
                shaded += clipped.GetPixel(x, y) == SKColors.White ? 0 : 1;
            }
        }
        Assert.Equal(0, differing);
        Assert.Equal(SKColors.Red, clipped.GetPixel(640, 505));
        Assert.InRange(shaded, 400 * 3, 400 * 20);
    }

    /// <summary>A table of turned rays covers the rays' square with the pixel of bleed around it, at the screen's scale.</summary>
    [Fact]
    public void The_tables_of_turned_rays_count_as_baked_pixels_and_go_with_a_change_of_scale()
    {
        var rays = new Rays(SKColors.Gold);
        Show(Area(300, 300).With(new Image(rays)).Rotated(10));
        Engine.Renderer.ScreenSize = new SKSizeI(2560, 1440);
        Frames();
        Assert.Equal(TurnedRays.BytesFor((int)((300 + 2 * rays.Bleed) * 2)), SpriteCache.Bytes);

        Engine.Renderer.ScreenSize = new SKSizeI(1280, 720);
        Frames();
        Assert.Equal(TurnedRays.BytesFor((int)(300 + 2 * rays.Bleed)), SpriteCache.Bytes);
    }

    /// <summary>
    /// A glory far larger than the screen would need a table of more bytes than the cache may hold, and past a side of 11,585 pixels
    /// more than a count in <see cref="int"/> reaches: none is made, and the rays are drawn from baked pixels as when they are not
    /// turned at rest.
    /// </summary>
    [Fact]
    public void No_table_of_turned_rays_is_made_that_the_cache_could_not_hold()
    {
        var rays = new Rays(SKColors.Gold);
        var glory = Show(Area(1300, 1300).With(new Image(rays)).Rotated(10));
        Assert.InRange(SpriteCache.Bytes, 1, TurnedRays.BytesFor(1302) - 1);
        Assert.InRange(ColorAt(0, 0).Red, 60, 255);

        foreach (var side in new[] { 1_302, 11_586, 12_000, 46_341 })
        {
            var before = SpriteCache.Bytes;
            Assert.Null(SpriteCache.TurnedRays(rays, side, side / 2f));
            Assert.Equal(before, SpriteCache.Bytes);
        }
        glory.Rotation = 20;
        Frames();
    }
}

using System.Runtime.InteropServices;

namespace Poker.Platform.Tests;

public sealed class UnderlayTests : EngineTest
{
    [Fact]
    public void A_glow_that_turns_over_a_still_screen_paints_nothing_below_it_again_until_that_changes()
    {
        var (under, beside) = (new CountingBox(SKColors.Red, IsOnScreen), new CountingBox(SKColors.Blue, IsOnScreen));
        var glow = Area(200, 200).With(new Image(new Rays(SKColors.Gold)));
        glow.KeepsUnderlay = true;
        var above = Block(SKColors.White, 20, 20);
        var window = Show(Area(400, 300, Area(400, 300).With(under), glow, above).With(new Spin(glow)));
        Show(Area(50, 50).With(beside).At(-500, 0));
        Frames(3);
        (under.Drawn, beside.Drawn) = (0, 0);
        Frames(30);
        Assert.Equal((0, 0), (under.Drawn, beside.Drawn));

        (Action Change, int RepaintsBelow)[] changes =
        [
            (() => above.X = 30, 0),
            (() => under.Color = SKColors.Green, 1),
            (() => window.X = 10, 1),
            (() => glow.Y = 20, 1),
            (() => beside.Color = SKColors.Lime, 0),
            (() => above.Depth = 1, 1),
            (() => glow.Depth = -1, 1),
            (() => window.Add(above), 1),
            (() => above.Destroy(), 1),
        ];
        Assert.All(changes, change =>
        {
            Frames(2);
            under.Drawn = 0;
            change.Change();
            Frames(5);
            Assert.Equal(change.RepaintsBelow, under.Drawn);
        });
        Assert.Equal(SKColors.Green, ColorAt(190, 140));
    }

    /// <summary>
    /// An underlay's picture holds what lies below its object, as a whole paint shows it, after any change: one that a cover hides in
    /// part spoils the picture, and a pass that paints only a part of the object's footprint keeps none. The check proves each frame.
    /// </summary>
    [Theory]
    [InlineData("below it, half hidden by a panel")]
    [InlineData("below a corner of it, while it is still")]
    public void A_glow_turns_over_what_lies_below_it_now_after_a_change(string where)
    {
        var panel = Block(SKColors.Navy, 400, 300);
        var glow = Area(200, 200).With(new Image(new Rays(SKColors.Gold)));
        glow.KeepsUnderlay = true;
        var changed = Block(SKColors.Red, 60, 60).At(where.Contains("corner") ? new Vector2(280, 80) : new Vector2(200, 0));
        Show(Area(1280, 720, changed, panel, glow.At(200, 0)));
        for (var turn = 0; turn < 3; turn++)
        {
            glow.Rotation -= 0.25f;
            Frames();
        }

        changed.Get<Image>()!.Sprite = new Box(SKColors.Lime);
        if (!where.Contains("still"))
            glow.Rotation -= 0.25f;
        Frames();
        for (var turn = 0; turn < 3; turn++)
        {
            glow.Rotation -= 0.25f;
            Frames();
        }
    }

    /// <summary>
    /// Turned rays set the screen's pixels from the underlay's picture themselves, but faded, shaded or scaled they draw through Skia,
    /// and must draw the picture first: either way the frame shows what a whole paint shows, and paints nothing below them again.
    /// </summary>
    [Theory]
    [InlineData(1, Shade.None, 1)]
    [InlineData(0.6, Shade.None, 1)]
    [InlineData(1, Shade.Dim, 1)]
    [InlineData(1, Shade.None, 1.3)]
    public void A_glow_that_turns_on_a_layer_shows_alike_whichever_way_it_draws(float opacity, Shade shade, float scale)
    {
        var under = new CountingBox(SKColors.Red, IsOnScreen);
        var glow = Area(200, 200).With(new Image(new Rays(SKColors.Gold))).Scaled(scale);
        (glow.KeepsUnderlay, glow.Opacity, glow.Shade) = (true, opacity, shade);
        Show(Area(400, 300, Area(400, 300).With(under), glow).With(new Spin(glow)));
        Frames(3);
        under.Drawn = 0;
        Frames(30);
        Assert.Equal(0, under.Drawn);
    }

    [Fact]
    public void A_drawing_above_a_turning_glow_is_copied_once_it_came_out_the_same_twice_and_drawn_afresh_when_it_changes()
    {
        var round = new CountingRound(SKColors.Teal, IsOnScreen);
        var glow = Area(200, 200).With(new Image(new Rays(SKColors.Gold)));
        glow.KeepsUnderlay = true;
        var above = Area(60, 60).With(round).At(0.5f, 0.5f);
        Show(Area(400, 300, Block(SKColors.Navy, 400, 300), glow, above).With(new Spin(glow)));
        Frames(3);
        round.DrawnAfresh = 0;
        Frames(30);
        Assert.Equal(0, round.DrawnAfresh);

        // A whole repaint draws it afresh as well, and so does the frame after it.
        (Action Change, int Afresh)[] changes =
        [
            (() => round.Color = SKColors.Orange, 2),
            (() => above.Opacity = 0.6f, 2),
            (() => above.Shade = Shade.Dim, 2),
            (() => above.X = 0.8f, 2),
            (() => above.Y = 40, 2),
            (Engine.Renderer.RepaintAll, 3),
        ];
        Assert.All(changes, change =>
        {
            round.DrawnAfresh = 0;
            change.Change();
            Frames(10);
            Assert.Equal(change.Afresh, round.DrawnAfresh);
        });
    }

    [Fact]
    public void Rays_turned_at_rest_look_as_their_picture_turned()
    {
        var rays = new Rays(SKColors.Gold);
        var glow = Show(Area(300, 300).With(new Image(rays)));
        foreach (var degrees in new[] { 0f, 17, -100, 359 })
        {
            glow.Rotation = degrees;
            Frames();
            using var expected = Turned(rays, 300, degrees);
            using var shown = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());
            var (total, worst) = (0L, 0);
            for (var y = 200; y < 520; y++)
            {
                for (var x = 480; x < 800; x++)
                {
                    var difference = Math.Abs(shown.GetPixel(x, y).Red - expected.GetPixel(x - 480, y - 200).Red);
                    (total, worst) = (total + difference, Math.Max(worst, difference));
                }
            }
            Assert.True(total < 320 * 320 / 2 && worst <= 16, $"At {degrees}°: mean {total / (320.0 * 320)}, worst {worst}");
        }
    }

    /// <summary>The rays work out their sums straight over a screen in the platform's order, and by Skia's over any other.</summary>
    [Fact]
    public void A_capture_shows_what_a_screen_in_the_other_order_of_channels_shows()
    {
        Show(Area(400, 400, Block(SKColors.SteelBlue, 400, 400), Area(300, 300).With(new Image(new Rays(SKColors.Gold))).Rotated(17)));
        var order = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
        using var screen = new SKBitmap(new SKImageInfo((int)Stage.Width, (int)Stage.Height, order, SKAlphaType.Opaque));
        using (var surface = SKSurface.Create(screen.Info, screen.GetPixels(), screen.RowBytes))
        {
            Engine.Renderer.RepaintAll();
            Engine.Renderer.Draw(surface);
        }
        using var captured = SKBitmap.Decode(Engine.Renderer.Capture().EncodePng());

        Assert.True(screen.Pixels.SequenceEqual(captured.Pixels), "The capture differs from the screen.");
    }

    [Fact]
    public void Rays_laid_straight_over_the_screen_give_the_pixels_of_their_picture_drawn_over_it()
    {
        var turned = SpriteCache.TurnedRays(new Rays(SKColors.Gold), 101, 49.5f)!;
        var (corner, clip) = (new SKPointI(20, 7), new SKRectI(25, 0, 130, 100));

        // A picture laid below is copied into the clip first, where it reaches beyond the rays as well.
        using var picture = Noise(seed: 8);
        using var below = SKImage.FromBitmap(picture);
        foreach (var belowAt in new SKPointI?[] { null, new SKPointI(-5, -10) })
        {
            using var drawn = Noise(seed: 7);
            using var laid = Noise(seed: 7);
            using (var canvas = new SKCanvas(drawn))
            {
                canvas.ClipRect(clip);
                if (belowAt is { } at)
                    canvas.DrawImage(below, at.X, at.Y, SKSamplingOptions.Default, null);
                using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawImage(turned.At(0.3f), corner.X, corner.Y, SKSamplingOptions.Default, white);
            }
            var under = belowAt is { } place
                ? new TakenUnderlay(MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()), picture.RowBytes / 4, SKRectI.Create(place, picture.Info.Size))
                : default;
            turned.Compose(0.3f, MemoryMarshal.Cast<byte, uint>(laid.GetPixelSpan()), laid.RowBytes / 4, corner, clip, under);
            Assert.Equal(drawn.Bytes, laid.Bytes);
            using var before = Noise(seed: 7);
            Assert.NotEqual(before.Bytes, laid.Bytes);
        }
    }

    [Fact]
    public void A_picture_laid_straight_over_the_screen_gives_the_pixels_of_skias_blend()
    {
        // Every opacity over many colours below, in runs both shorter and longer than a vector, and in opaque and clear rows.
        using var above = new SKBitmap(new SKImageInfo(128, 64, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(above.GetPixelSpan());
        var random = new Random(3);
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = (uint)(i / 128 % 8 == 0 ? 255 : i / 128 % 8 == 1 ? 0 : i % 256);
            uint Channel() => ((uint)random.Next(256) * alpha + 127) / 255;
            pixels[i] = alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
        }
        using var image = SKImage.FromBitmap(above);
        using var drawn = Noise(seed: 5);
        using var laid = Noise(seed: 5);
        using (var canvas = new SKCanvas(drawn))
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, null);
        var skias = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan());
        var below = MemoryMarshal.Cast<byte, uint>(laid.GetPixelSpan());
        for (var y = 0; y < above.Height; y++)
        {
            var length = 3 + y * 4 % 125;
            Premultiplied.Over(pixels.Slice(y * 128, length), below.Slice(y * laid.Width, length));
            Assert.True(skias.Slice(y * laid.Width, length).SequenceEqual(below.Slice(y * laid.Width, length)), $"Row {y} differs.");
        }
    }

    [Fact]
    public void A_sprite_resampled_straight_over_the_screen_gives_skias_pixels_at_every_opacity_and_is_cut_exactly_by_a_clip()
    {
        using var sprite = Star();
        using var image = SKImage.FromBitmap(sprite);

        // The last two lie where a sum in floats takes a sample a sixteenth apart from Skia's, the last one shrunk.
        var areas = new[]
        {
            new SKRect(20.3f, 10.6f, 47.1f, 37.4f), new SKRect(61.8f, 40.2f, 74.9f, 53.3f),
            new SKRect(33.986427f, 46.337982f, 58.712482f, 73.74513f), new SKRect(36.59797f, 33.7131f, 41.08375f, 37.880836f),
        };

        // The opacities that a fading sparkle passes through, where a share of 256 rounded would be a level or more off.
        var alphas = new[] { 1f, 0.97f, 0.81f, 0.66f, 0.45f, 0.3f, 0.17f, 0.04f };
        foreach (var area in areas)
        {
            foreach (var alpha in alphas)
            {
                var paintAlpha = (byte)(255 * alpha);
                using var drawn = Noise(seed: 3);
                using (var canvas = new SKCanvas(drawn))
                {
                    using var faded = new SKPaint { Color = SKColors.White.WithAlpha(paintAlpha) };
                    canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), faded);
                }
                using var laid = Noise(seed: 3);
                Over(sprite, laid, area, SKRectI.Create(laid.Info.Size), paintAlpha);
                Assert.True(drawn.Bytes.SequenceEqual(laid.Bytes), $"{area} at {alpha}");

                // Within a clip the pixels are those of the whole, and outside it those that were there.
                using var cut = Noise(seed: 3);
                var clip = new SKRectI(30, 15, 70, 45);
                Over(sprite, cut, area, clip, paintAlpha);
                using var before = Noise(seed: 3);
                for (var y = 0; y < cut.Height; y++)
                {
                    for (var x = 0; x < cut.Width; x++)
                        Assert.Equal(clip.Contains(x, y) ? laid.GetPixel(x, y) : before.GetPixel(x, y), cut.GetPixel(x, y));
                }
            }
        }
    }

    /// <summary>
    /// Skia's sums along a row in fixed point, which a column a sixteenth of a pixel apart breaks only now and then: many rectangles
    /// of every size about the sprite's own, at fractions of a pixel and at any opacity, drawn where no clip cuts them.
    /// </summary>
    [Fact]
    public void A_sprite_resampled_straight_over_the_screen_gives_skias_pixels_over_many_random_rectangles()
    {
        using var sprite = Star();
        using var image = SKImage.FromBitmap(sprite);
        using var before = Noise(seed: 4);
        var random = new Random(6);
        for (var i = 0; i < 600; i++)
        {
            var (width, height) = (2 + random.NextSingle() * 50, 2 + random.NextSingle() * 50);
            var area = SKRect.Create(random.NextSingle() * (before.Width - width), random.NextSingle() * (before.Height - height), width, height);
            var alpha = (byte)random.Next(1, 256);
            using var drawn = before.Copy();
            using (var canvas = new SKCanvas(drawn))
            {
                using var faded = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), faded);
            }
            using var laid = before.Copy();
            Over(sprite, laid, area, SKRectI.Create(laid.Info.Size), alpha);
            Assert.True(drawn.Bytes.SequenceEqual(laid.Bytes), $"{area} at {alpha}");
        }
    }

    [Fact]
    public void Resampling_lays_nothing_for_an_inverted_rectangle_stretches_past_the_stack_and_refuses_a_clip_past_the_screen()
    {
        using var sprite = Star();
        using var before = Noise(seed: 5);
        using var screen = Noise(seed: 5);
        var whole = SKRectI.Create(screen.Info.Size);
        Over(sprite, screen, new SKRect(30, 20, 10, 5), whole, 255);
        Over(sprite, screen, new SKRect(10, 5, 30, 20), new SKRectI(30, 20, 10, 5), 255);
        Assert.Equal(before.Bytes, screen.Bytes);

        // A picture stretched over more columns than a thread's stack holds gives the pixels that narrow clips give piece by piece.
        var wide = new SKImageInfo(1_000_000, 2, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var area = new SKRect(3.4f, -2.2f, 999_990.6f, 3.7f);
        using var laid = new SKBitmap(wide);
        laid.Erase(SKColors.Navy);
        Over(sprite, laid, area, SKRectI.Create(wide.Size), 200);
        using var pieces = new SKBitmap(wide);
        pieces.Erase(SKColors.Navy);
        for (var left = 0; left < wide.Width; left += 400)
            Over(sprite, pieces, area, new SKRectI(left, 0, left + 400, wide.Height), 200);
        Assert.True(laid.Bytes.SequenceEqual(pieces.Bytes));

        // A clip past the screen's pixels is refused before anything is laid, however far it reaches.
        foreach (var clip in new[] { new SKRectI(-1, 0, 50, 50), new SKRectI(0, 0, 141, 50), new SKRectI(0, 0, 50, 121), new SKRectI(0, 0, 1 << 30, 1 << 20) })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => Over(sprite, screen, new SKRect(-1e6f, -1e6f, 1e6f, 1e6f), clip, 255));
            Assert.Equal(before.Bytes, screen.Bytes);
        }
    }

    /// <summary>A small premultiplied sprite of a round star on clear pixels.</summary>
    static SKBitmap Star()
    {
        var sprite = new SKBitmap(new SKImageInfo(23, 23, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sprite);
        canvas.Clear(SKColors.Transparent);
        using var star = new SKPaint { Color = new SKColor(250, 200, 60), IsAntialias = true };
        canvas.DrawCircle(11.5f, 11.5f, 8, star);
        return sprite;
    }

    static void Over(SKBitmap sprite, SKBitmap screen, SKRect area, SKRectI clip, byte alpha) =>
        Resampled.Over(MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan()), sprite.Info.Size, sprite.RowBytes / 4,
            MemoryMarshal.Cast<byte, uint>(screen.GetPixelSpan()), screen.RowBytes / 4, area, clip, alpha);

    /// <summary>An opaque picture of random colours, the same for each seed.</summary>
    static SKBitmap Noise(int seed)
    {
        var bitmap = new SKBitmap(new SKImageInfo(140, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var random = new Random(seed);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (uint)random.Next() | 0xFF000000;
        return bitmap;
    }

    /// <summary>Skia's own picture of the rays on black, turned about the centre of a 320-pixel square.</summary>
    static SKBitmap Turned(Rays rays, float size, float degrees)
    {
        var bitmap = new SKBitmap(320, 320);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(160, 160);
        canvas.RotateDegrees(-degrees);
        canvas.Translate(-size / 2, -size / 2);
        rays.Paint(canvas, new SKSize(size, size));
        return bitmap;
    }

    /// <summary>
    /// A round drawn whole onto the scratch picture, as a small rounded box is, that counts how often a frame draws it afresh onto the
    /// window's picture, apart from the check's whole paints.
    /// </summary>
    sealed class CountingRound(SKColor color, Func<SKCanvas, bool> isOnScreen) : Graphic
    {
        public int DrawnAfresh { get; set; }

        public SKColor Color { get; set => Change(ref field, value); } = color;

        protected internal override void Draw(Painter painter)
        {
            var pixels = SKRectI.Ceiling(painter.Canvas.TotalMatrix.MapRect(Bounds), outwards: true);
            if (painter.BeginExact(pixels, new Box(Color, Box.Round), Bounds) is not { } canvas)
                return;
            if (isOnScreen(painter.Canvas))
                DrawnAfresh++;
            canvas.DrawOval(Bounds, painter.Fill(Color));
            painter.EndExact();
        }
    }
}

namespace Poker.Client.Tests;

public sealed class ArtTests
{
    static readonly string[] Ranks = ["TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];

    /// <summary>
    /// After a change of scale the art on the screen is baked side by side, and the check cannot see a fault there, since a frame and
    /// its whole paint show the same baked pixels. So the same art is baked one at a time as well, and must come out the same: the
    /// cards print their ranks at many sizes at once, the flags their letters, and each thread parses the icons for itself.
    /// </summary>
    [Fact]
    public void The_game_s_art_comes_out_the_same_baked_side_by_side_as_one_at_a_time()
    {
        using var game = new Driver().Start();

        // The sheet alone, so that each bake is of its art and nothing else.
        foreach (var screen in game.Engine.Stage.Root.Children.ToList())
            screen.Destroy();
        Sprite[] cards = [.. Ranks.SelectMany(rank => new[] { "SPADES", "HEARTS", "DIAMONDS", "CLUBS" }.Select(suit => Art.Card($"{rank}_{suit}")!)),
            Art.CardBack];
        Sprite[] others = [.. new[] { "GB", "US", "CA", "JP", "XK", "QA", "ZW", "MT" }.Select(code => new Flag(code)),
            .. Enumerable.Range(1, 10).Select(Art.VipBadge), .. new[] { 1, 5, 25, 100, 500, 1000 }.Select(Art.Chip),
            Art.Golden(MaterialIconKind.Trophy), Art.Golden(MaterialIconKind.Crown), Art.Avatar];
        var sheet = new SceneObject().Sized(Stage.Width, Stage.Height);
        var place = 0;

        // Each sprite at several sizes one after another, as the threads take neighbours on the sheet together.
        foreach (var sprite in cards.Concat(others))
        {
            foreach (var width in new[] { 16f, 22, 28, 34, 40, 46 })
            {
                var (column, row) = (place % 32, place / 32);
                sheet.Add(new SceneObject().Sized(width, width * 1.4f).At(-620 + column * 40, 330 - row * 44).With(new Image(sprite)));
                place++;
            }
        }
        game.Engine.Stage.Add(sheet);
        game.Frames();

        // A race between the threads need not show in every bake, so the art is baked at several scales.
        foreach (var size in Enumerable.Range(0, 8).Select(step => new SKSizeI(1280 + 64 * step, 720 + 36 * step)))
        {
            game.Engine.Renderer.ScreenSize = size;
            using var screen = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            using var surface = SKSurface.Create(screen.Info, screen.GetPixels(), screen.RowBytes);
            game.Engine.Renderer.Draw(surface);
            var sideBySide = screen.Bytes;
            SpriteCache.Clear();
            game.Engine.Renderer.RepaintAll();
            game.Engine.Renderer.Draw(surface);
            Assert.True(sideBySide.SequenceEqual(screen.Bytes), $"At {size} the art baked side by side differs from the art baked one at a time.");
        }
    }
}

namespace Poker.Client.Tests;

public sealed class LookTests
{
    /// <summary>Dark shades this close apart read as one.</summary>
    const int Unseen = 4;

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1280, 1000)]
    public void The_bars_beside_the_stage_in_a_window_of_other_proportions_meet_its_edge_without_a_seam(int width, int height)
    {
        using var game = Driver.LoggedIn();
        game.Engine.Renderer.ScreenSize = new SKSizeI(width, height);
        using var screen = Picture(game);

        var (topLeft, bottomRight) = (game.Engine.Renderer.ToScreen(new(-Stage.Width / 2, Stage.Height / 2)),
            game.Engine.Renderer.ToScreen(new(Stage.Width / 2, -Stage.Height / 2)));
        var (left, top, right, bottom) = ((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X - 1, (int)bottomRight.Y - 1);
        var along = Enumerable.Range(0, 11).Select(step => step / 10f).ToList();
        var seams = width * Stage.Height > height * Stage.Width
            ? along.SelectMany(share => Across(screen, y: (int)float.Lerp(top, bottom, share), left, right))
            : along.SelectMany(share => Down(screen, x: (int)float.Lerp(left, right, share), top, bottom));

        Assert.All(seams, seam => Assert.InRange(Difference(seam.Bar, seam.Edge), 0, Unseen));
    }

    static IEnumerable<(SKColor Bar, SKColor Edge)> Across(SKBitmap screen, int y, int left, int right) =>
        [(screen.GetPixel(left - 1, y), screen.GetPixel(left, y)), (screen.GetPixel(right + 1, y), screen.GetPixel(right, y))];

    static IEnumerable<(SKColor Bar, SKColor Edge)> Down(SKBitmap screen, int x, int top, int bottom) =>
        [(screen.GetPixel(x, top - 1), screen.GetPixel(x, top)), (screen.GetPixel(x, bottom + 1), screen.GetPixel(x, bottom))];

    static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    static SKBitmap Picture(Driver game) => SKBitmap.Decode(game.Engine.Renderer.Capture().EncodePng());
}

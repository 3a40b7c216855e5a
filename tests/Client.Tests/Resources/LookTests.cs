/*
 * Reads single pixels from captured frames to check shades that lie close together: where the side
 * bars meet the stage, and how a hovered lobby row differs from one at rest. Places are computed
 * in stage coordinates, turned into pixels by the renderer's ToScreen and compared by Difference
 * against the two limits.
 */
using Poker.Client.Tests.Navigation;

namespace Poker.Client.Tests;

public sealed class LookTests
{
    /// <summary>Dark shades this close apart read as one.</summary>
    const int Unseen = 4;

    /// <summary>Dark shades this far apart stand out from each other.</summary>
    const int Apart = 12;

    [Theory]
    [InlineData(1600, 720, false)]
    [InlineData(1280, 1000, false)]
    [InlineData(1280, 800, true)]
    [InlineData(1440, 900, true)]
    [InlineData(1600, 720, true)]
    public void The_bars_beside_the_stage_in_a_window_of_other_proportions_meet_its_edge_without_a_seam(int width, int height, bool isDimmed)
    {
        using var game = Driver.LoggedIn();
        game.Engine.Renderer.ScreenSize = new SKSizeI(width, height);
        if (isDimmed)
        {
            PopupViewManager.Instance.ShowMessage("Dimmed");
            game.Settle();
        }
        using var screen = Picture(game);

        // Stage coordinates have their origin in the middle and y pointing up, so the top left
        // corner has a negative x and a positive y.
        var (topLeft, bottomRight) = (game.Engine.Renderer.ToScreen(new(-Stage.Width / 2, Stage.Height / 2)),
            game.Engine.Renderer.ToScreen(new(Stage.Width / 2, -Stage.Height / 2)));
        // The far corner maps to the first pixel beyond the stage, so one is taken off to get the
        // last pixel inside.
        var (left, top, right, bottom) = ((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X - 1, (int)bottomRight.Y - 1);
        var along = Enumerable.Range(0, 11).Select(step => step / 10f).ToList();
        // Multiplying crosswise compares the proportions without a division. A wider window has
        // its bars left and right, any other above and below.
        var seams = width * Stage.Height > height * Stage.Width
            ? along.SelectMany(share => Across(screen, y: (int)float.Lerp(top, bottom, share), left, right))
            : along.SelectMany(share => Down(screen, x: (int)float.Lerp(left, right, share), top, bottom));

        Assert.All(seams, seam => Assert.InRange(Difference(seam.Bar, seam.Edge), 0, Unseen));
    }

    [Fact]
    public void A_hovered_lobby_row_stands_out_from_the_rows_at_rest_whether_it_is_striped_or_not()
    {
        using var game = Driver.LoggedIn().InLobbyOfFourRooms();

        // Between the columns of bets and of players, where a row shows only its ground.
        var spots = game.Rows().Take(2).Select(row => Vector2.Transform(new(650 - row.Object.Size.X / 2, 0), row.Object.LocalToWorld))
            .ToList();
        // ToList reads the colours now, before the pointer moves; left lazy, they would be read
        // with a row already hovered.
        var resting = spots.Select(spot => ColorAt(game, spot)).ToList();
        var hovered = spots.Select(spot =>
        {
            game.Engine.Input.MovePointer(spot);
            game.Frames();
            return ColorAt(game, spot);
        }).ToList();

        // The first row is striped and the second is not.
        Assert.InRange(Difference(resting[0], resting[1]), Unseen + 1, 255);
        // Each lit row is compared with both resting shades, so it also stands out from its
        // neighbour.
        Assert.All(hovered, lit => Assert.All(resting, rest => Assert.InRange(Difference(lit, rest), Apart, 255)));
    }

    static IEnumerable<(SKColor Bar, SKColor Edge)> Across(SKBitmap screen, int y, int left, int right) =>
        [(screen.GetPixel(left - 1, y), screen.GetPixel(left, y)), (screen.GetPixel(right + 1, y), screen.GetPixel(right, y))];

    static IEnumerable<(SKColor Bar, SKColor Edge)> Down(SKBitmap screen, int x, int top, int bottom) =>
        [(screen.GetPixel(x, top - 1), screen.GetPixel(x, top)), (screen.GetPixel(x, bottom + 1), screen.GetPixel(x, bottom))];

    /// <summary>
    /// The largest gap in any one channel: (10, 10, 10) and (12, 17, 10) differ by 7.
    /// </summary>
    static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    static SKBitmap Picture(Driver game) => SKBitmap.Decode(game.Engine.Renderer.Capture().EncodePng());

    static SKColor ColorAt(Driver game, Vector2 world)
    {
        using var screen = Picture(game);
        var pixel = game.Engine.Renderer.ToScreen(world);
        return screen.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}

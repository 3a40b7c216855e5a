/*
 * Checks the sizes and positions that layouts give, read straight after a change with no frame run
 * in between. Positions are those of an item's centre, measured from the parent's centre with y
 * pointing up.
 */
namespace Poker.Platform.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_column_closes_up_around_hidden_destroyed_and_pinned_items()
    {
        SceneObject first = Area(40, 20), hidden = Area(90, 20), destroyed = Area(10, 10), last = Area(60, 30);
        var badge = Area(10, 10).Pinned(Edge.TopRight, 1, 2);
        var layout = new StackLayout(isRow: false) { Spacing = 10, Padding = new Vector2(5, 20), Align = Align.Start };
        var column = Show(Area(0, 0, first, hidden, badge, destroyed, last).With(layout));

        hidden.SetActive(false);
        destroyed.Destroy();

        // Width is 60 + 2 × 5, height 20 + 10 + 30 + 2 × 20; the badge counts for neither. It sits
        // 1 and 2 inside the corner at (35, 50), so its centre is at (29, 43).
        Assert.Equal(new Vector2(70, 100), column.Size);
        Assert.Equal([new(-10, 20), new(0, -15), new(29, 43)], new[] { first, last, badge }.Select(item => item.WorldPosition));
    }

    [Fact]
    public void A_text_that_grows_moves_its_neighbours_in_the_layouts_around_it()
    {
        var (text, neighbour) = (new Text(Style).OnNewObject(), Area(20, 20));
        Show(Area(0, 0, Area(0, 0, text).With(new StackLayout(isRow: false)), neighbour).With(new StackLayout(isRow: true)));

        text.Value = "A good deal longer";

        Assert.InRange(neighbour.X, 50, 150);
        // The row is the text's width plus 20 and is centred, which puts the neighbour's centre at
        // half the text's width.
        Assert.Equal(text.Object.Size.X / 2, neighbour.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_spacer_takes_the_room_that_is_left()
    {
        SceneObject left = Area(20, 20), right = Area(40, 20);
        Show(Area(200, 0, left, new Spacer().OnNewObject(), right).With(new StackLayout(isRow: true) { Spacing = 8 }));
        Assert.Equal((-90, 80), (left.X, right.X));
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top()
    {
        var grid = Show(Area(0, 0, Area(40, 20), Area(40, 20), Area(10, 10)).With(new GridLayout(columns: 2) { Spacing = 10 }));
        Assert.Equal(new Vector2(90, 50), grid.Size);
        // The small third item lies at the centre of a full 40 × 20 cell, not of one shrunk to its
        // own size.
        Assert.Equal([new(-25, 15), new(25, 15), new(-25, -15)], grid.Children.Select(cell => cell.Position));
    }
}

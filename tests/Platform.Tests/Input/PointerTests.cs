/*
 * Drives the engine's pointer through whole frames and checks what is hit, hovered, clicked or
 * scrolled. Click and Drag wait until the point takes a press; tests that need something to happen
 * between press and release call Engine.Input themselves. Named buttons write to Events, and
 * Expect compares that list and then clears it, so successive checks in a test stand apart.
 * Positions are those of centres: a button 100 wide at x 0 reaches from -50 to 50.
 */
namespace Poker.Platform.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_ray_goes_front_to_back_by_depth_then_by_order_as_far_as_a_blocker()
    {
        var blocker = Area(500, 500).Named("blocker").With(new Blocker()).AtDepth(1);
        // The ghost has the default depth, in front of the blocker at 1, so only its group can
        // keep it out of the hits.
        var unreachable = Area(0, 0, NewButton("ghost")).With(new Group { BlocksRays = false });
        Show(Area(0, 0, NewButton("near").AtDepth(-1), NewButton("earlier"), NewButton("later"), blocker, NewButton("behind").AtDepth(2),
            NewButton("hidden").Hidden(), unreachable));

        Assert.Equal(["near", "later", "earlier", "blocker"], Engine.Stage.HitAll(Vector2.Zero).Select(hit => hit.Name));
        Click(0, 0);
        Expect("near");
    }

    [Theory]
    [InlineData(200, 90, true)]
    [InlineData(245, 0, true)]
    [InlineData(255, 0, false)]
    [InlineData(200, -90, false)]
    public void A_click_follows_position_scale_rotation_and_clipping(float x, float y, bool hits)
    {
        // The button's centre lands at (200, 0). Doubled and turned, it covers x 150 to 250 and y
        // -100 to 100, so 245 hits and 255 misses. The clip covers y -50 to 250, which cuts off
        // the point at -90.
        var turned = Area(0, 0, NewButton("button")).At(200, -100).Scaled(2).Rotated(90);
        Show(Area(1000, 300, turned).At(0, 100).Clipped());
        Click(x, y);
        Assert.Equal(hits, Events.Count == 1);
    }

    [Fact]
    public void A_control_that_is_switched_off_takes_no_click_and_lets_none_through()
    {
        var (button, group) = (NewButton("front"), new Group());
        Show(Area(0, 0, NewButton("back"), Area(0, 0, button).With(group)));

        // The button's own switch and its group's are tried one at a time. The empty Expect after
        // both clicks shows that "back" heard neither.
        button.Interactable = false;
        Click(0, 0);
        (button.Interactable, group.Interactable) = (true, false);
        Click(0, 0);
        Expect();

        group.Interactable = true;
        Click(0, 0);
        Expect("front");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_uncovered_control()
    {
        Show(Area(0, 0, NewButton("a"), NewButton("b").At(100, 0)));
        Drag(Vector2.Zero, new Vector2(100, 0));
        Expect();
        // The release at 40 is still within "a", which ends at 50.
        Drag(Vector2.Zero, new Vector2(40, 0));
        Expect("a");

        // The pointer still rests at 40 over "a". The blocker is on the stage before the release,
        // which therefore no longer finds the button.
        Engine.Input.PressPointer();
        Show(Area(500, 500).With(new Blocker()));
        Engine.Input.ReleasePointer();
        Frames();
        Expect();
    }

    [Fact]
    public void Clicks_that_arrive_together_are_all_delivered_and_each_shows_both_its_ends()
    {
        Show(NewButton("twice"));
        AwaitSteady(Vector2.Zero);
        Engine.Input.MovePointer(Vector2.Zero);
        for (var click = 0; click < 2; click++)
        {
            Engine.Input.PressPointer();
            Engine.Input.ReleasePointer();
        }
        // Each press and each release takes a frame of its own. The click is raised inside Frames,
        // before the phase is noted, so "twice" stands ahead of "Ended".
        for (var frame = 0; frame < 5; frame++)
        {
            Frames();
            Events.Add($"{Engine.Input.Touch}");
        }
        Expect("Began", "twice", "Ended", "Began", "twice", "Ended", "None");
    }

    [Theory]
    [InlineData(0, 8, 0, true)]
    [InlineData(30, 0, 0, true)]
    [InlineData(0, 20, 20, false)]
    [InlineData(0, 5000, 800, false)]
    public void A_drag_along_a_list_scrolls_it_and_clicks_no_row(float x, float y, float offset, bool clicks)
    {
        // The row is 1000 high in a view of 200, so a drag of 5000 stops at 800. A move of 8 is
        // too short to scroll, and 30 sideways stays on the row, so both still click.
        var view = ShowList(NewButton("row", height: 1000));
        AwaitSteady(Vector2.Zero);
        Engine.Input.MovePointer(Vector2.Zero);
        Engine.Input.PressPointer();
        Engine.Input.MovePointer(new Vector2(x, y));
        Frames(40);
        Engine.Input.ReleasePointer();
        Frames(40);

        Assert.Equal(offset, view.Offset, tolerance: 0.1f);
        Assert.Equal(clicks, Events.Count == 1);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_around_a_row_and_a_list_that_shrinks_comes_back()
    {
        var row = NewButton("row", height: 1000);
        var view = ShowList(row);
        Engine.Input.MovePointer(Vector2.Zero);
        Engine.Input.Scroll(-100);
        Frames(60);
        Assert.Equal((800, 0), (view.Offset, view.VerticalPosition));

        // The furthest offset falls from 800 to 300 - 200 = 100, and the list must return to it
        // without further input.
        row.Sized(100, 300);
        Frames(60);
        Assert.Equal(100, view.Offset);
    }

    [Fact]
    public void The_hover_follows_what_moves_under_a_pointer_at_rest()
    {
        var button = NewButton("button");
        Show(button);
        Engine.Input.MovePointer(Vector2.Zero);
        Frames();
        Assert.True(button.IsHovered);

        // The blocker arrives during a frame and the pointer gets no new move, so the hover has to
        // be worked out again from the stage alone.
        Engine.Services.Queue.Post(() => Engine.Stage.Add(Area(500, 500).With(new Blocker())));
        Frames(2);
        Assert.Null(Engine.Input.Hovered);
    }

    /// <summary>A ring elsewhere fills every frame, so the stage is never still, while the button's own tree changes.</summary>
    [Theory]
    [InlineData("switched off")]
    [InlineData("letting rays through")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("moved away")]
    public void The_hover_leaves_a_control_whose_tree_changes_while_something_else_moves(string change)
    {
        var button = NewButton("button");
        var (parent, ring) = (Area(0, 0, button.Object).With(new Group()), new Ring(SKColors.Gold, 4).OnNewObject().Sized(40, 40));
        Show(Area(0, 0, parent, ring.Object.At(300, 0)));
        Engine.Input.MovePointer(Vector2.Zero);
        Frames();
        Assert.True(button.IsHovered);

        // A frame in which only the ring changes must keep the hover. The next one changes the
        // ring and the button's tree together.
        ring.Fill = 0.5f;
        Frames();
        Assert.True(button.IsHovered);
        ring.Fill = 0.25f;
        Action apply = change switch
        {
            "switched off" => () => parent.Require<Group>().Interactable = false,
            "letting rays through" => () => parent.Require<Group>().BlocksRays = false,
            "hidden" => () => parent.SetActive(false),
            "destroyed" => button.Object.Destroy,
            _ => () => parent.X = 400,
        };
        apply();
        Frames();
        Assert.Null(Engine.Input.Hovered);
    }

    [Fact]
    public void After_a_resize_the_hover_follows_the_pointer_where_it_rests_on_the_screen()
    {
        var (before, after) = (NewButton("before").At(-200, 0), NewButton("after").At(-50, 0));
        Show(Area(0, 0, before, after));
        Engine.Input.MovePointer(new Vector2(-200, 0));
        Frames();
        Assert.True(before.IsHovered);

        // The pointer rests 40 pixels left of the middle, which is over the other button once the stage is drawn at 3/4 of its size.
        Engine.Renderer.ScreenSize = new SKSizeI(960, 720);
        Frames();

        // 40 pixels at a scale of 3/4 are 160/3, about 53.3 stage units. That lies within "after",
        // from -100 to 0, and outside "before", from -250 to -150.
        Assert.Same(after, Engine.Input.Hovered);
        Assert.Equal(-160f / 3, Engine.Input.Pointer.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_pointer_lights_a_control_up_and_leaves_its_own_look_alone()
    {
        var button = NewButton("button").With(new Image(new Box(SKColors.Gray)));
        Show(button.Object.Faded(0.7f));
        var resting = ColorAt(0, 0);
        Click(0, 0);
        Assert.True(ColorAt(0, 0).Red > resting.Red);

        // The shade is set while the button is lit, so this also shows that the pointer's leaving
        // does not overwrite it.
        button.Object.Shade = Shade.Grey;
        Click(500, 0);
        Assert.Equal((0.7f, Shade.Grey), (button.Object.Opacity, button.Object.Shade));
    }

    ScrollView ShowList(SceneObject content) => Show(Area(100, 200, content).With(new ScrollView(content))).Require<ScrollView>();
}

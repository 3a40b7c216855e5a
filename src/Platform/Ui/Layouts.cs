namespace Poker.Platform;

/// <summary>A component that gives its object the size of its content.</summary>
interface IContentSizer
{
    /// <summary>Places the content and returns the object's size. A requested side of 0 is free.</summary>
    Vector2 Arrange(Vector2 requested);
}

/// <summary>Places the children that are switched on and not pinned, whenever they or their sizes change.</summary>
public abstract class Layout : Component, IContentSizer
{
    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Room at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Rearrange(ref field, value); }

    Vector2 IContentSizer.Arrange(Vector2 requested)
    {
        var items = Object.Children.Where(child => child.ActiveSelf && child.Anchor is null).ToList();
        var content = Measure(items);
        var size = new Vector2(
            requested.X > 0 ? requested.X : content.X + 2 * Padding.X,
            requested.Y > 0 ? requested.Y : content.Y + 2 * Padding.Y);
        Place(items, content, size - 2 * Padding);
        return size;
    }

    protected abstract Vector2 Measure(List<SceneObject> items);

    protected abstract void Place(List<SceneObject> items, Vector2 content, Vector2 room);
}

/// <summary>In a row or column of fixed length, takes up the room that is left over.</summary>
public sealed class Spacer : Component;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout(bool isRow) : Layout
{
    /// <summary>Where the items sit across the line.</summary>
    public Align Align { get; set => Rearrange(ref field, value); } = Align.Centre;

    /// <summary>Where the items sit along a line that is longer than they need.</summary>
    public Align Justify { get; set => Rearrange(ref field, value); } = Align.Centre;

    protected override Vector2 Measure(List<SceneObject> items) => items.Count == 0
        ? Vector2.Zero
        : Turn(new Vector2(items.Sum(item => Turn(item.Size).X) + Spacing * (items.Count - 1), items.Max(item => Turn(item.Size).Y)));

    protected override void Place(List<SceneObject> items, Vector2 content, Vector2 room)
    {
        var line = Turn(room);
        var spare = line.X - Turn(content).X;
        var spacers = items.Count(item => item.Get<Spacer>() is not null);
        var along = -line.X / 2 + (spacers > 0 ? 0 : spare * (int)Justify / 2);
        foreach (var item in items)
        {
            var size = Turn(item.Size);
            var across = (line.Y - size.Y) * ((int)Align - 1) / 2;
            item.Position = Turn(new Vector2(along + size.X / 2, across)) * new Vector2(1, -1);
            along += size.X + Spacing + (item.Get<Spacer>() is null ? 0 : spare / spacers);
        }
    }

    /// <summary>Between (x, y) and (along, across).</summary>
    Vector2 Turn(Vector2 vector) => isRow ? vector : new Vector2(vector.Y, vector.X);
}

/// <summary>Cells as large as the largest item, filled row by row from the top.</summary>
public sealed class GridLayout(int columns) : Layout
{
    protected override Vector2 Measure(List<SceneObject> items) => items.Count == 0
        ? Vector2.Zero
        : Pitch(items) * new Vector2(columns, (items.Count + columns - 1) / columns) - new Vector2(Spacing);

    protected override void Place(List<SceneObject> items, Vector2 content, Vector2 room)
    {
        var pitch = Pitch(items);
        var first = (pitch - new Vector2(Spacing) - new Vector2(content.X, room.Y)) / 2;
        for (var i = 0; i < items.Count; i++)
            items[i].Position = (first + pitch * new Vector2(i % columns, i / columns)) * new Vector2(1, -1);
    }

    Vector2 Pitch(List<SceneObject> items) =>
        items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Size)) + new Vector2(Spacing);
}

/// <summary>Gives its children its own size, less the padding.</summary>
public sealed class FillLayout : Layout
{
    protected override Vector2 Measure(List<SceneObject> items) => Vector2.Zero;

    protected override void Place(List<SceneObject> items, Vector2 content, Vector2 room) => items.ForEach(item => item.Size = room);
}

/*
 * Show stores the list, sizes the scroll content for all of it and places the rows; each scroll
 * places them again. PlaceRows moves and refills the same few row objects made in OnCreate.
 */
namespace Poker.Client.Navigation;

/// <summary>Shows any number of rooms with just enough rows to fill the view: one that scrolls out comes back at the other end.</summary>
public sealed class RoomRows : Component
{
    public const float RowHeight = 54;

    public required ScrollView view;
    public required Func<RoomDataController> newRow;

    readonly List<RoomDataController> rows = [];

    /// <summary>From top to bottom.</summary>
    public IReadOnlyList<RoomLobbyData> Listed { get; private set; } = [];

    public void Show(IReadOnlyList<RoomLobbyData> rooms)
    {
        Listed = rooms;
        view.Content.Size = view.Content.Size with { Y = rooms.Count * RowHeight };
        // A shorter list could otherwise leave the view scrolled past its end.
        view.Offset = Math.Min(view.Offset, view.Range);
        PlaceRows();
    }

    protected override void OnCreate()
    {
        // The extra row covers a view that cuts rows at both ends: a height of 500 gives 10 + 1 =
        // 11.
        var mostInView = (int)Math.Ceiling(view.Object.Size.Y / RowHeight) + 1;
        while (rows.Count < mostInView)
            rows.Add(newRow().Hidden());
        view.Content.Add(rows.Select(row => row.Object));
        view.Scrolled += PlaceRows;
    }

    void PlaceRows()
    {
        var first = (int)(view.Offset / RowHeight);
        for (var index = first; index < first + rows.Count; index++)
        {
            // With 11 rows, room 11 reuses row 0 once room 0 has scrolled out, while rooms still
            // in view keep their rows.
            var row = rows[index % rows.Count];
            row.Object.SetActive(index < Listed.Count);
            if (index >= Listed.Count)
                continue;
            row.Pinned(Edge.Top, 0, index * RowHeight);
            row.Init(Listed[index]);
            row.InitBg(index);
        }
    }
}

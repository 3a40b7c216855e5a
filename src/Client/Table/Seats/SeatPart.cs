namespace Poker.Client.Table;

/// <summary>A part of a seat whose place depends on where round the table the seat is shown.</summary>
/// <param name="positions">One for each display position.</param>
public sealed class SeatPart(Vector2[] positions) : Component
{
    /// <summary>One for each display position, for a part that is not the same size everywhere.</summary>
    public float[]? Scales { get; init; }

    /// <summary>Glides when the seats rotate; the other parts change places at once.</summary>
    public bool Slides { get; init; }

    public void Place(int from, int to, float progress)
    {
        var t = Slides ? progress : 1;
        Object.Position = Vector2.Lerp(positions[from], positions[to], t);
        if (Scales is not null)
            Object.Scale = new Vector2(float.Lerp(Scales[from], Scales[to], t));
    }
}

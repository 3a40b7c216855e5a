namespace Poker.Client.Resources;

/// <summary>One of the nine places round the table: where the picture, the bet and the dealer button of a seat shown there lie.</summary>
sealed record SeatSpot(Vector2 Seat, Vector2 Bet, Vector2 Dealer)
{
    static readonly SeatSpot[] RightSide =
    [
        new(new(210, 276), new(206, 150), new(122, 186)),
        new(new(450, 210), new(326, 98), new(350, 158)),
        new(new(546, 20), new(384, 14), new(446, -40)),
        new(new(388, -134), new(280, -56), new(380, -72)),
    ];

    static readonly SeatSpot Bottom = new(new(0, -158), new(0, -80), new(-84, -116));

    /// <summary>Clockwise from the top.</summary>
    public static readonly IReadOnlyList<SeatSpot> All = [.. RightSide, Bottom, .. RightSide.Reverse().Select(spot => spot.Mirrored)];

    /// <summary>The user's place once he has sat down, where the cards are large and lie beside the picture.</summary>
    public bool IsBottom => this == Bottom;

    SeatSpot Mirrored => new(Mirror(Seat), Mirror(Bet), Mirror(Dealer));

    /// <summary>An offset from the seat whose x points towards the middle of the table.</summary>
    public Vector2 Inwards(float x, float y) => new(Seat.X > 0 ? -x : x, y);

    static Vector2 Mirror(Vector2 point) => point with { X = -point.X };
}

namespace Poker.Client.Resources;

/// <summary>A dot for each seat of a table, from the left, as many as fit. The taken ones are green.</summary>
sealed record SeatDots(int Taken, int Seats) : Sprite
{
    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (radius, pitch) = (size.Height / 2, size.Height * 1.5f);
        using var taken = Paints.Fill(Theme.Green);
        using var free = Paints.Fill(Theme.Line);
        for (var seat = 0; seat < Seats && seat * pitch + size.Height <= size.Width; seat++)
            canvas.DrawCircle(seat * pitch + radius, radius, radius, seat < Taken ? taken : free);
    }
}

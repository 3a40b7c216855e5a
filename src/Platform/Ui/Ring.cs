namespace Poker.Platform;

/// <summary>A radial fill: an arc that runs clockwise from the top of its object's circle.</summary>
public sealed class Ring(SKColor color, float thickness) : Graphic
{
    public SKColor Color { get; set => Change(ref field, value); } = color;

    /// <summary>The part of the circle that shows, from 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, value); } = 1;

    protected internal override SKRect Extent => Fill > 0 ? Bounds : SKRect.Empty;

    protected internal override bool IsRound => true;

    protected internal override void Draw(Painter painter)
    {
        // Drawn whole onto a scratch picture, since a clip that cuts an arc smooths it by another sum.
        if (Fill > 0 && painter.BeginExact(Bounds) is { } canvas)
        {
            var circle = SKRect.Inflate(Bounds, -thickness / 2, -thickness / 2);
            canvas.DrawArc(circle, -90, 360 * Math.Min(Fill, 1), useCenter: false, painter.Stroke(Color, thickness));
            painter.EndExact();
        }
    }
}

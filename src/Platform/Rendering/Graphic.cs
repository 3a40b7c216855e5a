namespace Poker.Platform;

/// <summary>A component that shows something.</summary>
public abstract class Graphic : Component
{
    /// <summary>The object's rectangle as the canvas has it while drawing: origin at the centre, y down.</summary>
    protected SKRect Bounds => new(-Object.Size.X / 2, -Object.Size.Y / 2, Object.Size.X / 2, Object.Size.Y / 2);

    /// <summary>
    /// Where the graphic may paint, in the space of <see cref="Bounds"/>: a shadow or a glow that reaches beyond it counts. Read on
    /// every pass, so it must have no side effects.
    /// </summary>
    protected internal virtual SKRect Extent => Bounds;

    /// <summary>Paints only inside the ellipse that fits <see cref="Extent"/>, which then covers the same whichever way it is turned.</summary>
    protected internal virtual bool IsRound => false;

    /// <summary>
    /// Where the graphic sets every pixel to opaque paint, whatever lies below, in the space of <see cref="Bounds"/>: what lies below
    /// there shows nowhere. Empty unless the graphic knows it.
    /// </summary>
    protected internal virtual SKRect Opaque => SKRect.Empty;

    /// <summary>
    /// Whether the graphic, drawn first on an underlay, may lay the underlay's picture onto the screen itself, setting each screen pixel from
    /// it through <see cref="Painter.TakeUnderlay"/>, instead of the renderer drawing it. Such a graphic gets the picture
    /// undrawn, and must either take it so or draw it with <see cref="Painter.DrawUnderlay"/> before it draws or clips anything; before
    /// any other graphic, and before an object that clips its children pushes its clip, the renderer draws it.
    /// </summary>
    protected internal virtual bool TakesUnderlay => false;

    protected internal abstract void Draw(Painter painter);
}

namespace Poker.Platform.Tests;

/// <summary>A flat box that counts how often a frame draws it onto the window's picture, apart from the check's whole paints.</summary>
sealed class CountingBox(SKColor color, Func<SKCanvas, bool> isOnScreen) : Graphic
{
    public int Drawn { get; set; }

    public SKColor Color { get; set => Change(ref field, value); } = color;

    protected internal override void Draw(Painter painter)
    {
        if (isOnScreen(painter.Canvas))
            Drawn++;
        painter.Canvas.DrawRect(Bounds, painter.Fill(Color));
    }
}

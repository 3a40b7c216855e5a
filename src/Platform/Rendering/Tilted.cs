namespace Poker.Platform;

/// <summary>A sprite of a given size, turned anticlockwise about its centre.</summary>
sealed record Tilted(Sprite Content, float Degrees, Vector2 Size) : Sprite
{
    /// <summary>The corners swing out of the rectangle.</summary>
    public override float Bleed => Content.Bleed + Swing(Degrees, Size);

    public override bool PaintsOnAnyThread => Content.PaintsOnAnyThread;

    /// <summary>How far the corners of a rectangle of this size swing out of it.</summary>
    public static float Swing(float degrees, Vector2 size) =>
        MathF.Ceiling(Math.Abs(MathF.Sin(float.DegreesToRadians(degrees))) * Math.Max(size.X, size.Y) / 2);

    public bool Shows(Sprite content, float degrees, Vector2 size) => Content == content && Degrees == degrees && Size == size;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.RotateDegrees(-Degrees, size.Width / 2, size.Height / 2);
        Content.Paint(canvas, size);
    }
}

using Material.Icons;

namespace Poker.Platform;

/// <summary>A glyph of the icon set, in one colour or a vertical gradient.</summary>
public sealed record Icon(MaterialIconKind Kind, SKColor Color, SKColor? Bottom = null) : Sprite
{
    const float GridSize = 24;

    /// <summary>A path works out its bounds when first drawn, so threads that bake side by side each parse their own.</summary>
    [ThreadStatic]
    static Dictionary<MaterialIconKind, SKPath>? paths;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = Paints.Vertical(SKRect.Create(GridSize, GridSize), Color, Bottom ?? Color);
        Paint(canvas, Kind, new SKPoint(size.Width / 2, size.Height / 2), Math.Min(size.Width, size.Height), paint);
    }

    /// <summary>Paints a glyph as part of other art.</summary>
    public static void Paint(SKCanvas canvas, MaterialIconKind kind, SKPoint centre, float side, SKPaint paint)
    {
        paths ??= [];
        if (!paths.TryGetValue(kind, out var path))
            paths[kind] = path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        canvas.Save();
        canvas.Translate(centre.X - side / 2, centre.Y - side / 2);
        canvas.Scale(side / GridSize);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}

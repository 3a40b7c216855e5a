using System.Runtime.InteropServices;
using Material.Icons;

namespace Poker.Platform;

/// <summary>A laid-out text made ready for drawing: one blob for each colour, and the suits that are drawn as icons.</summary>
sealed class GlyphRuns : IDisposable
{
    readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    readonly List<(MaterialIconKind Icon, SKPoint Centre, SKColor? Color)> suits = [];
    readonly TextLayout layout;
    readonly SKShader? gradient;

    public GlyphRuns(TextLayout layout, SKColor?[]? colors)
    {
        this.layout = layout;
        foreach (var run in Place(colors).GroupBy(placed => placed.Color))
        {
            var ids = run.Select(placed => layout.Font.Glyph(placed.Character).Id).ToArray();
            var points = run.Select(placed => placed.Point).ToArray();
            var bytes = MemoryMarshal.AsBytes(ids.AsSpan());
            runs.Add((SKTextBlob.CreatePositioned(bytes, SKTextEncoding.GlyphId, layout.Font.At(layout.FontSize), points)!, run.Key));
        }
        if (layout.Style.Bottom is { } bottom)
        {
            var half = layout.FontSize * Font.CapHeight / 2;
            gradient = SKShader.CreateLinearGradient(new(0, -half), new(0, half), [layout.Style.Color, bottom], SKShaderTileMode.Clamp);
        }
    }

    public void Draw(Painter painter)
    {
        foreach (var (blob, color) in runs)
        {
            var paint = painter.Fill(color ?? layout.Style.Color);
            if (gradient is not null)
                paint.Shader = gradient;
            painter.Canvas.DrawText(blob, 0, 0, paint);
            if (gradient is not null)
                paint.Shader = null;
        }
        foreach (var (icon, centre, color) in suits)
            DrawSuit(painter, icon, centre, color);
    }

    /// <summary>A suit is a path, which is drawn whole onto a scratch picture, since a clip that cuts a path smooths it by another sum.</summary>
    void DrawSuit(Painter painter, MaterialIconKind icon, SKPoint centre, SKColor? color)
    {
        var half = layout.FontSize / 2;
        if (painter.BeginExact(new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half)) is not { } canvas)
            return;
        Icon.Paint(canvas, icon, centre, layout.FontSize, painter.Fill(color ?? layout.Style.Color));
        painter.EndExact();
    }

    public void Dispose()
    {
        runs.ForEach(run => run.Blob.Dispose());
        gradient?.Dispose();
    }

    IEnumerable<(char Character, SKPoint Point, SKColor? Color)> Place(SKColor?[]? colors)
    {
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var (line, origin) = (layout.Lines[row], layout.Origin(row));
            var pen = new SKPoint(origin.X, origin.Y + layout.FontSize * Font.CapHeight / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var character = layout.Text[i];
                if (Font.SuitIcon(character) is { } icon)
                    suits.Add((icon, new SKPoint(pen.X + layout.FontSize * Font.SuitWidth / 2, origin.Y), colors?[i]));
                else
                    yield return (character, pen, colors?[i]);
                pen.X += layout.Advance(character);
            }
            if (line.IsCut)
                yield return ('…', pen, null);
        }
    }
}

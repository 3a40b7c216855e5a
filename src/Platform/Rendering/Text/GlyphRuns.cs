using System.Runtime.InteropServices;
using Material.Icons;

namespace Poker.Platform;

/// <summary>A laid-out text made ready for drawing: one blob for each colour, and the suits that are drawn as icons.</summary>
sealed class GlyphRuns : IDisposable
{
    /// <summary>
    /// Skia draws a glyph of more than 256 pixels as a path, which a clip that cuts it smooths by another sum than a whole paint does.
    /// Above this size glyphs are drawn each whole onto a scratch picture instead; the margin keeps clear of Skia's own line.
    /// </summary>
    const float LargestMask = 240;

    readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    readonly List<(ushort Id, SKPoint Point, SKColor? Color)> glyphs = [];
    readonly List<(MaterialIconKind Icon, SKPoint Centre, SKColor? Color)> suits = [];
    readonly TextLayout layout;
    readonly SKShader? gradient;

    /// <summary>Each glyph on its own, with the box of its outline, made when the text is first drawn too large for masks.</summary>
    (SKTextBlob Blob, SKRect Bounds, SKColor? Color)[]? single;

    public GlyphRuns(TextLayout layout, SKColor?[]? colors)
    {
        this.layout = layout;
        glyphs.AddRange(Place(colors).Select(placed => (layout.Font.Glyph(placed.Character).Id, placed.Point, placed.Color)));
        foreach (var run in glyphs.GroupBy(glyph => glyph.Color))
            runs.Add((Blob([.. run.Select(glyph => glyph.Id)], [.. run.Select(glyph => glyph.Point)]), run.Key));
        if (layout.Style.Bottom is { } bottom)
        {
            var half = layout.FontSize * Font.CapHeight / 2;
            gradient = SKShader.CreateLinearGradient(new(0, -half), new(0, half), [layout.Style.Color, bottom], SKShaderTileMode.Clamp);
        }
    }

    public void Draw(Painter painter)
    {
        if (IsTooLargeForMasks(painter.Canvas.TotalMatrix))
        {
            DrawEachWhole(painter);
        }
        else
        {
            foreach (var (blob, color) in runs)
                DrawBlob(painter, painter.Canvas, blob, color);
        }
        foreach (var (icon, centre, color) in suits)
            DrawSuit(painter, icon, centre, color);
    }

    /// <summary>Whether Skia would draw the glyphs as paths: it weighs the font's size by each axis of the matrix.</summary>
    bool IsTooLargeForMasks(in SKMatrix matrix) =>
        layout.FontSize * MathF.Max(MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY),
            MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY)) > LargestMask;

    /// <summary>Draws each glyph that the clip meets whole onto a scratch picture of its own outline's pixels.</summary>
    void DrawEachWhole(Painter painter)
    {
        single ??= Single();
        foreach (var (blob, bounds, color) in single)
        {
            if (painter.BeginExact(bounds) is not { } canvas)
                continue;
            DrawBlob(painter, canvas, blob, color);
            painter.EndExact();
        }
    }

    void DrawBlob(Painter painter, SKCanvas canvas, SKTextBlob blob, SKColor? color)
    {
        var paint = painter.Fill(color ?? layout.Style.Color);
        if (gradient is not null)
            paint.Shader = gradient;
        canvas.DrawText(blob, 0, 0, paint);
        if (gradient is not null)
            paint.Shader = null;
    }

    /// <summary>A blob for each glyph, and the box of its outline in the text's space.</summary>
    (SKTextBlob Blob, SKRect Bounds, SKColor? Color)[] Single()
    {
        var ids = glyphs.Select(glyph => glyph.Id).ToArray();
        var bounds = new SKRect[ids.Length];
        layout.Font.At(layout.FontSize).GetGlyphWidths(ids, new float[ids.Length], bounds, null);
        return [.. glyphs.Select((glyph, i) => (Blob([glyph.Id], [glyph.Point]), SKRect.Create(
            bounds[i].Left + glyph.Point.X, bounds[i].Top + glyph.Point.Y, bounds[i].Width, bounds[i].Height), glyph.Color))];
    }

    SKTextBlob Blob(ushort[] ids, SKPoint[] points) => SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes(ids.AsSpan()),
        SKTextEncoding.GlyphId, layout.Font.At(layout.FontSize), points)!;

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
        foreach (var (blob, _, _) in single ?? [])
            blob.Dispose();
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

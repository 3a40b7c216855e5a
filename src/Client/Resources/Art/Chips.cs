namespace Poker.Client.Resources;

/// <summary>A chip seen at a slant; it looks best at 10 wide to 9 high.</summary>
sealed record Chip(int Denomination) : Sprite
{
    /// <summary>A face's height and an edge's thickness, over the chip's width.</summary>
    public const float Slant = 0.76f, Thickness = 0.13f;

    const int Stripes = 6;

    public static readonly SKColor[] Colors =
        [0xFF8A97AD, Theme.Red, Theme.Green, 0xFF232A38, Theme.Blue, Theme.Purple, Theme.GoldDark, 0xFFE0662F, 0xFF19A7B5];

    public override float Bleed => 1;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        Paint(canvas, SKRect.Create(size.Width, size.Height - size.Width * Thickness), Colors[Denomination], turn: Denomination * 17);

    public static void Paint(SKCanvas canvas, SKRect face, SKColor color, float turn)
    {
        PaintEdge(canvas, face, color, turn);
        PaintDisc(canvas, face, color, turn, shadow: 0);
        using var ring = Paints.Stroke(SKColors.White.WithAlpha(150), face.Width * 0.03f);
        canvas.DrawOval(SKRect.Inflate(face, -face.Width * 0.23f, -face.Height * 0.23f), ring);
    }

    /// <summary>All that shows of a chip that lies under another.</summary>
    public static void PaintEdge(SKCanvas canvas, SKRect face, SKColor color, float turn)
    {
        using var underside = Paints.Fill(color.Mix(SKColors.Black, 0.62f));
        canvas.DrawOval(Lowered(1), underside);
        PaintDisc(canvas, Lowered(0.72f), color, turn, shadow: 0.3f);

        SKRect Lowered(float part) => SKRect.Create(face.Left, face.Top + face.Width * Thickness * part, face.Width, face.Height);
    }

    static void PaintDisc(SKCanvas canvas, SKRect disc, SKColor color, float turn, float shadow)
    {
        using var clay = Paints.Fill(color.Mix(SKColors.Black, shadow));
        using var stripe = Paints.Fill(Theme.Text.Mix(SKColors.Black, shadow));
        canvas.DrawOval(disc, clay);
        for (var i = 0; i < Stripes; i++)
            canvas.DrawArc(disc, turn + i * 360f / Stripes, 22, useCenter: true, stripe);
        canvas.DrawOval(SKRect.Inflate(disc, -disc.Width * 0.14f, -disc.Height * 0.14f), clay);
    }
}

/// <summary>Stacks of chips in a square: one low stack at size 0, growing to five tall ones at <see cref="Largest"/>.</summary>
public sealed record ChipHeap(int Size) : Sprite
{
    public const int Largest = 5;

    /// <summary>From back to front: the foot's centre in the unit square, the colour, and the heap size from which it is there.</summary>
    static readonly (float X, float Y, int Color, int From)[] Stacks =
        [(0.36f, 0.58f, 5, 4), (0.66f, 0.62f, 3, 1), (0.2f, 0.73f, 1, 2), (0.8f, 0.78f, 6, 3), (0.47f, 0.8f, 4, 0)];

    public override float Bleed => 4;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var level = Math.Clamp(Size, 0, Largest);
        var width = size.Width * 0.38f;
        canvas.Translate(level < 2 ? -0.03f * level * size.Width : 0, -0.035f * (Largest - level) * size.Height);
        foreach (var (x, y, color, _) in Stacks.Where(stack => stack.From <= level))
        {
            var face = SKRect.Create(x * size.Width - width / 2, y * size.Height - width * Chip.Slant / 2, width, width * Chip.Slant);
            using var shadow = Paints.Blurred(SKColors.Black.WithAlpha(90), width * 0.04f);
            canvas.DrawOval(SKRect.Create(face.Left, face.Top + width * 0.2f, face.Width, face.Height), shadow);

            var chips = (int)(3 + level * 0.6f + (0.8f - y) * (8 + 2 * level));
            for (var i = 1; i < chips; i++)
            {
                Chip.PaintEdge(canvas, face, Chip.Colors[color], turn: i * 23 + color * 11);
                face.Offset(0, -width * Chip.Thickness);
            }
            Chip.Paint(canvas, face, Chip.Colors[color], turn: color * 11);
        }
    }
}

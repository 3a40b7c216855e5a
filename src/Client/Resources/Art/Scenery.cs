namespace Poker.Client.Resources;

/// <summary>A dark room with a pool of light.</summary>
sealed record Backdrop : Sprite
{
    /// <summary>The colour at the backdrop's edges, which also fills the bars beside the stage in a window of other proportions.</summary>
    public static readonly SKColor Edge = 0xFF080C13;

    /// <summary>How far in from each side the backdrop darkens into <see cref="Edge"/>, as a share of its shorter side.</summary>
    const float Fade = 0.1f;

    public override bool IsOpaque => true;

    public override bool PaintsInBands => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var light = new SKRect(-0.18f * size.Width, -0.3f * size.Height, 1.18f * size.Width, 1.16f * size.Height);
        using (var paint = Paints.Radial(light, 0xFF212D44, 0xFF151D2D, Edge))
            canvas.DrawPaint(paint);
        FadeSides(canvas, size);
    }

    /// <summary>
    /// Darkens every side into <see cref="Edge"/>, since the pool of light meets the sides in shades that flat bars cannot follow. Each
    /// fade is clear beyond its band, so it fills only the band: over the whole picture, four of them cost most of a large screen's bake.
    /// </summary>
    static void FadeSides(SKCanvas canvas, SKSize size)
    {
        var depth = Fade * Math.Min(size.Width, size.Height);
        (SKPoint Side, SKPoint Inside, SKRect Band)[] sides =
        [
            (new(0, 0), new(depth, 0), new(0, 0, depth, size.Height)),
            (new(size.Width, 0), new(size.Width - depth, 0), new(size.Width - depth, 0, size.Width, size.Height)),
            (new(0, 0), new(0, depth), new(0, 0, size.Width, depth)),
            (new(0, size.Height), new(0, size.Height - depth), new(0, size.Height - depth, size.Width, size.Height)),
        ];
        foreach (var (side, inside, band) in sides)
        {
            using var fade = SKShader.CreateLinearGradient(side, inside, [Edge, Edge.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, IsDither = true };
            canvas.DrawRect(SKRect.Inflate(band, 1, 1), paint);
        }
    }
}

/// <summary>The table from above: a padded rail around the felt. It looks best at about 1020 by 440.</summary>
public sealed record TableFelt(SKColor Centre, SKColor Rim, SKColor Rail) : Sprite
{
    const float RailWidth = 29;

    public static readonly IReadOnlyList<TableFelt> Skins =
    [
        new(0xFF1C8A5E, 0xFF0A452F, 0xFF3D302C),
        new(0xFF2571B8, 0xFF0D2F58, 0xFF2E3442),
        new(0xFFA63440, 0xFF4E121B, 0xFF33292B),
        new(0xFF6645AE, 0xFF281856, 0xFF2F2B3B),
    ];

    public override float Bleed => 40;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        Oval(SKRect.Create(new SKPoint(0, 10), size), 0, Paints.Blurred(SKColors.Black.WithAlpha(130), 10));
        Oval(area, 0, Paints.Vertical(area, Rail, Rail.Mix(SKColors.Black, 0.6f)));
        Oval(area, 4, Paints.Stroke(SKColors.White.WithAlpha(22), 2));
        Oval(area, RailWidth, Paints.Radial(SKRect.Inflate(area, 20, 70), Centre, Centre.Mix(Rim, 0.4f), Rim));
        Oval(area, RailWidth + 6, Paints.Stroke(SKColors.Black.WithAlpha(46), 12));
        Oval(area, RailWidth, Paints.Stroke(Theme.GoldDark.WithAlpha(220), 2.5f));
        Oval(area, RailWidth + 58, Paints.Stroke(SKColors.White.WithAlpha(24), 2));

        void Oval(SKRect outer, float inset, SKPaint paint)
        {
            var oval = SKRect.Inflate(outer, -inset, -inset);
            using (paint)
                canvas.DrawRoundRect(oval, oval.Height / 2, oval.Height / 2, paint);
        }
    }
}

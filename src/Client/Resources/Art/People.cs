namespace Poker.Client.Resources;

/// <summary>Head and shoulders, for a player without a picture.</summary>
sealed record Avatar(SKColor Color) : Sprite
{
    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (area, side) = (SKRect.Create(size), size.Height);
        using var ground = Paints.Vertical(area, Color.Mix(SKColors.White, 0.1f), Color.Mix(SKColors.Black, 0.12f));
        using var figure = Paints.Fill(Color.Mix(SKColors.White, 0.72f));
        canvas.DrawRect(area, ground);
        canvas.DrawCircle(area.MidX, side * 0.41f, side * 0.175f, figure);
        canvas.DrawOval(area.MidX, side * 0.96f, side * 0.34f, side * 0.32f, figure);
    }
}

/// <summary>A crown on a disc whose metal rises with the VIP level; a level outside the list shows the nearest.</summary>
sealed record VipBadge(int Level) : Sprite
{
    static readonly SKColor[] Metals = [0xFFC9D3E0, Theme.Gold, 0xFF7FE0E6, 0xFFC9A2FF, 0xFFFF8A9B];

    public override float Bleed => 5;

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var metal = Metals[Math.Clamp(Level, 1, Metals.Length) - 1];
        var disc = new Box(metal.Mix(SKColors.White, 0.3f), Box.Round) { Bottom = metal.Mix(SKColors.Black, 0.15f), Shadow = 1.5f };
        disc.Paint(canvas, size);
        using var crown = Paints.Fill(metal.Mix(SKColors.Black, 0.8f));
        Icon.Paint(canvas, MaterialIconKind.Crown, new SKPoint(size.Width / 2, size.Height / 2), size.Width * 0.64f, crown);
    }
}

namespace Poker.Client.Resources;

/// <summary>The name of the game in widely spaced capitals, printed faintly on the felt.</summary>
sealed record FeltLogo(string Words) : Sprite
{
    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var ink = Paints.Fill(SKColors.White.WithAlpha(38));
        var spaced = string.Join(' ', Words.ToCharArray());
        Font.Of(FontWeight.ExtraBold).Paint(canvas, spaced, new SKPoint(size.Width / 2, size.Height / 2), size.Height * 0.68f, ink);
    }
}

namespace Poker.Client.Resources;

/// <summary>The name of the game in widely spaced capitals, printed faintly on the felt.</summary>
sealed record FeltLogo(string Words) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var ink = Paints.Fill(SKColors.White.WithAlpha(38));
        var pitch = size.Height * 0.72f;
        foreach (var (i, letter) in Words.Index())
        {
            var centre = new SKPoint(size.Width / 2 + (i - (Words.Length - 1) / 2f) * pitch, size.Height / 2);
            Font.Of(FontWeight.ExtraBold).Paint(canvas, letter.ToString(), centre, size.Height * 0.68f, ink);
        }
    }
}

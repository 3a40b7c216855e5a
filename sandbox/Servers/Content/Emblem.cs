/*
 * Draws a Material icon inside one of four frames, by filling path strings on a canvas of 100 by
 * 100 units that the caller has already scaled to the picture's size. Each public method paints
 * its frame from back to front and ends with DrawIcon, so the icon lies on top.
 */
using Material.Icons;
using SkiaSharp;
using static Poker.Sandbox.Servers.Content.Brush;

namespace Poker.Sandbox.Servers.Content;

/// <summary>An icon and a hue, set in one of four frames.</summary>
sealed record Emblem(MaterialIconKind Icon, int Hue)
{
    static readonly SKColor LightGold = new(0xFFFFE9A3);
    static readonly SKColor DarkGold = new(0xFFC98A1E);
    static readonly SKColor Shadow = SKColors.Black.WithAlpha(70);

    SKColor Light => SKColor.FromHsl(Hue, 75, 56);

    SKColor Dark => SKColor.FromHsl(Hue, 72, 26);

    /// <summary>A glossy disc, for a gift.</summary>
    public void DrawToken(SKCanvas canvas)
    {
        canvas.Fill(Circle(50, 52, 46), Shadow);
        canvas.Fill(Circle(50, 49, 46), SKColors.White, SKColor.FromHsl(Hue, 45, 72));
        canvas.Fill(Circle(50, 49, 42.5f), Light, Dark);
        canvas.Fill(Oval(50, 28, 31, 19), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0));
        DrawIcon(canvas, 49, 56, SKColors.White, SKColor.FromHsl(Hue, 90, 88));
    }

    public void DrawShield(SKCanvas canvas)
    {
        canvas.Fill("M50 2Q70 13 91 13V48Q91 81 50 98Q9 81 9 48V13Q30 13 50 2Z", LightGold, DarkGold);
        canvas.Fill("M50 8Q68 17 86 18V48Q86 77 50 92Q14 77 14 48V18Q32 17 50 8Z", Light, Dark);
        // The left half of the inner shield once more, closed along x = 50, as a faint sheen.
        canvas.Fill("M50 8Q32 17 14 18V48Q14 77 50 92Z", SKColors.White.WithAlpha(26));
        DrawIcon(canvas, 48, 48, SKColors.White, LightGold);
    }

    public void DrawMedal(SKCanvas canvas)
    {
        canvas.Fill("M30 62L17 92L30 89L37 99L50 70L63 99L70 89L83 92L70 62Z", Dark, Light);
        // Twenty circles, 18 degrees apart, with their centres on the rim of the disc drawn next:
        // i = 0 gives (85, 43), i = 5 gives (50, 78). That disc hides their inner halves.
        var scallops = Enumerable.Range(0, 20).Select(i => Circle(50 + (35 * float.CosPi(i / 10f)), 43 + (35 * float.SinPi(i / 10f)), 6));
        canvas.Fill(string.Concat(scallops), LightGold, DarkGold);
        canvas.Fill(Circle(50, 43, 35), DarkGold, LightGold);
        canvas.Fill(Circle(50, 43, 31), Light, Dark);
        DrawIcon(canvas, 43, 40, SKColors.White, LightGold);
    }

    /// <summary>A square with rays, for a feed story.</summary>
    public void DrawPoster(SKCanvas canvas)
    {
        canvas.Fill("M0 0H100V100H0Z", Light, Dark);
        canvas.Save();
        for (var ray = 0; ray < 12; ray++)
        {
            // The turns add up, 12 times 30 degrees. A ray reaches 75 units from the centre, past
            // the corners at 70.7.
            canvas.RotateDegrees(30, 50, 50);
            canvas.Fill("M50 50L40 -25H60Z", SKColors.White.WithAlpha(24));
        }
        canvas.Restore();
        DrawIcon(canvas, 50, 58, SKColors.White, LightGold);
    }

    void DrawIcon(SKCanvas canvas, float centreY, float size, SKColor top, SKColor bottom)
    {
        const float IconUnits = 24;
        var shape = MaterialIconDataProvider.GetData(Icon);
        canvas.Save();
        // Size 56 at height 49 puts the icon's corner at (22, 21), scaled by 56 / 24.
        canvas.Translate(50 - (size / 2), centreY - (size / 2));
        canvas.Scale(size / IconUnits);
        // In icon units, as the scale is already set.
        canvas.Translate(0, 0.7f);
        canvas.Fill(shape, Shadow);
        canvas.Translate(0, -0.7f);
        canvas.Fill(shape, top, bottom);
        canvas.Restore();
    }
}

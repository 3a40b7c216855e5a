/*
 * Draws a flag from simple shapes, in the units of a small sheet. Paint scales the canvas so that
 * the sheet fills the given size, clips it to rounded corners, then runs the delegate that Designs
 * holds for the code, or Badge when there is none. Designs paint from back to front, so later
 * shapes cover earlier ones.
 */
namespace Poker.Client.Resources;

/// <summary>The flag of an upper-case country code, 3 wide to 2 high. A country without a design gets a badge of letters.</summary>
public sealed record Flag(string Code) : Sprite
{
    /// <summary>The designs are drawn on a sheet of this size.</summary>
    const float Width = 30, Height = 20;

    /// <summary>
    /// Written as 0xAARRGGBB, with a full alpha of FF. The bands rely on this, since they overlap
    /// and a translucent one would let the band beneath show through.
    /// </summary>
    static readonly SKColor White = 0xFFF7F7F7, Black = 0xFF16181D, Red = 0xFFD52B3A, Navy = 0xFF1D3A86;
    static readonly SKColor Blue = 0xFF1F6FC9, Yellow = 0xFFFACD2C, Green = 0xFF14994F, Orange = 0xFFF58A3C;

    /// <summary>
    /// Keys match by exact case, so "at" gets a badge. Naming a colour twice in a row doubles its
    /// band: ES has four quarters of 5 units, which show as 5 red, 10 yellow and 5 red.
    /// </summary>
    static readonly Dictionary<string, Action<SKCanvas>> Designs = new()
    {
        ["AT"] = canvas => Rows(canvas, Red, White, Red),
        ["BE"] = canvas => Columns(canvas, Black, Yellow, Red),
        ["BG"] = canvas => Rows(canvas, White, Green, Red),
        ["BR"] = Brazil,
        ["CA"] = Canada,
        ["DE"] = canvas => Rows(canvas, Black, Red, Yellow),
        ["DK"] = canvas => NordicCross(canvas, Red, White),
        ["EE"] = canvas => Rows(canvas, Blue, Black, White),
        ["ES"] = canvas => Rows(canvas, Red, Yellow, Yellow, Red),
        ["FI"] = canvas => NordicCross(canvas, White, Navy),
        ["FR"] = canvas => Columns(canvas, Navy, White, Red),
        ["GB"] = UnitedKingdom,
        ["HU"] = canvas => Rows(canvas, Red, White, Green),
        ["ID"] = canvas => Rows(canvas, Red, White),
        ["IE"] = canvas => Columns(canvas, Green, White, Orange),
        ["IT"] = canvas => Columns(canvas, Green, White, Red),
        ["JP"] = Japan,
        ["LT"] = canvas => Rows(canvas, Yellow, Green, Red),
        ["NG"] = canvas => Columns(canvas, Green, White, Green),
        ["NL"] = canvas => Rows(canvas, Red, White, Navy),
        ["PL"] = canvas => Rows(canvas, White, Red),
        ["RO"] = canvas => Columns(canvas, Navy, Yellow, Red),
        ["SE"] = canvas => NordicCross(canvas, Blue, Yellow),
        ["UA"] = canvas => Rows(canvas, Blue, Yellow),
        ["US"] = UnitedStates,
    };

    public override bool PaintsOnAnyThread => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Comes first so that the clip and the designs can both use sheet units: 60 by 40 gives a
        // factor of 2 each way. Other proportions stretch the design, and discs turn oval.
        canvas.Scale(size.Width / Width, size.Height / Height);
        using var sheet = new SKRoundRect(SKRect.Create(Width, Height), 3);
        // Needed for more than the corners, since Rows and Columns draw past the sheet and this
        // clip cuts off the excess.
        canvas.ClipRoundRect(sheet, antialias: true);
        Designs.GetValueOrDefault(Code, Badge)(canvas);
    }

    void Badge(SKCanvas canvas)
    {
        Rows(canvas, Theme.Line);
        using var ink = Paints.Fill(Theme.Text);
        Font.Of(FontWeight.Bold).Paint(canvas, Code[..Math.Min(Code.Length, 2)], new SKPoint(Width / 2, Height / 2), 12, ink);
    }

    static void Rows(SKCanvas canvas, params SKColor[] colors)
    {
        // Three colours start at 0, 6.67 and 13.33. Each band is a full sheet high and the next
        // one covers its excess, so no seam opens between them.
        for (var i = 0; i < colors.Length; i++)
            Block(canvas, colors[i], 0, Height * i / colors.Length, Width, Height);
    }

    static void Columns(SKCanvas canvas, params SKColor[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            Block(canvas, colors[i], Width * i / colors.Length, 0, Width, Height);
    }

    static void NordicCross(SKCanvas canvas, SKColor ground, SKColor cross)
    {
        Rows(canvas, ground);
        Cross(canvas, cross, x: 11, thickness: 4);
    }

    static void UnitedKingdom(SKCanvas canvas)
    {
        Rows(canvas, Navy);
        foreach (var (color, thickness) in new[] { (White, 4f), (Red, 1.4f) })
        {
            using var diagonal = Paints.Stroke(color, thickness);
            canvas.DrawLine(0, 0, Width, Height, diagonal);
            canvas.DrawLine(0, Height, Width, 0, diagonal);
        }
        // Covers the diagonals where they meet. Its white shows 1.3 units on either side of the
        // red, (6.6 - 4) / 2, just as on the diagonals, (4 - 1.4) / 2.
        Cross(canvas, White, Width / 2, thickness: 6.6f);
        Cross(canvas, Red, Width / 2, thickness: 4);
    }

    static void UnitedStates(SKCanvas canvas)
    {
        Rows(canvas, [.. Enumerable.Range(0, 9).Select(stripe => stripe % 2 == 0 ? Red : White)]);
        // Five of the nine stripes high, about 11.1 units, so that its lower edge falls on a
        // stripe's edge.
        Block(canvas, Navy, 0, 0, 13.5f, Height * 5 / 9);
        // Four columns by three rows: the remainder picks the column and the whole division the
        // row, so star 7 is in column 3, row 1, at (11.3, 5.5).
        for (var star = 0; star < 12; star++)
            Disc(canvas, White, 2.3f + star % 4 * 3, 2.4f + star / 4 * 3.1f, 0.75f);
    }

    static void Japan(SKCanvas canvas)
    {
        Rows(canvas, White);
        Disc(canvas, Red, Width / 2, Height / 2, 6);
    }

    static void Canada(SKCanvas canvas)
    {
        Columns(canvas, Red, White, White, Red);
        using var leaf = Paints.Fill(Red);
        Icon.Paint(canvas, MaterialIconKind.LeafMaple, new SKPoint(Width / 2, Height / 2), 14, leaf);
    }

    static void Brazil(SKCanvas canvas)
    {
        Rows(canvas, Green);
        using var rhombus = SKPath.ParseSvgPathData("M3 10 L15 2 L27 10 L15 18 Z");
        using var paint = Paints.Fill(Yellow);
        canvas.DrawPath(rhombus, paint);
        Disc(canvas, Navy, Width / 2, Height / 2, 4.6f);
    }

    static void Cross(SKCanvas canvas, SKColor color, float x, float thickness)
    {
        Block(canvas, color, x - thickness / 2, 0, thickness, Height);
        Block(canvas, color, 0, (Height - thickness) / 2, Width, thickness);
    }

    static void Block(SKCanvas canvas, SKColor color, float x, float y, float width, float height)
    {
        using var paint = Paints.Fill(color);
        canvas.DrawRect(x, y, width, height, paint);
    }

    static void Disc(SKCanvas canvas, SKColor color, float x, float y, float radius)
    {
        using var paint = Paints.Fill(color);
        canvas.DrawCircle(x, y, radius, paint);
    }
}

/*
 * Draws 122 portraits, where the number in the file name decides everything: even numbers are
 * women, odd ones men. PathOf picks a number for a player, Find turns a file name back into a
 * drawing action, and Draw seeds its random choices with the number, so a portrait comes out the
 * same each time. The parts are painted from back to front.
 */
using SkiaSharp;
using static Poker.Sandbox.Servers.Content.Brush;

namespace Poker.Sandbox.Servers.Content;

/// <summary>The players' pictures: flat portraits, put together from a few faces, haircuts and clothes.</summary>
static class Portraits
{
    const int PerGender = 61;

    static readonly SKColor Ink = new(0xFF2A2230);
    /// <summary>
    /// Ordered from light to dark, as Draw tells the tones apart by index.
    /// </summary>
    static readonly SKColor[] Skins = [0xFFFFDDC2, 0xFFF6C9A4, 0xFFE6AE83, 0xFFC98C5E, 0xFF9C6642, 0xFF7A4B31];
    /// <summary>
    /// The first two are the dark ones that Draw keeps for the darker skins.
    /// </summary>
    static readonly SKColor[] Hairs = [0xFF241C22, 0xFF3F2A20, 0xFF6B4226, 0xFFA8502A, 0xFFE0B457, 0xFFB9BCC6];

    // Each haircut is what lies behind the head and what lies over the brow.
    static readonly (string Back, string Front)[] WomensHair =
    [
        ("M26 44Q25 15 50 15Q75 15 74 44L78 84H22Z", "M29 46Q28 19 50 19Q72 19 71 46Q62 38 56 28Q46 40 29 46Z"),
        ("M25 46Q24 16 50 16Q76 16 75 46Q78 68 66 69H34Q22 68 25 46Z", "M29 42Q28 19 50 19Q72 19 71 42Q69 37 66 36H34Q31 37 29 42Z"),
        (Circle(50, 14, 10), "M29 47Q26 19 50 19Q74 19 71 47Q66 33 50 29Q34 33 29 47Z"),
        (Circle(50, 40, 30), "M30 42Q30 20 50 20Q70 20 70 42Q63 30 50 30Q37 30 30 42Z"),
    ];

    static readonly (string Back, string Front)[] MensHair =
    [
        (Oval(50, 36, 20, 17), "M30 46Q26 19 50 18Q74 19 70 46L66 34Q50 29 34 34Z"),
        (Oval(50, 36, 20, 17), "M30 46Q25 24 38 20Q50 10 69 17Q75 28 70 46L66 32Q50 36 35 31Z"),
        (Oval(50, 34, 23, 20), "M30 43Q29 21 50 20Q71 21 70 43L65 31H35Z"),
        (Oval(50, 37, 21, 18), "M29 47Q26 18 50 17Q74 18 71 47Q68 36 62 29Q48 40 33 38Z"),
    ];

    /// <summary>
    /// Player 100 has remainder 39, which gives 78.png for a woman and 79.png for a man. Players
    /// whose ids differ by 61 share a picture.
    /// </summary>
    public static string PathOf(int playerId, bool isFemale) => $"avatars/{NameOf((2 * (playerId % PerGender)) + (isFemale ? 0 : 1))}";

    /// <summary>
    /// Compares whole names, so "07.png" finds nothing although "7.png" does. Null means that there
    /// is no such portrait.
    /// </summary>
    public static Action<SKCanvas>? Find(string name) => Enumerable.Range(0, 2 * PerGender)
        .Where(number => NameOf(number) == name)
        .Select(number => (Action<SKCanvas>)(canvas => Draw(canvas, number)))
        .FirstOrDefault();

    static string NameOf(int number) => $"{number}.png";

    static void Draw(SKCanvas canvas, int number)
    {
        // The order of the draws below is part of the result: adding, removing or moving one
        // changes the existing portraits.
        var random = new Random(number * 7919);
        var isFemale = number % 2 == 0;
        // As 47 and 360 have no common factor, the 122 numbers get different background hues.
        // Number 10 gets 470 % 360 = 110.
        var (hue, tone) = (number * 47 % 360, random.Next(Skins.Length));
        // Tones 0 to 2 can have any hair colour, the others one of the first two.
        var (skin, hair) = (Skins[tone], Hairs[random.Next(tone < 3 ? Hairs.Length : 2)]);
        var haircut = random.Pick(isFemale ? WomensHair : MensHair);

        canvas.Fill("M0 0H100V100H0Z", SKColor.FromHsl(hue, 60, 66), SKColor.FromHsl((hue + 30) % 360, 58, 42));
        canvas.Fill(Circle(50, 48, 40), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0));
        canvas.Fill(haircut.Back, hair);
        // The clothes lie 120 to 239 degrees from the background's hue, so they stand out from it.
        // For a woman the collar's chance is not drawn at all.
        DrawBody(canvas, skin, clothes: (hue + random.Next(120, 240)) % 360, hasCollar: !isFemale && random.Chance(0.6));
        // Ears and head cover the middle of the back hair. Beard and front hair must follow, or
        // the skin would hide them.
        canvas.Fill(Circle(31, 48, 4) + Circle(69, 48, 4) + Oval(50, 45, 19, 23), skin);
        if (!isFemale && random.Chance(0.4))
            canvas.Fill("M31 46Q31 72 50 72Q69 72 69 46Q66 56 59 55Q50 51 41 55Q34 56 31 46Z", hair);
        canvas.Fill(haircut.Front, hair);
        DrawFace(canvas, hair, isFemale);
        // Kinds 0 and 1 are glasses and 2 to 6 draw nothing, so about two portraits in seven wear
        // them.
        DrawGlasses(canvas, random.Next(7));
    }

    static void DrawBody(SKCanvas canvas, SKColor skin, int clothes, bool hasCollar)
    {
        const string Neck = "M43 60H57V76Q50 87 43 76Z";
        canvas.Fill("M12 101Q13 77 42 74H58Q87 77 88 101Z", SKColor.FromHsl(clothes, 45, 36), SKColor.FromHsl(clothes, 48, 22));
        if (hasCollar)
            canvas.Fill("M39 74H61L50 101Z", SKColors.WhiteSmoke);
        // Painted after the collar, so that the neck covers its upper middle.
        canvas.Fill(Neck, skin);
        canvas.Fill(Neck, SKColors.Black.WithAlpha(70), SKColors.Black.WithAlpha(0));
    }

    static void DrawFace(SKCanvas canvas, SKColor hair, bool isFemale)
    {
        // The blush has alpha 0 for men, which leaves it invisible.
        canvas.Fill(Circle(38, 54, 3.5f) + Circle(62, 54, 3.5f), new SKColor(255, 90, 90, isFemale ? (byte)45 : (byte)0));
        canvas.Fill(Oval(42, 46, 1.9f, 2.4f) + Oval(58, 46, 1.9f, 2.4f), Ink);
        canvas.Stroke("M38 41Q42 39 45.5 40.5M54.5 40.5Q58 39 62 41", hair, isFemale ? 1.2f : 1.9f);
        canvas.Stroke("M48 53Q50 54.6 52 53", SKColors.Black.WithAlpha(70), 1.2f);
        const string Smile = "M43.5 58Q50 59.5 56.5 58Q55 63.5 50 63.5Q45 63.5 43.5 58Z";
        canvas.Fill(Smile, SKColors.White);
        canvas.Stroke(Smile, isFemale ? new SKColor(0xFFC43C55) : new SKColor(0xFF8A4B40), isFemale ? 1.3f : 0.7f);
        if (isFemale)
            canvas.Fill(Circle(30.5f, 54, 1.8f) + Circle(69.5f, 54, 1.8f), SKColors.Gold);
    }

    static void DrawGlasses(SKCanvas canvas, int kind)
    {
        if (kind == 0)
        {
            canvas.Stroke(Circle(42, 46, 6) + Circle(58, 46, 6) + "M48 45.5H52M36 45L31 44M64 45L69 44", Ink, 1.3f);
        }
        else if (kind == 1)
        {
            canvas.Fill("M31 42H69L66 45Q66 52 58 52Q52 52 51.5 45H48.5Q48 52 42 52Q34 52 34 45Z", Ink, new SKColor(0xFF4A4466));
        }
    }
}

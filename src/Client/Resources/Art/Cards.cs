/*
 * Draws the faces and the back of playing cards in code, with the print measured in fractions of
 * the card's width and height so that it scales with the card. Paint lays down the white card
 * first and then calls Print, which each kind of card overrides. Faces are made from text codes by
 * CardFace.Parse.
 */
namespace Poker.Client.Resources;

/// <summary>The white card that faces and backs are printed on. Cards are 5 wide to 7 high.</summary>
abstract record PlayingCard : Sprite
{
    public override float Bleed => 6;

    /// <summary>
    /// A Print override that changed shared state would break this promise.
    /// </summary>
    public override bool PaintsOnAnyThread => true;

    public sealed override void Paint(SKCanvas canvas, SKSize size)
    {
        new Box(SKColors.White, size.Width * 0.1f) { Bottom = 0xFFE9ECF2, Shadow = 2 }.Paint(canvas, size);
        Print(canvas, size.Width, size.Height);
    }

    protected abstract void Print(SKCanvas canvas, float width, float height);
}

/// <summary>A face whose rank and suit can be read from its left third, which is all that shows in a fan.</summary>
sealed record CardFace(string Rank, MaterialIconKind Suit) : PlayingCard
{
    static readonly string[] RankWords =
        ["TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];

    /// <summary>
    /// Runs parallel to RankWords: Parse uses an index found there to read this array, so both need
    /// the same order and length.
    /// </summary>
    static readonly string[] RankSigns = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    static readonly Dictionary<string, MaterialIconKind> Suits = new()
    {
        ["SPADES"] = MaterialIconKind.CardsSpade,
        ["CLUBS"] = MaterialIconKind.CardsClub,
        ["DIAMONDS"] = MaterialIconKind.CardsDiamond,
        ["HEARTS"] = MaterialIconKind.CardsHeart,
    };

    /// <summary>
    /// The code is cut at its first underscore: "TEN_HEARTS" gives "TEN" at index 8, hence the sign
    /// "10", and the hearts icon. Matching is exact, so lower case, a missing underscore or
    /// anything after the suit gives null.
    /// </summary>
    public static CardFace? Parse(string? code) =>
        code?.Split('_', 2) is [var rank, var suit]
        && Array.IndexOf(RankWords, rank) is >= 0 and var index
        && Suits.TryGetValue(suit, out var icon)
            ? new CardFace(RankSigns[index], icon)
            : null;

    protected override void Print(SKCanvas canvas, float width, float height)
    {
        var isRed = Suit is MaterialIconKind.CardsHeart or MaterialIconKind.CardsDiamond;
        using var ink = Paints.Fill(isRed ? 0xFFD22637 : 0xFF141A26);
        Icon.Paint(canvas, Suit, new SKPoint(width * 0.25f, height * 0.47f), width * 0.3f, ink);
        Icon.Paint(canvas, Suit, new SKPoint(width * 0.65f, height * 0.73f), width * 0.6f, ink);

        // "10" is narrowed to the room of one sign.
        canvas.Save();
        // The squeeze leaves x = 0.36 of the width in place: on a card 100 wide, the anchor at 25
        // moves to 36 - 0.8 * 11 = 27.2.
        canvas.Scale(Rank.Length > 1 ? 0.8f : 1, 1, width * 0.36f, 0);
        Font.Of(FontWeight.ExtraBold).Paint(canvas, Rank, new SKPoint(width * 0.25f, height * 0.2f), width * 0.42f, ink);
        canvas.Restore();
    }
}

/// <summary>The back of every card.</summary>
sealed record CardBack : PlayingCard
{
    protected override void Print(SKCanvas canvas, float width, float height)
    {
        // Negative inflation shrinks the rectangle. Both insets go by the width, so the border is
        // even on all sides: on a card 100 wide the red starts 6 in, and the line runs 14 in.
        var field = SKRect.Inflate(SKRect.Create(width, height), -width * 0.06f, -width * 0.06f);
        using var red = Paints.Vertical(field, Tone.Red.Top, Tone.Red.Bottom);
        using var line = Paints.Stroke(SKColors.White.WithAlpha(80), width * 0.025f);
        using var emblem = Paints.Fill(SKColors.White.WithAlpha(190));
        canvas.DrawRoundRect(field, width * 0.06f, width * 0.06f, red);
        canvas.DrawRoundRect(SKRect.Inflate(field, -width * 0.08f, -width * 0.08f), width * 0.04f, width * 0.04f, line);
        Icon.Paint(canvas, MaterialIconKind.CardsSpade, new SKPoint(width / 2, height / 2), width * 0.42f, emblem);
    }
}

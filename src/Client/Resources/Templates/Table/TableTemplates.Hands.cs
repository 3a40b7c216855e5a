namespace Poker.Client.Resources;

// The ten hands with cards, as a crib at the table and as a page of the profile.
public static partial class TableTemplates
{
    static readonly ExampleHand[] ExampleHands =
    [
        new("RF", "Royal Flush", "AS KS QS JS TS"),
        new("SF", "Straight Flush", "9H 8H 7H 6H 5H"),
        new("4K", "Four Of A Kind", "QS QH QC QD 4S", Counting: 4),
        new("FH", "Full House", "KH KS KD 7C 7H"),
        new("F", "Flush", "AD JD 8D 6D 2D"),
        new("S", "Straight", "TC 9D 8S 7H 6C"),
        new("3K", "Three Of A Kind", "8S 8H 8C KD 3S", Counting: 3),
        new("2P", "Two Pairs", "JH JC 5D 5S AC", Counting: 4),
        new("1P", "One Pair", "AH AS 9C 6D 2S", Counting: 2),
        new("HC", "High Card", "KD JS 8H 5C 3D", Counting: 1),
    ];

    /// <summary>The profile's page of wins by hand, the better five hands on the left.</summary>
    internal static SceneObject Combinations(float width, float height)
    {
        var tile = new Vector2(width - Theme.SmallGap, height - 4 * Theme.SmallGap) / new Vector2(2, 5);
        var labels = new List<CombinationPageData>();
        var columns = ExampleHands.Chunk(5).Select(hands => Ui.Column(Theme.SmallGap, hands.Select(Tile)));
        return Ui.Row(Theme.SmallGap, columns).With(new CombinationPage { combinationList = [.. labels] });

        SceneObject Tile(ExampleHand hand)
        {
            var count = Ui.Text(Theme.Small).With(new CombinationInit { init = hand.Code });
            var bonus = Ui.Text(Theme.Small.In(Theme.Gold));
            labels.Add(new CombinationPageData(count, bonus));
            return Ui.Panel(Theme.RaisedBox, tile.X, tile.Y,
                Ui.Column(0, Ui.Text(Theme.Label, hand.Name), Ui.Row(6, count, bonus)).Aligned(Align.Start).Pinned(Edge.Left, 14),
                ExampleCards(hand, tile.Y - 20).Pinned(Edge.Right, 10));
        }
    }

    /// <summary>
    /// No window: it stays open while the hand goes on, and leaves the board and the actions free. Two columns, with the cards as
    /// rank and suit, keep it short enough to end above the seat at the right-hand side, so that it covers only the top corner, where
    /// the table may have a seat too.
    /// </summary>
    static SceneObject HandRankings()
    {
        const float Column = 156;
        var cells = ExampleHands.Select((hand, rank) => Ui.Area(Column, 33,
            Ui.Row(5, Ui.Text(Theme.Small.In(Theme.Gold).Sized(13), (rank + 1).ToText()), Ui.Text(Theme.Label.Sized(14), hand.Name))
                .Pinned(Edge.TopLeft),
            Spelled(hand).Pinned(Edge.BottomLeft)));
        var columns = cells.Chunk(5).Select(column => Ui.Column(0, column));
        var width = 2 * Column + Theme.SmallGap;
        var panel = Ui.Column(0, PanelHeader("Hand rankings", width, new CloseHandRankingsButton()), Ui.Row(Theme.SmallGap, columns))
            .Padded(PanelPadding, 6)
            .On(FloatingPanel)
            .With(new Blocker(), new Entrance());
        return Ui.Screen(panel.Pinned(Edge.TopRight, CornerMargin, PanelTop)).AtDepth(Layer.Panel);
    }

    static Text Spelled(ExampleHand hand)
    {
        var cards = Ui.Text(Theme.Label.Sized(14), hand.Spelled);
        cards.IsRich = true;
        return cards;
    }

    static SceneObject ExampleCards(ExampleHand hand, float height) => Ui.Row(3,
        hand.CardCodes.Select((code, i) => Ui.Image(Art.Card(code), height * 0.72f, height).Object.Faded(i < hand.Counting ? 1 : 0.4f)));

    /// <summary>Five cards as rank and suit letters, of which the first <paramref name="Counting"/> make the hand.</summary>
    sealed record ExampleHand(string Code, string Name, string Cards, int Counting = 5)
    {
        static readonly string[] Ranks =
            ["TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN", "JACK", "QUEEN", "KING", "ACE"];
        static readonly string[] Suits = ["SPADES", "HEARTS", "DIAMONDS", "CLUBS"];

        /// <summary>The cards as ranks and suits, red and black, those that do not count for the hand greyed.</summary>
        public string Spelled => string.Join(' ', Cards.Split(' ').Select((card, i) =>
        {
            var isRed = card[1] is 'H' or 'D';
            var color = i >= Counting ? "#5C6880" : isRed ? "red" : "white";
            return $"<color={color}>{(card[0] == 'T' ? "10" : card[0])}{"♠♥♦♣"["SHDC".IndexOf(card[1])]}</color>";
        }));

        public IEnumerable<string> CardCodes =>
            Cards.Split(' ').Select(card => Ranks["23456789TJQKA".IndexOf(card[0])] + "_" + Suits["SHDC".IndexOf(card[1])]);
    }
}

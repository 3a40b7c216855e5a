namespace Poker.Client.Table;

/// <summary>Says under the board who has won and with what, and dims the open cards that are no part of a winning hand.</summary>
public sealed class WinningHand : Component
{
    const float FadeSeconds = 0.25f;
    const float OpeningWidth = 0.6f;

    public required Text caption;

    /// <summary>The board, and every card that a seat can turn face up.</summary>
    public required Image[] cards;

    /// <param name="withHands">False when nobody had to show his cards, so that the winner's stay his secret.</param>
    public void Show(IReadOnlyList<Winner> winners, bool withHands)
    {
        caption.Value = Describe(winners, withHands);
        Object.SetActive(caption.Value != "");
        if (Object.IsActive)
            Run(Tween.Over(FadeSeconds, Open));

        var winning = winners.SelectMany(winner => winner.comboCards ?? []).Select(Art.Card).OfType<Sprite>().ToHashSet();
        var dimsOthers = withHands && winning.Count > 0;
        foreach (var card in cards)
            card.Object.Shade = dimsOthers && !winning.Contains(card.Sprite!) ? Shade.Dim : Shade.None;
    }

    public void Hide() => Show([], withHands: false);

    /// <summary>The plate widens while only its caption fades in, since an ebbing plate would let the felt's lettering through.</summary>
    void Open(float progress)
    {
        Object.Scale = new Vector2(float.Lerp(OpeningWidth, 1, progress), 1);
        caption.Object.Opacity = progress;
    }

    /// <summary>A pot and its side pots may go to several players, and to different hands.</summary>
    static string Describe(IReadOnlyList<Winner> winners, bool withHands)
    {
        var seats = winners.Select(winner => RoomGameManager.Instance?.GetController(winner.playerId)).OfType<UserViewController>();
        var who = seats.Distinct().ToList() switch
        {
            [] => "",
            [{ IsOwn: true }] => "You win",
            [var only] => only.myName.Value + " wins",
            [var first, var second] => $"{first.myName.Value} and {second.myName.Value} win",
            var many => many.Count.ToText() + " players win",
        };
        var hands = winners.Select(winner => winner.description).Where(hand => !string.IsNullOrEmpty(hand)).Distinct().ToList();
        return who != "" && withHands && hands.Count > 0 ? $"{who} with {string.Join(" and ", hands)}" : who;
    }
}

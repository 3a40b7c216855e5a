namespace Poker.Client.Table;

// The seat's cards: small ones face down, and larger ones for a hand that is known.
public sealed partial class UserViewController
{
    const float SecondsBetweenCards = 0.15f;
    const int AllCards = -1;

    /// <summary>The face-down cards, as many as the game deals; each is the child of the slot that it is dealt to.</summary>
    public required Image[] movingCards;

    public required Image[] texasCards, omahaCards;

    TimedTask? deal;

    Image[] PocketCards => movingCards.Length == texasCards.Length ? texasCards : omahaCards;

    /// <summary>The user's own cards do not fly: they come face up, in a push of their own.</summary>
    public void MoveCards(SceneObject deck, float delay)
    {
        SetCards(false);
        if (!IsOwn)
            deal = Run(StartMoveCards(deck, delay));
    }

    /// <summary>Shows the face-down cards in their slots or hides them, and ends a deal that is under way.</summary>
    public void SetCards(bool enable)
    {
        deal?.Stop();
        foreach (var card in movingCards)
        {
            card.StopTasks();
            card.At(0, 0).Rotated(0).Object.SetActive(enable && !IsOwn);
        }
    }

    public void ShowPocketCards(IEnumerable<string> cards)
    {
        foreach (var (index, card) in cards.Index())
            OnShowHand(userId, index, card);
    }

    /// <summary>With <paramref name="keepBacks"/> the open cards are only turned over.</summary>
    public void CardsToDefault(bool keepBacks)
    {
        SetCards(false);
        foreach (var card in PocketCards)
            RoomHelper.CardToDafault(card);
        if (!keepBacks)
            HideCards();
    }

    public void HideCards()
    {
        SetCards(false);
        EnableTexasCards(false, AllCards);
        EnableOmahaCards(false, AllCards);
    }

    public void EnableTexasCards(bool enable, int cardIndex) => EnableCards(texasCards, enable, cardIndex);

    public void EnableOmahaCards(bool enable, int cardIndex) => EnableCards(omahaCards, enable, cardIndex);

    /// <summary>Shows or hides one open card, or all of them for a negative index.</summary>
    static void EnableCards(Image[] cards, bool enable, int cardIndex)
    {
        if (cardIndex >= cards.Length)
            Log.Info("Wrong index");
        foreach (var card in cards.Where((_, i) => cardIndex < 0 || i == cardIndex))
            card.Object.SetActive(enable);
    }

    void OnShowHand(int playerId, int index, string card)
    {
        if (!Shows(playerId))
            return;
        SetCards(false);
        EnableCards(PocketCards, true, index);
        if (PocketCards.ElementAtOrDefault(index) is { } shown)
            RoomHelper.ChangeCard(shown, View.GetCard(card));
    }

    IEnumerable<Wait> StartMoveCards(SceneObject deck, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var card in movingCards)
        {
            card.Object.SetActive(true);
            card.Run(RoomHelper.MoveCard(deck, card.Object.Parent!, card));
            yield return Wait.Seconds(SecondsBetweenCards);
        }
    }
}

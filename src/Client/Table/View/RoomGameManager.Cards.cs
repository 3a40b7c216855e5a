using static Poker.Client.Table.Joined;

namespace Poker.Client.Table;

// The deal and the board.
public sealed partial class RoomGameManager
{
    const float DealSecondsPerCard = 0.075f;

    public required Image[] communityCards;

    /// <summary>Where every dealt card starts.</summary>
    public required SceneObject cardDeck;

    /// <summary>Who has put chips in before the deal. While it is empty the next blind is the small one, and nothing is dealt.</summary>
    public readonly List<int> userSequence = [];

    public Sprite? GetCard(string? name) => Art.Card(name);

    public void AddUserToSequence(int id) => userSequence.Add(id);

    public bool CheckPlayerInGame(int userId) => Players.Exists(player => player.id == userId && player.IsDealtIn);

    public void CardsDeal()
    {
        holdsHand = true;
        shapeMoney = 0;
        if (userSequence.Count == 0)
            return;
        foreach (var (turn, seat) in TakenSeats.Where(seat => CheckPlayerInGame(seat.userId)).Index())
            seat.MoveCards(cardDeck, delay: PocketCardCount * DealSecondsPerCard * (turn + 2));
        userSequence.Clear();
    }

    /// <summary>Fills the board's next free slot. A sixth card is dropped.</summary>
    public void SetCommunityCard(Sprite? face)
    {
        if (face is null || Array.Find(communityCards, slot => !slot.Object.ActiveSelf) is not { } card)
            return;
        card.Object.SetActive(true);
        RoomHelper.ChangeCard(card, face);
    }

    public void AllCardTodefaults()
    {
        foreach (var card in communityCards)
        {
            RoomHelper.CardToDafault(card);
            card.Object.SetActive(false);
        }
        foreach (var seat in placesGame)
            seat.CardsToDefault(keepBacks: seat == playerController && Players.Count != 1);
        SetShape(false);
    }
}

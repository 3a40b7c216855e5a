/*
 * Fills the window from an array that is read by position, so a sender has to keep to the order
 * that InitMessage matches.
 */
namespace Poker.Client.Table;

/// <summary>Announces a jackpot. Its payload is the winner's name, the hand, the amount, the photo, and then the cards.</summary>
public sealed class JackpotWinner : Component, IPopUpMsg
{
    public required Image[] cards;
    public required Text playerName;
    public required Text combination;
    public required Text chips;
    public required Image photo;
    public required FbPostButton shareButton;

    public void InitMessage(WindowState state, string[] msg)
    {
        // Fewer than four entries leave the window as it was; exactly four are accepted, with no
        // cards.
        if (msg is not [var name, var hand, var amount, var photoUrl, .. var cardNames])
            return;
        shareButton.userName = name;
        playerName.Value = name;
        combination.Value = hand;
        chips.Value = amount.TrimEnd() + " Chips";
        photo.LoadPhoto(photoUrl);
        SetCombinationCards(cardNames);
    }

    void SetCombinationCards(string[] cardNames)
    {
        // Zip stops at the shorter list: with five views and three names, the last two views keep
        // their sprite and visibility.
        foreach (var (card, name) in cards.Zip(cardNames))
        {
            card.Sprite = Art.Card(name);
            card.Object.SetActive(true);
        }
    }
}

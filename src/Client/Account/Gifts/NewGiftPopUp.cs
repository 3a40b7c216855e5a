/*
 * Fills the offer from the payload for the sender and the gift, and from the stored user info for
 * the recipient. Both buttons end in Answer, which sends the chosen request, removes the gift from
 * the directory and closes the popup.
 */
namespace Poker.Client.Account;

/// <summary>Offers a gift to accept or refuse. Its payload is the sender's photo and name, and the gift's picture, name and id.</summary>
public sealed class NewGiftPopUp : Component, IPopUpMsg
{
    const int NameLength = 10;

    public required Image senderPhoto;
    public required Image recipientPhoto;
    public required Image image;
    public required Text senderName;
    public required Text playerName;
    public required Text gift;

    string giftId = "";

    /// <summary>
    /// Reads msg[0] to msg[4], so the payload must hold five entries in exactly this order.
    /// </summary>
    public void InitMessage(WindowState state, string[] msg)
    {
        var (user, helper) = (PlayerHolder.Instance.userInfo, Provider.Instance.Helper);
        senderPhoto.LoadPhoto(msg[0]);
        senderName.Value = helper.ConvertPlayerName(msg[1], NameLength);
        image.LoadPhoto(PictureUrls.Gift(msg[2]));
        gift.Value = msg[3];
        // Kept because the buttons are pressed later, when the payload is no longer at hand.
        giftId = msg[4];
        recipientPhoto.LoadPhoto(user.photo);
        playerName.Value = helper.ConvertPlayerName(user.userName, NameLength);
    }

    public void acceptButton_Click() => Answer(Provider.Instance.ConnectionManager.AcceptGift);

    public void refuseButton_Click() => Answer(Provider.Instance.ConnectionManager.RefuseGift);

    void Answer(Action<string> send)
    {
        send(giftId);
        DirectoryHolder.Instance.RemoveGift(giftId);
        PopupViewManager.Instance.ClosePopup();
    }
}

namespace Poker.Client.Social;

/// <summary>Asks the user to answer a buddy request. Payload: sender's photo, own photo, sender's id, own name, sender's name.</summary>
public sealed class BuddyRequstPopUp : Component, IPopUpMsg
{
    public required PlayerPair players;

    public string senderId { get; private set; } = "";

    public void InitMessage(WindowState state, string[] msg)
    {
        senderId = msg[2];
        players.Show(senderPhotoUrl: msg[0], playerPhotoUrl: msg[1], sender: msg.ElementAtOrDefault(4));
    }

    public void AcceptButtonClick() => Answer(Provider.Instance.ConnectionManager.SendBuddyAccepted);

    public void DeclineButtonClick() => Answer(Provider.Instance.ConnectionManager.SendBuddyRefuse);

    void Answer(Action<string> send)
    {
        send(senderId);
        DirectoryHolder.Instance.RemoveBuddyRequest(senderId);
        PopupViewManager.Instance.ClosePopup();
    }
}

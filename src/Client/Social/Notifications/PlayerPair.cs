namespace Poker.Client.Social;

/// <summary>Another player and the user side by side, in a window about something between the two.</summary>
public sealed class PlayerPair : Component
{
    public required Image senderPhoto;
    public required Image playerPhoto;
    public required Text senderName;
    public required Text playerName;

    public void Show(string senderPhotoUrl, string playerPhotoUrl, string? sender)
    {
        senderPhoto.LoadPhoto(senderPhotoUrl);
        playerPhoto.LoadPhoto(playerPhotoUrl);
        senderName.Value = sender.FirstWord();
        playerName.Value = PlayerHolder.Instance.userInfo.userName;
    }
}

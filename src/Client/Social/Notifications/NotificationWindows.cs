namespace Poker.Client.Social;

/// <summary>Tells how a buddy request or a 1x1 invitation was answered. Payload: other's photo, own photo, a mark, other's name.</summary>
public sealed class NotificationSmallPopUp : Component, IPopUpMsg
{
    public required PlayerPair players;
    public required Text text;
    public required SceneObject acceptedSprite;
    public required SceneObject declinedSprite;

    public void InitMessage(WindowState state, string[] msg)
    {
        text.Value = state switch
        {
            WindowState.PvpDeclined => "PvP GAME REQUEST <color=red>DECLINED</color>",
            WindowState.Buddy_Declined => "The player you tried to add as a buddy has declined your buddy request invitation",
            WindowState.Buddy_Accepted =>
                "The player has accepted your buddy request invitation. You can now search and play with your new buddy!",
            _ => text.Value,
        };
        acceptedSprite.SetActive(state is WindowState.Buddy_Accepted);
        declinedSprite.SetActive(state is WindowState.Buddy_Declined or WindowState.PvpDeclined);
        players.Show(senderPhotoUrl: msg[0], playerPhotoUrl: msg[1], sender: msg.ElementAtOrDefault(3));
    }
}

/// <summary>Tells how a gift was answered. Payload: the other's name and photo, the gift's name and picture.</summary>
public sealed class NotificationPopUp : Component, IPopUpMsg
{
    public required Text playerName;
    public required Text nameHolder;
    public required Text giftName;
    public required Image playerPhoto;
    public required Image giftImage;
    public required SceneObject acceptedSign;
    public required SceneObject declinedSign;

    public void InitMessage(WindowState state, string[] msg)
    {
        if (state is WindowState.Gift_Accepted or WindowState.Gift_Declined)
            nameHolder.Value = msg[0] + (state == WindowState.Gift_Accepted ? " accepted your gift!" : " refused your gift!");
        else
            Log.Error("[NotificationPopUp] Invalid sprite key!");
        acceptedSign.SetActive(state == WindowState.Gift_Accepted);
        declinedSign.SetActive(state == WindowState.Gift_Declined);
        playerName.Value = msg[0].FirstWord();
        playerPhoto.LoadPhoto(msg[1]);
        giftName.Value = msg[2];
        giftImage.LoadPhoto(PictureUrls.Gift(msg[3]));
    }
}

/// <summary>An invitation to a table. Payload: the sender's name, the game, the room, the sender's photo, the invitation's id.</summary>
public sealed class PlayInvitePopUp : Component, IPopUpMsg
{
    public required Text senderName;
    public required Text gameType;
    public required Text roomType;
    public required Image photo;

    public void InitMessage(WindowState state, string[] msg)
    {
        senderName.Value = msg[0] + " invites you to play";
        gameType.Value = msg[1] + "at";
        roomType.Value = msg[2];
        photo.LoadPhoto(msg[3]);
    }
}

namespace Poker.Client.Navigation;

/// <summary>Asks the user to a 1x1 game. Payload: the inviter's photo, the user's photo, the invitation's aaid, the inviter's id.</summary>
public sealed class PvpGameRequestPopUp : Component, IPopUpMsg
{
    public required Image senderPhoto;
    public required Image playerPhoto;
    public List<string> receivers = [];

    string aaid = "";

    public void InitMessage(WindowState state, string[] msg)
    {
        senderPhoto.LoadPhoto(msg[0]);
        playerPhoto.LoadPhoto(msg[1]);
        aaid = msg[2];
        receivers = [msg[3]];
    }

    public void acceptButton_OnClick()
    {
        receivers.ForEach(inviter => PlayerHandler.Instance.AcceptDuel(inviter, aaid));
        PopupViewManager.Instance.ClosePopup();
    }

    public void ignorButton_OnClick()
    {
        receivers.ForEach(inviter => PlayerHandler.RefuseDuel(inviter, aaid));
        PopupViewManager.Instance.ClosePopup();
    }
}

/// <summary>Shown while a 1x1 invitation waits for its answer. Payload: the user's photo, the invited player's photo.</summary>
public sealed class PvpGameRequestWaitPopUp : Component, IPopUpMsg
{
    public required Image senderPhoto;
    public required Image playerPhoto;

    public void InitMessage(WindowState state, string[] msg)
    {
        senderPhoto.LoadPhoto(msg[0]);
        playerPhoto.LoadPhoto(msg[1]);
    }
}

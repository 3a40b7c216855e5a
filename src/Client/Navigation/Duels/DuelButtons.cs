namespace Poker.Client.Navigation;

/// <summary>Invites the player whose profile is shown to a 1x1 game.</summary>
public sealed class PvpRequestButton : OnClickHandler
{
    public string receiverPhoto = "";

    public override void OnClick()
    {
        var receiver = PlayerHolder.Instance.MessageReciverId.ToText();
        if (Provider.Instance.AntiSpamManager.BlockMyPvPAntispam(receiver))
            PlayerHandler.Instance.ViewPvPDecline(receiverPhoto);
        else
            PlayerHandler.Instance.InviteToDuel(receiver, receiverPhoto);
        PopupViewManager.Instance.CloseUserProfile();
    }
}

/// <summary>Turns down the invitation of the window that it is in.</summary>
public sealed class PvpRefuseButton : OnClickHandler
{
    public override void OnClick() => Object.GetInParents<PvpGameRequestPopUp>()?.ignorButton_OnClick();
}

/// <summary>Gives up waiting for the answer. The invited player only learns of that if he accepts.</summary>
public sealed class PvpFailButton : OnClickHandler
{
    public override void OnClick()
    {
        PlayerHolder.Instance.pvpFailed = true;
        PopupViewManager.Instance.ClosePopup();
    }
}

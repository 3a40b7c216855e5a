namespace Poker.Client.Net;

/// <summary>Shows why a login failed. Without a reason, the template's own text stays.</summary>
public sealed class LoginErrPopUp : Component, IPopUpMsg
{
    public required Text message;

    public void InitMessage(WindowState state, string[] msg)
    {
        if (msg is [not "" and var reason, ..])
            message.Value = reason;
    }
}

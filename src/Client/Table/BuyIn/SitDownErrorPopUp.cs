namespace Poker.Client.Table;

/// <summary>Says why a seat or a private room was refused.</summary>
public sealed class SitDownErrorPopUp : Component, IPopUpMsg
{
    public required Text message;

    public void InitMessage(WindowState state, string[] msg) => message.Value = msg.FirstOrDefault();
}

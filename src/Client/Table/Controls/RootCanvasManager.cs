namespace Poker.Client.Table;

/// <summary>Holds the table's overlays that belong to the main scene, and puts them away when the login changes.</summary>
public sealed class RootCanvasManager : Singleton<RootCanvasManager>
{
    public Group? dealerChatGroup;
    public Group? roomButtonsGroup;
    public Group? roomMenuGroup;
    public Group? playerChatGroup;

    public void SetCanvasToDefault()
    {
        foreach (var group in new[] { dealerChatGroup, roomButtonsGroup, roomMenuGroup, playerChatGroup })
            group?.SetShown(false);
        if (roomButtonsGroup is not null)
            Object.SetActive(false);
    }
}

namespace Poker.Client.Core;

/// <summary>Holds the overlays that outlive the screens: the table's button bar, the two chats and the side menu.</summary>
public sealed class RootCanvasManager : Singleton<RootCanvasManager>
{
    /// <summary>Takes every overlay off the screen, ahead of a restart.</summary>
    public void SetCanvasToDefault() => Object.SetActive(false);
}

namespace Poker.Client.Navigation;

/// <summary>Asks for the shown room list again.</summary>
public sealed class RefrashRoom : ClickHandler
{
    public override void Click() => RoomsViewManager.Instance?.RefrashRoom();
}

/// <summary>Restarts the client.</summary>
public sealed class RefreshButton : ClickHandler
{
    public override void Click()
    {
        RoomButtonsController.Instance?.SetActive(false);
        Runtime.Scenes.Load(0);
    }
}

namespace Poker.Client.Navigation;

/// <summary>Opens the create-room window.</summary>
public sealed class CreateRoom : OnClickHandler
{
    public override void OnClick() => PopupViewManager.Instance.OpenPopup(WindowType.CreateRoom);
}

/// <summary>Asks for the room that the window describes.</summary>
public sealed class CreateRoomButton : OnClickHandler
{
    public override void OnClick() => CreateRoomController.Existing?.CreateRoom();
}

/// <summary>Which way an arrow points.</summary>
public enum ButtonDirection { Left, Rigt }

/// <summary>An arrow that chooses the stakes.</summary>
public sealed class InitBetsButton(ButtonDirection direction) : OnClickHandler
{
    public override void OnClick() => CreateRoomController.Existing?.InitBets(direction);
}

/// <summary>An arrow that chooses the number of seats.</summary>
public sealed class InitPlayersCountButton(ButtonDirection direction) : OnClickHandler
{
    public override void OnClick() => CreateRoomController.Existing?.InitPlayerCount(direction);
}

/// <summary>An arrow that chooses the speed.</summary>
public sealed class InitSpeedButton(ButtonDirection direction) : OnClickHandler
{
    public override void OnClick() => CreateRoomController.Existing?.InitSpped(direction);
}

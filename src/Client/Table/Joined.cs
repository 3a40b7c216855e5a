namespace Poker.Client.Table;

/// <summary>The table that the user has joined, and the user's place at it.</summary>
static class Joined
{
    public static GameInfo Game => PlayerHolder.Instance.gameInfo ?? new();

    public static RoomInfo Room => PlayerHolder.Instance.roomInfo ?? new();

    public static UserInfo User => PlayerHolder.Instance.userInfo ?? new();

    public static int PlayerCount => Game.players?.Count ?? 0;

    public static bool IsSitnGo => Provider.Instance.ApplicationManager.currentRoom == CurrentRoom.SitnGo;

    public static bool IsHandRunning => Game.round is not ("END_GAME" or "START_GAME");

    public static bool IsSeated =>
        PlayerHolder.Instance.userState is UserState.Play or UserState.Fold or UserState.SitIn or UserState.NoMoney or UserState.AllIn;

    public static UserViewController? OwnSeat => RoomGameManager.Instance?.playerController;

    public static decimal OwnStack => OwnSeat?.GetUserStack() ?? 0;
}

namespace Poker.Client.Table;

/// <summary>The table that the user has joined and his place at it, with the questions and calls that its parts share.</summary>
static class Joined
{
    public static GameInfo Game => PlayerHolder.Instance.gameInfo;

    public static RoomInfo Room => PlayerHolder.Instance.roomInfo;

    public static UserInfo User => PlayerHolder.Instance.userInfo;

    public static List<RoomUser> Players => Game.players ??= [];

    public static int PlayerCount => Players.Count;

    public static int FreePlaces => Room.maxPlaces - PlayerCount;

    /// <summary>False as soon as a Sit'n'Go has its winner, although the table stays on screen.</summary>
    public static bool IsShown => Provider.Instance.ApplicationManager.state == ApplicationState.Room;

    public static bool IsSitnGo => Provider.Instance.ApplicationManager.currentRoom == CurrentRoom.SitnGo;

    public static bool IsHandRunning => Game.round is not ("END_GAME" or "START_GAME");

    /// <summary>A Sit'n'Go player who is out stays in view while the hand that beat him is shown.</summary>
    public static bool IsSitnGoShowdown => Room.gameType == "ZR_POKER_SITNGO" && Game.round is ("SHOWDOWN" or "RIVER");

    public static int PocketCardCount => PlayerHolder.Instance.pokerType == "texas" ? 2 : 4;

    public static UserState OwnState
    {
        get => PlayerHolder.Instance.userState;
        set => PlayerHolder.Instance.userState = value;
    }

    public static bool IsSeated => OwnState is UserState.Play or UserState.Fold or UserState.SitIn or UserState.NoMoney or UserState.AllIn;

    public static UserViewController? OwnSeat => RoomGameManager.Instance?.playerController;

    public static decimal OwnStack => OwnSeat?.GetUserStack() ?? 0;

    public static EventManager Hub => Provider.Instance.EventManager;

    public static bool IsOwn(int playerId) => playerId != 0 && playerId == User.id;

    public static bool HasRoomForRebuy(decimal stack) => stack <= Room.maxBuyIn - Game.smallBet;

    public static void TellSeats(IncommingMessage message, int playerId, decimal amount = 0) =>
        Hub.SendIncommingMessage(new MessageData(message, playerId, amount));

    public static void PlaySound(AudioClipName clip, float delay = 0) => AudioManager.Instance.PlaySFX_WithoutStop(clip, delay);

    public static string Money(decimal amount, MoneyDisplayMode mode) => Provider.Instance.Helper.ConvertMoney(amount, mode);
}

namespace Poker.Client.Table;

/// <summary>The joined table's records and the user's part in them, with the questions that the whole table asks of them.</summary>
public static class JoinedTable
{
    /// <summary>Blank before a table has been joined, as are <see cref="Room"/> and <see cref="User"/>.</summary>
    public static GameInfo Game => PlayerHolder.Instance.gameInfo ?? new GameInfo();

    public static RoomInfo Room => PlayerHolder.Instance.roomInfo ?? new RoomInfo();

    public static UserInfo User => PlayerHolder.Instance.info ?? new UserInfo();

    public static List<RoomUser> Players => Game.players ??= [];

    public static int FreePlaces => Room.maxPlaces - Players.Count;

    public static UserState UserState
    {
        get => PlayerHolder.Instance.userState;
        set => PlayerHolder.Instance.userState = value;
    }

    /// <summary>False as soon as a Sit'n'Go has its winner, although the table stays on screen.</summary>
    public static bool IsShown => Provider.Instance.ApplicationManager.state == ApplicationState.Room;

    public static bool IsSitAndGo => Provider.Instance.ApplicationManager.currentRoom == CurrentRoom.SitnGo;

    public static bool IsHandRunning => Game.round is not ("END_GAME" or "START_GAME");

    /// <summary>A Sit'n'Go player who is out stays in view while the hand that beat him is shown.</summary>
    public static bool IsSitAndGoShowdown => Room.gameType == "ZR_POKER_SITNGO" && Game.round is ("SHOWDOWN" or "RIVER");

    public static int PocketCardCount => PlayerHolder.Instance.pokerType == "texas" ? 2 : 4;

    public static EventManager Hub => Provider.Instance.EventManager;

    public static bool IsOwn(int playerId) => playerId != 0 && playerId == User.id;

    public static bool HasRoomForRebuy(decimal stack) => stack <= Room.maxBuyIn - Game.smallBet;

    public static void TellSeats(IncommingMessage message, int playerId, decimal amount = 0) =>
        Hub.SendIncommingMessage(new MessageData(message, playerId, amount));

    public static void PlaySound(AudioClipName clip, float delay = 0) => AudioManager.Instance.PlaySFX_WithoutStop(clip, delay);

    public static string Money(decimal amount, MoneyDisplayMode mode) => Provider.Instance.Helper.ConvertMoney(amount, mode);
}

/*
 * Shares the table's state as plain public fields that other code reads through the instance, as
 * PlayUI does with userMove and LockChat. The winners and the player's controller are null until
 * assigned.
 */
namespace Poker.Client.Table;

public sealed class RoomGameManager : SingletonCustom<RoomGameManager>
{
    public bool roomIsInit, gameIsStarted, userMove, LockChat;
    public GameState gameState;
    public WinnerState winnerState;
    public List<Winner>? winners;
    public UserViewController? playerController;
    public void InitPlace(int count) { }
}

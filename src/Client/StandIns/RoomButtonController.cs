/*
 * Reports the public room as the current one, whatever happened before.
 */
namespace Poker.Client.Navigation;

public sealed class RoomButtonController : SingletonCustom<RoomButtonController>
{
    public Rooms GetCurrentRoom() => Rooms.Public;
}

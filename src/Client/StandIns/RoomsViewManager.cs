/*
 * Offers a room refresh through a shared instance; calling it has no effect.
 */
namespace Poker.Client.Navigation;

public sealed class RoomsViewManager : SingletonCustom<RoomsViewManager>
{
    public void RefrashRoom() { }
}

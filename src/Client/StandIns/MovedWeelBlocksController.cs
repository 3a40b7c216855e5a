/*
 * Accepts the rotate switch through a shared instance, with no effect either way.
 */
namespace Poker.Client.Navigation;

public sealed class MovedWeelBlocksController : Singleton<MovedWeelBlocksController>
{
    public void SendRotate(bool rotate) { }
}

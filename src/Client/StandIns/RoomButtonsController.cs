/*
 * Offers three calls on the table's buttons through a shared instance; none of them changes
 * anything.
 */
namespace Poker.Client.Table;

public sealed class RoomButtonsController : SingletonCustom<RoomButtonsController>
{
    public void SetActive(bool enable) { }
    public void HideAllButtons() { }
    public void DisableBlock() { }
}

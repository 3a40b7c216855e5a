/*
 * A click here changes no state and opens no window.
 */
namespace Poker.Client.Social;

public sealed class OpenJoinBuddiePopup : ClickHandler
{
    public override void Click() { }
}

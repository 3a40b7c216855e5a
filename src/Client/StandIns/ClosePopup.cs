/*
 * Satisfies the click handler's contract with a click that has no effect.
 */
namespace Poker.Client.Navigation;

public sealed class ClosePopup : ClickHandler
{
    public override void Click() { }
}

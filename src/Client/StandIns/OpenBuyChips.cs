/*
 * A click handler whose click returns at once and opens nothing.
 */
namespace Poker.Client.Account;

public sealed class OpenBuyChips : ClickHandler
{
    public override void Click() { }
}

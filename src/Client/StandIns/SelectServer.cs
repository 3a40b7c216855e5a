/*
 * A click handler whose click leaves the chosen server as it is.
 */
namespace Poker.Client.Net;

public sealed class SelectServer : ClickHandler
{
    public override void Click() { }
}

/*
 * A click handler that can be attached and clicked without any effect.
 */
namespace Poker.Client.Social;

public sealed class LoginWithFacebook : ClickHandler
{
    public override void Click() { }
}

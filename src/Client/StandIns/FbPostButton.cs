/*
 * Pairs a story kind, required at creation, with a user name; the click itself does nothing.
 */
namespace Poker.Client.Social;

public sealed class FbPostButton : ClickHandler
{
    public required FbPost key;
    public string userName = "";
    public override void Click() { }
}

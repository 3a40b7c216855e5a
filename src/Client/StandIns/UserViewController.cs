/*
 * Takes a list of pocket cards and returns without showing or keeping it.
 */
namespace Poker.Client.Table;

public sealed class UserViewController : Component
{
    public void ShowPocketCards(List<string> cards) { }
}

/*
 * Keeps the receivers in a list that starts empty, so adding needs no null check.
 */
namespace Poker.Client.Navigation;

public sealed class PvpGameRequestPopUp : Component
{
    public List<string> receivers = [];
}

/*
 * Keeps the recipient's id, name and photo as non-null strings; ChipsAllowance beside it answers
 * false to any reply, so callers never see an offer made.
 */
namespace Poker.Client.Account;

public sealed class OpenSendChipsButton : ClickHandler
{
    public string playerId = "", playerName = "", playerPhoto = "";
    public override void Click() { }
}

public static class ChipsAllowance
{
    public static bool Offer(string reply, string playerId, string playerName) => false;
}

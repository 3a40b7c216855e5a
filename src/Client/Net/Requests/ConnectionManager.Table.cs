/*
 * Turns each table action into one POST to the poker server by way of PokerPost, which puts the
 * poker token ahead of the action's own fields and fills the game type into the path. The methods
 * return before a reply arrives and hand nothing back, so a caller cannot learn from them whether
 * the server accepted the action. Amounts go out as the caller gives them.
 */
namespace Poker.Client.Net;

// What the user does at a table. The replies are only logged: the outcome comes over the channel.
public sealed partial class ConnectionManager
{
    const double SitDownDelay = 0.5;

    /// <param name="placeId">-1 leaves the choice to the server.</param>
    public void SitDown(decimal buyIn, int placeId) => After(SitDownDelay, () => SitDownRequest(buyIn, placeId));

    public void StopGame() => PokerPost(ConstantData.POKER_STOP_PLAYING, Logged("Stop game responce: "));

    public void Call() => PokerPost(ConstantData.CALL, Logged("Call: "));

    public void Check() => PokerPost(ConstantData.CHECK, Logged("Check: "));

    public void Fold() => PokerPost(ConstantData.FOLD, Logged("Fold: "));

    public void AllIn() => PokerPost(ConstantData.ALL_IN, Logged("AllIn: "));

    public void Bet(decimal amount) => PokerPost(ConstantData.BET, Logged("Bet: "), ("amount", amount.ToText()));

    /// <summary>
    /// To the server this is an ordinary bet, with the path and field of Bet; only the log prefix
    /// differs. The caller works out the amount.
    /// </summary>
    public void Pot(decimal amount) => PokerPost(ConstantData.BET, Logged("Pot: "), ("amount", amount.ToText()));

    /// <summary>
    /// The amount is sent as given and is not halved here.
    /// </summary>
    public void HalfPot(decimal amount) => PokerPost(ConstantData.BET, Logged("HalfPot: "), ("amount", amount.ToText()));

    public void Raise(decimal amount)
    {
        Log.Info("<color=red> Send Raise data amount: </color>" + amount.ToText());
        PokerPost(ConstantData.REASE, Logged("Rase: "), ("amount", amount.ToText()));
    }

    public void Rebuy(decimal amount) => PokerPost(ConstantData.REBUY, Logged("Rebuy: "), ("buyIn", amount.ToText()));

    public void SitOut() => PokerPost(ConstantData.SIT_OUT, Logged("<color=green>SitOut: </color>"));

    public void SitBack() => PokerPost(ConstantData.SIT_BACK, Logged("<color=green>SitBack: </color>"));

    public void AddToWaitList(decimal buyIn) =>
        PokerPost(ConstantData.POKER_JOIN_WAITING_LIST, Logged("Add to wait list responce: "), ("buyIn", buyIn.ToText()));

    public void RemoveFromWaitList() => PokerPost(ConstantData.POKER_LEAWE_WAITING_LIST, Logged("Remove From wait list responce: "));

    /// <summary>The request always asks to show the cards; not to show them is not to send it.</summary>
    public void ShowMuck(bool show)
    {
        Log.Info("ShowMuck: " + show);
        // The value is JSON text inside a single form field, and Encode escapes its quotes and
        // braces.
        PokerPost(ConstantData.SHOW_MUCK, Logged(""), ("data", """{"show":true}"""));
    }

    public void SendChatMsg(string message) =>
        PokerPost(ConstantData.SEND_MESSAGE, Logged("<color=green> SendChatMsgResponse: </color>"), ("message", message));

    /// <summary>
    /// Runs only after the delay, so the token and the game type are those of that moment, not of
    /// the call to SitDown.
    /// </summary>
    void SitDownRequest(decimal buyIn, int placeId) =>
        PokerPost(ConstantData.POKER_SIT_IN, static _ => { }, ("buyIn", buyIn.ToText()), ("placeId", placeId.ToText()));
}

/*
 * Lists, sends, accepts and refuses gifts, and sends chips to another player. Accepting or
 * refusing a gift has its reply logged, while sending one passes a refusal to ErrorHandler. A chip
 * transfer does more: it posts a story or shows an error, then asks for the user's info again.
 */
namespace Poker.Client.Net;

// Gifts, and chips that the user sends out of his own balance.
public sealed partial class ConnectionManager
{
    public void GetAvailableGifts(Action<string> callback) => CasinoGet(ConstantData.CASINO_GIFTS, callback, ("type", "table"));

    public void SendGift(string? user_id, string? gift_id, string? game_id) =>
        CasinoPost(ConstantData.CASINO_GIFTS_SEND, SendGiftResponse, ("user_id", user_id), ("id", gift_id), ("game_id", game_id));

    public void AcceptGift(string? gift_id) =>
        CasinoPost(ConstantData.CASINO_GIFTS_ACCEPT, Logged("<color=green>AcceptGiftResponse: </color>"), ("id", gift_id));

    public void RefuseGift(string? gift_id) =>
        CasinoPost(ConstantData.CASINO_GIFTS_REFUSE, Logged("<color=green>RefuseGiftResponse: </color>"), ("id", gift_id));

    public void GetChipsLimit(Action<string> callback, string? user_id) =>
        CasinoGet(ConstantData.CASINO_GIFTS_GET_CHIPS_LIMIT, callback, ("user_id", user_id));

    public void SendChips(string? user_id) => CasinoPost(ConstantData.CASINO_GIFTS_SEND_CHIPS, SendChipsResponse, ("user_id", user_id));

    static void SendGiftResponse(string reply)
    {
        LogReply("<color=green>SendGiftResponse : </color>", reply);
        // The pattern matches a readable refusal; success and an unreadable reply both pass
        // without a message.
        if (Json.Parse<BaseResponce>(reply) is { success: false } refusal)
            ErrorHandler.Instance.Handle(refusal);
    }

    void SendChipsResponse(string reply)
    {
        LogReply("SendChips response: ", reply);
        // An unreadable reply ends here, with no story, no message and no refresh of the user's
        // info.
        if (Json.Parse<SendChipsResponceObject>(reply) is not { } transfer)
            return;
        if (transfer.success)
        {
            Provider.Instance.FacebookPost.PostStory(FbPost.chips_send);
        }
        else
        {
            // The reason is found by searching the raw reply for this exact, case-sensitive text.
            // A refusal without it is shown as the daily limit.
            var lacksChips = reply.Contains("Not enough money", StringComparison.Ordinal);
            Windows.ShowMessage(ErrorMsg.GetError(lacksChips ? Error.Not_Enough_Chips : Error.Daily_Limit_Reached));
        }
        // Reached after success and refusal alike, so the user's info is asked for again in both
        // cases.
        GetUserInfo();
    }
}

using Field = (string Key, string? Value);

namespace Poker.Client.Net;

// The shop's catalogue, and having the server credit what the store was paid for.
public sealed partial class ConnectionManager
{
    public const string NotCreditedMessage = "Your purchase could not be credited. Please contact support and quote order ";

    const int PurchaseRetries = 4;
    const double PurchaseRetryDelay = 3;

    public void GetPayments(string platform) => CasinoGet(ConstantData.PAYMENTS, GetPaymentsResponse, ("platform", platform));

    public void ServerLog(LogData data) =>
        CasinoPost(ConstantData.SERVER_LOG, Logged("<color=green> ServerLogResponce: </color>"), ("data", Json.Write(data)));

    /// <summary>Orders a paid package as a present, and then has its receipt validated against that order.</summary>
    public void SendBuyChips(Order present, string details, string product, string order_id, string platform, string currency, string value)
    {
        Log.Info("[SendBuyChips] PLAYER ID: " + present.PlayerId);
        TrySendChips(present, new BuyData(details, product, order_id, platform, currency, value));
    }

    /// <param name="request_id">The transfer that a present was ordered as; empty for the user's own purchase.</param>
    public void PaymentVerification(
        string details, string product, string order_id, string platform, string currency, string value, string request_id) =>
        TryPaymentVerification(new BuyData(details, product, order_id, platform, currency, value), request_id);

    void TrySendChips(Order present, BuyData receipt)
    {
        Field[] form = [("user_id", present.PlayerId), ("id", present.PackageId)];
        Run(PostUntilAccepted(ConstantData.CASINO_GIFTS_SEND_CHIPS, form, receipt.order_id, reply => SendBuyChipsResponce(reply, receipt)));
    }

    void TryPaymentVerification(BuyData receipt, string request_id)
    {
        Field[] form =
        [
            ("details", receipt.details), ("product", receipt.product), ("order_id", receipt.order_id), ("request_id", request_id),
            ("platform", receipt.platform), ("currency", receipt.currency), ("value", receipt.value),
        ];
        Run(PostUntilAccepted(ConstantData.PAYMENTS_VERIFICATION, form, receipt.order_id, GetPaymentVerificationResponce));
    }

    bool SendBuyChipsResponce(string reply, BuyData receipt)
    {
        LogReply("SendBuyChip response: ", reply);
        if (Json.Parse<SendChipsResponce>(reply) is not { success: true } transfer)
        {
            Log.Error("SendChipsError");
            return false;
        }
        TryPaymentVerification(receipt, transfer.id ?? "");
        return true;
    }

    static void GetPaymentsResponse(string reply)
    {
        if (Json.Parse<InappSettings>(reply) is not { } catalogue)
            return;
        Provider.Instance.InAppManager.inApSettings = catalogue;
        InAppManager.FillOpenShops();
        Provider.Instance.InAppManager.Init();
    }

    static bool GetPaymentVerificationResponce(string reply)
    {
        LogReply("<color=green> GetPaymentVerificationResponce: </color>", reply);
        if (Json.Parse<PaymentVerificationResponce>(reply) is { success: true })
            return true;
        Log.Error("Patment verification error");
        return false;
    }

    /// <summary>A failed try opens no connection-error window: its restart would end the retries of a purchase that is paid for.</summary>
    IEnumerable<Wait> PostUntilAccepted(string path, Field[] form, string orderId, Func<string, bool> accepts)
    {
        for (var retries = 0; retries <= PurchaseRetries; retries++)
        {
            if (retries > 0)
                yield return Wait.Seconds(PurchaseRetryDelay);
            var isAccepted = false;
            var request = PostRequest(Casino(path), [CasinoToken, .. form]);
            yield return Wait.For(Run(SetRequestCoroutine(request, reply => isAccepted = accepts(reply), showsFailure: false)));
            if (isAccepted)
                yield break;
        }
        TellNotCredited(orderId);
    }

    /// <summary>Tells the user of a paid purchase that was not credited, with what support needs to find it.</summary>
    public void TellNotCredited(string orderId) => Windows.ShowMessage(NotCreditedMessage + orderId + ".");

    /// <summary>The store's receipt of one purchase.</summary>
    sealed record BuyData(string details, string product, string order_id, string platform, string currency, string value);
}

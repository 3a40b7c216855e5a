namespace Poker.Client.Account;

public sealed partial class InAppManager
{
    /// <summary>The word under which the server validates receipts, whatever the device.</summary>
    public const string Platform = "android";

    const int waitTime = 7;

    bool blockPush;
    double startWaitTime;
    TimedTask? unblocking;

    static ConnectionManager Server => Provider.Instance.ConnectionManager;

    public void buy(Order order)
    {
        var secondsLeft = (decimal)(startWaitTime + waitTime - Runtime.Clock.Time);
        if (blockPush)
            Log.Info($"Block from in-app spam filter, wait {secondsLeft.ToText()} seconds");
        else if (GetStoreController() is { } store)
            BuyProductID(store, order);
        else
            Log.Info("BuyProductID FAIL. Not initialized.");
    }

    /// <summary>
    /// Confirms to the store only a purchase that went to the server for crediting. Any other is paid for and would be lost, so it
    /// stays with the store, which offers it again at the next start, and the user learns of it with its order.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(StorePurchase purchase)
    {
        var isHandedOver = false;
        try
        {
            isHandedOver = HandOver(purchase);
        }
        catch (Exception failure)
        {
            // The store's report comes from outside the game, and a fault in it must not leave the game guarded.
            Log.Error("Exeption: " + failure);
        }
        LiftGuards();
        if (isHandedOver)
            return PurchaseProcessing.Complete;
        Server.TellNotCredited(purchase.TransactionId);
        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        Connection.CloseOrder(product.Id);
        LiftGuards();
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    public void RestorePurchases()
    {
        if (GetStoreController() is not { } store)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }
        blockPush = false;
        var entry = NewLogEntry(productId: null, "RESTORE_PURCHASES");
        if (Runtime.Device.Platform is DevicePlatform.IPhone or DevicePlatform.MacOS)
        {
            Log.Info("RestorePurchases started ...");
            store.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            entry.status = "RestorePurchases FAIL. Not supported on this platform. Current = " + Runtime.Device.Platform;
            Log.Info(entry.status);
        }
        Server.ServerLog(entry);
    }

    void BuyProductID(IStoreController store, Order order)
    {
        Log.Info(" buy product: " + order.ProductId);
        if (store.Find(order.ProductId) is not { IsAvailable: true } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        // The store's answer names only the product, so two open orders of it for different players could not be told apart.
        if (Connection.OpenOrders.Exists(open => open.ProductId == order.ProductId && open.PlayerId != order.PlayerId))
        {
            PopupViewManager.Instance.ShowMessage("Your last purchase of this package is still under way. Please finish it first.");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        Connection.OpenOrders.Add(order);
        RaiseGuards();
        store.Purchase(product);
        Server.ServerLog(NewLogEntry(order.ProductId, "SEND_TO_STORE"));
    }

    /// <summary>Has the server credit a purchase of a package on offer, and tells whether its receipt went out.</summary>
    static bool HandOver(StorePurchase purchase)
    {
        var productId = purchase.Product.Id;
        var order = Connection.CloseOrder(productId);
        var entry = NewLogEntry(productId);
        try
        {
            if (Connection.Offers.Exists(offer => offer.Id.Contains(productId, StringComparison.Ordinal)))
            {
                entry.step = Credit(purchase, order);
            }
            else
            {
                (entry.step, entry.status) = ("PROCESS_PURCHASE", "FAIL. Unrecognized product");
                Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{productId}'");
            }
        }
        finally
        {
            Server.ServerLog(entry);
        }
        return entry.step is CreditStep.Present or CreditStep.Own;
    }

    /// <summary>Hands the receipt to the server and names the step taken, or none for a receipt that cannot be read.</summary>
    /// <remarks>A restored purchase has no order and is the user's own.</remarks>
    static string? Credit(StorePurchase purchase, Order? order)
    {
        if (Json.Parse<RecieprData>(purchase.Receipt) is not { } receipt)
            return null;
        var (product, details) = (purchase.Product, receipt.Payload ?? "");
        if (order is { Purchase: Purchase.Gift })
        {
            Server.SendBuyChips(order, details, product.Id, purchase.TransactionId, Platform, product.Currency, product.Price.ToText());
            return CreditStep.Present;
        }
        Server.PaymentVerification(details, product.Id, purchase.TransactionId, Platform, product.Currency, product.Price.ToText(), "");
        return CreditStep.Own;
    }

    /// <summary>The store's screen sends the game to the background, which must not log the user out.</summary>
    void RaiseGuards()
    {
        blockPush = true;
        startWaitTime = Runtime.Clock.Time;
        unblocking?.Stop();
        unblocking = Run(ActionToDefault());
        Provider.Instance.ApplicationManager.closePause = true;
    }

    void LiftGuards()
    {
        blockPush = false;
        Provider.Instance.ApplicationManager.closePause = false;
    }

    IEnumerable<Wait> ActionToDefault()
    {
        yield return Wait.Seconds(waitTime);
        blockPush = false;
    }

    static LogData NewLogEntry(string? productId, string? step = null) =>
        new() { time = (Runtime.Clock.UtcNow.ToUnixTimeMilliseconds() / 1000m).ToText(), key = productId, step = step };

    /// <summary>The steps of the purchase log that hand a receipt to the server.</summary>
    static class CreditStep
    {
        public const string Present = "SEND_BUY_CHIPS";
        public const string Own = "SEND_VERIFICATION";
    }

    /// <summary>The receipt that the store gives with a purchase.</summary>
    public sealed class RecieprData
    {
        public string? Store = "";
        public string? TransactionID = "";
        public string? Payload = "";
    }
}

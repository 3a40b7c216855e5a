namespace Poker.Client.Account;

/// <summary>The link to the platform store. It outlives restarts, and passes the store's reports to the manager of the day.</summary>
sealed class StoreConnection : SystemSingleton<StoreConnection>, IStoreListener
{
    public IStoreController? Controller { get; set; }

    public List<StoreOffer> Offers { get; set; } = [];

    /// <summary>Purchases that were started and that the store has not yet answered.</summary>
    public List<Order> OpenOrders { get; } = [];

    static InAppManager Manager => Provider.Instance.InAppManager;

    public Order? CloseOrder(string productId)
    {
        var order = OpenOrders.Find(open => open.ProductId == productId);
        if (order is not null)
            OpenOrders.Remove(order);
        return order;
    }

    public void OnInitialized(IStoreController controller) => Manager.OnInitialized(controller);

    public void OnInitializeFailed(string reason) => Manager.OnInitializeFailed(reason);

    public PurchaseProcessing ProcessPurchase(StorePurchase purchase) => Manager.ProcessPurchase(purchase);

    public void OnPurchaseFailed(StoreProduct product, string reason) => Manager.OnPurchaseFailed(product, reason);
}

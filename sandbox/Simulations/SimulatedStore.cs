using System.Globalization;
using System.Text.Json.Nodes;

namespace Poker.Sandbox.Simulations;

/// <summary>A store that sells whatever is registered with it at its list price, and takes no money.</summary>
public sealed class SimulatedStore(FrameQueue queue) : IStore, IStoreController
{
    readonly Dictionary<string, string> names = [];
    IStoreListener? listener;

    /// <summary>How a purchase ends.</summary>
    public Answer Answer { get; set; }

    /// <summary>Switched off, it is a platform without a store.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>By id. A test may change or remove what was registered.</summary>
    public Dictionary<string, StoreProduct> Products { get; } = [];

    /// <summary>The ids of the products whose purchase was started, however it ended.</summary>
    public List<string> Started { get; } = [];

    /// <summary>What was reported as paid.</summary>
    public List<StorePurchase> Purchases { get; } = [];

    /// <summary>What was paid for and not confirmed, which is reported again at the next initialisation.</summary>
    public List<StorePurchase> Unconfirmed { get; } = [];

    /// <summary>Tells the game of a paid purchase, which need not be one that it started, nor have a sound receipt.</summary>
    public void Report(StorePurchase purchase)
    {
        Purchases.Add(purchase);
        queue.Post(() => Deliver(purchase));
    }

    void IStore.Initialize(IReadOnlyList<StoreOffer> offers, IStoreListener newListener)
    {
        if (!IsAvailable)
        {
            queue.Post(() => newListener.OnInitializeFailed("PurchasingUnavailable"));
            return;
        }
        listener = newListener;
        foreach (var (id, price, name) in offers)
        {
            Products[id] = new StoreProduct(id, IsAvailable: true, price, price.ToString("$0.00", CultureInfo.InvariantCulture), "USD");
            names[id] = name is "" ? id : name;
        }
        queue.Post(() => newListener.OnInitialized(this));
        foreach (var purchase in Unconfirmed.ToList())
        {
            Unconfirmed.Remove(purchase);
            queue.Post(() => Deliver(purchase));
        }
    }

    void Deliver(StorePurchase purchase)
    {
        if (listener?.ProcessPurchase(purchase) is not PurchaseProcessing.Complete)
            Unconfirmed.Add(purchase);
    }

    StoreProduct? IStoreController.Find(string productId) => Products.GetValueOrDefault(productId);

    void IStoreController.Purchase(StoreProduct product)
    {
        Started.Add(product.Id);
        var question = new Question(MaterialIconKind.Cart, "Simulated store", $"Buy {names.GetValueOrDefault(product.Id, product.Id)} for {product.PriceText}?");
        queue.Ask(question, Answer, answer =>
        {
            if (answer == Answer.Confirm)
                Report(Pay(product));
            else
                listener?.OnPurchaseFailed(product, answer == Answer.Cancel ? "UserCancelled" : "PaymentDeclined");
        });
    }

    /// <summary>Consumables are never restored.</summary>
    void IStoreController.RestoreTransactions(Action<bool> done) => queue.Post(() => done(true));

    /// <summary>The servers credit each transaction id once, whichever player's store it came from.</summary>
    static StorePurchase Pay(StoreProduct product)
    {
        var id = $"simulated-{Guid.NewGuid():N}";
        var receipt = new JsonObject { ["Store"] = "Simulation", ["TransactionID"] = id, ["Payload"] = $"Paid for {product.Id} in {id}" };
        return new StorePurchase(product, id, receipt.ToJsonString());
    }
}

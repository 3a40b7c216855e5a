namespace Poker.Platform;

/// <summary>The platform's in-app purchase service.</summary>
public interface IStore
{
    /// <summary>False where the platform has no store; initialising then always fails.</summary>
    bool IsAvailable { get; }

    /// <summary>Registers consumable products. A later call replaces the listener.</summary>
    void Initialize(IReadOnlyList<StoreOffer> offers, IStoreListener listener);
}

/// <summary>
/// A product to register, with the price in US dollars that the game expects the store to ask, and the name that the game shows for
/// it, for a store that keeps no listing of its own.
/// </summary>
public sealed record StoreOffer(string Id, decimal ListPrice, string Name = "");

/// <summary>A product as the store sells it.</summary>
public sealed record StoreProduct(string Id, bool IsAvailable, decimal Price, string PriceText, string Currency);

/// <summary>A paid purchase. The receipt is a JSON object with the texts "Store", "TransactionID" and "Payload".</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);

/// <summary>An initialised store.</summary>
public interface IStoreController
{
    StoreProduct? Find(string productId);

    void Purchase(StoreProduct product);

    /// <summary>Apple platforms only; what is restored arrives as purchases.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What the game made of a paid purchase.</summary>
public enum PurchaseProcessing
{
    /// <summary>Confirms the purchase to the store, which then forgets it.</summary>
    Complete,

    /// <summary>Leaves the purchase unconfirmed, so that the store reports it again when it is next initialised.</summary>
    Pending,
}

/// <summary>Hears what the store reports.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    PurchaseProcessing ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);
}

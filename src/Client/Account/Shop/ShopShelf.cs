using System.Globalization;

namespace Poker.Client.Account;

/// <summary>A page of a shop window: it waits for the catalogue and the store's prices, and says so while it has nothing to sell.</summary>
public sealed class ShopShelf : Component
{
    const string NothingOnSale = "Nothing is on sale right now.";

    public required Text notice;

    bool hasAsked;

    static InAppManager Store => Provider.Instance.InAppManager;

    /// <summary>The chip packages, cheapest first; those whose amount is not a number come last.</summary>
    public static IEnumerable<InappSettings.Store> Sorted(InappSettings catalogue) =>
        (catalogue.store ?? []).OrderBy(package =>
            decimal.TryParse(package.amount, CultureInfo.InvariantCulture, out var amount) ? amount : decimal.MaxValue);

    /// <summary>The store's own price text, or null for a product that it does not know.</summary>
    public static string? PriceOf(string? code)
    {
        var price = code is null ? null : Store.GetStoreController()?.Find(code)?.PriceText;
        if (price is null)
            Log.Error("Chips Init Error");
        return price;
    }

    /// <summary>Fills the page and says whether it could. If not, it asks for what is missing, whose arrival fills the shop.</summary>
    public bool Fill(Action<InappSettings> placePackages)
    {
        if (Store.inApSettings is { store: not null } catalogue && Store.IsInitialized())
        {
            placePackages(catalogue);
            notice.Value = Object.GetAllInChildren<BuyProduct>().Any(button => button.key is not null) ? "" : NothingOnSale;
            return true;
        }
        notice.Value = (Runtime.Store.IsAvailable, Store.inApSettings?.store) switch
        {
            (false, _) => InAppManager.NoStoreMessage,
            (_, []) => NothingOnSale,
            _ => "Connecting to the store…",
        };
        if (!hasAsked)
            Store.Prepare();
        hasAsked = true;
        return false;
    }
}

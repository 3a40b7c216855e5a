namespace Poker.Client.Account;

/// <summary>Whether a package is bought for the user or as a present.</summary>
public enum Purchase { Purch, Gift }

/// <summary>What is bought and for whom. It is fixed at the click, so that nothing that happens later can redirect paid chips.</summary>
/// <param name="ProductId">The store's id of the package.</param>
/// <param name="PackageId">The server's id of the package.</param>
/// <param name="PlayerId">The recipient of a present.</param>
public sealed record Order(string ProductId, string PackageId, string? PlayerId = null)
{
    public Purchase Purchase => PlayerId is null ? Purchase.Purch : Purchase.Gift;
}

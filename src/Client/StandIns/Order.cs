/*
 * An immutable order, equal to another with the same values; PlayerId is null unless given.
 */
namespace Poker.Client.Account;

public sealed record Order(string ProductId, string PackageId, string? PlayerId = null);

namespace Poker.Client.Account;

public sealed record Order(string PackageId, string PlayerId);

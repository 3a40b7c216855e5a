/*
 * Reports a paid chips.stack while the scripted catalogue knows only chips.handful, then restarts
 * the client and expects the purchase to be credited.
 */
namespace Poker.Client.Tests.Account;

public sealed class PurchaseRestartTests
{
    [Fact]
    public void A_package_that_the_catalogue_lacked_is_credited_at_the_next_start()
    {
        using var game = new Driver();
        game.Script("/payments/?", """{"success":true,"store":[{"id":"1","price":"0.99","code":"chips.handful"}]}""");
        game.LogIn().WithStore();
        var before = game.World.User.Balance;
        var paid = new StorePurchase(new StoreProduct("chips.stack", true, 1.99m, "$1.99", "USD"), "t1", PurchaseTests.Receipt);
        game.Store.Report(paid);
        game.Settle();
        game.AssertMessage(ConnectionManager.NotCreditedMessage + "t1.");

        game.Restart().WithStore();
        game.Settle();
        // Exactly one package of 120,000 is added, and the store must no longer hold the purchase
        // as unconfirmed.
        Assert.Equal(before + 120_000, game.World.User.Balance);
        Assert.Empty(game.Store.Unconfirmed);
        Assert.Null(game.FrontWindow);
    }
}

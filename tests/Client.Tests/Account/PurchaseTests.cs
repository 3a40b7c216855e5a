/*
 * Follows purchases from the shop through the simulated store to the server's validation, and
 * checks who is credited, how often, and what is logged. Each test starts with a logged-in user
 * who owns Fortune and a store that is ready. The store asks for confirmation, which a test
 * answers by clicking Confirm or Cancel, unless Answer.Confirm makes it agree by itself. Balances
 * are read from the World, so they show what the server booked and not just what the client
 * displays.
 */
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Players;
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Account;

public sealed class PurchaseTests : IDisposable
{
    const string Validate = "/payments/validate/";
    const long Fortune = 100_000;
    /// <summary>
    /// Its TransactionID matches the "t1" that tests pass to StorePurchase. PurchaseRestartTests
    /// uses it too.
    /// </summary>
    internal const string Receipt = """{"Store":"Simulation","TransactionID":"t1","Payload":"Paid"}""";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// balance or store; Dispose ends the session.
    /// </summary>
    readonly Driver game = Driver.LoggedIn(user => user.Balance = Fortune).WithStore();

    Player User => game.World.User;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bought_chips_are_validated_logged_and_shown()
    {
        BuyOwn("$1.99");
        Assert.True(game.Shows("Buy 120K Chips for $1.99?"));
        // closePause is set while the store's question is open and must be cleared again once the
        // purchase is through.
        Assert.True(Provider.Instance.ApplicationManager.closePause);
        game.Click("Confirm");

        var validation = Assert.Single(game.Network.To(Validate));
        Assert.Equal(("chips.stack", ""), (validation["product"], validation["request_id"]));
        Assert.Equal(("USD", "1.99"), (validation["currency"], validation["value"]));
        Assert.Equal(["SEND_TO_STORE", "SEND_VERIFICATION"], LogEntries().Select(entry => entry.step));
        Assert.Contains("$ 220K", game.Texts);
        Assert.False(Provider.Instance.ApplicationManager.closePause);
    }

    [Fact]
    public void Bought_VIP_shows_its_badge()
    {
        game.FromMenu("Become a VIP");
        Assert.Equal(3, game.Visible<BuyVipFrame>().Count);
        game.Click("$9.99");
        game.Click("Confirm");

        Assert.Equal(2, User.Vip);
        Assert.Contains(game.Visible<Image>(), image => image.Sprite == Art.VipBadge(2));
    }

    /// <summary>
    /// A seated buyer needs the badge put on a seat that already exists; a watcher buys first, and
    /// the seat must take the badge over when he sits down.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VIP_bought_at_a_table_shows_its_badge_on_the_own_seat_at_once_or_once_seated(bool isSeated)
    {
        var table = new RoomRules("VIP", 9, 100) { Bots = 3 };
        if (isSeated)
            game.SitAt(table);
        else
            game.Watch(table);
        game.FromMenu("Become a VIP");
        game.Click("$4.99");
        Assert.True(game.Shows("Buy Silver VIP for $4.99?"));
        game.Click("Confirm");
        game.Settle();
        if (!isSeated)
            game.SitDown();

        Assert.Equal(1, User.Vip);
        Assert.Equal(Art.VipBadge(1), RoomGameManager.Instance!.playerController!.vipIcon.Sprite);
        Assert.Contains(game.Visible<Image>(), image => image.Sprite == Art.VipBadge(1));
    }

    [Fact]
    public void A_cancelled_present_costs_nothing_and_does_not_claim_the_next_purchase()
    {
        BuyPresent(game.World.Bots[0], "$0.99");
        game.Click("Cancel");
        Assert.Empty(game.Network.To(Validate));

        game.Click("Close");
        // Same price as the cancelled present, so a recipient left over from it would send these
        // 50,000 chips to the bot.
        BuyOwn("$0.99");
        game.Click("Confirm");
        Assert.Equal(Fortune + 50_000, User.Balance);
    }

    [Fact]
    public void A_present_keeps_its_recipient_through_catalogue_replies_and_other_shops()
    {
        var friend = Idle(0);
        var before = friend.Balance;
        game.OpenProfileOf(friend);
        game.Click("Buy present");
        // Puts the user's own shop over the present shop and closes it again; the present shop
        // below must still know its friend.
        Provider.Instance.InAppManager.OpenShop();
        game.Settle();
        game.Click("Close");
        game.Click("$0.99");
        // A fresh catalogue and another shop arrive between the choice of the package and its
        // confirmation. The order already placed must keep its recipient.
        Provider.Instance.ConnectionManager.GetPayments("android");
        Provider.Instance.InAppManager.OpenShop();
        game.Settle();
        game.Click("Confirm");

        Assert.Equal((before + 50_000, Fortune), (friend.Balance, User.Balance));
    }

    [Fact]
    public void Overlapping_purchases_with_failing_validations_are_each_credited_once_to_the_right_player()
    {
        var (first, second) = (Idle(0), Idle(1));
        var (firstBefore, secondBefore) = (first.Balance, second.Balance);
        // The store now agrees without a dialog, so the purchases below pile up while their
        // validations are being refused.
        game.Store.Answer = Answer.Confirm;
        game.World.Faults.Refuse("/gifts/send_chips", times: 2);
        game.World.Faults.Refuse(Validate, times: 5);

        BuyPresent(first, "$0.99");
        game.Click("Close");
        BuyOwn("$1.99");
        BuyPresent(second, "$4.99");
        Assert.Equal((firstBefore, Fortune, secondBefore), (first.Balance, User.Balance, second.Balance));
        // Gives the retries time to use up the refusals.
        game.Wait(30);

        Assert.Equal((firstBefore + 50_000, Fortune + 120_000, secondBefore + 350_000), (first.Balance, User.Balance, second.Balance));
        // Five refused requests, then one that succeeds for each of the three purchases.
        Assert.Equal(5 + 3, game.Network.To(Validate).Count);
    }

    /// <summary>
    /// The first purchase, chips.handful for oneself, stays unanswered at the store. Straight after
    /// it nothing else starts. After seven seconds another product may start, and so may the same
    /// product for the same player, but not the same product for player 7: a result from the store
    /// could then belong to either order.
    /// </summary>
    [Theory]
    [InlineData(0, "chips.stack", null, false)]
    [InlineData(7, "chips.stack", null, true)]
    [InlineData(7, "chips.handful", null, true)]
    [InlineData(7, "chips.handful", "7", false)]
    public void A_second_purchase_waits_seven_seconds_and_must_not_be_ambiguous(int pause, string product, string? to, bool starts)
    {
        BuyOwn("$0.99");
        game.Wait(pause);
        Provider.Instance.InAppManager.buy(new Order(product, "1", to));

        Assert.Equal(starts ? 2 : 1, game.Store.Started.Count);
    }

    [Theory]
    [InlineData("somebody.elses", "{}", "FAIL. Unrecognized product")]
    [InlineData("chips.stack", "not a receipt", null)]
    [InlineData(null, Receipt, null)]
    public void A_purchase_that_cannot_be_credited_stays_with_the_store_and_the_user_is_told(
        string? product, string receipt, string? status)
    {
        BuyOwn("$0.99");
        var paid = product is null ? null : new StoreProduct(product, true, 1, "$1", "USD");
        // Reports a result directly, past the dialog that BuyOwn left open; that is why Cancel is
        // clicked later.
        game.Store.Report(new StorePurchase(paid!, "t1", receipt));
        game.Settle();
        Assert.False(Provider.Instance.ApplicationManager.closePause);
        game.Click("Cancel");

        Assert.Empty(game.Network.To(Validate));
        Assert.Equal(status, LogEntries().Last().status);
        // The store must keep the purchase, because one that is confirmed here would be lost
        // without any credit.
        Assert.Equal("t1", Assert.Single(game.Store.Unconfirmed).TransactionId);
        // Only the missing product ends in a logged exception. The text has to be spelled exactly
        // as it is logged.
        Assert.Equal(product is null, game.Log.Lines.Exists(line => line.Contains("Exeption: ", StringComparison.Ordinal)));
        game.AssertMessage(ConnectionManager.NotCreditedMessage + "t1.");
    }

    /// <summary>
    /// A null status stands for a restore that was started; on Linux the single log entry carries
    /// the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.IPhone, null)]
    [InlineData(DevicePlatform.Linux, "RestorePurchases FAIL. Not supported on this platform. Current = Linux")]
    public void Purchases_are_restored_on_apple_platforms_only(DevicePlatform platform, string? status)
    {
        game.Device.Platform = platform;
        Provider.Instance.InAppManager.RestorePurchases();
        game.Settle();

        Assert.Equal(status, Assert.Single(LogEntries()).status);
        Assert.Equal(status is null, game.Log.Lines.Exists(line => line.Contains("continuing: True", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_purchase_after_a_restart_is_still_credited()
    {
        Runtime.Scenes.Load("StartGame");
        game.Wait(1);
        game.Store.Answer = Answer.Confirm;
        BuyOwn("$0.99");
        BuyOwn("$0.99");

        // Two packages of 50,000. The exact sum would also expose a purchase credited twice after
        // the scene was loaded again.
        Assert.Equal(Fortune + 100_000, User.Balance);
    }

    /// <summary>A bot whose balance no hand changes.</summary>
    Player Idle(int index) => game.World.Bots.Where(bot => bot.Table is null).ElementAt(index);

    /// <summary>
    /// Evaluated anew at each call, so it covers the log requests sent up to that moment, in their
    /// order.
    /// </summary>
    IEnumerable<LogData> LogEntries() => game.Network.To("/casino/log/").Select(request => Json.Parse<LogData>(request["data"])!);

    /// <summary>
    /// Ends with the store's question open, unless the store answers by itself.
    /// </summary>
    void BuyOwn(string price)
    {
        game.Click("Buy chips");
        game.Click(price);
    }

    void BuyPresent(Player recipient, string price)
    {
        game.OpenProfileOf(recipient);
        game.Click("Buy present");
        game.Click(price);
    }
}

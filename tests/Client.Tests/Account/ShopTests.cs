namespace Poker.Client.Tests.Account;

public sealed class ShopTests
{
    const string Catalogue = "/api/v1/payments/?";

    [Fact]
    public void PackagesAreSortedByAmountAndVipsPlacedByModel()
    {
        using var game = new Driver();
        game.Script(Catalogue, """
            {"store":[{"code":"a","name":"Odd","amount":"lots"},{"code":"b","name":"Big pile","amount":"1000","icon":"x,hot"},
                      {"code":"c","name":"Small","amount":"50","icon":"most"},{"name":"Unsold","amount":"70"}],
             "vip":[{"code":"v3","name":"Third","model_id":"3"},{"code":"v9","name":"None","model_id":"9"},
                    {"code":"v1","name":"First","model_id":"1"}]}
            """);
        game.LogIn().WithStore().Click("Buy chips");

        Assert.Equal(["Small", "Big\npile", "Odd"], game.Visible<BuyChipsFrame>().Select(tile => tile.chipsName.Value));
        Assert.True(game.Shows("HOT DEAL") && !game.Shows("TOP PICK"));
        game.Click("VIP");
        Assert.Equal(["First", "Third"], game.Visible<BuyVipFrame>().Select(tile => tile.title.Value));

        game.Click("Close");
        game.OpenProfileOf(game.World.Bots[0]);
        game.Click("Buy present");
        Assert.Equal("Small", ChipsShop.Instance!.spetialChips.chipsName.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShopAskedForTooEarlyOpensOnItsPageWhenTheStoreIsReady(bool inLobby)
    {
        using var game = Driver.LoggedIn();
        if (inLobby)
            game.Click("TEXAS HOLD'EM");
        game.FromMenu("Become a VIP");
        Assert.Null(game.FrontWindow);

        game.WithStore().Settle();
        Assert.Equal(3, game.Visible<BuyVipFrame>().Count);
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void APresentShopAskedForTooEarlyKeepsItsRecipient()
    {
        using var game = Driver.LoggedIn();
        game.OpenProfileOf(game.World.Bots[3]);
        game.Click("Buy present");
        Assert.Null(ChipsShop.Instance);
        game.WithStore().Settle();

        Assert.Equal(game.World.Bots[3].Id.ToText(), ChipsShop.Instance?.playerId);
    }

    [Fact]
    public void ALeaderboardCardOpensOnePresentShop()
    {
        using var game = Driver.LoggedIn().WithStore();
        game.Click("Leaderboard");
        game.Click("Gift");
        Assert.Equal(nameof(WindowType.ChipsShop), game.FrontWindow);

        game.Click("Close");
        Assert.Equal(nameof(WindowType.Leaderboard), game.FrontWindow);
    }

    [Fact]
    public void TheShopButtonMakesUpForACatalogueThatTheLoginMissed()
    {
        using var game = new Driver();
        game.Script(Catalogue, "unreadable");
        game.LogIn().Click("Buy chips");
        game.WithStore().Settle();

        Assert.Equal(nameof(WindowType.BuyChips), game.FrontWindow);
    }

    [Fact]
    public void AWindowOpenedWithoutACatalogueFetchesOneAndFillsItself()
    {
        using var game = new Driver();
        game.Script(Catalogue, "{}");
        game.LogIn();
        PopupViewManager.Instance.OpenPopup(WindowType.BuyChips, WindowState.BuyChips);
        game.Settle();
        Assert.True(game.Shows("Connecting to the store"));

        game.WithStore();
        Assert.Equal(8, game.Visible<BuyChipsFrame>().Count);
        Assert.False(game.Shows("Connecting to the store"));
    }

    [Fact]
    public void WithoutAStoreTheShopSaysSo()
    {
        using var game = new Driver();
        game.Store.IsAvailable = false;
        game.LogIn().Click("Buy chips");

        game.AssertMessage(InAppManager.NoStoreMessage);
    }
}

/*
 * Covers how the shop windows are filled from the catalogue and how they open when the store or
 * the catalogue comes late. Tests leave out WithStore at first to play a store that is not ready,
 * then call it and expect the earlier request to be served. ChipsShop.Instance is the present
 * shop, and its playerId tells who will receive the chips.
 */
namespace Poker.Client.Tests.Account;

public sealed class ShopTests
{
    const string Catalogue = "/api/v1/payments/?";

    [Fact]
    public void Packages_are_sorted_by_amount_and_vips_placed_by_model()
    {
        using var game = new Driver();
        // Amounts sort as numbers, 50 before 1,000, and "lots", which is no number, goes last.
        // "Unsold" has no code and is left out, as is the VIP with model 9. The last part of
        // "x,hot" yields the HOT DEAL mark, whereas "most" yields no TOP PICK here.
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
    public void A_shop_asked_for_too_early_opens_on_its_page_when_the_store_is_ready(bool inLobby)
    {
        using var game = Driver.LoggedIn();
        if (inLobby)
            game.Click("TEXAS HOLD'EM");
        game.FromMenu("Become a VIP");
        // The request is only remembered for now; it must open the VIP page, and open it once,
        // when the store is ready.
        Assert.Null(game.FrontWindow);

        game.WithStore().Settle();
        Assert.Equal(3, game.Visible<BuyVipFrame>().Count);
        game.Click("Close");
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_present_shop_asked_for_too_early_keeps_its_recipient()
    {
        using var game = Driver.LoggedIn();
        game.OpenProfileOf(game.World.Bots[3]);
        game.Click("Buy present");
        Assert.Null(ChipsShop.Instance);
        game.WithStore().Settle();

        Assert.Equal(game.World.Bots[3].Id.ToText(), ChipsShop.Instance?.playerId);
    }

    [Fact]
    public void A_leaderboard_card_opens_one_present_shop()
    {
        using var game = Driver.LoggedIn().WithStore();
        game.Click("Leaderboard");
        game.Click("Gift");
        Assert.Equal(nameof(WindowType.ChipsShop), game.FrontWindow);

        // A single Close must lead back to the leaderboard, which it would not if the click had
        // opened two shops.
        game.Click("Close");
        Assert.Equal(nameof(WindowType.Leaderboard), game.FrontWindow);
    }

    [Fact]
    public void The_shop_button_makes_up_for_a_catalogue_that_the_login_missed()
    {
        using var game = new Driver();
        // Spoils the catalogue that the login reads, so the shop can open only if a later request
        // brings a good one.
        game.Script(Catalogue, "unreadable");
        game.LogIn().Click("Buy chips");
        game.WithStore().Settle();

        Assert.Equal(nameof(WindowType.BuyChips), game.FrontWindow);
    }

    [Fact]
    public void A_window_opened_without_a_catalogue_fetches_one_and_fills_itself()
    {
        using var game = new Driver();
        game.Script(Catalogue, "{}");
        game.LogIn();
        // Opens the window directly instead of through the shop button, so the window itself has
        // to notice the missing catalogue.
        PopupViewManager.Instance.OpenPopup(WindowType.BuyChips, WindowState.BuyChips);
        game.Settle();
        Assert.True(game.Shows("Connecting to the store"));

        game.WithStore();
        Assert.Equal(8, game.Visible<BuyChipsFrame>().Count);
        Assert.False(game.Shows("Connecting to the store"));
    }

    [Fact]
    public void Without_a_store_the_shop_says_so()
    {
        using var game = new Driver();
        game.Store.IsAvailable = false;
        game.LogIn().Click("Buy chips");

        game.AssertMessage(InAppManager.NoStoreMessage);
    }
}

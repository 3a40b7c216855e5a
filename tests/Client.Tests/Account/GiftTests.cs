/*
 * Checks gifts and chip transfers between the logged-in user and the first bot of the sandbox
 * world, who plays the friend. The test framework creates the class anew for each test, so each
 * has its own driver and starts with 10,000 chips, from which the expected balances are counted.
 * Tests act through the windows or let the friend send something, and then check requests,
 * balances, records or shown texts.
 */
using Poker.Sandbox.Servers.Players;
using Gift = Poker.Sandbox.Servers.Content.Gift;

namespace Poker.Client.Tests.Account;

public sealed class GiftTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn(user => user.Balance = 10_000);

    Player User => game.World.User;
    Player Friend => game.World.Bots[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shop_pages_a_category_and_sends_the_gift_that_is_clicked()
    {
        game.OpenProfileOf(Friend);
        game.Click("Send gift");
        Assert.Contains("FREE", game.Texts);
        Assert.Equal([10, 2], game.PageThrough<GiftShopFrame>());
        // Paging has left the shop on its second page, so the six tiles also show that another
        // category starts from its first.
        game.Click("Food");
        Assert.Equal([6], game.PageThrough<GiftShopFrame>());
        game.Click("Pizza");

        var sent = Assert.Single(game.Network.To("/gifts/send"));
        Assert.Equal((Friend.Id.ToText(), "16", "0"), (sent["user_id"], sent["id"], sent["game_id"]));
        // The pizza takes 150 of the 10,000 chips, and sending it leaves no window open.
        Assert.Equal(9_850, PlayerHolder.Instance.Balance);
        Assert.Null(game.FrontWindow);
    }

    /// <summary>
    /// The second reply is not JSON; the shop must open all the same and say that it has nothing to
    /// offer.
    /// </summary>
    [Theory]
    [InlineData("""{"gifts":[{"id":"1","name":"Rose","price":50,"price_usd":1.5}]}""", "1.5")]
    [InlineData("unreadable", "There are no gifts on offer right now")]
    public void The_shop_shows_whatever_catalogue_it_gets(string reply, string shown)
    {
        game.Script("/api/v1/gifts/?", reply);
        game.OpenProfileOf(Friend);
        game.Click("Send gift");

        Assert.Equal(nameof(WindowType.GiftsShop), game.FrontWindow);
        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void Only_the_accepted_gift_reaches_the_profile()
    {
        game.World.SendGift(Friend, User, giftId: 2);
        game.World.SendGift(Friend, User, giftId: 5);
        game.Settle();
        // The offers come up one at a time in the order sent: accepting the coffee brings up the
        // beer, which is then refused.
        game.Click("Accept");
        Assert.Contains("Beer", game.Texts);
        game.Click("Refuse");

        Assert.Empty(User.Events);
        game.Click("Profile");
        game.Click("Gifts");
        var tile = Assert.Single(game.Visible<GiftFrame>());
        Assert.Equal(("Coffee", "on 2026-03-14"), (tile.my_name.Value, tile.date.Value));
        Assert.IsType<EncodedImage>(tile.photo.Sprite);
    }

    /// <summary>
    /// Twenty gifts fill two pages with no empty third, and no gifts still make one page, with 0
    /// tiles.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(20, new[] { 10, 10 })]
    [InlineData(25, new[] { 10, 10, 5 })]
    public void Received_gifts_come_ten_a_page(int count, int[] pages)
    {
        User.Gifts.AddRange(Gift.All.Take(count).Select(gift => new ReceivedGift(gift, Friend, game.World.Now)));
        game.Click("Profile");
        game.Click("Gifts");

        Assert.Equal(pages, game.PageThrough<GiftFrame>());
    }

    [Fact]
    public void Chips_are_sent_up_to_the_daily_limit()
    {
        game.Click("Leaderboard");
        game.Click("World");
        // Each transfer takes 1,000 chips, so three of them turn 10,000 into 7,000. The fourth
        // click meets the limit message instead.
        foreach (var left in (int[])[3, 2, 1])
        {
            game.Click("Send chips");
            Assert.True(game.Shows($"Transfers left today: {left} of 3"));
            game.Click("Send");
        }
        game.Click("Send chips");

        game.AssertMessage("Daily Limit Reached!");
        Assert.Equal(7_000, PlayerHolder.Instance.Balance);
    }

    /// <summary>
    /// The balance is 10,000, so that amount can just be sent and 10,001 cannot. The second row
    /// also lacks its counts, yet the missing chips are what it reports; the last row can be paid
    /// but lacks its limit, which makes it unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"amount":10000,"limit":"3","send":"1"}""", "Send 10K poker chips to Ann")]
    [InlineData("""{"success":true,"amount":10001}""", "You don't have enough chips!")]
    [InlineData("""{"success":false,"amount":5}""", "PLAY NOW")]
    [InlineData("""{"success":true,"amount":10000,"send":"1"}""", ChipsAllowance.UnreadableMessage)]
    public void The_allowance_is_weighed_against_the_balance(string reply, string shown)
    {
        ChipsAllowance.Offer(reply, "7", "Ann");
        game.Settle();

        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void Arriving_chips_name_their_sender_by_first_name()
    {
        Friend.Name = "Ann Lee";
        game.World.SendChips(Friend, User, 1_500);
        game.Settle();

        Assert.Equal(nameof(WindowType.NewChips), game.FrontWindow);
        // This looks for a whole text, so a window showing "Ann Lee" would fail.
        Assert.Contains("Ann", game.Texts);
        Assert.Contains("1.5K", game.Texts);
    }
}

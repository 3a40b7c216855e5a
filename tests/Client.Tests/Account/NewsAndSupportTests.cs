/*
 * Checks the news ticker, the pages that news and menus open, and the support form. The news reply
 * is scripted before the login, by WithNews or by the test itself where more has to be set up
 * first. The driver's device lists the pages opened and can be told to open none, which is how the
 * tests tell a followed link from an ignored or failed one.
 */
namespace Poker.Client.Tests.Account;

public sealed class NewsAndSupportTests
{
    [Fact]
    public void The_ticker_cycles_through_its_entries_at_one_speed()
    {
        using var game = WithNews(new { text = "One[hidden]" }, new { text = "Two" });
        var ticker = game.Find<ViewNews>();
        // Each wait goes on from where the last one ended, so this checks the order: a bracketed
        // part is left out, the ticker is empty between entries, and the first entry follows the
        // last.
        foreach (var entry in (string[])["One", "", "Two", "", "One"])
            game.WaitUntil(() => ticker.text.Value == entry, seconds: 15);

        ticker.GetNewsResponce("""{"success":true,"news":[{"text":"Only"}]}""");
        var start = ticker.text.Object.X;
        game.Wait(1);
        Assert.Equal("Only", ticker.text.Value);
        // The text moves left, so its start minus its present place is the distance covered, which
        // after one second equals the speed.
        Assert.Equal(ticker.speed, start - ticker.text.Object.X, tolerance: 3);
    }

    /// <summary>
    /// Two of the links contain "http" without being web addresses, so searching for it anywhere in
    /// the link would wrongly open them.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/news", 1, null)]
    [InlineData("file:///etc/passwd#http", 0, null)]
    [InlineData("/usr/bin/httpd", 0, null)]
    [InlineData("action/vip/buy", 0, nameof(WindowType.BuyChips))]
    [InlineData("action/unknown", 0, null)]
    public void A_click_follows_only_web_addresses_and_known_actions(string link, int pagesOpened, string? window)
    {
        using var game = WithNews(new { text = "Read this", link }).WithStore();
        game.Click("News");

        Assert.Equal((pagesOpened, window), (game.Device.OpenedPages.Count, game.FrontWindow));
    }

    [Fact]
    public void A_page_that_no_browser_takes_is_named_in_a_message()
    {
        using var game = new Driver();
        ClientSettings.Instance.FanPageUrl = "https://example.com/fans";
        // WithNews logs in by itself, which would be too early here, as the fan page address is
        // set before the login too.
        game.Script("/ads/news", Json.Write(new { success = true, news = new[] { new { text = "Read this", link = "https://example.com/news" } } }));
        game.LogIn();
        game.Device.OpensPages = false;
        (Action Open, string Address)[] pages =
        [
            (() => game.Click("News"), "https://example.com/news"),
            (() => game.FromMenu("Fan page", menu: "More"), "https://example.com/fans"),
            (() => game.FromMenu("Support page"), ConfigurationData.Instance.pokerConfiguration.apps.apps[0].page_url),
        ];

        foreach (var (open, address) in pages)
        {
            open();
            // This also closes the message, which clears the way for the next click.
            game.AssertMessage(address);
        }
        Assert.Empty(game.Device.OpenedPages);
    }

    [Fact]
    public void A_ticket_is_checked_field_by_field_and_keeps_what_was_typed()
    {
        using var game = Driver.LoggedIn();
        game.FromMenu("Write to support", menu: "More");
        game.Type("you@example.com", "ann.lee@example");
        // Only the first faulty field is named, in the order address, category, details. The
        // accepted address is not typed again, so finding it in the ticket shows that refusals
        // keep the input.
        AssertRefused("Wrong E-mail!");
        game.Type("you@example.com", "ann@example.org");
        AssertRefused("Empty Category!");
        game.Click("Category");
        game.Click("Customer Support");
        AssertRefused("Empty Details!");
        game.Type("What can we help you with?", "Where are my chips?");
        game.Click("Send");

        // The category picked as "Customer Support" reaches the server as "customer".
        Assert.Equal(new("customer", "ann@example.org", "Where are my chips?"), Assert.Single(game.World.User.Tickets));
        Assert.Null(game.FrontWindow);

        void AssertRefused(string message)
        {
            game.Click("Send");
            game.AssertMessage(message);
        }
    }

    static Driver WithNews(params object[] news)
    {
        var game = new Driver();
        game.Script("/ads/news", Json.Write(new { success = true, news }));
        return game.LogIn();
    }
}

/*
 * Checks how the configuration document is read and what the login does when it is missing,
 * unreachable or malformed. The first test and the last two call the parser directly; the others
 * run a login and look at windows, log and requests. A document that arrives but cannot be read
 * ends in a ViewMessage, one that cannot be fetched in a ConnectionError. In neither case may the
 * login carry on as if it had a configuration.
 */
using System.Text;
using System.Xml;

namespace Poker.Client.Tests.Core;

public sealed class ConfigurationTests
{
    const string ConfigPath = "/config/poker.xml";

    [Fact]
    public void Sections_are_read_by_their_own_names_and_entries_by_any()
    {
        // Inside a section the element names do not matter, so url and link are both entries. The
        // later "gifts" replaces the earlier one, although it stands in a second urls section.
        var read = ConfigurationReader.Read(SafeXml.Parse(Encoding.UTF8.GetBytes("""
            <any>
              <urls><url type="gifts" path="first"/></urls>
              <urls><link type="gifts" path="second" extra="ignored"/></urls>
              <money postfixes="/K" digits=" +2 "/>
              <servers><s id="3" secure="" active="" sports="8441,8442"/></servers>
              <bets buyInMin="0.5"><b value="20"/></bets>
              <feeds><f a="welcome" b="w.png" c="ignored"/><f a="lonely"/><f a="empty" b=""/></feeds>
              <xp><x code="FH" vip_xp="40"/></xp>
              <vip><v id="singular"/></vip>
            </any>
            """)));

        Assert.Equal("second", Assert.Single(read.urls.urls).path);
        Assert.Equal(2, read.money.digits);
        Assert.Equal([8441, 8442], Assert.Single(read.servers.servers).SecurePorts);
        Assert.Equal((0.5m, 20m), (read.bets.buyInMin, Assert.Single(read.bets.bets).value));
        // An entry without a second attribute, or with an empty one, is dropped, and a third
        // attribute is ignored.
        Assert.Equal(KeyValuePair.Create("welcome", "w.png"), Assert.Single(read.feeds.feeds));
        Assert.Equal("40", Assert.Single(read.xp.dataList).vipXp);
        // No section is read under the name "vip", so its entry is passed over without an error.
        Assert.Empty(read.vip.dataList);
    }

    /// <summary>
    /// In order: an unclosed root, no urls, no money, an empty level id, a number beyond the int
    /// limit of 2,147,483,647, and a feed key used twice.
    /// </summary>
    [Theory]
    [InlineData("<c><urls/><money/>")]
    [InlineData("<c><money/></c>")]
    [InlineData("<c><urls/></c>")]
    [InlineData("<c><urls/><money/><levels><l id=''/></levels></c>")]
    [InlineData("<c><urls/><money/><speeds><s value='99999999999'/></speeds></c>")]
    [InlineData("<c><urls/><money/><feeds><f a='k' b='1'/><f a='k' b='2'/></feeds></c>")]
    public void A_document_that_does_not_parse_says_so_and_leaves_the_previous_one(string document)
    {
        using var game = Driver.LoggedIn();
        var previous = ConfigurationData.Instance.pokerConfiguration;
        game.Script(ConfigPath, document);
        // Drops the requests of the first login, which would otherwise break the check at the end
        // that no guest login was sent.
        game.Forget();

        Provider.Instance.ApplicationManager.Relogin();
        game.Wait(1);

        Assert.Equal("ViewMessage", game.FrontWindow);
        Assert.True(game.Shows($"The configuration at {ClientSettings.Instance.ConfigUrl} cannot be read."));
        Assert.Contains(game.Log.Errors, line => line.Contains("cannot be read", StringComparison.Ordinal));
        Assert.True(game.Log.Errors.Count >= 2, "The log keeps what is wrong with the document as well.");
        // The very same object must remain, so a failed read may not replace or clear it.
        Assert.Same(previous, ConfigurationData.Instance.pokerConfiguration);
        Assert.Empty(game.Network.To("/auth/guest"));
    }

    [Fact]
    public void A_configuration_that_cannot_be_fetched_is_a_connection_error()
    {
        using var game = Driver.LoggedIn();
        game.World.Faults.Unplug(ConfigPath);

        Provider.Instance.ApplicationManager.Relogin();
        game.Wait(1);

        Assert.Equal("ConnectionError", game.FrontWindow);
    }

    [Fact]
    public void Without_an_address_the_login_stops_at_once_and_says_where_it_belongs()
    {
        using var game = new Driver();
        ClientSettings.Instance.ConfigUrl = "";
        ClientSettings.Instance.MissingConfigUrl = "No settings.json\nin /home/player";
        game.LogIn();

        Assert.Equal("ViewMessage", game.FrontWindow);
        Assert.True(game.Shows("in /home/player"));
        // The line break of the message becomes a space, which keeps the log entry on one line.
        Assert.Contains("[ConfigurationData][InitData] No settings.json in /home/player", game.Log.Errors);
        Assert.Empty(game.Network.Requests);
    }

    /// <summary>
    /// The configuration comes over https but the casino is called over http. An explicit port is
    /// kept; without one, the 443 implied by https must not turn up in the new address.
    /// </summary>
    [Theory]
    [InlineData("https://casino.test:8080", "http://casino.test:8080")]
    [InlineData("https://casino.test", "http://casino.test")]
    public void The_casino_is_at_the_configuration_s_host_and_port_over_plain_http(string host, string casino)
    {
        using var game = new Driver();
        ClientSettings.Instance.ConfigUrl = host + ConfigPath;
        game.Script(ConfigPath, "<c><urls/><money/></c>");

        game.LogIn();

        Assert.Equal("https", game.Network.Requests[0].Url.Scheme);
        Assert.Equal(casino + "/api/v1/auth/guest", game.Network.To("/auth/guest")[0].Url.AbsoluteUri);
    }

    /// <summary>
    /// Both an entity that points to a file and one built from other entities make the parser
    /// throw, so no expanded text reaches the caller.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE c [<!ENTITY e SYSTEM 'file:///etc/passwd'>]><c>&e;</c>")]
    [InlineData("<!DOCTYPE c [<!ENTITY a 'lol'><!ENTITY b '&a;&a;&a;'>]><c>&b;</c>")]
    public void No_entity_of_a_document_is_expanded(string document) =>
        Assert.Throws<XmlException>(() => SafeXml.Parse(Encoding.UTF8.GetBytes(document)));

    [Fact]
    public void A_document_too_deep_to_walk_is_refused()
    {
        // The document is well formed, so only its depth can be the reason for the refusal. A
        // recursive walk through 50,000 levels could exhaust the stack, which .NET cannot catch.
        var document = string.Concat(Enumerable.Repeat("<a>", 50_000)) + string.Concat(Enumerable.Repeat("</a>", 50_000));
        Assert.Throws<XmlException>(() => SafeXml.Parse(Encoding.UTF8.GetBytes(document)));
    }
}

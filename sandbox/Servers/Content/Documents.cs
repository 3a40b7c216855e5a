/*
 * Builds the two XML texts that clients read, from the same content lists that the server itself
 * uses. Configuration holds addresses, servers, table choices and the lists of levels, gifts,
 * feeds and VIP levels, and TextTable holds the words that go with them. Small helpers shape the
 * elements, most of them through Entry, which turns name and value pairs into attributes. Each
 * call builds its document anew.
 */
using System.Xml.Linq;

namespace Poker.Sandbox.Servers.Content;

/// <summary>The two XML documents: the remote configuration and the text table.</summary>
static class Documents
{
    /// <summary>
    /// Configuration announces the text address with this path, so whatever serves the texts must
    /// answer under the same one.
    /// </summary>
    public const string TextFolder = "/i18n/";

    const string Site = "https://example.com/poker/";

    /// <summary>
    /// XElement runs the queries at once and adds each result as a child. A level's id is its
    /// position in Level.All plus 1, so reordering that list renumbers the levels.
    /// </summary>
    public static string Configuration(WorldAddresses addresses) => new XElement("config",
        new XElement("apps", Entry("app", ("network", "facebook"), ("id", 1), ("link", Site), ("page_url", Site + "fans"))),
        new XElement("urls",
            Entry("url", ("type", "i18n"), ("path", addresses.CasinoUrl(TextFolder))),
            Pictures.Folders.Select(folder => Entry("url", ("type", folder), ("path", addresses.PictureUrl(folder + "/"))))),
        new XElement("servers", Server(1, "Europe", addresses.First), Server(2, "America", addresses.Second)),
        Entry("money", ("postfixes", "/K/M/B/T/Q"), ("zeros", 3), ("digits", 4)),
        new XElement("speeds", Speed("Normal", 20), Speed("Fast", 15), Speed("Slow", 30)),
        new XElement("bets",
            new XAttribute("buyInMin", 10),
            new XAttribute("buyInMax", 200),
            ((int[])[20, 50, 100, 200, 500]).Select(bet => Entry("bet", ("value", bet)))),
        new XElement("levels",
            Level.All.Select((level, i) =>
                Entry("level", ("id", i + 1), ("xp", level.Xp), ("maxBet", level.MaxBet), ("name", level.Name)))),
        new XElement("gifts",
            Gift.All.Select(gift => Entry("gift", ("id", gift.Id), ("name", gift.Name), ("pic", gift.Pic), ("category", gift.Category)))),
        new XElement("feeds", Story.All.Select(story => Entry("feed", ("kind", story.Kind), ("pic", story.Pic)))),
        new XElement("xp", Enum.GetValues<Combination>().Select(Experience)),
        new XElement("vips", VipLevel.All.Select(Vip))).ToString();

    /// <summary>
    /// The feeds in the configuration carry only a kind and a picture; their words are found here
    /// by that kind, in keys such as feed-{kind}-name. A new story therefore needs no change in
    /// either method. The number words serve as both key and text: number-thousand holds thousand.
    /// </summary>
    public static string TextTable() => new XElement("texts",
        Story.All.SelectMany(story => new[]
        {
            Text($"feed-{story.Kind}-name", story.Name),
            Text($"feed-{story.Kind}-caption", story.Caption),
            Text($"feed-{story.Kind}-description", story.Description),
        }),
        ((string[])["thousand", "million", "billion", "trillion"]).Select(word => Text($"number-{word}", word))).ToString();

    /// <summary>
    /// Both ports share one attribute, so 9001 and 9002 would be written as 9001,9002.
    /// </summary>
    static XElement Server(int id, string name, PokerServerAddress address) => Entry("server",
        ("id", id), ("name", name), ("secure", 1), ("active", 1), ("host", address.Host),
        ("sports", $"{address.FirstPort},{address.SecondPort}"), ("special", 0));

    static XElement Speed(string name, int seconds) => Entry("speed", ("name", name), ("value", seconds));

    /// <summary>
    /// Asks the formula that Progress pays by, so the announced experience matches what a win
    /// gives.
    /// </summary>
    static XElement Experience(Combination combination) => Entry("combination",
        ("code", combination.Code()), ("xp", Progress.XpFor(combination, isVip: false)),
        ("vip_xp", Progress.XpFor(combination, isVip: true)), ("description", combination.Text()));

    static XElement Vip(VipLevel level) =>
        Entry("vip", ("id", level.Id), ("name", level.Name), ("description", level.Description), ("bonus", level.DailyBonus));

    /// <summary>
    /// The text becomes the element's content, and XElement escapes characters such as &amp; and
    /// &lt; in it.
    /// </summary>
    static XElement Text(string key, string text) => new("text", new XAttribute("key", key), text);

    /// <summary>
    /// Attributes keep the order given. XAttribute throws on a null value, and the element throws
    /// if a name comes twice, so each value must be set and each name be unique.
    /// </summary>
    static XElement Entry(string name, params (string Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}

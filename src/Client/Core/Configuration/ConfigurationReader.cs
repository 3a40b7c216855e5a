/*
 * Turns the root element of the configuration document into a PokerConfiguration. Read picks out
 * each section by name, Entries maps a section's child elements through a small record reader, and
 * the readers take their values from attributes through the extension methods at the end. What is
 * absent falls back to null, empty text or zero, but a number that is present and unreadable
 * throws, so the caller gets a complete configuration or an exception.
 */
using System.Globalization;
using System.Xml.Linq;
using static Poker.Client.Core.ConfigurationData;

namespace Poker.Client.Core;

/// <summary>Reads the remote configuration's document into its records.</summary>
public static class ConfigurationReader
{
    /// <exception cref="FormatException">A number is unreadable, a feed is named twice, or "urls" or "money" is missing.</exception>
    public static PokerConfiguration Read(XElement root)
    {
        // Both are looked up before any value is parsed, so a document that lacks one fails on the
        // missing section and not on a bad number elsewhere.
        var urls = Required(root, "urls");
        var money = Required(root, "money");
        return new PokerConfiguration
        {
            apps = { apps = Entries(Section(root, "apps"), ReadApp) },
            urls = { urls = Entries(urls, ReadUrl) },
            servers = { servers = Entries(Section(root, "servers"), ReadServer) },
            money = { postfixes = money.Text("postfixes"), zeros = money.Integer("zeros"), digits = money.Integer("digits") },
            speeds = { speeds = Entries(Section(root, "speeds"), ReadSpeed) },
            bets = ReadBets(Section(root, "bets")),
            levels = { levels = Entries(Section(root, "levels"), ReadLevel) },
            gifts = { gifts = Entries(Section(root, "gifts"), ReadGift) },
            feeds = { feeds = ReadFeeds(Section(root, "feeds")) },
            xp = { dataList = Entries(Section(root, "xp"), ReadXp) },
            vip = { dataList = Entries(Section(root, "vips"), ReadVip) },
        };
    }

    /// <summary>
    /// When a section occurs more than once, the last one wins and the earlier ones are ignored,
    /// not merged. The empty element returned for a missing section has no children or attributes,
    /// so its lists come out empty and its amounts 0.
    /// </summary>
    static XElement Section(XElement root, string name) => root.Elements(name).LastOrDefault() ?? new XElement(name);

    /// <summary>
    /// The first match only proves that the section exists; the content still comes from the last
    /// one.
    /// </summary>
    static XElement Required(XElement root, string name) =>
        root.Element(name) is null ? throw new FormatException($"The section \"{name}\" is missing.") : Section(root, name);

    /// <summary>
    /// Children are taken whatever their tag, so a stray element inside a section becomes an entry
    /// too. Document order is kept, and the lookup of a level by position depends on it.
    /// </summary>
    static List<T> Entries<T>(XElement section, Func<XElement, T> read) => [.. section.Elements().Select(read)];

    static Apps.App ReadApp(XElement entry) => new()
    {
        network = entry.Text("network"),
        id = entry.Text("id"),
        link = entry.Text("link"),
        scope = entry.Text("scope"),
        page_id = entry.Text("page_id"),
        page_url = entry.Text("page_url"),
        invite = entry.Text("invite"),
    };

    static Urls.Url ReadUrl(XElement entry) => new() { type = entry.Text("type"), path = entry.Text("path") };

    /// <summary>
    /// An empty "secure" or "active" counts as 0, like an absent one; passed straight to Integer,
    /// the empty text would throw.
    /// </summary>
    static Servers.Server ReadServer(XElement entry) => new()
    {
        id = entry.Integer("id"),
        name = entry.Text("name"),
        secure = entry.Text("secure") == "" ? 0 : entry.Integer("secure"),
        active = entry.Text("active") == "" ? 0 : entry.Integer("active"),
        host = entry.Text("host"),
        ports = entry.Optional("ports"),
        sports = entry.Text("sports"),
        special = entry.Integer("special"),
    };

    static Speeds.Speed ReadSpeed(XElement entry) => new() { name = entry.Text("name"), value = entry.Integer("value") };

    /// <summary>
    /// The limits and the text are attributes of the section element itself, while its children are
    /// the bets.
    /// </summary>
    static Bets ReadBets(XElement section) => new()
    {
        buyInMin = section.Amount("buyInMin"),
        buyInMax = section.Amount("buyInMax"),
        text = section.Text("__text"),
        bets = Entries(section, entry => new Bets.Bet { value = entry.Amount("value") }),
    };

    static Levels.Level ReadLevel(XElement entry) =>
        new() { id = entry.Integer("id"), xp = entry.Integer("xp"), maxBet = entry.Integer("maxBet"), name = entry.Text("name") };

    static Gifts.Gift ReadGift(XElement entry) =>
        new() { id = entry.Integer("id"), name = entry.Text("name"), pic = entry.Text("pic"), category = entry.Text("category") };

    /// <summary>A feed's attributes count by position, whatever their names.</summary>
    static Dictionary<string, string> ReadFeeds(XElement section)
    {
        var feeds = new Dictionary<string, string>();
        foreach (var values in Entries(section, entry => entry.Attributes().Select(attribute => attribute.Value).ToArray()))
        {
            // An entry counts only if its first two attributes are both non-empty; others are
            // skipped silently. The values "win", "win.png", "x" map "win" to "win.png" and ignore
            // the third.
            if (values is [not "" and var kind, not "" and var picture, ..] && !feeds.TryAdd(kind, picture))
                throw new FormatException($"The feed \"{kind}\" occurs twice.");
        }
        return feeds;
    }

    /// <summary>
    /// The experience values stay text, so an unreadable one does not fail the document here.
    /// </summary>
    static XP.XpData ReadXp(XElement entry) => new()
    {
        code = entry.Optional("code"),
        xp = entry.Optional("xp"),
        vipXp = entry.Optional("vip_xp"),
        description = entry.Optional("description"),
    };

    static VIP.VipData ReadVip(XElement entry) => new()
    {
        id = entry.Optional("id"),
        name = entry.Optional("name"),
        description = entry.Optional("description"),
        pic = entry.Optional("pic"),
        bonus = entry.Amount("bonus"),
        bonus_extra = entry.Amount("bonus_extra"),
        chips_extra = entry.Amount("chips_extra"),
    };

    /// <summary>
    /// Null means that the attribute is absent; one that is present but empty gives empty text.
    /// </summary>
    static string? Optional(this XElement element, string name) => element.Attribute(name)?.Value;

    static string Text(this XElement element, string name) => element.Optional(name) ?? "";

    static int Integer(this XElement element, string name) => element.Number<int>(name, NumberStyles.Integer);

    /// <summary>
    /// The Float style reads "2.5" and "1e3", but a thousands separator, as in "1,000", throws.
    /// </summary>
    static decimal Amount(this XElement element, string name) => element.Number<decimal>(name, NumberStyles.Float);

    /// <summary>
    /// Only an absent attribute becomes "0"; an empty one fails to parse. The invariant culture
    /// makes "2.5" mean the same under any regional setting. Overflow throws as well, as 3000000000
    /// does for an int.
    /// </summary>
    static T Number<T>(this XElement element, string name, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(element.Optional(name) ?? "0", style, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The \"{name}\" of \"{element.Name}\" is no number.");
}

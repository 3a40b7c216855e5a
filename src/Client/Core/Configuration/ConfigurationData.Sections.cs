namespace Poker.Client.Core;

public sealed partial class ConfigurationData
{
    /// <summary>The whole document. A section that it lacks is empty.</summary>
    public sealed class PokerConfiguration
    {
        public Apps apps = new();
        public Urls urls = new();
        public Servers servers = new();
        public Money money = new();
        public Speeds speeds = new();
        public Bets bets = new();
        public Levels levels = new();
        public Gifts gifts = new();
        public Feeds feeds = new();
        public XP xp = new();
        public VIP vip = new();
    }

    /// <summary>The game's presence on social networks.</summary>
    public sealed class Apps
    {
        public List<App> apps = [];

        public sealed class App
        {
            public string network = "";
            public string id = "";
            public string link = "";
            public string scope = "";
            public string page_id = "";
            public string page_url = "";
            public string invite = "";
        }
    }

    /// <summary>Address prefixes of the text table and the pictures.</summary>
    public sealed class Urls
    {
        public List<Url> urls = [];

        public sealed class Url
        {
            public string type = "";
            public string path = "";
        }
    }

    /// <summary>The poker servers; one whose <c>active</c> is 1 is offered.</summary>
    public sealed class Servers
    {
        public List<Server> servers = [];

        public sealed class Server
        {
            public int id;
            public string name = "";
            public int secure;
            public int active;
            public string host = "";
            public string? ports;
            public string sports = "";
            public int special;

            /// <summary>Never empty: a port that is missing or unreadable is 0, at which a login simply fails.</summary>
            public int[] SecurePorts => [.. sports.Split(',').Select(port => port.ToInt())];
        }
    }

    /// <summary>The thousand postfixes, separated by "/".</summary>
    public sealed class Money
    {
        public string postfixes = "";
        public int zeros;
        public int digits;
    }

    /// <summary>The turn times, in seconds.</summary>
    public sealed class Speeds
    {
        public List<Speed> speeds = [];

        public sealed class Speed
        {
            public string name = "";
            public int value;
        }
    }

    /// <summary>The small bets offered for a private room.</summary>
    public sealed class Bets
    {
        public decimal buyInMin;
        public decimal buyInMax;
        public string text = "";
        public List<Bet> bets = [];

        public sealed class Bet
        {
            public decimal value;
        }
    }

    /// <summary>The levels from 1 up; a <c>maxBet</c> of 0 is no limit.</summary>
    public sealed class Levels
    {
        public List<Level> levels = [];

        public sealed class Level
        {
            public int id;
            public int xp;
            public int maxBet;
            public string name = "";
        }
    }

    /// <summary>The gifts that a profile can hold.</summary>
    public sealed class Gifts
    {
        public List<Gift> gifts = [];

        public sealed class Gift
        {
            public int id;
            public string name = "";
            public string pic = "";
            public string category = "";
        }
    }

    /// <summary>The picture file of each kind of feed story.</summary>
    public sealed class Feeds
    {
        public Dictionary<string, string> feeds = [];
    }

    /// <summary>The experience that each hand combination earns.</summary>
    public sealed class XP
    {
        public List<XpData> dataList = [];

        public sealed class XpData
        {
            public string? code;
            public string? xp;
            public string? vipXp;
            public string? description;
        }
    }

    /// <summary>The VIP packages.</summary>
    public sealed class VIP
    {
        public List<VipData> dataList = [];

        public sealed class VipData
        {
            public string? id;
            public string? name;
            public string? description;
            public string? pic;
            public decimal bonus;
            public decimal bonus_extra;
            public decimal chips_extra;
        }
    }
}

/*
 * Holds accounts in memory and numbers them in the order they are created. Guest and Facebook
 * logins meet in Human, which returns the account already filed under that identity or creates one
 * through Add. Bots come from Add too but get no identity, so a login cannot reach them. An
 * account goes into All and then into either Humans or Bots.
 */
using System.Globalization;

namespace Poker.Sandbox.Servers.Players;

/// <summary>Every account, and how a login finds its own.</summary>
sealed class PlayerBook(Random random, Clock clock, WorldAddresses addresses)
{
    const int FirstId = 1001;
    const long StartingBalance = 50_000;

    readonly Dictionary<string, Player> byIdentity = [];

    public event Action<Player>? SignedUp;

    public List<Player> All { get; } = [];

    public List<Player> Humans { get; } = [];

    public List<Player> Bots { get; } = [];

    public Player? LastLogin { get; set; }

    /// <summary>
    /// The id is a position in All: "1001" reads index 0, while "1000" gives index -1 and so null,
    /// as does text that is no number.
    /// </summary>
    public Player? Find(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? All.ElementAtOrDefault(number - FirstId) : null;

    public Player Get(string id) => Find(id) ?? throw new Refusal("No such player");

    public Player WithCasinoToken(string token) =>
        Humans.Find(player => player.CasinoToken == token) ?? throw new Refusal("Incorrect token", ErrorCode.BadToken);

    public Player Guest(string deviceId) => Human($"device:{deviceId}", facebookName: null);

    /// <summary>
    /// The prefix keeps a Facebook name from matching a device id with the same text.
    /// </summary>
    public Player FacebookUser(string name) => Human($"facebook:{name}", name);

    public Player AddBot(string name, bool isFemale)
    {
        var bot = Add(isBot: true, isFemale, clock.Now.AddDays(-random.Next(30, 1500)));
        bot.Name = name;
        bot.FacebookId = random.Chance(0.7) ? FacebookIdOf(bot) : "";
        Bots.Add(bot);
        return bot;
    }

    /// <summary>Pushes a lobby frame to everybody on one server, or on both.</summary>
    public void PushToLobby(int? serverId, string eventType, object data)
    {
        // A player without a connection has a null ServerId, which equals no given number, so only
        // a null argument reaches him.
        foreach (var player in Humans.Where(player => serverId is null || player.Connection?.ServerId == serverId))
            player.Listener?.Send("lobby", eventType, data);
    }

    Player Human(string identity, string? facebookName)
    {
        if (byIdentity.TryGetValue(identity, out var known))
            return known;
        var player = Add(isBot: false, isFemale: random.Chance(0.5), clock.Now);
        player.Name = facebookName ?? $"Guest{player.Id}";
        player.FacebookId = facebookName is null ? "" : FacebookIdOf(player);
        player.Balance = StartingBalance;
        player.TimeBonusDue = clock.Now.AddSeconds(Bonuses.TimeBonusInterval);
        byIdentity.Add(identity, player);
        Humans.Add(player);
        // Raised last, so that handlers find the account filed, named and funded.
        SignedUp?.Invoke(player);
        return player;
    }

    Player Add(bool isBot, bool isFemale, DateTimeOffset created)
    {
        // Taken from the count, so All may only be appended to: removing or reordering entries
        // would break Find and could repeat an id.
        var id = FirstId + All.Count;
        var player = new Player
        {
            Id = id,
            IsBot = isBot,
            IsFemale = isFemale,
            Created = created,
            Photo = addresses.PictureUrl(Portraits.PathOf(id, isFemale)),
            CasinoToken = isBot ? "" : random.Token(),
            PokerPassword = isBot ? "" : random.Token(),
        };
        All.Add(player);
        return player;
    }

    static string FacebookIdOf(Player player) => $"10000000{player.Id}";
}

/*
 * Creates bots and gives each a name, a country, chips, a playing record, buddies and gifts. The
 * order in Create matters: InventRecord derives the biggest win from the balance, and
 * InventFriends picks among the bots that exist by then. The random values are drawn from
 * house.Random, so adding, dropping or moving a draw changes the bots that follow for the same
 * seed.
 */
namespace Poker.Sandbox.Servers.Bots;

/// <summary>Makes up bots with a past, so that profiles, clubs and top lists have something to show.</summary>
sealed class Personas(House house)
{
    static readonly string[] Women =
    [
        "Ava", "Bianca", "Chloe", "Dana", "Elena", "Freya", "Greta", "Hana", "Ines", "Jade", "Kira", "Lucia", "Maya", "Nora", "Olga",
        "Priya", "Rosa", "Sofia", "Tessa", "Uma", "Vera", "Wendy", "Yuki", "Zoe", "Amara", "Carmen", "Ingrid", "Leila", "Mei",
    ];

    static readonly string[] Men =
    [
        "Adam", "Bruno", "Carlos", "Dmitri", "Emil", "Felix", "Gus", "Hugo", "Ivan", "Jonas", "Kenji", "Leo", "Marco", "Nico", "Omar",
        "Pablo", "Quinn", "Ravi", "Sam", "Theo", "Victor", "Walt", "Xavier", "Yusuf", "Zane", "Andre", "Diego", "Lars", "Malik",
    ];

    static readonly string[] Surnames =
    [
        "Archer", "Berg", "Costa", "Duval", "Ellis", "Fischer", "Grant", "Hayes", "Ito", "Jensen", "Kovac", "Lopez", "Moreau", "Novak",
        "Okafor", "Park", "Reyes", "Silva", "Turner", "Vance", "Weber", "Young", "Zeller",
    ];

    /// <summary>
    /// The United States stand here twice to be drawn twice as often, in 2 of 12 cases.
    /// </summary>
    static readonly string[] Countries =
    [
        "US|United States", "US|United States", "GB|United Kingdom", "DE|Germany", "FR|France", "IT|Italy", "ES|Spain", "BR|Brazil",
        "JP|Japan", "SE|Sweden", "UA|Ukraine", "CA|Canada",
    ];

    /// <summary>His balance is at least the fortune.</summary>
    public Player Create(long fortune)
    {
        // Counting through the names keeps those at one table apart.
        var (random, number) = (house.Random, house.Players.Bots.Count);
        var isFemale = number % 2 == 0;
        // Men.Length is the modulus for both lists, so Women must not be shorter. Both have 29
        // names, a prime, so steps of 7 reach each index. With 3 bots present, 21 % 29 picks Walt
        // and 3 % 23 picks Duval.
        var firstName = (isFemale ? Women : Men)[number * 7 % Men.Length];
        var bot = house.Players.AddBot($"{firstName} {Surnames[number % Surnames.Length]}", isFemale);
        bot.Country = random.Pick(Countries);
        // The exponent is drawn evenly, which makes small fortunes as common as large ones: the
        // extra lies between 10,000 and 10 million, and a draw of 0.5 adds 316,220.
        bot.Balance = fortune + (10 * (long)Math.Pow(10, 3 + (3 * random.NextDouble())));
        bot.Vip = random.Chance(0.2) ? random.Next(1, 4) : 0;
        InventRecord(bot);
        InventFriends(bot);
        return bot;
    }

    void InventRecord(Player bot)
    {
        var (random, stats) = (house.Random, bot.Stats);
        // A product of two draws from 8 to 94 gives 64 to 8,836 hands, with low numbers more
        // frequent.
        stats.Hands = random.Next(8, 95) * random.Next(8, 95);
        stats.Wins = stats.Hands * random.Next(14, 28) / 100;
        // Integer divisions keep the record consistent: 1,000 hands with 200 wins give 13 all-in
        // wins, 100 uncontested ones, and 14 sit-and-gos with 2 won.
        stats.AllInWins = stats.Wins / 15;
        stats.UncontestedWins = stats.Wins / 2;
        stats.SitAndGos = stats.Hands / 70;
        stats.SitAndGoWins = stats.SitAndGos / 5;
        stats.BiggestWin = bot.Balance / random.Next(30, 200) * 10;
        // These add up to 498 of 1,000, which fits beside the half of the wins counted as
        // uncontested. WinsWith needs a place for each entry.
        int[] perThousandWins = [20, 150, 150, 60, 50, 35, 28, 4, 1, 0];
        for (var i = 0; i < perThousandWins.Length; i++)
            stats.WinsWith[i] = stats.Wins * perThousandWins[i] / 1000;
        Level.AddXp(bot, stats.Hands * 4);
        // Comes after the stats and the XP, so that IsReachedBy judges the finished record.
        bot.Achievements.AddRange(Achievement.All.Where(a => a.IsReachedBy(bot)).Select(a => a.Id));
    }

    void InventFriends(Player bot)
    {
        var random = house.Random;
        for (var friends = random.Next(2, 14); friends > 0; friends--)
        {
            // Link passes over the bot himself and those already linked, so 2 to 13 draws may give
            // fewer buddies.
            var friend = random.Pick(house.Players.Bots);
            Buddies.Link(bot, friend);
            bot.Gifts.Add(new ReceivedGift(random.Pick(Gift.All), friend, house.Clock.Now.AddDays(-random.Next(1, 30))));
        }
    }
}

/*
 * Builds the rules of the rooms that a server starts with, and of extra rooms on demand. Of joins
 * the two cash tables with names by position, adds a set of special rooms once for Texas and once
 * for Omaha, and ends with two private rooms owned by the host. Filler makes up a single room at
 * random.
 */
namespace Poker.Sandbox.Servers.Content;

/// <summary>The rooms that a poker server opens with.</summary>
static class RegularRooms
{
    public const string Password = "poker";

    /// <summary>
    /// One list per server. Each needs a name for every row of Texas and then Omaha, now 13 + 8 =
    /// 21; a row without a name makes Of throw.
    /// </summary>
    static readonly string[][] Names =
    [
        [
            "Lisbon", "Dublin", "Oslo", "Vienna", "Prague", "Madrid", "Athens", "Berlin", "Rome", "Paris", "London", "Geneva", "Monaco",
            "Porto", "Riga", "Seville", "Krakow", "Naples", "Bergen", "Venice", "Zurich",
        ],
        [
            "Austin", "Denver", "Lima", "Havana", "Seattle", "Boston", "Quito", "Toronto", "Miami", "Chicago", "Rio", "Aspen", "Las Vegas",
            "Memphis", "Cusco", "Reno", "Bogota", "Dallas", "Quebec", "Nassau", "Malibu",
        ],
    ];

    // Play-now picks any room with players and a free seat, so each such room at a beginner's stakes is a lively one.
    static readonly (int Seats, long BigBlind, int Bots)[] Texas =
    [
        (6, 20, 4), (9, 20, 6), (5, 50, 3), (9, 50, 9), (6, 100, 4), (2, 100, 0), (7, 100, 5), (9, 200, 7), (3, 200, 0), (8, 500, 5),
        (4, 1_000, 3), (6, 5_000, 4), (9, 20_000, 5),
    ];

    static readonly (int Seats, long BigBlind, int Bots)[] Omaha =
        [(6, 20, 4), (9, 50, 8), (2, 50, 0), (6, 100, 6), (5, 100, 3), (9, 200, 6), (4, 1_000, 2), (6, 10_000, 3)];

    /// <summary>
    /// The server id counts from 1 and must have a list in Names. The result has 21 + 9 + 9 + 2 =
    /// 41 rooms.
    /// </summary>
    public static IEnumerable<RoomRules> Of(int serverId, Player host)
    {
        var cash = Texas.Concat(Omaha).Select((room, i) => new RoomRules(Names[serverId - 1][i], room.Seats, room.BigBlind)
        {
            Omaha = i >= Texas.Length,
            Bots = room.Bots,
            TurnSeconds = i % 3 == 2 ? 15 : 20,
        });
        RoomRules[] inBothGames =
        [
            // Empty until somebody sits down, which keeps play-now away from it.
            new("All-in Alley|allin", 6, 100) { MinBuyIn = 1_000, MaxBuyIn = 4_000 },
            new("Velvet Lounge", 6, 200) { Vip = true, Bots = 4 },
            new("Penthouse", 9, 2_000) { Vip = true, Bots = 5 },
            new("All-in Royale|allin", 6, 200) { Vip = true, Bots = 3, MinBuyIn = 2_000, MaxBuyIn = 8_000 },
            new("Duel", 2, 50) { Fee = 500, TurnSeconds = 15 },
            new("Sprint", 5, 50) { Fee = 1_000, Bots = 3, TurnSeconds = 15 },
            new("Classic", 6, 50) { Fee = 5_000, Bots = 3 },
            new("Full Ring", 9, 50) { Fee = 10_000, Bots = 6 },
            new("Masters", 6, 1_000) { Fee = 100_000, Bots = 2 },
        ];
        RoomRules[] privateRooms =
        [
            new($"Home Game (password: {Password})", 6, 50) { Creator = host, Password = Password, Bots = 3 },
            new("Open House", 9, 100) { Creator = host, Bots = 4 },
        ];
        // The with expression copies the rules, so the Texas rooms stay as they are and both games
        // share names.
        return [.. cash, .. inBothGames, .. inBothGames.Select(rules => rules with { Omaha = true }), .. privateRooms];
    }

    /// <summary>One more public Texas room, for a crowded lobby.</summary>
    public static RoomRules Filler(int number, Random random)
    {
        // The upper bound is exclusive: 2 to 9 seats. Below, seats + 1 allows from no bots to a
        // full table.
        var seats = random.Next(2, 10);
        return new RoomRules($"{random.Pick(Names[0])} {number}", seats, random.Pick(Texas).BigBlind) { Bots = random.Next(seats + 1) };
    }
}

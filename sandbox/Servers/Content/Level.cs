namespace Poker.Sandbox.Servers.Content;

/// <summary>A level: the experience at which it is reached, and the highest big blind that it allows (0 for any).</summary>
sealed record Level(string Name, int Xp, int MaxBet)
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Newcomer", 0, 200), new("Rookie", 100, 200), new("Amateur", 300, 500), new("Regular", 700, 1_000),
        new("Grinder", 1_400, 2_000), new("Contender", 2_500, 5_000), new("Strategist", 4_000, 10_000), new("Veteran", 6_500, 20_000),
        new("Shark", 10_000, 50_000), new("High Roller", 16_000, 0), new("Champion", 25_000, 0), new("Legend", 40_000, 0),
    ];

    public static Level Of(Player player) => All[Math.Clamp(player.Level, 1, All.Count) - 1];

    public static void AddXp(Player player, int xp)
    {
        player.Xp += xp;
        player.Level = Math.Max(player.Level, All.Count(level => level.Xp <= player.Xp));
    }

    public bool Allows(long bigBlind) => MaxBet == 0 || bigBlind <= MaxBet;
}

namespace Poker.Sandbox.Servers;

/// <summary>What every part of the world shares: chance, time, addresses, switches and the accounts.</summary>
sealed class House(Random random, Clock clock, WorldAddresses addresses)
{
    int lastId;

    public Random Random => random;

    public Clock Clock => clock;

    public WorldAddresses Addresses => addresses;

    public WorldOptions Options { get; } = new();

    public PlayerBook Players { get; } = new(random, clock, addresses);

    /// <summary>A fresh number for a hand, an event or an order.</summary>
    public int NextId() => ++lastId;
}

/// <summary>The draws that the world makes.</summary>
static class Draws
{
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static string Token(this Random random) => random.GetHexString(32, lowercase: true);
}

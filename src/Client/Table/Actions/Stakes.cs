namespace Poker.Client.Table;

/// <summary>The arithmetic that the bet slider and the buy-in slider share.</summary>
static class Stakes
{
    /// <summary>Cuts an amount to a whole number of steps. Without a step it is cut to whole chips.</summary>
    public static decimal Floor(decimal amount, decimal step) => amount - amount % (step > 0 ? step : 1);

    /// <summary>Where an amount lies on a slider; a range of no width is at its end.</summary>
    public static float Position(decimal amount, decimal min, decimal max) => max > min ? (float)((amount - min) / (max - min)) : 1;

    public static string Format(decimal amount) => Joined.Money(amount, MoneyDisplayMode.MODE_FLOAT);
}

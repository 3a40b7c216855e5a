namespace Poker.Client.Account;

/// <summary>Where a player stands in the configured levels. A level outside the table is read as the nearest one in it.</summary>
readonly record struct LevelProgress(int Level, int Experience)
{
    public string Title => Level.ToText() + "  " + ConfigurationData.Instance.Level(Level).name;

    /// <summary>The experience at which the next level begins; null at the highest level.</summary>
    public int? Next => ConfigurationData.Instance.pokerConfiguration.levels.levels.ElementAtOrDefault(Math.Max(Level, 1))?.xp;

    public float Fraction => Next is { } next ? (float)Experience / next : 1;
}

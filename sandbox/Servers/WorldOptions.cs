namespace Poker.Sandbox.Servers;

/// <summary>Switches for everything that opens a window unasked. All are on, as a player wants them; they may change at any time.</summary>
public sealed class WorldOptions
{
    /// <summary>The first login of each day credits a bonus.</summary>
    public bool DailyBonus { get; set; } = true;

    /// <summary>Bots chat and send gifts and buddy requests of their own accord. They answer either way.</summary>
    public bool SociableBots { get; set; } = true;

    /// <summary>Play earns experience, levels, achievements and the jackpot.</summary>
    public bool Rewards { get; set; } = true;

    public void TurnAllOff() => DailyBonus = SociableBots = Rewards = false;
}

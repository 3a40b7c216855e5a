/*
 * Runs one player's client for the player switch, tested first because LaunchOptions.Parse rejects
 * it, and otherwise the launcher, or exits with 2.
 */
using Poker.Sandbox;

if (args is [PlayerProcess.Switch, var player])
    return PlayerProcess.Play(int.Parse(player, provider: null));

if (LaunchOptions.Parse(args) is { } options)
    return await Launcher.Run(options);

Console.Error.WriteLine(LaunchOptions.Usage);
return 2;

namespace Poker.Sandbox;

/// <summary>Runs the servers for as long as a player's window is open.</summary>
static class Launcher
{
    public static async Task<int> Run(LaunchOptions options)
    {
        var players = Enumerable.Range(1, options.Players).Select(player => new PlayerProcess(player)).ToList();
        await using var shell = await ServerShell.Start(options.Seed);
        Console.WriteLine($"The sandbox runs at {shell.Addresses.CasinoBase} with seed {options.Seed}.");
        var exitCodes = await Task.WhenAll(players.Select(player => player.Join(shell)));
        return exitCodes.FirstOrDefault(code => code != 0);
    }
}

using System.Diagnostics;
using Poker.Desktop;
using Poker.Platform;
using Poker.Sandbox.Simulations;

namespace Poker.Sandbox;

/// <summary>One player's client: this same program started again, with a data folder of its own and the simulated services.</summary>
sealed class PlayerProcess
{
    public const string Switch = "--play-as";

    readonly int player;
    readonly Process process;

    /// <summary>Starts the process, which warms up while the servers start and then waits for <see cref="Join"/>.</summary>
    public PlayerProcess(int player)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Switch);
        start.ArgumentList.Add($"{player}");
        (this.player, process) = (player, Process.Start(start)!);
    }

    /// <summary>What the started process runs.</summary>
    public static int Play(int player)
    {
        MallocArenas.Cap();
        WarmUp.Start();
        var launcher = Console.OpenStandardInput();
        if (launcher.ReadByte() < 0)
            return 1;
        return new DesktopHost
        {
            Folder = FolderOf(player),
            Title = player == 1 ? "Poker (sandbox)" : $"Poker (sandbox, player {player})",
            ConsoleName = $"Player {player}: ",
            Quit = EndOf(launcher),
            ReplaceServices = services => Simulate(services, facebookName: player == 1 ? "Alex" : $"Alex {player}"),
        }.Run();
    }

    /// <summary>Points the player's settings at the servers, lets him start, and waits for his exit code.</summary>
    public async Task<int> Join(ServerShell shell)
    {
        shell.WriteSettings(FolderOf(player));
        process.StandardInput.WriteLine();
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    static DataFolder FolderOf(int player) => DataFolder.Named(Path.Combine("poker-sandbox", $"player{player}"));

    static Services Simulate(Services services, string facebookName) => services with
    {
        Store = new SimulatedStore(services.Queue),
        Facebook = new SimulatedFacebook(services.Queue, services.Preferences) { UserName = facebookName },
        Push = new SimulatedPush(services.Queue),
    };

    /// <summary>The launcher holds the other end of the standard input, which therefore ends when it does, however it goes.</summary>
    static CancellationToken EndOf(Stream launcher)
    {
        var ended = new CancellationTokenSource();
        Task.Factory.StartNew(() =>
        {
            launcher.CopyTo(Stream.Null);
            ended.Cancel();
        }, TaskCreationOptions.LongRunning);
        return ended.Token;
    }
}

using System.Diagnostics;
using Poker.Desktop;
using Poker.Sandbox.Simulations;

namespace Poker.Sandbox;

/// <summary>One player's client: this same program started again, with a data folder of its own and the simulated services.</summary>
static class PlayerProcess
{
    public const string Switch = "--play-as";

    /// <summary>The launcher's side: points the player's settings at the servers, starts the process and waits for its exit code.</summary>
    public static async Task<int> Run(int player, ServerShell shell)
    {
        shell.WriteSettings(FolderOf(player));

        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Switch);
        start.ArgumentList.Add($"{player}");

        using var process = Process.Start(start)!;
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    /// <summary>The client's side.</summary>
    public static int Play(int player) => new DesktopHost
    {
        Folder = FolderOf(player),
        Title = player == 1 ? "Poker (sandbox)" : $"Poker (sandbox, player {player})",
        Quit = EndOfLauncher(),
        ReplaceServices = services => services with
        {
            Store = new SimulatedStore(services.Queue),
            Facebook = new SimulatedFacebook(services.Queue, services.Preferences) { UserName = player == 1 ? "Alex" : $"Alex {player}" },
            Push = new SimulatedPush(services.Queue),
        },
    }.Run();

    static DataFolder FolderOf(int player) => DataFolder.Named(Path.Combine("poker-sandbox", $"player{player}"));

    /// <summary>The launcher holds the other end of the standard input, which therefore ends when it does, however it goes.</summary>
    static CancellationToken EndOfLauncher()
    {
        var ended = new CancellationTokenSource();
        Task.Factory.StartNew(() =>
        {
            Console.OpenStandardInput().CopyTo(Stream.Null);
            ended.Cancel();
        }, TaskCreationOptions.LongRunning);
        return ended.Token;
    }
}

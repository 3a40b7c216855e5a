using Poker.Client;
using Poker.Client.Core;

namespace Poker.Desktop;

/// <summary>Puts the game together from a desktop's services and runs it in a window.</summary>
public sealed class DesktopHost
{
    /// <summary>The environment variable that names a folder for a check run's pictures of a faulty repaint.</summary>
    public const string RepaintCheck = "POKER_REPAINT_CHECK";

    public DataFolder Folder { get; init; } = DataFolder.Named("poker");

    public string Title { get; init; } = "Poker";

    /// <summary>Begins each line that the game writes to the console, to tell apart games that share a terminal.</summary>
    public string ConsoleName { get; init; } = "";

    /// <summary>Lets a launcher exchange services, such as the store, Facebook and push that a desktop lacks.</summary>
    public Func<Services, Services> ReplaceServices { get; init; } = services => services;

    /// <summary>Quits as closing the window does.</summary>
    public CancellationToken Quit { get; init; }

    /// <summary>Runs until the window is closed, and returns the process's exit code.</summary>
    public int Run()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (DisplayLost)
        {
            // The log has said why, on the console as well.
            return 1;
        }
    }

    void Play()
    {
        using var adapters = new Adapters(Folder, Console.Out, ConsoleName);
        using var window = new GameWindow(Title, adapters.Log);
        using var audio = new SdlAudio();
        using var engine = new Engine(ReplaceServices(adapters.Services(audio, new SdlBrowser())), DateTimeOffset.UtcNow, new Random());

        // A check run proves every partial repaint against a whole one, at twice the cost of a frame.
        if (Environment.GetEnvironmentVariable(RepaintCheck) is { Length: > 0 } folder)
            Renderer.Check = new PaintCheck(folder);
        adapters.Settings.ApplyToClient();
        ClientSettings.Instance.DataFolder = Folder.Path;
        Game.Start(engine);
        try
        {
            new FrameLoop(engine, window).Run(Quit);
        }
        catch (DisplayLost lost)
        {
            adapters.Log.Write(LogLevel.Error, lost.Message);
            throw;
        }
    }
}

/// <summary>The game cannot start; the message says why, in one line for the player.</summary>
public sealed class StartFailure(string message) : Exception(message.ReplaceLineEndings(" "));

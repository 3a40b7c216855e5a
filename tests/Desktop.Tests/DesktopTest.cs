using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Poker.Desktop.Tests;

/// <summary>Gives each test a data folder of its own, and an engine on the desktop's real services without a window.</summary>
public abstract class DesktopTest : IDisposable, IAudio, IPlayback, IBrowser
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<Exception> failures = [];
    Adapters? adapters;
    Engine? engine;

    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("poker-test-").FullName);

    protected StringWriter Console { get; } = new();

    /// <summary>What the log file holds so far.</summary>
    protected string LogText
    {
        get
        {
            if (!File.Exists(Folder.PathOf(FileLog.FileName)))
                return "";
            using var reader = new StreamReader(new FileStream(Folder.PathOf(FileLog.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(Folder.Path, recursive: true);
        Assert.Empty(failures);
    }

    IPlayback IAudio.Play(SoundClip clip) => this;

    void IAudio.StopAll() { }

    void IPlayback.Stop() { }

    bool IBrowser.Open(Uri address) => true;

    /// <summary>Starts as a new process would, with what the last start left in the folder.</summary>
    protected Services Start(Func<Services, Services>? replace = null)
    {
        Quit();
        adapters = new Adapters(Folder, Console);
        var services = adapters.Services(audio: this, browser: this);
        engine = new Engine(replace?.Invoke(services) ?? services, DateTimeOffset.UtcNow, new Random(1));
        engine.Failed += failures.Add;
        adapters.Settings.ApplyToClient();
        return engine.Services;
    }

    /// <summary>Runs frames by the real clock, which is the one that sockets keep.</summary>
    protected void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; !condition(); Thread.Sleep(2))
        {
            if (last >= Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{LogText}");
            var now = clock.Elapsed;
            engine!.Frame((now - last).TotalSeconds);
            last = now;
        }
    }

    void Quit()
    {
        engine?.Dispose();
        adapters?.Dispose();
        (engine, adapters) = (null, null);
    }
}

namespace Poker.Workbench;

/// <summary>Ends the process when a frame never does, which no check on the virtual clock could notice.</summary>
sealed class Watchdog : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Timer timer;

    public Watchdog(string complaint, Func<long> frame)
    {
        var lastSeen = -1L;
        timer = new Timer(_ => Look(), null, Patience, Patience);

        void Look()
        {
            if (frame() == lastSeen)
            {
                Console.Error.WriteLine($"{complaint} in frame {lastSeen}.");
                Environment.Exit(1);
            }
            lastSeen = frame();
        }
    }

    public void Dispose() => timer.Dispose();
}

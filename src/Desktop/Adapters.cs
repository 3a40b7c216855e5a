namespace Poker.Desktop;

/// <summary>The services that need no window: the files of the data folder, and the network.</summary>
public sealed class Adapters : IDisposable
{
    readonly FrameQueue queue = new();
    readonly FileLog log;
    readonly FilePreferences preferences;
    readonly DesktopDevice device;
    readonly Connector connector;
    readonly HttpService http;

    /// <exception cref="StartFailure">The folder cannot be used, or its settings are malformed.</exception>
    /// <param name="consoleName">Begins each line that the log writes to the console.</param>
    public Adapters(DataFolder folder, TextWriter console, string consoleName = "")
    {
        try
        {
            folder.Create();
            Settings = Settings.Read(folder);
            connector = new Connector(Settings.ReadTrustedCertificate(folder));
            log = new FileLog(folder, console, consoleName);
            preferences = new FilePreferences(folder, Client.Game.SecretPreferences, log);
            device = new DesktopDevice(folder);
            http = new HttpService(connector, queue);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {folder.Path} cannot be used: {failure.Message}");
        }
    }

    public Settings Settings { get; }

    public ILog Log => log;

    public Services Services(IAudio audio, IBrowser browser) => new()
    {
        Queue = queue,
        Log = log,
        Http = http,
        WebSockets = new WebSocketService(connector, queue),
        Preferences = preferences,
        Audio = audio,
        Device = device,
        Browser = browser,
        Store = new NoStore(queue),
        Facebook = new NoFacebook(queue),
        Push = new NoPush(),
    };

    public void Dispose()
    {
        http.Dispose();
        log.Dispose();
    }
}

using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Poker.Desktop;

/// <summary>
/// Writes the whole log to the data folder's two newest files, and only its errors to the console, where a player reads them.
/// Neither keeps the colour tags, which mean something only on screen.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "poker.log";

    readonly TextWriter console;
    readonly string consoleName;
    readonly Logger file;

    /// <param name="consoleName">Begins each console line, to tell apart clients that share a terminal.</param>
    public FileLog(DataFolder folder, TextWriter console, string consoleName = "", long bytesPerFile = 2_000_000)
    {
        (this.console, this.consoleName) = (console, consoleName);
        file = new LoggerConfiguration()
            .WriteTo.File(
                folder.PathOf(FileName),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: bytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger();
        ToConsole($"The log is in {folder.PathOf(FileName)}");
    }

    public void Write(LogLevel level, string line)
    {
        line = Markup.Strip(line.TrimEnd());
        file.Write(level == LogLevel.Error ? LogEventLevel.Error : LogEventLevel.Information, "{Line:l}", line);
        if (level == LogLevel.Error)
            ToConsole(line);
    }

    public void Dispose() => file.Dispose();

    void ToConsole(string line)
    {
        try
        {
            console.WriteLine(consoleName + line);
        }
        catch (IOException)
        {
            // The console may be redirected to a full disk, which must not end the game in the middle of a hand.
        }
    }
}

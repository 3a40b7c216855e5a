using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Poker.Desktop;

/// <summary>Writes to the data folder's two newest log files and, without the colour tags, to the console.</summary>
public sealed class FileLog(DataFolder folder, TextWriter console, long bytesPerFile = 2_000_000) : ILog, IDisposable
{
    readonly Logger file = new LoggerConfiguration()
        .WriteTo.File(
            folder.PathOf("poker.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    public void Write(LogLevel level, string line)
    {
        line = line.TrimEnd();
        file.Write(level == LogLevel.Error ? LogEventLevel.Error : LogEventLevel.Information, "{Line:l}", line);
        try
        {
            console.WriteLine(Markup.Strip(line));
        }
        catch (IOException)
        {
            // The console may be redirected to a full disk, which must not end the game in the middle of a hand.
        }
    }

    public void Dispose() => file.Dispose();
}

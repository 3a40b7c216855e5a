namespace Poker.Platform;

/// <summary>Writes to the running engine's log.</summary>
public static class Log
{
    public static void Info(string line) => Engine.Current.Services.Log.Write(LogLevel.Info, line);

    public static void Error(string line) => Engine.Current.Services.Log.Write(LogLevel.Error, line);
}

public enum LogLevel { Info, Error }

/// <summary>Where log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string line);
}

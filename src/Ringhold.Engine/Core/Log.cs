namespace Ringhold.Engine;

public enum LogLevel
{
    /// <summary>What happens every frame or step: the log file leaves it out.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The game's log. It goes to the host's sink, never to the screen or the console.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.CurrentOrNull?.LogSink?.Write(level, message);
}

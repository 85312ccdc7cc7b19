using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Ringhold.Engine;

/// <summary>
/// A log sink on disk that rolls over, so that it never fills the player's drive. Debug lines, which come every frame
/// or step, are left out.
/// </summary>
public sealed class LogFile(string path) : ILogSink, IDisposable
{
    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            path,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
            fileSizeLimitBytes: 4 << 20,
            buffered: true,
            flushToDiskInterval: TimeSpan.FromSeconds(2),
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    /// <summary>Raised for every line, debug lines included, as it is written.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Debug => LogEventLevel.Debug,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text:l}", message);
    }

    public void Dispose() => logger.Dispose();
}

using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Ringhold.Engine;

/// <summary>A log sink on disk that rolls over, so that it never fills the player's drive.</summary>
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

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text:l}", message);
    }

    public void Dispose() => logger.Dispose();
}

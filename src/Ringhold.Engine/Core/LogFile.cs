using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Ringhold.Engine;

/// <summary>
/// A log sink on disk that rolls over, so that it never fills the player's drive. Debug lines, which come every frame
/// or step, are left out. Its files are the user's alone.
/// </summary>
public sealed class LogFile(string path) : ILogSink, IDisposable
{
    private readonly Logger logger = Create(path);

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

    private static Logger Create(string path)
    {
        var setAside = KeepPlain(path);
        try
        {
            // Made here, not by the sink, so that it is the user's alone even in the moment before its first line.
            PrivateFile.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The sink tries for itself, and a log that cannot be written costs the game nothing.
        }

        var logger = new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: 4 << 20,
                buffered: true,
                flushToDiskInterval: TimeSpan.FromSeconds(2),
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2,
                hooks: new Opening())
            .CreateLogger();
        foreach (var message in setAside)
        {
            logger.Warning("{Text:l}", message);
        }

        return logger;
    }

    /// <summary>
    /// Narrows every log of the game's in the folder, the rolled ones too, since the sink opens only the newest; and
    /// sets aside what stands in the place of one but is not a plain file: the sink would write through a link, and
    /// wait for ever on a pipe.
    /// </summary>
    /// <returns>What was set aside, in words for the log.</returns>
    private static List<string> KeepPlain(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        List<string> setAside = [];
        if (!Directory.Exists(folder))
        {
            return setAside;
        }

        // The sink numbers the logs that it rolls over to as NAME_001 and so on.
        var logs = Directory.EnumerateFileSystemEntries(folder, name + "*" + extension).Where(log =>
            Path.GetFileNameWithoutExtension(log) is var stem
            && (stem == name || (stem.StartsWith(name + "_", StringComparison.Ordinal)
                && stem.Length > name.Length + 1 && stem[(name.Length + 1)..].All(char.IsAsciiDigit))));
        foreach (var log in logs.ToList())
        {
            var kind = PrivateFile.KindOf(log);
            if (kind == PrivateFile.Kind.File)
            {
                PrivateFile.Tighten(log);
                continue;
            }

            try
            {
                var aside = PrivateFile.SetAside(log);
                var was = PrivateFile.Describe(kind);
                setAside.Add($"{log} was {was}, not a log of the game's, and was set aside as {aside}.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The sink cannot open it either, and the game plays on without a log.
            }
        }

        return setAside;
    }

    /// <summary>
    /// Takes each file that the sink opens from other users before anything is written to it, and ends a line that a
    /// killed game left torn, so that the first line of this session stands on a line of its own.
    /// </summary>
    private sealed class Opening : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            // A link put in the place of a log that the sink rolls over to while the game runs leads to a file that
            // is not the game's: nothing is written to it.
            if (PrivateFile.KindOf(path) != PrivateFile.Kind.File)
            {
                return Stream.Null;
            }

            PrivateFile.Tighten(path);
            if (EndsTorn(path))
            {
                underlyingStream.Write(encoding.GetBytes(Environment.NewLine));
            }

            return underlyingStream;
        }

        private static bool EndsTorn(string path)
        {
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                if (file.Length == 0)
                {
                    return false;
                }

                file.Seek(-1, SeekOrigin.End);
                return file.ReadByte() != '\n';
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be read back is written on as it is.
                return false;
            }
        }
    }
}

namespace Ringhold.Engine.Tests;

/// <summary>The lines that a world logs, debug lines left out as the log file leaves them out.</summary>
public sealed class LogLines : List<string>, ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Debug)
        {
            Add(message);
        }
    }
}

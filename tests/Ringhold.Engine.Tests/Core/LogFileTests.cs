namespace Ringhold.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("ringhold-").FullName;

    private string Path => System.IO.Path.Combine(directory, "ringhold.log");

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData("2030-01-09 09:00:00.000 INF The last session\n")]
    [InlineData("2030-01-09 09:00:00.000 INF A session that was kil")]
    public void ASessionStartsOnALineOfItsOwnInAFileOfTheUsersAlone(string? before)
    {
        if (before is not null)
        {
            File.WriteAllText(Path, before);
        }

        using (var log = new LogFile(Path))
        {
            log.Write(LogLevel.Info, "This session");
        }

        var lines = File.ReadAllLines(Path);
        Assert.Equal(before?.TrimEnd('\n'), lines.Length > 1 ? lines[0] : null);
        Assert.EndsWith(" INF This session", lines[^1]);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path));
        }
    }
}

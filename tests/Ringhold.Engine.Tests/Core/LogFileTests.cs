/*
 * Opens the game's log in a temporary folder that is prepared in advance with earlier logs, links
 * or pipes, then inspects what is left on disk. The cases cover where a new session's text begins,
 * which files have their modes narrowed, and how something that is no plain file is moved out of
 * the way. The log is closed before its content is read.
 */
using System.Runtime.Versioning;

namespace Ringhold.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("ringhold-").FullName;

    /// <summary>
    /// This property hides the type of the same name, which is why System.IO.Path is written out in
    /// full throughout the class.
    /// </summary>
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
        // A new file holds one line, so both sides are null. After a session cut off in mid-line,
        // the broken text must stand alone as the first line, with nothing of the new session
        // joined to it.
        Assert.Equal(before?.TrimEnd('\n'), lines.Length > 1 ? lines[0] : null);
        Assert.EndsWith(" INF This session", lines[^1]);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path));
        }
    }

    [UnsupportedOSPlatform("windows")]
    [UnixFact]
    public void EveryLogOfTheGamesIsNarrowedNotOnlyTheOneThatIsWrittenOn()
    {
        // rw-r--r--, as an older version left them: the sink writes on the newest, the rolled one.
        const UnixFileMode Open = (UnixFileMode)0b110_100_100;
        string[] logs = ["ringhold.log", "ringhold_001.log"];
        // Ends in .log but does not bear the game's name, so its mode must stay as it was.
        var notes = System.IO.Path.Combine(directory, "notes.log");
        foreach (var log in logs.Select(log => System.IO.Path.Combine(directory, log)).Append(notes))
        {
            File.WriteAllText(log, "2030-01-09 09:00:00.000 INF An older session\n");
            File.SetUnixFileMode(log, Open);
        }

        // Opening is enough to narrow the modes; nothing is written.
        new LogFile(Path).Dispose();

        foreach (var log in logs)
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(System.IO.Path.Combine(directory, log)));
        }

        Assert.Equal(Open, File.GetUnixFileMode(notes));
    }

    [UnixTheory]
    [InlineData("ringhold.log", "link leading nowhere")]
    [InlineData("ringhold.log", "link")]
    [InlineData("ringhold.log", "pipe")]
    [InlineData("ringhold_001.log", "pipe")]
    public void WhatStandsInThePlaceOfALogButIsNoPlainFileIsSetAside(string name, string kind)
    {
        var place = System.IO.Path.Combine(directory, name);
        var elsewhere = System.IO.Path.Combine(directory, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        var target = System.IO.Path.Combine(elsewhere, "notes.txt");
        if (kind == "link")
        {
            File.WriteAllText(target, "the player's own");
            File.CreateSymbolicLink(place, target);
        }
        else
        {
            SpecialFiles.Make(place, kind);
        }

        // Opening a pipe with nobody at its other end would block for good, so the session runs
        // under a time limit.
        SpecialFiles.WithoutWaitingOn(place, () =>
        {
            using var log = new LogFile(Path);
            log.Write(LogLevel.Info, "This session");
        });

        Assert.True(System.IO.Path.Exists(place + ".damaged"));
        // Only the "link" case makes the target. There the player's text must survive; in the
        // others, null also proves that no file was made at that path.
        Assert.Equal(kind == "link" ? "the player's own" : null, File.Exists(target) ? File.ReadAllText(target) : null);
        // What was set aside ends in .damaged and escapes the pattern, so Single also proves that
        // the session wrote exactly one log.
        var written = Directory.GetFiles(directory, "ringhold*.log").Single();
        Assert.Null(new FileInfo(written).LinkTarget);
        var lines = File.ReadAllLines(written);
        // The warning comes first because the log starts empty once the place has been cleared.
        Assert.EndsWith($" WRN {place} was {(kind == "pipe" ? "a named pipe or a device" : "a link")}, not a log of "
            + $"the game's, and was set aside as {place}.damaged.", lines[0]);
        Assert.EndsWith(" INF This session", lines[^1]);
    }
}

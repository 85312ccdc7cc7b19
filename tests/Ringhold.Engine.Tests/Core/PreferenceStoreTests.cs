/*
 * Runs a world on a preferences file in a temporary folder and checks what is read, logged and
 * left on disk. Damage is put in place before the world opens, or while it runs to make a save
 * fail. Values set through Preferences reach the file either as the host steps or when the world
 * is disposed, so each test does one of these before it reads the file.
 */
using System.Runtime.Versioning;

namespace Ringhold.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("ringhold-").FullName;

    private string PreferencesFile => Path.Combine(directory, "preferences.json");

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("not JSON", false)]
    [InlineData("huge", false)]
    [InlineData("folder", false)]
    [InlineData("folder", true)]
    [InlineData("not JSON", true)]
    [InlineData("link leading nowhere", false)]
    [InlineData("pipe", true)]
    public void WhatCannotBeThePreferencesIsSetAsideAndTheGameStartsFromDefaults(string harm, bool wasSetAsideBefore)
    {
        // The other kinds of harm apply on Windows too, so the theory runs everywhere and these
        // two cases return early there.
        if (OperatingSystem.IsWindows() && harm is "link leading nowhere" or "pipe")
        {
            return;
        }

        // An earlier .damaged file must not be overwritten, so the next one takes the suffix
        // .damaged.2.
        var aside = PreferencesFile + (wasSetAsideBefore ? ".damaged.2" : ".damaged");
        if (wasSetAsideBefore)
        {
            File.WriteAllText(PreferencesFile + ".damaged", "the first");
        }

        switch (harm)
        {
            case "huge":
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(PreferencesFile))
                {
                    // 3 GiB, more than a single string or byte array can hold, so reading it whole
                    // could not succeed.
                    file.SetLength(3L << 30);
                }

                break;
            case "folder":
                // The folder is not empty, so a plain delete could not clear it; it has to be
                // moved with its content.
                Directory.CreateDirectory(Path.Combine(PreferencesFile, "inside"));
                break;
            case "link leading nowhere" or "pipe":
                SpecialFiles.Make(PreferencesFile, harm);
                break;
            default:
                File.WriteAllText(PreferencesFile, """{"Vibration":""");
                break;
        }

        var log = new LogLines();
        SpecialFiles.WithoutWaitingOn(PreferencesFile, () =>
        {
            using (new World(new WorldOptions { PreferencesFile = PreferencesFile, Log = log }))
            {
                // The default passed here comes back because nothing could be read. Setting 0
                // afterwards gives the save a value that differs from it.
                Assert.Equal(1, Preferences.GetInt("Vibration", 1));
                Preferences.SetInt("Vibration", 0);
            }
        });

        Assert.True(Path.Exists(aside));
        Assert.Null(new FileInfo(PreferencesFile).LinkTarget);
        // Compares the whole log, so a second warning would fail the test as well.
        Assert.Equal([$"The preferences in {PreferencesFile} cannot be read and were set aside as {aside}."], log);
        Assert.Equal("""{"Vibration":"0"}""", File.ReadAllText(PreferencesFile));
        if (wasSetAsideBefore)
        {
            Assert.Equal("the first", File.ReadAllText(PreferencesFile + ".damaged"));
        }
    }

    [UnsupportedOSPlatform("windows")]
    [UnixTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveNeverWritesThroughALinkLeftInThePlaceOfItsNewFile(bool leadsNowhere)
    {
        // The player's own file, which a link put into a folder that others can write to would have the game
        // overwrite.
        var elsewhere = Directory.CreateTempSubdirectory("ringhold-").FullName;
        var target = Path.Combine(elsewhere, "notes.txt");
        try
        {
            if (!leadsNowhere)
            {
                File.WriteAllText(target, "the player's own");
                File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            // A save that simply opened this path for writing would follow the link and overwrite
            // the target, or create it where the link leads nowhere.
            File.CreateSymbolicLink(PreferencesFile + ".new", target);

            using (new World(new WorldOptions { PreferencesFile = PreferencesFile, Log = new LogLines() }))
            {
                Preferences.SetInt("Vibration", 0);
            }

            var kept = File.Exists(target) ? File.ReadAllText(target) : null;
            // With a link that leads nowhere, null shows that the save did not create the target.
            Assert.Equal(leadsNowhere ? null : "the player's own", kept);
            // Neither the link nor the .new file may remain beside the preferences.
            Assert.Equal([PreferencesFile], Directory.GetFileSystemEntries(directory));
            Assert.Null(new FileInfo(PreferencesFile).LinkTarget);
            Assert.Equal("""{"Vibration":"0"}""", File.ReadAllText(PreferencesFile));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesFile));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void ASaveThatFailsIsLoggedOnceAndTriedAgainUntilItIsMade()
    {
        var log = new LogLines();
        var host = new HeadlessHost(new World(new WorldOptions { PreferencesFile = PreferencesFile, Log = log }));
        using var world = host.World;
        Preferences.SetInt("Vibration", 0);
        host.Step(60);
        File.Delete(PreferencesFile);
        // A folder in the file's place makes the save fail, whatever rights the user has.
        Directory.CreateDirectory(PreferencesFile);

        Preferences.SetInt("Vibration", 1);
        host.Step(600);

        // Six hundred steps leave room for repeated attempts, yet one line is expected. Only the
        // text before the first colon is compared, so the cause may vary.
        Assert.Equal(["The preferences could not be saved"], log.Select(line => line.Split(':')[0]));
        // Failed attempts must not leave their .new file behind.
        Assert.Equal([PreferencesFile], Directory.GetFileSystemEntries(directory));

        Directory.Delete(PreferencesFile);
        // No preference is set again after the folder is gone, so the value 1 can only arrive
        // through a repeated attempt at the failed save.
        host.Step(60);
        Assert.Equal("""{"Vibration":"1"}""", File.ReadAllText(PreferencesFile));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesFile));
        }
    }
}

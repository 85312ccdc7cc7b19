/*
 * Checks what the services do with a profile folder: what they store, which folders they refuse
 * and who may read the files they make. Each test has its own Player on a temporary folder,
 * already signed in. Many tests of a refusal share a pattern: close the services, do the harm,
 * record the folder with Files or as a list of names, open the profile, then check the message and
 * compare the folder with the record. Others restart the player, or open a copy of the folder, and
 * read back what was kept.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Ringhold.Services.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly Player player = new();

    private string Database => Path.Combine(player.ProfileDirectory, "profile.db");

    private string LockFile => Path.Combine(player.ProfileDirectory, "profile.lock");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each harm is either a rewritten file or one SQL statement run on the closed database. The
    /// inventory row carries the largest 64-bit number, after which no higher one can come. A
    /// higher user_version has a message of its own and is not called damaged.
    /// </summary>
    [Theory]
    [InlineData("garbage", "damaged")]
    [InlineData("truncated", "damaged")]
    [InlineData("PRAGMA user_version = 0", "damaged")]
    [InlineData("DROP TABLE balances", "damaged")]
    [InlineData("INSERT INTO inventory VALUES (9223372036854775807, '{}')", "damaged")]
    [InlineData("PRAGMA user_version = 2", "newer version")]
    public void AProfileThatCannotBeUsedIsRefusedAndLeftAsItIs(string harm, string expected)
    {
        player.Services.Dispose();
        if (harm is "garbage" or "truncated")
        {
            // The cut keeps the first 20000 bytes; the range would throw on a database shorter
            // than that.
            File.WriteAllBytes(Database, harm == "garbage" ? new byte[9000] : File.ReadAllBytes(Database)[..20000]);
        }
        else
        {
            // Without pooling, disposing the connection at the end of this block closes the file.
            // A pooled connection would stay open and hold the database while the profile is
            // opened below.
            using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
            connection.Open();
            new SqliteCommand(harm, connection).ExecuteNonQuery();
        }

        // As a copy of the folder comes back, without a lock, which a refusal must not leave behind either.
        File.Delete(LockFile);
        // Taken after the harm and the deletion, with names and contents, so that a lock left
        // behind fails the comparison as much as a changed byte does.
        var before = Files();

        Assert.Contains(expected, Assert.Throws<ProfileException>(() => player.Open()).Message);
        Assert.Equal(before, Files());
    }

    [Theory]
    [InlineData("no database", true)]
    [InlineData("no database", false)]
    [InlineData("empty database", false)]
    [InlineData("database without tables", false)]
    public void WhatIsLeftOfAPlayerWithoutItsDatabaseIsRefusedAndLeftAsItIs(string harm, bool keepsWal)
    {
        // The secret is a file of its own, so it stays when the database goes. Even with no -wal
        // beside it, it tells that a player was here, and the folder must not be taken for a new
        // one.
        player.Services.Secrets.SecretOf(player.AccountId);
        player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        // Read while the game runs, as SQLite removes the -wal when the last connection closes.
        var wal = File.ReadAllBytes(Database + "-wal");
        player.Services.Dispose();
        File.Delete(Database);
        if (keepsWal)
        {
            File.WriteAllBytes(Database + "-wal", wal);
        }
        else if (harm == "empty database")
        {
            File.WriteAllBytes(Database, []);
        }
        else if (harm == "database without tables")
        {
            // What a profile.db held after a kill, as long as its -wal held everything.
            using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
            connection.Open();
            // Changing the mode makes SQLite write a header, so the file has content but no table.
            new SqliteCommand("PRAGMA journal_mode = WAL", connection).ExecuteNonQuery();
        }

        File.Delete(LockFile);
        var before = Files();

        Assert.Contains("damaged", Assert.Throws<ProfileException>(() => player.Open()).Message);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void ProfileDbAloneIsAWholeCopyAfterSignInAndAfterACheckpoint()
    {
        var copy = Directory.CreateTempSubdirectory("ringhold-").FullName;
        void CopyDatabaseAndSecret()
        {
            // No -wal is copied, so the restored client sees only what profile.db itself holds.
            File.Copy(Database, Path.Combine(copy, "profile.db"), overwrite: true);
            foreach (var secret in Directory.GetFiles(player.ProfileDirectory, "*.secret"))
            {
                File.Copy(secret, Path.Combine(copy, Path.GetFileName(secret)), overwrite: true);
            }
        }

        try
        {
            // Copied while the game runs, as a kill would leave them.
            player.Services.Secrets.SecretOf(player.AccountId);
            CopyDatabaseAndSecret();
            // Closed at the end of its block, before the next copy overwrites the database that it
            // has open. The folder was passed in, so it stays until the finally block.
            using (var restored = new Player(copy))
            {
                Assert.Equal(player.AccountId, restored.AccountId);
            }

            player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
            // Without this the 5 GD could still be in the -wal alone, and the copy would lack
            // them.
            player.Services.Checkpoint();
            CopyDatabaseAndSecret();
            using (var restored = new Player(copy))
            {
                Assert.Equal(player.StartingBalance("GD") + 5, restored.Balance("GD"));
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherProfilesWalIsRefusedAndAGoodOneIsNot(bool holdsTheAccount)
    {
        player.Services.Secrets.SecretOf(player.AccountId);
        player.Services.Dispose();
        using var other = new Player();
        var otherDatabase = Path.Combine(other.ProfileDirectory, "profile.db");
        if (holdsTheAccount)
        {
            // As an older version left it, which never moved the -wal into profile.db before a close.
            other.Services.Dispose();
            using var connection = new SqliteConnection($"Data Source={otherDatabase};Pooling=false");
            connection.Open();
            new SqliteCommand("UPDATE account SET username = 'Someone else'", connection).ExecuteNonQuery();
            // The connection is still open here. Closing it would move the -wal into the database
            // and delete it, and nothing would be left to copy.
            File.Copy(otherDatabase + "-wal", Database + "-wal");
        }
        else
        {
            // The other game goes on running, so its -wal still exists and holds this change of
            // balance.
            other.Call("AdjustMultipleCurrencies", """{"GD":5}""");
            File.Copy(otherDatabase + "-wal", Database + "-wal");
        }

        var before = Files();
        Assert.Contains("damaged", Assert.Throws<ProfileException>(() => player.Open()).Message);
        Assert.Equal(before, Files());

        // Once the foreign -wal is gone, the profile must open with its own account and its own
        // balance, which shows that the refusal let nothing of the other one in.
        File.Delete(Database + "-wal");
        player.Restart();
        Assert.NotEqual(other.AccountId, player.AccountId);
        Assert.Equal(player.StartingBalance("GD"), player.Balance("GD"));
    }

    [Fact]
    public void ASecondCopyAndAFolderThatCannotBeMadeAreRefused()
    {
        var lockFolder = Path.Combine(player.ProfileDirectory, "locked");
        Directory.CreateDirectory(Path.Combine(lockFolder, "profile.lock"));
        (string Folder, string Expected)[] cases =
        [
            (player.ProfileDirectory, "in use by another copy"),
            (Database, $"{Database} is a file, not a folder."),
            (Path.Combine(Database, "inside"), $"{Database} is a file, not a folder."),
            (" ", "needs the path of a folder"),
            (lockFolder, "profile.lock is a folder, where the game keeps a file of that name."),
        ];
        // The first case is the folder of the running player. The next two run into a file, once
        // as the folder itself and once as its parent, and both messages name that file rather
        // than the path asked for.
        foreach (var (folder, expected) in cases)
        {
            Assert.Contains(expected, Assert.Throws<ProfileException>(() => player.Open(folder)).Message);
        }

        Assert.Equal(player.StartingBalance("GD"), player.Balance("GD"));
    }

    // Windows does not let the files of a running game be deleted.
    [UnixTheory]
    [InlineData(false, "profile.lock")]
    [InlineData(true, "profile.lock")]
    [InlineData(true, "profile.lock", "profile.db-wal")]
    public void ASecondCopyIsRefusedEvenWhenTheLockHasBeenDeleted(bool reopened, params string[] deleted)
    {
        if (reopened)
        {
            player.Restart();
        }

        player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        foreach (var file in deleted)
        {
            // On Unix this removes only the name, and the running game keeps its open file. A new
            // profile.lock would be another file, which nobody has locked, so the refusal must
            // rest on more than that lock.
            File.Delete(Path.Combine(player.ProfileDirectory, file));
        }

        // Taken after the deletion, so the refused copy must not put the files back either.
        var before = Files();

        var refusal = Assert.Throws<ProfileException>(() => player.Open());
        Assert.Equal($"The profile in {player.ProfileDirectory} is in use by another copy of the game.", refusal.Message);
        Assert.Equal(before, Files());
        Assert.Equal(player.StartingBalance("GD") + 5, player.Balance("GD"));
    }

    [Fact]
    public void OnceASaveHasFailedEveryLaterDeliveryOnlyAnswersWithFailures()
    {
        // A check that SQLite defers to the commit fails it, as a full disk would. It is put in while the game is
        // closed, since a running game holds its database.
        player.Services.Dispose();
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=false"))
        {
            connection.Open();
            // SetPlayerData below adds a row to read_only_data, the trigger adds an orphan for it,
            // and the orphan refers to an achievement that does not exist. The statements
            // themselves succeed, and the error comes at the end.
            new SqliteCommand(
                """
                CREATE TABLE orphans (item REFERENCES achievements DEFERRABLE INITIALLY DEFERRED);
                CREATE TRIGGER full_disk AFTER INSERT ON read_only_data BEGIN INSERT INTO orphans VALUES (1); END
                """,
                connection).ExecuteNonQuery();
        }

        // The sign-in must still work with the trigger in place, as a refusal would throw through
        // Unexpected.
        player.Restart();

        // A login has profile.db made whole after the commit that fails.
        player.Backend.LoginWithDeviceId(player.Services.DeviceId, Player.Login, _ => { }, Player.Unexpected);
        player.Send("SetPlayerData", """{"Data":{"A":"1"}}""");
        Assert.Throws<ProfileException>(player.Services.DeliverReplies);

        List<string> heard = [];
        void Failed(BackendError error) => heard.Add(error.Call);
        player.Backend.ExecuteFunction("GetPlayerData", """{"Keys":["A"]}""", _ => heard.Add("answer"), Failed);
        // Delivered twice, since the failure must be heard once and not again. An "answer" in the
        // list would mean that the lost profile was still being read.
        player.Services.DeliverReplies();
        player.Services.DeliverReplies();

        Assert.Equal(["GetPlayerData"], heard);
        Assert.True(player.Services.IsProfileLost);
    }

    [Fact]
    public void ANewProfileFolderIsOpenToTheUserAlone()
    {
        var folder = Path.Combine(player.ProfileDirectory, "new", "profile");
        player.Open(folder).Dispose();

        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode UserAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(UserAlone, File.GetUnixFileMode(folder));
        }
    }

    [UnsupportedOSPlatform("windows")]
    [UnixFact]
    public void TheProfilesFilesAreTheUsersAloneInAFolderOpenToOthers()
    {
        // rw-r--r--, as files are made where nobody narrows them.
        const UnixFileMode Open = (UnixFileMode)0b110_100_100;
        // Mode 644 with the three execute bits added makes 755, so others can list and enter the
        // folder.
        const UnixFileMode OpenFolder = Open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute
            | UnixFileMode.OtherExecute;
        var folder = Path.Combine(player.ProfileDirectory, "made by the player");
        Directory.CreateDirectory(folder, OpenFolder);

        using var owner = new Player(folder);
        owner.Services.Secrets.SecretOf(owner.AccountId);
        owner.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        var secret = $"account-{owner.AccountId}.secret";
        // Modes gives a bare name for mode 600 and adds any other mode to the name, so these four
        // are the user's alone although the folder is open to others.
        Assert.Equal([secret, "profile.db", "profile.db-wal", "profile.lock"], Modes(folder));

        // As an older version left them, beside a file of the player's own.
        owner.Services.Dispose();
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "");
        File.WriteAllBytes(Path.Combine(folder, "profile.db-shm"), []);
        foreach (var file in Directory.GetFiles(folder))
        {
            File.SetUnixFileMode(file, Open);
        }

        owner.Restart();
        owner.Call("AdjustMultipleCurrencies", """{"GD":5}""");

        // The game's own files are back at 600, the -shm included, while notes.txt keeps its 644
        // and the folder its 755.
        Assert.Equal([secret, "notes.txt 644", "profile.db", "profile.db-shm", "profile.db-wal", "profile.lock"],
            Modes(folder));
        Assert.Equal(OpenFolder, File.GetUnixFileMode(folder));
    }

    [Fact]
    public void BothLoginsReachOneAccountAndCheckTheirCredentials()
    {
        List<string?> outcomes = [];
        // Notes "new" for a created account and the id otherwise, so the pattern checked below
        // also proves that the device reached the account made when the player was built.
        void Heard(LoginResult result) => outcomes.Add(result.NewlyCreated ? "new" : result.Account?.AccountId);
        void Refused(BackendError error) => outcomes.Add("refused");
        player.Backend.LoginWithDeviceId(player.Services.DeviceId, Player.Login, Heard, Refused);
        player.Services.DeliverReplies();

        player.Restart();
        player.Services.GameServices.Authenticate(_ => player.Services.GameServices.RequestServerSideAccess(code =>
        {
            player.Backend.LoginWithGameServices(code, "ringhold", Player.Login, Heard, Refused);
            player.Backend.LoginWithGameServices("guess", "ringhold", Player.Login, Heard, Refused);
            player.Backend.LoginWithDeviceId("guess", Player.Login, Heard, Refused);
        }));
        // Three deliveries for a chain of three links: the authentication, the access code asked
        // for in its callback, and the logins sent once the code is there.
        player.Services.DeliverReplies();
        player.Services.DeliverReplies();
        player.Services.DeliverReplies();

        Assert.Matches("^[0-9A-F]{16}$", outcomes[0]);
        Assert.Equal([outcomes[0], outcomes[0], "refused", "refused"], outcomes);
    }

    [Fact]
    public void TheSecondBackendChecksASecretThatOnlyItsFileHolds()
    {
        var server = player.Services.LogServer;
        var account = player.AccountId;
        var secret = player.Services.Secrets.SecretOf(account);
        Assert.True(server.CustomSignUp(account, secret).IsSuccess);
        Assert.True(server.CustomSignUp("A1", "first").IsSuccess);
        // A name that is taken can be neither signed up again nor entered with another secret.
        Assert.False(server.CustomSignUp("A1", "taken over").IsSuccess);
        Assert.False(server.CustomLogin("A1", "taken over").IsSuccess);
        Assert.False(server.GetRows("USER_DATA").IsSuccess);

        player.Restart();

        var secrets = player.Services.Secrets;
        // SecretOf must read the secret back from its file after the restart, since a newly drawn
        // one would not match the sign-up.
        Assert.True(player.Services.LogServer.CustomLogin(account, secrets.SecretOf(account)).IsSuccess);
        Assert.NotEqual(secret, secrets.SecretOf("B2"));

        player.Services.Dispose();
        var files = Directory.GetFiles(player.ProfileDirectory);
        // Exactly one file may hold the secret, so the database, which is read here as text like
        // the rest, must not contain it.
        var file = Assert.Single(files, path => File.ReadAllText(path).Contains(secret));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // A folder or a huge file in the place of a secret is set aside, beside one set aside before, and a new
        // secret drawn.
        var folder = Path.Combine(player.ProfileDirectory, "account-C3.secret");
        var huge = Path.Combine(player.ProfileDirectory, "account-D4.secret");
        Directory.CreateDirectory(Path.Combine(folder, "inside"));
        File.WriteAllText(folder + ".damaged", "set aside before");
        using (var sparse = File.Create(huge))
        {
            // 3 GiB is more than one byte array can hold, so reading the file whole would fail.
            // The L keeps the shift out of int, where 3 << 30 overflows. Only the length is set,
            // and no content is written.
            sparse.SetLength(3L << 30);
        }

        Assert.Equal(secret.Length, secrets.SecretOf("C3").Length);
        Assert.Equal(secret.Length, secrets.SecretOf("D4").Length);
        // The first name for setting aside is taken by the file written above, so the folder moves
        // on to .damaged.2 and the earlier file keeps its text.
        Assert.Equal("set aside before", File.ReadAllText(folder + ".damaged"));
        Assert.True(Directory.Exists(folder + ".damaged.2"));
        string SetAside(string path, string aside) =>
            $"{path} cannot be the account's secret and was set aside as {aside}; a new secret is drawn.";
        Assert.Equal([SetAside(folder, folder + ".damaged.2"), SetAside(huge, huge + ".damaged")], player.Warnings);
    }

    [UnixTheory]
    [InlineData("link leading nowhere")]
    [InlineData("pipe")]
    public void WhatStandsInASecretsPlaceButIsNoPlainFileIsSetAsideAndANewOneDrawn(string kind)
    {
        var secret = Path.Combine(player.ProfileDirectory, $"account-{player.AccountId}.secret");
        SpecialFiles.Make(secret, kind);

        string? drawn = null;
        // Opening a pipe to read normally blocks until somebody opens it to write, so a plain read
        // of the secret would hang here instead of failing.
        SpecialFiles.WithoutWaitingOn(secret, () => drawn = player.Services.Secrets.SecretOf(player.AccountId));

        Assert.Equal(64, drawn?.Length);
        Assert.Equal(drawn, File.ReadAllText(secret));
        // A pipe exists and has no link target. A link leading nowhere has one, so the pattern is
        // false for it, as the left side expects.
        Assert.Equal(kind == "pipe", new FileInfo(secret + ".damaged") is { Exists: true, LinkTarget: null });
        Assert.Equal(
            [$"{secret} cannot be the account's secret and was set aside as {secret}.damaged; a new secret is drawn."],
            player.Warnings);
    }

    [UnsupportedOSPlatform("windows")]
    [UnixFact]
    public void ANewSecretNeverGoesThroughALinkLeftInThePlaceOfItsNewFile()
    {
        // Another user's file, to which a link in a folder that others can write to would hand the secret.
        var elsewhere = Directory.CreateTempSubdirectory("ringhold-").FullName;
        var theirs = Path.Combine(elsewhere, "theirs");
        var secret = Path.Combine(player.ProfileDirectory, $"account-{player.AccountId}.secret");
        try
        {
            File.WriteAllText(theirs, "");
            File.CreateSymbolicLink(secret + ".new", theirs);
            // This link leads to a file that does not exist. Writing through it would make
            // theirs2, which the list of names below would show.
            File.CreateSymbolicLink(Path.Combine(player.ProfileDirectory, "account-B2.secret.new"), theirs + "2");

            var drawn = player.Services.Secrets.SecretOf(player.AccountId);
            player.Services.Secrets.SecretOf("B2");

            Assert.Equal("", File.ReadAllText(theirs));
            Assert.Equal(["theirs"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
            // Were the secret itself a link, the expected value would be null and the check would
            // fail, even if the text read through the link matched.
            Assert.Equal(new FileInfo(secret) is { LinkTarget: null } ? drawn : null, File.ReadAllText(secret));
            Assert.Empty(Directory.GetFileSystemEntries(player.ProfileDirectory, "*.new"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secret));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [UnixTheory]
    [InlineData("link leading nowhere")]
    [InlineData("pipe")]
    public void ALockThatIsNoPlainFileIsSetAsideAndTheProfileTakenOrPutBackIfItIsRefused(string kind)
    {
        player.Services.Dispose();
        // Kept because the first half overwrites the database with zeroes and the second half
        // needs the good one back.
        var database = File.ReadAllBytes(Database);
        File.Delete(LockFile);
        SpecialFiles.Make(LockFile, kind);

        // A refused profile keeps what stood in the lock's place.
        File.WriteAllBytes(Database, new byte[9000]);
        SpecialFiles.WithoutWaitingOn(LockFile, () => Assert.Throws<ProfileException>(() => player.Open()));
        // After the refusal the link or pipe must stand under the lock's own name, with no
        // .damaged beside it.
        Assert.Equal(kind != "pipe", new FileInfo(LockFile).LinkTarget is not null);
        Assert.False(Path.Exists(LockFile + ".damaged"));

        File.WriteAllBytes(Database, database);
        // The profile is good again, so now the same obstacle stays aside and a plain lock file
        // takes its place.
        SpecialFiles.WithoutWaitingOn(LockFile, player.Restart);

        Assert.Equal(player.StartingBalance("GD"), player.Balance("GD"));
        Assert.True(new FileInfo(LockFile) is { Exists: true, LinkTarget: null });
        Assert.Equal(kind != "pipe", new FileInfo(LockFile + ".damaged").LinkTarget is not null);
        var was = kind == "pipe" ? "a named pipe or a device" : "a link";
        Assert.Equal([$"{LockFile} was {was}, not the game's lock, and was set aside as {LockFile}.damaged."],
            player.Warnings);
        // The new lock has to do its work as well, so a second copy is refused.
        Assert.Contains("in use by another copy", Assert.Throws<ProfileException>(() => player.Open()).Message);
    }

    [UnixTheory]
    [InlineData("profile.db", "link")]
    [InlineData("profile.db-wal", "pipe")]
    [InlineData("profile.db-journal", "link leading nowhere")]
    public void ADatabaseFileThatIsNoPlainFileIsRefusedInPlainWordsAndLeftAsItIs(string name, string kind)
    {
        player.Services.Dispose();
        File.Delete(LockFile);
        var place = Path.Combine(player.ProfileDirectory, name);
        if (name == "profile.db")
        {
            File.Move(Database, Database + ".elsewhere");
            // The link leads to the whole, good database and is refused all the same.
            File.CreateSymbolicLink(Database, Database + ".elsewhere");
        }
        else
        {
            SpecialFiles.Make(place, kind);
        }

        // Names only, as Files would read the contents too: a pipe would block it, and a link
        // leading nowhere would throw.
        var entries = Directory.GetFileSystemEntries(player.ProfileDirectory).Order().ToList();
        ProfileException? refusal = null;
        SpecialFiles.WithoutWaitingOn(place, () => refusal = Assert.Throws<ProfileException>(() => player.Open()));

        var was = kind == "pipe" ? "a named pipe or a device" : "a link";
        Assert.Equal($"{place} is {was}, where the game keeps a file of that name. Move it away.", refusal?.Message);
        Assert.Equal(entries, Directory.GetFileSystemEntries(player.ProfileDirectory).Order());
        Assert.Equal(kind != "pipe", new FileInfo(place).LinkTarget is not null);
    }

    [Fact]
    public void APathTooLongForTheDatabaseIsRefusedInPlainWordsAndNothingIsMade()
    {
        // SQLite opens no path longer than 512 bytes, and the longest of the database's files adds 19 to the folder.
        string Folder(int length)
        {
            var folder = player.ProfileDirectory;
            while (folder.Length < length)
            {
                // Adds parts of at most 200 characters, since file systems commonly allow a name
                // no more than 255; the 1 is the separator. From a folder of 60 characters to a
                // length of 493 the path grows to 261, then 462, and a last part of 30 makes 493.
                folder = Path.Combine(folder, new string('a', Math.Min(200, length - folder.Length - 1)));
            }

            return folder;
        }

        // 512 - 19 = 493 characters, the longest folder whose journal path still fits.
        var longest = Folder(512 - "/profile.db-journal".Length);
        using (var kept = new Player(longest))
        {
            Assert.Equal(kept.StartingBalance("GD"), kept.Balance("GD"));
        }

        // Takes away the whole chain of folders from its first part down, so that the list taken
        // next holds nothing of the profile that worked.
        Directory.Delete(Path.Combine(player.ProfileDirectory, new string('a', 200)), recursive: true);
        var before = Directory.GetFileSystemEntries(player.ProfileDirectory);
        var tooLong = Folder(longest.Length + 1);

        var refusal = Assert.Throws<ProfileException>(() => player.Open(tooLong));

        Assert.Equal(
            $"The path of the profile folder {tooLong} is too long for the game to keep its files there. "
            + "Choose a folder with a shorter path.",
            refusal.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(player.ProfileDirectory));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReopenedProfileRunsWithoutAShmAndKeepsOnlyItsOwnAccountsSecret(bool wasCutOff)
    {
        // A secret drawn at a first sign-in whose account was never stored, on a full disk or by a kill.
        var stray = Path.Combine(player.ProfileDirectory, "account-0123456789ABCDEF.secret");
        // The player's own secret must exist beside the stray one, to show that only the stray is
        // removed.
        player.Services.Secrets.SecretOf(player.AccountId);
        File.WriteAllText(stray, "of no account");
        player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        var folder = wasCutOff ? Path.Combine(player.ProfileDirectory, "copy") : player.ProfileDirectory;
        if (wasCutOff)
        {
            // Copied while the game runs, as a kill leaves them: with a -wal.
            Directory.CreateDirectory(folder);
            foreach (var file in Directory.GetFiles(player.ProfileDirectory).Where(file => !file.EndsWith(".lock")))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
        }

        player.Services.Dispose();
        using var reopened = new Player(folder);
        reopened.Call("AdjustMultipleCurrencies", """{"GD":5}""");

        // 5 from before the reopening and 5 from after it. In the copied folder the first 5 may be
        // in the -wal alone, so the balance also shows that it was read.
        Assert.Equal(reopened.StartingBalance("GD") + 10, reopened.Balance("GD"));
        string[] running = [$"account-{player.AccountId}.secret", "profile.db", "profile.db-wal", "profile.lock"];
        // The list has no -shm although the reopened game is still running with a -wal, and the
        // stray secret is gone from it.
        Assert.Equal(running, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        var removed = Path.Combine(folder, Path.GetFileName(stray));
        Assert.Equal([$"{removed} is the secret of no account in the profile and was removed."], reopened.Warnings);
    }

    [Fact]
    public void AchievementsOnlyRiseAndAreKept()
    {
        player.Services.GameServices.SetStepsAtLeast("stage-3", 3);
        player.Services.GameServices.SetStepsAtLeast("stage-3", 2);
        player.Services.GameServices.Increment("gem-1", 600);
        // 600 + 2147483647 does not fit an int and would wrap to a negative number, yet the
        // achievement must still count as unlocked.
        player.Services.GameServices.Increment("gem-1", int.MaxValue);

        player.Restart();

        var games = player.Services.GameServices;
        // The later call with 2 must not lower the 3 steps reached before.
        Assert.Equal((3, false), (games.StepsOf("stage-3"), games.IsUnlocked("stage-3")));
        Assert.True(games.IsUnlocked("gem-1"));
    }

    /// <summary>Each file's name, and its mode in octal where it is not the user's alone.</summary>
    [UnsupportedOSPlatform("windows")]
    private static List<string> Modes(string folder) => [.. Directory.GetFiles(folder).Order()
        .Select(file => (Name: Path.GetFileName(file), Mode: Convert.ToString((int)File.GetUnixFileMode(file), 8)))
        .Select(file => file.Mode == "600" ? file.Name : $"{file.Name} {file.Mode}")];

    /// <summary>The -shm is left out: SQLite rebuilds it from the -wal whenever it reads.</summary>
    private List<string> Files() => [.. Directory.GetFiles(player.ProfileDirectory).Order()
        .Where(file => !file.EndsWith("-shm", StringComparison.Ordinal))
        .Select(file => file + Convert.ToBase64String(File.ReadAllBytes(file)))];
}

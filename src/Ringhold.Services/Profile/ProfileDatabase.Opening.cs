using System.Data;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ringhold.Services;

internal sealed partial class ProfileDatabase
{
    private const int Version = 1;
    private const int SqliteBusy = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const string Tag = "PRAGMA application_id";

    /// <summary>The longest path, in bytes, of a file that SQLite opens.</summary>
    private const int LongestPath = 512;

    // A profile holds one player, so only the second backend, which has accounts of its own, names an owner.
    private const string Schema = """
        CREATE TABLE device (id TEXT NOT NULL) STRICT;
        CREATE TABLE account (id TEXT NOT NULL, username TEXT NOT NULL, created INTEGER NOT NULL) STRICT;
        CREATE TABLE read_only_data (key TEXT PRIMARY KEY, value TEXT NOT NULL) STRICT;
        CREATE TABLE user_data (key TEXT PRIMARY KEY, value TEXT NOT NULL) STRICT;
        CREATE TABLE statistics (name TEXT PRIMARY KEY, value INTEGER NOT NULL) STRICT;
        CREATE TABLE balances (code TEXT PRIMARY KEY, amount INTEGER NOT NULL) STRICT;
        CREATE TABLE inventory (id INTEGER PRIMARY KEY AUTOINCREMENT, custom_data TEXT NOT NULL) STRICT;
        CREATE TABLE counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL) STRICT;
        CREATE TABLE achievements (id TEXT PRIMARY KEY, steps INTEGER NOT NULL) STRICT;
        CREATE TABLE log_users (id TEXT PRIMARY KEY, salt TEXT NOT NULL, hash TEXT NOT NULL, nickname TEXT) STRICT;
        CREATE TABLE log_entries (
            id INTEGER PRIMARY KEY, owner TEXT NOT NULL, environment TEXT NOT NULL, log TEXT NOT NULL,
            written INTEGER NOT NULL, columns TEXT NOT NULL) STRICT;
        CREATE TABLE log_rows (
            id INTEGER PRIMARY KEY, owner TEXT NOT NULL, table_name TEXT NOT NULL, columns TEXT NOT NULL) STRICT;
        """;

    /// <exception cref="ProfileException">The profile cannot be used; its files are as they were.</exception>
    public static ProfileDatabase Open(string directory, Action<string> warn)
    {
        if (string.IsNullOrWhiteSpace(directory))
        {
            throw new ProfileException("A profile needs the path of a folder.");
        }

        var path = Path.GetFullPath(Path.Combine(directory, "profile.db"));
        var found = new ProfileFolder(directory, path);
        var (lockFile, madeLock) = Lock(directory, found);
        var database = new ProfileDatabase(lockFile, Connection(path, SqliteOpenMode.ReadWriteCreate)) { Warn = warn };
        try
        {
            var holdsProfile = HoldsProfile(directory, path);
            found.RemoveMadeIndex();

            // What is left of a player is not a first launch: starting afresh would sign up a new account over it.
            if (!holdsProfile && (File.Exists(path + "-wal") || SecretStore.Files(directory).Any()))
            {
                throw Damaged(path);
            }

            KeepFromOthers(directory, path);
            database.Connect(isNew: !holdsProfile);
            database.RemoveStraySecrets(directory);
            found.Report(warn);
            return database;
        }
        catch (Exception exception)
        {
            // A folder that is refused is left as it was found.
            database.connection.Dispose();
            found.RemoveMadeFiles();
            database.Dispose();
            if (madeLock)
            {
                PrivateFile.DeleteIfAble(lockFile.Name);
            }

            found.PutBack();
            throw exception switch
            {
                ProfileException refusal => refusal,
                SqliteException { SqliteErrorCode: SqliteBusy } => InUse(directory, exception),
                SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } => Damaged(path),
                _ => Unwritable(directory, exception),
            };
        }
    }

    /// <summary>
    /// The first guard against a second copy of the game; the second is the database's own lock, which holds even
    /// when this file has been deleted. The system lets go of both however the process ends.
    /// </summary>
    /// <returns>The lock, and whether it was made now.</returns>
    private static (FileStream File, bool IsNew) Lock(string directory, ProfileFolder found)
    {
        var path = Path.Combine(directory, "profile.lock");
        if (ProfileFolder.NearestExisting(directory) is { } file && File.Exists(file))
        {
            throw new ProfileException($"{file} is a file, not a folder.");
        }

        // SQLite opens no file whose path is longer, and the -journal's is the longest of the database's.
        if (Encoding.UTF8.GetByteCount(Path.GetFullPath(Path.Combine(directory, "profile.db-journal"))) > LongestPath)
        {
            throw new ProfileException(
                $"The path of the profile folder {directory} is too long for the game to keep its files there. "
                + "Choose a folder with a shorter path.");
        }

        // SQLite would follow a link, or wait on a pipe, and what it keeps there would not be where it is looked for.
        string[] files = ["profile.db", "profile.db-wal", "profile.db-shm", "profile.db-journal", "profile.lock"];
        foreach (var name in files)
        {
            var place = Path.Combine(directory, name);
            if (PrivateFile.KindOf(place) is var kind and not (PrivateFile.Kind.Nothing or PrivateFile.Kind.File)
                && (name != "profile.lock" || kind == PrivateFile.Kind.Folder))
            {
                var what = PrivateFile.Describe(kind);
                throw new ProfileException(
                    $"{place} is {what}, where the game keeps a file of that name. Move it away.");
            }
        }

        try
        {
            // The database holds what signs the player in, so nobody else may read it.
            found.Make();

            // A link or a pipe holds nothing, and a lock taken through it would guard nothing or wait for ever.
            found.SetAsideLock(path);
            var isNew = !File.Exists(path);
            return (PrivateFile.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), isNew);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            found.PutBack();
            throw InUse(directory, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            found.PutBack();
            throw Unwritable(directory, exception);
        }
    }

    /// <summary>
    /// Makes the database readable by the user alone before SQLite creates it, so that its -wal, -shm and -journal,
    /// which take its mode, are too; and narrows what an older version left open to others.
    /// </summary>
    private static void KeepFromOthers(string directory, string path)
    {
        PrivateFile.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        string[] files =
        [
            path, path + "-wal", path + "-shm", path + "-journal", Path.Combine(directory, "profile.lock"),
            .. SecretStore.Files(directory).Select(secret => Path.Combine(directory, secret)),
        ];
        foreach (var file in files)
        {
            PrivateFile.Tighten(file);
        }
    }

    /// <summary>Looks without writing. False if there is nothing yet; throws if what is there cannot be used.</summary>
    private static bool HoldsProfile(string directory, string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            return false;
        }

        // SQLite would open a write-protected file for reading and fail only at the first save.
        File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

        // Even a reader leaves journal files behind, unless it is told that none are needed.
        var hasWal = File.Exists(path + "-wal");
        var alone = $"file:{Uri.EscapeDataString(path)}?immutable=1";
        using var connection = hasWal || File.Exists(path + "-journal")
            ? Connection(path, hasWal ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWrite)
            : Connection(alone, SqliteOpenMode.ReadOnly);
        var tableCount = Ask(connection, "SELECT count(*) FROM sqlite_schema WHERE name NOT LIKE 'sqlite%'");
        var holdsProfile = (Ask(connection, "PRAGMA user_version"), tableCount) switch
        {
            (0L, 0L) => false,
            (long and > Version, _) => throw new ProfileException(
                $"The profile {path} was saved by a newer version of the game. Please update the game."),
            ((long)Version, long tables) when tables >= Schema.AsSpan().Count(';')
                && Ask(connection, "PRAGMA quick_check") is "ok" => true,
            _ => throw Damaged(path),
        };
        if (!holdsProfile)
        {
            return false;
        }

        // SQLite takes any -wal whose frames are whole, even one of another profile. Each commit writes the
        // profile's tag into the header, so a -wal always carries it, and profile.db read without its -wal must hold
        // the same tag (an older version wrote none). The account must also be one whose secret lies in the folder,
        // if any does.
        var fileTag = hasWal ? TagWithoutWal(alone) : null;
        var isForeignWal = fileTag is not (null or 0L) && !Equals(fileTag, Ask(connection, Tag));
        var secrets = SecretStore.Files(directory).ToList();
        var isForeignAccount = Ask(connection, "SELECT id FROM account") is string account && secrets.Count > 0
            && !secrets.Contains(SecretStore.FileOf(account));

        // Gear is known by its id and cannot be renumbered. Only a hand edit writes an id past the last that a grant
        // gives, and a profile that holds one is refused.
        var isOutOfIds = Ask(connection, Inventory.LargestId) is long largest && largest > Inventory.LastId;
        return isForeignWal || isForeignAccount || isOutOfIds ? throw Damaged(path) : true;
    }

    private static object? TagWithoutWal(string alone)
    {
        using var connection = Connection(alone, SqliteOpenMode.ReadOnly);
        return Ask(connection, Tag);
    }

    private static object? Ask(SqliteConnection connection, string sql)
    {
        if (connection.State != ConnectionState.Open)
        {
            connection.Open();
        }

        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    // Only another copy of the game holds the file for long, so a statement waits a second for it, not thirty.
    private static SqliteConnection Connection(string source, SqliteOpenMode mode) => new(
        new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }
            .ToString());

    private static ProfileException Damaged(string path) => new(
        $"The profile {path} is damaged and was left as it is. Restore a copy of the whole folder (profile.db with "
        + "its -wal and -shm, or profile.db alone with those two removed), or move the folder away to start afresh.");

    private static ProfileException InUse(string directory, Exception cause) =>
        new($"The profile in {directory} is in use by another copy of the game.", cause);

    private static ProfileException Unwritable(string directory, Exception cause) =>
        new($"The profile in {directory} cannot be written: {cause.Message}", cause);

    private void Connect(bool isNew)
    {
        connection.Open();

        // From the next read on, the connection holds the file for the session, so that another copy of the game is
        // refused even if profile.lock has been deleted. Set before anything is read, it also keeps the -wal's index
        // in memory, so that no -shm is needed. A new profile is made first, under a rollback journal.
        if (!isNew)
        {
            Execute("PRAGMA locking_mode = EXCLUSIVE");
        }

        Execute("PRAGMA synchronous = FULL");
        if (isNew)
        {
            // Made under a rollback journal, so that the tables stand in profile.db itself before any -wal exists:
            // a -wal beside a profile.db without tables is then never a first launch that was cut short.
            Execute("PRAGMA journal_mode = DELETE");
            tag = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            AllOrNothing(() =>
            {
                Execute($"{Schema} PRAGMA user_version = {Version}");
                Execute("INSERT INTO device VALUES ($0)", RandomNumberGenerator.GetHexString(32));
            });
            Commit();
            Execute("PRAGMA locking_mode = EXCLUSIVE");
        }

        if (!isNew && (tag = Number(Tag) ?? 0) == 0)
        {
            tag = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            Execute($"PRAGMA application_id = {tag}");
        }

        Execute("PRAGMA journal_mode = WAL");
        DeviceId = Text("SELECT id FROM device") ?? throw Damaged(connection.DataSource);
    }

    /// <summary>
    /// Removes the secrets of accounts that the profile does not hold. One is left when the first sign-in drew a
    /// secret and the account was then never stored, on a full disk or by a kill; the account that is signed up
    /// next draws its own.
    /// </summary>
    private void RemoveStraySecrets(string directory)
    {
        var own = Text("SELECT id FROM account") is { } account ? SecretStore.FileOf(account) : null;
        foreach (var secret in SecretStore.Files(directory).Where(secret => secret != own).ToList())
        {
            var path = Path.Combine(directory, secret);
            if (PrivateFile.KindOf(path) == PrivateFile.Kind.File)
            {
                PrivateFile.DeleteIfAble(path);
                if (!Path.Exists(path))
                {
                    Warn($"{path} is the secret of no account in the profile and was removed.");
                }
            }
        }
    }
}

using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ringhold.Services;

/// <summary>
/// The profile's database. Changes gather in one transaction until <see cref="Commit"/>. Statements name their
/// arguments $0, $1 and so on; nothing that comes from the game is ever part of their text.
/// </summary>
internal sealed partial class ProfileDatabase : IDisposable
{
    private readonly FileStream lockFile;
    private readonly SqliteConnection connection;
    private bool inTransaction;
    private bool checkpointDue;

    /// <summary>A random number that the profile keeps in its file header, to know its own -wal by.</summary>
    private long tag;

    /// <summary>The error, such as a full disk, over which SQLite itself dropped all that had gathered.</summary>
    private SqliteException? rollbackCause;

    private ProfileDatabase(FileStream lockFile, SqliteConnection connection)
    {
        this.lockFile = lockFile;
        this.connection = connection;
    }

    public string DeviceId { get; private set; } = "";

    public Action<string> Warn { get; set; } = _ => { };

    public int Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, if there is a row.</summary>
    public long? Number(string sql, params ReadOnlySpan<object> arguments) =>
        Query<long?>(sql, row => row.GetInt64(0), arguments).FirstOrDefault();

    /// <summary>
    /// A stored number under its key, or null if there is none. One outside <paramref name="least"/> to
    /// <paramref name="most"/> cannot be the game's and is set aside under "KEY.unreadable", so that it reads as
    /// absent: never wrapped, and never out of the range that what is done with it can bear.
    /// </summary>
    /// <param name="table">A table of the schema, whose key column and value column are named next.</param>
    public long? Stored(string table, string keyColumn, string valueColumn, string key, long least, long most)
    {
        var stored = Number($"SELECT {valueColumn} FROM {table} WHERE {keyColumn} = $0", key);
        if (stored is null || (stored >= least && stored <= most))
        {
            return stored;
        }

        // An earlier value set aside is kept as well.
        var aside = key + ".unreadable";
        for (var copy = 2; Number($"SELECT count(*) FROM {table} WHERE {keyColumn} = $0", aside) > 0; copy++)
        {
            aside = $"{key}.unreadable.{copy}";
        }

        Execute($"UPDATE {table} SET {keyColumn} = $1 WHERE {keyColumn} = $0", key, aside);
        Warn($"The stored {valueColumn} of \"{key}\", {stored}, cannot be read and is set aside as \"{aside}\".");
        return null;
    }

    /// <summary>A stored amount, which the game counts in an int; see <see cref="Stored"/>.</summary>
    public int? Amount(string table, string keyColumn, string valueColumn, string key, int least = 0) =>
        (int?)Stored(table, keyColumn, valueColumn, key, least, int.MaxValue);

    /// <summary>
    /// The number in a column of a table's one row. One outside <paramref name="least"/> to <paramref name="most"/>
    /// is replaced by <paramref name="fallback"/>; the warning keeps what it was. Null if the table has no row.
    /// </summary>
    public long? Single(string table, string valueColumn, long least, long most, long fallback)
    {
        var stored = Number($"SELECT {valueColumn} FROM {table}");
        if (stored is null || (stored >= least && stored <= most))
        {
            return stored;
        }

        Execute($"UPDATE {table} SET {valueColumn} = $0", fallback);
        Warn($"The stored {valueColumn} of the {table}, {stored}, cannot be read and is replaced by {fallback}.");
        return fallback;
    }

    /// <inheritdoc cref="Number"/>
    public string? Text(string sql, params ReadOnlySpan<object> arguments) =>
        Query(sql, row => row.GetString(0), arguments).FirstOrDefault();

    /// <summary>Does the work, and undoes all of it if it throws.</summary>
    public void AllOrNothing(Action work)
    {
        ThrowIfRolledBack();
        if (!inTransaction)
        {
            Execute("BEGIN");
            inTransaction = true;
        }

        Execute("SAVEPOINT call");
        try
        {
            work();
            Execute("RELEASE call");
        }
        catch (SqliteException exception) when (raw.sqlite3_get_autocommit(connection.Handle) != 0)
        {
            rollbackCause = exception;
            throw;
        }
        catch
        {
            Execute("ROLLBACK TO call; RELEASE call");
            throw;
        }
    }

    public void Commit()
    {
        if (inTransaction)
        {
            inTransaction = false;
            ThrowIfRolledBack();

            // Writes the profile's tag into every commit, so that each -wal carries it.
            Execute($"PRAGMA application_id = {tag}");
            Execute("COMMIT");
        }

        if (checkpointDue)
        {
            Checkpoint();
        }
    }

    /// <summary>
    /// Moves what has been committed from the -wal into profile.db, so that the file alone is a whole copy. Changes
    /// that are gathering are moved after their commit. It takes some milliseconds, so it waits for a quiet moment.
    /// </summary>
    public void Checkpoint()
    {
        checkpointDue = inTransaction;
        if (!inTransaction)
        {
            try
            {
                Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SqliteException)
            {
                // What was committed stays in the -wal, and the next checkpoint or a clean close moves it.
            }
        }
    }

    /// <summary>What has not been committed is dropped.</summary>
    public void Dispose()
    {
        inTransaction = false;
        connection.Dispose();
        lockFile.Dispose();
    }

    /// <summary>The rest of a chain must not be stored without its start.</summary>
    private void ThrowIfRolledBack()
    {
        if (rollbackCause is not null)
        {
            throw rollbackCause;
        }
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> arguments)
    {
        var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        }

        return command;
    }
}

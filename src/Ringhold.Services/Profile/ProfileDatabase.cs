using Microsoft.Data.Sqlite;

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

    private ProfileDatabase(FileStream lockFile, SqliteConnection connection)
    {
        this.lockFile = lockFile;
        this.connection = connection;
    }

    public string DeviceId { get; private set; } = "";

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

    /// <inheritdoc cref="Number"/>
    public string? Text(string sql, params ReadOnlySpan<object> arguments) =>
        Query(sql, row => row.GetString(0), arguments).FirstOrDefault();

    /// <summary>Does the work, and undoes all of it if it throws.</summary>
    public void AllOrNothing(Action work)
    {
        if (!inTransaction)
        {
            Execute("BEGIN");
            inTransaction = true;
        }

        Execute("SAVEPOINT call");
        try
        {
            work();
        }
        catch
        {
            Execute("ROLLBACK TO call");
            throw;
        }
        finally
        {
            Execute("RELEASE call");
        }
    }

    public void Commit()
    {
        if (inTransaction)
        {
            inTransaction = false;
            Execute("COMMIT");
        }
    }

    /// <summary>What has not been committed is dropped.</summary>
    public void Dispose()
    {
        inTransaction = false;
        connection.Dispose();
        lockFile.Dispose();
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

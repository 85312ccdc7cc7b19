using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Ringhold.Services;

/// <summary>The second backend: accounts of its own, game logs and per-player tables. Calls return at once.</summary>
public sealed class LogServer
{
    private static readonly LogServerReply Unauthorized = new(false, "401 Unauthorized");
    private static readonly LogServerReply NotFound = new(false, "404 Not Found");

    private readonly ProfileDatabase database;
    private readonly FaultPlan faults;
    private readonly GameServices gameServices;
    private readonly TimeProvider clock;
    private readonly Func<string?> signedInAccount;
    private string? user;

    /// <summary>The rows that have been warned of in this session.</summary>
    private readonly HashSet<long> unreadableRows = [];

    internal LogServer(
        ProfileDatabase database,
        FaultPlan faults,
        GameServices gameServices,
        TimeProvider clock,
        Func<string?> signedInAccount)
    {
        this.database = database;
        this.faults = faults;
        this.gameServices = gameServices;
        this.clock = clock;
        this.signedInAccount = signedInAccount;
    }

    public bool IsLoggedIn => user is not null;

    /// <summary>Filed with every log entry, so that trials can be told from real play.</summary>
    public string Environment { get; set; } = "";

    /// <summary>Starts a session in which nobody is logged in yet.</summary>
    public LogServerReply Initialize() => Call(() =>
    {
        user = null;
        return LogServerReply.Ok;
    });

    /// <summary>
    /// Signs up an account that is not taken. The account that the hosted backend has just signed in is the player's
    /// own, so for it a taken id means a lost secret, and the new one replaces it.
    /// </summary>
    public LogServerReply CustomSignUp(string id, string password) => Call(() =>
    {
        var salt = RandomNumberGenerator.GetHexString(32);
        var hash = Hash(salt, password);
        const string Insert = "INSERT OR IGNORE INTO log_users (id, salt, hash) VALUES ($0, $1, $2)";
        const string Replace = "UPDATE log_users SET salt = $1, hash = $2 WHERE id = $0";
        return database.Execute(Insert, id, salt, hash) == 1
            || (id == signedInAccount() && database.Execute(Replace, id, salt, hash) == 1)
            ? LogServerReply.Ok
            : new LogServerReply(false, "409 Conflict");
    });

    public LogServerReply CustomLogin(string id, string password) => Call(() =>
    {
        var matches = database.Query(
            "SELECT salt, hash FROM log_users WHERE id = $0",
            row => CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(Hash(row.GetString(0), password)),
                Encoding.UTF8.GetBytes(row.GetString(1))),
            id);
        user = matches is [true] ? id : null;
        return IsLoggedIn ? LogServerReply.Ok : Unauthorized;
    });

    public LogServerReply UpdateNickname(string nickname) => CallAsUser(owner =>
    {
        database.Execute("UPDATE log_users SET nickname = $1 WHERE id = $0", owner, nickname);
        return LogServerReply.Ok;
    });

    /// <summary>Succeeds for a code of the game services. The game needs no token, so none is handed out.</summary>
    public LogServerReply GetGameServicesAccessToken(string serverAuthCode) =>
        Call(() => gameServices.HasIssued(serverAuthCode) ? LogServerReply.Ok : Unauthorized);

    public LogServerReply AppendLog(string log, RowParam param) => CallAsUser(owner =>
    {
        database.Execute(
            "INSERT INTO log_entries (owner, environment, log, written, columns) VALUES ($0, $1, $2, $3, $4)",
            owner,
            Environment,
            log,
            clock.GetUtcNow().ToUnixTimeSeconds(),
            param.ApplyTo([]));
        return LogServerReply.Ok;
    });

    public LogServerReply GetLog(string log) =>
        CallAsUser(owner => Read("SELECT id, columns FROM log_entries WHERE owner = $0 AND log = $1", owner, log));

    public LogServerReply GetRows(string table) => CallAsUser(owner => RowsOf(owner, table));

    public LogServerReply InsertRow(string table, RowParam param) => CallAsUser(owner =>
    {
        const string Insert = "INSERT INTO log_rows (owner, table_name, columns) VALUES ($0, $1, $2)";
        database.Execute(Insert, owner, table, param.ApplyTo([]));
        return LogServerReply.Ok;
    });

    public LogServerReply UpdateRow(string table, long rowId, RowParam param) => CallAsUser(owner =>
    {
        if (RowsOf(owner, table).Rows.FirstOrDefault(row => row.Id == rowId) is not { } row)
        {
            return NotFound;
        }

        database.Execute("UPDATE log_rows SET columns = $1 WHERE id = $0", rowId, param.ApplyTo(row.Columns));
        return LogServerReply.Ok;
    });

    /// <summary>The game's passwords are long and random, so a slow hash would add nothing.</summary>
    private static string Hash(string salt, string password) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(salt), Encoding.UTF8.GetBytes(password)));

    private LogServerReply RowsOf(string owner, string table) =>
        Read("SELECT id, columns FROM log_rows WHERE owner = $0 AND table_name = $1", owner, table);

    /// <summary>
    /// A row that is unreadable stays where it is and is not listed, with a warning in each session. SQLite takes
    /// for JSON some that nest deeper than the game reads, so it is the game's reading that decides.
    /// </summary>
    private LogServerReply Read(string select, string owner, string name) => LogServerReply.Ok with
    {
        Rows = database.Query(select + " ORDER BY id DESC", row => RowOf(row.GetInt64(0), row.GetString(1)), owner, name)
            .OfType<LogRow>()
            .ToList(),
    };

    private LogRow? RowOf(long id, string columns)
    {
        try
        {
            return new LogRow(id, JsonNode.Parse(columns) as JsonObject ?? []);
        }
        catch (JsonException exception)
        {
            if (unreadableRows.Add(id))
            {
                database.Warn($"The stored row {id} of the log cannot be read and is left as it is: {exception.Message}");
            }

            return null;
        }
    }

    private LogServerReply CallAsUser(Func<string, LogServerReply> work, [CallerMemberName] string name = "") =>
        Call(() => user is null ? Unauthorized : work(user), name);

    private LogServerReply Call(Func<LogServerReply> work, [CallerMemberName] string name = "")
    {
        var reply = new LogServerReply(false, "503 Service Unavailable");
        try
        {
            if (!faults.Fails(name))
            {
                database.AllOrNothing(() => reply = work());
            }

            return reply;
        }
        catch (SqliteException exception)
        {
            return new LogServerReply(false, $"500 {exception.Message}");
        }
    }
}

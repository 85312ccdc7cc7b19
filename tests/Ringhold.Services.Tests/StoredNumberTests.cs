/*
 * Checks how the services read a profile whose numbers or stored text were changed from outside.
 * Most tests fill the tables with Play or a grant, close the services, make one direct write with
 * Execute and call player.Restart, then read and go on playing. Columns gives each number its
 * range, reader and default, Edits turns them into theory cases, and Session does the reading and
 * the later play. The services are closed before a helper opens the database, and restarted before
 * the player is used again. Warnings add up over restarts, so their count shows whether one was
 * repeated.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Ringhold.Services.Tests;

/// <summary>Every number column of the profile, written by hand outside its range, as a player with sqlite3 might.</summary>
public sealed class StoredNumberTests : IDisposable
{
    private const string Password = "secret";

    private static readonly long[] Values = [long.MinValue, long.MaxValue, -1];

    /// <summary>
    /// The theory data carries the key, and the test looks the rest up by it; which row is edited
    /// depends on Sql alone. Some defaults follow from Play: it logs in once, which leaves both
    /// login counts at 1, so a total read as 0 gives "1 0 false".
    /// </summary>
    private static readonly Dictionary<string, Column> Columns = new()
    {
        ["balances.amount"] = new(
            "UPDATE balances SET amount = $0 WHERE code = 'GD'",
            0,
            int.MaxValue,
            p => p.Balance("GD"),
            p => p.StartingBalance("GD")),
        ["statistics.value PlayerLevel"] = new(
            "UPDATE statistics SET value = $0 WHERE name = 'PlayerLevel'",
            1,
            int.MaxValue,
            p => (long?)p.Call("GetPlayerStats", """{"Keys":["PlayerLevel"]}""").AsArray().SingleOrDefault()?["Value"],
            p => null, // Read as none, it leaves the game at its first chapter.
            Also: [0]),
        ["statistics.value PlayerXP"] = new(
            "UPDATE statistics SET value = $0 WHERE name = 'PlayerXP'",
            0,
            int.MaxValue,
            Experience,
            p => null),
        ["counters.value energy paid until"] = new(
            "UPDATE counters SET value = $0 WHERE name = 'energy paid until'",
            0,
            DateTimeOffset.MaxValue.ToUnixTimeSeconds(),
            p => (long?)p.Call("getVirtualCurrency")["VirtualCurrencyRechargeTimes"]?["EN"]?["SecondsToRecharge"],
            p => p.Services.Settings.Energy.SecondsPerPoint),
        ["counters.value last login day"] = new(
            "UPDATE counters SET value = $0 WHERE name = 'last login day'",
            0,
            DateOnly.MaxValue.DayNumber,
            LoginDays,
            p => "2 2 true"), // Read as none, it lets today count as the day after the last.
        ["counters.value consecutive login days"] = new(
            "UPDATE counters SET value = $0 WHERE name = 'consecutive login days'",
            0,
            DateOnly.MaxValue.DayNumber,
            LoginDays,
            p => "0 1 false"),
        ["counters.value total login days"] = new(
            "UPDATE counters SET value = $0 WHERE name = 'total login days'",
            0,
            DateOnly.MaxValue.DayNumber,
            LoginDays,
            p => "1 0 false"),
        ["counters.value last free revive day"] = new(
            "UPDATE counters SET value = $0 WHERE name = 'last free revive day'",
            0,
            DateOnly.MaxValue.DayNumber,
            p => (bool?)p.Call("CheckDailyFreeRevive")["canReviveCloud"],
            p => true),
        ["achievements.steps"] = new(
            "UPDATE achievements SET steps = $0 WHERE id = 'stage-3'",
            0,
            int.MaxValue,
            p => p.Services.GameServices.StepsOf("stage-3"),
            p => 0),
        ["account.created"] = new(
            "UPDATE account SET created = $0",
            DateTime.MinValue.Ticks,
            DateTime.MaxValue.Ticks,
            Created,
            p => p.Now.UtcTicks),
        ["inventory.id"] = new(
            "UPDATE inventory SET id = $0",
            long.MinValue,
            long.MaxValue,
            p => (string?)p.Call("GetPlayerInventory")[0]?["itemInstanceId"],
            p => null),
        ["log_entries.written"] = new(
            "UPDATE log_entries SET written = $0",
            long.MinValue,
            long.MaxValue,
            p => LogIn(p).GetLog("progress").IsSuccess,
            p => null,
            Kept: _ => true),
        ["log_entries.id"] = new(
            "UPDATE log_entries SET id = $0",
            long.MinValue,
            long.MaxValue,
            p => LogIn(p).GetLog("progress").Rows.Select(row => row.Id).ToArray(),
            p => null),
        ["log_rows.id"] = new(
            "UPDATE log_rows SET id = $0",
            long.MinValue,
            long.MaxValue,
            p => LogIn(p).GetRows("attempts").Rows.Select(row => row.Id).ToArray(),
            p => null),
    };

    private readonly Player player = new();

    /// <summary>
    /// Each column gets the common values and its own extra ones: PlayerLevel starts at 1, so it
    /// also gets 0, the value just below its range.
    /// </summary>
    public static TheoryData<string, long> Edits
    {
        get
        {
            var edits = new TheoryData<string, long>();
            foreach (var (name, column) in Columns)
            {
                // The largest item id is tried on its own: it leaves no id for the session's new item.
                var values = Values.Concat(column.Also ?? [])
                    .Where(value => (name, value) != ("inventory.id", long.MaxValue));
                Array.ForEach([.. values], value => edits.Add(name, value));
            }

            return edits;
        }
    }

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Edits))]
    public void ANumberIsReadInItsRangeOrSetAsideOnceForItsDefault(string name, long value)
    {
        var column = Columns[name];
        Play();
        player.Services.Dispose();
        Execute(column.Sql, value);

        player.Restart();
        var read = Session(column);

        // Both ends belong to the range. Of the values tried, those for inventory.id and the log
        // columns fall inside it, and the others fall outside.
        var isInRange = value >= column.Least && value <= column.Most;
        if (isInRange)
        {
            Assert.Empty(player.Warnings);
            // Log reads give an array of ids, which must hold just the one that Play wrote; other
            // reads are compared as text. For inventory.id set to -1 that is "-1", and for
            // log_entries.written, where Kept answers true, it is "True".
            Assert.Equal($"{column.Kept?.Invoke(value) ?? value}", read is long[] ids ? $"{ids.Single()}" : $"{read}");
        }
        else
        {
            // Comparing as text lets an int match a long, and null becomes an empty string, so a
            // default of null matches a read that found nothing.
            Assert.Equal($"{column.Default(player)}", $"{read}");
            Assert.Contains(value.ToString(CultureInfo.InvariantCulture), Assert.Single(player.Warnings));
        }

        // A value set aside must not be reported again: the count stays at 1 over both sessions.
        // What Session reads is dropped here, since the first session has added rows and changed
        // amounts.
        player.Restart();
        Session(column);
        Assert.Equal(isInRange ? 0 : 1, player.Warnings.Count);
    }

    /// <summary>
    /// Starting from -1 tells a reply that never came from one that says null, which is how a
    /// missing statistic is reported.
    /// </summary>
    private static object? Experience(Player player)
    {
        int? read = -1;
        player.Backend.GetStatistic("PlayerXP", xp => read = xp, Player.Unexpected);
        player.Services.DeliverReplies();
        return read;
    }

    /// <summary>
    /// After Play an unedited profile would give "1 1 false": the same day again, not a new one.
    /// </summary>
    private static string LoginDays(Player player) =>
        player.Call("DailyLoginCheck") is var day ? $"{day["consecutiveDays"]} {day["totalDays"]} {day["isWorthy"]}" : "";

    [Fact]
    public void ASecondValueSetAsideKeepsTheFirst()
    {
        Play();
        // Each round puts the next value into the GD row. The payment at its end leaves such a row
        // for the next UPDATE, as Execute demands that one row changes, and it must not overwrite
        // an amount set aside before.
        foreach (var value in Values)
        {
            player.Services.Dispose();
            Execute("UPDATE balances SET amount = $0 WHERE code = 'GD'", value);
            player.Restart();
            Assert.Equal(player.StartingBalance("GD"), player.Balance("GD"));
            player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        }

        // A name already taken gets a number, from 2 on. With a starting balance of 100 the first
        // entry would be "GD 105".
        Assert.Equal(
            [
                $"GD {player.StartingBalance("GD") + 5}",
                $"GD.unreadable {long.MinValue}",
                $"GD.unreadable.2 {long.MaxValue}",
                "GD.unreadable.3 -1",
            ],
            Balances().Order());
    }

    [Fact]
    public void AnItemIdAtTheLargestRefusesNewItemsAndKeepsTheProfile()
    {
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""");
        player.Services.Dispose();
        // Leaves room for one more item: the next grant gets long.MaxValue - 1, and the one after
        // that would need long.MaxValue, which is refused.
        Execute("UPDATE inventory SET id = $0", long.MaxValue - 2);
        player.Restart();
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""");
        List<BackendError> errors = [];

        // Sent before the chain and stored by itself, so this 5 has to stay. The 5 inside the
        // chain must go when the grant beside it is refused, so the balance ends at the start plus
        // 5, not plus 10.
        player.Call("AdjustMultipleCurrencies", """{"GD":5}""");
        player.Backend.SendTogether(
            () =>
            {
                player.Backend.ExecuteFunction("AdjustMultipleCurrencies", """{"GD":5}""", _ => { }, errors.Add);
                player.Backend.ExecuteFunction(
                    "GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""", _ => { }, errors.Add);
                return null;
            },
            _ => { },
            _ => { });
        player.Services.DeliverReplies();

        // The chain fails whole, what was stored before it stays, and the profile still opens.
        Assert.Equal([BackendErrorKind.Refused, BackendErrorKind.Refused], errors.Select(error => error.Kind));
        player.Restart();
        Assert.Equal(player.StartingBalance("GD") + 5, player.Balance("GD"));
        Assert.Equal(
            [$"{long.MaxValue - 2}", $"{long.MaxValue - 1}"],
            player.Call("GetPlayerInventory").AsArray().Select(item => (string?)item?["itemInstanceId"]));
    }

    /// <summary>
    /// One more than long.MaxValue would wrap to long.MinValue; a result of 1 means the count was
    /// taken as 0 before the increase.
    /// </summary>
    [Theory]
    [InlineData(41, 42)]
    [InlineData(long.MaxValue, 1)]
    public void AStoredCountIsIncreasedAndNeverWrapped(long stored, long expected)
    {
        Play();
        player.Services.Dispose();
        Execute("UPDATE log_rows SET columns = json_set(columns, '$.Attempts', $0)", stored);
        player.Restart();
        var server = LogIn(player);

        var row = server.GetRows("attempts").Rows.Single();
        server.UpdateRow("attempts", row.Id, new RowParam().Increase("Attempts", 1));

        Assert.Equal(expected, server.GetRows("attempts").Rows.Single().Number("Attempts"));
    }

    /// <summary>
    /// An item or a row of the log whose stored text a hand edit left unreadable is not listed, and is kept as it is
    /// with a warning in each session. Some JSON that SQLite takes nests deeper than the game reads, which stopped the
    /// log's every read.
    /// </summary>
    [Theory]
    [InlineData("inventory", "custom_data", "{\"itemName\":")]
    [InlineData("inventory", "custom_data", "deep")]
    [InlineData("inventory", "custom_data", "nearly as deep as the game reads")]
    [InlineData("log_rows", "columns", "deep")]
    [InlineData("log_entries", "columns", "deep")]
    [InlineData("log_rows", "columns", "[1,")]
    public void AnUnreadableItemOrRowIsNotListedButKeptWithAWarningInEachSession(string table, string column, string text)
    {
        Play();
        player.Services.Dispose();
        // The outer object adds a level to the arrays: 100 make 101 levels and 63 make 64, the
        // default depth limit of System.Text.Json. Text without a depth is stored as given.
        var depth = text switch
        {
            "deep" => 100,
            "nearly as deep as the game reads" => 63,
            _ => 0,
        };
        var stored = depth > 0
            ? $"{{\"itemName\":\"Carbine\",\"a\":{new string('[', depth)}{new string(']', depth)}}}"
            : text;
        // Table and column names cannot be SQL parameters, so they go into the text, while the
        // stored value is bound. One row must change, so Play may leave just one in each of these
        // tables.
        Execute($"UPDATE {table} SET {column} = $0", stored);
        long[] Listed() => table switch
        {
            "inventory" => [.. player.Call("GetPlayerInventory").AsArray().Select(item => (long)item!["itemInstanceId"]!)],
            "log_rows" => [.. LogIn(player).GetRows("attempts").Rows.Select(row => row.Id)],
            _ => [.. LogIn(player).GetLog("progress").Rows.Select(row => row.Id)],
        };

        // Listing twice shows that a session warns once, however often it reads; the count is then
        // 1 after the first session and 2 after the second.
        foreach (var session in new[] { 1, 2 })
        {
            player.Restart();
            Assert.Empty(Listed());
            Assert.Empty(Listed());
            Assert.Equal(session, player.Warnings.Count(warning => warning.Contains("cannot be read")));
        }

        player.Services.Dispose();
        Assert.Equal([stored], Texts($"SELECT {column} FROM {table}"));
        player.Restart();
    }

    /// <summary>
    /// The login reply sets account during DeliverReplies, so the ticks can be read only
    /// afterwards. The default is player.Now to the tick, which works because these tests leave the
    /// clock where it is.
    /// </summary>
    private static object? Created(Player player)
    {
        AccountInfo? account = null;
        player.Backend.LoginWithDeviceId(
            player.Services.DeviceId, Player.Login, result => account = result.Account, Player.Unexpected);
        player.Services.DeliverReplies();
        return account?.Created.Ticks;
    }

    /// <summary>
    /// Needs the account that Play signs up. Tests call it again after a restart and several times
    /// within a session, so a repeated login must succeed. Results come straight back, without
    /// DeliverReplies.
    /// </summary>
    private static LogServer LogIn(Player player)
    {
        var server = player.Services.LogServer;
        server.Initialize();
        Assert.True(server.CustomLogin(player.AccountId, Password).IsSuccess);
        return server;
    }

    /// <summary>A day of play that leaves a row in every table: spent energy, a login, a revive, a stage and a log.</summary>
    private void Play()
    {
        // Spending energy starts the refill, so that the counter 'energy paid until' has a row to
        // edit.
        player.Call("AdjustMultipleCurrencies", """{"EN":-5,"GD":5}""");
        player.Call("DailyLoginCheck");
        player.Call("UpdateLastFreeReviveTime", $$"""{"DateLastRevive":"{{player.Now:O}}"}""");
        player.Call("SetPlayerStats", """{"StatName":"PlayerLevel","Value":3}""");
        player.Backend.UpdateStatistic("PlayerXP", 40, () => { }, Player.Unexpected);
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""");
        player.Services.GameServices.Increment("stage-3", 2);
        var server = player.Services.LogServer;
        server.Initialize();
        Assert.True(server.CustomSignUp(player.AccountId, Password).IsSuccess);
        LogIn(player).AppendLog("progress", new RowParam().Set("Stage", 1));
        server.InsertRow("attempts", new RowParam().Set("Stage", 1));
        // Hands over the reply to UpdateStatistic, so a refusal would reach Player.Unexpected here
        // and not in a later step.
        player.Services.DeliverReplies();
    }

    /// <summary>What a session reads first, then what it reads of the column; nothing of it may throw.</summary>
    private object? Session(Column column)
    {
        player.Call("getVirtualCurrency");
        player.Call("GetPlayerInventory");
        // Taken before the play below, which adds a second item and second log rows and would
        // change what is read.
        var read = column.Read(player);

        // What comes after a read must hold as well: paying, counting and logging.
        player.Call("AdjustMultipleCurrencies", """{"EN":1,"GD":1}""");
        player.Call("AdjustMultipleCurrencies", """{"GD":-1}""");
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""");
        player.Services.GameServices.Increment("stage-3", 1);
        Assert.True(LogIn(player).AppendLog("progress", new RowParam().Set("Stage", 2)).IsSuccess);
        Assert.True(player.Services.LogServer.InsertRow("attempts", new RowParam().Set("Stage", 2)).IsSuccess);
        player.Services.DeliverReplies();
        return read;
    }

    /// <summary>The stored balances of gold, set aside or not, as "CODE AMOUNT", with the services closed.</summary>
    private List<string> Balances()
    {
        player.Services.Dispose();
        List<string> rows = [];
        // The block closes the connection before Restart opens the profile again; Pooling=false
        // keeps the file from staying open in a pool.
        using (var connection = new SqliteConnection($"Data Source={player.ProfileDirectory}/profile.db;Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand("SELECT code, amount FROM balances WHERE code LIKE 'GD%'", connection);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                rows.Add($"{reader.GetString(0)} {reader.GetInt64(1)}");
            }
        }

        player.Restart();
        return rows;
    }

    /// <summary>The first column of a query's rows, with the services closed.</summary>
    private List<string> Texts(string sql)
    {
        // Unlike Balances, this neither closes nor reopens the services; the caller does both.
        using var connection = new SqliteConnection($"Data Source={player.ProfileDirectory}/profile.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> texts = [];
        while (reader.Read())
        {
            texts.Add(reader.GetString(0));
        }

        return texts;
    }

    private void Execute(string sql, object value)
    {
        using var connection = new SqliteConnection($"Data Source={player.ProfileDirectory}/profile.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Binding keeps the type: a long is stored as an integer, a string as text.
        command.Parameters.AddWithValue("$0", value);
        // An UPDATE that matched no row would leave the test with nothing to check, so exactly one
        // changed row is demanded.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <param name="Sql">Writes the value, as $0, into one row.</param>
    /// <param name="Least">With <paramref name="Most"/>, the values that are read as they stand.</param>
    /// <param name="Read">What the session reads of it.</param>
    /// <param name="Default">What that read gives for a value that is set aside.</param>
    /// <param name="Kept">What it gives for a value in the range, if not that value.</param>
    /// <param name="Also">Values to try besides the common ones, where the range has an edge of its own.</param>
    private sealed record Column(
        string Sql,
        long Least,
        long Most,
        Func<Player, object?> Read,
        Func<Player, object?> Default,
        Func<long, object>? Kept = null,
        long[]? Also = null);
}

/*
 * Calls the backend's functions by name through a Player, which brings the services, a profile on
 * disk and a clock that the tests move. A test that watches for errors calls the backend itself
 * and gets the reply with DeliverReplies, not during the call. Where storage matters the player is
 * restarted, so that the next read comes from the profile. The energy and login tests walk through
 * tables of steps, each moving the clock on from the last, so the order of the steps matters.
 */
using Microsoft.Data.Sqlite;

namespace Ringhold.Services.Tests;

public sealed class ServerFunctionTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("NoSuchFunction", null)]
    [InlineData("SetPlayerData", null)]
    [InlineData("SetPlayerData", "{")]
    [InlineData("SetPlayerData", """{"Data":{"A":"1","B":null}}""")]
    [InlineData("GetPlayerData", """{"Keys":[null]}""")]
    [InlineData("SetPlayerStats", """{"StatName":"PlayerLevel"}""")]
    [InlineData("SetPlayerStats", """{"StatName":"PlayerXP","Value":-1}""")]
    [InlineData("AdjustMultipleCurrencies", """{"GM":5,"GD":-HELD-1}""")]
    [InlineData("AdjustMultipleCurrencies", """{"GM":5,"GD":2147483647}""")]
    [InlineData("AdjustMultipleCurrencies", """{"GM":5,"RB":1}""")]
    [InlineData("AdjustMultipleCurrencies", """{"GM":5,"GD":1.5}""")]
    [InlineData("setVirtualCurrency", """{"EditMode":"Subtract","Amount":-5,"CurrencyCode":"GD"}""")]
    [InlineData("setVirtualCurrency", """{"EditMode":"Set","Amount":5,"CurrencyCode":"GD"}""")]
    [InlineData("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"},{"level":2}]}""")]
    [InlineData("UpdateInventoryItemCustomData", """{"itemInstanceId":"1","customData":"[]"}""")]
    [InlineData("UpdateInventoryItemCustomData", """{"itemInstanceId":"2","customData":"{\"itemName\":\"X\"}"}""")]
    [InlineData("RevokeItemsByIds", """{"itemInstanceIds":["1","1"]}""")]
    [InlineData("RevokeItemsByIds", """{"itemInstanceIds":["1 OR 1=1"]}""")]
    [InlineData("UpdateLastFreeReviveTime", """{"DateLastRevive":"yesterday"}""")]
    public void ABadCallFailsWholeAndOnALaterDelivery(string function, string? parameter)
    {
        // -HELD-1 stands for one gold more than the player holds.
        parameter = parameter?.Replace("-HELD-1", $"{-player.Balance("GD") - 1}", StringComparison.Ordinal);
        // This first item gets id 1, so the cases that name item 1 fail for their custom data or
        // for naming it twice, not for want of an item. There is no item 2.
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"Carbine"}]}""");
        // In the batches that pair GM with a bad entry, GM comes first, so a batch applied entry
        // by entry would show a changed GM in this text.
        var before = State();
        List<BackendError> errors = [];

        player.Backend.ExecuteFunction(function, parameter, _ => Assert.Fail("It succeeded."), errors.Add);
        Assert.Empty(errors);
        player.Services.DeliverReplies();

        Assert.Single(errors);
        Assert.Equal(before, State());
    }

    [Fact]
    public void DataStatisticsAndItemsComeBackAfterARestart()
    {
        // Pasted into SQL, the quote would end a string and the dashes would start a comment; the
        // key must come back unchanged.
        player.Call("SetPlayerData", """{"Data":{"it's; --":"[1]"}}""");
        player.Call("SetPlayerStats", """{"StatName":"PlayerLevel","Value":4}""");
        // A lower level does not replace a higher one: 4 is read back below, not 2.
        player.Call("SetPlayerStats", """{"StatName":"PlayerLevel","Value":2}""");
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"A"},"{\"itemName\":\"B\"}"]}""");
        player.Call("UpdateInventoryItemCustomData", """{"itemInstanceId":"1","customData":"{\"itemName\":\"C\"}"}""");
        player.Call("RevokeItemsByIds", """{"itemInstanceIds":["2"]}""");
        // The id asked for is ignored and the revoked 2 is not used again, so D becomes item 3.
        player.Call("GrantItemsToPlayer", """{"itemDataList":[{"itemName":"D","itemInstanceId":"1"}]}""");

        player.Restart();

        var (key, record) = Assert.Single(player.Call("GetPlayerData", """{"Keys":["it's; --","none"]}""").AsObject());
        Assert.Equal(("it's; --", """{"Value":"[1]"}"""), (key, record?.ToJsonString()));
        Assert.Equal(4, (int?)player.Call("GetPlayerStats", """{"Keys":["PlayerLevel"]}""")[0]?["Value"]);
        Assert.Equal(
            """[{"itemName":"C","itemInstanceId":"1"},{"itemName":"D","itemInstanceId":"3"}]""",
            player.Call("GetPlayerInventory").ToJsonString());
    }

    /// <summary>
    /// 4294967396 is 2^32 + 100, which would pass for a balance of 100 if it were cut to 32 bits;
    /// long.MaxValue would turn into -1.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, true)]
    [InlineData(4294967396, true)]
    [InlineData(-1, true)]
    [InlineData(int.MaxValue, false)]
    public void AStoredAmountOutOfRangeIsSetAsideAndNeverWrapped(long stored, bool setAside)
    {
        // One that is set aside starts afresh, as a new account's.
        var expected = setAside ? player.StartingBalance("GD") : (int)stored;
        player.Services.Dispose();
        using (var connection = new SqliteConnection($"Data Source={player.ProfileDirectory}/profile.db;Pooling=false"))
        {
            connection.Open();
            var sql = $"REPLACE INTO balances VALUES ('GD', {stored}); REPLACE INTO statistics VALUES ('PL', {stored})";
            new SqliteCommand(sql, connection).ExecuteNonQuery();
        }

        player.Restart();

        Assert.Equal(expected, player.Balance("GD"));
        var statistics = player.Call("GetPlayerStats", """{"Keys":["PL"]}""").AsArray();
        // The two tables differ in range: -1 is set aside as a balance but read as a statistic, so
        // that case expects both a warning and one row.
        Assert.Equal(stored is >= int.MinValue and <= int.MaxValue ? 1 : 0, statistics.Count);
        Assert.Equal(setAside, player.Warnings.Any(w => w.StartsWith("The stored amount of \"GD\"")));
        // The balance must still take a change and keep it. One is taken off because int.MaxValue
        // has no room for more.
        player.Call("AdjustMultipleCurrencies", """{"GD":-1}""");
        player.Restart();
        Assert.Equal(expected - 1, player.Balance("GD"));
    }

    [Fact]
    public void EnergyRefillsByTheClockUpToItsCap()
    {
        // 1826 days of 86400 seconds, which is five years with one leap day.
        const int FiveYears = 157766400;
        var (code, cap, period) = player.Services.Settings.Energy;

        // The steps start at the cap, whatever a new account holds.
        player.Call("AdjustMultipleCurrencies", $$"""{"{{code}}":{{cap - player.StartingBalance(code)}}}""");
        (int Seconds, int Change, int Expected)[] steps =
        [
            ((37 * period) + (period / 2), -10, cap - 10), // Time at the cap is not saved up.
            (period - 1, 0, cap - 10),
            (1, 0, cap - 9),
            (period + 60, -1, cap - 9), // Spending keeps the started period.
            (period - 60, 0, cap - 8),
            (-5000, 0, cap - 8),
            (5000, 0, cap - 8), // Back and forth again gains nothing.
            (400 * period, 15, cap + 15),
            (5 * period, 0, cap + 15),
            (FiveYears, -30, cap - 15), // Five years ahead, and back: the refill goes on from now.
            (-FiveYears, 0, cap - 15),
            (period, 0, cap - 14),
        ];
        // With a period of 300 seconds, the fourth step waits 360: one point comes back, one is
        // spent, and 60 seconds of the next period have run. The fifth waits the other 240 and
        // gains its point, from cap - 9 to cap - 8.
        foreach (var (seconds, change, expected) in steps)
        {
            player.Now += TimeSpan.FromSeconds(seconds);
            player.Restart();
            player.Call("AdjustMultipleCurrencies", $$"""{"{{code}}":{{change}}}""");
            Assert.Equal(expected, player.Balance(code));
        }

        Assert.Single(player.Warnings, warning => warning.Contains("energy paid until 2035-"));
    }

    /// <summary>
    /// The first 14 hours stay within the starting day and the next one crosses midnight, so the
    /// count rises after 15 hours, not 24. A missed day sets the consecutive days to 0, while the
    /// total goes on.
    /// </summary>
    [Fact]
    public void LoginDaysAndFreeRevivesFollowMidnightUtc()
    {
        (int Hours, int Consecutive, int Total, bool IsNew)[] steps =
        [
            (0, 1, 1, true),
            (14, 1, 1, false),
            (1, 2, 2, true),
            (-24, 2, 2, false), // A day back gains nothing, and keeps the day.
            (24, 2, 2, false),
            (48, 0, 3, true),
            (24, 1, 4, true),
            (43824, 0, 5, true), // Five years ahead, and back: the days go on from today.
            (-43824, 0, 5, false),
            (24, 1, 6, true),
        ];
        foreach (var (hours, consecutive, total, isNew) in steps)
        {
            player.Now += TimeSpan.FromHours(hours);
            var day = player.Call("DailyLoginCheck");
            Assert.Equal((consecutive, total), ((int?)day["consecutiveDays"], (int?)day["totalDays"]));
            Assert.Equal(isNew, (bool?)day["isWorthy"]);
            // The revive is used up below on each new day, so it is free exactly when the login
            // day is new.
            Assert.Equal(isNew, (bool?)player.Call("CheckDailyFreeRevive")["canReviveCloud"]);
            if (isNew)
            {
                player.Call("UpdateLastFreeReviveTime", $$"""{"DateLastRevive":"{{player.Now:O}}"}""");
            }
        }

        Assert.Equal(2, player.Warnings.Count(warning => warning.Contains("day, 2035-01-")));
    }

    [Fact]
    public void TitleDataHoldsOnlyTheTables()
    {
        IReadOnlyDictionary<string, string> data = new Dictionary<string, string>();

        player.Backend.GetTitleData(["Sample", "Missing", "../services"], r => data = r.Data, Player.Unexpected);
        player.Services.DeliverReplies();

        Assert.Equal(["Sample"], data.Keys);
    }

    /// <summary>
    /// Key A is what a half-applied SetPlayerData would leave behind, as its value is good and that
    /// of B is null.
    /// </summary>
    private string State() => player.Call("getVirtualCurrency").ToJsonString() + player.Call("GetPlayerInventory")
        + player.Call("GetPlayerData", """{"Keys":["A"]}""");
}

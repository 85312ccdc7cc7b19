using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

/// <summary>A profile whose numbers a player has written by hand, with sqlite3, while the game was closed.</summary>
public sealed class HandEditedNumberTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("ringhold-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>The game on the test's profile, which starts as a new player's at the chapter.</summary>
    private Rig OpenStarter(int chapter = 1) =>
        new(new() { ProfileDirectory = directory, Profile = StartingProfile.Starter(chapter) });

    [Fact]
    public void TheMenuLoadsWithTheBalancesAndTheDayAfterTheIssuesEdits()
    {
        int gold, gems, energy;
        using (var first = new Rig(new() { ProfileDirectory = directory }))
        {
            first.Give(GD, 123);
            (gold, gems, energy) = (first.Fetch(GD), first.Fetch(GM), first.Fetch(EN));
        }

        Execute($"""
            UPDATE counters SET value = {long.MinValue} WHERE name = 'energy paid until';
            UPDATE counters SET value = {long.MaxValue} WHERE name = 'consecutive login days';
            UPDATE account SET created = {long.MaxValue};
            """);

        // A day later, so that the login is a new one.
        using var rig = new Rig(new() { ProfileDirectory = directory, Start = new RigOptions().Start.AddDays(1) });
        rig.WaitUntil(() => DailyLoginManager.TotalLogInDays == 2);

        Assert.Equal((gold, gems, energy), (PlayerStats.Currencies.GetCurrency(GD),
            PlayerStats.Currencies.GetCurrency(GM), PlayerStats.Currencies.GetCurrency(EN)));
        Assert.True(rig.Sees($"{energy}/"), string.Join(" | ", rig.Texts));
        Assert.Equal(1, DailyLoginManager.ConsecutiveLogInDays);
    }

    [Fact]
    public void TheLoginCalendarTurnsOnTheDayAfterItsCountIsSetAside()
    {
        var start = new RigOptions().Start;
        using (var first = OpenStarter(chapter: 2))
        {
            ClaimLoginDay(first, 1);
            first.Restart(TimeSpan.FromDays(1));
            ClaimLoginDay(first, 2);
        }

        Execute($"UPDATE counters SET value = {long.MaxValue} WHERE name = 'total login days'");

        using var rig = new Rig(new() { ProfileDirectory = directory, Start = start.AddDays(2) });
        rig.WaitUntil(() => DailyLoginManager.Instance.CanClaimToday(isSimpleDailyLogin: true), timeout: 10f);
        ClaimLoginDay(rig, 3);
    }

    [Fact]
    public void ABalanceOfGoldenBlueprintsBelowNoneIsSetAside()
    {
        new Rig(new() { ProfileDirectory = directory }).Dispose();
        Execute("REPLACE INTO read_only_data VALUES ('GB', '-1')");

        using var rig = new Rig(new() { ProfileDirectory = directory });

        Assert.Equal("0", rig.Stored("GB"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void ChapterProgressBelowTheFirstReadsAsTheFirstAndAWinMovesItOn(int progress)
    {
        using var rig = OpenStarter();
        var log = rig.RecordLog();
        rig.Restart(whileClosed: () => Execute($"UPDATE statistics SET value = {progress} WHERE name = 'PlayerLevel'"));
        Assert.True(rig.Sees("Clear\nchapter 1"));

        foreach (var chapter in new[] { 1, 2 })
        {
            Assert.True(rig.Sees($"CHAPTER {chapter}"), string.Join(" | ", rig.Texts));
            rig.StartEmptyRun();
            rig.WinRun();
            rig.LeaveEndScreen();
            new Bot(rig).ClearMenu();
        }

        // In the session that won, and in the next.
        foreach (var restart in new[] { false, true })
        {
            if (restart)
            {
                rig.Restart();
            }

            Assert.Equal(3, PlayerStats.CurrentChapter);
            Assert.True(rig.Sees("CHAPTER 3"), string.Join(" | ", rig.Texts));
            Assert.False(rig.Sees("Clear\nchapter 1"));
        }

        var warning = $"\"PlayerLevel\", {progress},";
        Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains(warning));
    }

    [Fact]
    public void AWinWhoseGearWouldTakeTheLastIdsKeepsTheProfileAsItWas()
    {
        using var rig = OpenStarter();
        var grants = 0;
        rig.Restart(whileClosed: () =>
            Execute($"UPDATE inventory SET id = {long.MaxValue - 2} WHERE id = (SELECT max(id) FROM inventory)"));
        var owned = Owned();
        var gold = rig.Fetch(GD);
        rig.Session.Services.Backend.Called += call => grants += call.Name == "GrantItemsToPlayer" ? 1 : 0;

        rig.StartEmptyRun();
        rig.WinRun();
        rig.Wait(Retry.LongestWaitSeconds * 2);
        rig.LeaveEndScreen();

        // The gear is refused once and not asked for again; the gold of the win is paid all the same.
        Assert.Equal(1, grants);
        Assert.True(rig.Fetch(GD) > gold);
        rig.Restart();
        Assert.Equal(owned, Owned());
    }

    /// <summary>
    /// A level that no play reaches would give the piece stats past all reckoning, an attack that wraps below none at
    /// the largest: the piece is left out with a warning, and stays stored as it was.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void APieceOfALevelOutOfItsRangeIsLeftOutAndKept(int level)
    {
        using var rig = OpenStarter();
        var log = rig.RecordLog();
        var owned = Owned();
        var edited = GearsManager.Instance.playerGears.First(piece => piece.equipped);
        var stored = $"json_set(custom_data, '$.level', {level})";
        rig.Restart(whileClosed: () =>
            Execute($"UPDATE inventory SET custom_data = {stored} WHERE id = {edited.itemInstanceId}"));

        foreach (var restart in new[] { false, true })
        {
            if (restart)
            {
                rig.StartEmptyRun();
                rig.WinRun();
                rig.LeaveEndScreen();
                rig.Restart();
            }

            Assert.Equal(owned.Where(id => id != edited.itemInstanceId), Owned().Where(owned.Contains));
            Assert.All(GearsManager.Instance.playerGears, piece => Assert.InRange(piece.GetMainStat(), 1, 10_000));
        }

        // Once in each start, since the piece is still stored.
        Assert.Equal(2, log.Count(line => line.Level == LogLevel.Warning && line.Text.Contains($"of level {level},")));
        string? kept = null;
        rig.Restart(whileClosed: () =>
            kept = Query($"SELECT custom_data ->> '$.level' FROM inventory WHERE id = {edited.itemInstanceId}"));
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), kept);
    }

    /// <summary>
    /// Counters below none showed as such and put off what they count, and stars beyond the last left a claim open
    /// that paid nothing: each such record is set aside with one warning, and the game counts afresh.
    /// </summary>
    [Theory]
    [InlineData("DailyMissions", """{"Login":{"CurrentProgress1":-5,"CurrentStates":["InProgress"]}}""")]
    [InlineData("Achievements", """{"Stages":{"CurrentProgress1":-1,"CurrentStates":[]}}""")]
    [InlineData("ChapterStarRewards", """{"1":{"currentStars":99,"lastClaimedStar":3,"timeSurvivedInSeconds":100}}""")]
    [InlineData("ChapterStarRewards", """{"1":{"currentStars":2,"lastClaimedStar":3,"timeSurvivedInSeconds":100}}""")]
    [InlineData("ChapterStarRewards", """{"1":{"currentStars":3,"lastClaimedStar":-5,"timeSurvivedInSeconds":100}}""")]
    [InlineData("Pulls", """{"NormalPullKey":-5}""")]
    public void ARecordThatCountsBelowNoneOrPastItsStarsIsSetAsideOnce(string key, string text)
    {
        using var rig = OpenStarter(chapter: 2);
        var log = rig.RecordLog();
        rig.Restart(whileClosed: () =>
            Execute($"REPLACE INTO read_only_data VALUES ('{key}', '{text}')"));
        rig.Wait(5f);
        rig.StartEmptyRun();
        rig.WinRun();
        rig.LeaveEndScreen();
        rig.Restart();

        var warning = Assert.Single(log, line =>
            line.Level >= LogLevel.Warning && line.Text.Contains($"\"{key}\" cannot be read"));
        var aside = Regex.Match(warning.Text, $"set aside as \"({key}[.]unreadable[.][0-9]+)\"").Groups[1].Value;
        Assert.Equal(text, rig.Stored(aside));
    }

    /// <summary>
    /// An item that nests nearly as deep as the game reads put the list that holds it past that depth, and the game
    /// never finished loading: the piece is left out, and the game loads with the others.
    /// </summary>
    [Fact]
    public void TheGameLoadsBesideAPieceThatNestsTooDeep()
    {
        using var rig = OpenStarter();
        var owned = Owned();
        var deep = new string('[', 63) + new string(']', 63);
        rig.Restart(whileClosed: () => Execute(
            $"UPDATE inventory SET custom_data = json_set(custom_data, '$.a', json('{deep}')) WHERE id = {owned[^1]}"));

        Assert.Equal(owned[..^1], Owned());
    }

    /// <summary>
    /// SQLite takes for JSON a row of the progress log that nests deeper than the game reads, and reading it threw at
    /// the start of every run: the row is left as it is, and runs start and are counted.
    /// </summary>
    [Fact]
    public void ARunStartsOverARowOfTheProgressLogThatNestsTooDeep()
    {
        using var rig = OpenStarter();
        rig.StartEmptyRun();
        rig.QuitRun();
        var deep = new string('[', 100) + new string(']', 100);
        rig.Restart(whileClosed: () => Execute($"UPDATE log_rows SET columns = '{{\"Stage\":1,\"a\":{deep}}}'"));

        rig.StartEmptyRun();
        rig.WinRun();
        rig.LeaveEndScreen();

        Assert.Equal(2, PlayerStats.CurrentChapter);
    }

    private static List<string?> Owned() =>
        [.. GearsManager.Instance.playerGears.Select(piece => piece.itemInstanceId)];

    private static void ClaimLoginDay(Rig rig, int day)
    {
        rig.WaitUntil(() => DailyLoginManager.Instance.CanClaimToday(isSimpleDailyLogin: true));
        rig.Tap("Login");
        rig.Wait(0.3f);
        rig.Tap($"Every Day/Day {day}");
        rig.CloseRewards();
        rig.Tap("Back");
    }

    private string? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={directory}/profile.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={directory}/profile.db;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

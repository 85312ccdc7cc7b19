/*
 * Play time is tested by moving the clock and the window focus, then reading the sessions and the
 * total that TimePlayedScript holds. Spend is the usual step: it lets minutes pass in the present
 * focus state and then switches it. Most tests end with a restart, so the values they compare have
 * been stored and read back. Others first store texts of their own or make the backend's reads
 * fail, to check that neither loses time already counted.
 */
using System.Text.RegularExpressions;

namespace Ringhold.Game.Tests;

public sealed class TimePlayedTests : GameTest
{
    /// <summary>
    /// The script is looked up at each use, so after a restart this gives the one that is running
    /// then.
    /// </summary>
    private TimePlayedScript Played => Rig.Find<TimePlayedScript>();

    /// <summary>
    /// Five minutes away are counted as play, so 10 + 5 + 8 gives one session of 23. Eleven minutes
    /// away split it into 10 and 8, and the absence counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 23 })]
    [InlineData(11, new[] { 10, 8 })]
    public void AShortAbsenceContinuesTheSessionAndClosingWhileAwayAddsNothing(int minutesAway, int[] sessions)
    {
        Spend(10, thenFocused: false);
        Spend(minutesAway, thenFocused: true);
        Spend(8, thenFocused: false);
        // The focus is already lost here, so these 600 minutes are an absence that ends with the
        // game being closed, and neither case may count them.
        Spend(600, thenFocused: false);

        Rig.Restart();

        Assert.Equal(sessions, Played.sessionLogs.Values.Select(length => (int)length.TotalMinutes));
        Assert.Equal(sessions.Sum(), (int)Played.totalTimePlayed.TotalMinutes);
    }

    [Fact]
    public void TheFirstRunIsTheEarliestSessionByItsDateAndNotByItsText()
    {
        // The keys are written day first. As text "05-01-2026" sorts before "20-12-2025", but by
        // date the December session of 7 minutes is the earlier one.
        Rig.Store("SessionLogs", """{"05-01-2026 10:00:00":"00:20:00","20-12-2025 09:30:00":"00:07:00"}""");
        Rig.Store("TotalTime", "\"00:27:00\"");
        // Closing the game stores the running session, which could write over the two values just
        // placed, so this restart does not quit.
        Rig.Restart(quit: false);

        Spend(3, thenFocused: false);

        Assert.Equal("\"00:07:00\"", Rig.Stored("FirstRun"));
        Assert.Equal(30, (int)Played.totalTimePlayed.TotalMinutes);
        Assert.Equal(3, Played.sessionLogs.Count);
    }

    [Fact]
    public void ClosingTheGameStoresTheSession()
    {
        // The focus does not change in this test, so the close is the only event left that can
        // store the 12 minutes.
        Rig.SkipTime(TimeSpan.FromMinutes(12));
        Rig.Step();

        Rig.Restart();

        Assert.Equal(12, (int)Played.totalTimePlayed.TotalMinutes);
    }

    [Fact]
    public void NothingIsStoredOverATotalThatCouldNotBeRead()
    {
        Spend(30, thenFocused: false);
        var usual = Rig.Options;
        // Every read of player data fails from the start, so the game can't be waited for until it
        // is ready.
        Rig.Options = usual with
        {
            WaitUntilReady = false,
            Prepare = game => game.Services.Faults.Fail("GetPlayerData"),
        };
        Rig.Restart(away: TimeSpan.FromHours(1));
        Rig.Wait(5f);
        // These two minutes are played while the total is unknown. Storing them as a total would
        // replace the 30 minutes with 2.
        Spend(2, thenFocused: false);

        // The fault is set up by Prepare at each start, so the usual options must be back before
        // the last restart for the total to be read.
        Rig.Options = usual;
        Rig.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(30, (int)Played.totalTimePlayed.TotalMinutes);
    }

    /// <summary>
    /// An unreadable total starts again from zero, which leaves the 3 new minutes, while unreadable
    /// sessions leave the stored 27 alone, giving 27 + 3 = 30. The first text is the largest
    /// TimeSpan: it parses, but nothing can be added to it without overflow.
    /// </summary>
    [Theory]
    [InlineData("TotalTime", "\"10675199.02:48:05.4775807\"", 3)]
    [InlineData("TotalTime", "\"soon\"", 3)]
    [InlineData("SessionLogs", """{"20-12-2025 09:30:00":"-00:07:00"}""", 30)]
    [InlineData("SessionLogs", """{"someday":"00:07:00"}""", 30)]
    public void AStoredTimeThatCannotBeReadIsSetAsideOnceAndCountingGoesOn(string key, string text, int total)
    {
        var log = Rig.RecordLog();
        Rig.Store("SessionLogs", """{"20-12-2025 09:30:00":"00:07:00"}""");
        Rig.Store("TotalTime", "\"00:27:00\"");
        // This replaces one of the two good values stored above, so only the key under test is
        // unreadable.
        Rig.Store(key, text);
        Rig.Restart(quit: false);

        Spend(3, thenFocused: false);
        Rig.Restart();

        Assert.Equal(total, (int)Played.totalTimePlayed.TotalMinutes);
        // The log spans two starts. A single warning shows that the second start found nothing
        // left to set aside.
        var warning = Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains($"\"{key}\""));
        // The warning names the key that the old text was moved to. It is taken from there to
        // check that the text was kept unchanged.
        var aside = Regex.Match(warning.Text, $"set aside as \"({key}[.]unreadable[.][0-9]+)\"").Groups[1].Value;
        Assert.Equal(text, Rig.Stored(aside));
    }

    /// <summary>
    /// The read of the stored total fails at sign-in, and gets through while the player is away or after.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASessionThatEndsBeforeTheTotalIsReadIsStoredOnceItIs(bool readWhileAway)
    {
        Spend(30, thenFocused: false);
        var isFailing = true;
        // The condition reads the local variable at each call, so the test can let the reads
        // through later without another restart.
        Rig.Options = Rig.Options with
        {
            Prepare = game => game.Services.Faults.FailWhen(call =>
                isFailing && call.Name == "GetPlayerData" && call.Parameter?.Contains("TotalTime") == true),
        };
        Rig.Restart(away: TimeSpan.FromHours(1));

        Spend(4, thenFocused: false);
        if (readWhileAway)
        {
            isFailing = false;
            // The wait is as long as the longest pause between two tries, so a new read falls
            // within it. The game has no focus meanwhile, so no play is added.
            Rig.Wait(Retry.LongestWaitSeconds);
        }

        // Eleven minutes away are enough to end the session, so the 4 and the 2 minutes stay
        // apart: 30 + 4 + 2 = 36.
        Spend(11, thenFocused: true);
        Spend(2, thenFocused: false);
        isFailing = false;
        Rig.Wait(Retry.LongestWaitSeconds);
        Rig.Restart();

        Assert.Equal([30, 4, 2], Played.sessionLogs.Values.Select(length => (int)length.TotalMinutes));
        Assert.Equal(36, (int)Played.totalTimePlayed.TotalMinutes);
    }

    /// <summary>
    /// The clock is put back a year while the game is open, and a session kept from a year ahead would count nothing
    /// until it caught up: what is played from the first change of focus after counts, as it would after a restart.
    /// Put back while the game has the focus, the play between cannot be told.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 21, 10 })]
    [InlineData(false, new[] { 13 })]
    public void PlayAfterTheClockIsPutBackWhileTheGameIsOpenCounts(bool whileAway, int[] sessions)
    {
        // With the focus kept, thenFocused is ignored and only the clock moves, so the script gets
        // no focus change until the first Spend below.
        void Before(int minutes, bool thenFocused)
        {
            if (whileAway)
            {
                Spend(minutes, thenFocused);
            }
            else
            {
                Rig.SkipTime(TimeSpan.FromMinutes(minutes));
                Rig.Step(2);
            }
        }

        var log = Rig.RecordLog();
        Before(10, thenFocused: false);
        Rig.SkipTime(-TimeSpan.FromDays(365));
        Before(5, thenFocused: true);
        // In the first case this begins the new session, 8 + 5 + 8 = 21, which is dated a year
        // before the 10 and so comes first. In the second, these 8 minutes end with the first
        // focus change, and only the 5 + 8 = 13 after it count.
        Spend(8, thenFocused: false);
        Spend(5, thenFocused: true);
        Spend(8, thenFocused: false);
        Rig.Restart();

        Assert.Equal(sessions, Played.sessionLogs.Values.Select(length => (int)length.TotalMinutes));
        Assert.Equal(sessions.Sum(), (int)Played.totalTimePlayed.TotalMinutes);
        Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains("play session"));
    }

    [Fact]
    public void TheSecondBackendContinuesASessionAcrossAShortRestart()
    {
        // The first pass plays 10 minutes and is away for 4. The second plays 8 more, and the
        // short absence counts as play: 10 + 4 + 8 = 22, still in one session.
        foreach (var (minutes, total) in new[] { (10, 10), (8, 22) })
        {
            Played.useServerFunctions = false;
            Played.OnLogin();
            Spend(minutes, thenFocused: false);
            Assert.Single(Played.sessionLogs);
            Assert.Equal(total, (int)Played.totalTimePlayed.TotalMinutes);
            Rig.Restart(away: TimeSpan.FromMinutes(4));
        }
    }

    /// <summary>
    /// The clock moves before the focus does, so the minutes belong to the state that was there
    /// before the call. Spend(8, false) is thus 8 minutes of play that end by leaving, and Spend(5,
    /// true) is 5 minutes away that end by coming back.
    /// </summary>
    private void Spend(int minutes, bool thenFocused)
    {
        Rig.SkipTime(TimeSpan.FromMinutes(minutes));
        Rig.World.SetFocus(thenFocused);
        Rig.Step(2);
    }
}

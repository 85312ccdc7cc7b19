/*
 * Drives CooldownManager through the rig's clock and its stored player data, and checks both the
 * stored text and which actions are allowed. Entries hold the length in seconds and the start
 * under one key, and a restart makes the manager read them again. The tests cover a running
 * cooldown, a load that fails at first, and entries that cannot be read, which are renamed and not
 * lost.
 */
using System.Text.Json;

namespace Ringhold.Game.Tests;

public sealed class CooldownTests() : GameTest(
    new RigOptions { Start = new DateTimeOffset(2027, 2, 3, 5, 0, 0, TimeSpan.Zero) })
{
    private const string Key = CooldownManager.CooldownDurationsKey;

    [Fact]
    public void ACooldownIsStoredToTheSecondAndOutlastsARestartAndAClockSetBack()
    {
        // The 400 milliseconds are dropped in the stored text, so the start read back below is a
        // whole second.
        Rig.Clock.Now = new DateTimeOffset(2027, 2, 3, 5, 7, 9, 400, TimeSpan.Zero);
        CooldownManager.PerformAction("AdEnergy", 3800);
        Assert.Equal("""{"AdEnergy":"3800,05:07:09 03-02-2027"}""", Rig.Stored(Key));

        Rig.Restart();
        var started = CooldownManager.GetLastActionTime("AdEnergy");
        // 3800 s less 100 leaves 3700 s, or 1h 1m 40s; the half second left at 3799.5 still
        // forbids the action.
        foreach (var (seconds, allowed, left) in new[]
        {
            (100, false, "01h:01m"),
            (3799.5, false, "00s"),
            (3800, true, "00:00:00"),

            // A clock set back a day before the start: the cooldown runs again, for its own length from now.
            (-90000, false, "01h:03m"),
        })
        {
            Rig.Clock.Now = started.AddSeconds(seconds);
            Assert.Equal(allowed, CooldownManager.CanPerformAction("AdEnergy"));
            Assert.Equal(left, CooldownManager.GetRemainingTimeFormatted("AdEnergy"));
        }
    }

    [Fact]
    public void NothingIsAllowedOrErasedBeforeTheBookIsReadAndAMalformedEntrySpoilsNoOther()
    {
        // 2147483647 seconds is about 68 years, so Once is still running in 2027; the other two
        // are not valid entries.
        Rig.Store(Key, """{"Bad":"soon","Once":"2147483647,00:00:00 01-01-2027","Worse":[]}""");
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "GetPlayerData", Parameter: { } keys } && keys.Contains(Key)),
        };
        Rig.Restart();

        // While the load keeps failing, even an unknown id is refused, and neither the new entry
        // nor the save may wipe what is stored.
        Assert.False(CooldownManager.CanPerformAction("Anything"));
        CooldownManager.PerformAction("Early", 100);
        CooldownManager.SaveCooldownDurations();
        Rig.Faults().Clear();
        Rig.WaitUntil(() => CooldownManager.IsLoaded, timeout: Retry.LongestWaitSeconds);
        Rig.Step(2);

        string[] ids = ["Bad", "Once", "Early", "Anything"];
        Assert.Equal(["Bad", "Anything"], ids.Where(CooldownManager.CanPerformAction));
        Assert.Matches(
            """^{"Once":"2147483647,.*","Early":"100,.*","Bad.unreadable":"soon","Worse.unreadable":\[]}$""",
            Rig.Stored(Key));
    }

    [Fact]
    public void AnEntryThatCannotBeReadIsSetAsideWithOneWarningAndKeepsWhatWasSetAsideBefore()
    {
        var log = Rig.RecordLog();
        // One day added to the last second of the year 9999 is past the largest date, so Chest
        // counts as unreadable too.
        Rig.Store(Key, """{"AFKADs":"garbage","Chest":"86400,23:59:59 31-12-9999","AFKADs.unreadable":"older"}""");
        Rig.Restart();
        // The second restart reads entries already set aside and must not warn again.
        Rig.Restart();

        Assert.True(CooldownManager.CanPerformAction("AFKADs"));
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["AFKADs.unreadable"] = "older",
                ["AFKADs.unreadable.2"] = "garbage",
                ["Chest.unreadable"] = "86400,23:59:59 31-12-9999",
            },
            JsonSerializer.Deserialize<Dictionary<string, string>>(Rig.Stored(Key) ?? "{}"));
        Assert.Equal(
            [
                """The stored cooldown "AFKADs", "garbage", cannot be read and is set aside as """
                + "\"AFKADs.unreadable.2\".",
                """The stored cooldown "Chest", "86400,23:59:59 31-12-9999", cannot be read and is set aside as """
                + "\"Chest.unreadable\".",
            ],
            log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text));
    }
}

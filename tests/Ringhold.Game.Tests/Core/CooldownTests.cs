namespace Ringhold.Game.Tests;

public sealed class CooldownTests() : GameTest(
    new RigOptions { Start = new DateTimeOffset(2027, 2, 3, 5, 0, 0, TimeSpan.Zero) })
{
    private const string Key = CooldownManager.CooldownDurationsKey;

    [Fact]
    public void ACooldownIsStoredToTheSecondAndOutlastsARestartAndAClockSetBack()
    {
        Rig.Clock.Now = new DateTimeOffset(2027, 2, 3, 5, 7, 9, 400, TimeSpan.Zero);
        CooldownManager.PerformAction("AdEnergy", 3800);
        Assert.Equal("""{"AdEnergy":"3800,05:07:09 03-02-2027"}""", Rig.Stored(Key));

        Rig.Restart();
        var started = CooldownManager.GetLastActionTime("AdEnergy");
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
        Rig.Store(Key, """{"Bad":"soon","Once":"2147483647,00:00:00 01-01-2027","Worse":[]}""");
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "GetPlayerData", Parameter: { } keys } && keys.Contains(Key)),
        };
        Rig.Restart();

        Assert.False(CooldownManager.CanPerformAction("Anything"));
        CooldownManager.PerformAction("Early", 100);
        CooldownManager.SaveCooldownDurations();
        Rig.Faults().Clear();
        Rig.WaitUntil(() => CooldownManager.IsLoaded, timeout: Retry.LongestWaitSeconds);
        Rig.Step(2);

        string[] ids = ["Bad", "Once", "Early", "Anything"];
        Assert.Equal(["Bad", "Anything"], ids.Where(CooldownManager.CanPerformAction));
        Assert.Matches(
            """^{"Once":"2147483647,.*","Early":"100,.*","Bad":"soon","Worse":\[]}$""",
            Rig.Stored(Key));
    }
}

using System.Globalization;

namespace Ringhold.Game.Tests;

public sealed class EnergyTests() : GameTest(new RigOptions
{
    Profile = StartingProfile.Starter() with { Balances = new() { ["EN"] = 20 } },
})
{
    /// <summary>The seconds that the countdown beside the energy shows.</summary>
    private double Left => TimeSpan.ParseExact(
        Rig.Find<EnergyRechargeTimerScript>().text!.Text, @"mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;

    private static int Energy => PlayerStats.Currencies.GetCurrency(CurrencyType.EN);

    /// <summary>The seconds between two points, as the backend's rules set them.</summary>
    private static int Period => Online.Services.Settings.Energy.SecondsPerPoint;

    [Fact]
    public void TheCountdownShowsWhenTheBackendAddsThePointAlsoAfterARestartAndThePointComesAtZero()
    {
        Rig.Wait(1f);
        var first = Left;
        Assert.InRange(first, Period - 20, Period - 1);

        Rig.SkipTime(TimeSpan.FromSeconds(100));
        Rig.Restart(TimeSpan.FromSeconds(60), quit: false);
        Rig.Wait(0.5f);
        Assert.InRange(Left, first - 100 - 60 - 10, first - 100 - 60);

        Assert.Equal(20, Energy);
        Rig.SkipTime(TimeSpan.FromSeconds(Left - 2));
        Rig.Wait(3f);
        Assert.Equal(21, Energy);
        Assert.InRange(Left, Period - 10, Period - 1);

        // The next point comes a whole period after the last, and the countdown says so.
        Rig.SkipTime(TimeSpan.FromSeconds(Left));
        Rig.Wait(1f);
        Assert.Equal(22, Energy);
    }

    /// <summary>
    /// Put back while the game is open, the clock would leave the next point a year ahead: the countdown gives way to
    /// the clock as soon as it is, and a clock put back by less than a day shows the hours that it waits.
    /// </summary>
    [Fact]
    public void TheCountdownGivesWayToAClockPutBackWhileTheGameIsOpen()
    {
        var log = Rig.RecordLog();
        Rig.SkipTime(-TimeSpan.FromDays(365));
        Rig.Wait(1f);
        Assert.InRange(Left, Period - 10, Period - 1);
        Rig.SkipTime(TimeSpan.FromSeconds(Left));
        Rig.Wait(1f);
        Assert.Equal(21, Energy);
        Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains("energy paid until"));

        Rig.SkipTime(-TimeSpan.FromHours(5));
        Rig.Wait(1f);
        var shown = Rig.Find<EnergyRechargeTimerScript>().text!.Text;
        Assert.InRange(TimeSpan.ParseExact(shown, @"h\:mm\:ss", CultureInfo.InvariantCulture),
            TimeSpan.FromHours(5), TimeSpan.FromHours(5) + TimeSpan.FromSeconds(Period));
    }

    [Fact]
    public void TheFreeOfferWaitsQuietlyForTheCooldownsToBeReadAndThenCountsDown()
    {
        const string key = CooldownManager.CooldownDurationsKey;
        CooldownManager.PerformAction(PurchaseEnergyScript.AdCooldown, CooldownManager.OneDay);
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "GetPlayerData", Parameter: { } keys } && keys.Contains(key)),
        };
        Rig.Restart();
        var log = Rig.RecordLog();
        Rig.Tap("System/Error/Row/Close");
        Rig.Tap("EN Balance");
        Rig.Wait(2f);

        var free = Search.All<PurchaseEnergyScript>().Single(offer => offer.IsFree);
        Assert.DoesNotContain(log, line => line.Text.Contains(PurchaseEnergyScript.AdCooldown));
        Assert.Equal((false, true, false), (free.Button.Interactable, free.Terms.Active, free.Wait.Node.Active));

        Rig.Faults().Clear();
        Rig.WaitUntil(() => CooldownManager.IsLoaded, timeout: Retry.LongestWaitSeconds);
        Rig.Step(2);
        Assert.Equal((false, true), (free.Terms.Active, free.Wait.Node.Active));
        Assert.StartsWith("23h:", free.Wait.timeText.Text);
    }
}

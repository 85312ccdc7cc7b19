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
}

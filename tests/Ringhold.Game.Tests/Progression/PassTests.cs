/*
 * Checks through the passes screen that the two monthly passes credit their gems once a day. Both
 * tests drive the rig from GameTest: they tap, wait, make backend calls fail and restart, then
 * compare the fetched gem balance with the one taken at the start. The first covers an opening
 * before the cooldowns could be read, the second a change of day with a failed payment, a double
 * tap and a restart.
 */
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

public sealed class PassTests : GameTest
{
    [Fact]
    public void NoGemsComeBeforeTheCooldownsAreReadAndTheDaysGemsComeOnce()
    {
        // The fault matches the reads that ask for the cooldown durations, so other player data
        // still loads.
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "GetPlayerData", Parameter: { } keys }
                && keys.Contains(CooldownManager.CooldownDurationsKey)),
        };
        Rig.Restart();
        var gems = Rig.Fetch(GM);

        Rig.Tap("Passes");
        Rig.Wait(1f);
        Assert.Null(Rig.OpenRewards);
        Assert.False(Rig.CanTap("Monthly Pass/Claim"));
        Assert.All(Search.All<PassTile>(), tile => Assert.Equal(
            ["Loading", "Loading"], new[] { tile.DailyStatus.Text, tile.BonusStatus.Text }));
        Rig.Tap("Passes/Close");
        Rig.Faults().Clear();
        // Clearing the faults lets the running session read the cooldowns; dropping Prepare keeps
        // the later restarts from failing the read again.
        Rig.Options = Rig.Options with { Prepare = null };
        Rig.Wait(1.5f);

        // The first opening pays 20 and 40 gems. The second, after a restart, must show no rewards
        // and leave the same total.
        for (var opening = 1; opening <= 2; opening++)
        {
            Rig.Tap("Passes");
            if (opening == 1)
            {
                Rig.CloseRewards();
            }

            Rig.Wait(1f);
            Assert.Null(Rig.OpenRewards);
            Rig.Tap("Passes/Close");
            Rig.Restart();
            Assert.True(CooldownManager.IsLoaded);
            Assert.Equal(gems + 20 + 40, Rig.Fetch(GM));
        }
    }

    [Fact]
    public void ADailyClaimThatHasPaidSaysWhenItNextWillAndPaysOnceWhenTheDayTurns()
    {
        var daily = Tuning.Number("rewards/monthly-passes:0/gemsToReward");
        var both = Tuning.Credit("rewards/monthly-passes:0/gemsToReward+rewards/monthly-passes:1/gemsToReward");
        var gems = Rig.Fetch(GM);
        Rig.Tap("Passes");
        Rig.CloseRewards();
        Assert.Equal(gems + both, Rig.Fetch(GM));
        Assert.All(Search.All<PassTile>(), tile =>
        {
            Assert.Equal(CooldownManager.GetRemainingTimeFormatted(tile.Pass.id), tile.DailyStatus.Text);
            Assert.False(Rig.CanTap(tile.DailyButton));
        });

        Rig.SkipTime(TimeSpan.FromDays(1));
        Rig.Step();
        var monthly = Search.All<PassTile>().Single(tile => tile.Pass.Terms.title == "Monthly Pass");
        Assert.Equal(("Claim", true), (monthly.DailyStatus.Text, Rig.CanTap(monthly.DailyButton)));
        // A payment that fails must leave the button at Claim and the balance as it was, so that
        // the next tap can still pay.
        Rig.Faults().Fail("AdjustMultipleCurrencies", BackendErrorKind.Function, times: 1);
        Rig.Tap("Monthly Pass/Daily");
        Rig.Wait(0.3f);
        Assert.Null(Rig.OpenRewards);
        Rig.Tap("Error/Close");
        Assert.Equal(("Claim", gems + both), (monthly.DailyStatus.Text, Rig.Fetch(GM)));

        Rig.TapTwiceInOneFrame("Monthly Pass/Daily");
        Rig.CloseRewards();
        Assert.Equal(gems + both + daily, Rig.Fetch(GM));
        Assert.False(Rig.CanTap(monthly.DailyButton));
        Assert.NotEqual("Claim", monthly.DailyStatus.Text);

        Rig.Tap("Passes/Close");
        Rig.Restart(quit: false);
        Rig.Tap("Passes");
        Rig.CloseRewards();
        // The daily button paid one pass; opening the screen after the restart pays the other,
        // which turns both + daily into both + both.
        Assert.Equal(gems + both + both, Rig.Fetch(GM));
    }
}

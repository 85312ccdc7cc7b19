/*
 * Rewards are claimed with the clock a year ahead, the clock is put back, and after two more days
 * the same rewards must be claimable again. Pass moves the clock either across a restart or while
 * the game runs, and both ways must end alike. Open and Collect do the tapping between the moves.
 * At the end the stored periods must be current, with one warning for each value that had to be
 * corrected.
 */
using static Ringhold.Game.AchievementsManager;
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

/// <summary>What the game keeps of a clock that ran ahead, once the clock has been put right.</summary>
public sealed class ClockRanAheadTests() : GameTest(new RigOptions { Profile = StartingProfile.Starter(chapter: 2) })
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClaimsMadeAYearAheadHoldNothingBackOnceTheClockIsPutRight(bool closesTheGame)
    {
        var log = Rig.RecordLog();
        // The idle claim brings experience, and this keeps level-ups from paying gold into the
        // balance that is compared later.
        AllAchievementsSystem.AllTime.SetAchievementProgress("PlayerLevel", 50);
        Pass(Year, closesTheGame);
        Collect("Idle>Idle Rewards/Claim");
        Collect("Bonus");
        Rig.Tap("Close");
        Open("Missions");
        Rig.Tap("Login 1/Claim");
        Rig.Tap("Back");

        // Back to the present: the advertisement's day runs from now.
        Pass(-Year, closesTheGame);
        Open("Idle");
        Rig.Wait(1f);
        // The cooldown starts over at a full day when the clock is put right, and the second
        // waited brings it just under 24 hours.
        Assert.True(Rig.Sees("again in 23h:59m"), string.Join(" | ", Rig.Texts));
        Rig.Tap("Close");

        Pass(TimeSpan.FromDays(2), closesTheGame);
        var gold = Rig.Fetch(GD);
        Open("Idle");
        Assert.True(Rig.Sees("at the base rate"));
        Collect("Idle Rewards/Claim");
        // Two days have passed, but the claim pays for 24 hours.
        Assert.Equal(SentryGold(24), Rig.Fetch(GD) - gold);
        // The two days have outlasted the cooldown of a day, so the bonus can be taken a second
        // time.
        Collect("Bonus");
        Rig.Tap("Close");
        Open("Missions");
        Rig.Tap("Login 1/Claim");
        Rig.WaitUntil(() =>
            AllAchievementsSystem.Daily.GetAchievement("Login")?.CurrentStates[0] == AchievementState.Claimed);

        (string Key, DateOnly Start)[] periods =
        [
            ("DailyMissionsPeriod", DateOnly.FromDateTime(Time.UtcNow)),
            ("WeeklyMissionsPeriod", Week.FirstDay),
            ("TrainingWeeklyMilestonesPeriod", Week.FirstDay),
        ];
        // The stored periods must begin in the present day and week and not in those of the year
        // ahead.
        Assert.All(periods, period => Assert.Equal($"\"{period.Start:yyyy-MM-dd}\"", Rig.Stored(period.Key)));
        string[] kept = ["cooldown \"AFKADs\"", "sentry", .. periods.Select(period => $"\"{period.Key}\"")];
        // Five values are put right, and each is reported once over the whole test, however often
        // the clock was moved.
        Assert.All(kept, what => Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains(what)));
    }

    private void Pass(TimeSpan time, bool closesTheGame)
    {
        if (closesTheGame)
        {
            Rig.Restart(time);
        }
        else
        {
            Rig.SkipTime(time);
            Rig.Wait(0.5f);
        }
    }

    private void Open(string entry)
    {
        Rig.Tap(entry);
        Rig.Wait(0.3f);
    }

    private void Collect(string button)
    {
        var path = button.Split('>');
        // All parts before the last are screens to open, and the last is the button that claims.
        // Without a '>' there is nothing to open.
        Array.ForEach(path[..^1], Open);
        Rig.Tap(path[^1]);
        Rig.CloseRewards();
    }

    private static int SentryGold(int hours) =>
        MonthlySubscriptionPacks.WithBonus(hours * AFKManager.GetRewardsForChapter(0).goldPerHour);
}

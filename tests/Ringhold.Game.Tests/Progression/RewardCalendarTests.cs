/*
 * Plays the daily rewards over simulated days: the login row and its milestones, the missions, the
 * passes, the idle sentry with its advertisement, and the chapter stars. The tests move the clock,
 * either in the open game or over a restart, collect by tapping, and compare balances, progress
 * and stored player data. Expected sums come from the reward tables through the helpers at the end
 * of the class, so most of them follow a change of the tables. Several tests also fail a save or a
 * payment, turn the clock back or store unreadable data, to show that a reward is neither lost nor
 * paid twice.
 */
using System.Text.Json.Nodes;
using static Ringhold.Game.AchievementsManager;
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

public sealed class RewardCalendarTests() : GameTest(new RigOptions { Profile = StartingProfile.Starter(chapter: 2) })
{
    // Each case plays the same days, once with a restart for each day and once with the game left
    // open, because a new day is noticed in different ways.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FifteenDaysWithAMissedOne(bool closesTheGame)
    {
        // From a Wednesday. The row is finished on the seventh day, and the tenth is missed.
        int[] loginTiles = [1, 2, 3, 4, 5, 6, 7, 1, 2, 0, 1, 2, 3, 4, 5];
        // The week starts on Sunday, which is index 4 here and again index 11, so the count falls
        // back to 1 there. The missed Friday at index 9 adds nothing, and Saturday goes on from 5
        // to 6, although the login row above starts again at tile 1.
        int[] loginsOfTheWeek = [1, 2, 3, 4, 1, 2, 3, 4, 5, 0, 6, 1, 2, 3, 4];
        var (logins, away) = (0, TimeSpan.Zero);
        AllAchievementsSystem.AllTime.SetAchievementProgress("PlayerLevel", 50);
        foreach (var (day, tile) in loginTiles.Index())
        {
            // Each day but the first adds one day. A missed day skips the reset of away further
            // down, so the next entry moves the clock by two days at once.
            away += TimeSpan.FromDays(Math.Min(day, 1));
            if (tile == 0)
            {
                continue;
            }

            Pass(away, closesTheGame);
            (logins, away) = (logins + 1, TimeSpan.Zero);
            Assert.Equal(loginsOfTheWeek[day], AllAchievementsSystem.Weekly.GetAchievement("Login")?.CurrentProgress1);
            // The sentry is claimed at the end of each day played after the first, so a zero here
            // shows that the daily list has started afresh.
            Assert.Equal(0, AllAchievementsSystem.Daily.GetAchievement("ClaimSentry")?.CurrentProgress1);

            Open("Login");
            Assert.Equal([tile], Enumerable.Range(1, 7).Where(n => Rig.CanTap($"Every Day/Day {n}")));
            // Every second login opens one milestone, and the five tiles are used in turn. Login 4
            // gives (2 - 1) % 5 + 1 = 2, and login 12 gives (6 - 1) % 5 + 1 = 1, the first tile
            // again.
            Assert.Equal(logins % 2 == 0 ? [(logins / 2 - 1) % 5 + 1] : [], OpenMilestones());
            Collect($"Every Day/Day {tile}");
            OpenMilestones().ForEach(n => Collect($"Milestone {n}"));
            Rig.Tap("Back");

            Open("Missions");
            Rig.Tap("Login 1/Claim");
            Rig.Tap("Back");
            Assert.Equal(
                Tuning.Credit("tables/DailyMissions:Login/0"),
                AllAchievementsSystem.Daily.milestoneManager?.Milestones.currentProgress);

            // Read only after the login and mission rewards are in, so that the differences below
            // hold nothing but the passes and the sentry.
            var (gems, gold) = (Rig.Fetch(GM), Rig.Fetch(GD));
            Collect("Passes");
            Rig.Tap("Close");
            Open("Idle");
            // On the first day no full hour has gone by yet, so the sentry has nothing to claim.
            if (day > 0)
            {
                Collect("Idle Rewards/Claim");
            }

            Rig.Tap("Close");
            // The sentry's pay stops at 24 hours: the day after the missed one has two days behind
            // it and still pays SentryGold(24).
            Assert.Equal((PassGems, day > 0 ? SentryGold(24) : 0), (Rig.Fetch(GM) - gems, Rig.Fetch(GD) - gold));
        }

        // Set back, the clock brings no second login day; the daily list, kept for a later day, starts afresh.
        Pass(TimeSpan.FromDays(-3), closesTheGame);
        // The clock now stands before the last login, and a date that merely differs from the
        // stored one must not count as a new day.
        Assert.False(DailyLoginManager.Instance.CanClaimToday(isSimpleDailyLogin: true));
        Assert.Equal(0, AllAchievementsSystem.Daily.GetAchievement("ClaimSentry")?.CurrentProgress1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClaimsMadeWhileTheClockRanAYearAheadHoldNothingBackOnceItIsPutRight(bool closesTheGame)
    {
        // Recording starts before the clock moves, because the end of the test counts the warnings
        // of the whole run.
        var log = Rig.RecordLog();
        AllAchievementsSystem.AllTime.SetAchievementProgress("PlayerLevel", 50);
        // The claims that follow store times and periods that lie a year ahead once the clock is
        // set back.
        Pass(TimeSpan.FromDays(365), closesTheGame);
        Collect("Idle>Idle Rewards/Claim");
        Collect("Bonus");
        Rig.Tap("Close");
        Open("Missions");
        Rig.Tap("Login 1/Claim");
        Rig.Tap("Back");

        // Put right, the advertisement's day runs from now, and not from a year ahead.
        Pass(-TimeSpan.FromDays(365), closesTheGame);
        Open("Idle");
        Rig.Wait(1f);
        // A wait of a full day has already lost a second or more here, so it reads 23h:59m.
        Assert.True(Rig.Sees("again in 23h:59m"), string.Join(" | ", Rig.Texts));
        Rig.Tap("Close");

        Pass(TimeSpan.FromDays(2), closesTheGame);
        var gold = Rig.Fetch(GD);
        Open("Idle");
        // After two days the advertisement is on offer again, and the sentry owes its full 24
        // hours.
        Assert.True(Rig.Sees("at the base rate"));
        Collect("Idle Rewards/Claim");
        Assert.Equal(SentryGold(24), Rig.Fetch(GD) - gold);
        Collect("Bonus");
        Rig.Tap("Close");
        Open("Missions");
        Rig.Tap("Login 1/Claim");
        // The stored periods are read next, so the claim has to be through first.
        Rig.WaitUntil(() =>
            AllAchievementsSystem.Daily.GetAchievement("Login")?.CurrentStates[0] == AchievementState.Claimed);

        (string Key, DateOnly Start)[] periods =
        [
            ("DailyMissionsPeriod", DateOnly.FromDateTime(Time.UtcNow)),
            ("WeeklyMissionsPeriod", Week.FirstDay),
            ("TrainingWeeklyMilestonesPeriod", Week.FirstDay),
        ];
        // The dates are stored as JSON strings, which is why the expected text carries its own
        // quotation marks.
        Assert.All(periods, period => Assert.Equal($"\"{period.Start:yyyy-MM-dd}\"", Rig.Stored(period.Key)));
        // Each record left in the future is put right with one warning: the advertisement's
        // cooldown, the sentry and the three periods. A second warning for the same record would
        // mean that the correction had not held.
        string[] kept = ["cooldown \"AFKADs\"", "sentry", .. periods.Select(period => $"\"{period.Key}\"")];
        Assert.All(kept, what =>
            Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains(what)));
    }

    [Fact]
    public void ANewDayThatFailsToBeSavedIsTakenAtTheNextStartAndOnlyOnce()
    {
        Collect("Login>Every Day/Day 1");
        // Only the saves that carry the claimed days fail, so the other writes of the new day go
        // through and the stored data is left half updated.
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call =>
                call is { Name: "SetPlayerData", Parameter: { } keys } && keys.Contains("claimedDays")),
        };
        Rig.Restart(TimeSpan.FromDays(1));
        Rig.Wait(3f);
        Rig.Options = Rig.Options with { Prepare = null };

        // Killed before the save was tried again; the server has counted the day already.
        Rig.Restart(quit: false);
        Open("Login");
        Collect("Every Day/Day 2");
        Rig.Restart();
        Open("Login");

        Assert.False(DailyLoginManager.Instance.CanClaimToday(isSimpleDailyLogin: true));
        // Two days were played over several starts. A count of 3 would mean that the day whose
        // save failed was taken twice.
        Assert.Equal(2, AllAchievementsSystem.Weekly.GetAchievement("Login")?.CurrentProgress1);
        // Claimed days are stored from zero, so tiles 1 and 2 appear as 0 and 1.
        Assert.Equal("[0,1]", JsonNode.Parse(Rig.Stored("claimedDaysString") ?? "{}")?["claimedDays"]?.ToJsonString());
    }

    [Fact]
    public void TheSentryPaysByFullHoursAndKeepsTheRestOfAnHour()
    {
        AllAchievementsSystem.AllTime.SetAchievementProgress("PlayerLevel", 50);

        // Minutes waited since the last claim; the blueprints come by four hours, counted over claims.
        (int, int, int)[] claims =
            [
                (59, 0, 0), (1, SentryGold(1), 0), (479, SentryGold(7), SentryBlueprints(2)),
                (1800, SentryGold(24), SentryBlueprints(6)), (59, 0, 0),
            ];
        // The minutes add up over the rows. 59 pay nothing, and 1 more makes the first hour. 479
        // are 7 hours and 59 minutes, and with the hour before they make 8 hours, two blueprint
        // steps. 1800 and the 59 left over exceed a day, so 24 hours and six steps are paid. The
        // last 59 pay nothing, so the time above the limit was not carried over.
        foreach (var (minutes, gold, blueprints) in claims)
        {
            // Blueprints come in three currencies, and only their sum is compared, however a claim
            // divides them.
            int Blueprints() => Rig.Fetch(TB) + Rig.Fetch(BB) + Rig.Fetch(SB);
            var (goldBefore, blueprintsBefore) = (Rig.Fetch(GD), Blueprints());
            Rig.SkipTime(TimeSpan.FromMinutes(minutes));

            Rig.Tap("Idle");
            Rig.Wait(1f);
            Assert.Equal(gold > 0, Rig.CanTap("Idle Rewards/Claim"));
            if (gold > 0)
            {
                Rig.Tap("Idle Rewards/Claim");
                Rig.CloseRewards();
            }

            Assert.Equal((gold, blueprints), (Rig.Fetch(GD) - goldBefore, Blueprints() - blueprintsBefore));
            Assert.False(Rig.CanTap("Idle Rewards/Claim"));
            Assert.True(Rig.Sees("Next Reward In"));
            Rig.Tap("Close");
        }
    }

    [Fact]
    public void TheSentrysClaimIsPaidOnceAndWhatItLeavesSurvivesACrash()
    {
        var hour = MonthlySubscriptionPacks.WithBonus(AFKManager.GetRewardsForChapter(0).goldPerHour);
        var gold = Rig.Fetch(GD);
        Rig.SkipTime(TimeSpan.FromMinutes(37));
        Rig.Tap("Idle");
        Rig.Wait(1f);
        // 37 of the 60 minutes are gone, and the second waited takes the 23 left down to 22 and a
        // fraction.
        Assert.True(Rig.Sees("00h 22m"));
        Assert.False(Rig.CanTap("Idle Rewards/Claim"));

        // This brings the clock to about 1:01:38 after the start. One hour is paid and some 98
        // seconds stay over; with the 58:30 of the restart below they come to just over 60
        // minutes, enough for a second hour.
        Rig.SkipTime(new TimeSpan(1, 1, 38) - TimeSpan.FromMinutes(37));
        // The first claim fails, and the hour must still be there for the double tap, which in
        // turn may pay it only once.
        Rig.Faults().FailNth(1, BackendErrorKind.Function);
        Rig.Tap("Idle Rewards/Claim");
        Rig.Wait(0.5f);
        Rig.Tap("Error/Close");
        Rig.TapTwiceInOneFrame("Idle Rewards/Claim");
        Rig.CloseRewards();
        Assert.Equal(gold + hour, Rig.Fetch(GD));

        // The minute and a half that was not paid counts toward the next hour.
        Rig.Restart(TimeSpan.FromMinutes(58) + TimeSpan.FromSeconds(30), quit: false);
        Rig.Tap("Idle");
        Rig.Wait(1f);
        Collect("Idle Rewards/Claim");
        Assert.Equal(gold + 2 * hour, Rig.Fetch(GD));
    }

    [Fact]
    public void TheSentrysAdvertisementPaysTheBaseRateItNamesAndThenShowsWhenItIsBack()
    {
        var rate = AFKManager.GetRewardsForChapter(0).goldPerHour;
        Rig.Tap("Idle");
        Rig.Wait(1f);
        Assert.True(Rig.Sees($"{rate}+"));
        Assert.True(Rig.Sees("at the base rate"));
        Rig.DoubleTap("Bonus");
        Rig.WaitUntil(() => Rig.OpenRewards is not null);
        var shown = Rig.OpenRewards!.View.rewardsContainer.Children.Select(tile => tile.Get<BagItem>());
        // Four hours at the plain rate from the table, without the bonus that SentryGold includes.
        Assert.Equal($"{4 * rate}", Assert.Single(shown, tile => tile.id == nameof(GD)).quantityText.Text);
        Rig.CloseRewards();

        // One hour of the 24 is gone, and the seconds waited bring 23h down to 22h:59m. The 23
        // hours skipped later complete the day.
        Rig.Restart(TimeSpan.FromHours(1));
        Rig.Tap("Idle");
        Rig.Wait(1f);
        Assert.False(Rig.CanTap("Bonus"));
        Assert.True(Rig.Sees("again in 22h:59m"));
        Rig.SkipTime(TimeSpan.FromHours(23));
        Rig.Wait(1.5f);
        Assert.True(Rig.CanTap("Bonus"));
    }

    [Fact]
    public void StarsOnlyRiseAndEachIsPaidOnce()
    {
        var stars = ChapterStarRewardManager.Instance;
        // Fractions of a second are cut off, so 130.9 is kept as 130. A result with fewer stars
        // changes nothing, as 119 seconds shows, while one with more stars replaces the time too,
        // even by a shorter one: 320 gives way to 305. The second number, the last star claimed,
        // catches up because each new star is collected at once.
        foreach (var (seconds, won, expected) in new[]
        {
            (100f, false, new ChapterStarData(0, 0, 100)),
            (130.9f, false, new ChapterStarData(1, 1, 130)),
            (119f, false, new ChapterStarData(1, 1, 130)),
            (320f, false, new ChapterStarData(2, 2, 320)),
            (305f, true, new ChapterStarData(3, 3, 305)),
        })
        {
            stars.OnChapterOver(seconds, 2, won);
            if (stars.CanClaimStarRewardForChapter(2))
            {
                Collect("Battle/Stars/Claim");
            }

            Assert.Equal(expected, stars.GetStarsEarnedForChapter(2));
        }

        // The list counts from zero, so index 1 holds chapter 2. One payment each of its first and
        // second star explains both balances.
        var row = ChaptersRewardManager.Instance.ChapterRewardsList[1];
        Assert.Equal(
            (Tuning.Starting(GD) + row._1_star, Tuning.Starting(GM) + row._2_star),
            (Rig.Fetch(GD), Rig.Fetch(GM)));
        Assert.True(Rig.Sees("05m:00s"));
        Assert.Equal(
            """{"2":{"currentStars":3,"lastClaimedStar":3,"timeSurvivedInSeconds":305}}""",
            Rig.Stored(ChapterStarRewardManager.PlayerDataKey));
    }

    [Fact]
    public void TheGameStartsAndPaysAgainWhenEveryStoredRewardStateIsUnreadable()
    {
        string[] keys =
        [
            "GB", "CooldownDurations", "ChapterStarRewards", "FreeGrowthPass", "PaidGrowthPass",
            "claimedDaysString", "dailyLoginMileStones", "Achievements", "DailyMissions", "DailyMissionsPeriod",
        ];
        // Every key gets the same JSON, with nulls and a bare number, whatever shape its reader
        // expects. The mail becomes a list that holds null, and the sentry's time a text that is
        // no time.
        Array.ForEach(keys, key => Rig.Store(key, """{"a":null,"claimedDays":null,"currentRewards":3}"""));
        Rig.Store("mailKeyVandrel", "[null]");
        Online.Backend.UpdateUserData("lastClaimedSentry", "at dawn", () => { }, _ => { });

        Rig.Restart();
        // With no readable claim time the sentry has to count from the restart, so this hour is
        // the one that is paid below.
        Rig.SkipTime(TimeSpan.FromHours(1));

        Rig.Tap("Idle");
        Collect("Idle Rewards/Claim");
        Assert.Equal(Tuning.Starting(GD) + SentryGold(1), Rig.Fetch(GD));
        Assert.All(AllAchievementsSystem.Instance.Lists, list => Assert.True(list.IsReady));
        Assert.NotEmpty(MailManager.Instance.mails);
    }

    // Moves the clock by a time that may be negative. A restart applies it while the game is
    // closed; the open game gets a minute more and then half a second of frames in which to notice
    // the change.
    private void Pass(TimeSpan time, bool closesTheGame)
    {
        if (closesTheGame)
        {
            Rig.Restart(time);
        }
        else
        {
            Rig.SkipTime(time + TimeSpan.FromMinutes(1));
            Rig.Wait(0.5f);
        }
    }

    // Reads the milestones by whether their buttons can be tapped, so the login screen must be
    // open.
    private List<int> OpenMilestones() => [.. Enumerable.Range(1, 5).Where(n => Rig.CanTap($"Milestone {n}"))];

    private void Open(string entry)
    {
        Rig.Tap(entry);
        Rig.Wait(0.3f);
    }

    // Opens each entry before the last, taps the last and closes the rewards it brings. "Idle>Idle
    // Rewards/Claim" opens Idle and then taps Idle Rewards/Claim; a name without ">" is simply
    // tapped.
    private void Collect(string button)
    {
        var path = button.Split('>');
        Array.ForEach(path[..^1], Open);
        Rig.Tap(path[^1]);
        Rig.CloseRewards();
    }

    /// <summary>The gems that both monthly passes give each day.</summary>
    private static int PassGems =>
        Tuning.Credit("rewards/monthly-passes:0/gemsToReward+rewards/monthly-passes:1/gemsToReward");

    /// <summary>What the sentry pays for full hours, at the rate that the chapter table sets.</summary>
    private static int SentryGold(int hours) =>
        MonthlySubscriptionPacks.WithBonus(hours * AFKManager.GetRewardsForChapter(0).goldPerHour);

    // Counts in steps of four hours, so a full day is 6. Unlike the gold, blueprints get no pass
    // bonus.
    private static int SentryBlueprints(int fourHours) => fourHours * AFKManager.GetRewardsForChapter(0).bpPer4Hours;
}

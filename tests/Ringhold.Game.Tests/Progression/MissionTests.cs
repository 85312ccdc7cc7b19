/*
 * Mission progress is reported straight to the lists or earned by a won run, then checked in the
 * rows on screen, in the states of the tiers and in the stored text. Most tests look at the career
 * list, which Career names, and the double tap test covers the daily and weekly ones. Reached
 * gives the tiers that wait to be claimed, counted from zero, while row names count from one:
 * "Stages 1" is tier 0. The last test looks through the tables for rewards that can't be paid.
 */
using static Ringhold.Game.AchievementsManager;

namespace Ringhold.Game.Tests;

public sealed class MissionTests : GameTest
{
    private static AchievementsManager Career => AllAchievementsSystem.AllTime;

    [Fact]
    public void ACategoryShowsAllThatIsReachedAndThenItsNextTier()
    {
        List<string> Rows() =>
            [.. Search.All<AchievementUI>().Select(row => row.Node.Name).Where(n => n.StartsWith("Stages"))];

        Career.SetAchievementProgress("Stages", 2);
        // A lower report after a higher one sets the progress back to 1, but the second tier stays
        // reached. Both rows must show, and the stored text below has the 1.
        Career.SetAchievementProgress("Stages", 1);
        Rig.Tap("Missions");
        Rig.Tap("Career");
        Assert.Equal(["Stages 1", "Stages 2"], Rows());

        // The names are gathered once before the first claim, so the rows that change during the
        // loop don't disturb it.
        foreach (var row in Rows())
        {
            Rig.Tap($"{row}/Claim");
            Rig.CloseRewards();
        }

        Assert.Equal(["Stages 3"], Rows());
        Assert.Contains(
            """{"Stages":{"CurrentProgress1":1,"CurrentStates":["Claimed","Claimed","InProgress",""",
            Rig.Stored("Achievements"));
        // Go closes the mission screen and leads to where the mission is played, so PLAY must be
        // within reach.
        Rig.Tap("Stages 3/Go");
        Assert.True(Rig.CanTap("PLAY"));
    }

    /// <summary>
    /// A claimed row leaves its place as the list sorts itself again, and the second tap of a double tap must not
    /// take the row that comes up under it, be that a claim or a Go that would close the screen. A slow hand leaves
    /// nearly half a second between its clicks.
    /// </summary>
    [Theory]
    [InlineData("Daily", "Login 1", "Campaign 1", true, 0f)]
    [InlineData("Daily", "Login 1", "Campaign 1", false, 0.4f)]
    [InlineData("Weekly", "DefeatBoss 1", "EquipmentMerge 1", true, 0.4f)]
    [InlineData("Weekly", "DefeatBoss 1", "Login 1", false, 0f)]
    public void ADoubleTapOnClaimTakesTheTappedMissionAlone(
        string tab,
        string tapped,
        string below,
        bool isReached,
        float pause)
    {
        var list = tab == "Daily" ? AllAchievementsSystem.Daily : AllAchievementsSystem.Weekly;
        // A row such as "Login 1" is cut to its category, and the first tier of that category is
        // entry 0 in the table.
        string Tier(string row) => $"tables/{tab}Missions:{row.Split(' ')[0]}/0";
        void Reach(string row) => list.SetAchievementProgress(row.Split(' ')[0], Tuning.Number(Tier(row) + "/Target"));

        Reach(tapped);
        if (isReached)
        {
            // With its target reached the row below offers a claim, otherwise a Go. The two cases
            // differ in what a stray second tap would do.
            Reach(below);
        }

        // The screen opens on the daily list.
        Rig.Tap("Missions");
        if (tab != "Daily")
        {
            Rig.Tap(tab);
        }

        var points = list.milestoneManager!.Milestones.currentProgress;
        // The test means something only if the second row lies directly under the tapped one, so
        // that is made sure of first.
        Assert.Equal([tapped, below], Rows().Take(2));

        Rig.DoubleTap($"{tapped}/Claim", pause);
        Rig.Wait(1f);

        // The points may rise by the tapped mission's reward alone. A claim of the row below would
        // add its own.
        Assert.Equal(points + Tuning.Credit(Tier(tapped)), list.milestoneManager.Milestones.currentProgress);
        Assert.Equal(
            isReached ? AchievementState.UnClaimed : AchievementState.InProgress,
            list.GetAchievement(below.Split(' ')[0])?.CurrentStates[0]);
        // The other tab can still be tapped, so no Go has closed the screen.
        Assert.True(Rig.CanTap(tab == "Daily" ? "Weekly" : "Daily"));
        Assert.Equal(below, Rows()[0]);
        Assert.DoesNotContain(tapped, Rows());
    }

    [Fact]
    public void ProgressFromAnOlderTableIsCompletedAndEarlyReportsWaitForIt()
    {
        // The stored category has the state of a single tier, while the table has more. The
        // missing ones have to be filled in when it is read.
        Rig.Store("Achievements", """{"Enemies":{"CurrentProgress1":900,"CurrentStates":["Claimed"]}}""");
        Rig.Options = Rig.Options with
        {
            Prepare = session => session.Services.Faults.FailWhen(call => call.Parameter == "Achievements"),
        };
        Rig.Restart();

        // These reports arrive while the stored progress is still unread. They must wait for it,
        // so that Enemies comes to 900 + 100 = 1000 and not to 100.
        Career.IncrementAchievementProgress("Enemies", 100);
        Career.SetSpecificAchievementProgress("ChestItems", 2);
        Career.SetSpecificAchievementProgress("ChestItems", 7);
        Rig.Faults().Clear();
        Rig.WaitUntil(() => Career.IsReady, timeout: Retry.LongestWaitSeconds);
        // The reports that waited get two frames to be applied after the list is ready.
        Rig.Step(2);

        // Tier 0 was already claimed in the stored text, so it is not listed and only tier 1 is
        // waiting.
        Assert.Equal([1], Reached("Enemies"));
        Assert.Equal([2], Reached("ChestItems"));
    }

    [Fact]
    public void AWonRunAdvancesItsMissionsStarsAndLevel()
    {
        Rig.StartRun();
        GameManager.Instance.CurrentKilled = 250;
        Rig.WinRun(300f);
        Rig.Wait(2f);
        // The run brings a level, but its reward display must wait until the end screen has been
        // left.
        Assert.Null(Rig.OpenRewards);
        Rig.LeaveEndScreen();
        Rig.CloseRewards();

        // Nothing is saved by closing here, so what is checked below was stored as it was earned.
        Rig.Restart(quit: false);

        string[] earned = ["Stages", "Enemies", "The Perfect Run", "I'm all mechanical, baby"];
        Assert.All(earned, key => Assert.Equal([0], Reached(key)));
        Assert.Equal(PlayerXPManager.Instance.PlayerLevel, Career.GetAchievement("PlayerLevel")?.CurrentProgress1);
        Assert.Equal(1, AllAchievementsSystem.Daily.GetAchievement("Campaign")?.CurrentProgress1);
        Assert.Equal(5, AllAchievementsSystem.Daily.GetAchievement("ConsumeEnergy")?.CurrentProgress1);
        Assert.Equal(1, AllAchievementsSystem.Weekly.GetAchievement("DefeatBoss")?.CurrentProgress1);
        Assert.Equal(3, ChapterStarRewardManager.Instance.GetStarsEarnedForChapter(1).currentStars);
        Assert.True(Online.Services.GameServices.IsUnlocked("stage-1"));
    }

    [Fact]
    public void EveryRewardInTheTablesCanBePaidAndEveryAchievementCanBeReached()
    {
        var tiers = AllAchievementsSystem.Instance.Lists
            .SelectMany(list => list.achievementsDict.Values.SelectMany(category => category));
        var mail = MailManager.Instance.mails.SelectMany(letter => letter.mailRewards).ToList();
        // A reward can be paid if its currency is among the starting balances or is one of the two
        // codes added here.
        string[] payable = [.. Online.Services.Settings.StartingBalances.Keys, "GB", "RB"];
        // The two codes left out are points that go towards milestones and not into a balance. A
        // milestone line without a currency yields null, which is not payable and makes the test
        // fail.
        var codes = tiers.Select(tier => tier.RewardCode).Where(code => code is not ("DP" or "WP"))
            .Concat(mail.Where(line => line.rewardType == MailRewardType.Currency).Select(line => line.rewardName))
            .Concat(Rig.Find<GrowthPassController>().Levels
                .SelectMany(level => new[] { $"{level.free.mCurrencyType}", $"{level.paid.mCurrencyType}" }))
            .Concat(Rig.Find<MilestoneManager>().milestoneRewards.SelectMany(tier => tier.rewards)
                .Select(line => line.currency?.currencyCode));
        Assert.All(codes, code => Assert.Contains(code, payable));
        Assert.All(mail, line => Assert.NotNull(line.GetIcon()));

        // Each public static method is taken for a report and called with one number large enough
        // for any target. A method added there with other parameters would make the call throw.
        foreach (var report in typeof(GameServicesAchievementsManager).GetMethods().Where(method => method.IsStatic))
        {
            report.Invoke(null, [1000000]);
        }

        var platform = Online.Services.GameServices;
        // The number is that of all achievements that can be unlocked by the reports, so it has to
        // change along with them.
        Assert.Equal(149, platform.Achievements.Keys.Count(platform.IsUnlocked));
    }

    /// <summary>The rows of the list that is shown, from the top.</summary>
    private static List<string> Rows() => [.. Search.All<AchievementUI>().Select(row => row.Node.Name)];

    /// <summary>
    /// Tiers already claimed are not included, and a category without progress gives an empty list.
    /// </summary>
    private static IEnumerable<int> Reached(string key) => (Career.GetAchievement(key)?.CurrentStates ?? []).Index()
        .Where(tier => tier.Item == AchievementState.UnClaimed).Select(tier => tier.Index);
}

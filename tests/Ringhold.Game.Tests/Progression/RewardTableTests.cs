/*
 * Loads the reward content as the game does and checks it as data, almost without playing. The
 * tests cover the account levels, the mission lists with their points tracks, the parser's
 * messages for a faulty track, and the mail, passes and login rows. A failure here usually points
 * to a table that was edited, not to code, so the messages name the list, key or field at fault.
 */
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

/// <summary>The rules that the reward tables must keep for the screens to pay and draw them right.</summary>
public sealed class RewardTableTests : GameTest
{
    [Fact]
    public void LevelsRiseOneByOneAndEachHasItsReward()
    {
        // The ordered dictionary keeps the order of the file, so rows out of order fail the
        // comparison with 1, 2, 3. The rewards are looked up by level alone, and their keys are
        // sorted before they are compared.
        var levels = Content.Load<OrderedDictionary<int, AccountLevel>>("tables/AccountLevels");
        var rewards = Content.Load<Dictionary<int, LevelReward>>("tables/LevelupRewards");

        Assert.InRange(levels.Count, 2, 50);
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Keys);
        Assert.All(levels.Values, row => Assert.Equal(row.cumulativeXP, row.xpRequired));
        Assert.All(levels.Values.Zip(levels.Values.Skip(1)), pair =>
            Assert.True(pair.First.cumulativeXP < pair.Second.cumulativeXP, $"{pair.Second} does not rise."));
        Assert.Equal(levels.Keys, rewards.Keys.Order());
    }

    [Fact]
    public void EachListOfMissionsRisesAndPaysWhatItsScreenCanCredit()
    {
        var system = AllAchievementsSystem.Instance;
        foreach (var list in system.Lists)
        {
            // Only the daily and the weekly list have a points track, each with its own currency.
            // None marks a list that must have no track.
            var points = list == system.dailyAchievementsManager ? DP
                : list == system.weeklyAchievementsManager ? WP
                : None;
            Assert.Equal(points != None, list.milestoneManager is not null);
            Assert.NotEmpty(list.achievementsDict);
            foreach (var (key, tiers) in list.achievementsDict)
            {
                // These tiers stand for the rarities of pulled gear, which are reached one by one.
                var targets = tiers.Select(tier => tier.Target).ToList();
                // Each target is compared with the one after it, so 5, 5 fails, and a single tier
                // passes because it has no pair.
                var rises = targets.Zip(targets.Skip(1)).All(pair => pair.First < pair.Second);
                Assert.True(
                    key == "ChestItems" ? targets.Count == 5 : rises,
                    $"{list.achievementsKey}/{key}: {string.Join(',', targets)}");
                Assert.All(targets, target => Assert.True(target > 0, $"{list.achievementsKey}/{key}"));
                Assert.All(tiers, tier => Assert.DoesNotContain(tier.RewardCode, new[] { "RB", "HG", "HX" }));
                // A list may pay points only into its own track. Where points is None, neither DP
                // nor WP can match, so such a list may pay no points at all.
                Assert.All(tiers, tier => Assert.True(
                    tier.RewardCode is not ("DP" or "WP") || tier.RewardCode == $"{points}",
                    $"{list.achievementsKey}/{key} pays {tier.RewardCode}, which no track of its own collects."));
            }
        }

        var tracks = Search.All<PointsMilestoneManager>(includeHidden: true);
        Assert.NotEmpty(tracks);
        foreach (var track in tracks)
        {
            var targets = track.milestoneRewards.Select(tier => tier.target);
            // Index counts from zero, hence the 1 added: with a gap of 50 the targets must be 50,
            // 100, 150.
            Assert.Equal(targets.Index().Select(tier => track.pointsGapBetweenMilestones * (tier.Index + 1)), targets);
        }
    }

    /// <summary>
    /// Without a field the track is valid. In the second case 120 should be 2 * 50 = 100, so the
    /// second target is named. Two zeros would pass as multiples of each other, so the first target
    /// itself is refused. The last case has a currency that does not exist.
    /// </summary>
    [Theory]
    [InlineData("""[{ "target": 50 }, { "target": 100 }, { "target": 150 }]""", null)]
    [InlineData("""[{ "target": 50 }, { "target": 120 }]""", "$[1].target")]
    [InlineData("""[{ "target": 0 }, { "target": 0 }]""", "$[0].target")]
    [InlineData("""[{ "target": 20, "rewards": [{ "currency": "ZZ", "amount": 1 }] }]""", "ZZ")]
    public void APointsTrackWhoseTargetsAreNotMultiplesOfTheFirstIsReportedByFileAndField(string json, string? field)
    {
        const string File = "data/rewards/track.json";
        if (field is null)
        {
            Assert.Equal(3, RewardData.ParseTrack(json, File).Count);
            return;
        }

        var message = Assert.Throws<ContentException>(() => RewardData.ParseTrack(json, File)).Message;
        Assert.StartsWith(File, message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void EveryOtherSourceHasWhatItsScreenNeeds()
    {
        Assert.Equal(
            ChaptersRewardManager.Instance.ChapterRewardsList.Count,
            Content.Load<List<AFKChapterRewards>>("tables/AFKChapterRewardsList").Count);

        var mail = MailManager.Instance.mails;
        // Two letters with one id could not be told apart.
        Assert.Equal(mail.Count, mail.DistinctBy(letter => letter.id).Count());
        Assert.All(mail, letter => Assert.NotEmpty(letter.mailRewards));

        var passes = Rig.Find<MonthlySubscriptionPacks>();
        // The remaining time of a pass is looked up by its id, so equal ids would make both passes
        // share one cooldown.
        Assert.NotEqual(passes.monthly.id, passes.superMonthly.id);

        var rows = Search.All<DailyLoginUI>(includeHidden: true);
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            Assert.Equal(DailyLoginManager.DaysPerRow, row.dailyRewardsSo.dailyRewards.Count);
            // A currency may stand only once in a day's rewards, and a line without one counts as
            // a currency of its own here.
            Assert.All(row.dailyRewardsSo.dailyRewards, day => Assert.Equal(
                day.rewards.Count,
                day.rewards.DistinctBy(line => line.currency?.currencyType).Count()));
        }

        CurrencyType? TypeOf(string code) => PlayerCurrencyManager.GetCurrencySo(code)?.currencyType;
        // A code and the type it resolves to can differ: HG is credited as GD and HX as XP. The
        // login milestones below must use codes that match their type.
        Assert.Equal((GD, XP), (TypeOf("HG"), TypeOf("HX")));
        var loginDays = Rig.Find<MilestoneManager>().milestoneRewards;
        Assert.Equal(MilestoneManager.TilesPerPage, loginDays.Count);
        Assert.All(loginDays.SelectMany(tier => tier.rewards), line =>
            Assert.Equal(line.currency?.currencyCode, $"{line.currency?.currencyType}"));
    }
}

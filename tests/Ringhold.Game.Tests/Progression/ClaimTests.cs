/*
 * A reward is made claimable by EarnSomethingEverywhere, reached by Open and then claimed while
 * one backend call after another fails. Balance reads what the player has and Shown what the
 * reward display says, and the two are compared with an amount taken from the tuning tables. Only
 * the last attempt may pay, and neither a second tap nor a restart may pay again. A second test
 * takes the prizes for levels, which come without a claim, through similar failures.
 */
using System.Globalization;
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

/// <summary>Takes every source of rewards through the same trials, by pointer.</summary>
public sealed class ClaimTests() : GameTest(new RigOptions { Profile = StartingProfile.Starter(chapter: 2) })
{
    // The columns are the taps that lead to the screen, split at '>', the button, the currency,
    // the place of the amount in the tables and the number of backend calls one claim makes. That
    // number must match the code, since each of those calls is made to fail once. Without a place,
    // ChapterPrize works the amount out.
    [Theory]
    [InlineData("Login", "Day 1", GD, "rewards/daily-login:dailyRewards/0/rewards/0", 2)]
    [InlineData("Login>Launch Gifts", "Launch Gifts/Day 1", GM, "rewards/launch-login:dailyRewards/0/rewards/0", 2)]
    [InlineData("Login", "Milestone 1", GD, "rewards/login-milestones:0/rewards/0", 2)]
    [InlineData("Missions", "Login 1/Claim", DP, "tables/DailyMissions:Login/0", 2)]
    [InlineData("Missions", "Milestone 1", GD, "rewards/daily-points:0/rewards/0", 2)]
    [InlineData("Missions>Weekly", "Milestone 1", GD, "rewards/weekly-points:0/rewards/0", 2)]
    [InlineData("Missions>Career", "Stages 1/Claim", GM, "tables/Achievements:Stages/0", 2)]
    [InlineData("Mail", "welcome/Claim", GM, "tables/MailDatasJson:id=welcome/mailRewards/0", 2)]
    [InlineData("Mail", "workshop/Claim", TB, "tables/MailDatasJson:id=workshop/mailRewards/1", 3)]
    [InlineData("Growth", "Level 1/Free", GD, "rewards/growth-pass:0/free", 2)]
    [InlineData("Growth", "Level 1/Paid", GM, "rewards/growth-pass:0/paid", 2)]
    [InlineData("", "Passes", GM, "rewards/monthly-passes:0/gemsToReward+rewards/monthly-passes:1/gemsToReward", 4)]
    [InlineData("Passes", "Super Monthly Pass/Claim", GM, "rewards/monthly-passes:1/oneTimeGemsToReward", 2)]
    [InlineData("Idle", "Idle Rewards/Claim", GD, null, 4)]
    [InlineData("Idle", "Bonus", GD, null, 2)]
    [InlineData("", "Battle/Stars/Claim", GD, null, 2)]
    [InlineData("Training Tab", "Training/Milestone 1", GD, "rewards/training-milestones:0/rewards/0", 2)]
    public void ARewardIsPaidOnceOrNotAtAll(
        string way,
        string button,
        CurrencyType currency,
        string? listed,
        int calls)
    {
        EarnSomethingEverywhere();
        var amount = listed is null ? ChapterPrize(button) : Tuning.Credit(listed);
        Open(way);
        // The balances are read after the screen has been reached, so that anything paid on the
        // way there is not taken for the claim.
        var (before, gearBefore) = (Balance(currency), GearsManager.Instance.playerGears.Count);

        // In round n the first n - 1 calls go through and the nth fails, so the claim stops at
        // each possible point. The kind of error alternates: with four calls it is transport,
        // function, transport, function.
        for (var call = 1; call <= calls; call++)
        {
            Rig.Faults().FailNth(call, call % 2 == 0 ? BackendErrorKind.Function : BackendErrorKind.Transport);
            Rig.Tap(button);
            Rig.Wait(0.3f);
            Assert.Null(Rig.OpenRewards);
            Assert.Equal(before, Balance(currency));
            Rig.Tap("Error/Close");
            Reopen(button);
        }

        // Both taps land before the game can react to the first, yet the amount may be added just
        // once.
        Rig.TapTwiceInOneFrame(button);
        Rig.Wait(0.3f);
        Assert.Equal(before + amount, Balance(currency));
        // Daily points open no reward display, so for them the amount shown is zero.
        Assert.Equal(currency != DP, Rig.OpenRewards is not null);
        Assert.Equal(currency == DP ? 0 : amount, Shown(currency));

        Rig.Restart(quit: false);
        Open(way);
        // Some buttons are still there after a claim and others are gone. Where a tap is possible,
        // it must change nothing.
        if (Rig.CanTap(button))
        {
            Rig.DoubleTap(button);
        }

        Assert.Equal(before + amount, Balance(currency));
        // The workshop letter brings gear as well as currency, and no other source here may add
        // any. The count is compared at the very end, so it also covers the failed attempts and
        // the restart.
        var pieces = button == "workshop/Claim"
            ? Tuning.Number("tables/MailDatasJson:id=workshop/mailRewards/0/rewardAmount")
            : 0;
        Assert.Equal(pieces, GearsManager.Instance.playerGears.Count - gearBefore);
    }

    [Theory]
    [InlineData("GetTitleData")]
    [InlineData("AdjustMultipleCurrencies")]
    [InlineData("SetPlayerData")]
    public void LevelsArePaidOnceAndNotLostWhileACallKeepsFailing(string failing)
    {
        // The table holds the experience summed up from the start, so the step from one level to
        // the next is the difference between two entries.
        static int Xp(int level) => Tuning.Number($"tables/AccountLevels:{level}/cumulativeXP");
        static int Prize(int level) => Tuning.Number($"tables/LevelupRewards:{level}/GD");
        var gold = Rig.Fetch(GD);
        Rig.Faults().Fail(failing);
        Rig.Give(XP, Xp(3));
        Rig.Wait(3f);
        Assert.Null(Rig.OpenRewards);
        // The level rises although the payment fails, so the prizes are owed from here on and the
        // gold is unchanged.
        Assert.Equal((3, gold), (PlayerXPManager.Instance.PlayerLevel, Rig.Fetch(GD)));

        Rig.Restart(quit: false);
        Rig.WaitUntil(() => Rig.OpenRewards is not null);
        // The three levels that were owed come together in one display after the restart.
        Assert.Equal(Prize(1) + Prize(2) + Prize(3), Shown(GD));
        Rig.CloseRewards();
        gold += Prize(1) + Prize(2) + Prize(3);
        Assert.Equal(gold, Rig.Fetch(GD));

        Rig.Give(XP, Xp(4) - Xp(3));
        Rig.CloseRewards();
        // Another restart after the payment would show a level that is paid twice.
        Rig.Restart(quit: false);
        gold += Prize(4);
        Assert.Equal(gold, Rig.Fetch(GD));
        Assert.Equal(4, Online.Services.GameServices.StepsOf("level-1"));

        // The balance is refreshed, and looked at again, while the table is being asked for.
        Rig.Faults().Fail("GetTitleData", times: 3);
        Rig.Give(XP, Xp(5) - Xp(4));
        // Three failed requests for the table and the one that succeeds fit into this wait.
        Rig.Wait(4f);
        Rig.CloseRewards();
        Rig.Restart(quit: false);
        Assert.Equal(gold + Prize(5), Rig.Fetch(GD));
    }

    private void EarnSomethingEverywhere()
    {
        // Level-ups, which idle experience brings, would pay into the same balances.
        AllAchievementsSystem.AllTime.SetAchievementProgress("PlayerLevel", 50);
        AllAchievementsSystem.AllTime.SetAchievementProgress("Stages", 1);
        ChapterStarRewardManager.Instance.OnChapterOver(130f, 2, didComplete: false);
        // The day must pass before the points are added below, because daily and weekly points
        // belong to the period in which they are earned. It also fills the idle rewards with the
        // 24 hours that ChapterPrize reckons with.
        Rig.SkipTime(TimeSpan.FromDays(1));
        Rig.Wait(0.5f);
        AllAchievementsSystem.Daily.milestoneManager?.AddPoints(Tuning.Number("rewards/daily-points:0/target"));
        AllAchievementsSystem.Weekly.milestoneManager?.AddPoints(Tuning.Number("rewards/weekly-points:0/target"));
        Search.First<TrainingSimulationWeeklyReward>(includeHidden: true)?.OnWavesOver(5);
    }

    /// <summary>
    /// The gold that the chapter tables set for chapter 2, read from them so that tuning changes no test.
    /// </summary>
    private static int ChapterPrize(string button)
    {
        // The idle claim is worth 24 hours with the bonus of the passes applied, and the extra one
        // 4 hours without it. Anything else that has no listed amount is the prize for the first
        // star.
        var perHour = AFKManager.GetRewardsForChapter(0).goldPerHour;
        return button switch
        {
            "Idle Rewards/Claim" => MonthlySubscriptionPacks.WithBonus(24 * perHour),
            "Bonus" => 4 * perHour,
            _ => ChaptersRewardManager.Instance.ChapterRewardsList[1]._1_star,
        };
    }

    /// <summary>What the open display shows of a currency, all tiles together.</summary>
    private int Shown(CurrencyType currency) => Rig.OpenRewards?.View.rewardsContainer.Children
        .Select(tile => tile.Get<BagItem>())
        .Where(tile => tile.id == currency.ToString())
        .Sum(tile => int.Parse(tile.quantityText.Text, CultureInfo.InvariantCulture)) ?? 0;

    // Daily points are kept as progress towards the milestones and not as a currency, so they are
    // read from there.
    private int Balance(CurrencyType currency) => currency == DP
        ? AllAchievementsSystem.Daily.milestoneManager?.Milestones.currentProgress ?? -1
        : Rig.Fetch(currency);

    private void Open(string way)
    {
        // An empty way means that the button is on the first screen. Empty parts are dropped, so
        // nothing is tapped for it.
        foreach (var step in way.Split('>', StringSplitOptions.RemoveEmptyEntries))
        {
            Rig.Tap(step);
            Rig.Wait(0.4f);
        }

        // A display may come up by itself on the way, and it would cover the button and be
        // mistaken for the claim's own.
        if (Rig.OpenRewards is not null)
        {
            Rig.CloseRewards();
        }
    }

    /// <summary>The passes' daily gems are claimed by opening their dialog.</summary>
    private void Reopen(string button)
    {
        // The other buttons stay in reach after an error. This one lies behind the dialog it has
        // opened, which must be closed before the next try.
        if (button == "Passes")
        {
            Rig.Tap("Passes/Close");
        }
    }
}

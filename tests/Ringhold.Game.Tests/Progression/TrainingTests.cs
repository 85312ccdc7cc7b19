/*
 * Checks the training mode, from its waves and rewards to the weekly points track. Tests of the
 * fight start a stage with a bot and steer the wave clock of the spawning controller; tests of the
 * track mostly call OnWavesOver directly and then restart, skip time or make backend calls fail.
 * ClearWaves plays a number of waves and stays in the run, and Train builds on it and returns to
 * the menu. Each wave cleared is worth 10 points, which is where the expected progress comes from.
 */
namespace Ringhold.Game.Tests;

public sealed class TrainingTests() : GameTest(new RigOptions { Profile = StartingProfile.Par(2) })
{
    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    // Looked up at every use, so that no test goes on reading an object from before a restart.
    private MilestoneData Track => Rig.Find<TrainingSimulationWeeklyReward>().Milestones;

    // The cases sit at the edges of the steps: 4 waves pay the row once and 5 pay it twice, 14 pay
    // it four times and 15 six times. With first set to false, 15 waves pay only 0.15 of it.
    [Theory]
    [InlineData(4, true, 1f)]
    [InlineData(5, true, 2f)]
    [InlineData(14, true, 4f)]
    [InlineData(15, true, 6f)]
    [InlineData(15, false, 0.15f)]
    public void TheRewardGrowsWithTheWavesAndComesFromTheRowOfTheStagesNumber(int waves, bool first, float times)
    {
        var rewards = new TrainingSimulationRewards();
        // The stage number is the index itself, with no step back by one, so stage 10 reads index
        // 10.
        var row = ChaptersRewardManager.Instance.ChapterRewardsList[10];

        var reward = rewards.CalculateRewardsStats(waves, 10, first);

        // The 1 taken off the lower bound leaves room for fractions lost in rounding.
        Assert.InRange(reward.Gold, (int)(row.Gold_MIN * times) - 1, row.Gold_MAX * times);
        Assert.Equal((int)(row.RB * times), reward.Blueprint);
    }

    [Fact]
    public void AWaveWaitsForItsButtonAndEndsOnlyWhenItsMinuteIsUpAndTheFieldIsClear()
    {
        var bot = new Bot(Rig) { Idles = true };
        bot.Start(1, training: true);
        bot.PlayUntil(() => !PromptQueue.Instance.IsBusy);
        Rig.Wait(3f);
        // The prompts are gone and three seconds have passed, so only the button can be holding
        // the wave back.
        Assert.Equal(0, Controller.totalZombiesSpawned);

        // The stage brings its waves, with the base stats of the chapter in play.
        Rig.Tap("Start Wave");
        Rig.WaitUntil(() => EnemyManager.instances.Count > 0);
        Assert.Equal(2, PlayerStats.CurrentActiveLevel);
        var first = EnemyManager.instances[0];
        // Stage 1 was started, but the base health is that of level 2, the chapter in play. The
        // enemy's own percentage then scales it, and 100 leaves it unchanged.
        Assert.Equal(Controller.EnemyBaseStats.BaseHealth[2] * first.Config.percentChangeHP / 100f, first.health);
        // An empty field alone must not end the wave while its minute still runs.
        EnemyManager.RemoveAndDisableAllEnemyInList();
        Rig.Wait(2f);
        // Now the minute is up, but enemies that have spawned since the field was cleared keep the
        // wave open.
        Controller.timeSinceWaveSpawned = SingleWaveSpawner.WaveSeconds;
        Rig.Wait(1f);
        Assert.Equal(0, Controller.currentWave);

        EnemyManager.RemoveAndDisableAllEnemyInList();
        Rig.WaitUntil(() => Rig.Sees("WAVE 2/15") && Rig.CanTap("Start Wave"), timeout: 1f);
    }

    [Fact]
    public void EachWaveSpawnsForItsOwnMinuteAPauseHoldsItAndTheRunClockDoesNotCutItOff()
    {
        var bot = new Bot(Rig);
        bot.Start(2, training: true);
        bot.PlayUntil(() => !PromptQueue.Instance.IsBusy);
        // The second round sets the run clock to 400 seconds, to show that spawning goes by the
        // wave's clock and not by the run's.
        foreach (var runSeconds in (float[])[0f, 400f])
        {
            Controller.timeSinceLevelStart = runSeconds;
            var spawnedBefore = Controller.totalZombiesSpawned;
            Rig.Tap("Start Wave");
            bot.PlayUntil(() => Controller.timeSinceWaveSpawned > 10f && !PromptQueue.Instance.IsBusy);
            Assert.True(Controller.totalZombiesSpawned - spawnedBefore >= 10, $"{runSeconds} s into the run");

            bot.LetGo();
            Rig.Tap("Pause");
            var (clock, spawned) = (Controller.timeSinceWaveSpawned, Controller.totalZombiesSpawned);
            Rig.Wait(5f);
            // Both the wave's clock and its spawning must stand still for the five seconds of the
            // pause.
            Assert.Equal((clock, spawned), (Controller.timeSinceWaveSpawned, Controller.totalZombiesSpawned));
            Rig.Tap("Resume");

            bot.PlayUntil(() => Controller.timeSinceWaveSpawned >= SingleWaveSpawner.WaveSeconds);
            spawned = Controller.totalZombiesSpawned;
            Rig.Wait(2f);
            // Once the minute is up nothing more may spawn, even though the wave stays open until
            // the field is cleared.
            Assert.Equal(spawned, Controller.totalZombiesSpawned);
            EnemyManager.RemoveAndDisableAllEnemyInList();
            bot.PlayUntil(() => Controller.currentWave > 0 && !Controller.canStartCountdown, timeout: 3f);
        }

        Assert.Equal(2, Controller.currentWave);
    }

    [Fact]
    public void TrainingIsFoughtOnTheGroundOfTheChosenChapter()
    {
        new Bot(Rig).ClearMenu();
        Rig.Tap("Training Tab");
        Assert.Equal(MapConfig.OfChapter(2).card, Rig.Find<TrainingPage>().Picture.Sprite);

        Train(waves: 1);

        // Training began at stage 1, so a map of chapter 2 can only come from the chapter chosen
        // in the menu.
        Assert.Equal(MapConfig.OfChapter(2), Rig.Find<LevelController>().Map);
        Assert.Equal(MapConfig.OfChapter(2).title, UIManager.Instance.FinishScreen.Chapter.Text);
    }

    [Fact]
    public void AStagePaysItsBonusOnceEvenAcrossAFailureAndARestart()
    {
        var gems = Gems();
        // The fault is set between the cleared wave and the way out, so that it hits the grant of
        // the bonus. The bonus must then arrive by a later try, within the five seconds allowed.
        Train(waves: 1, beforeLeaving: () => Rig.Session.Services.Faults.Fail("GrantItemsToPlayer", times: 1));
        Rig.WaitUntil(() => Gems() >= gems + 300, timeout: 5f);
        gems = Gems();

        // Account levels pay some gems of their own, but never as many as the bonus.
        Train(waves: 2);
        Assert.InRange(Gems(), gems, gems + 299);

        Rig.Restart();
        gems = Gems();
        Train(waves: 1);
        Assert.Equal(gems, Gems());
        // 1 + 2 + 1 waves at 10 points each: the points add up over all runs and the restart,
        // while the bonus is paid once.
        Assert.Equal(40, Track.currentProgress);
    }

    [Fact]
    public void FifteenWavesEndTheRunOpenNoChapterAndLeaveTheCampaignSound()
    {
        Train(waves: 15);

        Assert.Equal((150, 2), (Track.currentProgress, PlayerStats.CurrentChapter));
        // A campaign run follows at once, to show that no wave spawner or wave label is left over
        // from training.
        new Bot(Rig).Start(2);
        new Bot(Rig).PlayUntil(() => EnemyManager.instances.Count > 0 && Controller.timeSinceLevelStart > 1f, 10f);
        Assert.Empty(Search.All<SingleWaveSpawner>());
        Assert.False(Rig.Sees("WAVE"));
    }

    [Fact]
    public void AMilestonePaysOnceAWeek()
    {
        // The second round starts a week later: the track must be empty again and its first
        // milestone must pay once more.
        for (var week = 0; week < 2; week++)
        {
            Assert.Equal(0, Track.currentProgress);
            Rig.Find<TrainingSimulationWeeklyReward>().OnWavesOver(5);
            var gold = PlayerStats.Currencies.GetCurrency(CurrencyType.GD);
            Rig.Tap("Training Tab");
            if (week == 0)
            {
                // A grant that fails takes the milestone along, which can then be claimed again.
                var log = Rig.RecordLog();
                Rig.Faults().Fail("AdjustMultipleCurrencies", BackendErrorKind.Function, times: 1);
                Rig.Tap("Training/Milestone 1");
                Rig.Wait(1f);
                Assert.Contains(
                    log,
                    line => line.Text.StartsWith("Error adjusting currencies: ", StringComparison.Ordinal));
            }

            // In the first week this is also the retry after the failed grant. The double tap may
            // pay only once.
            Rig.DoubleTap("Training/Milestone 1");
            Rig.Wait(1f);

            // The restart comes before the check, so the balance and the claim are read back from
            // what was stored.
            Rig.Restart();
            Assert.Equal(
                gold + Tuning.Credit("rewards/training-milestones:0/rewards/0"),
                PlayerStats.Currencies.GetCurrency(CurrencyType.GD));
            Assert.Equal([Tuning.Number("rewards/training-milestones:0/target")], Track.currentRewards);
            Rig.Restart(away: TimeSpan.FromDays(7));
        }
    }

    [Fact]
    public void AFullTrackTakesNoMorePointsEvenWhenItIsReadLate()
    {
        // 30 waves bring the 300 points that fill the track.
        Rig.Find<TrainingSimulationWeeklyReward>().OnWavesOver(30);
        Rig.Wait(1f);
        Rig.Options = Rig.Options with
        {
            Prepare = game => game.Services.Faults.FailWhen(call => call.Parameter?.Contains("TrainingWeekly") == true),
        };
        Rig.Restart();

        // These waves end while the stored track cannot be read. Once it can, the 20 points must
        // be merged into the full 300 without passing it.
        Rig.Find<TrainingSimulationWeeklyReward>().OnWavesOver(2);
        Rig.Session.Services.Faults.Clear();
        Rig.Wait(5f);

        Assert.Equal(300, Track.currentProgress);
    }

    [Fact]
    public void ClosingTheGameBetweenTwoWavesPaysTheWavesCleared()
    {
        // The run is still open here, between two waves, and the restart ends it without the usual
        // way out.
        ClearWaves(2);

        Rig.Restart();

        Assert.Equal((1, 20), (PlayerStats.Currencies.GetCurrency(CurrencyType.GB), Track.currentProgress));
    }

    [Fact]
    public void TheWeeklyCountdownsRunOutWhenTheWeekStartsOver()
    {
        // The week turns at midnight after Saturday, so 1:29:30 is left, shown as 01:29. The odd
        // 30 seconds keep the minute from changing during the test, and the 90 minutes skipped
        // later pass midnight.
        var saturdayEvening = Week.FirstDay.AddDays(6).ToDateTime(new TimeOnly(22, 30, 30));
        Rig.Restart(away: saturdayEvening - Time.UtcNow);
        Rig.Find<TrainingSimulationWeeklyReward>().OnWavesOver(5);
        Rig.Tap("Missions");
        Rig.Tap("Weekly");
        Rig.WaitUntil(() => Rig.Sees("Refresh Time :  01:29"), timeout: 1f);
        Rig.Tap("Back");
        Rig.Tap("Training Tab");
        Rig.WaitUntil(() => Rig.Sees("Resets in 01:29"), timeout: 1f);
        Assert.Equal(50, Track.currentProgress);

        Rig.SkipTime(TimeSpan.FromMinutes(90));

        Rig.WaitUntil(() => Track.currentProgress == 0 && Rig.Sees("Resets in 6 days"), timeout: 3f);
    }

    [Fact]
    public void WavesClearedAfterTheWeekHasTurnedCountForTheNewWeek()
    {
        var weekly = Rig.Find<TrainingSimulationWeeklyReward>();
        weekly.OnWavesOver(5);
        Rig.Wait(1f);

        // The new week cannot be stored for a while, so the old one's points are still in memory.
        Rig.Session.Services.Faults.FailWhen(call => call.Parameter?.Contains("WeeklyMilestonesPeriod") == true);
        // Moves to the very start of the next week, while the fault keeps its period from being
        // stored.
        Rig.SkipTime(Week.FirstDay.AddDays(7).ToDateTime(TimeOnly.MinValue) - Time.UtcNow);
        Rig.Wait(2f);
        weekly.OnWavesOver(2);
        Rig.Wait(1f);
        Rig.Session.Services.Faults.Clear();
        Rig.Wait(3f);

        // Only the two waves of the new week count; the 50 points of the old one are gone, and the
        // restart shows that this was stored.
        Assert.Equal(2 * TrainingSimulationWeeklyReward.PointsPerWave, Track.currentProgress);
        Rig.Restart();
        Assert.Equal(2 * TrainingSimulationWeeklyReward.PointsPerWave, Track.currentProgress);
    }

    private static int Gems() => PlayerStats.Currencies.GetCurrency(CurrencyType.GM);

    // Ends each wave without fighting it out: the clock is set to the end of the minute and the
    // field is emptied, since a wave needs both. The run stays open afterwards, unless the last
    // wave has ended it.
    private void ClearWaves(int waves)
    {
        var bot = new Bot(Rig) { Idles = true };
        bot.Start(1, training: true);
        for (var wave = 1; wave <= waves; wave++)
        {
            bot.PlayUntil(() => Controller.canStartCountdown);
            Controller.timeSinceWaveSpawned = SingleWaveSpawner.WaveSeconds;
            EnemyManager.RemoveAndDisableAllEnemyInList();
            Rig.WaitUntil(() => Controller.currentWave == wave);
        }
    }

    // Runs beforeLeaving after the last wave is cleared and before the run is quit, the moment to
    // set a fault for the payout.
    private void Train(int waves, Action? beforeLeaving = null)
    {
        ClearWaves(waves);
        beforeLeaving?.Invoke();
        // The full number of waves ends the run by itself, so only a shorter one has to be quit.
        if (waves < ScriptBasedWaveSpawning.WaveCount)
        {
            Rig.QuitRun();
        }

        Rig.WaitUntil(() => !UIManager.Instance.IsInRun);
    }
}

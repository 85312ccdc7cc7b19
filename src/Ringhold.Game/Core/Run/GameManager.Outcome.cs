namespace Ringhold.Game;

public enum RunOutcome
{
    Undecided,
    Win,
    Loss,
}

public sealed partial class GameManager
{
    /// <summary>The boss died while the core was down: the win is due if the core is revived.</summary>
    private bool bossFellWithCore;

    /// <summary>A run has started, and <see cref="GameEnded"/> has not been raised for it yet.</summary>
    private bool isUnsettled;

    /// <summary>A run is decided once, so that it pays once. The next start clears it.</summary>
    public RunOutcome Outcome { get; private set; }

    /// <summary>What the end screen's button does after a win; it works once.</summary>
    public Action? ContinueButtonOnClick { get; private set; }

    private bool IsCampaign => spawnManager.gameMode == GameModeType.Campaign;

    private float SurvivedSeconds => MathF.Truncate(spawnManager.timeSinceLevelStart);

    /// <summary>The chapter's boss has died.</summary>
    public void GameEnd(EnemyManager enemy)
    {
        if (Outcome != RunOutcome.Undecided)
        {
            return;
        }

        enemy.actionWhenDie.Clear();
        if (IsCoreDown)
        {
            bossFellWithCore = true;
            return;
        }

        // A boss that calls here as it dies is counted among the kills only after the call.
        DeclareWin(enemy.Node.ActiveInScene ? 1 : 0);
    }

    /// <summary>The player has given up, or let the revive offer run out.</summary>
    public void PlayerLostA()
    {
        if (Outcome != RunOutcome.Undecided)
        {
            return;
        }

        Outcome = RunOutcome.Loss;
        spawnManager.Win = false;
        Log.Info("GAME ENDED 4");
        UIManager.Instance.DestroyEnemys = true;
        Online.Services.Advertising.ShowInterstitial();
        PlayerDeath = false;
        Health = 100f;
        Log.Info("GAME ENDED 5");
        PayRewards(SurvivedSeconds, won: false);
        OnPlayerLoss();
        Boolean.GamePaused();
    }

    /// <summary>Pays a lost run on the reward panel instead of the end screen.</summary>
    public void PlayerLoseReward()
    {
        var seconds = spawnManager.timeSinceLevelStart;
        ChaptersRewardManager.Instance.OnChapterOver(seconds, PlayerStats.CurrentActiveLevel, didComplete: false);
        ChapterStarRewardManager.Instance.OnChapterOver(seconds, PlayerStats.CurrentActiveLevel, didComplete: false);
    }

    /// <summary>Ends the run for every feature, which is when its counts are stored and a training is paid.</summary>
    public void SettleRun()
    {
        if (isUnsettled)
        {
            isUnsettled = false;
            GameEnded.Raise();
        }
    }

    /// <summary>Adds the run's kills and broken capsules to the missions, whatever its outcome.</summary>
    public void IncrementGameplayAchievements()
    {
        if (CurrentKilled > 0)
        {
            GameServicesAchievementsManager.UpdateKillsAchievements(CurrentKilled);
        }

        AddToCareer("Enemies", CurrentKilled);
        AddToCareer("Destructibles", Destructibles);
        CurrentKilled = 0;
        Destructibles = 0;
        AllAchievementsSystem.AllTime.SavePlayerAchievementProgress();
    }

    /// <summary>Closing the game costs nothing that giving the run up and going to the menu would have kept.</summary>
    protected override void OnQuit()
    {
        if (isUnsettled && Outcome == RunOutcome.Undecided && IsCampaign)
        {
            Outcome = RunOutcome.Loss;
            PlayerLoseReward();
        }

        SettleRun();
    }

    private static void AddToCareer(string mission, int count)
    {
        if (count > 0)
        {
            AllAchievementsSystem.AllTime.IncrementAchievementProgress(mission, count, save: false);
            BackendGameLog.Instance.IncrementAchievement(mission, count);
        }
    }

    private void PayRewards(float seconds, bool won, int uncountedKills = 0)
    {
        var chapter = PlayerStats.CurrentActiveLevel;
        var screen = UIManager.Instance.FinishScreen;
        var place = MapConfig.OfRun(spawnManager.gameMode).title;
        var kills = spawnManager.totalZombiesKilled + uncountedKills;
        screen.UpdateWinScreen(won, place, spawnManager.timeSinceLevelStart, kills);
        if (!IsCampaign)
        {
            screen.Explain(spawnManager.gameMode == GameModeType.Tutorial ? "Rewards begin with the first chapter."
                : spawnManager.currentWave == 0 ? "Clear a wave to earn a reward."
                : $"Waves cleared: {spawnManager.currentWave}. Continue to collect your reward.");
            return;
        }

        if (ChaptersRewardManager.Instance.OnChapterOverReturnDict(seconds, chapter, won) is null && !won)
        {
            screen.Explain("Hold the ring for two minutes or more to earn a reward.");
        }

        ChapterStarRewardManager.Instance.OnChapterOver(seconds, chapter, won);
    }

    private void OnPlayerLoss()
    {
        Log.Info("GAME ENDED 6");
        ResetWithoutPause();
    }

    private void DeclareWin(int uncountedKills = 0)
    {
        Outcome = RunOutcome.Win;
        Boolean.GamePaused();
        spawnManager.Win = true;
        PayRewards(spawnManager.onlySpawnOneEnemy ? RunClock.Length : SurvivedSeconds, won: true, uncountedKills);
        spawnManager.RecordFirstClear();
        spawnManager.ReportFeats();
        ContinueButtonOnClick = () =>
        {
            ContinueButtonOnClick = null;
            spawnManager.GameEndFunction();
        };
    }
}

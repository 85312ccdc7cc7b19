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

    /// <summary>A run is decided once, so that it pays once. The next start clears it.</summary>
    public RunOutcome Outcome { get; private set; }

    /// <summary>What the end screen's button does after a win; it works once.</summary>
    public Action? ContinueButtonOnClick { get; private set; }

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

        DeclareWin();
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
    public void PlayerLoseReward() => ChaptersRewardManager.Instance.OnChapterOver(
        spawnManager.timeSinceLevelStart, PlayerStats.CurrentActiveLevel, didComplete: false);

    /// <summary>Adds the run's kills and broken capsules to the missions, whatever its outcome.</summary>
    public void IncrementGameplayAchievements()
    {
        if (CurrentKilled > 0)
        {
            GameServicesAchievementsManager.UpdateKillsAchievements(CurrentKilled);
        }

        foreach (var (name, count) in new[] { ("Enemies", CurrentKilled), ("Destructibles", Destructibles) })
        {
            if (count > 0)
            {
                AllAchievementsSystem.AllTime.IncrementAchievementProgress(name, count, save: false);
                BackendGameLog.Instance.IncrementAchievement(name, count);
            }
        }

        (CurrentKilled, Destructibles) = (0, 0);
        AllAchievementsSystem.AllTime.SavePlayerAchievementProgress();
    }

    private void PayRewards(float seconds, bool won)
    {
        var chapter = PlayerStats.CurrentActiveLevel;
        var screen = UIManager.Instance.FinishScreen;
        var isCampaign = spawnManager.gameMode == GameModeType.Campaign;
        var place = isCampaign ? MapConfig.OfChapter(chapter) : MapConfig.trainingMap;
        screen.UpdateWinScreen(won, place.title, spawnManager.timeSinceLevelStart, spawnManager.totalZombiesKilled);
        if (!isCampaign)
        {
            // The training pays by its waves, on the way back to the menu. The first battle pays nothing.
            screen.NothingEarned.Hide();
            return;
        }

        screen.NothingEarned.Active =
            ChaptersRewardManager.Instance.OnChapterOverReturnDict(seconds, chapter, won) is null && !won;
        if (spawnManager.gameMode == GameModeType.Campaign)
        {
            ChapterStarRewardManager.Instance.OnChapterOver(seconds, chapter, won);
        }
    }

    private void OnPlayerLoss()
    {
        Log.Info("GAME ENDED 6");
        ResetWithoutPause();
    }

    private void DeclareWin()
    {
        Outcome = RunOutcome.Win;
        Boolean.GamePaused();
        spawnManager.Win = true;
        PayRewards(spawnManager.onlySpawnOneEnemy ? RunClock.Length : SurvivedSeconds, won: true);
        spawnManager.RecordFirstClear();
        spawnManager.ReportFeats();
        ContinueButtonOnClick = () =>
        {
            ContinueButtonOnClick = null;
            spawnManager.GameEndFunction();
        };
    }
}

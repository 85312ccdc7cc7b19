namespace Ringhold.Game;

// The end of a run.
public sealed partial class ScriptBasedWaveSpawning
{
    private Routine? GameEndedCR;
    private bool isFirstClear;

    /// <summary>A run has been played to its end and its books are closed: time to return to the menu.</summary>
    public Signal RunClosed { get; } = new();

    /// <summary>Closes a run that was played to its end; once a run.</summary>
    public void GameEndFunction()
    {
        Log.Info("asfjoasf hahahahaha");
        GameEndedCR ??= StartRoutine(GameEnded());
    }

    /// <summary>The return to the menu has begun, whatever the outcome.</summary>
    public void OnGameEnded()
    {
        UpdateAction.Clear();
        tableRequest++;
        isFirstClear = false;
        EndTraining();
        singleSpawnedEnemy?.Destroy();
        singleSpawnedEnemy = null;
    }

    /// <summary>Stored with the win, so that closing the game on the end screen does not lose the chapter.</summary>
    public void RecordFirstClear()
    {
        isFirstClear = gameMode == GameModeType.Campaign
            && PlayerStats.CurrentChapter == PlayerStats.CurrentActiveLevel;
        if (!isFirstClear)
        {
            return;
        }

        GameServicesAchievementsManager.UpdateStageAchievements(PlayerStats.CurrentChapter);
        AllAchievementsSystem.AllTime.SetAchievementProgress("Stages", PlayerStats.CurrentChapter);
        AllAchievementsSystem.Weekly.IncrementAchievementProgress("DefeatBoss", 1);
        BackendGameLog.Instance.UpdateAchievement("Stages", PlayerStats.CurrentChapter);
        BackendGameLog.Instance.UpdateAttempts(PlayerStats.CurrentActiveLevel, cleared: true);
        PlayerStats.CurrentChapter++;
        ServerFunctionHandler.instance.SetPlayerStatistics(
            () => Log.Info("Player Level Increased"), PlayerStats.CurrentChapter);
    }

    /// <summary>The achievements for the manner in which a chapter was won.</summary>
    public void ReportFeats()
    {
        if (gameMode != GameModeType.Campaign)
        {
            return;
        }

        var health = GameManager.Instance.Health;
        ReportFeat(health is > 0f and < 10f, "Close Shave", GameServicesAchievementsManager.SetCloseShaveAchievement);
        ReportFeat(health >= 100f, "The Perfect Run", GameServicesAchievementsManager.SetPerfectRunAchievement);
        ReportFeat(
            ActionCardSystem.instance.playedCards == 0,
            "I'm all mechanical, baby",
            GameServicesAchievementsManager.SetAllMechanicalAchievement);
    }

    private static void ReportFeat(bool achieved, string name, Action<int> tellGameServices)
    {
        if (achieved)
        {
            AllAchievementsSystem.AllTime.SetAchievementProgress(name, 1);
            tellGameServices(1);
            BackendGameLog.Instance.UpdateAchievement(name, 1);
        }
    }

    private IEnumerator<Wait> GameEnded()
    {
        UpdateAction.Clear();
        if (isFirstClear)
        {
            PlayerStats.CurrentActiveLevel = Math.Min(PlayerStats.CurrentChapter, MapConfig.LastChapter);
        }

        yield return Wait.Seconds(Settings.gameEndDelay);
        RunClosed.Raise();
    }
}

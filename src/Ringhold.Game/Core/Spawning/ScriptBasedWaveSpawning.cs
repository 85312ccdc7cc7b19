namespace Ringhold.Game;

/// <summary>
/// The run controller: loads the enemy tables, sets the mode's spawner going, keeps the run clock and the head counts,
/// and closes the books of a won run.
/// </summary>
public sealed partial class ScriptBasedWaveSpawning : Component
{
    /// <summary>Seconds of run time between two updates of the enemy health factor.</summary>
    private const float HealthCheckSeconds = 10f;

    private float nextCheckTime;

    public static ScriptBasedWaveSpawning Instance { get; private set; } = null!;

    /// <summary>The health factor of enemies that spawn now.</summary>
    public static float zombiesHealthTimes { get; set; } = 1f;

    public static int zombiesAlive { get; set; }

    public required RunSettings Settings { get; init; }

    public required TimerManager Timer { get; init; }

    public GameModeType gameMode { get; set; } = GameModeType.Campaign;

    /// <summary>For trying out one enemy: it is spawned in place of the chapter's, and its end wins the run.</summary>
    public bool onlySpawnOneEnemy { get; set; }

    /// <summary>The run clock, in seconds.</summary>
    public float timeSinceLevelStart { get; set; }

    /// <summary>Kills in this run; in training, in this wave.</summary>
    public int totalZombiesKilled { get; set; }

    public int totalZombiesSpawned { get; set; }

    /// <summary><see cref="zombiesAlive"/> as of the last fixed step.</summary>
    public int zombiesAliveCount { get; private set; }

    /// <summary>The boss phase has begun.</summary>
    public bool allEnemiesSpawned { get; set; }

    /// <summary>Training waves cleared in this run.</summary>
    public int currentWave { get; private set; }

    public bool Win { get; set; }

    /// <summary>The current mode's work, raised every fixed step.</summary>
    public Signal UpdateAction { get; } = new();

    /// <summary>Raised at every spawner tick of one second at minutes two and four.</summary>
    public Signal DangerWarning { get; } = new();

    public Signal ZombieKilled { get; } = new();

    public void SetGameModeToCampaign() => gameMode = GameModeType.Campaign;

    public void SetGameModeToTutorial() => gameMode = GameModeType.Tutorial;

    public void SetGameModeToNone() => gameMode = GameModeType.None;

    public void StartSpawning()
    {
        UpdateAction.Clear();
        (totalZombiesKilled, totalZombiesSpawned, zombiesAlive, zombiesAliveCount, currentWave) = (0, 0, 0, 0, 0);
        (timeSinceLevelStart, nextCheckTime, zombiesHealthTimes, allEnemiesSpawned) = (0f, 0f, 1f, false);
        UpdateAction.Add(CampaignUpdateAction);
    }

    public void CampaignUpdateAction()
    {
        zombiesAliveCount = zombiesAlive;
        if (BooleanManager.Instance.IsPlaying)
        {
            timeSinceLevelStart += Time.FixedDelta;
            Timer.DisplayTime(timeSinceLevelStart);
            if (nextCheckTime <= timeSinceLevelStart)
            {
                UpdatesEnemyHealthTimes();
                nextCheckTime = timeSinceLevelStart + HealthCheckSeconds;
            }
        }
    }

    public void ZombieDied()
    {
        GameManager.Instance.CheckKilledAndCoins();
        zombiesAlive--;
        totalZombiesKilled++;
        ZombieKilled.Raise();
    }

    public void GameEndFunction() => UpdateAction.Clear();

    public void OnGameEnded() => UpdateAction.Clear();

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnFixedStep() => UpdateAction.Raise();

    private void UpdatesEnemyHealthTimes() => zombiesHealthTimes =
        Settings.timeMarkerBasedEnemyHealth.FindLast(m => m.time <= timeSinceLevelStart / 60f)?.healthTimes ?? 1f;
}

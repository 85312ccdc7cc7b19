namespace Ringhold.Game;

/// <summary>
/// The run controller: loads the enemy tables, sets the mode's spawner going, keeps the run clock and the head counts,
/// and closes the books of a won run.
/// </summary>
public sealed partial class ScriptBasedWaveSpawning : Component
{
    /// <summary>Seconds of run time between two updates of the enemy health factor.</summary>
    private const float HealthCheckSeconds = 10f;

    /// <summary>How much a damage number grows for each multiple of the player's attack.</summary>
    private const float NumberGrowth = 0.07f;

    private float nextCheckTime;

    public static ScriptBasedWaveSpawning Instance { get; private set; } = null!;

    /// <summary>The health factor of enemies that spawn now.</summary>
    public static float zombiesHealthTimes { get; set; } = 1f;

    public static int zombiesAlive { get; set; }

    public required RunSettings Settings { get; init; }

    public required TimerManager Timer { get; init; }

    public required FloatingTexts DamageNumbers { get; init; }

    public required Slider levelProgressBar { get; init; }

    /// <summary>The pool key of the effect with which spawned enemies die.</summary>
    public required string nameOfDeathVFXTemplate { get; init; }

    /// <summary>The markers at which the training's enemies appear.</summary>
    public required IReadOnlyList<Node> listOflocationToSpawn { get; init; }

    public GameModeType gameMode { get; set; } = GameModeType.Campaign;

    /// <summary>For trying out one enemy: it comes in place of the chapter's, and its end wins the run.</summary>
    public Template? spawnOneEnemyTemplate { get; set; }

    public bool onlySpawnOneEnemy => spawnOneEnemyTemplate is not null;

    public int singleEnemyHealth { get; set; } = 100;

    public int singleEnemyAttack { get; set; } = 1;

    public Node? singleSpawnedEnemy { get; set; }

    /// <summary>The run clock, in seconds.</summary>
    public float timeSinceLevelStart { get; set; }

    public int totalZombiesKilled { get; set; }

    public int totalZombiesSpawned { get; set; }

    /// <summary><see cref="zombiesAlive"/> as of the last fixed step.</summary>
    public int zombiesAliveCount { get; private set; }

    /// <summary>The boss phase has begun.</summary>
    public bool allEnemiesSpawned { get; set; }

    public bool Win { get; set; }

    /// <summary>The current mode's work, raised every fixed step.</summary>
    public Signal UpdateAction { get; } = new();

    /// <summary>Raised at every spawner tick of one second at minutes two and four.</summary>
    public Signal DangerWarning { get; } = new();

    public Signal ZombieKilled { get; } = new();

    public void SetGameModeToCampaign() => SetMode(GameModeType.Campaign, NumberGrowth);

    public void SetGameModeToTutorial() => SetMode(GameModeType.Tutorial, NumberGrowth);

    public void SetGameModeToNone() => SetMode(GameModeType.None, 0.0001f);

    public void StartSpawning()
    {
        ActionCardSystem.instance.dropActionCard = true;
        UpdateAction.Clear();
        totalZombiesKilled = 0;
        totalZombiesSpawned = 0;
        zombiesAlive = 0;
        zombiesAliveCount = 0;
        currentWave = 0;
        timeSinceLevelStart = 0f;
        nextCheckTime = 0f;
        zombiesHealthTimes = 1f;
        allEnemiesSpawned = false;
        GameEndedCR = null;
        ShowClock();

        // The first battle spawns by a script of its own.
        if (gameMode is GameModeType.Campaign or GameModeType.TrainingSimulation)
        {
            PlayerStats.CurrentActiveLevel = Math.Clamp(PlayerStats.CurrentActiveLevel, 1, MapConfig.LastChapter);
            LoadTables(SpawnChapterZombies);
        }
    }

    public void CampaignUpdateAction()
    {
        zombiesAliveCount = zombiesAlive;
        if (BooleanManager.Instance.IsPlaying)
        {
            timeSinceLevelStart += Time.FixedDelta;
            ShowClock();
            if (nextCheckTime <= timeSinceLevelStart)
            {
                UpdatesEnemyHealthTimes();
                nextCheckTime = timeSinceLevelStart + HealthCheckSeconds;
            }
        }

        if (singleSpawnedEnemy is { ActiveInScene: false } gone)
        {
            GameManager.Instance.GameEnd(gone.Get<EnemyManager>());
        }
    }

    public void ZombieDied()
    {
        GameManager.Instance.CheckKilledAndCoins();
        zombiesAlive--;
        totalZombiesKilled++;
        ZombieKilled.Raise();
    }

    /// <summary>Marks on the progress bar what comes at that minute of the run.</summary>
    public void MapEnemyOnProgressBar(float spawnTime, Sprite enemySprite)
    {
        var along = Utils.Remap(spawnTime, 0f, RunClock.Length / 60f, 0f, 1f);
        levelProgressBar.Node.AddChild(Ui.Box(Ui.Icon(enemySprite, 44)).Size(0).At(new Vector2(along, 0.5f)));
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnFixedStep() => UpdateAction.Raise();

    private void SetMode(GameModeType mode, float numberGrowth)
    {
        gameMode = mode;
        DamageNumbers.IntensityScale = numberGrowth;
    }

    private void SpawnChapterZombies()
    {
        if (gameMode == GameModeType.TrainingSimulation)
        {
            BeginTraining();
            return;
        }

        UpdateAction.Add(CampaignUpdateAction);
        QuadrantSpawning.instance.StartSpawning(enemySpawnDataTable.Chaptersnew[PlayerStats.CurrentActiveLevel]);
    }

    private void ShowClock()
    {
        Timer.DisplayTime(timeSinceLevelStart);
        levelProgressBar.Value = timeSinceLevelStart / RunClock.Length;
    }

    private void UpdatesEnemyHealthTimes() => zombiesHealthTimes =
        Settings.timeMarkerBasedEnemyHealth.FindLast(m => m.time <= timeSinceLevelStart / 60f)?.healthTimes ?? 1f;
}

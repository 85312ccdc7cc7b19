namespace Ringhold.Game;

/// <summary>
/// Spawns the training simulation's waves: for a minute, a pass over the record's kinds every half second, placing
/// enemies on the spawn markers in turn. One is added for each training run.
/// </summary>
public sealed class SingleWaveSpawner : EnemySpawner
{
    public const float WaveSeconds = 60f;

    private const float PassSeconds = 0.5f;

    /// <summary>Seconds between two looks of the old spawner at a paused run.</summary>
    private const float PausedCheckSeconds = 1f;

    /// <summary>How many waves play one minute of the record.</summary>
    private const int WavesPerMinute = 3;

    /// <summary>The share of the record's rates that the first wave brings, and what each wave adds to it.</summary>
    private const float FirstWaveShare = 0.6f;
    private const float SharePerWave = 0.08f;

    /// <summary>The fractions of an enemy that each kind has built up.</summary>
    private readonly Dictionary<EnemyToSpawnData, float> owed = [];
    private int locationIndex;

    /// <summary>Multiplies the time between two passes.</summary>
    public float SpawningFrequencyModifier { get; set; } = 1f;

    /// <summary>Multiplies the enemies in a pass. The run's modifiers set it anew for each wave.</summary>
    public float SpawningQuantityModifier { get; set; } = 1f;

    private static bool IsTraining => Controller.gameMode == GameModeType.TrainingSimulation;

    private static float timeSinceStart =>
        IsTraining ? Controller.timeSinceWaveSpawned : Controller.timeSinceLevelStart;

    public void SetupSpawning(ChapterNEW record, GameModeType gameMode)
    {
        StopAllRoutines();
        if (Controller.onlySpawnOneEnemy)
        {
            SpawnOneEnemy();
            return;
        }

        SpawningData = record;
        locationIndex = 0;
        SpawningQuantityModifier = 1f;
        RoundModifier.instance.CurrentwaveModifiers?.Invoke(this);
        if (gameMode is GameModeType.TrainingSimulation or GameModeType.Campaign)
        {
            StartRoutine(gameMode == GameModeType.Campaign ? NewStartSpawning() : SpawningByTime());
        }
    }

    /// <summary>A trickle of harmless enemies that are worth much experience, for a lesson.</summary>
    public IEnumerator<Wait> SpawningTutorial(EnemyToSpawnData enemyData, int numberOfEnemyToSpawn)
    {
        ActionCardSystem.instance.dropActionCard = false;
        for (var i = 0; i < numberOfEnemyToSpawn; i++)
        {
            if (Take(enemyData.EnemyTemplate, enemyData.enemyType, experience: 100) is not { } enemy)
            {
                continue;
            }

            if (enemy.enemyType == EnemyType.Normal)
            {
                enemy.SetHealth(30f);
                enemy.SetAttack(0f);
            }

            var marker = NextMarker();
            Release(enemy, enemy.useCustomSpawnPosition ? enemy.spawnPosition : marker);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// A wave's spawning. Each wave that finds the run past its first minute adds a freeze explosion.
    /// </summary>
    private IEnumerator<Wait> SpawningByTime()
    {
        var hasSetUpModifiers = false;
        while (timeSinceStart < WaveSeconds)
        {
            if (!hasSetUpModifiers && Controller.timeSinceLevelStart > WaveSeconds)
            {
                hasSetUpModifiers = true;
                RoundModifier.instance.SetUpModifiers();
            }

            var wave = Controller.currentWave;
            SpawningData.EnemyToSpawnData.ForEach(kind =>
                SpawnEnemy(kind, wave / WavesPerMinute, FirstWaveShare + SharePerWave * wave));
            yield return PlayTime.Seconds(SpawningFrequencyModifier * PassSeconds);
        }
    }

    /// <summary>A whole chapter from the markers, as it was played before there were quadrants.</summary>
    private IEnumerator<Wait> NewStartSpawning()
    {
        Log.Error("Using Old Spawner Pls Stop");
        while (ScriptBasedWaveSpawning.zombiesAlive <= Controller.totalZombiesSpawned
            && timeSinceStart <= RunClock.Length)
        {
            WarnOfDanger(timeSinceStart);
            SpawningData.EnemyToSpawnData.ForEach(kind => SpawnEnemy(kind, (int)(timeSinceStart / 60f), 1f));
            while (PlayTime.IsPaused)
            {
                Log.Info("no more bad stuff asfjasiopgndsaoigbwdgwrehgv9prghfwegfbneaougbnesougbgv9ohn");
                yield return Wait.Seconds(PausedCheckSeconds);
            }

            Log.Info("nomorebadstuff XDDDDDDDDDDDDDDDDDDDDDDDDDDDDDDD");
            yield return Wait.Seconds(PassSeconds);
        }

        StartRoutine(BossPhase());
    }

    /// <summary>Brings what a kind's rate in that minute of the record comes to in one pass.</summary>
    private void SpawnEnemy(EnemyToSpawnData enemyData, int minute, float share)
    {
        var rate = enemyData.RateIn(minute);
        var due = owed.GetValueOrDefault(enemyData)
            + rate.amount * PassSeconds / MathF.Max(rate.intervals, PassSeconds) * share * SpawningQuantityModifier;
        var numberOfEnemies = (int)due;
        owed[enemyData] = due - numberOfEnemies;
        var experience = RunClock.KillExperience(timeSinceStart);
        for (var i = 0; i < numberOfEnemies; i++)
        {
            if (Take(enemyData.EnemyTemplate, enemyData.enemyType, experience) is { } enemy)
            {
                GiveChapterStats(enemy);
                Release(enemy, NextMarker());
            }
        }
    }

    private Vector2 NextMarker()
    {
        var markers = Controller.listOflocationToSpawn;
        var point = markers[locationIndex].Position;
        locationIndex = (locationIndex + 1) % markers.Count;
        return point;
    }
}

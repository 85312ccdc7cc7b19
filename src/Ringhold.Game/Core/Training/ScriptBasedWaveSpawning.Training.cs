namespace Ringhold.Game;

// The training simulation: fifteen waves of a minute each, which the player starts one by one.
public sealed partial class ScriptBasedWaveSpawning
{
    public const int WaveCount = 15;

    private SingleWaveSpawner? singleWavespawn;
    private ChapterNEW currentChapter = new();

    public required WaveDisplay Waves { get; init; }

    /// <summary>Training waves cleared in this run.</summary>
    public int currentWave { get; private set; }

    /// <summary>A wave is on.</summary>
    public bool canStartCountdown { get; private set; }

    public float timeSinceWaveSpawned { get; set; }

    public bool lastWave => currentWave == WaveCount;

    /// <summary>A training run is over, however it ended; carries the number of waves cleared.</summary>
    public Signal<int> TrainingEnded { get; } = new();

    public void SetGameModeToWeekly() => SetMode(GameModeType.TrainingSimulation, NumberGrowth);

    public void SpawnNextWave()
    {
        if (singleWavespawn is null || canStartCountdown || lastWave)
        {
            return;
        }

        canStartCountdown = true;
        timeSinceWaveSpawned = 0f;
        Waves.StartNextWaveButton.Hide();
        PromptQueue.Instance.RequestResume();
        singleWavespawn.SetupSpawning(currentChapter, gameMode);
    }

    private void BeginTraining()
    {
        // The stage picks the waves; the enemies keep the base stats of the chapter in play.
        currentChapter = enemySpawnDataTable.Chaptersnew[TrainingSimulationManager.instance.currentlySelectedLevel - 1];
        singleWavespawn = Node.Add(new SingleWaveSpawner());
        UpdateAction.Add(WeeklyModeUpdateAction);
        AwaitNextWave();
    }

    private void AwaitNextWave()
    {
        canStartCountdown = false;
        timeSinceWaveSpawned = 0f;
        Waves.Offer(currentWave + 1);
        ShowWaveClock();
    }

    private void WeeklyModeUpdateAction()
    {
        zombiesAliveCount = zombiesAlive;
        if (!BooleanManager.Instance.IsPlaying || !canStartCountdown)
        {
            return;
        }

        timeSinceLevelStart += Time.FixedDelta;
        timeSinceWaveSpawned += Time.FixedDelta;
        ShowWaveClock();

        // Asked of the field and not of the kills: enemies also split, and some leave without dying.
        if (timeSinceWaveSpawned >= SingleWaveSpawner.WaveSeconds && EnemyManager.instances.Count == 0)
        {
            EndWave();
        }
    }

    private void EndWave()
    {
        currentWave++;
        GameManager.Instance.Pause();
        if (lastWave)
        {
            Win = true;
            canStartCountdown = false;
            GameEndFunction();
        }
        else
        {
            AwaitNextWave();
        }
    }

    /// <summary>The clock counts the wave's minute down, and the bar shows the way through all the waves.</summary>
    private void ShowWaveClock()
    {
        Timer.DisplayTime(RunClock.Length - SingleWaveSpawner.WaveSeconds + timeSinceWaveSpawned);
        var share = Maths.Clamp01(timeSinceWaveSpawned / SingleWaveSpawner.WaveSeconds);
        levelProgressBar.Value = (currentWave + share) / WaveCount;
    }

    private void EndTraining()
    {
        if (singleWavespawn is not null)
        {
            singleWavespawn.GameEnd();
            singleWavespawn.Destroy();
            singleWavespawn = null;
            canStartCountdown = false;
            Waves.Node.Hide();
            TrainingEnded.Raise(currentWave);
        }
    }
}

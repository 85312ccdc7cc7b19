namespace Ringhold.Game;

/// <summary>Directs a run: its start, its pauses, the core's health, and the win or the loss.</summary>
public sealed partial class GameManager : Component
{
    private int shownKills;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>Capsules shot open in this run.</summary>
    public static int Destructibles { get; set; }

    public required BooleanManager Boolean { get; init; }

    public required PlayerManager player { get; init; }

    public required TimerManager Times { get; init; }

    public required ScriptBasedWaveSpawning spawnManager { get; init; }

    public required Slider HealthBar { get; init; }

    public required Label ValueKilled { get; init; }

    /// <summary>By chapter; later chapters play the last one.</summary>
    public List<AudioClipInstance> levelBGM { get; } = [AudioClipInstance.Named("music-battle")];

    public AudioClipInstance lobbyBGM { get; } = AudioClipInstance.Named("music-menu");

    /// <summary>Raised before anything spawns, so that the loadout, the ring and the cards can set up.</summary>
    public Signal GameStarted { get; } = new();

    /// <summary>Raised once a run: by the return to the menu, before its fade, or as the game closes.</summary>
    public Signal GameEnded { get; } = new();

    public Signal GamePaused { get; } = new();

    public Signal GameUnPaused { get; } = new();

    /// <summary>Play has ended in a loss.</summary>
    public Signal GamePausedResetWithoutPausing { get; } = new();

    /// <summary>The loading bar is full.</summary>
    public Signal SpalshLoadingFinished { get; } = new();

    /// <summary>Enemies killed in this run.</summary>
    public int CurrentKilled { get; set; }

    public bool GameStart { get; set; }

    /// <summary>How often the player has tried the chapter being played, as far as this device knows.</summary>
    public static float GetSpawnAttempts() => Preferences.GetInt($"Level{PlayerStats.CurrentActiveLevel}Attempts");

    public static void DeleteAllDevicePreferences() => Preferences.DeleteAll();

    public void OnGameStart()
    {
        // The last run ended paused. This comes first, because a listener below may open a prompt.
        Outcome = RunOutcome.Undecided;
        isUnsettled = true;
        PlayerDeath = false;
        bossFellWithCore = false;
        CurrentKilled = 0;
        Resume();

        EnemyManager.PlayerManager = player;
        GameStarted.Raise();
        Boolean.GameStart = true;
        GameStart = true;
        Destructibles = 0;
        EnemyManager.playerTotalAttack = PlayerStats.CurrentAttack;
        spawnManager.StartSpawning();
        Health = PlayerStats.LevelStartHealth;
        CheckKilledAndCoins();
        AudioManager.instance.PlayBGM(levelBGM[Math.Min(PlayerStats.CurrentActiveLevel, levelBGM.Count) - 1]);
    }

    public void Pause()
    {
        HoldCore(true);
        GamePaused.Raise();
    }

    public void Resume()
    {
        // Nothing may set a decided run going again under its end screen.
        if (Outcome == RunOutcome.Undecided)
        {
            GameUnPaused.Raise();
            HoldCore(false);
        }
    }

    public void ResetWithoutPause()
    {
        HoldCore(true);
        Log.Info("GAME ENDED 7");
        GamePausedResetWithoutPausing.Raise();
    }

    /// <summary>Shows the kill count.</summary>
    public void CheckKilledAndCoins()
    {
        if (shownKills != CurrentKilled)
        {
            shownKills = CurrentKilled;
            ValueKilled.Text = CurrentKilled.ToString();
        }
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnLateUpdate()
    {
        HealthBar.Node.Active = Boolean.GameStart;
        // Once the run is settled its kills have gone to the missions, and the counter keeps what it showed.
        if (!Boolean.GameStart || Outcome != RunOutcome.Undecided || !isUnsettled)
        {
            return;
        }

        HealthBar.Value = Health / PlayerStats.LevelStartHealth;
        if (Health <= 0f && !PlayerDeath)
        {
            OnCoreFell();
        }

        if (bossFellWithCore && !IsCoreDown)
        {
            DeclareWin();
        }

        CheckKilledAndCoins();
    }

    private void HoldCore(bool held)
    {
        Times.timerIsRunning = !held;
        player.Enabled = !held;
        player.rigidbody2D.Simulated = !held;
    }
}

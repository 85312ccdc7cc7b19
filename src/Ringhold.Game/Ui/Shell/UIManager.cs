namespace Ringhold.Game;

/// <summary>The shell around a run: PLAY, the pause screen, the revive offer and the way back to the menu.</summary>
public sealed partial class UIManager : Component
{
    public const int chapterEnergyCost = 5;

    private const float SecondsToStart = 0.7f;
    private const float SecondsToReturn = 0.8f;
    private const string FirstCardKey = "isThisFirstGame";

    private Routine? returning;

    public static UIManager Instance { get; private set; } = null!;

    public required GameManager Manager { get; init; }

    public required Node ScreenMainMenu { get; init; }

    /// <summary>Everything that the run shows over the world.</summary>
    public required IReadOnlyList<Node> ScreenGamePlay { get; init; }

    public required Node ScreenPause { get; init; }

    /// <summary>Serves a win and a loss alike.</summary>
    public required EndScreen FinishScreen { get; init; }

    /// <summary>Covers each change between the menu and a run.</summary>
    public required Curtain EffectFade { get; init; }

    public required Node topBar { get; init; }

    /// <summary>The note that follows the first card that this device has ever seen picked.</summary>
    public required Node tutorial { get; init; }

    /// <summary>The prototype's weapon gallery, in the scene that has one.</summary>
    public SpriteWeapons? Weapons { get; set; }

    /// <summary>Raised at once when PLAY is accepted.</summary>
    public Signal eventsTocCallOnGameStart { get; } = new();

    /// <summary>Raised when the fade has ended and the run's screen is up.</summary>
    public Signal OnStartGameClicked { get; } = new();

    public Signal actionToPlayWhenInsufficientEnergy { get; } = new();

    /// <summary>Raised when the menu is back after a run.</summary>
    public Signal ReturnedToMenu { get; } = new();

    /// <summary>While set, ordinary enemies take themselves off the field.</summary>
    public bool DestroyEnemys { get; set; }

    /// <summary>From the run's start until the return to the menu begins.</summary>
    public bool MapReady { get; set; }

    /// <summary>From an accepted PLAY until the menu is back.</summary>
    public bool IsInRun { get; private set; }

    private static bool TutorialIsDone => TutorialTriggerCheck.IsDone(TutorialFlags.Battle);

    public static bool IsThisFirstGame() => Preferences.GetInt(FirstCardKey) == 0;

    public static void ReloadGame() => World.Current.Scenes.Load(0);

    /// <summary>Silences the music and the guns, so that the verdict is heard.</summary>
    public static void StopAllAudios()
    {
        AudioManager.instance.PauseBGM();
        AudioManager.instance.StopEffects(AudioType.Turret);
    }

    /// <summary>Starts a run, which costs energy unless it is the first battle.</summary>
    public void PlayBtn()
    {
        if (IsInRun)
        {
            return;
        }

        if (TutorialIsDone && EnergyRechargeTimerScript.energyTracker < chapterEnergyCost)
        {
            actionToPlayWhenInsufficientEnergy.Raise();
            return;
        }

        IsInRun = true;
        EffectFade.Close();
        if (TutorialIsDone)
        {
            AllAchievementsSystem.CountDailyAndWeekly("Campaign");
            PlayerCurrencyManager.AdjustMultipleCurrencies(
                new() { [nameof(CurrencyType.EN)] = -chapterEnergyCost },
                _ => Log.Info("Energy Consumed"),
                report => Log.Error($"Failed to adjust currencies: {report}"));
        }

        StartRoutine(GameStart());
        eventsTocCallOnGameStart.Raise();
    }

    public void Pause()
    {
        var isBetweenWaves = Manager.spawnManager.Waves.StartNextWaveButton.ActiveInScene;
        if (MapReady && (Manager.Boolean.IsPlaying || isBetweenWaves))
        {
            ScreenPause.Show();
            Manager.Pause();
        }
    }

    public void Resume()
    {
        ScreenPause.Hide();
        PromptQueue.Instance.RequestResume();
    }

    /// <summary>Leaves a paused run, which counts and pays as a loss.</summary>
    public void GiveUp()
    {
        Manager.PlayerLostA();
        ScreenPause.Hide();
    }

    public void BackBtn()
    {
        if (Manager.Boolean.GameStart && returning is not { IsRunning: true })
        {
            MapReady = false;
            EffectFade.Close();
            DestroyEnemys = true;
            Weapons?.DesactivateAll();
            returning = StartRoutine(StartBacking());
        }
    }

    /// <summary>The way back from a lost run.</summary>
    public void BackFinish()
    {
        if (returning is not { IsRunning: true })
        {
            BackBtn();
            Online.Services.Advertising.ShowInterstitial();
        }
    }

    public void ShowTutorialIfFirstGame()
    {
        if (IsThisFirstGame())
        {
            TurnOnTutorial();
        }

        Preferences.SetInt(FirstCardKey, 1);
    }

    public void TurnOnTutorial() => tutorial.Show();

    /// <summary>Swaps the menu for the run's screen.</summary>
    public void ShowRun()
    {
        ScreenMainMenu.Hide();
        SceneController.ToggleList(ScreenGamePlay, true);
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    private IEnumerator<Wait> GameStart()
    {
        yield return Wait.Seconds(SecondsToStart);
        MapReady = true;
        EffectFade.Open();
        ShowRun();
        if (PlayerStats.CurrentChapter == PlayerStats.CurrentActiveLevel)
        {
            BackendGameLog.Instance.UpdateAttempts(PlayerStats.CurrentActiveLevel, cleared: false);
        }

        OnStartGameClicked.Raise();
    }

    private IEnumerator<Wait> StartBacking()
    {
        if (!TutorialIsDone)
        {
            TutorialTriggerCheck.SetTutorialFlags(TutorialFlags.Battle, true);
        }

        Manager.SettleRun();
        yield return Wait.Seconds(SecondsToReturn);
        DestroyEnemys = false;
        Manager.CurrentKilled = 0;
        Manager.player.Node.Position = Vector2.Zero;
        SceneController.ToggleList([.. ScreenGamePlay, ScreenPause, FinishScreen.Node, Offer.Node, tutorial], false);
        ScreenMainMenu.Get<CanvasGroupController>().SetCanvasState(true);
        ScreenMainMenu.Show();
        Manager.Boolean.OnGameEnd();
        AudioManager.instance.PlayBGM(Manager.lobbyBGM);
        EffectFade.Open();
        IsInRun = false;
        ReturnedToMenu.Raise();
    }
}

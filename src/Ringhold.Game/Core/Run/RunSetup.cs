/*
 * Builds a run's objects in its constructor and exposes them as read-only properties. The order
 * follows the dependencies: the display needs the core's root, the timer the display's clock, the
 * wave controller the timer and spawn markers, and the director the player, timer and controller.
 * Events are bound last, once both ends exist. DressMap is a separate call that reads the
 * controller's game mode.
 */
namespace Ringhold.Game;

/// <summary>What every run stands on: camera, pool, core, director, spawners and display.</summary>
public sealed class RunSetup
{
    /// <summary>
    /// Must share no factor with the 7 in SpawnMarker, or markers coincide: 14 would leave only two
    /// directions.
    /// </summary>
    private const int SpawnMarkerCount = 16;

    /// <summary>World units between damage numbers, so that those of a crowd do not hide what is hitting it.</summary>
    private const float NumberSpacing = 2f;

    public RunSetup(Stage stage)
    {
        var settings = Content.Load<RunSettings>("run/settings");
        // Separates all layers before allowing pairs, so a pair set earlier would be lost. It
        // precedes the colliders added below.
        Layers.ApplyMatrix();
        Camera = stage.Add(new Camera { Background = Theme.Ink });
        SpawnMarkers = Camera.Node.AddChild(new Node("SpawnMarkersGroup"))
            .WithChildren(Enumerable.Range(0, SpawnMarkerCount).Select(SpawnMarker));
        // The current half width is the reference, so the horizontal stretch starts at 1. The
        // height keeps its default reference of 15: a half height of 18 stretches y by 1.2.
        SpawnMarkers.Add(new SpawnPointMovement { orthoCamera = Camera, OriginalhalfScreenWidth = Camera.HalfWidth });
        Camera.Node.AddChild(ScreenCollider.Build());
        Flags = stage.Add(new BooleanManager());
        Pool = stage.Add(new ObjectPooler());
        Touch = stage.Add(new TouchSystem { Hud = stage.Hud });
        Map = stage.Add(stage.Add(new LevelsManager()).Level1.Build()).Get<LevelController>();
        Core = new CoreSetup(stage);
        Hud = new RunHud(stage, Core.Root);
        Timer = stage.Add(new TimerManager { timeText = Hud.Clock });
        Spawner = stage.Add(new QuadrantSpawning
        {
            maxEnemyOnScreen = settings.maxEnemyOnScreen,
            spawnVFXKey = "EnemySpawn",
            QuadrantsData = [.. Enum.GetValues<QuadrantType>().Select(Quadrant)],
        });
        var numbers = stage.Add(new FloatingTexts { Outline = Theme.Ink, Spacing = NumberSpacing });
        // DamageNumbers also fills EnemyManager's three static styles, which the next RunSetup
        // replaces along with this spawner.
        EnemyManager.floatingTextSpawner = numbers.Node.Add(DamageNumbers(numbers));
        Controller = stage.Add(new ScriptBasedWaveSpawning
        {
            Settings = settings,
            Timer = Timer,
            DamageNumbers = numbers,
            Waves = WaveDisplay.Build(stage.Hud),
            levelProgressBar = Hud.Progress,
            listOflocationToSpawn = SpawnMarkers.Children,
            nameOfDeathVFXTemplate = "EnemyDeath",
        });
        Director = stage.Add(new GameManager
        {
            Boolean = Flags,
            player = Core.Player,
            Times = Timer,
            spawnManager = Controller,
            HealthBar = Hud.CoreHealth,
            ValueKilled = Hud.Kills,
        });
        Experience = stage.Add(new PlayerInGameExpManager
        {
            startingTargetExp = settings.startingTargetExp,
            nextExpTargetMultiplier = settings.nextExpTargetMultiplier,
        });
        Controller.MapEnemyOnProgressBar(RunClock.Length / 60f, Sprite.Named("icons/skull"));
        Controller.ZombieKilled.Bind(() => Experience.UpdateExperience(settings.expPerKill));
        Controller.DangerWarning.Bind(Hud.Danger.Show);
    }

    public Camera Camera { get; }

    public Node SpawnMarkers { get; }

    public BooleanManager Flags { get; }

    public ObjectPooler Pool { get; }

    public TouchSystem Touch { get; }

    public LevelController Map { get; }

    public CoreSetup Core { get; }

    public RunHud Hud { get; }

    public TimerManager Timer { get; }

    public QuadrantSpawning Spawner { get; }

    public ScriptBasedWaveSpawning Controller { get; }

    public GameManager Director { get; }

    public PlayerInGameExpManager Experience { get; }

    /// <summary>Puts the map of the coming run in place.</summary>
    public void DressMap() => Map.Dress(MapConfig.OfRun(Controller.gameMode));

    /// <summary>Three styles, by a hit's damage as a multiple of the player's attack.</summary>
    private static FeedbackPlayer DamageNumbers(FloatingTexts display)
    {
        // The bands meet at 1 and 3: 50 damage at an attack of 20 is 2.5 times and falls in the
        // gold one.
        EnemyManager.lowFeedback = new(display) { To = 1f, Size = 0.72f };
        EnemyManager.midFeedback = new(display) { From = 1f, To = 3f, Size = 0.9f, Color = Theme.Gold };
        EnemyManager.highFeedback = new(display) { From = 3f, Size = 1.05f, Color = Theme.Red };
        return new FeedbackPlayer(EnemyManager.lowFeedback, EnemyManager.midFeedback, EnemyManager.highFeedback);
    }

    /// <summary>Just outside the view, each far round from the one before.</summary>
    private static Node SpawnMarker(int index)
    {
        // Each index turns 157.5 degrees further, which visits all 16 sectors once. The added half
        // sector starts at 11.25 degrees and keeps directions off the axes, so neither division
        // below meets a zero.
        var direction = Maths.Direction((index * 7 + 0.5f) * 360f / SpawnMarkerCount);
        // The nearer edge wins, which puts the marker on a rectangle of half size 9.5 by 16:
        // direction (0.6, 0.8) gives min(15.8, 20) and lands near (9.5, 12.7).
        var reach = MathF.Min(9.5f / MathF.Abs(direction.X), 16f / MathF.Abs(direction.Y));
        return new Node("SpawnMarker") { LocalPosition = direction * reach };
    }

    /// <summary>The areas reach a little into the view, so that some arrivals are seen.</summary>
    private static QuadrantData Quadrant(QuadrantType type)
    {
        // The signs mirror one set of numbers: topLeft has x = -1 and y = 1, hence xEnd -12 and
        // yStart 15.5. An end can therefore be smaller than its start.
        var x = type is QuadrantType.topRight or QuadrantType.bottomRight ? 1f : -1f;
        var y = type is QuadrantType.topLeft or QuadrantType.topRight ? 1f : -1f;
        return new QuadrantData
        {
            quadrantType = type,
            xStart = 0f,
            xEnd = 12f * x,
            xCutOffToUseBigger = 8f * x,
            yStart = 15.5f * y,
            yEndIfXSmallerThanCutOff = 13f * y,
            yEndIfXBiggerThanCutOff = 0f,
        };
    }
}

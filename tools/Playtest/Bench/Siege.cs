namespace Ringhold.Playtest;

/// <summary>
/// A real run that never ends: the dead are replaced at once, the core and the ring are mended in every frame, and a
/// bot answers the prompts between the frames that are measured.
/// </summary>
internal sealed class Siege : IBenchScene
{
    private const int Chapter = 10;
    private const int FewestArrivalsPerFrame = 4;

    /// <summary>A larger crowd dies faster: a frame may bring one more enemy for each so many that are held.</summary>
    private const int HeldPerArrival = 150;

    private static readonly string[] Kinds = ["Normal Zombot", "Runner Zombot", "Mini Zombot", "Flying Zombot"];

    private readonly Rig rig;
    private readonly int size;
    private readonly Bot bot;
    private readonly List<Bullet> bullets;

    public Siege(Rig rig, int size)
    {
        this.rig = rig;
        this.size = size;
        bot = new Bot(rig);
        bot.ClearMenu();
        rig.StartEmptyRun();
        bullets = Search.All<Bullet>(includeHidden: true);
    }

    public static StartingProfile Defender =>
        StartingProfile.Max(Chapter).WithTurrets("GatlingGun", "ShotgunTurret", "SniperTurret");

    /// <summary>Time for the crowd to reach the ring.</summary>
    public int WarmUpFrames => 900;

    public int Bullets => bullets.Count(bullet => bullet.IsRunning);

    public void Step() => rig.Step();

    public void Maintain()
    {
        bot.PlayUntil(() => BooleanManager.Instance.IsPlaying, timeout: 20f);
        GameManager.Instance.Health = float.MaxValue;
        BarricadeSystem.Instance.Barricades.ForEach(segment => segment.currentHealth = segment.startHealth = 1e6f);
        ScriptBasedWaveSpawning.Instance.timeSinceLevelStart = 0f;
        var arrivals = Math.Max(FewestArrivalsPerFrame, size / HeldPerArrival);
        for (var i = 0; i < arrivals && EnemyManager.instances.Count < size; i++)
        {
            var point = Maths.Direction(Rng.Range(0f, 360f)) * Camera.Main.View.Size * 0.55f;
            if (!Kinds.Any(kind => QuadrantSpawning.instance.Summon(kind, point, experience: 0f) is not null))
            {
                throw new StuckException($"The pools hold only {EnemyManager.instances.Count} ordinary enemies.");
            }
        }
    }
}

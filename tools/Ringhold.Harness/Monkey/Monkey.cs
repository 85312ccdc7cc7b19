namespace Ringhold.Harness;

/// <summary>
/// A player without a plan. It likes what it has not pressed yet, and so gets round the whole game. It acts through
/// the pointer, the clock and the window's close button, and its <see cref="Watchdog"/> looks on after every move.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesRemembered = 12;

    /// <summary>The first run and one in so many more are played in earnest, to meet bosses and wins too.</summary>
    private const int EarnestRuns = 8;

    /// <summary>Seconds after which it tires of a run that it can neither win nor lose.</summary>
    private const float LongestRun = 600f;

    private readonly Rig rig;
    private readonly Random random;
    private readonly Watchdog watchdog;
    private readonly Dictionary<string, int> presses = [];
    private readonly bool skipsTheTour;
    private Bot bot;
    private bool wasInRun;
    private int runs;
    private bool earnest;

    public Monkey(Rig rig, Random random)
    {
        this.rig = rig;
        this.random = random;
        watchdog = new Watchdog(rig);
        bot = new Bot(rig);
        skipsTheTour = random.Next(3) == 0;
        rig.FrameEnded += () => Record.OnFrame();
    }

    /// <summary>Whether it also loses the connection now and then.</summary>
    public bool HasOutages { get; init; }

    public MonkeyRecord Record { get; init; } = new();

    public Queue<string> LastMoves { get; } = [];

    /// <exception cref="StuckException">The game offers no way on.</exception>
    /// <exception cref="BrokenPromiseException">A balance is negative, or a restart has lost something.</exception>
    public void Play(int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            Move();
            rig.Step(random.Next(1, 16));

            // Drawing can throw too.
            rig.Draw();
            Record.Moves++;
            watchdog.Check();
        }
    }

    private void Move()
    {
        var inRun = rig.IsLoaded && UIManager.Instance.IsInRun;
        if (inRun && !wasInRun)
        {
            earnest = runs++ == 0 || random.Next(EarnestRuns) == 0;
        }

        earnest = earnest && inRun && ScriptBasedWaveSpawning.Instance.timeSinceLevelStart < LongestRun;
        wasInRun = inRun;
        if (Mishap())
        {
            return;
        }

        if (inRun && earnest && rig.CanTap("Paused/Resume"))
        {
            Note("resume");
            rig.Tap("Paused/Resume");
        }
        else if (inRun && earnest && random.Next(4) > 0)
        {
            PlayWell();
        }
        else if (random.Next(4) == 0 && bot.FollowHand())
        {
            Note("follow the hand");
        }
        else
        {
            Fumble(Targets().FirstOrDefault() ?? new Target("nothing", Anywhere()));
        }
    }

    /// <summary>What a finger can reach, by lot, in which the less pressed have the better chance.</summary>
    private IEnumerable<Target> Targets() =>
        from control in rig.Controls
        where control is not ScrollView && control.AcceptsInput
        let name = control.Node.ToString()
        where skipsTheTour || control.Node.Name != "Skip Tour"
        orderby (presses.GetValueOrDefault(name) + 1) * random.NextDouble()
        let point = Canvases.PointOn(control)
        where point is not null
        select new Target(name, point.Value);

    private void PlayWell()
    {
        Note("play well");
        var shell = UIManager.Instance;
        var end = Time.Now + random.Range(1f, 8f);
        bot.PlayUntil(() => Time.Now > end || !shell.MapReady || shell.FinishScreen.Node.Active);
        bot.LetGo();
    }

    private void Fumble(Target target)
    {
        // A run offers little but its pause button. Without this, none would last until its first card.
        var playsOn = target.Name.EndsWith("/Pause", StringComparison.Ordinal) && (earnest || random.Next(15) > 0);
        switch (random.Next(playsOn ? 70 : 0, 100))
        {
            case < 62:
                Press(target, times: 1);
                break;
            case < 70:
                Press(target, times: 2);
                break;
            case < 77:
                Note("tap anywhere");
                rig.Tap(Anywhere());
                break;
            case < 87:
                Note($"drag from {target.Name}");
                rig.Drag(target.Point, Anywhere(), random.Next(2, 20));
                break;
            case < 93:
                Note("wheel");
                rig.Host.Scroll(Anywhere(), random.Next(-8, 5));
                break;
            default:
                Note("wait");
                rig.Wait(random.Range(0.3f, wasInRun ? 8f : 2f));
                break;
        }
    }

    private void Press(Target target, int times)
    {
        Note($"tap {target.Name} x{times}");
        presses[target.Name] = presses.GetValueOrDefault(target.Name) + 1;
        for (var i = 0; i < times; i++)
        {
            rig.Tap(target.Point);
        }
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private void Note(string move)
    {
        LastMoves.Enqueue(move);
        if (LastMoves.Count > MovesRemembered)
        {
            LastMoves.Dequeue();
        }
    }

    private sealed record Target(string Name, Vector2 Point);
}

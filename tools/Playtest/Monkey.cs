namespace Ringhold.Playtest;

/// <summary>
/// A player without a plan. It likes what it has not pressed yet, and so gets round most of the game.
/// </summary>
internal sealed class Monkey(Rig rig, Random random)
{
    /// <summary>Seconds for which the game may offer nothing to press.</summary>
    private const float LongestWait = 60f;

    /// <summary>A game is also stuck if this many moves in a row find the same buttons, and no run is going.</summary>
    private const int MostMovesInVain = 300;
    private const int MovesRemembered = 12;

    private readonly Dictionary<string, int> presses = [];
    private string lastView = "";
    private int movesInVain;

    /// <summary>Raised when a screen is open for the first time.</summary>
    public event Action<string>? Discovered;

    public int Moves { get; private set; }

    public bool IsStuck { get; private set; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public Queue<string> LastMoves { get; } = [];

    public void Play(int moves)
    {
        for (; Moves < moves; Moves++)
        {
            Move(Look());
            rig.Step(random.Next(1, 25));

            // Drawing can throw too.
            rig.Draw();
        }
    }

    private List<Target> Look()
    {
        var targets = Targets();
        for (var waited = 0f; targets.Count == 0 && waited < LongestWait; waited += 0.5f)
        {
            rig.Wait(0.5f);
            targets = Targets();
        }

        foreach (var screen in ScreenName.Open().Where(screen => Screens.Add(screen.Name)))
        {
            Discovered?.Invoke(screen.Name);
        }

        var view = string.Join(',', targets.Select(target => target.Name));
        movesInVain = view == lastView && !BooleanManager.Instance.IsPlaying ? movesInVain + 1 : 0;
        lastView = view;
        IsStuck = targets.Count == 0 || movesInVain > MostMovesInVain;
        return IsStuck ? throw new StuckException($"The game offers no way on. {rig.Describe()}") : targets;
    }

    private List<Target> Targets() =>
    [
        .. from control in rig.Controls
           where control is not ScrollView
           let point = Canvases.PointOn(control)
           where point is not null
           select new Target(control.Node.ToString(), point.Value),
    ];

    private void Move(List<Target> targets)
    {
        var target = targets.MinBy(t => (presses.GetValueOrDefault(t.Name) + 1) * random.NextDouble());

        // A run offers little but its pause button. Without this, none would last until its first card.
        var playsOn = BooleanManager.Instance.IsPlaying && target.Name.EndsWith("/Pause") && random.Next(15) > 0;
        switch (playsOn ? random.Next(70, 99) : random.Next(100))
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
            case < 86:
                Note($"drag from {target.Name}");
                rig.Drag(target.Point, Anywhere(), random.Next(2, 20));
                break;
            case < 91:
                Note("wheel");
                rig.Host.Scroll(Anywhere(), random.Next(-8, 5));
                break;
            case < 99:
                Note("wait");
                rig.Wait(random.Range(0.5f, 8f));
                break;
            default:
                Note("leave for some hours");
                rig.World.SetFocus(false);
                rig.SkipTime(TimeSpan.FromHours(random.Next(1, 30)));
                rig.World.SetFocus(true);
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

    private readonly record struct Target(string Name, Vector2 Point);
}

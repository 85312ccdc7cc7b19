namespace Ringhold.Harness;

/// <summary>
/// A fair player. It looks at the game, but acts on it only through the pointer, and no faster than a person could.
/// </summary>
public sealed partial class Bot(Rig rig)
{
    /// <summary>Seconds in which nothing may move on before the run counts as stuck.</summary>
    private const float Patience = 40f;

    /// <summary>Seconds after which a boss or a wave that nobody wins counts as stuck.</summary>
    private const float LongestRun = 1800f;

    private readonly Random luck = new(rig.Options.Seed);

    /// <summary>Whether it takes a revive that is on offer.</summary>
    public bool Revives { get; init; } = true;

    /// <summary>Whether it leaves the turrets as they stand, to lose.</summary>
    public bool Idles { get; init; }

    /// <summary>Whether it plays like a beginner: slow to notice, slow to turn, and forgetful of its cards.</summary>
    public bool IsClumsy { get; init; }

    private static UIManager Shell => UIManager.Instance;

    private static ScriptBasedWaveSpawning Controller => ScriptBasedWaveSpawning.Instance;

    private static bool WaveWaits => Controller.Waves.StartNextWaveButton.ActiveInScene;

    /// <summary>Plays the run that has been started, until the menu is back.</summary>
    /// <param name="look">Called before each move.</param>
    public RunReport PlayToMenu(Action? look = null)
    {
        var recorder = new RunRecorder();
        var (clock, clockMoved) = (-1f, Time.Now);
        while (Shell.IsInRun)
        {
            recorder.Observe();
            look?.Invoke();
            Move();
            if (clock != Controller.timeSinceLevelStart)
            {
                (clock, clockMoved) = (Controller.timeSinceLevelStart, Time.Now);
            }

            if (Time.Now - clockMoved > Patience || clock > LongestRun)
            {
                throw new StuckException($"The run is stuck at {clock:0} s. {rig.Describe()}");
            }
        }

        return recorder.Report();
    }

    /// <summary>Plays on until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float timeout = 400f)
    {
        for (var end = Time.Now + timeout; !condition(); Move())
        {
            if (Time.Now > end)
            {
                throw new StuckException($"Played {timeout} s in vain. {rig.Describe()}");
            }
        }
    }

    /// <summary>Does the one thing that the screen calls for, which takes a frame or more.</summary>
    public void Move()
    {
        if (FollowHand())
        {
            return;
        }

        if (BooleanManager.Instance.IsPlaying && Shell.MapReady && !WaveWaits)
        {
            Fight();
            return;
        }

        LetGo();
        rig.Step(15);
        if (Shell.ScreenThatAsksYouRevive.Active)
        {
            var revive = Revives && Shell.Offer.reviveButton.AcceptsInput;
            TapIfReachable(revive ? Shell.Offer.reviveButton : Shell.Offer.continueButton);
        }
        else
        {
            AnswerScreen();
        }
    }

    private void Fight()
    {
        if (Idles)
        {
            rig.Step();
        }
        else if (!UseCards())
        {
            Aim();
        }
    }

    /// <summary>Cards, wave buttons and end screens all just want one of their buttons pressed.</summary>
    private void AnswerScreen()
    {
        var buttons = rig.Tappable.FindAll(button =>
            button.Node.Root != Controller.Waves.Node.Root || button.Node == Controller.Waves.StartNextWaveButton);
        if (Shell.MapReady && buttons.Count > 0 && (!BooleanManager.Instance.IsPlaying || WaveWaits))
        {
            TapIfReachable(buttons[luck.Next(buttons.Count)]);
        }
    }

    private void TapIfReachable(Control control)
    {
        if (Canvases.PointOn(control) is { } point)
        {
            rig.Tap(point);
        }
    }
}

namespace Ringhold.Harness;

/// <summary>How far monkeys have come, over all the games that they have played.</summary>
public sealed class MonkeyRecord
{
    private const int FramesBetweenLooks = 12;

    private readonly HashSet<string> built = [];
    private long frames;
    private bool wasAtEndScreen;

    /// <summary>Raised when a screen is open for the first time.</summary>
    public event Action<string>? Discovered;

    public int Moves { get; internal set; }

    public int Restarts { get; internal set; }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>The screens that the game has built and that were never open.</summary>
    public IEnumerable<string> Missed => built.Except(Screens).Order(StringComparer.Ordinal);

    internal void OnFrame()
    {
        if (++frames % FramesBetweenLooks == 0)
        {
            Look();
        }
    }

    private void Look()
    {
        foreach (var screen in ScreenName.Open().Where(screen => Screens.Add(screen.Name)))
        {
            built.UnionWith(Search.All<ScreenName>(includeHidden: true).Select(other => other.Name));
            Discovered?.Invoke(screen.Name);
        }

        var atEndScreen = World.Current.Scenes.Current == GameplayScene.Name
            && UIManager.Instance.FinishScreen.Node.Active;
        if (atEndScreen && !wasAtEndScreen)
        {
            var won = GameManager.Instance.Outcome == RunOutcome.Win;
            Wins += won ? 1 : 0;
            Losses += won ? 0 : 1;
        }

        wasAtEndScreen = atEndScreen;
    }
}

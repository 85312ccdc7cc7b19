namespace Ringhold.Engine;

/// <summary>
/// One running game: its nodes, its clock and its frame. The host creates it and calls <see cref="Tick"/>; game code
/// reaches it through <see cref="Time"/>, <see cref="Rng"/>, <see cref="Search"/> and the other static entry points.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly List<Node> roots = [];
    private readonly InterfaceInput interfaceInput;

    public World(WorldOptions options)
    {
        current = this;
        Clock = options.Clock;
        LogSink = options.Log;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        Preferences = new PreferenceStore(options.PreferencesFile);
        Scenes = new SceneLoader(this);
        interfaceInput = new InterfaceInput(this);
    }

    /// <summary>Raised for every exception that a hook, routine or listener let out.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world created last. A process runs one at a time.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public SceneLoader Scenes { get; }

    public AudioMixer Mixer { get; } = new();

    public Device Device { get; } = new();

    /// <summary>The nodes without a parent, oldest first.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>How many exceptions have been reported.</summary>
    public int ExceptionCount { get; private set; }

    internal static World? CurrentOrNull => current;

    internal TimeProvider Clock { get; }

    internal ILogSink? LogSink { get; }

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    internal PreferenceStore Preferences { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal PointerTracker Pointer { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InterfaceSystem Interface { get; } = new();

    internal bool Vibration { get; set; } = true;

    /// <summary>Logs an exception with its stack and lets the frame go on.</summary>
    public void Report(Exception exception)
    {
        ExceptionCount++;
        LogSink?.Write(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Tells every active component that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused) => Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);

    /// <summary>Tells every active component that the game is closing.</summary>
    public void Quit() => Broadcast(Hook.Quit);

    public void Dispose()
    {
        Preferences.Save();
        if (current == this)
        {
            current = null;
        }
    }

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node) => roots.RemoveAt(roots.LastIndexOf(node));

    private void Broadcast(Hook hook)
    {
        foreach (var component in Search.All<Component>().Where(component => component.IsRunning))
        {
            component.Call(hook);
        }
    }
}

namespace Ringhold.Engine;

/// <summary>Knows the game's scenes and replaces the current one, always at the start of a frame.</summary>
public sealed class SceneLoader
{
    // Composing takes one frame. A background load spends a few before it, so that a loader is on screen by then.
    private const int BackgroundFrames = 12;

    private readonly World world;
    private readonly OrderedDictionary<string, Action<Scene>> scenes = [];
    private SceneLoad? pending;

    internal SceneLoader(World world) => this.world = world;

    /// <summary>The name of the scene loaded last.</summary>
    public string? Current { get; private set; }

    /// <summary>Scenes are numbered in the order in which they are registered.</summary>
    public void Register(string name, Action<Scene> compose) => scenes.Add(name, compose);

    public SceneLoad Load(int index) => Load(scenes.GetAt(index).Key);

    public SceneLoad Load(string name) => Begin(name, 1);

    /// <summary>Loads a scene while the current one goes on running.</summary>
    public SceneLoad LoadInBackground(string name) => Begin(name, BackgroundFrames);

    internal void Advance()
    {
        if (pending is not { } load || !load.Advance())
        {
            return;
        }

        pending = null;

        // Newest first, so that what was spawned during a scene goes before the managers that it may call.
        foreach (var root in world.Roots.Reverse().Where(root => !root.KeepAcrossScenes).ToList())
        {
            root.DestroyNow();
        }

        Current = load.Name;
        var scene = new Scene();
        scenes[load.Name](scene);
        Node.BringToLife(scene.Roots);
    }

    private SceneLoad Begin(string name, int frames) => pending = scenes.ContainsKey(name)
        ? new SceneLoad(name, frames)
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    private readonly int frames;
    private int elapsed;

    internal SceneLoad(string name, int frames)
    {
        Name = name;
        this.frames = frames;
    }

    public string Name { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => elapsed / (float)frames;

    public bool IsDone => elapsed >= frames;

    internal bool Advance() => ++elapsed >= frames;
}

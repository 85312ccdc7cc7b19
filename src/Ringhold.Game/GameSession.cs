namespace Ringhold.Game;

/// <summary>What a host decides about a game.</summary>
public sealed record SessionOptions
{
    /// <summary>The folder of the database, the preferences and the log.</summary>
    public required string ProfileDirectory { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string FirstScene { get; init; } = LoaderScene.Name;
}

/// <summary>One game from its start to its close: the profile, the world and the scenes. A host ticks it.</summary>
public sealed class GameSession : IDisposable
{
    private readonly LogFile log;

    private GameSession(SessionOptions options)
    {
        Directory.CreateDirectory(options.ProfileDirectory);
        log = new LogFile(Path.Combine(options.ProfileDirectory, "ringhold.log"));
        World = new World(new WorldOptions
        {
            Seed = options.Seed,
            Clock = options.Clock,
            Log = log,
            PreferencesFile = Path.Combine(options.ProfileDirectory, "preferences.json"),
        });
        World.Scenes.Register(LoaderScene.Name, LoaderScene.Compose);
        World.Scenes.Register(GameplayScene.Name, GameplayScene.Compose);
        World.Scenes.Load(options.FirstScene);
    }

    public World World { get; }

    public static GameSession Open(SessionOptions options) => new(options);

    public void Dispose()
    {
        World.Dispose();
        log.Dispose();
    }
}

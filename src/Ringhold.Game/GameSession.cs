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
    /// <summary>How many more times a request that keeps failing as the game closes is sent.</summary>
    private const int TriesAtClose = 10;

    private GameSession(SessionOptions options)
    {
        // What the services mend as they open is told once the log is there.
        List<string>? early = [];
        void Warn(string message)
        {
            if (early is null)
            {
                Engine.Log.Warning(message);
            }
            else
            {
                early.Add(message);
            }
        }

        // First, so that nothing is written to a profile that is refused.
        Online.Services = Services = LocalServices.Open(new ServiceOptions
        {
            ProfileDirectory = options.ProfileDirectory,
            DataDirectory = Content.DataDirectory,
            Clock = options.Clock,
            Warn = Warn,
        });
        try
        {
            Log = new LogFile(Path.Combine(options.ProfileDirectory, "ringhold.log"));
            World = new World(new WorldOptions
            {
                Seed = options.Seed,
                Clock = options.Clock,
                Log = Log,
                PreferencesFile = Path.Combine(options.ProfileDirectory, "preferences.json"),
            });
            early.ForEach(Engine.Log.Warning);
            early = null;
            World.FrameStarted.Bind(Services.DeliverReplies);
            World.Scenes.Register(LoaderScene.Name, LoaderScene.Compose);
            World.Scenes.Register(GameplayScene.Name, GameplayScene.Compose);
            World.Scenes.Register(PrototypeScene.Name, PrototypeScene.Compose);
            World.Scenes.Register(TestScreenScene.Name, TestScreenScene.Compose);
            World.Scenes.Load(options.FirstScene);
        }
        catch
        {
            // A game that cannot start lets go of the profile, which keeps no lock or side file of it.
            World?.Dispose();
            Log?.Dispose();
            Services.Dispose();
            throw;
        }
    }

    public World World { get; }

    public LocalServices Services { get; }

    /// <summary>The profile's log file.</summary>
    public LogFile Log { get; }

    /// <exception cref="ProfileException">The profile cannot be used.</exception>
    public static GameSession Open(SessionOptions options) => new(options);

    /// <summary>Closes the game as the player would: it is told, and what it still has to save is saved.</summary>
    public void Quit()
    {
        World.Quit();
        Services.FinishPendingCalls();

        // What fails even then would be lost with the game, so a failure of a moment is given a few more tries.
        var handler = Search.First<ServerFunctionHandler>(includeHidden: true);
        for (var i = 0; i < TriesAtClose && handler?.SendWaitingNow() == true; i++)
        {
            Services.FinishPendingCalls();
        }
    }

    /// <summary>Without a <see cref="Quit"/> before it, a chain of calls that is under way is dropped whole.</summary>
    public void Dispose()
    {
        using (Log)
        using (Services)
        {
            World.Dispose();
        }
    }
}

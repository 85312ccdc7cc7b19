using Microsoft.Data.Sqlite;

namespace Ringhold.Services;

/// <summary>
/// Everything that the game would reach over a network, served from the player's profile in the game's own process.
/// A call takes effect at once and is answered by the next <see cref="DeliverReplies"/>. Nothing reaches the disk
/// while a reply of the backend is pending, so a chain of calls that follow one another is stored whole or not at all.
/// </summary>
public sealed class LocalServices : IDisposable
{
    // Far longer than any real chain; it only keeps one that never ends from hanging the exit.
    private const int LongestChain = 100;

    private readonly ProfileDatabase database;
    private readonly ReplyQueue backendReplies = new();
    private readonly ReplyQueue platformReplies = new();

    private LocalServices(ServiceOptions options, ServiceSettings settings, Dictionary<string, int> achievements)
    {
        database = ProfileDatabase.Open(options.ProfileDirectory, options.Warn);
        Settings = settings;
        GameServices = new GameServices(database, platformReplies, Faults, achievements);
        Backend = new HostedBackend(database, backendReplies, Faults, GameServices, options, settings);
        LogServer = new LogServer(database, Faults, GameServices, options.Clock, () => Backend.SignedInAccountId);
        Advertising = new Advertising(platformReplies, Faults);
        Ping = new PingService(platformReplies, Faults);
        Secrets = new SecretStore(options.ProfileDirectory, options.Warn);
    }

    public ServiceSettings Settings { get; }

    public HostedBackend Backend { get; }

    /// <summary>The second backend, which keeps the progress log.</summary>
    public LogServer LogServer { get; }

    public GameServices GameServices { get; }

    public Advertising Advertising { get; }

    public PingService Ping { get; }

    public SecretStore Secrets { get; }

    public FaultPlan Faults { get; } = new();

    /// <summary>Made once for each profile, so that the account moves with the folder.</summary>
    public string DeviceId => database.DeviceId;

    /// <summary>Whether a call of the backend still waits for its reply.</summary>
    public bool IsBusy => !backendReplies.IsEmpty;

    /// <summary>A save has failed. The profile is as the last good one left it, and every call now fails.</summary>
    public bool IsProfileLost => Faults.ProfileIsLost;

    /// <exception cref="ProfileException">The profile or the settings cannot be used; nothing was changed.</exception>
    public static LocalServices Open(ServiceOptions options) => new(
        options,
        ServiceSettings.Read(options.DataDirectory),
        ServiceSettings.ReadFile<Dictionary<string, int>>(options.DataDirectory, "achievements.json"));

    /// <summary>
    /// Answers the calls made so far, in their order, and stores what they changed unless the chain goes on. A callback
    /// that throws does not keep the others from running: its exception is thrown at the end.
    /// </summary>
    /// <exception cref="ProfileException">The changes could not be stored.</exception>
    public void DeliverReplies()
    {
        var failure = backendReplies.Deliver();
        var platformFailure = platformReplies.Deliver();
        CommitIfSettled();
        (failure ?? platformFailure)?.Throw();
    }

    /// <summary>
    /// Makes profile.db a whole copy of the profile without its -wal, once the calls under way are stored. For a
    /// moment at which a pause of some milliseconds goes unnoticed, such as the end of a run.
    /// </summary>
    public void Checkpoint()
    {
        if (!IsProfileLost)
        {
            database.Checkpoint();
        }
    }

    /// <summary>Lets the pending chains run to their end. For closing, while the game can still hear replies.</summary>
    public void FinishPendingCalls()
    {
        for (var i = 0; i < LongestChain && IsBusy; i++)
        {
            DeliverReplies();
        }
    }

    /// <summary>A chain that is still open is dropped whole, as it would be if the game were killed.</summary>
    public void Dispose()
    {
        using (database)
        {
            CommitIfSettled();
        }
    }

    private void CommitIfSettled()
    {
        // A lost profile's database is closed, and what it still owed, such as a checkpoint, is owed no more.
        if (IsBusy || IsProfileLost)
        {
            return;
        }

        try
        {
            database.Commit();
        }
        catch (SqliteException exception)
        {
            // Playing on would look like progress that is not kept, so the services go out of reach for good.
            Faults.ProfileIsLost = true;
            database.Dispose();
            throw new ProfileException($"The profile can no longer be saved: {exception.Message}", exception);
        }
    }
}

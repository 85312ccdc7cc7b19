namespace Ringhold.Game;

/// <summary>The game's way to the services of the running session.</summary>
public static class Online
{
    private static LocalServices? services;

    public static LocalServices Services
    {
        get => services ?? throw new InvalidOperationException("No game session is open.");
        internal set => services = value;
    }

    public static HostedBackend Backend => Services.Backend;
}

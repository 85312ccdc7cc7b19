namespace Ringhold.Services;

/// <summary>Everything that the services take from their host.</summary>
public sealed record ServiceOptions
{
    /// <summary>The folder of the player's profile; it is created if need be.</summary>
    public required string ProfileDirectory { get; init; }

    /// <summary>The game's data folder, which holds the services' settings and the title data.</summary>
    public required string DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears what the services have mended in the profile, in words for the log.</summary>
    public Action<string> Warn { get; init; } = _ => { };
}

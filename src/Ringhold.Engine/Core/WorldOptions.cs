namespace Ringhold.Engine;

/// <summary>Everything that a world takes from its host. One seed and one input give one run.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    /// <summary>The UTC clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives the log; without one, lines are dropped.</summary>
    public ILogSink? Log { get; init; }

    /// <summary>Where preferences are stored; without a file they last as long as the world.</summary>
    public string? PreferencesFile { get; init; }
}

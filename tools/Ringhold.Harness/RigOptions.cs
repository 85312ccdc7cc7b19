namespace Ringhold.Harness;

/// <summary>How a <see cref="Rig"/> starts the game.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A profile to play on and keep; without one, a new profile is made and thrown away.</summary>
    public string? ProfileDirectory { get; init; }

    /// <summary>What the UTC clock shows at the first frame. By default a Wednesday, far from any day's end.</summary>
    public DateTimeOffset Start { get; init; } = new(2030, 1, 9, 9, 0, 0, TimeSpan.Zero);

    public string FirstScene { get; init; } = LoaderScene.Name;

    /// <summary>Whether booting goes on until the game is ready to play, or returns before the first frame.</summary>
    public bool WaitUntilReady { get; init; } = true;

    /// <summary>Leaves the tutorials as the profile has them. By default they are marked as done.</summary>
    public bool Tutorials { get; init; }

    /// <summary>What the player owns at the first boot; without it, the player is new.</summary>
    public StartingProfile? Profile { get; init; }

    /// <summary>Runs before the first frame of every boot: the place to prepare a profile or make calls fail.</summary>
    public Action<GameSession>? Prepare { get; init; }
}

namespace Ringhold.Game;

/// <summary>The perks of a drone as a piece of gear.</summary>
public sealed class DroneConfig : Gear;

public enum DroneKind
{
    HellFire,
    BouncingBetty,
    Chrono,
    BulletHell,
    HydroCanon,
    Paladin,
    Toxic,
    Dragon,
    Samurai,
}

/// <summary>The tuning of one kind of drone. Each kind reads the values that mean something to it.</summary>
public sealed record DroneSettings
{
    public required Sprite sprite { get; init; }

    /// <summary>Seconds at rest between two sorties.</summary>
    public float waitTime { get; init; } = 5f;

    /// <summary>Seconds that a sortie lasts, for the kinds that bounce or circle.</summary>
    public float sortieTime { get; init; } = 5f;

    /// <summary>The share of the remaining way that it flies in a second.</summary>
    public float patrollingSpeed { get; init; } = 2f;

    /// <summary>Units within which it notices enemies.</summary>
    public float radiusOfDetector { get; init; } = 2f;

    /// <summary>The pool key of its rockets.</summary>
    public string rocketName { get; init; } = "";

    /// <summary>Rockets in a salvo.</summary>
    public int totalLaunches { get; init; } = 3;

    /// <summary>Seconds between two rockets of a salvo.</summary>
    public float launchInterval { get; init; } = 0.5f;

    /// <summary>Units per second of a bounce, a dash or a rocket.</summary>
    public float speed { get; init; } = 5f;

    /// <summary>The damage of a blast or a touch, as a multiple of the player's attack.</summary>
    public float attackShare { get; init; }

    /// <summary>
    /// The radius of its blast, field or blades, before the run's area bonus, which starts by doubling it.
    /// </summary>
    public float areaRadius { get; init; } = 1f;

    public static DroneSettings Of(DroneKind kind) => Content.Load<DroneSettings>($"drones/{kind}");
}

using System.Text.Json;

namespace Ringhold.Game;

public enum Gait
{
    Walk,
    Hover,
    Roll,
    Stand,
}

/// <summary>What an enemy's body bumps into.</summary>
public enum Solidity
{
    /// <summary>The ring, the core and other walkers.</summary>
    Ground,

    /// <summary>The core and other flyers: it crosses the ring.</summary>
    Air,

    /// <summary>Nothing: its own script moves it.</summary>
    None,
}

/// <summary>One kind of enemy: a file of <c>data/enemies</c>.</summary>
public sealed record EnemyConfig : IValidated
{
    public const string Folder = "enemies";

    /// <summary>Its pool key, by which spawn tables and summons name it.</summary>
    public required string Key { get; init; }

    /// <summary>The name that players see.</summary>
    public string Title { get; init; } = "";

    /// <summary>The entry of <see cref="EnemyTemplates"/> that builds it.</summary>
    public string Behaviour { get; init; } = nameof(EnemyManager);

    public EnemyType enemyType { get; init; }

    /// <summary>False for a boss whose death ends no run.</summary>
    public bool WinsRun { get; init; } = true;

    public int PoolSize { get; init; } = 1;

    /// <summary>Its picture at rest. Others lie beside it, named with an ending such as "-step" or "-attack".</summary>
    public required Sprite Art { get; init; }

    public Gait Gait { get; init; }

    public Solidity Solidity { get; init; }

    /// <summary>The scale of the picture and of all its measures.</summary>
    public float DefaultSize { get; init; } = 1f;

    /// <summary>The radius within which it is hit.</summary>
    public float Radius { get; init; } = 0.5f;

    public float speed { get; init; } = 1f;

    /// <summary>Its share of the chapter's base health, in percent.</summary>
    public float percentChangeHP { get; init; } = 100f;

    /// <summary>Its share of the chapter's base attack, in percent.</summary>
    public float percentChangeATK { get; init; } = 100f;

    /// <summary>The pool key of its death effect, unless its spawner names another.</summary>
    public string DeathEffect { get; init; } = "EnemyDeath";

    public EnemyPath? Path { get; init; }

    /// <summary>Its gun, which fires a key of <c>data/enemies/shots</c>.</summary>
    public GunSettings? Gun { get; init; }

    /// <summary>The values that only its behaviour knows; see <see cref="TuningAs"/>.</summary>
    public JsonElement Tuning { get; init; }

    /// <summary>Another of its pictures, or the resting one if it has none of that name.</summary>
    public Sprite Frame(string ending) => Sprite.Exists($"{Art}-{ending}") ? Sprite.Named($"{Art}-{ending}") : Art;

    /// <summary>Reads the tuning afresh, so that no two copies share a record.</summary>
    public T TuningAs<T>() => Content.Parse<T>(
        Tuning.ValueKind == JsonValueKind.Undefined ? "{}" : Tuning.GetRawText(), $"The tuning of \"{Key}\"");

    public void OnValidate()
    {
        if (PoolSize < 1 || DefaultSize <= 0f || Radius <= 0f || percentChangeHP <= 0f || speed < 0f)
        {
            throw new InvalidDataException("poolSize, defaultSize, radius and percentChangeHP must be above 0.");
        }

        Gun?.OnValidate();
        if (Path is { Points.Count: < 2 })
        {
            throw new InvalidDataException("A path needs at least two points.");
        }
    }
}

/// <summary>The route of a kind of enemy, and its name in the <see cref="PathManager"/>.</summary>
public sealed record EnemyPath(string Name, List<Vector2> Points, bool PingPong = false);

namespace Ringhold.Game;

/// <summary>The crates' tuning: <c>data/run/crates.json</c>.</summary>
public sealed record CrateSettings
{
    /// <summary>Seconds of play between two checks.</summary>
    public float spawnInterval { get; init; } = 10f;

    /// <summary>A health crate can come when the core has at most this share of its health.</summary>
    public float healthThreshold { get; init; } = 0.25f;

    /// <summary>A stamina crate can come when the ring has at most this share of its health.</summary>
    public float staminaThreshold { get; init; } = 0.3f;

    /// <summary>The chance of a check at the first attempt of a chapter.</summary>
    public float initialSpawnProbability { get; init; } = 0.2f;

    /// <summary>What each earlier attempt adds to the chance.</summary>
    public float probabilityIncrement { get; init; } = 0.1f;

    public float maxSpawnProbability { get; init; } = 0.8f;

    /// <summary>How far from the core a crate can land, in world units.</summary>
    public required float spawnRangeX { get; init; }

    /// <inheritdoc cref="spawnRangeX"/>
    public required float spawnRangeY { get; init; }
}

/// <summary>Drops a supply crate now and then while the core or the ring is in a bad way.</summary>
public sealed class CrateSpawner : Component
{
    private float _timer;
    private float _currentSpawnProbability;

    public required CrateSettings Settings { get; init; }

    public required Template healthCrateTemplate { get; init; }

    public required Template staminaCrateTemplate { get; init; }

    public void OnGameStart()
    {
        _timer = Settings.spawnInterval;
        _currentSpawnProbability = MathF.Min(
            Settings.initialSpawnProbability + Settings.probabilityIncrement * GameManager.GetSpawnAttempts(),
            Settings.maxSpawnProbability);
    }

    /// <summary>The crates are not pooled, so nothing else would take them off the field.</summary>
    public void OnGameEnded() => Node.DestroyChildren();

    protected override void OnFixedStep()
    {
        if (!BooleanManager.Instance.IsPlaying || (_timer -= Time.Delta) > 0f)
        {
            return;
        }

        _timer = Settings.spawnInterval;
        if (Rng.Value <= _currentSpawnProbability && NeededCrate() is { } template)
        {
            var range = new Vector2(Settings.spawnRangeX, Settings.spawnRangeY);
            var offset = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * range;
            var crate = template.Build();
            crate.Position = GameManager.Instance.player.Node.Position + offset;
            Node.AddChild(crate);
            DefenceEffects.PlaySound("reward");
        }
    }

    private Template? NeededCrate()
    {
        if (GameManager.Instance.Health / PlayerStats.LevelStartHealth <= Settings.healthThreshold)
        {
            return healthCrateTemplate;
        }

        var ring = BarricadeSystem.Instance;
        var isWorn = ring.GetAverageBarricadeHealths() / ring.startHealth <= Settings.staminaThreshold;
        return isWorn ? staminaCrateTemplate : null;
    }
}

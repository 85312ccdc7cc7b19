namespace Ringhold.Game;

/// <summary>One kind of mob that a boss summons.</summary>
public sealed record BossSummonsData
{
    /// <summary>The mob's pool key.</summary>
    public required string templateName { get; init; }

    /// <summary>Replaces the mob's own health percentage when the boss places it itself; 0 leaves it.</summary>
    public float HealthPercentageIncrease { get; init; } = 100f;

    /// <summary>The same for its attack percentage.</summary>
    public float AttackPercentageIncrease { get; init; } = 100f;

    /// <summary>The size of one step of the summons, for the bosses that have steps of varying size.</summary>
    public float numberToSpawn { get; init; } = 1f;

    /// <summary>The mobs that the running summons have placed.</summary>
    public int numberEnemiesSpawned { get; set; }

    /// <summary>Brings one mob at a point, or at its own spawn point if it has one. Null when none is free.</summary>
    public EnemyManager? Summon(Vector2 point, float experience) =>
        QuadrantSpawning.instance.Summon(templateName, point, experience, mob =>
        {
            mob.percentChangeHP = HealthPercentageIncrease == 0f ? mob.percentChangeHP : HealthPercentageIncrease;
            mob.percentChangeATK = AttackPercentageIncrease == 0f ? mob.percentChangeATK : AttackPercentageIncrease;
        });
}

/// <summary>The tuning of a boss that has nothing to tune but its one kind of mob.</summary>
public sealed record SummonerTuning(BossSummonsData summonsData);

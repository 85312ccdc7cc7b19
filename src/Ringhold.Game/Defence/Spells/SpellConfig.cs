namespace Ringhold.Game;

/// <summary>One spell's tuning: a file of <c>data/spells</c>.</summary>
public sealed record SpellConfig : IValidated
{
    public required string Name { get; init; }

    public required Sprite spellSprite { get; init; }

    /// <summary>The text of the card that unlocks it.</summary>
    public required string Description { get; init; }

    /// <summary>One step for each level. A step's value replaces the spell's own.</summary>
    public required List<UpgradePath> upgrades { get; init; }

    /// <summary>Seconds from one cast to the next.</summary>
    public float baseCooldownDuration { get; init; } = 10f;

    /// <summary>Seconds that a cast lasts.</summary>
    public float baseActiveDuration { get; init; } = 3f;

    /// <summary>The strength at which it deals its plain damage; twice this doubles it.</summary>
    public float baseDamagePercent { get; init; } = 20f;

    /// <summary>The strength at which a wall has the core's full health; twice this doubles it.</summary>
    public float baseHealthPercent { get; init; } = 50f;

    public int baseMeteorsCount { get; init; } = 10;

    /// <summary>What a pick at that card level gives; level -1 unlocks the spell.</summary>
    public string? TextOf(int level) => level < 0 ? Description : upgrades.ElementAtOrDefault(level)?.description;

    public void OnValidate()
    {
        var values = upgrades.Where(step => step.type != WeaponSystem.UpgradeType.SpellCardEvolution)
            .Select(step => step.modifier)
            .Concat([baseCooldownDuration, baseActiveDuration, baseDamagePercent, baseHealthPercent]);
        if (values.Any(value => value <= 0f))
        {
            throw new InvalidDataException("Every duration, strength and upgrade value must be above 0.");
        }
    }
}

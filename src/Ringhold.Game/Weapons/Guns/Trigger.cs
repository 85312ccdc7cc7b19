namespace Ringhold.Game;

public enum TriggerType
{
    OnFire,
    OnBulletCollideOrMaxDistance,
    OnReload,
    OnLevelUp,
    OnEvolve,
}

/// <summary>A pooled effect that a weapon shows on some occasion, at some levels and rarities.</summary>
public sealed class Trigger
{
    public bool useOnAllRarities;

    /// <summary>The one rarity that shows it, unless all do.</summary>
    public Rarity rarity;

    public TriggerType type;

    /// <summary>The effect's pool key.</summary>
    public string effectTemplate = "";

    public float offsetX;
    public float offsetY;

    /// <summary>A factor on the pooled object's scale.</summary>
    public float scale = 1f;

    /// <summary>The effect hides itself after <see cref="disableDelay"/> seconds.</summary>
    public bool disableAfterDelay;
    public float disableDelay;

    /// <summary>The turret levels that show it. An evolution's effect shows at any level.</summary>
    public List<int> useOnLevels = [0, 1, 2, 3, 4, 5, 6];

    public bool useSpawnerAsParent => type != TriggerType.OnBulletCollideOrMaxDistance;

    public bool Applies(TriggerType occasion, int level, Rarity gearRarity) =>
        type == occasion
        && (occasion == TriggerType.OnEvolve || useOnLevels.Contains(level))
        && (useOnAllRarities || rarity == gearRarity);
}

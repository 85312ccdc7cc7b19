namespace Ringhold.Game;

public enum TechTreeUpgradeType
{
    HP,
    ATK,
    DEF,
    Special,
}

/// <summary>The perks of the special nodes.</summary>
public enum TechTreeSpecialUpgrade
{
    TurretLevel,
    ActionCard1,
    ActionCardCapacity,
    RepairKits,
    BarricadeForce,
    ActionCard2,
    StrongerBarricades,
    SecondChance,
    PowerUpCards,
    Mammonite,
}

/// <summary>One level of the tree: what each of its three nodes adds, and what the stat then comes to.</summary>
/// <param name="EffectiveHPPercent">For the designer's eye only, like <paramref name="TotalGoldCost"/>.</param>
/// <param name="GoldCostPerLevel">The price of each node.</param>
public sealed record TechTreeLevel(
    int CumulativeATK,
    int IncrementATK,
    int CumulativeHP,
    int IncrementHP,
    int CumulativeDEF,
    int IncrementDEF,
    string EffectiveHPPercent,
    int GoldCostPerLevel,
    int TotalGoldCost)
{
    public void UpgradeATK() => PlayerStats.BaseAttack = CumulativeATK;

    public void UpgradeHP() => PlayerStats.BaseHp = CumulativeHP;

    public void UpgradeDEF() => PlayerStats.BaseDef = CumulativeDEF;

    /// <summary>What the node of a type gains; a type that is no stat gains nothing.</summary>
    public int IncrementOf(TechTreeUpgradeType type)
    {
        switch (type)
        {
            case TechTreeUpgradeType.HP:
                return IncrementHP;
            case TechTreeUpgradeType.ATK:
                return IncrementATK;
            case TechTreeUpgradeType.DEF:
                return IncrementDEF;
            default:
                Log.Info("Invalid upgrade type.");
                return 0;
        }
    }
}

public sealed record SpecialTechTreeUpgradeInformation(
    TechTreeSpecialUpgrade techTreeSpecialUpgrade, string name, string description, Sprite icon);

/// <summary>The tree's icons and its special nodes. Entry n of a list belongs to special node n + 1.</summary>
public sealed class TechTreeSettingSO : ImprovedDataAsset
{
    /// <summary>Gold.</summary>
    public required List<int> specialUpgradeCosts { get; init; }

    public required List<SpecialTechTreeUpgradeInformation> techTreeSpecialUpgradesList { get; init; }

    public required Sprite atkIcon { get; init; }

    public required Sprite defIcon { get; init; }

    public required Sprite hpIcon { get; init; }

    public Sprite? IconOf(TechTreeUpgradeType type) => type switch
    {
        TechTreeUpgradeType.HP => hpIcon,
        TechTreeUpgradeType.ATK => atkIcon,
        TechTreeUpgradeType.DEF => defIcon,
        _ => null,
    };

    public override void OnValidate()
    {
        base.OnValidate();
        var listed = techTreeSpecialUpgradesList.Select(entry => entry.techTreeSpecialUpgrade).Order();
        if (!listed.SequenceEqual(Enum.GetValues<TechTreeSpecialUpgrade>())
            || specialUpgradeCosts.Count != techTreeSpecialUpgradesList.Count)
        {
            throw new InvalidDataException("Every perk must be listed once, and have a price.");
        }
    }
}

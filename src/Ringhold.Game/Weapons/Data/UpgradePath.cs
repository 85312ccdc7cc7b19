namespace Ringhold.Game;

/// <summary>One upgrade step: of a turret level, a rarity perk, a choice card or a spell level.</summary>
public sealed class UpgradePath
{
    public WeaponSystem.UpgradeType type;

    /// <summary>The amount: a factor, an addition or a new value, by the kind and by who applies it.</summary>
    public float modifier;

    /// <summary>The new value of a kind that is a switch.</summary>
    public bool enable;

    /// <summary>The pool key of a step that adds a bullet.</summary>
    public string modifierString = "";

    /// <summary>What the player is told of the step.</summary>
    public string description = "";

    public UpgradePath()
    {
    }

    public UpgradePath(WeaponSystem.UpgradeType type, float modifier)
    {
        this.type = type;
        this.modifier = modifier;
    }
}

/// <summary>Steps that are applied together: one turret level, or one rarity's perks.</summary>
public sealed class EachLevelUpgrades
{
    public List<UpgradePath> upgrades = [];

    public EachLevelUpgrades()
    {
    }

    public EachLevelUpgrades(UpgradePath upgradePath) => upgrades.Add(upgradePath);
}

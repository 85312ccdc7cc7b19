namespace Ringhold.Game;

/// <summary>The player's numbers. Each is written by the feature that owns it and may be read by any other.</summary>
public static class PlayerStats
{
    public static int BaseAttackWithoutTechTree { get; set; }

    public static int BaseHpWithoutTechTree { get; set; } = 100;

    public static int BaseDefWithoutTechTree { get; set; }

    /// <summary>The attack that the tech tree has added up.</summary>
    public static int BaseAttack { get; set; }

    /// <summary>The health that the tech tree has added up.</summary>
    public static int BaseHp { get; set; }

    /// <summary>The defence that the tech tree has added up.</summary>
    public static int BaseDef { get; set; }

    /// <summary>The knock-back of damage that does not come from a turret's bullet.</summary>
    public static float knockBackMod { get; set; } = 0.5f;

    /// <summary>Experience gathered towards the run's next level-up.</summary>
    public static int CurrentExp { get; set; }

    public static int NextExpTarget { get; set; }

    /// <summary>Cards picked in this run.</summary>
    public static int CurrentExpLevel { get; set; }

    /// <summary>The newest unlocked chapter, from 1. It is one past the last chapter once that is cleared.</summary>
    public static int CurrentChapter { get; set; } = 1;

    /// <summary>The chapter being played, from 1.</summary>
    public static int CurrentActiveLevel { get; set; } = 1;

    /// <summary>Energy points recharged in a day.</summary>
    public static int RechargeMaxAmount { get; set; } = 360;

    /// <summary>Energy stops recharging here: as the backend last said, while the balance was below it.</summary>
    public static int RechargeCap { get; set; } = 30;

    /// <summary>The balances as the wallet last fetched them.</summary>
    public static GameCurrency Currencies { get; set; } = new();

    /// <summary>The signed-in account; none before the sign-in.</summary>
    public static AccountInfo? AccountInfo { get; set; }

    public static Signal currenciesUpdated { get; } = new();

    /// <summary>The core's maximum health in this run.</summary>
    public static float LevelStartHealth { get; set; } = 100f;

    /// <summary>The resurrect card is armed.</summary>
    public static bool IsResurrect { get; set; }

    /// <summary>The fraction of the core's maximum health that the resurrect card restores.</summary>
    public static float ResurrectHealthTimes { get; set; }

    /// <summary>Explosions are scaled by one plus this.</summary>
    public static float ExplosionAoe { get; set; }

    /// <summary>The fraction of an enemy's hit that the barricade ignores.</summary>
    public static float BarricadeDef { get; set; }

    /// <summary>The chrono drone's slow lasts one plus this times as long.</summary>
    public static float EnergyDrinkCoefficient { get; set; }

    /// <summary>Lingering damage, by the name of the object that touches its victim.</summary>
    public static Dictionary<string, TickBasedDamage> ProjectileDamages { get; } = [];

    public static float CurrentAttack =>
        MainStats(0, 2) * (1f + (BarricadeSystem.Instance?.AtkStatBarricadeModifier ?? 0f))
        + BaseAttack + BaseAttackWithoutTechTree;

    /// <summary>The health of a barricade segment. The core has <see cref="LevelStartHealth"/>.</summary>
    public static float CurrentHealth => BaseHp + BaseHpWithoutTechTree + MainStats(5, 7);

    public static float CurrentDef => BaseDef + BaseDefWithoutTechTree;

    /// <summary>The factor that the equipped gear's perks put on attack.</summary>
    public static float ExtraAttack => CalculatePercent(WeaponSystem.UpgradeType.Atk);

    /// <summary>The factor that the equipped gear's perks put on health.</summary>
    public static float ExtraHealth => CalculatePercent(WeaponSystem.UpgradeType.BarricadeHP);

    /// <summary>One plus the equipped gear's perks of a kind.</summary>
    public static float CalculatePercent(WeaponSystem.UpgradeType upgradeType)
    {
        var factor = 1f;
        for (var slot = 0; slot < PlayerEquipment.SlotCount; slot++)
        {
            factor += PlayerEquipment.InSlot(slot)?.GetStatPercentage(upgradeType) ?? 0f;
        }

        return factor;
    }

    /// <param name="useCloneStringInName">Files the entry under the name that the template's copies have.</param>
    public static void SetProjectileDamage(string projectileName, float damage, float tick, bool useCloneStringInName)
    {
        if (useCloneStringInName && !projectileName.Contains(Template.CopySuffix, StringComparison.Ordinal))
        {
            projectileName += Template.CopySuffix;
        }

        ProjectileDamages[projectileName] = new TickBasedDamage(tick, damage);
    }

    public static TickBasedDamage GetProjectileDamage(string projectileName) =>
        ProjectileDamages.GetValueOrDefault(projectileName, TickBasedDamage.NotFound);

    private static int MainStats(int firstSlot, int lastSlot)
    {
        var sum = 0;
        for (var slot = firstSlot; slot <= lastSlot; slot++)
        {
            sum += PlayerEquipment.InSlot(slot)?.GetMainStat() ?? 0;
        }

        return sum;
    }
}

/// <param name="tick">Seconds between two hits of something that lingers.</param>
/// <param name="noDamageFound">Marks the answer to a look-up that found no entry.</param>
public readonly record struct TickBasedDamage(float tick, float damage, bool noDamageFound = false)
{
    public TickBasedDamage()
        : this(0.2f, 2f)
    {
    }

    public static TickBasedDamage NotFound => new(0f, 0f, noDamageFound: true);
}

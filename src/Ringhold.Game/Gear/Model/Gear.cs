using static Ringhold.Game.WeaponSystem;

namespace Ringhold.Game;

/// <summary>The perks of a kind of gear: the base of the weapon, drone and barricade configurations.</summary>
public class Gear : ImprovedDataAsset
{
    private const int RarityCount = (int)Rarity.Unique + 1;

    public string gearId = "";

    public Sprite? gearIcon;

    /// <summary>Indexed by rarity. Only the piece's own rarity counts, never the lower ones as well.</summary>
    public List<EachLevelUpgrades> rarityUpgrades =
        [.. Enumerable.Range(0, RarityCount).Select(_ => new EachLevelUpgrades())];

    public string FormattedGearId => GearNames.Format(gearId);

    /// <summary>The stat changes of a rarity; none if the list does not reach that far.</summary>
    public IReadOnlyList<UpgradePath> PerksAt(Rarity rarity) =>
        (uint)rarity < rarityUpgrades.Count ? rarityUpgrades[(int)rarity].upgrades : [];

    /// <summary>Applies the perks of one rarity to the run.</summary>
    public void SetRarityStats(Rarity rarity)
    {
        foreach (var perk in PerksAt(rarity))
        {
            Apply(perk);
        }
    }

    /// <summary>A stat perk raises every turret; the two bullet perks concern only the one being prepared.</summary>
    private static void Apply(UpgradePath perk)
    {
        var (turrets, m) = (WeaponSystemUpgradesManager.instance, perk.modifier);
        if (perk.type is UpgradeType.Atk or UpgradeType.AddBullet)
        {
            Log.Info(perk.type == UpgradeType.Atk ? $"Upgrade atk for all modifer: {m}" : "Add BUllet");
        }

        Action apply = perk.type switch
        {
            UpgradeType.BulletCount => () => turrets.UpgradeBulletCount(m),
            UpgradeType.Range => () => turrets.UpgradeRange(m),
            UpgradeType.Atk => () => turrets.UpgradeAtk(m),
            UpgradeType.MagazineSize => () => turrets.UpgradeMagSize(m),
            UpgradeType.ReloadSpeed => () => turrets.UpgradeReload(m),
            UpgradeType.FireRate => () => turrets.UpgradeFirerate(m),
            UpgradeType.Aoe => () => turrets.UpgradeAoe(m),
            UpgradeType.BulletSize => () => turrets.UpgradeBulletSize(m),
            UpgradeType.BarricadeHP => () => BarricadeSystem.Instance.AllBarricadesUpgrade(perk),
            UpgradeType.FixedOrder => () => turrets.GetUpgradeSystem()?.SetFixedOrder(perk.enable),
            UpgradeType.AddBullet => () => turrets.GetUpgradeSystem()?.AddBullet(perk.modifierString),
            _ => () => Log.Error($"Unavailable upgrade, pls add it into script: {perk.type}\n In Gear"),
        };
        apply();
    }
}

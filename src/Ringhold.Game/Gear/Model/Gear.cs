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
        var turrets = WeaponSystemUpgradesManager.instance;
        switch (perk.type)
        {
            case UpgradeType.BulletCount:
                turrets.UpgradeBulletCount(perk.modifier);
                break;
            case UpgradeType.Range:
                turrets.UpgradeRange(perk.modifier);
                break;
            case UpgradeType.Atk:
                Log.Info($"Upgrade atk for all modifer: {perk.modifier}");
                turrets.UpgradeAtk(perk.modifier);
                break;
            case UpgradeType.MagazineSize:
                turrets.UpgradeMagSize(perk.modifier);
                break;
            case UpgradeType.ReloadSpeed:
                turrets.UpgradeReload(perk.modifier);
                break;
            case UpgradeType.FireRate:
                turrets.UpgradeFirerate(perk.modifier);
                break;
            case UpgradeType.Aoe:
                turrets.UpgradeAoe(perk.modifier);
                break;
            case UpgradeType.BulletSize:
                turrets.UpgradeBulletSize(perk.modifier);
                break;
            case UpgradeType.BarricadeHP:
                BarricadeSystem.Instance.AllBarricadesUpgrade(perk);
                break;
            case UpgradeType.FixedOrder:
                turrets.GetUpgradeSystem()?.SetFixedOrder(perk.enable);
                break;
            case UpgradeType.AddBullet:
                Log.Info("Add BUllet");
                turrets.GetUpgradeSystem()?.AddBullet(perk.modifierString);
                break;
            default:
                Log.Error($"Unavailable upgrade, pls add it into script: {perk.type}\n In Gear");
                break;
        }
    }
}

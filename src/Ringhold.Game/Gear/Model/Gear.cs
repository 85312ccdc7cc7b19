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
            BarricadeSystem.Instance.AllBarricadesUpgrade(perk);
        }
    }
}

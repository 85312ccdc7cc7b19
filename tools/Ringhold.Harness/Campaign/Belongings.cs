namespace Ringhold.Harness;

/// <summary>What a player's strength comes from, and the two figures that the gear page makes of it.</summary>
/// <param name="TechLevels">The levels of the tech tree that are complete.</param>
/// <param name="Loadout">The equipped pieces in the order of their slots, each as "Rare Carbine 12".</param>
public sealed record Belongings(int Attack, int Health, int TechLevels, IReadOnlyList<string> Loadout)
{
    public static Belongings Now() => new(
        (int)(PlayerStats.CurrentAttack * PlayerStats.ExtraAttack),
        (int)(PlayerStats.CurrentHealth * PlayerStats.ExtraHealth),
        TechTreeManager.Instance.PlayerLevel - 1,
        [
            .. Enumerable.Range(0, PlayerEquipment.SlotCount).Select(PlayerEquipment.InSlot).OfType<GearInstance>()
                .Select(piece => $"{piece.rarity} {piece.itemName} {piece.level}"),
        ]);
}

/*
 * Puts the equipped guns and drones on the field. OnGameStart clears the previous state, then
 * reads the loadout through InSlot, so an empty slot leaves its mount hidden. ApplyDronePerks is a
 * separate call, because its perks act on turrets that must already be set up.
 */
namespace Ringhold.Game;

// What the loadout puts on the field when a run starts.
public sealed partial class PlayerEquipment
{
    private List<GearBehavior>? drones;

    /// <summary>The guns of the three mounts, by slot.</summary>
    public required IReadOnlyList<WeaponSystem> weaponSystems { get; init; }

    /// <summary>
    /// Searched once, on first use, and kept. Hidden nodes are included because SetDrones must find
    /// drones that are not showing.
    /// </summary>
    private List<GearBehavior> gearBehaviorsInGame => drones ??= Search.All<GearBehavior>(includeHidden: true);

    private static IEnumerable<GearInstance> EquippedDrones =>
        GearType.Drone.Slots().Select(InSlot).OfType<GearInstance>();

    public static WeaponSystemConfig? GetWeaponConfig(string turretName) =>
        GearCatalogue.Find(turretName)?.gear as WeaponSystemConfig;

    public void OnGameStart()
    {
        // SetTurrets adds the guns again, so entries from an earlier run must go first.
        IndividualTurretExpManager.Instance.turret.Clear();
        TurnOffDrones();
        SetTurrets();
        SetDrones();
    }

    /// <summary>Gives the run what the drones' rarities promise. The turrets and the ring must be ready.</summary>
    public static void ApplyDronePerks()
    {
        foreach (var piece in EquippedDrones)
        {
            piece.gearItem?.gear?.SetRarityStats(piece.rarity);
        }
    }

    public void TurnOffDrones() => gearBehaviorsInGame.ForEach(drone => drone.Node.Hide());

    private void SetDrones()
    {
        foreach (var piece in EquippedDrones)
        {
            gearBehaviorsInGame.Find(drone => drone.gearItem.itemId == piece.itemName)?.Node.Show();
        }
    }

    private void SetTurrets()
    {
        // The position in the list is the slot number: the gun at index 1 takes the piece in slot
        // 1.
        foreach (var (slot, gun) in weaponSystems.Index())
        {
            var piece = InSlot(slot);
            var experience = gun.Node.Get<WeaponSystemExp>();
            experience.expBarParent.Active = experience.shadow.Active = piece is not null;
            gun.Node.Parent?.Active = piece is not null;
            if (piece is not null)
            {
                gun.EquipWeaponConfiguration(piece, slot);
                IndividualTurretExpManager.Instance.AddTurret(gun.Node.Name, experience);
            }
        }
    }
}

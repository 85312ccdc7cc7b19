namespace Ringhold.Game;

// What the loadout puts on the field when a run starts.
public sealed partial class PlayerEquipment
{
    /// <summary>The guns of the three mounts, by slot.</summary>
    public required IReadOnlyList<WeaponSystem> weaponSystems { get; init; }

    public static WeaponSystemConfig? GetWeaponConfig(string turretName) =>
        GearCatalogue.Find(turretName)?.gear as WeaponSystemConfig;

    public void OnGameStart()
    {
        IndividualTurretExpManager.Instance.turret.Clear();
        SetTurrets();
    }

    private void SetTurrets()
    {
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

namespace Ringhold.Game;

/// <summary>A named input action, for a gun that is worked by hand.</summary>
/// <param name="Action">"Shoot", "ShootRightAnalogStick", "Reload" or "SwitchWeapon".</param>
/// <param name="Performed">The control is held, as against let go.</param>
/// <param name="Value">The stick's direction; for switching, x says which way.</param>
public readonly record struct GunInput(string Action, bool Performed = true, Vector2 Value = default);

public partial class WeaponSystem
{
    private int selectedWeaponIndex;
    private bool aimsByStick;

    public int MaxWeaponIndex => weaponConfigs.Count - 1;

    public void SwitchWeapon(int n) => EquipWeaponConfiguration(n);

    public void HandleActions(GunInput input)
    {
        switch (input.Action)
        {
            case "Shoot":
                isShooting = input.Performed;
                break;
            case "ShootRightAnalogStick":
                isShooting = input.Performed;
                if (input.Performed)
                {
                    aimsByStick = true;
                    CalculateAimAndFacingAngles(input.Value);
                }

                break;
            case "Reload" when !isReloading && usesMagazines && magazineRemainingBullets < magazineSize && AmmoLeft > 0:
                StartReload(instantReload: false, useReloadSfx: true);
                break;
            case "SwitchWeapon" when input is { Performed: true, Value.X: not 0f } && weaponConfigs.Count > 0:
                StoreAmmunition();
                selectedWeaponIndex += MathF.Sign(input.Value.X) + weaponConfigs.Count;
                selectedWeaponIndex %= weaponConfigs.Count;
                SwitchWeapon(selectedWeaponIndex);
                break;
        }
    }

    /// <summary>Writes the counters into the weapon that is put away, so that each keeps its own.</summary>
    private void StoreAmmunition()
    {
        var settings = weaponConfigs[selectedWeaponIndex].gun;
        settings.ammoUsed = ammoUsed;
        settings.magazineRemainingBullets = magazineRemainingBullets;
        settings.isFirstEquip = isFirstEquip;
    }
}

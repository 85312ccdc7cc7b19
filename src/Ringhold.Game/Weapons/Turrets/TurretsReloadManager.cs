/*
 * Hands a gun to the reload bar at its slot's index, which must lie within the list, or hides the
 * bars together.
 */
namespace Ringhold.Game;

/// <summary>The turrets' reload bars, by loadout slot.</summary>
public sealed class TurretsReloadManager : SceneSingleton<TurretsReloadManager>
{
    public List<TurretReload> TurretReloads { get; init; } = [];

    public void SetReloadBarWithMe(int index, WeaponSystem wp) => TurretReloads[index].SetWeaponSystemWithMe(wp);

    public void TurnOffBars() => TurretReloads.ForEach(bar => bar.Node.Hide());
}
